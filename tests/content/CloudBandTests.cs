/*
 * Paints banks of cloud on a cleared bitmap and checks that the top and bottom painted rows fall
 * inside the band that CloudBand works out from the same from, to and scale. The band must also
 * span less than 0.6 of the height, so one that simply covers the whole picture fails.
 */
using SkiaSharp;

namespace Ostrana.Tests;

public class CloudBandTests
{
    [Theory]
    [InlineData(5, 6, 0, 12, 1)]
    [InlineData(9, 10, -20, 2, 1.4f)]
    [InlineData(47, 34, -30, -8, 0.7f)]
    [InlineData(55, 12, 0, 30, 1.2f)]
    [InlineData(3, 40, 20, 50, 1.6f)]
    public void Every_row_that_banks_of_cloud_paint_lies_inside_their_band_and_the_band_leaves_out_much_of_the_picture(int seed, int banks, float from, float to, float scale)
    {
        var (width, height) = ((int)(SkyPictures.Width / 2), (int)SkyPictures.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            SkyPictures.Clouds(canvas, seed, banks, from, to, SKColors.White, SKColors.Gray, scale);
        }

        // Rows are listed from the top down, so the first and last entries bound all the painted
        // rows between them.
        var painted = Enumerable.Range(0, height).Where(row => Enumerable.Range(0, width).Any(column => bitmap.GetPixel(column, row).Alpha > 0)).ToList();
        var (top, bottom) = SkyPictures.CloudBand(from, to, scale);
        Assert.NotEmpty(painted);
        Assert.InRange(painted[0], top * height, bottom * height);
        Assert.InRange(painted[^1], top * height, bottom * height);
        Assert.True(bottom - top < 0.6f, $"a band of rows {top * height}–{bottom * height} leaves out little of the picture");
    }
}
