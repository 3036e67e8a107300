namespace Ostrana.Desktop;

/// <summary>A mesh laid out for drawing. It can be made on any thread.</summary>
internal sealed class PreparedMesh
{
    /// <summary>A bent mesh with fewer triangles than this is drawn as it is at any size.</summary>
    private const int LeastToLighten = 1200;

    /// <summary>Each lighter form keeps at most this share of the triangles of the one before.</summary>
    private const float LighterShare = 0.5f;

    /// <summary>How far the first lighter form may stray from the mesh, as a share of its size; each after it, twice as far from the one before.</summary>
    private const float LighterError = 0.005f;

    private readonly Task<PreparedMesh?>? lighter;
    private bool faultTold;

    /// <param name="lightened">How many times the mesh was lightened to make this.</param>
    private PreparedMesh(MeshData data, int lightened = 0, float astray = 0, Vector3? center = null, Vector3? extent = null)
    {
        Astray = astray;
        Parts = [.. Split(data).Where(part => part.Indices.Length > 0).Select(part => new MeshPart(part))];
        Triangles = data.Indices.Length / 3;
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in data.Vertices) (least, most) = (Vector3.Min(least, vertex.Position), Vector3.Max(most, vertex.Position));
        if (Parts.Length > 0) (Center, Extent) = (center ?? ((least + most) / 2), extent ?? ((most - least) / 2));
        if (Triangles >= LeastToLighten && Parts.Any(part => part.Skin.Length > 0))
            lighter = SpareTime.Run(() => Lighten(data, lightened, astray, Center, Extent));
    }

    public MeshPart[] Parts { get; }

    public int Triangles { get; }

    /// <summary>About how far this form strays from the mesh itself, as a share of the diagonal of the mesh's box.</summary>
    public float Astray { get; }

    public Vector3 Center { get; }

    /// <summary>Half the size of its box.</summary>
    public Vector3 Extent { get; }

    /// <summary>Made anew: whoever asks keeps it, for as long as the mesh is on the graphics card or about to be.</summary>
    public static PreparedMesh Of(Mesh mesh) => new(mesh.Made());

    /// <summary>
    /// The same figure in about half the triangles, with the same box, for drawing it small; null while it is being made on a
    /// worker, or for a mesh that does not lighten. A figure's many small triangles cost the renderer more than their pixels.
    /// </summary>
    public PreparedMesh? Lighter
    {
        get
        {
            if (lighter is { IsFaulted: true, Exception.InnerException: { } fault } && !faultTold)
            {
                faultTold = true;
                Log.Fault(fault, "making a lighter form of a mesh");
            }

            return lighter is { IsCompletedSuccessfully: true } ? lighter.Result : null;
        }
    }

    /// <summary>A form not much lighter than its source is not worth its memory.</summary>
    private static PreparedMesh? Lighten(MeshData data, int lightened, float astray, Vector3 center, Vector3 extent)
    {
        var error = LighterError * (1 << lightened);
        var lighter = Simplifier.Simplify(data, LighterShare, error);
        var worth = lighter.Indices.Length <= data.Indices.Length * (1 + LighterShare) / 2;
        return worth ? new PreparedMesh(lighter, lightened + 1, astray + error, center, extent) : null;
    }

    private static IEnumerable<MeshData> Split(MeshData data) => data.Vertices.Length <= Gl.MostVertices ? [data]
        : data.Indices.Chunk(Gl.MostVertices).Select(indices =>
        {
            var places = indices.Distinct().Index().ToDictionary(used => used.Item, used => used.Index);
            return new MeshData([.. places.Keys.Select(index => data.Vertices[index])], [.. indices.Select(index => places[index])]);
        });
}

/// <summary>What bones change about a vertex. The position's w is 1 and the normal's 0.</summary>
internal readonly record struct ShapeVertex(Vector4 Position, Vector4 Normal);

/// <summary>What never changes about a vertex.</summary>
internal readonly record struct PaintVertex(Vector2 Uv, uint Color, uint TintAndGlow);

/// <summary>What the ink takes from a vertex.</summary>
internal readonly record struct InkVertex(Color Color, float Tint, float Glow, float Ink);

/// <summary>A stretch of a mesh that is drawn in one call. It keeps none of the mesh's own data.</summary>
internal sealed class MeshPart(MeshData data)
{
    public InkVertex[] Vertices { get; } = Array.ConvertAll(data.Vertices, vertex => new InkVertex(vertex.Color, vertex.Tint, vertex.Glow, vertex.Ink));

    public ShapeVertex[] Shape { get; } =
        Array.ConvertAll(data.Vertices, vertex => new ShapeVertex(new Vector4(vertex.Position, 1), new Vector4(vertex.Normal, 0)));

    public PaintVertex[] Paint { get; } = Array.ConvertAll(data.Vertices, vertex =>
        new PaintVertex(vertex.Uv, Gl.Pack(vertex.Color.ToVector()), Gl.Pack(new Vector4(vertex.Tint, vertex.Glow, 0, 0))));

    /// <summary>Empty for a mesh that no bone bends.</summary>
    public SkinWeights[] Skin { get; } =
        data.Vertices.Any(vertex => vertex.Skin.Weights != Vector4.Zero) ? Array.ConvertAll(data.Vertices, vertex => vertex.Skin) : [];

    public ushort[] Indices { get; } = Array.ConvertAll(data.Indices, index => (ushort)index);

    public Edge[] Edges { get; } = Edge.AllOf(data);
}
