/*
 * Evaluates a piecewise cubic through at least two points, giving each segment an equal share of t
 * however long it is.
 */
namespace Ostrana.Content;

/// <summary>A smooth curve through points, from 0 at the first to 1 at the last.</summary>
public sealed class Spline(params Vector3[] points)
{
    public static Spline Through(params (float X, float Y, float Z)[] points) =>
        new(Array.ConvertAll(points, point => new Vector3(point.X, point.Y, point.Z)));

    public IReadOnlyList<Vector3> Points => points;

    public Vector3 At(float t)
    {
        var along = Numbers.Clamp01(t) * (points.Length - 1);
        // With four points, t = 1 gives along = 3; capping i at 2 makes s = 1, which lands on the
        // last point.
        var i = Math.Min((int)along, points.Length - 2);
        var (from, to, s) = (points[i], points[i + 1], along - i);
        var leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
        var arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
        return from + (s * leaving) + (s * s * ((3 * (to - from)) - (2 * leaving) - arriving))
            + (s * s * s * ((2 * (from - to)) + leaving + arriving));
    }

    /// <summary>
    /// At clamps t, so at either end the difference is one-sided.
    /// </summary>
    public Vector3 Direction(float t) => (At(t + 0.01f) - At(t - 0.01f)).Unit();
}
