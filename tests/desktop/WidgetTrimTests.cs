/*
 * Checks how a picture's clear border is cut away before it is drawn. InkedBounds.Of finds the
 * visible part as fractions of the picture, and UiPainter.Trimmed shrinks a quad to that part or
 * reports that nothing of it would show. The quad tests share one small picture, Block, and vary
 * the quad's place, slant and picture coordinates.
 */
using Ostrana.Desktop;
using SkiaSharp;

namespace Ostrana.Tests;

public class WidgetTrimTests
{
    /// <summary>20 by 10 pixels, clear but for a block 4 wide and 2 high from (8, 3).</summary>
    private static readonly InkedBounds Block = InkedBounds.Of(Painted(20, 10, new SKRectI(8, 3, 12, 5)));

    [Fact]
    public void The_inked_part_of_a_picture_reaches_two_pixels_past_its_last_visible_pixel_and_no_further_than_the_picture()
    {
        // The block covers columns 8 to 11 and rows 3 to 4. Two pixels more on each side give 6 to
        // 14 of 20 across and 1 to 7 of 10 down.
        Assert.Equal(new InkedBounds(new Vector2(6 / 20f, 1 / 10f), new Vector2(14 / 20f, 7 / 10f)), Block);
        // Ink along the whole top row leaves room to grow only downward, to 1 + 2 = 3 of 10.
        Assert.Equal(new InkedBounds(Vector2.Zero, new Vector2(1, 3 / 10f)), InkedBounds.Of(Painted(20, 10, new SKRectI(0, 0, 20, 1))));
        Assert.True(InkedBounds.Of(Painted(20, 10, SKRectI.Empty)).IsEmpty);
    }

    public static TheoryData<string, Vector2, Vector2, Vector2> Quads => new()
    {
        // Name, the corner at the picture's top left, the way of its top edge, the way of its left edge, on the screen.
        { "upright", new Vector2(-100, 50), new Vector2(200, 0), new Vector2(0, -100) },
        { "turned and sheared", new Vector2(30, -20), new Vector2(140, 60), new Vector2(-25, -90) },
        { "mirrored", new Vector2(100, 50), new Vector2(-200, 0), new Vector2(0, -100) },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void A_quad_shrinks_to_where_its_picture_is_inked_and_each_corner_keeps_its_place_in_the_picture(
        string name, Vector2 topLeft, Vector2 across, Vector2 down)
    {
        var quad = Quad(topLeft, across, down);
        Assert.True(UiPainter.Trimmed(ref quad, Block), name);
        foreach (var corner in (UiCorner[])[quad.A, quad.B, quad.C, quad.D])
        {
            Assert.InRange(corner.Uv.X, Block.Least.X, Block.Most.X);
            Assert.InRange(corner.Uv.Y, Block.Least.Y, Block.Most.Y);
            // Position and picture coordinate must move together, or the picture would shift or
            // stretch on the screen.
            var expected = topLeft + (across * corner.Uv.X) + (down * corner.Uv.Y);
            Assert.True(Vector2.Distance(expected, corner.Position) < 1e-3f, $"{name}: {corner} should lie at {expected}");
        }

        // Lying within the bounds is not enough, since a quad cut too small would pass that too.
        // The corners together must also reach both ends.
        Assert.Equal(Block.Least, Vector2.Min(Vector2.Min(quad.A.Uv, quad.B.Uv), Vector2.Min(quad.C.Uv, quad.D.Uv)));
        Assert.Equal(Block.Most, Vector2.Max(Vector2.Max(quad.A.Uv, quad.B.Uv), Vector2.Max(quad.C.Uv, quad.D.Uv)));
    }

    [Fact]
    public void A_quad_that_shows_only_clear_pixels_is_left_out_and_one_that_is_not_a_parallelogram_or_repeats_is_kept_whole()
    {
        // This quad shows the picture only up to 0.2 across and 0.08 down, while the ink bounds
        // start at 0.3 and 0.1.
        var clearCorner = Quad(Vector2.Zero, new Vector2(100, 0), new Vector2(0, -50), uvTo: new Vector2(0.2f, 0.08f));
        Assert.False(UiPainter.Trimmed(ref clearCorner, Block));

        var whole = Quad(Vector2.Zero, new Vector2(100, 0), new Vector2(0, -50));
        // Moving one corner from x 100 to 140 breaks the parallelogram, so one step across no
        // longer means the same everywhere.
        var tapered = whole with { C = whole.C with { Position = new Vector2(140, -50) } };
        var repeating = Quad(Vector2.Zero, new Vector2(100, 0), new Vector2(0, -50), uvTo: new Vector2(3, 1));
        foreach (var kept in (UiQuad[])[tapered, repeating])
        {
            // Trimmed changes its argument in place, so it gets a copy and the untouched quad
            // stays for the comparison.
            var quad = kept;
            Assert.True(UiPainter.Trimmed(ref quad, Block));
            Assert.Equal(kept, quad);
        }
    }

    private static UiQuad Quad(Vector2 topLeft, Vector2 across, Vector2 down, Vector2? uvTo = null)
    {
        var most = uvTo ?? Vector2.One;
        // The same u and v set both place and picture coordinate, so a uvTo of 3 also makes the
        // quad three times as wide.
        UiCorner At(float u, float v) => new(topLeft + (across * u) + (down * v), new Vector2(u, v));
        return new UiQuad(null, At(0, 0), At(most.X, 0), At(most.X, most.Y), At(0, most.Y), Color.White, 1);
    }

    private static SKBitmap Painted(int width, int height, SKRectI inked)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        for (var y = inked.Top; y < inked.Bottom; y++)
        {
            // A cover of 90 of 255 makes the ink half clear, and it must still count as visible.
            for (var x = inked.Left; x < inked.Right; x++) bitmap.SetPixel(x, y, new SKColor(200, 40, 40, 90));
        }

        return bitmap;
    }
}
