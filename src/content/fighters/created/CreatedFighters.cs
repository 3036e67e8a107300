namespace Ostrana.Content;

/// <summary>
/// Fighters made from a created-fighter record: the creator's own, the player's, a partner's or a generated rival's. The record
/// picks the moves, from a roster fighter's style or from the catalogues (the own style), and its size and energy colours.
/// </summary>
public static class CreatedFighters
{
    /// <summary>The body size at which a created fighter stands as tall as the roster.</summary>
    private const float SizeStep = 0.1f;

    /// <summary>
    /// A fight template that fights with the record's moves; the fight dresses it from the same record. Previews and fights take
    /// it from here; <paramref name="style"/> is a roster id whose moves it borrows, or the own style.
    /// </summary>
    public static Node Build(int[] record, int style = FighterRecord.OwnStyle)
    {
        var template = Template();
        FighterMoves.Apply(template.Require<warrior>(), PicksOf(record, style), EnergyOf(record));
        template.LocalScale = new Vector3(FighterTemplates.RootScale * SizeOf(record));
        return template;
    }

    /// <summary>The template that the fight creates for id 999, which takes its moves from its record as it comes into the fight.</summary>
    public static Node Template()
    {
        var template = FighterTemplates.Build(0);
        template.Name = "created fighter";
        template.Add<CreatedMoves>();
        return template;
    }

    /// <summary>What the record fights with: a roster fighter's moves, or its own picks, each kept inside its catalogue.</summary>
    public static MovePicks PicksOf(int[] record, int style)
    {
        if (style is >= 0 and < PersonajeId.RosterCount) return MovesRoster.All[style];
        if (FighterRecord.Repaired(record) is not { Length: > Entry.Move3 } slots) return MovesRoster.All[0];
        if (slots[Entry.Style] is >= 0 and < PersonajeId.RosterCount) return MovesRoster.All[slots[Entry.Style]];
        int Pick(int entry, int count) => Math.Clamp(slots[entry], 0, count - 1);
        int[] chosen = [slots[Entry.Move1], slots[Entry.Move2], slots[Entry.Move3]];

        // A record that picked no special moves fights with moves 2, 3 and 1.
        int[] specials = chosen is [0, 0, 0] ? [2, 3, 1] : [.. chosen.Select(id => Math.Clamp(id, 0, SpecialCatalogue.Count - 1))];
        var combo = Pick(Entry.Combo, ComboCatalogue.Count);
        return new MovePicks(BasisOf(combo), combo, Pick(Entry.Beam, BeamCatalogue.Count), Pick(Entry.SuperSpecial, SuperCatalogue.Count), specials,
            Pick(Entry.KiPose, KiPoseCatalogue.Count), Pick(Entry.Stance, StanceCatalogue.Count),
            Transformation: SuperCatalogue.KeptLookOf(Pick(Entry.SuperSpecial, SuperCatalogue.Count)) is null ? TransformationKind.Attack : TransformationKind.Kept);
    }

    /// <summary>Against the roster's height: a fifth smaller for size 0 to a fifth taller for size 4.</summary>
    public static float SizeOf(int[] record) =>
        1 + ((FighterRecord.Repaired(record) is { Length: > Entry.Size } slots ? slots[Entry.Size] - FighterRecord.NormalSize : 0) * SizeStep);

    /// <summary>The record's colour of beams, or the first style's energy when it uses none.</summary>
    public static Color EnergyOf(int[] record) =>
        (FighterRecord.Repaired(record) is { Length: > Entry.BigPowerColor } slots ? EnergyColors.Of(slots[Entry.BigPowerColor]) : null) ?? Cast.All[0].Energy;

    /// <summary>The basic style that a chain of blows belongs with: kicks and blades move like karate, hammers like a boxer.</summary>
    private static MoveSet BasisOf(int combo) => combo switch
    {
        1 or 4 => OpenPalm.Set,
        2 or 5 or 6 or 7 or 9 or 10 => Boxing.Set,
        _ => Karate.Set,
    };
}
