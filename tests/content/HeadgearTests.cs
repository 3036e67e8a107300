namespace Ostrana.Tests;

public class HeadgearTests
{
    // Of the cells that either of two helmets covers, seen from the side and from the front, the share that only one covers.
    private const float OwnOutline = 0.25f;
    private const int Cells = 48;
    private const float Reach = 0.4f;

    [Fact]
    public void No_two_helmets_share_one_outline()
    {
        foreach (var sex in new[] { FighterRecord.Male, FighterRecord.Female })
        {
            var tailor = BareBody.Of(sex).Tailor;
            var origin = tailor.OnHead(Shapes.Ball(0.001f, 3)).Vertices[0].Position;
            var helmets = Wardrobe.Helmets.Where(item => item.Name.EndsWith(" helm", StringComparison.Ordinal))
                .Select(item => (item.Name, Cells: Outline(item.Model(tailor), origin))).ToList();
            Assert.True(helmets.Count >= 6);
            var alike = from a in helmets
                        from b in helmets
                        where string.CompareOrdinal(a.Name, b.Name) < 0
                        let own = Own(a.Cells, b.Cells)
                        where own < OwnOutline
                        select $"{a.Name} and {b.Name} ({own:0.00})";
            Assert.Empty(alike);
        }
    }

    /// <summary>The cells of a grid round the head that the shape covers from the side (x, y) and from the front (z, y).</summary>
    private static bool[] Outline(Shape shape, Vector3 origin)
    {
        var cells = new bool[2 * Cells * Cells];
        var (vertices, indices) = (shape.Data.Vertices, shape.Data.Indices);
        for (var view = 0; view < 2; view++)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var corners = new Vector2[3];
                for (var k = 0; k < 3; k++)
                {
                    // A frame round the head: ahead, behind and to either side by Reach, from below the chin to above a crest.
                    var point = (vertices[indices[i + k]].Position - origin) / (2 * Reach);
                    corners[k] = new Vector2(((view == 0 ? point.X : point.Z) + 0.5f) * Cells, (point.Y + 0.15f) * Cells);
                }

                Fill(cells.AsSpan(view * Cells * Cells, Cells * Cells), corners);
            }
        }

        return cells;
    }

    private static void Fill(Span<bool> grid, Vector2[] t)
    {
        var (low, high) = (Vector2.Min(t[0], Vector2.Min(t[1], t[2])), Vector2.Max(t[0], Vector2.Max(t[1], t[2])));
        var area = Cross(t[1] - t[0], t[2] - t[0]);
        if (Math.Abs(area) < 1e-6f) return;
        for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(Cells - 1, (int)high.Y); y++)
        {
            for (var x = Math.Max(0, (int)low.X); x <= Math.Min(Cells - 1, (int)high.X); x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var (a, b, c) = (Cross(t[1] - t[0], p - t[0]) / area, Cross(t[2] - t[1], p - t[1]) / area, Cross(t[0] - t[2], p - t[2]) / area);
                if (a >= 0 && b >= 0 && c >= 0) grid[(y * Cells) + x] = true;
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static float Own(bool[] a, bool[] b)
    {
        var (either, one) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] || b[i]) either++;
            if (a[i] != b[i]) one++;
        }

        return (float)one / Math.Max(1, either);
    }
}
