using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>
/// Outlines meshes with soft-edged lines along their contours. That takes a tenth of the triangles of a swollen hull, and
/// the lines cover the jagged edges beneath them, so the picture needs no other anti-aliasing. Each line is one triangle
/// that holds its band, and the shader keeps the band alone: the renderer sets up half the triangles that quads would take.
/// </summary>
internal sealed class InkPainter(QuadStream stream) : IDisposable
{
    /// <summary>The pixels to a unit at which a line has just its material's width. It thins a little on far figures.</summary>
    private const float FullWidthZoom = 230;

    /// <summary>How far, in pixels, a line reaches in over its surface.</summary>
    private const float Overlap = 1.1f;

    /// <summary>A surface bulges towards the camera just inside its contour; the line leans forward by this many pixels to clear it.</summary>
    private const float Lean = 5;

    /// <summary>A part with fewer contours than this keeps them all: finding which its surface hides would cost more than they do.</summary>
    private const int LeastToCover = 64;

    /// <summary>How far, in pixels to either side of a contour, its own surface must hide it for its line to be left out.</summary>
    private const float CoverAround = 3;

    /// <summary>How much nearer than a contour its own surface must be to hide its line, in leans.</summary>
    private const float CoverMargin = 2.5f;

    private static readonly Vector4 DeepInk = new(0.06f, 0.04f, 0.11f, 1);

    private readonly ShaderProgram colors = new("ink");
    private readonly ShaderProgram depths = new("ink", "DEPTH");
    private readonly List<StreamCorner> figures = [];
    private readonly List<StreamCorner> scenery = [];
    private readonly List<StreamCorner> all = [];
    private readonly List<StreamCorner> marked = [];

    public void Outline(PosedPart posed, in MeshItem item, in Shot shot)
    {
        Trace(posed, item, shot);
        Take(posed, item);
    }

    /// <summary>Traces the part's contours into its own lines. Parts can be traced side by side.</summary>
    public static void Trace(PosedPart posed, in MeshItem item, in Shot shot)
    {
        var contours = posed.Contours;
        contours.Clear();
        var sides = posed.Sides;
        var borders = item.Material.DoubleSided ? Side.Front | Side.Back : Side.Front;
        foreach (var edge in posed.Part.Edges)
        {
            var (side, otherSide) = (sides[edge.Face], sides[edge.OtherFace]);
            if ((side | otherSide) == (Side.Front | Side.Back))
            {
                var (front, back) = side == Side.Front ? (edge.Corner, edge.OtherCorner) : (edge.OtherCorner, edge.Corner);
                if (item.Material.DoubleSided || IsRidge(posed, front, back, item.Mirrored && posed.IsBent)) contours.Add(front);
            }
            else if (edge.Corner == edge.OtherCorner && (side & borders) != 0)
            {
                contours.Add(edge.Corner);
            }
        }

        var covered = contours.Count >= LeastToCover && !shot.Camera.Orthographic && posed.Cover.LayOut(posed, shot.Target.Size / 2);
        foreach (var corner in contours)
        {
            if (!covered || !IsCovered(posed, corner, shot)) AddLine(posed.Lines, posed, corner, item, shot);
        }
    }

    /// <summary>Adds the lines traced with a part to those that the next flush draws.</summary>
    public void Take(PosedPart posed, in MeshItem item) =>
        (item.Material.Shading == Shading.Cel ? figures : scenery).AddRange(CollectionsMarshal.AsSpan(posed.Lines));

    /// <param name="reach">Where what is drawn after the ink may lie behind a line, which only there marks its depth.</param>
    public void Flush(DepthReach reach)
    {
        DrawClock.Count("ink lines", (scenery.Count + figures.Count) / 3);
        Gl.SetDepth(test: true, write: false);
        colors.Use();
        all.AddRange(CollectionsMarshal.AsSpan(scenery));
        all.AddRange(CollectionsMarshal.AsSpan(figures));
        stream.DrawTriangles(CollectionsMarshal.AsSpan(all));
        var reached = Reached(reach);
        DrawClock.Count("ink lines, depth", reached.Length / 3);
        if (!reached.IsEmpty)
        {
            Gl.SetDepth(test: true, write: true);
            depths.Use();
            Rlgl.ColorMask(false, false, false, false);
            if (reached.Length == figures.Count) stream.DrawTrianglesAgain(CollectionsMarshal.AsSpan(all), first: scenery.Count);
            else stream.DrawTriangles(reached);
            Rlgl.ColorMask(true, true, true, true);
        }

        scenery.Clear();
        figures.Clear();
        all.Clear();
        marked.Clear();
    }

