using System.Globalization;

namespace Ostrana.Platform;

/// <summary>The arithmetic that movement needs and the base library lacks.</summary>
public static class Numbers
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Clamps without minding a range whose ends have crossed: the lower end is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Blends from a to b, with t held to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <summary>How far <paramref name="value"/> is from a to b, held to [0, 1].</summary>
    public static float Progress(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + float.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + ((to - from).Unit() * maxStep);

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The number as text, the same in every culture.</summary>
    public static string ToText<T>(this T number, string? format = null) where T : INumber<T> =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
