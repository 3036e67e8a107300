/*
 * Converts colours to hue, saturation and value and back, dropping alpha on the way in.
 */
namespace Ostrana.Platform;

/// <summary>A colour by hue (in turns from red), saturation and value.</summary>
public readonly record struct Hsv(float Hue, float Saturation, float Value)
{
    public static Hsv Of(Color color)
    {
        var (r, g, b, _) = color;
        var max = Math.Max(r, Math.Max(g, b));
        var range = max - Math.Min(r, Math.Min(g, b));
        if (range <= 0) return new Hsv(0, 0, max);
        var sixths = max == r ? (g - b) / range : max == g ? 2 + ((b - r) / range) : 4 + ((r - g) / range);
        // Adding 6 keeps the hue from going negative: (1, 0, 0.5) gives −0.5 sixths, hence 5.5 /
        // 6, about 0.92.
        return new Hsv((sixths + 6) / 6 % 1, range / max, max);
    }

    public Color ToColor() => new(Channel(5), Channel(3), Channel(1));

    private float Channel(int offset)
    {
        // Any hue wraps into one turn, so callers may add to it freely.
        var sector = (offset + ((Hue - MathF.Floor(Hue)) * 6)) % 6;
        return Numbers.Clamp01(Value) * (1 - (Numbers.Clamp01(Saturation) * Numbers.Clamp01(Math.Min(sector, 4 - sector))));
    }
}
