namespace Ostrana.Platform;

/// <summary>
/// Hilly ground from the origin to <see cref="Size"/> on x and z, with the colour of its surface at each point. Opposite edges
/// are stitched, so that tiles of the same ground meet without a seam.
/// </summary>
public sealed class TerrainData
{
    private readonly Func<Vector2, float> height;
    private readonly Func<float, float, Color>? paint;

    /// <param name="height">The height at a point (x, z).</param>
    /// <param name="paint">The colour of the surface for a height and a steepness, from 0 flat to 1 upright; white without it.</param>
    public TerrainData(Vector2 size, Func<Vector2, float> height, int cells = 24, Func<float, float, Color>? paint = null)
    {
        (Size, this.height, Cells, this.paint) = (size, height, cells, paint);
        Mesh = new Mesh(() => Build(HeightAt));
    }

    public Vector2 Size { get; }

    /// <summary>Cells along each side.</summary>
    public int Cells { get; }

    public Mesh Mesh { get; }

    private Vector2 CellSize => Size / Cells;

    /// <summary>The height of the ground's surface at a point of the tile, as its triangles lie; the ground repeats beyond it.</summary>
    public float HeightAt(Vector2 point)
    {
        var at = point / CellSize;
        var (column, row) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (across, along) = (at.X - column, at.Y - row);

        // Each cell is cut from (column + 1, row) to (column, row + 1), as the mesh cuts it.
        if (across + along <= 1)
        {
            var corner = HeightAt(column, row);
            return corner + (across * (HeightAt(column + 1, row) - corner)) + (along * (HeightAt(column, row + 1) - corner));
        }

        var far = HeightAt(column + 1, row + 1);
        return far + ((1 - across) * (HeightAt(column, row + 1) - far)) + ((1 - along) * (HeightAt(column + 1, row) - far));
    }

    /// <summary>The height at a corner of the cells, the far edges being the near ones again.</summary>
    public float HeightAt(int column, int row) =>
        height(new Vector2(((column % Cells) + Cells) % Cells, ((row % Cells) + Cells) % Cells) * CellSize);

    internal MeshData Build(Func<int, int, float> heightAt)
    {
        var cell = CellSize;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var row = 0; row <= Cells; row++)
        {
            for (var column = 0; column <= Cells; column++)
            {
                var (at, above) = (vertices.Count, vertices.Count + Cells + 1);
                if (row < Cells && column < Cells) indices.AddRange(at, above, at + 1, at + 1, above, above + 1);

                var fallX = (heightAt(column - 1, row) - heightAt(column + 1, row)) / (2 * cell.X);
                var fallZ = (heightAt(column, row - 1) - heightAt(column, row + 1)) / (2 * cell.Y);
                var normal = new Vector3(fallX, 1, fallZ).Unit();
                var position = new Vector3(column * cell.X, heightAt(column, row), row * cell.Y);
                var color = paint?.Invoke(position.Y, 1 - normal.Y) ?? Color.White;
                vertices.Add(new Vertex(position, normal) { Uv = new Vector2(column, row) / Cells, Color = color });
            }
        }

        return new MeshData([.. vertices], [.. indices]);
    }
}

/// <summary>
/// Draws one tile of terrain. Told the tiles beside it, it blends its edges into those of a neighbour of other ground, so
/// that they meet at one height; beside a tile of the same ground nothing needs to change.
/// </summary>
public sealed class TerrainTile : MeshRenderer
{
    /// <summary>How many cells in from an edge a tile bends to meet its neighbour.</summary>
    private const int BlendCells = 3;

    public TerrainData Data
    {
        get;
        set
        {
            field = value;
            Restitch();
        }
    } = null!;

    /// <summary>The tiles on the −x, +z, +x and −z sides, where there are any.</summary>
    public (TerrainTile? Left, TerrainTile? Top, TerrainTile? Right, TerrainTile? Bottom) Neighbors { get; private set; }

    public void SetNeighbors(TerrainTile? left, TerrainTile? top, TerrainTile? right, TerrainTile? bottom)
    {
        Neighbors = (left, top, right, bottom);
        Restitch();
    }

    /// <summary>The height of the ground at a point of the world below or above this tile.</summary>
    public float HeightAt(Vector3 point) => Node.Y + Data.HeightAt(new Vector2(point.X - Node.X, point.Z - Node.Z));

    private bool Differs(TerrainTile? other) => other?.Data is { } data && !ReferenceEquals(data, Data);

    private void Restitch()
    {
        if (Data is null) return;
        var (left, top, right, bottom) = Neighbors;
        Mesh = Differs(left) || Differs(top) || Differs(right) || Differs(bottom) ? new Mesh(() => Data.Build(Stitched)) : Data.Mesh;
    }

    /// <summary>The corner's height, moved near an edge towards halfway between this ground's edge and the neighbour's.</summary>
    private float Stitched(int column, int row)
    {
        var (cells, own) = (Data.Cells, Data.HeightAt(column, row));
        var (left, top, right, bottom) = Neighbors;
        var height = own;
        height += Pull(left, column, edge => (0, edge, cells, edge), row);
        height += Pull(right, cells - column, edge => (cells, edge, 0, edge), row);
        height += Pull(bottom, row, edge => (edge, 0, edge, cells), column);
        height += Pull(top, cells - row, edge => (edge, cells, edge, 0), column);
        return height;

        // How far to move, with the corner this many cells in from the side whose edge corners the map gives.
        float Pull(TerrainTile? beside, int cellsIn, Func<int, (int Column, int Row, int TheirColumn, int TheirRow)> edgeOf, int along)
        {
            if (!Differs(beside) || cellsIn >= BlendCells || cellsIn < 0) return 0;
            var (c, r, theirC, theirR) = edgeOf(along);
            var mine = Data.HeightAt(c, r);
            var theirs = beside!.Node.Y - Node.Y + beside.Data.HeightAt(theirC * beside.Data.Cells / cells, theirR * beside.Data.Cells / cells);
            return ((theirs - mine) / 2) * (1 - (cellsIn / (float)BlendCells));
        }
    }
}
