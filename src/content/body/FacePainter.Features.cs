using SkiaSharp;

namespace Ostrana.Content;

public static partial class FacePainter
{
    private const float MouthLevel = 101;

    private static void Eye(SKCanvas canvas, FaceStyle style, Expression mood, int side)
    {
        var outerX = EyeInner + ((EyeOuter - EyeInner) * style.EyeWidth);
        var height = style.EyeHeight * 1.12f * (mood == Expression.Calm ? 1 : 0.8f);
        var glare = mood == Expression.Effort ? 0.42f : style.Tilt / 48;
        var (inner, outer) = (new SKPoint(EyeInner, height * 0.2f), new SKPoint(outerX, (height * 0.05f) - style.Tilt));
        var (rise, crest) = (new SKPoint(EyeInner + 6, -height * (0.72f - (glare * 1.7f))), new SKPoint(outerX - 16, (-height * 0.72f) - style.Tilt));

        using var opening = new SKPath();
        opening.MoveTo(inner);
        opening.CubicTo(rise, crest, outer);
        opening.CubicTo(outerX - 6, height * 0.62f, EyeInner + 16, height * 0.62f, inner.X, inner.Y);
        canvas.Save();
        canvas.ClipPath(opening, antialias: true);
        canvas.DrawColor(style.Burning ? style.Iris.Lighter(0.55f) : EyeWhite, SKBlendMode.SrcOver);
        Iris(canvas, style, mood == Expression.Calm ? style.IrisSize : style.IrisSize * 0.74f, side, EyeInner + (35 * style.EyeWidth));
        Fill(canvas, Lid(inner, rise, crest, outer, -11, 0), InkColor.WithAlpha(0.22f));
        canvas.Restore();

        var weight = style.Lashes ? 13 : 10;
        Fill(canvas, Lid(inner, rise, crest, outer, weight, style.Lashes ? 13 : 7), InkColor);
        Fill(canvas, Stroke(outer, new(outerX - 6, height * 0.46f), new(EyeInner + 24, height * 0.5f), 3.4f), InkColor);
        Fill(canvas, Stroke(new(EyeInner + 4, rise.Y * 0.5f - 9), new(52, crest.Y - 6), new(82, (crest.Y * 0.7f) - 11), 2), Shadow);
        if (style.Lashes) Fill(canvas, Stroke(new(outerX - 22, crest.Y * 0.62f), new(outerX - 4, crest.Y * 0.7f), new(outerX + 8, crest.Y * 0.7f - 9), 7), InkColor);
    }

    /// <summary>The upper lid: thin at the nose, and thick towards the temple, where it ends in a wing.</summary>
    private static SKPath Lid(SKPoint inner, SKPoint rise, SKPoint crest, SKPoint outer, float weight, float wing)
    {
        var path = new SKPath();
        path.MoveTo(inner.X - 2, inner.Y + 2);
        path.CubicTo(rise, crest, outer + new SKPoint(0, 4));
        path.LineTo(outer.X + wing, outer.Y - (weight * 0.45f));
        path.CubicTo(crest.X + 4, crest.Y - weight, rise.X - 4, rise.Y - weight, inner.X - 2, inner.Y + 2);
        return path;
    }

    private static void Iris(SKCanvas canvas, FaceStyle style, float size, int side, float x)
    {
        const float y = -3;
        var (wide, tall) = ((14 + (style.EyeHeight * 0.13f)) * size, (10 + (style.EyeHeight * 0.42f)) * size);
        Fill(canvas, Oval(x, y, wide, tall), style.Iris.Darker(style.Burning ? 0.1f : 0.65f));
        Fill(canvas, Oval(x, y + 1, wide * 0.85f, tall * 0.86f), style.Iris);
        Fill(canvas, Oval(x, y + (tall * 0.5f), wide * 0.6f, tall * 0.34f), style.Iris.Lighter(0.42f));
        Fill(canvas, Oval(x, y - 1, wide * 0.42f, tall * 0.5f), style.Burning ? Color.White : InkColor);
        Fill(canvas, Oval(x + (side * wide * 0.42f), y - (tall * 0.32f), 4.8f * size, 5.2f * size), Color.White);
    }

    /// <summary>An eye squeezed shut: both lids pressed into a wedge that points at the nose, with creases at the temple.</summary>
    private static void ShutEye(SKCanvas canvas)
    {
        Fill(canvas, Stroke(new(EyeInner + 2, 4), new(66, -12), new(EyeOuter + 2, -20), 9), InkColor);
        Fill(canvas, Stroke(new(EyeInner + 2, 4), new(64, 10), new(EyeOuter - 2, 16), 7), InkColor);
        Fill(canvas, Stroke(new(EyeOuter + 8, -12), new(EyeOuter + 14, -2), new(EyeOuter + 10, 8), 2.5f), Shadow);
        Fill(canvas, Stroke(new(44, 26), new(62, 32), new(80, 28), 2.5f), Shadow);
    }

