namespace Ostrana.Platform;

/// <summary>Where a partly filled image starts.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Clock,
}

/// <summary>A picture stretched over a rectangle; plain colour when it has none.</summary>
public sealed class Image : Graphic
{
    private const int ClockSectors = 8;

    public Picture? Sprite { get; set; }

    /// <summary>How much is shown, held to [0, 1].</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Numbers.Clamp01(value);
    } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    private Vector2 Box => KeepsAspect && Sprite is { } picture
        ? picture.Size * Math.Min(Size.X / picture.Width, Size.Y / picture.Height)
        : Size;

    internal override void Draw(List<UiQuad> quads, Color color)
    {
        if (Node.Get<Outline>() is { IsRunning: true } outline)
        {
            foreach (var corner in Outline.Corners) DrawAt(quads, corner * outline.Distance, outline.Color * Color.White.WithAlpha(color.A));
        }

        DrawAt(quads, Vector2.Zero, color);
    }

    /// <summary>Where a hand that has gone that far round the clock meets the picture's edge.</summary>
    private static Vector2 OnRim(float turns)
    {
        var (sin, cos) = float.SinCosPi(turns * 2);
        return new Vector2(0.5f) + (new Vector2(sin, -cos) * 0.5f / Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    private void DrawAt(List<UiQuad> quads, Vector2 center, Color color)
    {
        if (FillAmount == 0) return;
        if (FillFrom == FillFrom.Clock)
        {
            for (var sector = 0f; sector / ClockSectors < FillAmount; sector++)
            {
                var end = OnRim(Math.Min((sector + 1) / ClockSectors, FillAmount));
                quads.Add(Quad(Sprite, center, Box, [new(0.5f), OnRim(sector / ClockSectors), end, end], color));
            }

            return;
        }

        var min = new Vector2(FillFrom == FillFrom.Right ? 1 - FillAmount : 0, FillFrom == FillFrom.Bottom ? 1 - FillAmount : 0);
        var max = new Vector2(FillFrom == FillFrom.Left ? FillAmount : 1, FillFrom == FillFrom.Top ? FillAmount : 1);
        quads.Add(Quad(Sprite, center, Box, min, max, color));
    }
}

/// <summary>Edges the image or the text on its node with four tinted copies of it.</summary>
public sealed class Outline : Component
{
    internal static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    public Color Color { get; set; } = Color.Black;

    public float Distance { get; set; } = 2;
}
