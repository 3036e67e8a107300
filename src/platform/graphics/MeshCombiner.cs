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
}