    private static void Brow(SKCanvas canvas, Brows brows, Expression mood, Color color, float eyeHeight)
    {
        // Effort draws the brows down into a frown; pain pinches them together and lifts their inner ends.
        var slant = mood switch { Expression.Effort => Math.Max(brows.Slant, 8) + 18, Expression.Pain => -26, _ => brows.Slant };
        var level = -(eyeHeight * 0.5f) - (mood switch { Expression.Effort => 8, Expression.Pain => 24, _ => 21 });
        var near = mood == Expression.Calm ? 20 : 13;
        var (inner, outer) = (new SKPoint(near, level + (slant * 0.7f)), new SKPoint(32 + (brows.Length * 1.1f), level - (slant * 0.45f)));
        var bend = new SKPoint(inner.X + (brows.Length * 0.8f), level - (slant * 0.3f) - (brows.Arch * 1.6f));
        var path = new SKPath();
        path.MoveTo(inner);
        path.QuadTo(bend, outer);
        path.QuadTo(bend.X, bend.Y - (brows.Weight * 2.1f), inner.X + 5, inner.Y - (brows.Weight * 1.25f));
        Fill(canvas, path, color);
        if (mood == Expression.Effort) Fill(canvas, Stroke(new(9, -30), new(14, -16), new(11, -3), 3), Shadow);
        if (mood == Expression.Pain) Fill(canvas, Stroke(new(4, level - 20), new(12, level - 6), new(8, level + 6), 3), Shadow);
    }

    /// <summary>The tip in shadow beneath, and for a longer nose the shade down one side of its bridge.</summary>
    private static void Nose(SKCanvas canvas, FaceStyle style)
    {
        var half = style.NoseWidth;
        Fill(canvas, Stroke(new(-half, 70), new(0, 75), new(half, 70), 3), Shadow);
        if (half > 10) BothSides(canvas, _ => Fill(canvas, Stroke(new(half * 0.5f, 72), new(half * 0.75f, 74), new(half + 2, 68), 2.5f), InkColor.WithAlpha(0.5f)));
        if (style.NoseLength > 0) Fill(canvas, Stroke(new(9, 70 - style.NoseLength), new(11, 70 - (style.NoseLength * 0.4f)), new(half + 1, 68), 2.4f), Shadow);
    }

    private static void Mouth(SKCanvas canvas, FaceStyle style, Expression mood)
    {
        // Both strains grit the teeth: effort in a wide, level snarl, pain in a grimace whose corners are dragged down.
        if (mood == Expression.Effort) GrittedTeeth(canvas, "M-46 92 Q0 84 46 92 L42 112 Q0 120 -42 112Z", 102);
        else if (mood == Expression.Pain) GrittedTeeth(canvas, "M-52 116 Q-30 90 0 92 Q30 90 52 116 Q26 124 0 121 Q-26 124 -52 116Z", 106);
        else if (style.Teeth) OpenMouth(canvas, "M-40 91 Q0 100 42 88 Q30 122 0 122 Q-28 122 -40 91Z", teeth: 107);
        else ClosedMouth(canvas, style);
    }

    private static void GrittedTeeth(SKCanvas canvas, string outline, float bite)
    {
        OpenMouth(canvas, outline, teeth: 142);
        Fill(canvas, Stroke(new(-44, bite + 2), new(0, bite - 4), new(44, bite + 2), 1.6f), InkColor);
        foreach (var x in (ReadOnlySpan<float>)[-26, -9, 9, 26]) Fill(canvas, Stroke(new(x, bite - 9), new(x * 1.02f, bite), new(x, bite + 9), 1.2f), InkColor.WithAlpha(0.6f));
    }

    private static void ClosedMouth(SKCanvas canvas, FaceStyle style)
    {
        var half = style.Lashes ? 34 : 46;
        var (left, right) = (new SKPoint(-half, MouthLevel - (style.Smile / 2)), new SKPoint(half, MouthLevel - (style.Smile / 2) - style.Smirk));
        var bend = new SKPoint(0, MouthLevel + (style.Smile * 1.5f));
        if (style.Lips is { } lips) Fill(canvas, Stroke(left, bend + new SKPoint(0, 4), right, 16), lips);
        else Fill(canvas, Stroke(new(-13, MouthLevel + 14), new(0, MouthLevel + 18), new(13, MouthLevel + 14), 4), Shadow);
        Fill(canvas, Stroke(left, bend, right, 4.6f), InkColor);
    }

    private static void OpenMouth(SKCanvas canvas, string outline, float teeth)
    {
        using var opening = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(opening, antialias: true);
        canvas.DrawColor(Color.Hex(0x5a1622), SKBlendMode.SrcOver);
        Fill(canvas, Oval(0, 134, 26, 17), Color.Hex(0xd9606a));
        Fill(canvas, Oval(0, teeth - 40, 120, 42), EyeWhite);
        canvas.Restore();
        using var pen = new SKPaint { Color = InkColor, IsAntialias = true, IsStroke = true, StrokeWidth = 3, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(opening, pen);
    }
}
