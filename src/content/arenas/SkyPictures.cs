using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// Paints skies. A sky is painted as a picture that goes twice round the horizon with its middle straight ahead, from 60°
/// above the horizon to 30° below, so that the horizon lies two thirds of the way down, and a degree across takes twice the
/// pixels of a degree up: whatever should look round is painted twice as wide as it is tall. Whatever is painted repeats
/// every half of that width, so the dome holds only one half, which goes four times round.
/// </summary>
internal static class SkyPictures
{
    public const float Width = 4096, Height = 1024, Horizon = Height * 2 / 3;

    /// <summary>The widest bank of <see cref="Clouds"/> at scale 1, in pixels across before it is widened to look round, and its tallest share of that.</summary>
    private const float WidestBank = 460, TallestBank = 0.24f;

    /// <summary>How far above its base a bank's highest puff reaches, for each pixel of the bank's height.</summary>
    private const float PuffReach = 1.1f * 1.55f;

    /// <summary>Rows kept round what is painted, for the smaller copies of a picture, in which each pixel spreads over several rows.</summary>
    private const float SmallerCopies = 16;

    /// <summary>How many times wider than tall a painted shape must be to look round.</summary>
    public const float Across = Width / 180 / (Height / 90);

    /// <summary>A layer that drifts across the view: like a dome, it holds one half of its painting, which repeats.</summary>
    public static PaintedPicture Of(string name, Action<SKCanvas> paint) => new(Width / 2, Height, paint) { Name = name, Repeats = true };

    /// <summary>How many times a layer of <see cref="Of"/> repeats across the sheet that shows the whole painting.</summary>
    public static readonly Vector2 Halves = new(2, 1);

    /// <summary>The material of a dome: the left half of the painting, repeated.</summary>
    public static Material Dome(string name, Action<SKCanvas> paint) => new()
    {
        Shading = Shading.Flat,
        Fogged = false,
        Texture = new PaintedPicture(Width / 2, Height, paint) { Name = name, Repeats = true },
        Tiling = new Vector2(2, 1),
    };

    /// <summary>A sun or moon with a halo, <paramref name="bearing"/> degrees right of straight ahead.</summary>
    public static void Disc(SKCanvas canvas, float bearing, float elevation, float radius, SKColor core, SKColor halo, float haloRadius)
    {
        foreach (var x in Repeats(bearing))
        {
            var centre = new SKPoint(x, Horizon - (elevation / 90 * Height));
            canvas.Save();
            canvas.Scale(Across, 1, centre.X, centre.Y);
            using var glow = new SKPaint { IsAntialias = true };
            glow.Shader = SKShader.CreateRadialGradient(centre, haloRadius, [halo, halo.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, haloRadius, glow);
            using var disc = new SKPaint { IsAntialias = true, Color = core };
            canvas.DrawCircle(centre, radius, disc);
            canvas.Restore();
        }
    }

    /// <summary>
    /// The band of the picture that the banks of <see cref="Clouds"/> with these elevations and scale can cover, from its top
    /// to its bottom, as shares of the picture's height: a layer need show no more than that.
    /// </summary>
    public static (float Top, float Bottom) CloudBand(float fromElevation, float toElevation, float scale = 1)
    {
        var top = Horizon - (toElevation / 90 * Height) - (WidestBank * scale * TallestBank * PuffReach);
        var bottom = Horizon - (fromElevation / 90 * Height);
        return (Math.Max(top - SmallerCopies, 0) / Height, Math.Min(bottom + SmallerCopies, Height) / Height);
    }

    /// <summary>Banks of cloud with flat, shaded bases and rounded tops, lit from above.</summary>
    public static void Clouds(SKCanvas canvas, int seed, int banks, float fromElevation, float toElevation, SKColor lit, SKColor shade, float scale = 1)
    {
        var random = new RandomSource(seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (var bank = 0; bank < banks; bank++)
        {
            var x = random.Range(0, Width / 2);
            var baseY = Horizon - (random.Range(fromElevation, toElevation) / 90 * Height);
            var width = random.Range(180, WidestBank) * scale * Across;
            var height = width / Across * random.Range(0.14f, TallestBank);
            var puffs = random.Range(4, 8);
            var shapes = new (float X, float Y, float Rx, float Ry)[puffs];
            for (var puff = 0; puff < puffs; puff++)
            {
                var t = (puff + 0.5f) / puffs;
                var rise = float.Sin(t * float.Pi);
                var ry = height * (0.45f + (0.55f * rise)) * random.Range(0.8f, 1.1f);
                shapes[puff] = ((t - 0.5f) * width, -ry * 0.55f, ry * Across * random.Range(1.3f, 1.9f), ry);
            }

            foreach (var copy in new[] { x - (Width / 2), x, x + (Width / 2) })
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(copy - width, baseY - (height * 3), copy + width, baseY));
                foreach (var (px, py, rx, ry) in shapes)
                {
                    var (cx, cy) = (copy + px, baseY + py);
                    paint.Shader = SKShader.CreateLinearGradient(new SKPoint(cx, cy - ry), new SKPoint(cx, baseY), [lit, shade], SKShaderTileMode.Clamp);
                    canvas.DrawOval(cx, cy, rx, ry, paint);
                }

                canvas.Restore();
            }
        }
    }

    /// <summary>Points of light in the upper sky, denser towards the top.</summary>
    public static void Stars(SKCanvas canvas, int seed, int count, SKColor color)
    {
        var random = new RandomSource(seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            var x = random.Range(0, Width / 2);
            var y = Horizon * float.Pow(random.Range(0, 1f), 1.6f) * 0.9f;
            var size = random.Range(0.6f, 2.2f);
            paint.Color = color.WithAlpha((byte)random.Range(90, 255));
            foreach (var copy in (ReadOnlySpan<float>)[x - (Width / 2), x, x + (Width / 2)]) canvas.DrawCircle(copy, y, size, paint);
        }
    }

    /// <summary>A band of glow along the horizon: dusk, city light, lava.</summary>
    public static void HorizonGlow(SKCanvas canvas, SKColor color, float height)
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Horizon - height), new SKPoint(0, Horizon + (height * 0.3f)),
            [color.WithAlpha(0), color, color.WithAlpha(0)], [0, 0.77f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, Horizon - height, Width, height * 1.3f, paint);
    }

    private static float[] Repeats(float bearing)
    {
        var x = (Width / 2) + (bearing / 180 * (Width / 2));
        return [x, x - (Width / 2), x + (Width / 2), x - Width];
    }
}
