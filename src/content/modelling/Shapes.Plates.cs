namespace Ostrana.Content;

public static partial class Shapes
{
    /// <summary>A box about the origin, with its edges cut back by <paramref name="bevel"/>.</summary>
    public static Shape Box(float x, float y, float z, float bevel = 0)
    {
        var (w, h, b) = (x / 2, y / 2, bevel);
        return bevel > 0
            ? BevelledPlate(z, b, (b - w, -h), (w - b, -h), (w, b - h), (w, h - b), (w - b, h), (b - w, h), (-w, h - b), (-w, b - h))
            : Plate(z, (-w, -h), (w, -h), (w, h), (-w, h));
    }

    /// <summary>An outline in the xy plane, which need not be convex, given a thickness along z.</summary>
    public static Shape Plate(float thickness, params (float X, float Y)[] outline) => BevelledPlate(thickness, 0, outline);

    /// <summary>A plate whose faces are drawn in from the outline by <paramref name="bevel"/>. A deep bevel makes a blade's edge.</summary>
    public static Shape BevelledPlate(float thickness, float bevel, params (float X, float Y)[] outline)
    {
        var rim = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        if (rim.Select((point, i) => Vector2.Cross(point, rim[(i + 1) % rim.Length])).Sum() < 0) Array.Reverse(rim);
        var face = rim.Select((_, i) => Inset(rim, i, bevel)).ToArray();
        var (half, edge) = (thickness / 2, Math.Max((thickness / 2) - bevel, 0));
        (Vector2[] Loop, float Z)[] layers = [(face, half), (rim, edge), (rim, -edge), (face, -half)];
        var walls = Grid(rim.Length, 3, (column, row) => new Vector3(layers[row].Loop[column % rim.Length], layers[row].Z));
        var lid = new Shape([.. face.Select(point => new Vertex(new Vector3(point, half), Vector3.UnitZ))], Triangulate(face));
        return walls.Faceted() + lid + lid.Scale(1, 1, -1);
    }

    /// <summary>The outline of a star or a cog, for a plate.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i => Heading(180f * i / points) * (i % 2 == 0 ? outer : inner)).Select(at => (at.Z, at.X)),
    ];

    private static Vector2 Inset(Vector2[] loop, int i, float distance)
    {
        var before = Vector2.Normalize(loop[i] - loop[(i + loop.Length - 1) % loop.Length]);
        var after = Vector2.Normalize(loop[(i + 1) % loop.Length] - loop[i]);
        var inward = new Vector2(-before.Y - after.Y, before.X + after.X);
        return loop[i] + (inward * distance / Math.Max(1 + Vector2.Dot(before, after), 0.35f));
    }

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    private static int[] Triangulate(Vector2[] loop)
    {
        List<int> left = [.. Enumerable.Range(0, loop.Length)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }

        return [.. triangles];

        int Corner(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            var (a, b, c) = (loop[Corner(i - 1)], loop[Corner(i)], loop[Corner(i + 1)]);
            return LeftOf(a, b, c) && !left.Exists(k => LeftOf(a, b, loop[k]) && LeftOf(b, c, loop[k]) && LeftOf(c, a, loop[k]));
        }

        static bool LeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 1e-9f;
    }
}
