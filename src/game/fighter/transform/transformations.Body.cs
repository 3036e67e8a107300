namespace Ostrana.Game;

// The swelling transformation, which makes the body bigger part by part.
public sealed partial class transformations
{
    public const int Grow = 0;
    public const int Shrink = 1;

    private const int BodyParts = 11;
    private const int GrownMark = 6;
    private const float GrownMarkWidth = 1.2f;
    private const float Swelling = 0.4f;
    private const float LongerReach = 0.1f;

    /// <summary>The local scales of the first nine body parts of a grown body.</summary>
    public static IReadOnlyList<Vector3> Grown { get; } =
    [
        new(1.1f, 1, 1.2f), new(0.64f, 0.9f, 1.08f), new(1.1f, 1.1f, 1.3f), new(1.1f, 1.1f, 1.3f), new(1, 0.85f, 1),
        new(1, 0.85f, 1), new(1.2f, 1, 1.2f), new(1, 0.95f, 1.2f), new(1, 0.95f, 1.2f),
    ];

    private static readonly IReadOnlyList<Vector3> Normal =
    [
        Vector3.One, new(0.74f, 1, 1.18f), Vector3.One, Vector3.One, Vector3.One, Vector3.One, new(1.1f, 1, 1.1f),
        new(1, 1, 1.2f), new(1, 1, 1.2f),
    ];

    /// <summary>The eleven body parts: the first nine are scaled, the last two swapped.</summary>
    public Node[] bofyParts = [];

    /// <summary>0 grows the body and 1 shrinks it back.</summary>
    public void tamanhoBody(int idt)
    {
        if (idt is not (Grow or Shrink) || bofyParts.Length < BodyParts) return;
        var grow = idt == Grow;
        war.xtraScala = grow ? Swelling : 0;
        // Growing twice must not lengthen the reach twice; shrinking always shortens it.
        if (!grow || bofyParts[GrownMark].LocalScale.X != GrownMarkWidth)
        {
            var change = grow ? LongerReach : -LongerReach;
            war.hitDistance += change;
            war.salud.hitDistance += change;
        }

        var scales = grow ? Grown : Normal;
        for (var part = 0; part < scales.Count; part++) bofyParts[part].LocalScale = scales[part];
        bofyParts[9].Active = !grow;
        bofyParts[10].Active = grow;
        war.animator.SetLayerWeight(1, grow ? 1 : 0);
        war.deamonHead?.Active = grow;
    }
}
