namespace Ostrana.Content;

/// <summary>The move sets that fighters fight with: each made of a basic style and the picks of the move catalogues.</summary>
public static class MoveSets
{
    private static readonly Dictionary<string, MoveSet> Made = [];

    /// <summary>The sets of the first three fighters, whose styles the others' are made on.</summary>
    public static IReadOnlyList<MoveSet> All => field ??= [For(0), For(1), For(2)];

    /// <summary>The set of a roster fighter.</summary>
    public static MoveSet For(int fighter) => Of(MovesRoster.All[fighter]);

    /// <summary>The set that these picks make, made once for each different pick.</summary>
    public static MoveSet Of(MovePicks picks)
    {
        var key = string.Join(' ', [picks.Basis.Style, picks.Combo, picks.Beam, picks.Super, .. picks.Specials, picks.KiPose, picks.Stance,
            picks.Tempo, picks.Transformation]);
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var set)) Made[key] = set = Compose(picks, key);
            return set;
        }
    }

    private static MoveSet Compose(MovePicks picks, string key)
    {
        var (first, second, third, ender) = ComboCatalogue.Of(picks.Combo);
        return picks.Basis with
        {
            Style = key,
            Stance = StanceCatalogue.Of(picks.Stance),
            Jab = first,
            Second = second,
            Third = third,
            Finisher = ender,
            Beam = BeamCatalogue.Of(picks.Beam),
            Specials = [.. picks.Specials.Select(SpecialCatalogue.Of)],
            Unleash = SuperCatalogue.Of(picks.Super),
            KiCharge = KiPoseCatalogue.Of(picks.KiPose),
            Transformation = picks.Transformation,
            Tempo = picks.Tempo,
        };
    }
}
