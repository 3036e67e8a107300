/*
 * Checks three operations on generated meshes, Swell, Warp and Cracks, by measuring the geometry
 * they return instead of comparing it with stored data. The swelling test works on the shared flat
 * sheet, whose X and Z serve as the coordinates for the distance to an edge, and the other two
 * build their own solids. The tests leave no state behind for one another, so their order does not
 * matter.
 */
namespace Ostrana.Tests;

public class SurfaceDetailTests
{
    // A square sheet of side 1 lying on y = 0.
    private static readonly Shape Sheet = Shapes.Surface(12, 12, (u, v) => new Vector3(u, 0, v));

    [Fact]
    public void A_swollen_sheet_keeps_its_edges_on_what_it_lies_on_and_rises_by_its_depth_away_from_them()
    {
        // The two lists are compared index by index, so Swell has to keep the number and the order
        // of the vertices.
        var swollen = Sheet.Swell(_ => 0.1f, taper: 0.2f).Vertices;
        var flat = Sheet.Vertices;
        for (var i = 0; i < flat.Count; i++)
        {
            var (point, rise) = (flat[i].Position, float.Abs(swollen[i].Position.Y));
            // The sheet spans 0 to 1 in X and Z, so this is the distance to the nearest of its
            // four sides. A vertex at (0.1, 0.5) gets 0.1, inside the taper of 0.2, and may rise
            // by anything up to 0.1, while one at (0.5, 0.5) must rise by the full 0.1.
            var fromEdge = Math.Min(Math.Min(point.X, 1 - point.X), Math.Min(point.Z, 1 - point.Z));
            if (fromEdge < 1e-4f) Assert.True(rise < 1e-4f, $"the edge at {point} rose {rise}");
            else if (fromEdge >= 0.2f) Assert.Equal(0.1f, rise, 1e-4f);
            else Assert.InRange(rise, 0, 0.1f);
            Assert.Equal(new Vector2(point.X, point.Z), new Vector2(swollen[i].Position.X, swollen[i].Position.Z));
        }
    }

    [Fact]
    public void A_warp_turns_the_normals_with_the_surface_and_keeps_hard_edges_hard()
    {
        var box = Shapes.Box(1, 1, 1).Faceted();
        var warped = box.Warp(point => new Vector3(point.X * (1 + (0.3f * point.Y)), point.Y + (0.2f * point.X), point.Z));
        var (corners, indices) = (warped.Vertices, warped.Data.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]].Position, corners[indices[i + 1]].Position, corners[indices[i + 2]].Position);
            // The expected normal comes from the warped positions alone, so a stored normal that
            // Warp left unturned shows up. A dot product of 0.99 allows about 8 degrees, far less
            // than a normal averaged across a box edge would be off.
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (var corner = 0; corner < 3; corner++)
                Assert.True(Vector3.Dot(face, corners[indices[i + corner]].Normal) > 0.99f, $"a corner of the face {face} looks {corners[indices[i + corner]].Normal}");
        }
    }

    [Fact]
    public void Cracks_keep_to_the_surface_run_unbroken_and_fork_from_one_another()
    {
        const float Radius = 0.2f, Length = 0.6f;
        var column = Shapes.Cylinder(Radius, 2, 24);
        var cracks = column.Cracks(6, Vector3.UnitY, Length, 0.02f, seed: 3);
        var points = cracks.SelectMany(crack => crack.Path.Points).ToList();

        Assert.True(cracks.Count > 6, "no crack forked");
        foreach (var point in points) Assert.True(Vector3.Distance(column.Nearest(point).Position, point) < 1e-4f, $"{point} is off the surface");
        foreach (var (path, _) in cracks)
        {
            // The longest step allowed is 0.6 / 6 * 1.01 = 0.101, a sixth of the length with one
            // percent to spare.
            for (var i = 1; i < path.Points.Count; i++) Assert.True(Vector3.Distance(path.Points[i - 1], path.Points[i]) < Length / 6 * 1.01f, "a crack breaks off");
        }

        // Every fork starts on a point of a crack that was made after it, the one that it leaves.
        var forks = cracks.Take(cracks.Count - 1).Where(crack => cracks.Any(other => other != crack && other.Path.Points.Skip(1).Contains(crack.Path.Points[0])));
        Assert.NotEmpty(forks);
        // A width below the 0.02 asked for marks a crack as a fork, and it must then start on
        // another crack's path.
        Assert.True(cracks.Where(crack => crack.Width < 0.02f).All(fork => forks.Contains(fork)), "a thinner crack stands alone");
    }
}
