/*
 * Draws the features of a painted face on a Skia canvas: eyes, brows, lines, nose and mouth. The
 * style holds what belongs to the person and the mien what the expression changes, so one style
 * serves many moods. Y grows downward. Eyes and brows are drawn one at a time, with x growing from
 * the nose to the temple, while the nose and mouth straddle the middle of the face at x 0. Open
 * eyes and mouths are built alike: clip to the outline, paint the inside, restore the canvas, then
 * draw the edges on top.
 */
using SkiaSharp;

namespace Ostrana.Content;

public static partial class FacePainter
{
    /// <summary>
    /// The height of the closed lips, and the line about which Mouth scales and skews; the outlines
    /// written out in Mouth are placed around it by hand.
    /// </summary>
    private const float MouthLevel = 101;

    /// <summary>
    /// Paints from back to front: white, iris and lid shadow inside the clip, then lashes, lower
    /// line and crease over its edge.
    /// </summary>
    private static void Eye(SKCanvas canvas, FaceStyle style, Mien mien, int side)
    {
        // A width of 1 puts the outer corner on EyeOuter; less draws it towards the nose.
        var outerX = EyeInner + ((EyeOuter - EyeInner) * style.EyeWidth);
        var height = style.EyeHeight * 1.12f * mien.Open;

        // A heavy lid lowers the crest of the opening, so that it cuts across the top of the iris.
        var (top, lower) = (0.72f * (1 - (0.4f * style.Lid)), 0.62f * style.Round);
        // Up is negative, so a positive tilt lifts the outer corner, and the crest beside it by as
        // much.
        var (inner, outer) = (new SKPoint(EyeInner, height * 0.2f), new SKPoint(outerX, (height * 0.05f) - style.Tilt));
        // Glare presses down only the control point near the nose, which gives an angry slope.
        // With no lid, top is 0.72; a glare of 0.1 takes 0.17 from it, so the inner point stands
        // at 0.55 of the height instead of 0.72.
        var (rise, crest) = (new SKPoint(EyeInner + 6, -height * (top - (mien.Glare * 1.7f))), new SKPoint(outerX - 16, (-height * top) - style.Tilt));

        using var opening = new SKPath();
        opening.MoveTo(inner);
        opening.CubicTo(rise, crest, outer);
        opening.CubicTo(outerX - 6, height * lower, EyeInner + 16, height * lower, inner.X, inner.Y);
        // The clip holds until Restore, so the flood of white and the round iris stop at the lids.
        canvas.Save();
        canvas.ClipPath(opening, antialias: true);
        canvas.DrawColor(style.Burning ? style.Iris.Lighter(0.55f) : EyeWhite, SKBlendMode.SrcOver);
        Iris(canvas, style, style.IrisSize * mien.Iris, side, EyeInner + (35 * style.EyeWidth));
        // The negative weight turns the lid shape downward, into a shadow on the eyeball: 11 deep
        // under a light lid, 19 under one of 1.
        Fill(canvas, Lid(inner, rise, crest, outer, -11 - (8 * style.Lid), 0), InkColor.WithAlpha(0.22f + (0.12f * style.Lid)));
        canvas.Restore();

        var weight = style.Lashes ? 13 : 10;
        Fill(canvas, Lid(inner, rise, crest, outer, weight, style.Lashes ? 13 : 7), InkColor);
        Fill(canvas, Stroke(outer, new(outerX - 6, height * lower * 0.76f), new(EyeInner + 24, height * lower * 0.8f), style.Kohl ? 5.5f : 3.4f), InkColor);
        if (style.Kohl) Fill(canvas, Stroke(outer + new SKPoint(-4, 2), new(outerX + 8, outer.Y - 2), new(outerX + 20, outer.Y - 12), 3.2f), InkColor);

        // The crease of the lid: higher over an open eye, pressed close over a heavy one.
        var fold = 9 - (5 * style.Lid);
        Fill(canvas, Stroke(new(EyeInner + 4, (rise.Y * 0.5f) - fold), new(52, crest.Y - fold + 3), new(82, (crest.Y * 0.7f) - fold - 2), 2 + style.Lid), Shadow);
        if (style.Lashes) Fill(canvas, Stroke(new(outerX - 22, crest.Y * 0.62f), new(outerX - 4, crest.Y * 0.7f), new(outerX + 8, (crest.Y * 0.7f) - 9), 7), InkColor);
    }

