/*
 * Checks that GradientRows.Of describes a picture by a few heights and colours when each row has
 * one colour, and gives null when a row changes along its length. Painted draws the test pictures
 * with a linear gradient, and the first test reads each row back through At and compares it with
 * the pixels.
 */
using Ostrana.Desktop;
using SkiaSharp;

namespace Ostrana.Tests;

public class WidgetGradientTests
{
    public static TheoryData<string, SKColor[], int> Fades => new()
    {
        // Name, the colours spread from top to bottom, the most heights that may describe them.
        { "dark shade that fades out", [new SKColor(20, 10, 30, 153), new SKColor(20, 10, 30, 64), new SKColor(20, 10, 30, 0)], 6 },
        { "colour and cover both change", [new SKColor(255, 200, 40, 255), new SKColor(40, 60, 255, 90)], 40 },
        { "one colour", [new SKColor(90, 120, 200, 200), new SKColor(90, 120, 200, 200)], 4 },
    };

    [Theory]
    [MemberData(nameof(Fades))]
    public void A_picture_of_one_colour_a_row_is_described_by_a_few_heights_between_which_each_row_lies_on_a_straight_line(
        string name, SKColor[] colors, int mostHeights)
    {
        using var bitmap = Painted(8, 140, colors, across: false);
        var rows = GradientRows.Of(bitmap);
        Assert.NotNull(rows);
        Assert.InRange(rows.Heights.Length, 3, mostHeights);
        Assert.Equal([0f, 1f], [rows.Heights[0], rows.Heights[^1]]);
        // Strictly rising heights leave no stretch of zero length between two neighbours.
        Assert.True(rows.Heights.Zip(rows.Heights.Skip(1)).All(pair => pair.First < pair.Second), name);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var own = bitmap.GetPixel(0, y);
            // A row is read at its middle, so row 0 of 140 is asked for at 0.5 / 140.
            var shown = rows.At((y + 0.5f) / bitmap.Height);
            // Both sides are multiplied by their cover before comparing, because the colour of a
            // nearly clear pixel is stored too coarsely to compare on its own. The gap may be 2 of
            // 255 in each channel.
            var premultiplied = new Vector4(shown.X * shown.W, shown.Y * shown.W, shown.Z * shown.W, shown.W) * 255;
            var expected = new Vector4(own.Red * own.Alpha / 255f, own.Green * own.Alpha / 255f, own.Blue * own.Alpha / 255f, own.Alpha);
            var gap = Vector4.Abs(premultiplied - expected);
            Assert.True(MathF.Max(MathF.Max(gap.X, gap.Y), MathF.Max(gap.Z, gap.W)) <= 2, $"{name}: row {y} shows {premultiplied}, not {expected}");
        }

        Assert.Equal(rows.Colors[0], rows.At(0));
        Assert.Equal(rows.Colors[^1], rows.At(1));
    }

    [Fact]
    public void A_picture_whose_rows_change_along_them_is_not_a_gradient_of_rows()
    {
        using var across = Painted(140, 8, [SKColors.Red, SKColors.Blue], across: true);
        Assert.Null(GradientRows.Of(across));
        using var spotted = Painted(8, 140, [SKColors.Red, SKColors.Blue], across: false);
        // One differing pixel is enough to make row 70 uneven, though the rest of the picture is
        // still a gradient of rows.
        spotted.SetPixel(5, 70, SKColors.White);
        Assert.Null(GradientRows.Of(spotted));
    }

    private static SKBitmap Painted(int width, int height, SKColor[] colors, bool across)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var end = across ? new SKPoint(width, 0) : new SKPoint(0, height);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), end, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        return bitmap;
    }
}