    /// <summary>The figures' lines that something drawn after them may lie behind: all of them, or those gathered apart.</summary>
    private ReadOnlySpan<StreamCorner> Reached(DepthReach reach)
    {
        var lines = CollectionsMarshal.AsSpan(figures);
        var allReached = true;
        for (var line = 0; line + 3 <= lines.Length; line += 3)
        {
            var (a, b, c) = (lines[line].Position, lines[line + 1].Position, lines[line + 2].Position);
            var least = Vector2.Min(Vector2.Min(a.AsVector2(), b.AsVector2()), c.AsVector2());
            var most = Vector2.Max(Vector2.Max(a.AsVector2(), b.AsVector2()), c.AsVector2());
            var reached = reach.Reaches(least, most, MathF.Min(MathF.Min(a.Z, b.Z), c.Z));
            if (reached && !allReached)
            {
                marked.AddRange(lines.Slice(line, 3));
            }
            else if (!reached && allReached)
            {
                // The first line left out: those before it are gathered apart, and the rest with them as they come.
                marked.AddRange(lines[..line]);
                allReached = false;
            }
        }

        return allReached ? lines : CollectionsMarshal.AsSpan(marked);
    }

    public void Dispose()
    {
        colors.Dispose();
        depths.Dispose();
    }

    /// <summary>
    /// Whether the part's own surface lies well in front of a contour all along it and for a few pixels to either side, so that
    /// none of its line would pass the depth test.
    /// </summary>
    private static bool IsCovered(PosedPart posed, int corner, in Shot shot)
    {
        var indices = posed.Part.Indices;
        var (start, end) = (posed.Clip[indices[corner]], posed.Clip[indices[Edge.Next(corner)]]);
        if (start.Z < -start.W || end.Z < -end.W) return false;
        var half = shot.Target.Size / 2;
        var (from, to) = (start.AsVector2() / start.W * half, end.AsVector2() / end.W * half);
        var across = to - from;
        across = across.LengthSquared() < 1e-6f ? Vector2.UnitX : Vector2.Normalize(new Vector2(-across.Y, across.X));
        across *= CoverAround * shot.PixelScale;
        for (var step = 0; step <= 2; step++)
        {
            var share = step / 2f;
            var distance = 1 / float.Lerp(1 / start.W, 1 / end.W, share);
            var margin = CoverMargin * Lean * shot.PixelScale * distance / (shot.Projection.M22 * half.Y);
            var place = Vector2.Lerp(from, to, share);
            if (!posed.Cover.Hides(place, distance, margin) || !posed.Cover.Hides(place + across, distance, margin) ||
                !posed.Cover.Hides(place - across, distance, margin))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A contour in a hollow is always hidden by its own surface.</summary>
    private static bool IsRidge(PosedPart posed, int front, int back, bool mirrored)
    {
        var start = At(front);
        var normal = Vector3.Cross(At(Edge.Next(front)) - start, At(Edge.Next(Edge.Next(front))) - start);
        var rise = Vector3.Dot(normal, At(Edge.Next(Edge.Next(back))) - start);
        return (mirrored ? -rise : rise) <= 1e-12f;

        Vector3 At(int corner) => posed.Shape[posed.Part.Indices[corner]].Position.AsVector3();
    }

    private static uint InkColor(in InkVertex vertex, in MeshItem item, in Shot shot, float distance)
    {
        var surface = vertex.Color.ToVector() * Vector4.Lerp(Vector4.One, item.Color.ToVector(), vertex.Tint);
        var ink = item.Material.Shading == Shading.Cel
            ? Vector4.Lerp(DeepInk, surface * surface * 0.4f, 0.35f)
            : surface * Vector4.Lerp(shot.Lighting.Shade.ToVector() * 0.75f, Vector4.One, vertex.Glow);
        if (item.Material.Fogged) ink = Vector4.Lerp(ink, shot.Lighting.Fog.ToVector(), shot.FogAt(distance));
        return Gl.Pack(ink with { W = 1 });
    }

    private static void AddLine(List<StreamCorner> lines, PosedPart posed, int corner, in MeshItem item, in Shot shot)
    {
        var indices = posed.Part.Indices;
        var (first, second) = (indices[corner], indices[Edge.Next(corner)]);
        var (start, end, third) = (posed.Clip[first], posed.Clip[second], posed.Clip[indices[Edge.Next(Edge.Next(corner))]]);
        if (start.Z < -start.W || end.Z < -end.W) return;
        if (third.W < start.W / 2) third = Vector4.Lerp(start, third, start.W / 2 / (start.W - third.W));

        var half = shot.Target.Size / 2;
        var from = start.AsVector2() / start.W * half;
        var along = (end.AsVector2() / end.W * half) - from;
        if (along.LengthSquared() < 0.01f) return;
        along = Vector2.Normalize(along);
        var outward = new Vector2(along.Y, -along.X);
        if (Vector2.Dot(outward, (third.AsVector2() / third.W * half) - from) > 0) outward = -outward;

        var color = InkColor(posed.Part.Vertices[first], item, shot, start.W);
        var (startInner, startOuter) = LineEnd(start, -along, outward, posed.Part.Vertices[first].Ink * item.Material.Outline, shot);
        var (endInner, endOuter) = LineEnd(end, along, outward, posed.Part.Vertices[second].Ink * item.Material.Outline, shot);
        AddBand(lines, startInner, startOuter, endOuter, endInner, color, half);
    }

    /// <summary>
    /// Adds the triangle that holds the band between these corners, in clip space, with the distances in pixels to its inner
    /// and outer side and the share of its length at each of its corners. The triangle stands on the band's inner side, twice
    /// as long, and reaches twice as far out, so that it holds the band's box; depth follows the band's plane.
    /// </summary>
    private static void AddBand(
        List<StreamCorner> lines, Vector4 startInner, Vector4 startOuter, Vector4 endOuter, Vector4 endInner, uint color, Vector2 half)
    {
        var (i0, o0, o1, i1) = (Pixels(startInner, half), Pixels(startOuter, half), Pixels(endOuter, half), Pixels(endInner, half));
        var length = Vector2.Distance(i0.AsVector2(), i1.AsVector2());
        if (length < 1e-4f) return;
        var along = (i1.AsVector2() - i0.AsVector2()) / length;
        var outward = new Vector2(-along.Y, along.X);
        if (Vector2.Dot(outward, o0.AsVector2() - i0.AsVector2()) < 0) outward = -outward;

        // The band in its own terms: a along it from the inner start corner, h out from its inner side.
        Vector2 Local(Vector3 point) => new(Vector2.Dot(point.AsVector2() - i0.AsVector2(), along), Vector2.Dot(point.AsVector2() - i0.AsVector2(), outward));
        var (li0, lo0, lo1, li1) = (Local(i0), Local(o0), Local(o1), Local(i1));
        var least = Vector2.Min(Vector2.Min(li0, lo0), Vector2.Min(lo1, li1));
        var most = Vector2.Max(Vector2.Max(li0, lo0), Vector2.Max(lo1, li1));
        var span = most - least;
        Span<Vector2> corners = [new(least.X - (span.X / 2), least.Y), new(most.X + (span.X / 2), least.Y), new((least.X + most.X) / 2, least.Y + (2 * span.Y))];

        // Depth as a plane through three of the band's corners: z = z0 + a * da + h * dh.
        var (dx1, dx2) = (li1 - li0, lo0 - li0);
        var determinant = (dx1.X * dx2.Y) - (dx1.Y * dx2.X);
        var (dz1, dz2) = (i1.Z - i0.Z, o0.Z - i0.Z);
        var (da, dh) = MathF.Abs(determinant) < 1e-6f ? (0f, 0f) : (((dz1 * dx2.Y) - (dz2 * dx1.Y)) / determinant, ((dx1.X * dz2) - (dx2.X * dz1)) / determinant);

        var innerNormal = Normal(i0, i1, outward);
        var outerNormal = Normal(o0, o1, outward);
        var reach = Vector2.Dot(i1.AsVector2() - i0.AsVector2(), along);
        foreach (var corner in corners)
        {
            var pixel = i0.AsVector2() + (along * corner.X) + (outward * corner.Y);
            var depth = i0.Z + ((corner.X - li0.X) * da) + ((corner.Y - li0.Y) * dh);
            var edges = new Vector3(
                Vector2.Dot(pixel - i0.AsVector2(), innerNormal),
                Vector2.Dot(o0.AsVector2() - pixel, outerNormal),
                Vector2.Dot(pixel - i0.AsVector2(), along) / reach);
            lines.Add(new StreamCorner(new Vector4(pixel / half, depth, 1), edges, color));
        }
    }

    /// <summary>A corner in pixels from the middle of the picture, with its depth as the depth buffer has it.</summary>
    private static Vector3 Pixels(Vector4 clip, Vector2 half) => new(clip.X / clip.W * half.X, clip.Y / clip.W * half.Y, clip.Z / clip.W);

    /// <summary>The unit normal of the side from <paramref name="from"/> to <paramref name="to"/> that points outward.</summary>
    private static Vector2 Normal(Vector3 from, Vector3 to, Vector2 outward)
    {
        var side = to.AsVector2() - from.AsVector2();
        if (side.LengthSquared() < 1e-8f) return outward;
        var normal = Vector2.Normalize(new Vector2(-side.Y, side.X));
        return Vector2.Dot(normal, outward) < 0 ? -normal : normal;
    }

    private static (Vector4 Inner, Vector4 Outer) LineEnd(Vector4 clip, Vector2 beyond, Vector2 outward, float weight, in Shot shot)
    {
        var half = shot.Target.Size / 2;
        var pixelsPerUnit = shot.Projection.M22 * half.Y / clip.W;
        var thinning = Math.Clamp(MathF.Sqrt(pixelsPerUnit / shot.PixelScale / FullWidthZoom), 0.62f, 1.25f);
        var width = weight * shot.PixelScale * thinning;
        var span = width + Math.Min(width * 2, 1);
        var inside = Math.Min(Overlap, span * 0.6f);
        var cap = beyond * (width * 0.22f);
        var pixel = new Vector2(clip.W) / half;
        var inner = shot.Nearer(clip + new Vector4((cap - (outward * inside)) * pixel, 0, 0), Lean * shot.PixelScale / pixelsPerUnit);
        var outer = shot.Nearer(clip + new Vector4((cap + (outward * (span - inside))) * pixel, 0, 0), 1 / pixelsPerUnit);
        return (inner, outer);
    }
}
