namespace Ostrana.Platform;

/// <summary>Hilly ground from the origin to <see cref="Size"/> on x and z. Opposite edges are stitched, so that tiles meet without a seam.</summary>
public sealed class TerrainData
{
    private readonly Func<Vector2, float> height;
    private readonly int cells;

    /// <param name="height">The height at a point (x, z).</param>
    public TerrainData(Vector2 size, Func<Vector2, float> height, int cells = 24)
    {
        (Size, this.height, this.cells) = (size, height, cells);
        Mesh = new Mesh(Build);
    }

    public Vector2 Size { get; }

    public Mesh Mesh { get; }

    private float HeightAt(int column, int row) => height(new Vector2((column + cells) % cells, (row + cells) % cells) * Size / cells);

    private MeshData Build()
    {
        var cell = Size / cells;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                var (at, above) = (vertices.Count, vertices.Count + cells + 1);
                if (row < cells && column < cells) indices.AddRange(at, above, at + 1, at + 1, above, above + 1);

                var fallX = (HeightAt(column - 1, row) - HeightAt(column + 1, row)) / cell.X;
                var fallZ = (HeightAt(column, row - 1) - HeightAt(column, row + 1)) / cell.Y;
                var position = new Vector3(column * cell.X, HeightAt(column, row), row * cell.Y);
                vertices.Add(new Vertex(position, new Vector3(fallX, 2, fallZ).Unit()) { Uv = new Vector2(column, row) / cells });
            }
        }

        return new MeshData([.. vertices], [.. indices]);
    }
}

/// <summary>Draws one tile of terrain.</summary>
public sealed class TerrainTile : MeshRenderer
{
    public TerrainData Data
    {
        get;
        set => (field, Mesh) = (value, value.Mesh);
    } = null!;
}
