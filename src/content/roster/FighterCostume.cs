namespace Ostrana.Content;

/// <summary>A roster fighter's costume, in its everyday form or its transformed one.</summary>
public abstract class FighterCostume : Costume
{
    /// <summary>The transformed form.</summary>
    public bool Awake { get; init; }

    public Color Energy { get; init; }

    /// <summary>The two chief colours of the clothes, each with the one that takes its place in a mirror match.</summary>
    public abstract (int Own, int Mirror)[] Colors { get; }

    protected Color Main => Hex(Colors[0].Own);

    protected Color Second => Hex(Colors[1].Own);

    protected override FaceStyle Wearing(FaceStyle style) => Awake ? style with { Iris = Energy, Burning = true } : style;

    /// <summary>A trim that shines with the fighter's energy once transformed.</summary>
    protected Shape Trim(Shape piece, Color color) => Awake ? Lit(piece) : piece.Paint(color);

    /// <summary>Hair, which keeps its colour in both forms: a transformation shows in what it adds to the outline, not in a dyed head.</summary>
    protected static Shape Locks(Color color, params Shape[] locks) => Shape.Of(locks).Dyed(color);

    /// <summary>
    /// Light with a body to it: what faces the sky burns near white, what turns away deepens to the energy's own colour, and
    /// the cel shade still falls on it softly, so that a flame, a blade or a wing of light keeps its volume.
    /// </summary>
    protected Shape Lit(Shape piece) => piece.Each(vertex =>
    {
        var facing = (Vector3.Dot(vertex.Normal, Overhead) + 1) / 2;
        return vertex with { Color = Color.Lerp(Energy.Darker(0.12f), Energy.Lighter(0.78f), facing * facing), Glow = 0.55f };
    });

    private static readonly Vector3 Overhead = Vector3.Normalize(new Vector3(0.45f, 1, 0.2f));

    /// <summary>Pieces that only the transformed form has.</summary>
    protected Shape WhenAwake(Func<Shape> pieces) => Awake ? pieces() : Shape.Empty;
}
