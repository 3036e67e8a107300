namespace Ostrana.Content;

/// <summary>
/// How one head differs from the plain one: the skull, the jaw and chin, the cheekbones, the nose and the ears. The skull is
/// reshaped in place, with all that lies on it (the painted face, hair, hats, masks), so they keep fitting it. Lengths are in
/// head units, where the head is 0.36 from chin to crown.
/// </summary>
public sealed record HeadShape
{
    public static HeadShape Plain { get; } = new();

    /// <summary>The skull's breadth above the ears against the plain one.</summary>
    public float Breadth { get; init; } = 1;

    /// <summary>How far the back of the skull reaches against the plain one.</summary>
    public float Depth { get; init; } = 1;

    /// <summary>The height of the crown above the eyes against the plain one: a high dome or a low, flat skull.</summary>
    public float Crown { get; init; } = 1;

    /// <summary>How far the cheekbones stand out to each side.</summary>
    public float Cheekbones { get; init; }

    /// <summary>How far the cheeks fall in below the cheekbones: a gaunt face.</summary>
    public float Hollows { get; init; }

    /// <summary>How much longer the face is below the nose; negative for a short, young face.</summary>
    public float Length { get; init; }

    /// <summary>The breadth of the jaw and chin against the plain one: below 1 a pointed chin, above it a square jaw.</summary>
    public float Chin { get; init; } = 1;

    /// <summary>How far the chin juts forward; negative for a receding one.</summary>
    public float Jut { get; init; }

    /// <summary>How far the brow ridge stands out over the eyes.</summary>
    public float Brow { get; init; }

    /// <summary>The nose's length and how far it stands out, against the plain one.</summary>
    public float Nose { get; init; } = 1;

    public float NoseWidth { get; init; } = 1;

    /// <summary>A bridge that rises in a hook (positive) or is broken flat (negative).</summary>
    public float Hook { get; init; }

    /// <summary>A tip turned up, as a small young nose's is.</summary>
    public float Snub { get; init; }

    /// <summary>The ears' size against the plain one.</summary>
    public float Ears { get; init; } = 1;

    /// <summary>Degrees by which the ears stand out from the head.</summary>
    public float EarsOut { get; init; }

    /// <summary>How far the tops of the ears are drawn up into points.</summary>
    public float EarPoints { get; init; }

    /// <summary>Thickened, battered ears, as a fighter who has taken many blows has.</summary>
    public bool Battered { get; init; }

    /// <summary>Where a point of the plain head lies on this one.</summary>
    public Vector3 Reshape(Vector3 point)
    {
        if (this == Plain) return point;
        var (x, y, z) = (point.X, point.Y, point.Z);

        // The cranium, above the eyes: broader, deeper behind and higher or lower in the crown.
        var cranium = Smooth(0.05f, 0.16f, y);
        var across = float.Lerp(1, Breadth, cranium);
        var back = x < -0.008f ? float.Lerp(1, Depth, Smooth(-0.02f, 0.1f, y)) : 1;
        var rise = (Crown - 1) * (y - 0.11f) * Smooth(0.08f, 0.17f, y);

        // The face below the nose: longer or shorter, with a broader or narrower jaw, and the chin thrust out or back.
        var lower = Smooth(0.07f, -0.06f, y);
        var front = Smooth(-0.06f, 0.1f, x);
        across *= float.Lerp(1, Chin, lower * (0.55f + (0.45f * front)));
        var drop = Length * lower * lower;
        var jut = Jut * lower * lower * front;

        // Cheekbones stand out at the height of the nose's tip and the cheeks fall in below them, towards the front.
        var cheek = float.Exp(-float.Pow((y - 0.075f) / 0.028f, 2)) * Smooth(-0.05f, 0.06f, x);
        var hollow = float.Exp(-float.Pow((y - 0.018f) / 0.026f, 2)) * Smooth(-0.02f, 0.08f, x);
        across *= 1 + (((Cheekbones * cheek) - (Hollows * hollow)) / 0.13f);

        var ridge = Brow * float.Exp(-float.Pow((y - 0.152f) / 0.018f, 2)) * Smooth(0.06f, 0.13f, x) * Smooth(0.12f, 0.02f, Math.Abs(z));
        var centre = -0.008f;
        return new Vector3(centre + ((x - centre) * back) + jut + ridge, y + rise - drop, z * across);
    }

    private static float Smooth(float from, float to, float value)
    {
        var t = Numbers.Progress(from, to, value);
        return t * t * (3 - (2 * t));
    }
}
