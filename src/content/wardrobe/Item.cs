namespace Ostrana.Content;

/// <summary>
/// One thing that a created fighter can wear, modelled for either body by a <see cref="Tailor"/>. It is painted white where
/// it takes the colour picked for it, in greys for darker tones of that colour, and with fixed colours for what never changes.
/// </summary>
public sealed class Item(string name, Func<Tailor, Shape>? model = null)
{
    /// <summary>Id 0 of every list but the faces: nothing is worn.</summary>
    public static Item None { get; } = new("none");

    public string Name => name;

    public bool IsNone => model is null;

    /// <summary>What it hides of the legs: <see cref="outfitObj.HidesLegs"/>, <see cref="outfitObj.HidesUpperLegs"/> or 0.</summary>
    public int Legs { get; init; }

    /// <summary>On headgear, what the hair does beneath it: <see cref="tipoPelo.Short"/>, <see cref="tipoPelo.Hidden"/> or 0.</summary>
    public int Hat { get; init; }

    /// <summary>
    /// Its skirts cover the thighs, so that trousers beneath it take the cut that stays inside them. On trousers: a skirt, whose
    /// halves keep going each with its own leg when it is drawn in under longer skirts.
    /// </summary>
    public bool Skirted { get; init; }

    /// <summary>What swings on it: a tail, a cape, a scarf's ends.</summary>
    public Func<Tailor, Drape[]>? Drapes { get; init; }

    public Shape Model(Tailor tailor) => model?.Invoke(tailor) ?? Shape.Empty;

    public override string ToString() => name;
}
