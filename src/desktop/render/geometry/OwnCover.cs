namespace Ostrana.Desktop;

/// <summary>
/// How near the camera a posed part's own triangles come, cell by cell, over the part's box on screen. A figure's contours
/// under its clothes, or behind an arm, would be set up for drawing only for the depth test to throw them away.
/// </summary>
internal sealed class OwnCover
{
    /// <summary>The widest and tallest box, in pixels, that is laid out; a larger part keeps all its lines.</summary>
    public const int MostPixels = 384;

    /// <summary>The pixels across each cell that is told apart.</summary>
    private const int Cell = 2;

    private float[] nearness = [];
    private int left, bottom, width, height;

    /// <summary>Lays out the nearness, one over the distance, of the part's seen triangles; false where the part is too large.</summary>
    public bool LayOut(PosedPart posed, Vector2 half)
    {
        var clip = posed.Clip;
        var visible = posed.Visible;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in visible)
        {
            var corner = clip[index];
            if (corner.Z < -corner.W) return false;
            var pixel = corner.AsVector2() / corner.W * half;
            (least, most) = (Vector2.Min(least, pixel), Vector2.Max(most, pixel));
        }

        if (most.X - least.X > MostPixels || most.Y - least.Y > MostPixels || most.X < least.X) return false;
        (left, bottom) = ((int)MathF.Floor(least.X) - Cell, (int)MathF.Floor(least.Y) - Cell);
        (width, height) = (((int)MathF.Ceiling(most.X) + Cell - left) / Cell + 1, ((int)MathF.Ceiling(most.Y) + Cell - bottom) / Cell + 1);
        if (nearness.Length < width * height) nearness = new float[width * height * 5 / 4];
        Array.Clear(nearness, 0, width * height);
        for (var corner = 0; corner + 3 <= visible.Length; corner += 3)
        {
            Fill(InCells(clip[visible[corner]], half), InCells(clip[visible[corner + 1]], half), InCells(clip[visible[corner + 2]], half));
        }

        return true;
    }

    /// <summary>
    /// Whether the part's own surface lies nearer than <paramref name="distance"/> less <paramref name="margin"/> at all four
    /// cell middles around a place, given in pixels from the middle of the picture.
    /// </summary>
    public bool Hides(Vector2 place, float distance, float margin)
    {
        var least = 1 / Math.Max(distance - margin, 1e-4f);
        var (x, y) = ((int)MathF.Floor(((place.X - left) / Cell) - 0.5f), (int)MathF.Floor(((place.Y - bottom) / Cell) - 0.5f));
        if (x < 0 || y < 0 || x + 1 >= width || y + 1 >= height) return false;
        var row = (y * width) + x;
        return nearness[row] > least && nearness[row + 1] > least && nearness[row + width] > least && nearness[row + width + 1] > least;
    }

    /// <summary>A corner in cells from the box's corner, with its nearness.</summary>
    private Vector3 InCells(Vector4 clip, Vector2 half) =>
        new(((clip.X / clip.W * half.X) - left) / Cell, ((clip.Y / clip.W * half.Y) - bottom) / Cell, 1 / clip.W);

    /// <summary>Keeps, at each cell middle that the triangle covers, the nearer of what was there and the triangle.</summary>
    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var area = Cross(a, b, c);
        if (MathF.Abs(area) < 1e-6f) return;
        if (area < 0) (b, c, area) = (c, b, -area);
        var x0 = Math.Max((int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))), 0);
        var x1 = Math.Min((int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))), width - 1);
        var y0 = Math.Max((int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), 0);
        var y1 = Math.Min((int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))), height - 1);
        if (x0 > x1 || y0 > y1) return;

        // Each weight changes by a fixed step from one cell to the next, and the nearness with them.
        var first = new Vector3(x0 + 0.5f, y0 + 0.5f, 0);
        var (wa, wb, wc) = (Cross(b, c, first), Cross(c, a, first), Cross(a, b, first));
        var (ax, bx, cx) = (b.Y - c.Y, c.Y - a.Y, a.Y - b.Y);
        var (ay, by, cy) = (c.X - b.X, a.X - c.X, b.X - a.X);
        var (z, zx, zy) = (((wa * a.Z) + (wb * b.Z) + (wc * c.Z)) / area, ((ax * a.Z) + (bx * b.Z) + (cx * c.Z)) / area, ((ay * a.Z) + (by * b.Z) + (cy * c.Z)) / area);
        for (var y = y0; y <= y1; y++, wa += ay, wb += by, wc += cy, z += zy)
        {
            var (ra, rb, rc, rz) = (wa, wb, wc, z);
            var row = nearness.AsSpan(y * width, width);
            for (var x = x0; x <= x1; x++, ra += ax, rb += bx, rc += cx, rz += zx)
            {
                if (ra >= 0 && rb >= 0 && rc >= 0 && rz > row[x]) row[x] = rz;
            }
        }
    }

    private static float Cross(Vector3 a, Vector3 b, Vector3 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
}
