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

    [Fact]
    public void No_hair_style_hangs_over_the_eyes_from_the_front_or_three_quarters()
    {
        // Lines of sight from the eyes, in head space about y = 0.106 and between 0.03 and 0.1 to either side of the middle, to cameras ahead, three-quarters to either side and a little above.
        Vector3[] eyes = [.. from y in new[] { 0.09f, 0.11f, 0.135f } from z in new[] { 0.035f, 0.06f, 0.085f } from side in new[] { 1, -1 } select new Vector3(0.12f, y, z * side)];
        Vector3[] sights = [.. new[] { 0f, 35f, -35f }.Select(yaw => Vector3.Normalize(new Vector3(float.CosPi(yaw / 180), 0.15f, float.SinPi(yaw / 180))))];
        foreach (var sex in new[] { FighterRecord.Male, FighterRecord.Female })
        {
            var tailor = BareBody.Of(sex).Tailor;
            Assert.True(Matrix4x4.Invert(tailor.Body.HeadPlacement * tailor.Body.Bind(Bone.Head), out var toHead));
            var covering = Wardrobe.Hair.Where(style => !style.IsNone).Where(style =>
            {
                var drapes = style.Drapes?.Invoke(tailor).Select(drape => drape.Model(drape.Spine).Transform(toHead)) ?? [];
                var hair = Shape.Of(drapes.Prepend(style.Model(tailor)));
                return eyes.Any(eye => sights.Any(sight => Hits(hair, eye, sight)));
            });
            Assert.Equal("", string.Join(", ", covering.Select(style => style.Name)));
        }
    }

    /// <summary>Whether a ray from <paramref name="from"/> along <paramref name="way"/> meets any triangle of the shape.</summary>
    private static bool Hits(Shape shape, Vector3 from, Vector3 way)
    {
        var (vertices, indices) = (shape.Data.Vertices, shape.Data.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(way, ac);
            var det = Vector3.Dot(ab, p);
            if (Math.Abs(det) < 1e-9f) continue;
            var t = from - a;
            var u = Vector3.Dot(t, p) / det;
            if (u is < 0 or > 1) continue;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(way, q) / det;
            if (v < 0 || u + v > 1) continue;
            if (Vector3.Dot(ac, q) / det > 0) return true;
        }

        return false;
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
