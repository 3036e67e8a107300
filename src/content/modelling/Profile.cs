namespace Ostrana.Content;

/// <summary>A level cross-section: how far it reaches from its centre to the front (+x), the back and each side.</summary>
public readonly record struct Section(float Y, float Front, float Back, float Side, float X = 0, float Z = 0)
{
    public Section(float y, float radius) : this(y, radius, radius, radius) { }
}

/// <summary>A smooth form through cross-sections stacked along y. Angles are degrees from the front (+x) towards +z.</summary>
public sealed class Profile(params Section[] sections)
{
    private readonly Section[] rising = [.. sections.OrderBy(section => section.Y)];

    /// <summary>0 gives elliptic sections and 1 nearly square ones.</summary>
    public float Squareness { get; init; }

    public IReadOnlyList<Section> Sections => rising;

    public float Bottom => rising[0].Y;

    public float Top => rising[^1].Y;

    /// <summary>The same form with each section changed.</summary>
    public Profile With(Func<Section, Section> change) => new([.. rising.Select(change)]) { Squareness = Squareness };

    /// <summary>The section at a height; beyond the ends, the end's.</summary>
    public Section At(float y)
    {
        var i = 0;
        while (i < rising.Length - 2 && y > rising[i + 1].Y) i++;
        var t = Numbers.Progress(rising[i].Y, rising[i + 1].Y, y);
        return new Section(
            y, Blend(i, t, s => s.Front), Blend(i, t, s => s.Back), Blend(i, t, s => s.Side), Blend(i, t, s => s.X), Blend(i, t, s => s.Z));
    }

    public Vector3 Point(float y, float angle, float offset = 0) => Point(At(y), angle, offset);

    /// <summary>The point on a section, or <paramref name="offset"/> outside it.</summary>
    public Vector3 Point(Section section, float angle, float offset = 0)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        var corner = 1 + (Squareness * 1.4f * sin * sin * cos * cos);
        var depth = (cos > 0 ? section.Front : section.Back) + offset;
        return new Vector3(section.X + (depth * cos * corner), section.Y, section.Z + ((section.Side + offset) * sin * corner));
    }

    /// <summary>The heights that carry the form between two others: both ends and the sections within.</summary>
    public float[] Heights(float from, float to, float longestStep = float.MaxValue)
    {
        var (low, high) = (Math.Min(from, to), Math.Max(from, to));
        var margin = (high - low) * 0.03f;
        List<float> heights = [low];
        foreach (var y in rising.Select(section => section.Y).Where(y => y > low + margin && y < high - margin).Append(high))
        {
            var last = heights[^1];
            var steps = Math.Max(1, (int)MathF.Ceiling((y - last) / longestStep));
            for (var step = 1; step <= steps; step++) heights.Add(float.Lerp(last, y, (float)step / steps));
        }

        return [.. heights];
    }

    // A monotone cubic: it never swells beyond the sections that it joins.
    private float Blend(int i, float t, Func<Section, float> value)
    {
        var (from, to, span) = (value(rising[i]), value(rising[i + 1]), rising[i + 1].Y - rising[i].Y);
        var (leaving, arriving) = (Slope(i, value) * span, Slope(i + 1, value) * span);
        return from + (t * leaving) + (t * t * ((3 * (to - from)) - (2 * leaving) - arriving))
            + (t * t * t * ((2 * (from - to)) + leaving + arriving));
    }

    private float Slope(int i, Func<Section, float> value)
    {
        var (below, above) = (Rise(Math.Max(i - 1, 0), value), Rise(Math.Min(i, rising.Length - 2), value));
        return below * above > 0 ? 2 * below * above / (below + above) : 0;
    }

    private float Rise(int i, Func<Section, float> value) =>
        (value(rising[i + 1]) - value(rising[i])) / Math.Max(rising[i + 1].Y - rising[i].Y, 1e-5f);
}
