namespace Ostrana.Desktop;

/// <summary>
/// Bends a mesh part, projects it and picks the triangles that can be seen. A software renderer does each of these several
/// times slower than this does, and the ink needs to know them anyway. One object serves one part at a time; several
/// can work side by side.
/// </summary>
internal sealed class PosedPart
{
    private ShapeVertex[] bent = [];
    private byte[] outside = [];
    private ushort[] visible = [];
    private int visibleCount;

    public MeshPart Part { get; private set; } = null!;

    public bool IsBent { get; private set; }

    /// <summary>In the world when bent, else in the mesh's own space.</summary>
    public ReadOnlySpan<ShapeVertex> Shape => IsBent ? bent.AsSpan(0, Part.Shape.Length) : Part.Shape;

    public Vector4[] Clip { get; private set; } = [];

    /// <summary>The ink traced along its contours, when it was traced with the part.</summary>
    public List<StreamCorner> Lines { get; } = [];

    /// <summary>The contours found while tracing, by the corner in their front triangle at which they start.</summary>
    public List<int> Contours { get; } = [];

    public OwnCover Cover { get; } = new();

    /// <summary>For each triangle, which of its sides is seen.</summary>
    public Side[] Sides { get; private set; } = [];

    public ReadOnlySpan<ushort> Visible => visible.AsSpan(0, visibleCount);

    /// <param name="bones">Empty for a part that is not bent.</param>
    public void Pose(MeshPart part, ReadOnlySpan<Matrix4x4> bones, in Matrix4x4 toClip, bool mirrored, bool bothSides)
    {
        (Part, IsBent) = (part, !bones.IsEmpty);
        if (visible.Length < part.Indices.Length) (visible, Sides) = (new ushort[part.Indices.Length], new Side[part.Indices.Length / 3]);
        if (Clip.Length < part.Shape.Length) (bent, outside, Clip) = (new ShapeVertex[part.Shape.Length], new byte[part.Shape.Length], new Vector4[part.Shape.Length]);
        Lines.Clear();
        if (IsBent) Bend(bones);
        Project(toClip);
        PickTriangles(mirrored, bothSides);
    }

    private void Bend(ReadOnlySpan<Matrix4x4> bones)
    {
        var (rest, skins) = (Part.Shape, Part.Skin);
        for (var i = 0; i < rest.Length; i++)
        {
            var skin = skins.Length > 0 ? skins[i] : default;
            var matrix = bones[skin.Bone0];
            if (skin.Weights.X is < 1 and > 0 || skin.Weights.Y > 0)
            {
                matrix = (matrix * skin.Weights.X) + (bones[skin.Bone1] * skin.Weights.Y);
                if (skin.Weights.Z + skin.Weights.W > 0) matrix += (bones[skin.Bone2] * skin.Weights.Z) + (bones[skin.Bone3] * skin.Weights.W);
            }

            bent[i] = new ShapeVertex(Vector4.Transform(rest[i].Position, matrix) with { W = 1 }, Vector4.Transform(rest[i].Normal, matrix));
        }
    }

    private void Project(Matrix4x4 toClip)
    {
        var shape = Shape;
        for (var i = 0; i < shape.Length; i++)
        {
            Clip[i] = Vector4.Transform(shape[i].Position, toClip);
            outside[i] = Frustum.PlanesOutside(Clip[i]);
        }
    }

    private void PickTriangles(bool mirrored, bool bothSides)
    {
        var (indices, clip, sides, picked) = (Part.Indices, Clip, Sides, visible);
        var count = 0;
        for (int corner = 0, face = 0; corner < indices.Length; corner += 3, face++)
        {
            var (a, b, c) = (indices[corner], indices[corner + 1], indices[corner + 2]);
            if ((outside[a] & outside[b] & outside[c]) != 0)
            {
                sides[face] = Side.None;
                continue;
            }

            var front = IsClockwise(clip[a], clip[b], clip[c]) != mirrored;
            sides[face] = front ? Side.Front : Side.Back;
            (picked[count], picked[count + 1], picked[count + 2]) = (a, b, c);
            count += front | bothSides ? 3 : 0;
        }

        visibleCount = count;
    }

    /// <summary>Works without dividing by w, so it holds for triangles that reach behind the camera too.</summary>
    private static bool IsClockwise(Vector4 a, Vector4 b, Vector4 c)
    {
        var (u, v) = (b - a, c - a);
        return (a.X * ((u.Y * v.W) - (u.W * v.Y))) + (a.Y * ((u.W * v.X) - (u.X * v.W))) + (a.W * ((u.X * v.Y) - (u.Y * v.X))) < 0;
    }
}

[Flags]
internal enum Side : byte
{
    None = 0,
    Front = 1,
    Back = 2,
}
