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

    protected Shape Lit(Shape piece) => piece.Paint(Energy.Lighter(0.25f)).Glow();

    /// <summary>Pieces that only the transformed form has.</summary>
    protected Shape WhenAwake(Func<Shape> pieces) => Awake ? pieces() : Shape.Empty;
}
