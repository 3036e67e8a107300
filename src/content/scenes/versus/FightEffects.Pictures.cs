using SkiaSharp;

namespace Ostrana.Content;

// The painted pictures of the effects: a burst, a ring, a puff, a bubble, the rays of a knock-out and a belt.
internal static partial class FightEffects
{
    private static Picture Burst { get; } = Painted(128, 128, canvas =>
    {
        using var star = new SKPath();
        for (var k = 0; k < 16; k++)
        {
            var (sin, cos) = float.SinCosPi(k / 8f);
            var reach = k % 2 == 0 ? 62 : 20;
            var point = new SKPoint(64 + (cos * reach), 64 + (sin * reach));
            if (k == 0) star.MoveTo(point);
            else star.LineTo(point);
        }

        star.Close();
        using var soft = SKShader.CreateRadialGradient(new SKPoint(64, 64), 60, [SKColors.White, new SKColor(255, 255, 255, 120), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = soft };
        canvas.DrawPath(star, paint);
        using var core = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(64, 64, 12, core);
    });

    private static Picture Ring { get; } = Painted(128, 128, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 10, Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
        canvas.DrawOval(64, 64, 52, 52, paint);
    });

    private static Picture Puff { get; } = Painted(64, 64, canvas =>
    {
        using var soft = SKShader.CreateRadialGradient(new SKPoint(32, 32), 30, [SKColors.White, new SKColor(255, 255, 255, 140), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = soft };
        canvas.DrawCircle(32, 32, 30, paint);
    });

    private static Picture Bubble { get; } = Painted(128, 128, canvas =>
    {
        using var soft = SKShader.CreateRadialGradient(new SKPoint(64, 64), 62, [new SKColor(255, 255, 255, 10), new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 210), SKColors.Transparent], [0, 0.72f, 0.92f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = soft };
        canvas.DrawCircle(64, 64, 62, paint);
    });

    private static Picture Rays { get; } = Painted(512, 512, canvas =>
    {
        canvas.Clear(new SKColor(0x1a, 0x06, 0x10));
        using var ray = new SKPaint { IsAntialias = true };
        for (var k = 0; k < 24; k++)
        {
            using var wedge = new SKPath();
            var (a, b) = (k / 12f, (k + 0.45f) / 12f);
            wedge.MoveTo(256, 256);
            wedge.LineTo(256 + (400 * float.CosPi(a)), 256 + (400 * float.SinPi(a)));
            wedge.LineTo(256 + (400 * float.CosPi(b)), 256 + (400 * float.SinPi(b)));
            wedge.Close();
            ray.Color = k % 2 == 0 ? new SKColor(0xf5, 0x38, 0x4f) : new SKColor(0xff, 0x9a, 0x14);
            canvas.DrawPath(wedge, ray);
        }

        using var glow = SKShader.CreateRadialGradient(new SKPoint(256, 256), 256, [SKColors.White, new SKColor(255, 240, 200, 0)], SKShaderTileMode.Clamp);
        using var centre = new SKPaint { IsAntialias = true, Shader = glow };
        canvas.DrawCircle(256, 256, 256, centre);
    });

    private static Picture BeltPicture { get; } = Painted(128, 40, canvas =>
    {
        using var band = new SKPaint { IsAntialias = true, Color = new SKColor(0x2a, 0x1a, 0x10) };
        canvas.DrawRoundRect(0, 10, 128, 20, 6, 6, band);
        using var gold = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xc9, 0x33) };
        canvas.DrawRoundRect(44, 2, 40, 36, 8, 8, gold);
    });

    private static Picture Painted(float width, float height, Action<SKCanvas> paint) => new PaintedPicture(width, height, paint);
}
