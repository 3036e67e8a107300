using SkiaSharp;

namespace Ostrana.Content;

// Eyes that glow through a mask: no lids or brows, so the shape of the light alone shows effort and pain.
public static partial class FacePainter
{
    public const float SlitWidth = 260, SlitHeight = 60;

    /// <summary>
    /// Two eyes glowing in a slit of the colour <paramref name="gap"/>, on a picture <see cref="SlitWidth"/> by
    /// <see cref="SlitHeight"/> thousandths of a unit. The slit stops short of the picture's ends, so it ends on the mask.
    /// </summary>
    public static Picture Slit(Color glow, Color gap, Expression mood) => new PaintedPicture(SlitWidth, SlitHeight, canvas =>
    {
        canvas.Translate(SlitWidth / 2, SlitHeight / 2);
        using (var slit = new SKPath())
        {
            slit.AddRoundRect(new SKRect(-112, -19, 112, 19), 6, 6);
            Fill(canvas, new SKPath(slit), gap);
        }

        BothSides(canvas, _ =>
        {
            // Behind a mask, squaring up and winning both read as a glare.
            var eye = (mood is Expression.Ready or Expression.Triumph ? Expression.Effort : mood) switch
            {
                // Drawn down at the inner end, as a frown would draw the brows.
                Expression.Effort => Polygon((14, 0), (66, -20), (74, 6), (18, 12)),
                // Squeezed into a wedge that points at the nose.
                Expression.Pain => Polygon((14, 0), (76, -20), (62, 0), (76, 20)),
                _ => Oval(46, 0, 24, 13),
            };
            Glow(canvas, eye, glow);
        });
    });

    /// <summary>A single round lens, seen face on, on a square picture.</summary>
    public static Picture Lens(Color glow, Expression mood) => new PaintedPicture(100, 100, canvas =>
    {
        canvas.Translate(50, 50);
        using (var glass = Oval(0, 0, 50, 50)) canvas.ClipPath(glass, antialias: true);
        switch (mood)
        {
            case Expression.Effort:
                // The shutter closes from above into a scowling slot.
                Fill(canvas, Oval(0, 0, 30, 30), glow.WithAlpha(0.35f));
                Fill(canvas, Polygon((-50, -50), (50, -50), (50, -14), (-50, 6)), InkColor);
                Fill(canvas, Polygon((-50, 50), (50, 50), (50, 22), (-50, 26)), InkColor);
                Glow(canvas, Polygon((-34, 6), (34, -8), (34, 18), (-34, 22)), glow);
                break;
            case Expression.Pain:
                // Shut down to a flickering point, with the shutter blades crushed in round it.
                foreach (var turn in (ReadOnlySpan<float>)[0, 90, 180, 270])
                {
                    canvas.Save();
                    canvas.RotateDegrees(turn + 15);
                    Fill(canvas, Polygon((-6, -8), (40, -30), (44, 4)), InkColor);
                    canvas.Restore();
                }

                Glow(canvas, Oval(0, 0, 9, 9), glow);
                Fill(canvas, Stroke(new(-36, -20), new(-20, -4), new(-8, -6), 3), glow.WithAlpha(0.8f));
                Fill(canvas, Stroke(new(36, 20), new(20, 4), new(8, 6), 3), glow.WithAlpha(0.8f));
                break;
            default:
                Fill(canvas, Oval(0, 0, 34, 34), glow.WithAlpha(0.3f));
                Glow(canvas, Oval(0, 0, 22, 22), glow);
                Fill(canvas, Oval(0, 0, 9, 9), InkColor);
                Fill(canvas, Oval(-10, -10, 5, 5), Color.White);
                break;
        }
    });

    private static SKPath Polygon(params (float X, float Y)[] corners)
    {
        var path = new SKPath();
        path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        return path;
    }

    /// <summary>A shape of light, which it disposes of: a soft halo, the colour, and a white-hot core.</summary>
    private static void Glow(SKCanvas canvas, SKPath shape, Color glow)
    {
        using (var halo = new SKPaint { Color = glow.WithAlpha(0.45f), IsAntialias = true, IsStroke = true, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round })
            canvas.DrawPath(shape, halo);
        var (middle, core) = (shape.Bounds, new SKPath(shape));
        core.Transform(SKMatrix.CreateScale(0.55f, 0.45f, middle.MidX, middle.MidY));
        Fill(canvas, shape, glow);
        Fill(canvas, core, glow.Lighter(0.7f));
    }
}
