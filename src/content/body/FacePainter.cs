/*
 * Draws a face, or a pair of brows alone, as layered vector shapes whose pose Mien.Of derives from
 * a style and a mood. Sheet sets the scale and origin, so the painters work in thousandths with y
 * running down, and BothSides mirrors what comes in pairs. Shapes built by helpers such as Oval
 * and Stroke go to Fill, which disposes of them.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>Paints faces for <see cref="Anatomy.FaceSheet"/>, in thousandths of a model unit from the point between the eyes.</summary>
public static partial class FacePainter
{
    /// <summary>The picture reaches this many degrees round the head each way, and down by its span from its top.</summary>
    public const float HalfAngle = 72, Top = 0.23f, Span = 0.29f;

    private const float Width = 350, EyeLevel = 0.106f, Resolution = 1.1f;
    private const float EyeInner = 27, EyeOuter = 104;

    private static readonly Color InkColor = Color.Hex(0x241420);
    private static readonly Color Shadow = Color.Hex(0x6e2a2a, 0.42f);
    private static readonly Color EyeWhite = Color.Hex(0xfcf8f4);

    /// <summary>
    /// Later shapes cover earlier ones, so the order of calls is the layering: marks go on first
    /// and the mouth last.
    /// </summary>
    public static Picture Face(FaceStyle style, Expression mood) => Sheet(canvas =>
    {
        var mien = Mien.Of(style, mood);
        style.Marks?.Invoke(canvas);
        Lines(canvas, style);
        BothSides(canvas, side =>
        {
            if (style.Blush) Fill(canvas, Oval(74, 46, 24, 9), Color.Hex(0xff5a64, mood == Expression.Triumph ? 0.42f : 0.3f));
            switch (mien.Eyes)
            {
                case EyeState.Squeezed: ShutEye(canvas); break;
                case EyeState.Open: Eye(canvas, style, mien, side); break;
                default: ClosedEye(canvas, style, mien.Eyes == EyeState.Smiling); break;
            }

            if (style.Brows is { } brows) Brow(canvas, brows, mien, style.BrowColor, style.EyeHeight, side);
        });
        Nose(canvas, style);
        Mouth(canvas, style, mien);
    });

    /// <summary>
    /// The mood is read through a default style holding just these brows, so the bearing is Calm,
    /// and the eye height is fixed at 40.
    /// </summary>
    public static Picture BrowsAlone(Brows brows, Expression mood) =>
        Sheet(canvas => BothSides(canvas, side => Brow(canvas, brows, Mien.Of(new FaceStyle { Brows = brows }, mood), Color.White, 40, side)));

    /// <summary>Fills SVG path data: for a style's marks.</summary>
    public static void Mark(this SKCanvas canvas, string path, Color color) => Fill(canvas, SKPath.ParseSvgPathData(path), color);

    /// <summary>Fills SVG path data on both sides of the face.</summary>
    public static void MarkBoth(this SKCanvas canvas, string path, Color color) => BothSides(canvas, _ => canvas.Mark(path, color));

    private static PaintedPicture Sheet(Action<SKCanvas> paint) => new(Width * Resolution, Span * 1000 * Resolution, canvas =>
    {
        canvas.Scale(Resolution);
        // The origin lands 175 across and (0.23 - 0.106) * 1000 = 124 down, so the sheet shows y
        // from -124 to 166.
        canvas.Translate(Width / 2, (Top - EyeLevel) * 1000);
        paint(canvas);
    });

    /// <summary>
    /// Runs paint twice, so it must build its paths afresh each time; side lets it vary what should
    /// not simply mirror.
    /// </summary>
    private static void BothSides(SKCanvas canvas, Action<int> paint)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            canvas.Save();
            canvas.Scale(side, 1);
            paint(side);
            // Without this the mirroring would outlast the loop and flip the nose and mouth.
            canvas.Restore();
        }
    }

    /// <summary>
    /// Takes ownership of the path: a caller that needs the shape again must copy it first, as Glow
    /// does.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPath path, Color color, float blur = 0)
    {
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = soft };
        canvas.DrawPath(path, paint);
        path.Dispose();
    }

    private static SKPath Oval(float x, float y, float halfWidth, float halfHeight)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight));
        return path;
    }

    /// <summary>A brush stroke: a curve that swells in the middle and is pointed at both ends.</summary>
    private static SKPath Stroke(SKPoint from, SKPoint bend, SKPoint to, float weight)
    {
        // A unit vector square to the line between the ends. A quadratic curve moves half as far
        // as its control point, so a weight of 3 shifts each edge 1.5 at mid-curve, 3 thick in all
        // for a straight stroke.
        var across = SKPoint.Normalize(new SKPoint(from.Y - to.Y, to.X - from.X));
        var swell = new SKPoint(across.X * weight, across.Y * weight);
        var path = new SKPath();
        path.MoveTo(from);
        path.QuadTo(bend + swell, to);
        path.QuadTo(bend - swell, from);
        return path;
    }
}