    /// <summary>A closed eye: one line of lashes, curving down in peace or up over cheeks raised by a smile.</summary>
    private static void ClosedEye(SKCanvas canvas, FaceStyle style, bool smiling)
    {
        // The middle of the line goes up to -22 for a smile or down to 12 in peace, against an
        // inner corner at 2.
        var (outerX, bow) = (EyeInner + ((EyeOuter - EyeInner) * style.EyeWidth), smiling ? -22 : 12);
        Fill(canvas, Stroke(new(EyeInner + 2, 2), new(EyeInner + ((outerX - EyeInner) * 0.5f), bow), new(outerX, -style.Tilt * 0.6f), style.Lashes ? 8 : 6), InkColor);
        if (style.Lashes) Fill(canvas, Stroke(new(outerX - 8, -style.Tilt * 0.6f), new(outerX + 4, (-style.Tilt * 0.6f) + 2), new(outerX + 12, (-style.Tilt * 0.6f) - 6), 4), InkColor);
        if (smiling) Fill(canvas, Stroke(new(EyeInner + 14, 24), new(64, 30), new(outerX - 10, 20), 2.4f), Shadow);
    }

    /// <summary>The upper lid: thin at the nose, and thick towards the temple, where it ends in a wing.</summary>
    private static SKPath Lid(SKPoint inner, SKPoint rise, SKPoint crest, SKPoint outer, float weight, float wing)
    {
        // Out along the edge of the eye and back again, displaced by the weight. Both curves meet
        // at the same point by the nose, so the thickness there is nothing. A positive weight
        // builds upward, a negative one downward.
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
        // Height counts for more than width, so tall eyes get upright irises: a height of 30 at
        // size 1 gives 17.9 by 22.6.
        var (wide, tall) = ((14 + (style.EyeHeight * 0.13f)) * size, (10 + (style.EyeHeight * 0.42f)) * size);
        Fill(canvas, Oval(x, y, wide, tall), style.Iris.Darker(style.Burning ? 0.1f : 0.65f));
        Fill(canvas, Oval(x, y + 1, wide * 0.85f, tall * 0.86f), style.Iris);
        Fill(canvas, Oval(x, y + (tall * 0.5f), wide * 0.6f, tall * 0.34f), style.Iris.Lighter(0.42f));
        var pupil = style.Slit ? Oval(x, y - 1, wide * 0.17f, tall * 0.72f) : Oval(x, y - 1, wide * 0.42f, tall * 0.5f);
        Fill(canvas, pupil, style.Burning ? Color.White : InkColor);
        // The glint goes last, over the pupil. Side 1 moves it towards the temple and -1 towards
        // the nose, so that in a mirrored pair both glints fall on the same side of the picture.
        Fill(canvas, Oval(x + (side * wide * 0.42f), y - (tall * 0.32f), 4.8f * size, 5.2f * size), Color.White);
    }

    /// <summary>An eye squeezed shut: both lids pressed into a wedge that points at the nose, with creases at the temple.</summary>
    private static void ShutEye(SKCanvas canvas)
    {
        // Both lids start from this one point, which makes the tip of the wedge. No style is
        // taken, so the shape is the same for every face.
        Fill(canvas, Stroke(new(EyeInner + 2, 4), new(66, -12), new(EyeOuter + 2, -20), 9), InkColor);
        Fill(canvas, Stroke(new(EyeInner + 2, 4), new(64, 10), new(EyeOuter - 2, 16), 7), InkColor);
        Fill(canvas, Stroke(new(EyeOuter + 8, -12), new(EyeOuter + 14, -2), new(EyeOuter + 10, 8), 2.5f), Shadow);
        Fill(canvas, Stroke(new(44, 26), new(62, 32), new(80, 28), 2.5f), Shadow);
    }

