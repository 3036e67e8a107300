namespace Ostrana.Platform;

public enum SwapMode
{
    /// <summary>Colours close to the source become the target.</summary>
    NearbyRgb,

    /// <summary>Colours of the source's hue, light or dark, move as the source moves to the target. Greys stay.</summary>
    ByHue,
}

/// <summary>Replaces one colour with another: fully within the tolerance, and less and less over the softness beyond it.</summary>
public readonly record struct ColorSwap(Color Source, Color Target, float Tolerance = 0.1f, float Softness = 0.05f)
{
    private const float Grey = 0.12f;

    public bool Enabled { get; init; } = true;

    public SwapMode Mode { get; init; }

    /// <summary>A swap that every colour matches.</summary>
    public static ColorSwap AnyTo(Color target) => new(Color.White, target, Tolerance: 2);

    public Color Apply(Color color)
    {
        if (!Enabled) return color;
        if (Mode == SwapMode.NearbyRgb)
            return Blend(color, Target, Vector3.Distance(color.ToVector().AsVector3(), Source.ToVector().AsVector3()));

        var (own, from, to) = (Hsv.Of(color), Hsv.Of(Source), Hsv.Of(Target));
        if (own.Saturation < Grey) return color;
        var moved = new Hsv(
            own.Hue + to.Hue - from.Hue,
            own.Saturation * to.Saturation / Math.Max(from.Saturation, 0.01f),
            own.Value * to.Value / Math.Max(from.Value, 0.01f));
        return Blend(color, moved.ToColor(), 0.5f - Math.Abs(Math.Abs(own.Hue - from.Hue) - 0.5f));
    }

    private Color Blend(Color color, Color swapped, float distance) => distance <= Tolerance
        ? swapped.WithAlpha(color.A)
        : Color.Lerp(color, swapped.WithAlpha(color.A), Numbers.Progress(Tolerance + Softness, Tolerance, distance));
}

/// <summary>Changes to every colour, each from −1 to 1 with 0 for none. A hue of ±1 is the opposite side of the wheel.</summary>
public record struct ColorAdjustments
{
    public float hue, saturation, value, brightness, contrast;

    public readonly Color Apply(Color color)
    {
        if (this == default) return color;
        var own = Hsv.Of(color);
        var turned = new Hsv(own.Hue + (hue / 2), own.Saturation * (1 + saturation), own.Value * (1 + value)).ToColor();
        return new Color(Level(turned.R), Level(turned.G), Level(turned.B), color.A);
    }

    private readonly float Level(float channel) => Numbers.Clamp01(((channel - 0.5f) * (1 + contrast)) + 0.5f + brightness);
}

/// <summary>A recolouring as a scene sets it up: swaps in order, then the adjustments.</summary>
public sealed class ColorSettings : IOwned
{
    public ColorSwap[] swaps = [];
    public ColorAdjustments adjustments;

    public ColorMap Compile() => new([.. swaps], adjustments);
}
