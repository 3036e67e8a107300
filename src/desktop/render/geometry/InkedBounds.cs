using SkiaSharp;

namespace Ostrana.Desktop;

/// <summary>
/// The part of a picture, in its own 0-to-1 coordinates, outside which every pixel is clear, widened by two pixels so that
/// filtering at its edge reads only clear pixels beyond it. A widget is drawn over that part alone: the rest would add nothing.
/// </summary>
internal readonly record struct InkedBounds(Vector2 Least, Vector2 Most)
{
    private const int Reach = 2;

    public static InkedBounds Whole { get; } = new(Vector2.Zero, Vector2.One);

    public bool IsEmpty => Least.X >= Most.X || Least.Y >= Most.Y;

    public static InkedBounds Of(SKBitmap bitmap)
    {
        if (bitmap.BytesPerPixel != 4 || bitmap.AlphaType == SKAlphaType.Opaque) return Whole;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.GetPixelSpan();
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, width * 4);
            var first = -1;
            for (var x = 0; x < width; x++)
            {
                if (row[(x * 4) + 3] == 0) continue;
                first = x;
                break;
            }

            if (first < 0) continue;
            var last = width - 1;
            while (row[(last * 4) + 3] == 0) last--;
            (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, last), Math.Min(top, y), y);
        }

        if (right < 0) return new InkedBounds(Vector2.Zero, Vector2.Zero);
        var size = new Vector2(width, height);
        return new InkedBounds(
            Vector2.Max(new Vector2(left - Reach, top - Reach) / size, Vector2.Zero),
            Vector2.Min(new Vector2(right + 1 + Reach, bottom + 1 + Reach) / size, Vector2.One));
    }
}