    private static void Brow(SKCanvas canvas, Brows brows, Mien mien, Color color, float eyeHeight, int side)
    {
        // Effort draws the brows down into a frown; pain pinches them together and lifts their inner ends. A raised brow lifts one
        // side alone, most at its inner end.
        var raise = side == 1 ? mien.Raise : 0;
        // A positive slant lowers the inner end and lifts the outer. A raise of 10 on a level brow
        // makes the slant -5, so the inner end climbs 13.5 in all and the outer only 7.75.
        var slant = mien.Slant - (raise * 0.5f);
        var level = -(eyeHeight * 0.5f) - mien.Rise - raise;
        var (inner, outer) = (new SKPoint(mien.Near, level + (slant * 0.7f)), new SKPoint(32 + (brows.Length * 1.1f), level - (slant * 0.45f)));
        var bend = new SKPoint(inner.X + (brows.Length * 0.8f), level - (slant * 0.3f) - (brows.Arch * 1.6f));
        var path = new SKPath();
        path.MoveTo(inner);
        path.QuadTo(bend, outer);
        // The way back passes higher by the weight and stops short of the start; filling closes
        // that gap with a straight, blunt inner end.
        path.QuadTo(bend.X, bend.Y - (brows.Weight * 2.1f), inner.X + 5, inner.Y - (brows.Weight * 1.25f));
        Fill(canvas, path, color);
        // These creases test the mien's own slant, not the one altered by a raise, so a raised
        // brow alone adds none.
        if (mien.Slant > 20) Fill(canvas, Stroke(new(9, -30), new(14, -16), new(11, -3), 3), Shadow);
        if (mien.Slant < -20) Fill(canvas, Stroke(new(4, level - 20), new(12, level - 6), new(8, level + 6), 3), Shadow);
    }

