using Raylib_cs;
using SkiaSharp;

namespace Ostrana.Desktop;

/// <summary>Premultiplied pixels on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    /// <param name="mipmaps">The bitmap's halvings, for a texture that is drawn in the scene at any distance.</param>
    public unsafe GpuTexture(SKBitmap bitmap, bool repeats, MipChain? mipmaps)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var mipmapped = mipmaps is not null;
        Size = new Vector2(bitmap.Width, bitmap.Height);
        if (mipmaps is null)
        {
            Id = Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, format, 1);
        }
        else
        {
            Id = Rlgl.LoadTexture(mipmaps.Pixels, bitmap.Width, bitmap.Height, format, mipmaps.Levels);
        }

        // Blending between two mipmaps would double a software renderer's work.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, mipmapped ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        SetWrap(Id, repeats);
    }

    public uint Id { get; }

    public Vector2 Size { get; }

    public InkedBounds Inked { get; init; } = InkedBounds.Whole;

    public static void SetWrap(uint texture, bool repeats)
    {
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
