using SkiaSharp;

namespace Ostrana.Desktop;

/// <summary>
/// A picture with each of its halvings down to one pixel, laid end to end as the graphics card takes them. Made on the
/// processor, where it can be done on a worker thread: a software renderer takes longer to make them itself.
/// </summary>
internal sealed class MipChain
{
    private MipChain(byte[] pixels, int levels) => (Pixels, Levels) = (pixels, levels);

    public byte[] Pixels { get; }

    public int Levels { get; }

    public static MipChain Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var levels = 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));
        var pixels = new List<byte>(bitmap.ByteCount * 4 / 3 + 16);
        pixels.AddRange(bitmap.GetPixelSpan());
        var previous = bitmap;
        for (var level = 1; level < levels; level++)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var smaller = new SKBitmap(new SKImageInfo(width, height, bitmap.ColorType, bitmap.AlphaType));
            previous.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            pixels.AddRange(smaller.GetPixelSpan());
            if (previous != bitmap) previous.Dispose();
            previous = smaller;
        }

        if (previous != bitmap) previous.Dispose();
        return new MipChain([.. pixels], levels);
    }
}
