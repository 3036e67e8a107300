using Raylib_cs;
using SkiaSharp;

namespace Ostrana.Desktop;

/// <summary>A rectangle of pixels to draw in: part of the window, whose framebuffer is 0, or a texture.</summary>
internal readonly record struct Target(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(X, Y, Width, Height);
    }
}

/// <summary>A texture that is drawn in, with its own depth buffer.</summary>
internal sealed class Offscreen(int width, int height) : IDisposable
{
    private readonly RenderTexture2D surface = Raylib.LoadRenderTexture(width, height);

    public Target Target => new(surface.Id, 0, 0, width, height);

    public uint Texture => surface.Texture.Id;

    /// <summary>Its pixels, scaled to the given size.</summary>
    public unsafe SKBitmap Read(int columns, int rows, SKAlphaType alpha)
    {
        var pixels = Raylib.LoadImageFromTexture(surface.Texture);
        var bitmap = new SKBitmap(columns, rows, SKColorType.Rgba8888, alpha);
        using (var image = SKImage.FromPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha), (nint)pixels.Data))
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(1, -1, 0, rows / 2f);
            canvas.DrawImage(image, new SKRect(0, 0, columns, rows), new SKSamplingOptions(SKFilterMode.Linear));
        }

        Raylib.UnloadImage(pixels);
        return bitmap;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(surface);
}
