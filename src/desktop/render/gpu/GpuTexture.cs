using Raylib_cs;
using SkiaSharp;

namespace Ostrana.Desktop;

/// <summary>Premultiplied pixels on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>A picture that is drawn at about its own size.</summary>
    public unsafe GpuTexture(SKBitmap bitmap, bool repeats)
        : this(Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, Format, 1), new Vector2(bitmap.Width, bitmap.Height), repeats, mipmapped: false)
    {
    }

    /// <summary>A picture that is drawn in the scene at any distance.</summary>
    public unsafe GpuTexture(MipChain mipmaps, bool repeats)
        : this(Rlgl.LoadTexture(mipmaps.Pixels, mipmaps.Width, mipmaps.Height, Format, mipmaps.Levels), new Vector2(mipmaps.Width, mipmaps.Height), repeats, mipmapped: true)
    {
    }

    private GpuTexture(uint id, Vector2 size, bool repeats, bool mipmapped)
    {
        (Id, Size) = (id, size);

        // Blending between two mipmaps would double a software renderer's work.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, mipmapped ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        SetWrap(Id, repeats);
    }

    public uint Id { get; }

    public Vector2 Size { get; }

    public InkedBounds Inked { get; init; } = InkedBounds.Whole;

    /// <summary>Set for a widget's picture whose rows are each one colour: it is drawn as plain colour, without texels.</summary>
    public GradientRows? Rows { get; init; }

    public static void SetWrap(uint texture, bool repeats)
    {
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
