namespace Ostrana.Content;

public static partial class Shapes
{
    /// <summary>
    /// An oval swept along a path. <paramref name="size"/> gives its half width and half thickness from 0 to 1 along the way;
    /// the flat side looks towards <paramref name="facing"/>, which is asked at each point. The rings stand evenly along the
    /// path unless <paramref name="spacing"/> moves them, taking each ring's even share of the way to the share where it stands.
    /// </summary>
    public static Shape Sweep(Spline path, Func<float, Vector2> size, int sides = 6, int steps = 6, Func<Vector3, Vector3>? facing = null, Func<float, float>? spacing = null)
    {
        var frames = new (Vector3 Centre, Vector3 Across, Vector3 Out)[steps + 1];
        var outward = Math.Abs(path.Direction(0).X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (var step = 0; step <= steps; step++)
        {
            var t = spacing?.Invoke((float)step / steps) ?? ((float)step / steps);
            var (centre, direction, half) = (path.At(t), path.Direction(t), size(t));
            var across = Vector3.Cross(facing?.Invoke(centre) ?? outward, direction).Unit();
            outward = Vector3.Cross(direction, across);
            frames[step] = (centre, across * half.X, outward * half.Y);
        }

        return Grid(sides, steps, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            return frames[row].Centre - (frames[row].Out * cos) - (frames[row].Across * sin);
        });
    }

    /// <summary>
    /// A blade along a path: diamond in section, ridged down its middle and sharp at both edges, <paramref name="width"/> and
    /// <paramref name="thickness"/> at its fullest, its flats facing <paramref name="facing"/>, and pointed at both ends unless
    /// <paramref name="profile"/> says how it swells along its length.
    /// </summary>
    public static Shape Edge(Spline path, float width, float thickness, Vector3 facing, Func<float, float>? profile = null, int steps = 6) =>
        Sweep(path, t => new Vector2(width, thickness) * (profile?.Invoke(t) ?? float.Pow(float.SinPi(t), 0.7f)), 4, steps, _ => facing);

    /// <summary>A round, open-ended tube along a path, tapering to <paramref name="endRadius"/> if that is given.</summary>
    public static Shape Tube(Spline path, float radius, float? endRadius = null, int sides = 6, int steps = 6) =>
        Sweep(path, t => new Vector2(float.Lerp(radius, endRadius ?? radius, t)), sides, steps);

    /// <summary>A round form that curves to a point: a horn, a claw, a root.</summary>
    public static Shape Horn(Spline path, float radius, int sides = 6, int steps = 5) =>
        Sweep(path, t => new Vector2(radius * (1 - float.Pow(t, 1.5f))), sides, steps);

    /// <summary>A flat form that swells and comes to a point: a lock of hair, a leaf, a feather.</summary>
    public static Shape Lock(Spline path, float width, float thickness, Func<Vector3, Vector3>? facing = null, int steps = 4) =>
        Sweep(path, t => new Vector2(width, thickness) * (1 - t) * (0.6f + (1.5f * Math.Min(t, 0.45f)) + (0.5f * float.SinPi(t))) * 0.56f, 4, steps, facing);

    /// <summary>A flat band of even width along a path.</summary>
    public static Shape Ribbon(Spline path, float width, float thickness, Func<Vector3, Vector3>? facing = null, int steps = 6) =>
        Sweep(path, _ => new Vector2(width, thickness) / 2, 4, steps, facing);

    /// <summary>Copies of a shape spread along a path, each with its +y along it: beads, links, rivets.</summary>
    public static Shape Strung(Spline path, int count, Func<int, Shape> piece) => Shape.Many(count, i =>
    {
        var t = (i + 0.5f) / count;
        return piece(i).Aim(path.Direction(t)).Move(path.At(t));
    });

    /// <summary>A chain along a path, of links each <paramref name="length"/> long.</summary>
    public static Shape Chain(Spline path, float length)
    {
        var span = Enumerable.Range(0, 16).Sum(i => Vector3.Distance(path.At(i / 16f), path.At((i + 1) / 16f)));
        return Strung(path, Math.Max(2, (int)(span / length / 0.8f)), i => Link(length, i));
    }

    /// <summary>The <paramref name="i"/>th oval link of a chain along y, a quarter turn from the one before.</summary>
    public static Shape Link(float length, int i = 0) =>
        Hoop(length * 0.3f, length * 0.1f, 8, 4).Turn(90, 0, 0).Scale(1, 1.6f, 1).Turn(0, i % 2 * 90, 0);
}
