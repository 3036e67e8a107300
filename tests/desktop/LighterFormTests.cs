/*
 * Checks Simplifier.Simplify on two made shapes, a ball with a seam and an open tube. Each test
 * builds a mesh, asks for a share of its triangles within the same error, and compares the lighter
 * mesh with the full one. The ball shows that shape and winding survive, and the tube shows what
 * must not be folded: open ends, colour borders and rings moved by different bones.
 */
using Ostrana.Desktop;

namespace Ostrana.Tests;

public class LighterFormTests
{
    private const float Error = 0.01f;

    [Fact]
    public void A_lighter_ball_keeps_half_its_triangles_or_fewer_and_its_round_shape_and_is_made_of_its_own_vertices()
    {
        var ball = Ball(rings: 24, columns: 32);
        var lighter = Simplifier.Simplify(ball, share: 0.5f, Error);

        Assert.InRange(lighter.Indices.Length, ball.Indices.Length / 4, ball.Indices.Length / 2);
        Assert.All(lighter.Vertices, vertex => Assert.Contains(vertex, ball.Vertices));
        var diagonal = 2 * MathF.Sqrt(3);
        Assert.All(Triangles(lighter), triangle =>
        {
            var middle = (triangle.A + triangle.B + triangle.C) / 3;
            // The ball's box is 2 on each side, so its diagonal is about 3.46 and the lower limit
            // is 1 - 3.46 * 0.01 * 3, about 0.9. The upper limit is 1 because the corners lie on
            // the unit ball and their middle cannot lie outside it.
            Assert.InRange(middle.Length(), 1 - (diagonal * Error * 3), 1);
            // The cross product gives the way the triangle faces, which must agree with the way
            // out from the centre.
            Assert.True(Vector3.Dot(Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A), middle) > 0, "a triangle turned inside out");
        });
    }

    [Fact]
    public void Open_hems_and_borders_of_colour_stay_where_they_were_and_no_triangle_takes_two_colours()
    {
        var sleeve = Tube(rings: 20, columns: 24, colourFromRing: 10);
        var lighter = Simplifier.Simplify(sleeve, share: 0.3f, Error);

        Assert.True(lighter.Indices.Length < sleeve.Indices.Length * 0.6f, $"{lighter.Indices.Length / 3} triangles of {sleeve.Indices.Length / 3}");
        // Rings 0 and 20 are the open ends, and ring 10 is where white meets black.
        foreach (var y in (float[])[0, 10, 20])
        {
            var ring = sleeve.Vertices.Where(vertex => vertex.Position.Y == y).Select(vertex => vertex.Position).Distinct();
            Assert.All(ring, place => Assert.Contains(lighter.Vertices, vertex => vertex.Position == place));
        }

        for (var corner = 0; corner < lighter.Indices.Length; corner += 3)
        {
            var colours = lighter.Indices.Skip(corner).Take(3).Select(index => lighter.Vertices[index].Color).Distinct();
            Assert.Single(colours);
        }
    }

    [Fact]
    public void A_vertex_is_not_folded_into_one_that_other_bones_move()
    {
        // A colour change at ring 99 lies past the end, so the tube has one colour and only the
        // bones, one for each ring, can hold vertices back.
        var spine = Tube(rings: 20, columns: 24, colourFromRing: 99, boneOfRing: ring => (byte)ring);
        var lighter = Simplifier.Simplify(spine, share: 0.3f, Error);

        Assert.True(lighter.Indices.Length < spine.Indices.Length, "nothing was folded round the rings");
        // Folding within a ring keeps its height, while folding a whole ring into its neighbour
        // would lose one. All 21 heights must therefore remain, in the same order.
        Assert.Equal(spine.Vertices.Select(vertex => vertex.Position.Y).Distinct(), lighter.Vertices.Select(vertex => vertex.Position.Y).Distinct());
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshData mesh) =>
        mesh.Indices.Chunk(3).Select(corners => (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position));

    /// <summary>A ball of radius 1 with a seam where its picture wraps round, and a vertex at each pole for each column.</summary>
    private static MeshData Ball(int rings, int columns)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (up, round) = (MathF.PI * ring / rings, 2 * MathF.PI * column / columns);
                var place = new Vector3(MathF.Sin(up) * MathF.Cos(round), MathF.Cos(up), MathF.Sin(up) * MathF.Sin(round));
                vertices.Add(new Vertex(place, place) { Uv = new Vector2((float)column / columns, (float)ring / rings) });
                // The last ring and the last column only close the cells before them and start
                // none of their own.
                if (ring == rings || column == columns) continue;
                // A ring holds columns + 1 vertices because the seam is there twice. With 32
                // columns, ring 1 starts at vertex 33 and the one below it at 66.
                var (here, below) = ((ring * (columns + 1)) + column, ((ring + 1) * (columns + 1)) + column);
                indices.AddRange(here, here + 1, below + 1, here, below + 1, below);
            }
        }

        return new MeshData([.. vertices], [.. indices]);
    }

    /// <summary>An open tube along y, of radius 2, one unit a ring; from a ring on, another colour.</summary>
    private static MeshData Tube(int rings, int columns, int colourFromRing, Func<int, byte>? boneOfRing = null)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        // The tube is made in two parts that both include the border ring, so that ring has a
        // white and a black vertex at each place.
        foreach (var (from, to) in ((int, int)[])[(0, Math.Min(colourFromRing, rings)), (Math.Min(colourFromRing, rings), rings)])
        {
            var first = vertices.Count;
            // Without the test of from < to, an empty second part would still add one ring of
            // loose black vertices.
            for (var ring = from; ring <= to && from < to; ring++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var round = 2 * MathF.PI * column / columns;
                    // The minus on z makes the corner order used below face outward.
                    var outward = new Vector3(MathF.Cos(round), 0, -MathF.Sin(round));
                    var bone = boneOfRing?.Invoke(ring) ?? 0;
                    vertices.Add(new Vertex((outward * 2) + new Vector3(0, ring, 0), outward)
                    {
                        Color = from == 0 ? Color.White : Color.Black,
                        Skin = new SkinWeights(bone, 0, 0, 0, new Vector4(1, 0, 0, 0)),
                    });
                    if (ring == to) continue;
                    // The remainder leads the last column back to the first, so this shape has no
                    // seam.
                    var (here, next) = (first + ((ring - from) * columns) + column, first + ((ring - from) * columns) + ((column + 1) % columns));
                    indices.AddRange(here, next, next + columns, here, next + columns, here + columns);
                }
            }
        }

        return new MeshData([.. vertices], [.. indices]);
    }
}
