using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// The textures of energy and dust. Energy is painted in grey: a drawn particle shows its energy colour at mid grey and runs
/// to white where it is painted white, so one picture gives a white-hot core inside a coloured sheath.
/// </summary>
internal static class EffectPictures
{
    private const float Size = 128;

    /// <summary>A round glow whose middle burns white.</summary>
    public static PaintedPicture Glow { get; } = Square("energy glow", canvas => Radial(canvas, new SKPoint(64, 64), 64,
        [Grey(1, 1), Grey(0.9f, 1), Grey(0.5f, 0.85f), Grey(0.5f, 0.3f), Grey(0.5f, 0)], [0, 0.12f, 0.35f, 0.65f, 1]));

    /// <summary>
    /// A ball of light that stays hot out to its rim, for the body of a blast that must hide a pale sky: no dim fringe that
    /// would darken what lies behind it into a ring. The soft fringe is left to an added halo.
    /// </summary>
    public static PaintedPicture Core { get; } = Square("energy core", PaintCore);

    /// <summary>A glow with no white in it, for halos that must keep their colour.</summary>
    public static PaintedPicture Halo { get; } = Square("energy halo", PaintHalo);

    /// <summary>Four tongues of flame side by side, hot at the root and licking upwards.</summary>
    public static PaintedPicture Flames { get; } = new(Size * 4, Size, canvas =>
    {
        for (var i = 0; i < 4; i++) Tongue(canvas, i * Size, i);
    })
    { Name = "energy flames" };

