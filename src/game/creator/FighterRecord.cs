namespace Ostrana.Game;

/// <summary>The values that a created fighter's record may hold, and what they imply. <see cref="Entry"/> has its layout.</summary>
public static class FighterRecord
{
    public const int Length = Entry.Accessory + 1;
    public const int Slots = 20;
    public const int NameLimit = 14;
    public const int Male = 0;
    public const int Female = 1;
    public const int OwnStyle = PersonajeId.Created;
    public const int NormalSize = 2;

    public const int RosterStyles = PersonajeId.RosterCount;
    public const int BodyTypes = 3;
    public const int Sizes = 5;
    public const int EnergyColors = 8;
    public const int Combos = 15;
    public const int Beams = 12;
    public const int SuperSpecials = 16;
    public const int KiPoses = 12;
    public const int Stances = 13;
    public const int SpecialMoves = 67;

    private static readonly (int Entry, int Limit)[] Ranges =
    [
        (Entry.Sex, 2), (Entry.KiColor, EnergyColors), (Entry.BasicPowerColor, EnergyColors), (Entry.BigPowerColor, EnergyColors),
        (Entry.Combo, Combos), (Entry.Beam, Beams), (Entry.SuperSpecial, SuperSpecials), (Entry.KiPose, KiPoses),
        (Entry.Stance, Stances), (Entry.Move1, SpecialMoves), (Entry.Move2, SpecialMoves), (Entry.Move3, SpecialMoves),
    ];

    /// <summary>The record that a new fighter starts from in the creator.</summary>
    public static int[] NewParts()
    {
        var parts = new int[Length];
        (parts[Entry.Face], parts[Entry.Hair], parts[Entry.Eyebrows], parts[Entry.Shirt]) = (0, 1, 1, 0);
        (parts[Entry.Trousers], parts[Entry.Shoes], parts[Entry.Size], parts[Entry.Style]) = (1, 1, NormalSize, OwnStyle);
        (parts[Entry.Move1], parts[Entry.Move2], parts[Entry.Move3]) = (2, 3, 1);
        return parts;
    }

    /// <summary>The stored parts, or where nothing is stored a new fighter's, which is how an empty record is shown and fights.</summary>
    public static int[] OrNew(int[]? stored) => stored is null or [] ? NewParts() : stored;

    /// <summary>A copy of a stored parts array that every reader can trust. An empty slot stays empty.</summary>
    public static int[] Repaired(int[]? stored)
    {
        if (stored is null or []) return [];
        var parts = Padded(stored);
        foreach (var (entry, limit) in Ranges) parts[entry] = OrFirst(parts[entry], limit);
        if (stored.Length <= Entry.Size || parts[Entry.Size] is < 0 or >= Sizes) parts[Entry.Size] = NormalSize;
        if (parts[Entry.Style] is < 0 or >= RosterStyles) parts[Entry.Style] = OwnStyle;
        return parts;
    }

    /// <summary>A copy that is at least <see cref="Length"/> long.</summary>
    public static int[] Padded(int[]? stored)
    {
        var entries = new int[Math.Max(Length, stored?.Length ?? 0)];
        stored?.CopyTo(entries, 0);
        return entries;
    }

    /// <summary>An index outside its list counts as 0.</summary>
    public static int OrFirst(int index, int count) => index >= 0 && index < count ? index : 0;

    /// <summary>A name as it is stored and shown: one line of limited length, possibly empty.</summary>
    public static string CleanName(string? name) => string.Concat((name ?? "").Where(letter => !char.IsControl(letter)).Take(NameLimit));

    /// <summary>The ids for <see cref="outfit.activarSpecialWeapon"/> of a fighter with that style and record.</summary>
    public static IEnumerable<int> WeaponsOf(int style, int[] parts)
    {
        int? held = (style, parts[Entry.Combo]) switch
        {
            (4, _) or (OwnStyle, 12) => outfit.Sabre,
            (16, _) => outfit.LightBlade,
            (OwnStyle, 13) => outfit.Claws,
            (OwnStyle, 14) => outfit.LongSword,
            _ => null,
        };
        if (held is { } weapon) yield return weapon;
        if (style == OwnStyle && parts[Entry.SuperSpecial] == 15) yield return outfit.QuietLightBlade;
    }
}
