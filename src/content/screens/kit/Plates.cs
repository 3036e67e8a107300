using System.Collections.Concurrent;
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>The painted pieces that screens are made of. Each is painted once for a size and a colour.</summary>
public static class Plates
{
    /// <summary>How far a <see cref="Halo"/> reaches beyond what it surrounds.</summary>
    public const float HaloReach = 14;

    /// <summary>Anything taller has cut corners in place of leaning sides.</summary>
    private const float TallestLeaning = 110;

    private static readonly ConcurrentDictionary<(string Kind, float Width, float Height, Color Color), Picture> Known = new();

    /// <summary>The outline that all plates share.</summary>
    public static SKPath Shape(SKRect box, float fullHeight)
    {
        var (left, top, right, bottom) = (box.Left, box.Top, box.Right, box.Bottom);
        var lean = box.Height * Theme.Slant;
        var cut = Math.Min(24, box.Width / 7);
        var path = new SKPath();
        path.AddPoly(fullHeight <= TallestLeaning && box.Width > box.Height * 1.1f
            ? [new(left + lean, top), new(right, top), new(right - lean, bottom), new(left, bottom)]
            : [new(left + cut, top), new(right, top), new(right, bottom - cut), new(right - cut, bottom), new(left, bottom), new(left, top + cut)]);
        return path;
    }

    /// <summary>A dark, slightly clear panel with a fine edge.</summary>
    public static Picture Panel(float width, float height, Color edge) => Painted("panel", width, height, edge, (canvas, shape) =>
    {
        canvas.Stroke(shape, Theme.Ink, 4);
        canvas.FillDown(shape, Theme.Panel.WithAlpha(0.95f), Theme.Ground.WithAlpha(0.95f));
        Hatch(canvas, shape, Color.White.WithAlpha(0.035f));
        canvas.Stroke(shape, edge, 1.6f);
    });

    /// <summary>A raised, glossy key.</summary>
    public static Picture Button(float width, float height, Color color) => Painted("button", width, height, color, (canvas, shape) =>
    {
        canvas.Stroke(shape, Theme.Ink, 4);
        canvas.FillDown(shape, color.Lighter(0.22f), color, color.Darker(0.2f));
        Hatch(canvas, shape, Color.White.WithAlpha(0.1f));
        canvas.ClipPath(shape, antialias: true);
        using var lip = Box(0, height - 7, width, 7);
        canvas.Fill(lip, Color.Lerp(color, Theme.Ink, 0.45f));
        canvas.Stroke(shape, color.Lighter(0.6f).WithAlpha(0.55f), 2.4f);
    });

    /// <summary>The shape in one flat colour, to be tinted: bars, wells and tags.</summary>
    public static Picture Flat(float width, float height) =>
        Painted("flat", width, height, Color.White, (canvas, shape) => canvas.Fill(shape, Color.White), inset: 0.5f);

    /// <summary>The filling of a bar.</summary>
    public static Picture Bar(float width, float height, Color color) => Painted("bar", width, height, color,
        (canvas, shape) => canvas.FillDown(shape, color.Lighter(0.55f), color, color.Darker(0.25f)), inset: 0.5f);

    /// <summary>A glowing frame for a plate of that size.</summary>
    public static Picture Halo(float width, float height) => Cached("halo", width + (2 * HaloReach), height + (2 * HaloReach), Theme.Cyan, canvas =>
    {
        using var shape = Shape(SKRect.Create(HaloReach, HaloReach, width, height), height);
        canvas.Stroke(shape, Theme.Cyan, 8, blur: 4);
        canvas.Stroke(shape, Color.White, 3);
    });

    /// <summary>A round plate with a ring.</summary>
    public static Picture Disc(float size, Color ring) => Cached("disc", size, size, ring, canvas =>
    {
        using var disc = new SKPath();
        disc.AddCircle(size / 2, size / 2, (size / 2) - 2);
        canvas.FillDown(disc, Theme.Panel.WithAlpha(0.7f), Theme.Ink.WithAlpha(0.7f));
        canvas.Stroke(disc, ring, 2.5f);
    });

    /// <summary>A key of the keyboard.</summary>
    public static Picture KeyCap(float width, float height) => Cached("key", width, height, Color.White, canvas =>
    {
        using var cap = new SKPath();
        cap.AddRoundRect(SKRect.Create(1.5f, 1.5f, width - 3, height - 3), 4, 4);
        canvas.Stroke(cap, Theme.Ink, 3);
        canvas.FillDown(cap, Color.White, Color.White, Theme.Muted);
    });

    /// <summary>White at the left, fading to nothing at the right. Tinted, turned and stretched, it shades a backdrop behind text.</summary>
    public static Picture Veil { get; } = new PaintedPicture(128, 4, canvas =>
    {
        using var all = Box(0, 0, 128, 4);
        canvas.FillAcross(all, [.. new[] { 1, 0.95f, 0.8f, 0.5f, 0.18f, 0 }.Select(Color.White.WithAlpha)]);
    })
    { Smooth = true };

    private static SKPath Box(float x, float y, float width, float height)
    {
        var path = new SKPath();
        path.AddRect(SKRect.Create(x, y, width, height));
        return path;
    }

    /// <summary>Speed lines that die away from the right-hand edge.</summary>
    private static void Hatch(SKCanvas canvas, SKPath shape, Color color)
    {
        var box = shape.Bounds;
        var lean = box.Height * Theme.Slant;
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        for (var (x, width) = (box.Right + 4, Math.Min(box.Width / 9, 34)); width > 1.5f; (x, width) = (x - width - 6, width * 0.55f))
        {
            using var stripe = new SKPath();
            stripe.AddPoly([new(x - width, box.Top), new(x, box.Top), new(x - lean, box.Bottom), new(x - width - lean, box.Bottom)]);
            canvas.Fill(stripe, color);
        }

        canvas.Restore();
    }

    private static Picture Painted(string kind, float width, float height, Color color, Action<SKCanvas, SKPath> paint, float inset = 2.5f) =>
        Cached(kind, width, height, color, canvas =>
        {
            using var shape = Shape(new SKRect(inset, inset, width - inset, height - inset), height);
            paint(canvas, shape);
        });

    private static Picture Cached(string kind, float width, float height, Color color, Action<SKCanvas> paint) =>
        Known.GetOrAdd((kind, width, height, color), _ => new PaintedPicture(width, height, paint));
}
