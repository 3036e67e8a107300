namespace Ostrana.Content;

/// <summary>The forms from which everything is modelled. They are white, and stand about the origin with y up.</summary>
public static partial class Shapes
{
    private const float SharpCorner = 0.72f;

    /// <summary>
    /// A smooth sheet through a grid of points, given by column and row. It faces Cross(up the rows, along the columns).
    /// Ends that meet are joined, a row that is one point makes a tip, and a row given twice makes a crease.
    /// </summary>
    public static Shape Grid(int columns, int rows, Func<int, int, Vector3> point)
    {
        var width = columns + 1;
        var vertices = new Vertex[width * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, width);
            vertices[i] = new Vertex(point(column, row), default) { Uv = new Vector2((float)column / columns, 1 - ((float)row / rows)) };
        }

        List<int> indices = new(columns * rows * 6);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var corner = cell + (cell / columns);

            // The diagonals of the two halves mirror each other, so that a symmetric form is lit symmetrically.
            var (near, far) = cell % columns < columns / 2 ? (corner, corner + width + 1) : (corner + width, corner + 1);
            AddTriangle(corner, corner + width, far);
            AddTriangle(near, corner + width + 1, corner + 1);
        }

        for (var row = 0; row <= rows; row++) JoinNormals(vertices.AsSpan(row * width, width));
        return new Shape(vertices, [.. indices]);

        void AddTriangle(int a, int b, int c)
        {
            var normal = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position) * 1000;
            if (normal.LengthSquared() < 1e-9f) return;
            indices.AddRange([a, b, c]);

            // Each corner takes the whole cell's normal once, whichever way the diagonal runs.
            foreach (var index in (ReadOnlySpan<int>)[a, b, c]) vertices[index].Normal += normal.Unit() * CornerAngle(index, a, b, c);
        }

        float CornerAngle(int at, int a, int b, int c)
        {
            var (from, one, other) = (vertices[at].Position, vertices[at == a ? b : a].Position, vertices[at == c ? b : c].Position);
            return float.Acos(Math.Clamp(Vector3.Dot((one - from).Unit(), (other - from).Unit()), -1, 1));
        }
    }

    /// <summary>A <see cref="Grid"/> whose points are given by u (along the columns) and v (up the rows), each from 0 to 1.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> point) =>
        Grid(columns, rows, (column, row) => point((float)column / columns, (float)row / rows));

    /// <summary>An open tube through cross-sections. End it with a section of size 0 to close it.</summary>
    public static Shape Loft(int sides, params Section[] sections) => Loft(new Profile(sections), sides);

    public static Shape Loft(Profile profile, int sides = 12, float longestStep = float.MaxValue)
    {
        var sections = Array.ConvertAll(profile.Heights(profile.Bottom, profile.Top, longestStep), profile.At);
        return Grid(sides, sections.Length - 1, (column, row) => profile.Point(sections[row], 360f * column / sides));
    }

    /// <summary>An outline turned about y, given from the bottom up the outside. Its sharp corners stay sharp.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector3(point.Radius, point.Y, 0));
        List<Vector3> rows = [];
        for (var i = 0; i < points.Length; i++)
        {
            rows.Add(points[i]);
            if (i == 0 || i == points.Length - 1) continue;
            if (Vector3.Dot((points[i] - points[i - 1]).Unit(), (points[i + 1] - points[i]).Unit()) < SharpCorner) rows.Add(points[i]);
        }

        return Grid(sides, rows.Count - 1, (column, row) => (Heading(360f * column / sides) * rows[row].X) with { Y = rows[row].Y });
    }

    public static Shape Ball(float radius, int sides = 10) => Surface(sides, Math.Max(3, sides * 3 / 5), (u, v) =>
        (Heading(360 * u) * float.SinPi(v)) with { Y = -float.CosPi(v) } * radius);

    public static Shape Oval(float x, float y, float z, int sides = 10) => Ball(1, sides).Scale(x, y, z);

    /// <summary>Closed, from y = 0 up.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 10) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>Closed, from y = 0 up.</summary>
    public static Shape Cone(float radius, float height, int sides = 8) => Lathe(sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A ring of round stock lying level.</summary>
    public static Shape Hoop(float radius, float stock, int sides = 16, int stockSides = 5) => Surface(sides, stockSides, (u, v) =>
        (Heading(360 * u) * (radius - (stock * float.CosPi(2 * v)))) with { Y = -stock * float.SinPi(2 * v) }).Smoothed();

    /// <summary>The level direction that is <paramref name="angle"/> degrees from +x towards +z.</summary>
    public static Vector3 Heading(float angle) => new(float.CosPi(angle / 180), 0, float.SinPi(angle / 180));

    private static void JoinNormals(Span<Vertex> row)
    {
        if (Meet(row[0], row[^1]))
        {
            row[0].Normal = row[^1].Normal = row[0].Normal + row[^1].Normal;
            if (row.Length > 2 && Meet(row[0], row[1]))
            {
                var sum = Vector3.Zero;
                foreach (var vertex in row[1..]) sum += vertex.Normal;
                foreach (ref var vertex in row) vertex.Normal = sum;
            }
        }

        foreach (ref var vertex in row) vertex.Normal = vertex.Normal.Unit();

        static bool Meet(Vertex a, Vertex b) => Vector3.DistanceSquared(a.Position, b.Position) < 1e-9f;
    }
}
