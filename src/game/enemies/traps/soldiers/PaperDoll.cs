namespace Ostrana.Game;

/// <summary>What the flat figures that draw their own look have in common.</summary>
internal static class PaperDoll
{
    public static void ShrinkAtRandom(Node? figure, float most)
    {
        var step = Dice.Range(0, most);
        figure?.LocalScale -= new Vector3(step, step, 0);
    }

    /// <summary>Sets the angle about the view axis.</summary>
    public static void RollTo(this Node pivot, float degrees) => pivot.Angles = pivot.Angles with { Z = degrees };

    public static bool Shows(this SpriteRenderer part, string sprite) => part.Sprite?.Name == sprite;

    public static void Show(this SpriteRenderer[] parts, Picture sprite, Color? color = null)
    {
        foreach (var part in parts) (part.Sprite, part.Color) = (sprite, color ?? part.Color);
    }
}
