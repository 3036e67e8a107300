using SkiaSharp;

namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
    private static readonly Lazy<Display> Hidden = new(() =>
    {
        VirtualDisplay.EnsureOne();
        return new Display(visible: false);
    });

    /// <summary>The process's one hidden window, opened on first use. Only the thread that opened it may draw.</summary>
    public static Display Display => Hidden.Value;

    /// <summary>The window lets go of what it made for this game: a later one makes anew whatever it shows.</summary>
    private static void ForgetDrawn()
    {
        if (Hidden.IsValueCreated) Hidden.Value.Forget();
    }

    public static void Save(SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
    }

    /// <summary>The present frame, 1280×720.</summary>
    public SKBitmap Capture()
    {
        World.MakeCurrent();
        return Display.Capture(World);
    }

    public void Shot(string file)
    {
        using var frame = Capture();
        Save(frame, file);
    }
}
