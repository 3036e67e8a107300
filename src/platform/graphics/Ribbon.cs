namespace Ostrana.Platform;

/// <summary>Joins cross-sections into a strip of quads. The texture's u runs along it and its v across.</summary>
public struct Ribbon(List<QuadCorner> corners)
{
    private QuadCorner upper;
    private QuadCorner lower;
    private bool begun;

    /// <summary>Carries the strip on to a section that reaches <paramref name="halfWidth"/> each way from its centre.</summary>
    public void Add(Vector3 center, Vector3 halfWidth, float u, Color color)
    {
        var nextUpper = new QuadCorner(center + halfWidth, new Vector2(u, 0), color);
        var nextLower = new QuadCorner(center - halfWidth, new Vector2(u, 1), color);
        if (begun)
        {
            corners.Add(upper);
            corners.Add(nextUpper);
            corners.Add(nextLower);
            corners.Add(lower);
        }

        (upper, lower, begun) = (nextUpper, nextLower, true);
    }
}
