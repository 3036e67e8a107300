using System.Runtime.InteropServices;

namespace Ostrana.Desktop;

/// <summary>One mesh to draw, with its box in the world.</summary>
internal record struct MeshItem(GpuMesh Mesh, Material Material, Color Color)
{
    public Color Overlay { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>The identity for a mesh that bones place.</summary>
    public Matrix4x4 ToWorld { get; set; } = Matrix4x4.Identity;

    public Range Bones { get; set; }

    public bool Mirrored { get; set; }

    public Vector3 Center { get; set; }

    public Vector3 Extent { get; set; }

    public readonly bool IsSolid => Material.Blend == Blend.Opaque && Color.A >= 1;
}

/// <summary>A place in the order of drawing, for some quads or else for the mesh item of that index.</summary>
internal readonly record struct Turn(int Layer, int Order, float Depth, int Sequence, QuadRenderer? Quads, int Item) : IComparable<Turn>
{
    public int CompareTo(Turn other) => (Layer, Order, Depth, Sequence).CompareTo((other.Layer, other.Order, other.Depth, other.Sequence));
}

/// <summary>What a shot can see, in order: solid things from near to far, then see-through things from back to front.</summary>
internal sealed class DrawList(GpuAssets assets)
{
    /// <summary>
    /// How many pixels a lighter form of a bent mesh may stray from the mesh on screen. Triangles of a few pixels cost the
    /// renderer more than their pixels do, and draw no finer a figure than larger ones that keep its shape.
    /// </summary>
    private const float MostPixelsAstray = 2;

    private readonly List<MeshItem> items = [];
    private readonly List<Matrix4x4> matrices = [];

    public List<Turn> Solid { get; } = [];

    public List<Turn> SeeThrough { get; } = [];

    public ref readonly MeshItem this[int index] => ref CollectionsMarshal.AsSpan(items)[index];

    public ReadOnlySpan<Matrix4x4> BonesOf(in MeshItem item) => CollectionsMarshal.AsSpan(matrices)[item.Bones];

    public void Gather(List<Renderer> renderers, in Shot shot)
    {
        items.Clear();
        matrices.Clear();
        Solid.Clear();
        SeeThrough.Clear();
        foreach (var renderer in renderers)
        {
            var color = renderer.Material.Color * renderer.Color;
            if (color.A <= 0 || renderer.CombinedBy is not null) continue;
            if (renderer is MeshRenderer { Mesh: { } mesh } shown) AddMesh(shown, mesh, color, shot);
            else if (renderer is Afterimage { Opacity: > 0 } image) AddAfterimage(image, color.WithAlpha(color.A * image.Opacity), shot);
            else if (renderer is QuadRenderer quads and not ParticleSystem { Count: 0 }) AddSeeThrough(quads, quads.Node.Position, shot);
        }

        CollectionsMarshal.AsSpan(Solid).Sort();
        CollectionsMarshal.AsSpan(SeeThrough).Sort();
    }

    private static Vector3 ExtentThrough(Vector3 extent, in Matrix4x4 matrix) =>
        ((Vector4.Abs(matrix.X) * extent.X) + (Vector4.Abs(matrix.Y) * extent.Y) + (Vector4.Abs(matrix.Z) * extent.Z)).AsVector3();

    private void AddMesh(MeshRenderer renderer, Mesh mesh, Color color, in Shot shot)
    {
        var first = matrices.Count;
        renderer.AddPose(matrices);
        var item = new MeshItem(assets.Mesh(mesh), renderer.Material, color) { Overlay = renderer.Overlay, TextureOffset = renderer.TextureOffset };
        Add(item, renderer, first, shot);
    }

    private void AddAfterimage(Afterimage image, Color color, in Shot shot)
    {
        for (var i = 0; i < image.Pieces.Count; i++)
        {
            var (piece, first) = (image.Pieces[i], matrices.Count);
            for (var bone = 0; bone < piece.MatrixCount; bone++) matrices.Add(image.Pose[piece.FirstMatrix + bone]);
            Add(new MeshItem(assets.Mesh(piece.Mesh), image.Material, color), image, first, shot);
        }
    }

    /// <summary>Adds an item that the matrices from <paramref name="first"/> on place, unless it is out of sight.</summary>
    private void Add(MeshItem item, Renderer renderer, int first, in Shot shot)
    {
        var (mesh, matrix) = (item.Mesh.Prepared, matrices[first]);
        item.Mirrored = matrix.GetDeterminant() < 0;
        item.Center = Vector3.Transform(mesh.Center, matrix);
        item.Extent = ExtentThrough(mesh.Extent, matrix);
        if (matrices.Count - first == 1) item.ToWorld = matrix;
        else (item.Bones, item.Center, item.Extent) = BentBox(mesh, first);
        if (Frustum.MissesBox(item.Center, item.Extent, shot.WorldToClip)) return;
        // A painted face would slide over the fewer triangles of a lighter form.
        if (matrices.Count - first > 1 && item.Material.Texture is null)
        {
            var pixels = PixelsAcross(mesh, matrix, item.Center, shot);
            item.Mesh = item.Mesh.Within(MostPixelsAstray / pixels);
        }

        if (item.IsSolid) Solid.Add(new Turn(0, 0, shot.DistanceTo(item.Center), Solid.Count, null, items.Count));
        else AddSeeThrough(renderer, item.Center, shot);
        items.Add(item);
    }

    /// <summary>How many pixels the diagonal of the mesh's box spans on screen, at the scale of its first bone.</summary>
    private static float PixelsAcross(PreparedMesh mesh, in Matrix4x4 firstBone, Vector3 center, in Shot shot)
    {
        var scale = new Vector3(firstBone.M11, firstBone.M12, firstBone.M13).Length();
        var size = 2 * mesh.Extent.Length() * scale;
        var across = size * shot.Projection.M22 * shot.Target.Height / 2;
        return shot.Camera.Orthographic ? across : across / MathF.Max(shot.DistanceTo(center), shot.Camera.Near);
    }

    /// <summary>Every vertex is a blend of places that single bones would give it, so it lies within their boxes.</summary>
    private (Range Bones, Vector3 Center, Vector3 Extent) BentBox(PreparedMesh mesh, int first)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var bone in CollectionsMarshal.AsSpan(matrices)[first..])
        {
            var (center, extent) = (Vector3.Transform(mesh.Center, bone), ExtentThrough(mesh.Extent, bone));
            (least, most) = (Vector3.Min(least, center - extent), Vector3.Max(most, center + extent));
        }

        return (first..matrices.Count, (least + most) / 2, (most - least) / 2);
    }

    private void AddSeeThrough(Renderer renderer, Vector3 place, in Shot shot) => SeeThrough.Add(
        new Turn(renderer.SortingRank, renderer.SortingOrder, -shot.DistanceTo(place), SeeThrough.Count, renderer as QuadRenderer, items.Count));
}
