using Ostrana.Desktop;

namespace Ostrana.Tests;

public class LampReachTests
{
    // Three lamps along x, each reaching 4 units.
    private static readonly SurfacePainter.Lamp[] Lamps =
    [
        new(new Vector3(-10, 1, 0), 0.25f, Vector4.One),
        new(new Vector3(0, 1, 0), 0.25f, Vector4.One),
        new(new Vector3(10, 1, 0), 0.25f, Vector4.One),
    ];

    [Theory]
    [InlineData(0, 0, 0, 0.5f, 0.5f, 0b010)] // a crate under the middle lamp
    [InlineData(-7, 1, 0, 0.5f, 0.5f, 0b001)] // within the first lamp's reach only
    [InlineData(5, 1, 0, 0.5f, 0.5f, 0b000)] // between two lamps, out of both reaches
    [InlineData(5, 1, 0, 1.5f, 0.5f, 0b110)] // wide enough to meet both
    [InlineData(0, 1, 30, 40, 0.5f, 0b000)] // a long wall far behind
    [InlineData(0, 0, 0, 40, 40, 0b111)] // a floor under all of them
    [InlineData(7, 4, 2.5f, 0.5f, 0.5f, 0b000)] // near the third lamp along each axis, but not on the whole
    public void A_mesh_is_lit_by_the_lamps_whose_reach_meets_its_box_and_by_no_other(float x, float y, float z, float halfWidth, float halfDepth, int lit) =>
        Assert.Equal(lit, SurfacePainter.LampsReaching(Lamps, new Vector3(x, y, z), new Vector3(halfWidth, 0.5f, halfDepth)));

    [Fact]
    public void No_lamp_lights_nothing() => Assert.Equal(0, SurfacePainter.LampsReaching([], Vector3.Zero, new Vector3(100)));
}
