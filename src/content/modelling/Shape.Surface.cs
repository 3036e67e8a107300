namespace Ostrana.Content;

public sealed partial class Shape
{
    /// <summary>Gives each triangle its own flat normal.</summary>
    public Shape Faceted()
    {
        var corners = new Vertex[indices.Length];
        for (var i = 0; i < indices.Length; i++) corners[i] = vertices[indices[i]] with { Normal = FaceNormal(i - (i % 3)).Unit() };
        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Gives all the vertices in one place the mean normal of the triangles around them.</summary>
    public Shape Smoothed()
    {
        var places = Places();
        var sums = new Vector3[vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var normal = FaceNormal(i);
            for (var corner = 0; corner < 3; corner++) sums[places[indices[i + corner]]] += normal;
        }

        return new Shape([.. vertices.Select((vertex, i) => vertex with { Normal = (sums[places[i]] * 1000).Unit() })], indices);
    }

    public Shape InsideOut() => Each(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Gives an open sheet a back, <paramref name="thickness"/> behind it: the lining of a cape or a collar.</summary>
    public Shape Lined(Color? lining = null, float thickness = 0.006f) => this + Lining(lining, thickness);

    /// <summary>The back alone of <see cref="Lined"/>, for a sheet whose face is painted with more detail than its back.</summary>
    public Shape Lining(Color? lining = null, float thickness = 0.006f)
    {
        var back = Inflate(-thickness).InsideOut();
        return lining is { } color ? back.Paint(color) : back.Darker(Shades.Dark);
    }

    /// <summary>A piping along every open edge, bound to the same bones: the hems of a garment, however it was cut.</summary>
    public Shape Piping(float radius)
    {
        var edges = OpenEdges();
        var places = Places();
        var courses = new Vector3[vertices.Length];
        foreach (var (from, to) in edges)
        {
            var course = (vertices[to].Position - vertices[from].Position).Unit();
            courses[from] += course;
            courses[to] += course;
        }

        List<Vertex> corners = [];
        var rings = new Dictionary<int, int>();
        List<int> triangles = [];
        foreach (var (from, to) in edges)
        {
            var (a, b) = (RingAt(from), RingAt(to));
            for (var side = 0; side < 3; side++)
            {
                var next = (side + 1) % 3;
                triangles.AddRange([a + side, a + next, b + side, a + next, b + next, b + side]);
            }
        }

        return new Shape([.. corners], [.. triangles]);

        int RingAt(int index)
        {
            if (rings.TryGetValue(places[index], out var first)) return first;
            var vertex = vertices[index];
            var across = Vector3.Cross(courses[index], vertex.Normal).Unit();
            foreach (var outward in (Vector3[])[vertex.Normal, across - (vertex.Normal * 0.5f), -across - (vertex.Normal * 0.5f)])
            {
                corners.Add(vertex with { Position = vertex.Position + (outward * radius), Normal = (outward + (vertex.Normal * 0.4f)).Unit() });
            }

            return rings[places[index]] = corners.Count - 3;
        }
    }

    /// <summary>
    /// A flat band lying over every open edge, raised a little off the surface: a hem at a third of a piping's triangles, for
    /// garments with many edges.
    /// </summary>
    public Shape Lip(float halfWidth)
    {
        var places = Places();
        var courses = new Vector3[vertices.Length];
        var edges = OpenEdges();
        foreach (var (from, to) in edges)
        {
            var course = vertices[to].Position - vertices[from].Position;
            courses[from] += course;
            courses[to] += course;
        }

        List<Vertex> corners = [];
        var bands = new Dictionary<int, int>();
        List<int> triangles = [];
        foreach (var (from, to) in edges)
        {
            var (a, b) = (BandAt(from), BandAt(to));
            triangles.AddRange([a, a + 1, b, a + 1, b + 1, b]);
        }

        return new Shape([.. corners], [.. triangles]);

        int BandAt(int index)
        {
            if (bands.TryGetValue(places[index], out var first)) return first;
            var vertex = vertices[index];
            var (across, raised) = (Vector3.Cross(courses[index].Unit(), vertex.Normal).Unit() * halfWidth, vertex.Position + (vertex.Normal * halfWidth * 0.45f));
            corners.Add(vertex with { Position = raised + across });
            corners.Add(vertex with { Position = raised - across });
            return bands[places[index]] = corners.Count - 2;
        }
    }

    /// <summary>
    /// Thickens a sheet into a mass that rises off what it lies on: each corner moves out along its normal by
    /// <paramref name="depth"/> of where it lies, less near the open edges, where the mass tapers down to the sheet within
    /// <paramref name="taper"/>. A beard, a pad of moss, a scar.
    /// </summary>
    public Shape Swell(Func<Vector3, float> depth, float taper)
    {
        var rim = OpenEdges().Select(edge => vertices[edge.From].Position).Distinct().ToArray();
        return Each(vertex =>
        {
            var edge = rim.Length == 0 ? 1 : Numbers.Progress(0, taper, float.Sqrt(rim.Min(other => Vector3.DistanceSquared(vertex.Position, other))));
            return vertex with { Position = vertex.Position + (vertex.Normal * depth(vertex.Position) * edge * edge * (3 - (2 * edge))) };
        }).Smoothed();
    }

    /// <summary>The shape with a piping of another colour along its open edges.</summary>
    public Shape Hemmed(Color color, float radius = 0.012f) => this + Piping(radius).Paint(color);

    /// <summary>Parts the shape where a field changes sign. The field is negative inside.</summary>
    internal (Shape Inside, Shape Outside) Slice(Func<Vector3, float> field)
    {
        var values = Array.ConvertAll(vertices, vertex => field(vertex.Position));
        return (Side(inside: true), Side(inside: false));

        Shape Side(bool inside)
        {
            List<Vertex> kept = [];
            List<int> triangles = [];
            var made = new Dictionary<(int, int), int>();
            Span<int> polygon = stackalloc int[4];
            for (var i = 0; i < indices.Length; i += 3)
            {
                var count = 0;
                for (var corner = 0; corner < 3; corner++)
                {
                    var (a, b) = (indices[i + corner], indices[i + ((corner + 1) % 3)]);
                    if (values[a] < 0 == inside) polygon[count++] = Corner(a, a);
                    if (values[a] < 0 != values[b] < 0) polygon[count++] = Corner(Math.Min(a, b), Math.Max(a, b));
                }

                for (var corner = 2; corner < count; corner++) triangles.AddRange([polygon[0], polygon[corner - 1], polygon[corner]]);
            }

            return new Shape([.. kept], [.. triangles]);

            int Corner(int a, int b)
            {
                if (made.TryGetValue((a, b), out var index)) return index;
                kept.Add(a == b ? vertices[a] : Between(vertices[a], vertices[b], values[a] / (values[a] - values[b])));
                return made[(a, b)] = kept.Count - 1;
            }
        }
    }

    private static Vertex Between(Vertex a, Vertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Lerp(a.Normal, b.Normal, t).Unit(),
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
        Color = Color.Lerp(a.Color, b.Color, t),
        Ink = float.Lerp(a.Ink, b.Ink, t),
        Skin = Weights.Mix(a.Skin, b.Skin, t),
    };

    private Vector3 FaceNormal(int first)
    {
        var corner = vertices[indices[first]].Position;
        return Vector3.Cross(vertices[indices[first + 1]].Position - corner, vertices[indices[first + 2]].Position - corner);
    }

    /// <summary>For each vertex, the first one that lies in the same place.</summary>
    private int[] Places()
    {
        var firsts = new Dictionary<Vector3, int>(vertices.Length);
        var places = new int[vertices.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var cell = Vector3.Round((vertices[i].Position * 5000) + new Vector3(0.137f)) + Vector3.Zero;
            places[i] = firsts.TryAdd(cell, i) ? i : firsts[cell];
        }

        return places;
    }

    private List<(int From, int To)> OpenEdges()
    {
        var places = Places();
        var edges = indices.Select((index, i) => (From: places[index], To: places[indices[i - (i % 3) + ((i + 1) % 3)]])).ToList();
        var all = edges.ToHashSet();
        return edges.FindAll(edge => !all.Contains((edge.To, edge.From)));
    }
}
