/*
 * Paints paths on a SkiaSharp canvas in a flat colour, a gradient or an outline, with smoothed
 * edges. The two directional fills take their gradient's end points from the path's bounds and
 * pass them to one private method. Each call makes its own paint and disposes it on return, so no
 * state is shared and the path stays the caller's.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>Short ways to paint a path.</summary>
public static class Brushes
{
    public static void Fill(this SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with colours spread evenly from the path's top to its bottom.</summary>
    public static void FillDown(this SKCanvas canvas, SKPath path, params Color[] colors) =>
        canvas.FillAlong(path, new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom), colors);

    /// <summary>Fills with colours spread evenly from the path's left to its right.</summary>
    public static void FillAcross(this SKCanvas canvas, SKPath path, params Color[] colors) =>
        canvas.FillAlong(path, new SKPoint(path.Bounds.Left, 0), new SKPoint(path.Bounds.Right, 0), colors);

    public static void Stroke(this SKCanvas canvas, SKPath path, Color color, float width, float blur = 0)
    {
        // Without blur this is null, which a using declaration accepts and a paint takes as no
        // filter.
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = soften,
        };
        canvas.DrawPath(path, paint);
    }

    private static void FillAlong(this SKCanvas canvas, SKPath path, SKPoint from, SKPoint to, Color[] colors)
    {
        // No positions are given, so the colours sit evenly: three land at 0, 0.5 and 1.
        using var shades = SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, color => (SKColor)color), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shades };
        canvas.DrawPath(path, paint);
    }
}
