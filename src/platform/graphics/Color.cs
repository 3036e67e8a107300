/*
 * Carries colours as plain floats that the constructor doesn't check, so a channel may lie outside
 * 0 to 1 until the conversion to SKColor clamps it.
 */
using SkiaSharp;

namespace Ostrana.Platform;

/// <summary>A colour as it is shown (sRGB, not premultiplied), each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are ignored, so opacity comes from alpha alone: 0xFF8000 gives 1,
    /// 128/255 and 0.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Numbers.Lerp(a.R, b.R, t), Numbers.Lerp(a.G, b.G, t), Numbers.Lerp(a.B, b.B, t), Numbers.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes on this colour's alpha first, so the blend leaves opacity as it was.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)((Numbers.Clamp01(channel) * 255) + 0.5f);
}
