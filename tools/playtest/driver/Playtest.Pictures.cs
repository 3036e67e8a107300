using SkiaSharp;

namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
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
        throw new NotImplementedException();
    }

    public void Shot(string file)
    {
        using var frame = Capture();
        Save(frame, file);
    }
}
