namespace Ostrana.Desktop;

/// <summary>
/// Where in the picture, and how far back, the things drawn after the ink that test depth can reach: a coarse grid of cells,
/// each holding the farthest depth that any of them has in it. A mark in the depth buffer that none of them can meet
/// changes no pixel, so the ink marks the depth only of the lines that one of them may lie behind.
/// </summary>
internal sealed class DepthReach
{
    private const int CellPixels = 8;

    private float[] farthest = [];
    private int columns;
    private int rows;

    /// <summary>Whether anything at all was added since <see cref="Clear"/>.</summary>
    public bool IsEmpty { get; private set; } = true;

    public void Clear(in Target target)
    {
        (columns, rows) = (Math.Max(1, (target.Width + CellPixels - 1) / CellPixels), Math.Max(1, (target.Height + CellPixels - 1) / CellPixels));
        if (farthest.Length < columns * rows) farthest = new float[columns * rows];
        Array.Fill(farthest, float.NegativeInfinity, 0, columns * rows);
        IsEmpty = true;
    }

    /// <summary>Adds a flat shape, or anything that lies within the hull of these corners, in clip space.</summary>
    public void Add(ReadOnlySpan<Vector4> corners)
    {
        var (least, most, back) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.NegativeInfinity);
        foreach (var corner in corners)
        {
            // A corner behind the eye can spread the shape anywhere across the picture, at any depth.
            if (!(corner.W > 1e-6f))
            {
                Fill(0, 0, columns - 1, rows - 1, float.PositiveInfinity);
                return;
            }

            var point = corner.AsVector2() / corner.W;
            (least, most, back) = (Vector2.Min(least, point), Vector2.Max(most, point), MathF.Max(back, corner.Z / corner.W));
        }

        if (corners.IsEmpty || most.X < -1 || most.Y < -1 || least.X > 1 || least.Y > 1) return;
        var (first, last) = (Cell(least), Cell(most));
        Fill(first.Column, first.Row, last.Column, last.Row, back);
    }

    /// <summary>Adds what lies within a box in the world.</summary>
    public void AddBox(Vector3 center, Vector3 extent, in Matrix4x4 toClip)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            corners[corner] = Vector4.Transform(center + (extent * ((signs * 2) - Vector3.One)), toClip);
        }

        Add(corners);
    }

    /// <summary>
    /// Whether anything added may lie at <paramref name="nearest"/> or behind it, somewhere in the rectangle between these
    /// points of the picture (from -1 to 1 across it, as clip space divided by w has them).
    /// </summary>
    public bool Reaches(Vector2 least, Vector2 most, float nearest)
    {
        if (IsEmpty || most.X < -1 || most.Y < -1 || least.X > 1 || least.Y > 1) return false;
        var (first, last) = (Cell(least), Cell(most));
        for (var row = first.Row; row <= last.Row; row++)
        {
            foreach (var back in farthest.AsSpan((row * columns) + first.Column, last.Column - first.Column + 1))
            {
                if (back >= nearest) return true;
            }
        }

        return false;
    }

    private (int Column, int Row) Cell(Vector2 point)
    {
        var column = (int)Math.Clamp((point.X + 1) / 2 * columns, 0, columns - 1);
        var row = (int)Math.Clamp((point.Y + 1) / 2 * rows, 0, rows - 1);
        return (column, row);
    }

    private void Fill(int firstColumn, int firstRow, int lastColumn, int lastRow, float back)
    {
        IsEmpty = false;
        for (var row = firstRow; row <= lastRow; row++)
        {
            foreach (ref var cell in farthest.AsSpan((row * columns) + firstColumn, lastColumn - firstColumn + 1)) cell = MathF.Max(cell, back);
        }
    }
}
