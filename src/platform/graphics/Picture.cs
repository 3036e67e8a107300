using SkiaSharp;

namespace Ostrana.Platform;

/// <summary>
/// A recipe for an image: a texture, a sprite or a piece of a screen. Nothing is made until it is first drawn, and it may
/// be made on any thread, so a recipe reads nothing that changes.
/// </summary>
public abstract class Picture(float width, float height)
{
    /// <summary>For the few rules that tell pictures apart by name.</summary>
    public string Name { get; init; } = "";

    public float Width => width;

    public float Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Whether it tiles when a surface reaches beyond its edges.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A picture painted on a canvas whose origin is the top left corner, at whatever resolution it is needed.</summary>
public sealed class PaintedPicture(float width, float height, Action<SKCanvas> paint) : Picture(width, height)
{
    /// <summary>
    /// A fade with no edge inside it, which looks the same stretched from its own few pixels: a screen that enlarges it
    /// paints it no larger.
    /// </summary>
    public bool Smooth { get; init; }

    /// <summary>Premultiplied RGBA pixels, <paramref name="scale"/> to each of the picture's units.</summary>
    public SKBitmap Rasterize(float scale = 1)
    {
        var (columns, rows) = (Math.Max(1, (int)MathF.Ceiling(Width * scale)), Math.Max(1, (int)MathF.Ceiling(Height * scale)));
        var bitmap = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(columns / Width, rows / Height);
        paint(canvas);
        return bitmap;
    }
}

/// <summary>A photograph, on a clear ground, of a tree outside the world that holds a posed model and a <see cref="Camera"/>.</summary>
public sealed class ModelPicture(float width, float height, Func<Node> stage) : Picture(width, height)
{
    public Node BuildStage() => stage();
}
