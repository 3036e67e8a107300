namespace Ostrana.Platform;

/// <summary>Merges meshes, so that they cost one draw.</summary>
public static class MeshCombiner
{
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Place)> parts) => new(() =>
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, place) in parts)
        {
            var first = vertices.Count;
            var corners = mesh.Data.Indices.Select(index => first + index);
            indices.AddRange(place.GetDeterminant() < 0 ? corners.Reverse() : corners);

            Matrix4x4.Invert(place, out var inverse);
            var turn = Matrix4x4.Transpose(inverse);
            vertices.AddRange(mesh.Data.Vertices.Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, place),
                Normal = Vector3.TransformNormal(vertex.Normal, turn).Unit(),
            }));
        }

        return new MeshData([.. vertices], [.. indices]);
    });

    /// <summary>
    /// Merges skinned meshes into one that a single list of bones bends: each part's bones are renumbered by its map, and the
    /// colour that its material would lay on it goes into its vertices, as far as each vertex takes it.
    /// </summary>
    public static Mesh CombineSkinned(IReadOnlyList<(Mesh Mesh, Color Tint, byte[] Bones)> parts) => new(() =>
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, tint, bones) in parts)
        {
            var first = vertices.Count;
            indices.AddRange(mesh.Data.Indices.Select(index => first + index));
            var opaque = tint.WithAlpha(1);
            vertices.AddRange(mesh.Data.Vertices.Select(vertex => vertex with
            {
                Color = vertex.Color * Color.Lerp(Color.White, opaque, vertex.Tint),
                Skin = vertex.Skin with
                {
                    Bone0 = bones[vertex.Skin.Bone0],
                    Bone1 = bones[vertex.Skin.Bone1],
                    Bone2 = bones[vertex.Skin.Bone2],
                    Bone3 = bones[vertex.Skin.Bone3],
                },
            }));
        }

        return new MeshData([.. vertices], [.. indices]);
    });
}
