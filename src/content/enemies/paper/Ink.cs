using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// The brush of the flat figures, in the game's ink style: a flat colour, a tinted shadow band on the side away from the
/// light (which comes from ahead and above), a thin rim of light, and an even ink line round every shape.
/// </summary>
internal static class Ink
{
    public const float Line = 5;

    private static readonly Color InkColor = Color.Hex(0x1a1424);

    /// <summary>The near-white that a recoloured part is painted in, so that its tint shows true.</summary>
    public static readonly Color Blank = Color.Hex(0xf4f2ee);

    /// <summary>A shape in its colour with its bands and its line.</summary>
    public static void Paint(this SKCanvas canvas, SKPath shape, Color color, float band = 9, bool line = true)
    {
        canvas.Fill(shape, Shade(color));
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        using (var lit = new SKPath(shape))
        {
            lit.Transform(SKMatrix.CreateTranslation(band, -band));
            canvas.Fill(lit, color);
        }

        using (var rim = new SKPath(shape))
        {
            rim.Transform(SKMatrix.CreateTranslation(-2.5f, 2.5f));
            using var edge = shape.Op(rim, SKPathOp.Difference);
            if (edge is not null) canvas.Fill(edge, color.Lighter(0.35f));
        }

        canvas.Restore();
        if (line) canvas.Outline(shape);
    }

    public static void Outline(this SKCanvas canvas, SKPath shape, float width = Line) => canvas.Stroke(shape, InkColor, width);

    /// <summary>A stroke of ink, for seams, folds and features.</summary>
    public static void Mark(this SKCanvas canvas, SKPath lines, float width = 3, Color? color = null)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = color ?? InkColor,
        };
        canvas.DrawPath(lines, paint);
    }

    public static void Mark(this SKCanvas canvas, string svg, float width = 3, Color? color = null)
    {
        using var path = Svg(svg);
        canvas.Mark(path, width, color);
    }

    /// <summary>Paints SVG path data as a shape.</summary>
    public static void Paint(this SKCanvas canvas, string svg, Color color, float band = 9)
    {
        using var path = Svg(svg);
        canvas.Paint(path, color, band);
    }

    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? new SKPath();

    /// <summary>The shadow of a colour: darker, and cooler towards violet.</summary>
    public static Color Shade(Color color) => Color.Lerp(color.Darker(0.32f), Color.Hex(0x3a2a6a), 0.16f).WithAlpha(color.A);

    /// <summary>A limb: round ends of two sizes joined by their tangents.</summary>
    public static SKPath Limb(Vector2 from, float fromRadius, Vector2 to, float toRadius)
    {
        var path = new SKPath();
        var along = to - from;
        var length = along.Length();
        var heading = MathF.Atan2(along.Y, along.X);
        var spread = MathF.Acos(Math.Clamp((fromRadius - toRadius) / length, -1, 1));
        const int Steps = 18;
        for (var i = 0; i <= Steps; i++)
        {
            var angle = heading + spread + ((2 * MathF.PI - (2 * spread)) * i / Steps);
            var point = from + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * fromRadius);
            if (i == 0) path.MoveTo(point.X, point.Y);
            else path.LineTo(point.X, point.Y);
        }

        for (var i = 0; i <= Steps; i++)
        {
            var angle = heading - spread + (2 * spread * i / Steps);
            var point = to + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * toRadius);
            path.LineTo(point.X, point.Y);
        }

        path.Close();
        return path;
    }

    /// <summary>The shapes joined into one.</summary>
    public static SKPath Union(params SKPath[] shapes)
    {
        var joined = new SKPath(shapes[0]);
        foreach (var shape in shapes.Skip(1))
        {
            using var next = joined.Op(shape, SKPathOp.Union);
            joined.Dispose();
            joined = new SKPath(next);
            shape.Dispose();
        }

        shapes[0].Dispose();
        return joined;
    }

    /// <summary>A side-on eye: the white, the iris with its highlight, and the lid's heavy line.</summary>
    public static void Eye(this SKCanvas canvas, float x, float y, Color iris, float size = 1)
    {
        using var white = new SKPath();
        white.AddOval(SKRect.Create(x - (6 * size), y - (4.5f * size), 11 * size, 9 * size));
        canvas.Fill(white, Color.Hex(0xfbf8f0));
        using var pupil = new SKPath();
        pupil.AddCircle(x + (2 * size), y + (0.5f * size), 3.6f * size);
        canvas.Fill(pupil, iris);
        using var dot = new SKPath();
        dot.AddCircle(x + (2 * size), y + (0.5f * size), 1.7f * size);
        canvas.Fill(dot, InkColor);
        using var shine = new SKPath();
        shine.AddCircle(x + (3 * size), y - (1.2f * size), 1.1f * size);
        canvas.Fill(shine, Color.White);
        canvas.Mark($"M{x - (7 * size)} {y - (3 * size)} Q{x} {y - (7 * size)} {x + (6 * size)} {y - (3.5f * size)}", 3.2f * size);
    }
}