    /// <summary>What age, bone and sun have drawn on the face, beneath its features.</summary>
    private static void Lines(SKCanvas canvas, FaceStyle style)
    {
        BothSides(canvas, _ =>
        {
            // The ages add up: from 2 on, a face keeps these lines and gains those at the temple
            // and forehead.
            if (style.Age >= 1) Fill(canvas, Stroke(new(36, 24), new(60, 36), new(90, 27), 3), Shadow);
            if (style.Age >= 1) Fill(canvas, Stroke(new(26, 62), new(46, 78), new(54, 110), 3.5f), Shadow);
            if (style.Age >= 2) Fill(canvas, Stroke(new(116, -14), new(126, -10), new(134, -2), 2.2f), Shadow);
            if (style.Age >= 2) Fill(canvas, Stroke(new(116, 2), new(126, 6), new(132, 14), 2.2f), Shadow);
            if (style.Age >= 2) Fill(canvas, Stroke(new(6, -96), new(40, -102), new(72, -94), 2.4f), Shadow);
            // Stronger cheeks make the hollow both wider and darker: 0.5 gives a width of 5.5 and
            // an opacity of 0.1.
            if (style.Cheeks > 0) Fill(canvas, Stroke(new(132, 38), new(126, 62), new(110, 84), 3 + (5 * style.Cheeks)), Shadow.WithAlpha(0.05f + (0.1f * style.Cheeks)), blur: 6);
            if (style.Freckles)
            {
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(30, 44), (42, 40), (38, 52), (54, 46), (66, 42), (50, 56), (62, 54)])
                    Fill(canvas, Oval(x, y, 2.6f, 2.2f), Color.Hex(0x9a4a2a, 0.55f));
            }
        });
        // The chin crosses the middle, so it is drawn once, outside the mirrored part.
        if (style.Chin > 0) Fill(canvas, Stroke(new(-18, 138), new(0, 131), new(18, 138), 2 + (1.5f * style.Chin)), Shadow);
        if (style.Chin > 0.8f) Fill(canvas, Stroke(new(0, 146), new(1.5f, 153), new(0, 160), 2), Shadow);
    }

    /// <summary>The tip in shadow beneath, and for a longer nose the shade down one side of its bridge.</summary>
    private static void Nose(SKCanvas canvas, FaceStyle style)
    {
        var half = style.NoseWidth;
        Fill(canvas, Stroke(new(-half, 70), new(0, 75), new(half, 70), 3), Shadow);
        if (half > 10) BothSides(canvas, _ => Fill(canvas, Stroke(new(half * 0.5f, 72), new(half * 0.75f, 74), new(half + 2, 68), 2.5f), InkColor.WithAlpha(0.5f)));
        // The length is measured up from y 70, so 40 starts the shade at y 30; 0 leaves the bridge
        // bare.
        if (style.NoseLength > 0) Fill(canvas, Stroke(new(9, 70 - style.NoseLength), new(11, 70 - (style.NoseLength * 0.4f)), new(half + 1, 68), 2.4f), Shadow);
    }

    private static void Mouth(SKCanvas canvas, FaceStyle style, Mien mien)
    {
        // Drawn level and then tipped, so that a smirk lifts one corner of whatever shape the mouth has.
        canvas.Save();
        // The shift and the skew together hold one corner still. With a smirk of 10 at normal
        // width, the corner at x 46 rises 5 by each, 10 in all, while at x -46 they cancel out.
        canvas.Translate(0, MouthLevel - (mien.Smirk / 2));
        canvas.Skew(0, -mien.Smirk / 92);
        canvas.Scale(style.MouthWidth, 1);
        canvas.Translate(0, -MouthLevel);
        switch (mien.Mouth)
        {
            // Both strains grit the teeth: effort in a wide, level snarl, pain in a grimace whose corners are dragged down.
            case MouthShape.Gritted: GrittedTeeth(canvas, "M-46 92 Q0 84 46 92 L42 112 Q0 120 -42 112Z", 102); break;
            case MouthShape.Grimace: GrittedTeeth(canvas, "M-52 116 Q-30 90 0 92 Q30 90 52 116 Q26 124 0 121 Q-26 124 -52 116Z", 106); break;
            case MouthShape.Smile: OpenMouth(canvas, "M-40 91 Q0 100 42 88 Q30 122 0 122 Q-28 122 -40 91Z", teeth: 107); break;
            case MouthShape.Grin: Grin(canvas); break;
            case MouthShape.Laugh: OpenMouth(canvas, "M-46 88 Q0 97 46 88 Q38 140 0 143 Q-38 140 -46 88Z", teeth: 104); break;
            case MouthShape.Shout: OpenMouth(canvas, "M-40 98 Q-22 84 0 86 Q22 84 40 98 Q32 150 0 152 Q-32 150 -40 98Z", teeth: 99); break;
            default: ClosedMouth(canvas, style, mien); break;
        }

        canvas.Restore();
    }

    /// <summary>A wide grin over both rows of teeth, its corners drawn up and back.</summary>
    private static void Grin(SKCanvas canvas)
    {
        // Teeth at 142 reach below this opening and cover the tongue, leaving a plain white field
        // for the next strokes to divide into rows and teeth.
        OpenMouth(canvas, "M-54 84 Q-30 100 0 100 Q30 100 54 84 Q40 122 0 124 Q-40 122 -54 84Z", teeth: 142);
        Fill(canvas, Stroke(new(-46, 106), new(0, 114), new(46, 106), 1.6f), InkColor);
        foreach (var x in (ReadOnlySpan<float>)[-15, 15]) Fill(canvas, Stroke(new(x, 102), new(x * 1.02f, 110), new(x, 118), 1.1f), InkColor.WithAlpha(0.5f));
        BothSides(canvas, _ => Fill(canvas, Stroke(new(54, 80), new(62, 86), new(60, 96), 2.2f), Shadow));
    }

    private static void GrittedTeeth(SKCanvas canvas, string outline, float bite)
    {
        OpenMouth(canvas, outline, teeth: 142);
        // The bite is the height where the rows meet. These strokes come after the clip is lifted,
        // so the outline must leave room for the ticks, 9 above and below: 93 to 111 for a bite of
        // 102.
        Fill(canvas, Stroke(new(-44, bite + 2), new(0, bite - 4), new(44, bite + 2), 1.6f), InkColor);
        foreach (var x in (ReadOnlySpan<float>)[-26, -9, 9, 26]) Fill(canvas, Stroke(new(x, bite - 9), new(x * 1.02f, bite), new(x, bite + 9), 1.2f), InkColor.WithAlpha(0.6f));
    }

    private static void ClosedMouth(SKCanvas canvas, FaceStyle style, Mien mien)
    {
        var half = style.Lashes ? 34 : 46;
        // A smile lifts the corners by half its value and lowers the middle by one and a half: 10
        // puts them at 96 and 116. A negative one turns the mouth down.
        var (left, right) = (new SKPoint(-half, MouthLevel - (mien.Smile / 2)), new SKPoint(half, MouthLevel - (mien.Smile / 2)));
        var bend = new SKPoint(0, MouthLevel + (mien.Smile * 1.5f));
        // Painted lips are a broad band beneath the mouth line; without them, a short shadow below
        // suggests the lower lip.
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
        // Teeth cover the tongue down to about the given height, so a larger value shows more
        // teeth and less of the dark mouth.
        Fill(canvas, Oval(0, teeth - 40, 120, 42), EyeWhite);
        canvas.Restore();
        // Stroked after Restore, since the clip would cut away the outer half of the line.
        using var pen = new SKPaint { Color = InkColor, IsAntialias = true, IsStroke = true, StrokeWidth = 3, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(opening, pen);
    }
}
