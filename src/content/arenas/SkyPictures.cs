using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// Paints skies. The picture goes twice round the horizon with its middle straight ahead, from 60° above the horizon to 30°
/// below, so that the horizon lies two thirds of the way down and 180° takes half its width.
/// </summary>
internal static class SkyPictures
{
    public const float Width = 4096, Height = 1024, Horizon = Height * 2 / 3;

    public static PaintedPicture Of(string name, Action<SKCanvas> paint) => new(Width, Height, paint) { Name = name };

    /// <summary>A sun or moon with a halo, <paramref name="bearing"/> degrees right of straight ahead.</summary>
    public static void Disc(SKCanvas canvas, float bearing, float elevation, float radius, SKColor core, SKColor halo, float haloRadius)
    {
        foreach (var x in Repeats(bearing))
        {
            var centre = new SKPoint(x, Horizon - (elevation / 90 * Height));
            using var glow = new SKPaint { IsAntialias = true };
            glow.Shader = SKShader.CreateRadialGradient(centre, haloRadius, [halo, halo.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, haloRadius, glow);
            using var disc = new SKPaint { IsAntialias = true, Color = core };
            canvas.DrawCircle(centre, radius, disc);
        }
    }

    /// <summary>Banks of soft cloud: clusters of ellipses, lit from above and shaded below.</summary>
    public static void Clouds(SKCanvas canvas, int seed, int banks, float fromElevation, float toElevation, SKColor lit, SKColor shade, float scale = 1)
    {
        var random = new RandomSource(seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (var bank = 0; bank < banks; bank++)
        {
            var x = random.Range(0, Width / 2);
            var y = Horizon - (random.Range(fromElevation, toElevation) / 90 * Height);
            var width = random.Range(140, 420) * scale;
            var puffs = random.Range(5, 11);
            foreach (var copy in new[] { x, x + (Width / 2) })
            {
                for (var puff = 0; puff < puffs; puff++)
                {
                    var t = (float)puff / puffs;
                    var (px, py) = (copy + ((t - 0.5f) * width), y - (float.Sin(t * float.Pi) * width * 0.12f));
                    var r = width * random.Range(0.08f, 0.16f) * (0.7f + float.Sin(t * float.Pi));
                    paint.Shader = SKShader.CreateLinearGradient(new SKPoint(px, py - r), new SKPoint(px, py + r), [lit, shade], SKShaderTileMode.Clamp);
                    canvas.DrawOval(px, py, r * 1.5f, r, paint);
                }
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
            canvas.DrawCircle(x, y, size, paint);
            canvas.DrawCircle(x + (Width / 2), y, size, paint);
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
        return [x, x - (Width / 2), x + (Width / 2)];
    }
}
