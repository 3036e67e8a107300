namespace Ostrana.Platform;

/// <summary>A number that changes over a life from 0 to 1, through evenly spaced values.</summary>
public sealed class LifeCurve(params float[] values)
{
    public static LifeCurve Steady { get; } = new(1);

    public float At(float t)
    {
        var place = Numbers.Clamp01(t) * (values.Length - 1);
        var index = (int)place;
        return index + 1 < values.Length ? Numbers.Lerp(values[index], values[index + 1], place - index) : values[^1];
    }
}
