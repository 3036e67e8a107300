/*
 * Paints with SkiaSharp the pictures that the effects of this class put on sprites and particles.
 * The light shapes and the puff are white and fade to transparent, so the colour set on the
 * renderer or particle system tints them; the belt carries its own colours. Each picture sits in a
 * static property initialised once and is shared by the effects that use it, and the sprites
 * divide its width by the size wanted in the world to get their pixels per unit.
 */
using SkiaSharp;

namespace Ostrana.Content;

// The painted pictures of the effects: a burst, a ring, a puff, a bubble and a belt.
internal static partial class FightEffects
{
    private static Picture Burst { get; } = Painted(128, 128, canvas =>
    {
        using var star = new SKPath();
        for (var k = 0; k < 16; k++)
        {
            var (sin, cos) = float.SinCosPi(k / 8f);
            // Sixteen corners 22.5° apart, alternately far and near, make eight points: k = 0 lies
            // at (126, 64), k = 1 only 20 from the middle.
            var reach = k % 2 == 0 ? 62 : 20;
            var point = new SKPoint(64 + (cos * reach), 64 + (sin * reach));
            if (k == 0) star.MoveTo(point);
            else star.LineTo(point);
        }

        star.Close();
        // The fade ends at 60, just short of the tips at 62, so no hard point shows.
        using var soft = SKShader.CreateRadialGradient(new SKPoint(64, 64), 60, [SKColors.White, new SKColor(255, 255, 255, 120), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = soft };
        canvas.DrawPath(star, paint);
        using var core = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(64, 64, 12, core);
    });

    private static Picture Ring { get; } = Painted(128, 128, canvas =>
    {
        // The stroke covers radii 47 to 57, which leaves 7 pixels for the blur before the
        // picture's edge.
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
        // Brightest at 0.92 of 62, about 57 from the middle, and nearly clear inside, so the
        // fighter behind stays visible.
        using var soft = SKShader.CreateRadialGradient(new SKPoint(64, 64), 62, [new SKColor(255, 255, 255, 10), new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 210), SKColors.Transparent], [0, 0.72f, 0.92f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = soft };
        canvas.DrawCircle(64, 64, 62, paint);
    });

    private static Picture BeltPicture { get; } = Painted(128, 40, canvas =>
    {
        using var band = new SKPaint { IsAntialias = true, Color = new SKColor(0x2a, 0x1a, 0x10) };
        canvas.DrawRoundRect(0, 10, 128, 20, 6, 6, band);
        using var gold = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xc9, 0x33) };
        // Painted after the band, so the buckle covers its middle.
        canvas.DrawRoundRect(44, 2, 40, 36, 8, 8, gold);
    });

    private static Picture Painted(float width, float height, Action<SKCanvas> paint) => new PaintedPicture(width, height, paint);
}
