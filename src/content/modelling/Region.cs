namespace Ostrana.Content;

/// <summary>A part of space by which shapes are cut and painted. Combine regions with <c>&amp;</c>, <c>|</c> and <c>!</c>.</summary>
public sealed class Region
{
    private readonly Func<Shape, (Shape Inside, Shape Outside)> split;

    private Region(Func<Shape, (Shape Inside, Shape Outside)> split) => this.split = split;

    /// <summary>Where a smooth field is negative.</summary>
    public static Region Where(Func<Vector3, float> field) => new(shape => shape.Slice(field));

    public static Region Above(float y) => Where(point => y - point.Y);

    public static Region Below(float y) => Where(point => point.Y - y);

    public static Region Between(float lowY, float highY) => Above(lowY) & Below(highY);

    /// <summary>Beyond <paramref name="x"/>: in front, on a figure.</summary>
    public static Region Ahead(float x = 0) => Where(point => x - point.X);

    public static Region Behind(float x = 0) => Where(point => point.X - x);

    /// <summary>Beyond <paramref name="z"/>: to the left, on a figure.</summary>
    public static Region Left(float z = 0) => Where(point => z - point.Z);

    public static Region Right(float z = 0) => Where(point => point.Z - z);

    /// <summary>The slab within <paramref name="halfWidth"/> of z = 0.</summary>
    public static Region Middle(float halfWidth) => Left(-halfWidth) & Right(halfWidth);

    /// <summary>The side of a plane to which its normal points.</summary>
    public static Region Beyond(Vector3 point, Vector3 normal) => Where(other => Vector3.Dot(point - other, normal));

    /// <summary>A V seen from the front, with its point at <paramref name="tipY"/>; a negative spread turns it over.</summary>
    public static Region Vee(float tipY, float spread) =>
        Beyond(new Vector3(0, tipY, 0), new Vector3(0, spread, 1)) & Beyond(new Vector3(0, tipY, 0), new Vector3(0, spread, -1));

    public static Region Ball(Vector3 centre, float radius) => Oval(centre, new Vector3(radius));

    public static Region Oval(Vector3 centre, Vector3 radii) => Where(point => ((point - centre) / radii).Length() - 1);

    /// <summary>Level bands with gaps as wide as they are, between two heights.</summary>
    public static Region Stripes(float lowY, float highY, int count)
    {
        var width = (highY - lowY) / ((2 * count) - 1);
        return Enumerable.Range(0, count).Select(i => Between(lowY + (2 * i * width), lowY + (((2 * i) + 1) * width))).Aggregate((a, b) => a | b);
    }

    public static Region operator !(Region region) => new(shape =>
    {
        var (inside, outside) = region.Split(shape);
        return (outside, inside);
    });

    public static Region operator &(Region a, Region b) => new(shape =>
    {
        var first = a.Split(shape);
        var second = b.Split(first.Inside);
        return (second.Inside, first.Outside + second.Outside);
    });

    public static Region operator |(Region a, Region b) => !(!a & !b);

    /// <summary>The region and its reflection across z = 0.</summary>
    public Region Paired() => this | new Region(shape =>
    {
        var (inside, outside) = Split(shape.Mirrored());
        return (inside.Mirrored(), outside.Mirrored());
    });

    public (Shape Inside, Shape Outside) Split(Shape shape) => split(shape);
}
