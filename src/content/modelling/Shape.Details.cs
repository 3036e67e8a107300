namespace Ostrana.Content;

// Details are laid on the nearest part of the surface and take its bones, so they need only be placed roughly.
public sealed partial class Shape
{
    /// <summary>The point of the surface that is closest to <paramref name="point"/>.</summary>
    public Vertex Nearest(Vector3 point)
    {
        var (best, first, shares) = (float.MaxValue, 0, Vector3.UnitX);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var normal = Vector3.Cross(b - a, c - a);
            var areas = new Vector3(
                Vector3.Dot(Vector3.Cross(b - point, c - point), normal),
                Vector3.Dot(Vector3.Cross(c - point, a - point), normal),
                Vector3.Dot(Vector3.Cross(a - point, b - point), normal));
            var mix = Vector3.Max(areas, Vector3.Zero);
            mix /= Vector3.Sum(mix);
            var distance = Vector3.DistanceSquared(point, (a * mix.X) + (b * mix.Y) + (c * mix.Z));
            if (distance < best) (best, first, shares) = (distance, i, mix);
        }

        var along = Between(vertices[indices[first]], vertices[indices[first + 1]], shares.Y / Math.Max(shares.X + shares.Y, 1e-6f));
        return Between(along, vertices[indices[first + 2]], shares.Z);
    }

    /// <summary>A piece modelled facing +x, set on the surface: a buckle, a button, a badge.</summary>
    public Shape Pin(Shape piece, float x, float y, float z)
    {
        var spot = Nearest(new Vector3(x, y, z));
        var (yaw, rise) = (float.Atan2Pi(-spot.Normal.Z, spot.Normal.X) * 180, float.AsinPi(Math.Clamp(spot.Normal.Y, -1, 1)) * 180);
        return piece.Turn(0, yaw, rise).Move(spot.Position).Skin(_ => spot.Skin);
    }

    /// <summary>Pieces set along a path over the surface, <paramref name="lift"/> off it, each bound where it sits: beads, buttons, rivets.</summary>
    public Shape Along(Spline guide, int count, Func<int, Shape> piece, float lift = 0)
    {
        var spots = Enumerable.Range(0, count).Select(i => Nearest(guide.At(count == 1 ? 0.5f : i / (count - 1f)))).ToArray();
        return Many(count, i =>
        {
            var (spot, next) = (spots[i], spots[Math.Min(i + 1, count - 1)].Position - spots[Math.Max(i - 1, 0)].Position);
            var placed = next == Vector3.Zero ? piece(i) : piece(i).Aim(next);
            return placed.Move(spot.Position + (spot.Normal * lift)).Skin(_ => spot.Skin);
        });
    }

    /// <summary>A raised band lying on the surface: a strap, a lapel, a brace.</summary>
    public Shape Strap(Spline path, float width, float thickness = 0.012f, int steps = 8) =>
        Lay(path, steps, _ => [new(-width / 2, -0.002f), new(-width * 0.42f, thickness), new(width * 0.42f, thickness), new(width / 2, -0.002f)])
            .Ink(0.6f);

    /// <summary>A tapering pen line on the surface: a crease, a seam, the edge of a muscle.</summary>
    public Shape Line(Spline path, float width = 0.009f, int steps = 4) =>
        Lay(path, steps, t => [new(-width / 2 * float.SinPi(t), 0.004f), new(width / 2 * float.SinPi(t), 0.004f)]).Ink(0);

    /// <summary>
    /// Cracks that run over the surface, mostly along <paramref name="along"/>, wandering and forking as they go: paths that
    /// start where <paramref name="seed"/> scatters them and keep to the surface, each with the forks that leave it.
    /// </summary>
    public IReadOnlyList<(Spline Path, float Width)> Cracks(int count, Vector3 along, float length, float width, int seed)
    {
        var (low, high) = (vertices.Aggregate(Vector3.One * float.MaxValue, (box, vertex) => Vector3.Min(box, vertex.Position)),
            vertices.Aggregate(Vector3.One * float.MinValue, (box, vertex) => Vector3.Max(box, vertex.Position)));
        var (random, cracks) = (new Random(seed), new List<(Spline, float)>());
        for (var i = 0; i < count; i++)
        {
            var start = Nearest(Vector3.Lerp(low, high, new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()))).Position;
            Crack(start, (random.NextSingle() < 0.5f ? along : -along).Unit(), length, width, 0);
        }

        return cracks;

        void Crack(Vector3 from, Vector3 heading, float reach, float thickness, int depth)
        {
            const int Steps = 6;
            var points = new List<Vector3> { from };
            for (var step = 0; step < Steps; step++)
            {
                var spot = Nearest(points[^1] + (heading * reach / Steps));
                var side = Vector3.Cross(spot.Normal, heading).Unit();
                heading = (heading + (side * ((random.NextSingle() * 1.1f) - 0.55f))).Unit();
                heading = (heading - (spot.Normal * Vector3.Dot(heading, spot.Normal))).Unit();
                points.Add(spot.Position);
                if (depth < 2 && step is > 0 and < Steps - 1 && random.NextSingle() < 0.34f)
                {
                    var fork = (heading + (side * (random.NextSingle() < 0.5f ? 1.1f : -1.1f))).Unit();
                    Crack(spot.Position, fork, reach * 0.45f, thickness * 0.7f, depth + 1);
                }
            }

            cracks.Add((new Spline([.. points]), thickness));
        }
    }

    /// <summary>The shape with pen lines of a darker shade of its own colour.</summary>
    public Shape Creased(params Spline[] lines) => this + Of(lines.Select(line => Line(line).Darker(Shades.Deep)));

    private Shape Lay(Spline path, int steps, Func<float, Vector2[]> section)
    {
        var spots = Enumerable.Range(0, steps + 1).Select(step => Nearest(path.At((float)step / steps))).ToArray();
        var width = section(0).Length;
        var laid = Shapes.Grid(width - 1, steps, (column, row) =>
        {
            var course = spots[Math.Min(row + 1, steps)].Position - spots[Math.Max(row - 1, 0)].Position;
            var (spot, at) = (spots[row], section((float)row / steps)[column]);
            return spot.Position + (Vector3.Cross(spot.Normal, course).Unit() * at.X) + (spot.Normal * at.Y);
        }).Data;
        var corners = laid.Vertices.Select((vertex, i) => spots[i / width] with
        {
            Position = vertex.Position,
            Normal = (spots[i / width].Normal + (vertex.Normal * 0.5f)).Unit(),
        });
        return new Shape([.. corners], laid.Indices);
    }
}

/// <summary>The steps by which a colour is darkened, so that a second colouring can find every shade of it.</summary>
public static class Shades
{
    public const float Soft = 0.15f;
    public const float Dark = 0.3f;
    public const float Deep = 0.45f;

    public static IReadOnlyList<float> All { get; } = [0, Soft, Dark, Deep];

    /// <summary>How far towards white the bands of a painted shine go, from its soft edge to its crisp middle.</summary>
    public const float Sheen = 0.15f, Shine = 0.3f, Gleam = 0.5f;

    public static IReadOnlyList<float> Highlights { get; } = [Sheen, Shine, Gleam];
}
