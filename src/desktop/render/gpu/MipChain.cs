using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrana.Desktop;

/// <summary>
/// A picture with each of its halvings down to one pixel, laid end to end as the graphics card takes them. Made on the
/// processor, where it can be done on a worker thread: a software renderer takes longer to make them itself. The pixels
/// are held outside the managed heap, and given back as soon as the card has its copy.
/// </summary>
internal sealed unsafe class MipChain : IDisposable
{
    private byte* pixels;

    private MipChain(byte* pixels, int width, int height, int levels)
    {
        this.pixels = pixels;
        (Width, Height, Levels) = (width, height, levels);
    }

    ~MipChain() => Dispose();

    public byte* Pixels => pixels != null ? pixels : throw new ObjectDisposedException(nameof(MipChain));

    public int Width { get; }

    public int Height { get; }

    public int Levels { get; }

    public void Dispose()
    {
        NativeMemory.Free(pixels);
        pixels = null;
        GC.SuppressFinalize(this);
    }

    public static MipChain Of(SKBitmap bitmap)
    {
        var levels = 1 + (int)Math.Floor(Math.Log2(Math.Max(bitmap.Width, bitmap.Height)));
        var sizes = new (int Width, int Height)[levels];
        var bytes = 0L;
        for (var level = 0; level < levels; level++)
        {
            sizes[level] = (Math.Max(1, bitmap.Width >> level), Math.Max(1, bitmap.Height >> level));
            bytes += (long)sizes[level].Width * sizes[level].Height * bitmap.BytesPerPixel;
        }

        // One array of the final size: a big picture's halvings are not copied about on their way to the card.
        var pixels = (byte*)NativeMemory.Alloc(checked((nuint)bytes));
        var all = new Span<byte>(pixels, checked((int)bytes));
        bitmap.GetPixelSpan().CopyTo(all);
        var (at, previous) = (bitmap.ByteCount, bitmap);
        for (var level = 1; level < levels; level++)
        {
            var smaller = new SKBitmap(new SKImageInfo(sizes[level].Width, sizes[level].Height, bitmap.ColorType, bitmap.AlphaType));
            previous.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            smaller.GetPixelSpan().CopyTo(all[at..]);
            at += smaller.ByteCount;
            if (previous != bitmap) previous.Dispose();
            previous = smaller;
        }

        if (previous != bitmap) previous.Dispose();
        return new MipChain(pixels, bitmap.Width, bitmap.Height, levels);
    }
}