    /// <summary>A thin streak, white along its middle: sparks stretched along their flight.</summary>
    public static PaintedPicture Streak { get; } = new(32, Size, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(32, 0),
            [Grey(0.5f, 0), Grey(0.6f, 0.8f), Grey(1, 1), Grey(0.6f, 0.8f), Grey(0.5f, 0)], [0, 0.3f, 0.5f, 0.7f, 1], SKShaderTileMode.Clamp);
        canvas.DrawOval(new SKRect(4, 2, 28, Size - 2), paint);
    })
    { Name = "energy streak" };

    /// <summary>A star of light with four long rays and four short ones: flares at a muzzle, the flash of a hit.</summary>
    public static PaintedPicture Flare { get; } = Square("energy flare", canvas =>
    {
        var centre = new SKPoint(64, 64);
        for (var ray = 0; ray < 8; ray++)
        {
            canvas.Save();
            canvas.RotateDegrees((ray * 45) + 8, 64, 64);
            var length = ray % 2 == 0 ? 62 : 34;
            using var beam = new SKPaint { IsAntialias = true };
            beam.Shader = SKShader.CreateLinearGradient(centre, new SKPoint(64, 64 - length), [Grey(1, 1), Grey(0.5f, 0.7f), Grey(0.5f, 0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            using var path = new SKPath();
            path.MoveTo(60, 64);
            path.LineTo(64, 64 - length);
            path.LineTo(68, 64);
            path.Close();
            canvas.DrawPath(path, beam);
            canvas.Restore();
        }

        Radial(canvas, centre, 30, [Grey(1, 1), Grey(0.75f, 0.8f), Grey(0.5f, 0)], [0, 0.3f, 1]);
    });

    /// <summary>A ring with a bright rim and a soft inside: shock waves.</summary>
    public static PaintedPicture Ring { get; } = Square("energy ring", canvas => Radial(canvas, new SKPoint(64, 64), 64,
        [Grey(0.5f, 0), Grey(0.5f, 0), Grey(0.6f, 0.5f), Grey(1, 1), Grey(0.5f, 0)], [0, 0.62f, 0.82f, 0.9f, 1]));

    /// <summary>Across its height the beam's section: sheath, core, sheath; along its length, flowing streaks.</summary>
    public static PaintedPicture BeamSection { get; } = new(256, 64, PaintSection) { Name = "beam section", Repeats = true };

    /// <summary>
    /// The core and the halo side by side, and the beam's section a clear band below them, in one picture, as
    /// <see cref="OrbPiece"/> lays them out, so that the pieces of many orbs are drawn in one go. Each is painted as in its own
    /// picture; the band keeps the section's soft edges from showing at the foot of the others, also where the picture is
    /// drawn small.
    /// </summary>
    public static PaintedPicture OrbSheet { get; } = new(Size * 2, Size * 2, canvas =>
    {
        PaintCore(canvas);
        canvas.Translate(Size, 0);
        PaintHalo(canvas);
        canvas.Translate(-Size, Size * 1.5f);
        PaintSection(canvas);
    })
    { Name = "orb sheet" };

    /// <summary>The share of <see cref="OrbSheet"/> that holds the core (0), the halo (1) or the section (2): its size and corner.</summary>
    public static (Vector2 Tiling, Vector2 Offset) OrbPiece(int piece) => piece switch
    {
        0 => (new Vector2(0.5f), Vector2.Zero),
        1 => (new Vector2(0.5f), new Vector2(0.5f, 0)),
        _ => (new Vector2(1, 0.25f), new Vector2(0, 0.75f)),
    };

    /// <summary>Four soft clouds of dust, lumpy at the edge; white, to take the colour of the ground.</summary>
    public static PaintedPicture Puffs { get; } = new(Size * 4, Size, canvas =>
    {
        var random = new RandomSource(11);
        for (var i = 0; i < 4; i++)
        {
            for (var lump = 0; lump < 7; lump++)
            {
                var angle = random.Range(0f, float.Tau);
                var reach = random.Range(0f, 26f);
                var centre = new SKPoint((i * Size) + 64 + (float.Cos(angle) * reach), 64 + (float.Sin(angle) * reach * 0.8f));
                Radial(canvas, centre, random.Range(24f, 36f), [new SKColor(255, 255, 255, 120), new SKColor(236, 236, 236, 60), SKColors.Transparent], [0, 0.55f, 1]);
            }

            // A shaded underside and a lit crown give the cloud a body, so that it reads on a floor of its own colour.
            using var shade = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.SrcATop };
            shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 30), new SKPoint(0, 110),
                [SKColors.White, new SKColor(200, 200, 200), new SKColor(120, 116, 112)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            canvas.DrawRect(i * Size, 0, Size, Size, shade);
        }
    })
    { Name = "dust puffs" };

    /// <summary>Four splinters of a broken shield.</summary>
    public static PaintedPicture Shards { get; } = new(Size * 4, Size, canvas =>
    {
        var random = new RandomSource(5);
        for (var i = 0; i < 4; i++)
        {
            using var path = new SKPath();
            var left = i * Size;
            path.MoveTo(left + random.Range(40f, 60f), 8);
            path.LineTo(left + random.Range(96f, 120f), random.Range(40f, 70f));
            path.LineTo(left + random.Range(60f, 80f), 120);
            path.LineTo(left + random.Range(10f, 30f), random.Range(50f, 80f));
            path.Close();
            using var fill = new SKPaint { IsAntialias = true, Color = Grey(0.5f, 0.55f) };
            canvas.DrawPath(path, fill);
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Grey(0.95f, 1) };
            canvas.DrawPath(path, edge);
        }
    })
    { Name = "shield shards" };

    private static void PaintCore(SKCanvas canvas) => Radial(canvas, new SKPoint(64, 64), 64,
        [Grey(1, 1), Grey(0.95f, 1), Grey(0.8f, 0.9f), Grey(0.78f, 0.4f), Grey(0.75f, 0)], [0, 0.3f, 0.6f, 0.82f, 1]);

    private static void PaintHalo(SKCanvas canvas) => Radial(canvas, new SKPoint(64, 64), 64,
        [Grey(0.5f, 0.9f), Grey(0.45f, 0.45f), Grey(0.4f, 0.12f), Grey(0.4f, 0)], [0, 0.3f, 0.65f, 1]);

    private static void PaintSection(SKCanvas canvas)
    {
        using var body = new SKPaint();
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 64),
            [Grey(0.62f, 0), Grey(0.62f, 0.75f), Grey(0.66f, 1), Grey(1, 1), Grey(0.66f, 1), Grey(0.62f, 0.75f), Grey(0.62f, 0)],
            [0, 0.08f, 0.3f, 0.5f, 0.7f, 0.92f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, 256, 64, body);
        var random = new RandomSource(7);
        using var streak = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 26; i++)
        {
            var y = random.Range(10f, 54f);
            var x = random.Range(0f, 256f);
            var bright = 1 - (Math.Abs(y - 32) / 26);
            (streak.Color, streak.StrokeWidth) = (Grey(0.55f + (0.4f * bright), 0.5f * bright), random.Range(1.5f, 3.5f));
            canvas.DrawLine(x, y, x + random.Range(30f, 90f), y, streak);
        }
    }

    private static PaintedPicture Square(string name, Action<SKCanvas> paint) => new(Size, Size, paint) { Name = name };

    /// <summary>A premultiplied grey: brightness is heat, alpha is cover.</summary>
    private static SKColor Grey(float heat, float alpha)
    {
        var level = (byte)Math.Clamp(heat * alpha * 255, 0, 255);
        return new SKColor(level, level, level, (byte)Math.Clamp(alpha * 255, 0, 255));
    }

    private static void Radial(SKCanvas canvas, SKPoint centre, float radius, SKColor[] colors, float[] stops)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, radius, paint);
    }

    private static void Tongue(SKCanvas canvas, float left, int seed)
    {
        var random = new RandomSource(seed + 20);
        var lean = random.Range(-14f, 14f);
        using var path = new SKPath();
        path.MoveTo(left + 64 + lean, 4);
        path.CubicTo(left + 92, 40, left + 110 + random.Range(-8f, 8f), 88, left + 64, 124);
        path.CubicTo(left + 18 + random.Range(-8f, 8f), 88, left + 36, 40, left + 64 + lean, 4);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(left + 64, 104), 104,
            [Grey(1, 1), Grey(0.7f, 0.95f), Grey(0.5f, 0.7f), Grey(0.5f, 0.05f)], [0, 0.25f, 0.6f, 1], SKShaderTileMode.Clamp);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        canvas.DrawPath(path, paint);
    }
}
