namespace Ostrana.Content;

/// <summary>
/// The rays behind a knock-out, laid out as plain coloured shapes: twenty-four wedges in two colours on a dark ground, a
/// white glow at the middle and soft edges, all in the corners' colours. A picture of them would have every pixel of the
/// view look up and filter texels, for a backdrop that fills the view for seconds.
/// </summary>
internal sealed class KnockOutRays : QuadRenderer
{
    /// <summary>Across the square that the rays fill, in the world.</summary>
    public const float Size = 150;

    private const int Wedges = 24;
    private const float WedgeShare = 0.45f;

    /// <summary>The glow's reach from the middle and the width of a wedge's soft edge, as shares of <see cref="Size"/>.</summary>
    private const float GlowReach = 0.5f;
    private const float EdgeWidth = 1.75f / 512;

    private static readonly Color Ground = Color.Hex(0x1a0610);
    private static readonly Color[] RayColors = [Color.Hex(0xf5384f), Color.Hex(0xff9a14)];
    private static readonly Color GlowInside = Color.White, GlowOutside = Color.Hex(0xfff0c8);

    /// <summary>
    /// Rings where the glow's colour is worked out; between them the corners' colours blend in straight lines, which stay
    /// within a step of the glow's own curve. The last ring reaches the square's corners.
    /// </summary>
    private static readonly float[] Rings = [0, 1 / 32f, 1 / 16f, 2 / 16f, 3 / 16f, 4 / 16f, 5 / 16f, 6 / 16f, 7 / 16f, 8 / 16f, 0.71f];

    private static readonly QuadCorner[] Layout = Lay();

    public KnockOutRays() => Material = new Material { Shading = Shading.Flat, Fogged = false };

    public override void AddQuads(List<QuadCorner> corners, in Viewpoint view)
    {
        var matrix = Node.Matrix;
        foreach (var corner in Layout) corners.Add(corner with { Position = Vector3.Transform(corner.Position, matrix) });
    }

    private static QuadCorner[] Lay()
    {
        var period = float.Tau / Wedges;
        var corners = new List<QuadCorner>();
        for (var ring = 0; ring + 1 < Rings.Length; ring++)
        {
            var (inner, outer) = (Angles(Rings[ring]), Angles(Rings[ring + 1]));
            for (var k = 0; k < inner.Length; k++)
            {
                var next = (k + 1) % inner.Length;
                var turn = next == 0 ? float.Tau : 0;
                corners.Add(Corner(Rings[ring], inner[k]));
                corners.Add(Corner(Rings[ring + 1], outer[k]));
                corners.Add(Corner(Rings[ring + 1], outer[next] + turn));
                corners.Add(Corner(Rings[ring], inner[next] + turn));
            }
        }

        return [.. corners];

        // Each wedge's two edges, each as a soft band from just outside the wedge to just inside it.
        float[] Angles(float radius)
        {
            var half = radius > 0 ? MathF.Min(EdgeWidth / 2 / radius, period * WedgeShare * 0.4f) : 0;
            var angles = new float[Wedges * 4];
            for (var k = 0; k < Wedges; k++)
            {
                var (start, end) = (k * period, (k + WedgeShare) * period);
                (angles[k * 4], angles[(k * 4) + 1], angles[(k * 4) + 2], angles[(k * 4) + 3]) = (start - half, start + half, end - half, end + half);
            }

            return angles;
        }
    }

    private static QuadCorner Corner(float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var place = new Vector3(cos * radius * Size, -sin * radius * Size, 0);
        return new QuadCorner(place, Vector2.Zero, ColorAt(radius, angle));
    }

    /// <summary>The ground or the nearest wedge, as much of it as covers the point, under the glow.</summary>
    internal static Color ColorAt(float radius, float angle)
    {
        var period = float.Tau / Wedges;
        var width = period * WedgeShare;
        var turns = angle / period;
        var wedge = (int)MathF.Floor(turns);
        var along = (turns - wedge) * period;
        float distance;
        if (along <= width) distance = MathF.Min(along, width - along);
        else if (along - width < period - along) distance = width - along;
        else (distance, wedge) = (along - period, wedge + 1);

        var ray = RayColors[((wedge % Wedges) + Wedges) % Wedges % 2];
        var covered = Math.Clamp(0.5f + (radius * distance / EdgeWidth), 0, 1);
        var under = Color.Lerp(Ground, ray, covered);
        var t = Math.Min(radius / GlowReach, 1);
        return Color.Lerp(under, Color.Lerp(GlowInside, GlowOutside, t), 1 - t).WithAlpha(1);
    }
}
