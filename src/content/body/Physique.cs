namespace Ostrana.Content;

/// <summary>The proportions of a body. Each figure is a factor on the plain male or female form.</summary>
public sealed record Physique
{
    public static Physique Male { get; } = new();

    public static Physique Woman { get; } = new() { Female = true, Shoulders = 0.8f, Hands = 0.88f };

    public bool Female { get; init; }

    /// <summary>The breadth between the shoulder joints; the figure's skeleton must be built with the same.</summary>
    public float Shoulders { get; init; } = 1;

    public float Chest { get; init; } = 1;

    public float Waist { get; init; } = 1;

    /// <summary>The breadth of the hips and the seat, against the waist and legs': above 1 the thighs also part a little at the top.</summary>
    public float Hips { get; init; } = 1;

    /// <summary>The thickness of the neck.</summary>
    public float Neck { get; init; } = 1;

    /// <summary>How far the belly stands out, in model units.</summary>
    public float Belly { get; init; }

    public float Arms { get; init; } = 1;

    public float Legs { get; init; } = 1;

    public float Hands { get; init; } = 1;

    public float Head { get; init; } = 1.03f;

    /// <summary>0 is a pointed chin and 1 a lantern jaw.</summary>
    public float Jaw { get; init; } = 0.2f;

    /// <summary>The shape of the skull, the face and the ears.</summary>
    public HeadShape HeadShape { get; init; } = HeadShape.Plain;

    /// <summary>Modelled with fewer triangles, for figures that come in crowds.</summary>
    public bool Light { get; init; }

    public Physique Lean => Bulked(0.88f);

    public Physique Burly => Bulked(1.25f) with { Jaw = Female ? 0.3f : 0.8f };

    /// <summary>Thicker or thinner all over.</summary>
    public Physique Bulked(float bulk) => this with
    {
        Shoulders = Shoulders * float.Lerp(1, bulk, 0.85f),
        Chest = Chest * bulk,
        Waist = Waist * float.Lerp(1, bulk, 0.8f),
        Arms = Arms * float.Pow(bulk, 1.3f),
        Legs = Legs * float.Lerp(1, bulk, 0.7f),
        Hands = Hands * bulk,
    };
}
