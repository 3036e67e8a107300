namespace Ostrana.Platform;

/// <summary>Triangles, built on first use and possibly on another thread. A mesh never changes and can be shared by all worlds.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private readonly Lazy<MeshData> data = new(build);

    public MeshData Data => data.Value;

    /// <summary>
    /// The data as <see cref="Data"/> has it, or else made for this caller alone and not kept: for whoever keeps a form of
    /// its own, and may soon let it go.
    /// </summary>
    public MeshData Made() => data.IsValueCreated ? data.Value : build();
}

/// <summary>
/// A mesh's vertices and triangles. For the triangle (a, b, c), Cross(b − a, c − a) points out of its front, like the normals.
/// </summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices);

/// <summary>One corner of a mesh.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal)
{
    /// <summary>(0, 0) is the picture's top left corner.</summary>
    public Vector2 Uv { get; set; }

    /// <summary>Multiplies the surface colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the material's colour the vertex takes: 0 keeps a buckle golden on a jacket of any colour.</summary>
    public float Tint { get; set; } = 1;

    /// <summary>0 is lit as usual and 1 shines by itself.</summary>
    public float Glow { get; set; }

    /// <summary>Scales the outline here; 0 for surfaces that lie on others.</summary>
    public float Ink { get; set; } = 1;

    public SkinWeights Skin { get; set; }
}

/// <summary>Up to four bones, by their index in the renderer's list, with weights that add up to 1.</summary>
public readonly record struct SkinWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);
