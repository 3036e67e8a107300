namespace Ostrana.Desktop;

/// <summary>
/// Where two triangles meet. Each is given as a place in the index list: the corner at which the edge starts in that
/// triangle. On an open border both are the same.
/// </summary>
internal readonly record struct Edge(int Corner, int OtherCorner)
{
    private const float WeldsPerUnit = 5000;

    public int Face { get; } = Corner / 3;

    public int OtherFace { get; } = OtherCorner / 3;

    public static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    /// <summary>The edges that may be inked. Vertices in one place count as one, so seams and creases are not borders.</summary>
    public static Edge[] AllOf(MeshData data)
    {
        var welded = Weld(data.Vertices);
        var unpaired = new Dictionary<(int From, int To), int>();
        var edges = new List<Edge>();
        for (var corner = 0; corner < data.Indices.Length; corner++)
        {
            var (start, end, third) = (data.Indices[corner], data.Indices[Next(corner)], data.Indices[Next(Next(corner))]);
            var (from, to, opposite) = (welded[start], welded[end], welded[third]);
            if (from == to || from == opposite || to == opposite) continue;
            if (unpaired.Remove((to, from), out var other)) edges.Add(new Edge(other, corner));
            else unpaired[(from, to)] = corner;
        }

        edges.AddRange(unpaired.Values.Select(corner => new Edge(corner, corner)));
        return [.. edges.Where(edge => Ink(edge.Corner) + Ink(edge.OtherCorner) > 0)];

        float Ink(int corner) => data.Vertices[data.Indices[corner]].Ink + data.Vertices[data.Indices[Next(corner)]].Ink;
    }

    private static int[] Weld(Vertex[] vertices)
    {
        var places = new Dictionary<(int, int, int), int>();
        return Array.ConvertAll(vertices, vertex =>
        {
            var cell = Vector3.Round(vertex.Position * WeldsPerUnit);
            var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
            return places.TryGetValue(key, out var place) ? place : places[key] = places.Count;
        });
    }
}
