/*
 * Sets up a temple court at noon: its light, its painted sky and the scenery from the near
 * lanterns back to the mountains. Pieces yields the nodes, and the private builders join several
 * painted shapes into one mesh per prop, modelled from floor level up. Steps is the exception in
 * placing: its depths are arena coordinates, which have to agree with where Pieces puts the hall.
 * Banners and bell swing through the component that Scenery.Turning adds.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>A stone court before a mountain temple at noon: gates, lanterns, banners in the wind and a bell.</summary>
internal sealed class TempleCourt : Arena
{
    private static readonly Color Stone = Color.Hex(0xb9ad98), DarkStone = Color.Hex(0x857a6a), Lacquer = Color.Hex(0xb8322a), Roof = Color.Hex(0x3d4a5c), Gold = Color.Hex(0xe8b84a);

    public override string Name => "temple court";

    public override string NombreEs => "patio del templo";

    /// <summary>
    /// Fog repeats the horizon colour of PaintSky, so hills and peaks pale into the sky; keep the
    /// two equal.
    /// </summary>
    protected override Lighting Light => new()
    {
        ToSun = new Vector3(-0.35f, 0.85f, -0.4f),
        Sun = new Color(1, 0.97f, 0.9f),
        Shade = Color.Hex(0xa8a4cc),
        Rim = new Color(1, 0.95f, 0.8f, 0.55f),
        Fog = Color.Hex(0xd8eaf6),
        FogStart = 20,
        FogEnd = 330,
    };

    protected override void PaintSky(SKCanvas canvas)
    {
        Scenery.SkyGradient(canvas, new SKColor(0x1f, 0x5c, 0xc0), new SKColor(0x5a, 0x9a, 0xe0), new SKColor(0xd8, 0xea, 0xf6), new SKColor(0x9f, 0xb9, 0xcf));
        SkyPictures.Disc(canvas, -40, 52, 26, new SKColor(0xff, 0xfb, 0xe8), new SKColor(0xff, 0xf4, 0xc8, 150), 190);
        SkyPictures.Clouds(canvas, 11, 14, 3, 26, SKColors.White, new SKColor(0xc4, 0xd2, 0xe6), 0.55f);
    }

    protected override IEnumerable<Node> Pieces()
    {
        // The lawn begins at z = 62, where the flagstones end. Both lie at floor height, so an
        // overlap would make them flicker through each other.
        yield return Scenery.Ground("lawn", 300, 62, 400, FloorPictures.MossyStone("temple lawn", new SKColor(0x7d, 0x9a, 0x62), new SKColor(0x6a, 0x8f, 0x52), new SKColor(0x74, 0x94, 0x5a), 8), 6);
        yield return Scenery.Ground("floor", 40, -12, 62, FloorPictures.Flagstones("temple flagstones", new SKColor(0xc4, 0xb8, 0xa2), new SKColor(0xb4, 0xa8, 0x94), 3, contrast: 0.45f), 3.2f);
        yield return Scenery.Ridge("far peaks", 150, 260, -6, Scenery.Range(30, 80, 4, 1.3f), Color.Hex(0x6f87ad), Color.Hex(0x9fb4d0));
        yield return Scenery.Ridge("near hills", 95, 170, -4, Scenery.Range(6, 22, 9), Color.Hex(0x5f8a6e), Color.Hex(0x88a98a));
        yield return Steps();
        yield return Hall(new Vector3(0, Floor, 58));
        yield return Gate(new Vector3(0, Floor, 22));
        foreach (var x in new[] { -13f, -7.5f, 7.5f, 13f }) yield return Lantern(new Vector3(x, Floor, 6 + (Math.Abs(x) * 0.2f)));
        foreach (var (x, z) in new[] { (-11f, 18f), (11f, 18f), (-17f, 26f), (17f, 26f) }) yield return Banner(new Vector3(x, Floor, z), x);
        yield return Scenery.Turning(Bell(new Vector3(-19, Floor, 12)), Vector3.UnitZ, 40, swing: 4);
        // CloudBand must get the same elevations and scale as the Clouds call, or the sheet cuts
        // clouds off. Here 0 to 12 gives shares of about 0.33 to 0.68, so the sheet spans heights
        // of roughly 24.5 to 42.6 instead of 8 to 60. Depth 120 puts it between the hills at 95
        // and the peaks at 150.
        yield return Scenery.Drifting("cloud drift", SkyPictures.Of("temple cloud drift", canvas => SkyPictures.Clouds(canvas, 5, 6, 0, 12, SKColors.White.WithAlpha(210), new SKColor(0xd8, 0xe2, 0xf0, 160))), 120, 260, 8, 60, 0.004f, band: SkyPictures.CloudBand(0, 12));
        yield return Scenery.Weather("petals", new Vector3(0, 4, 6), new Vector3(22, 5, 10), new ParticleSystem
        {
            Rate = 10,
            Lifetime = (6, 9),
            Speed = (0.1f, 0.3f),
            Drift = new Vector3(0.6f, -0.35f, 0),
            Flutter = 0.6f,
            Size = (0.05f, 0.09f),
            Aspect = 0.6f,
            Spin = (-90, 90),
            StartColor = Color.Hex(0xffd3dc),
        });
    }

    private static Node Steps()
    {
        // Step i has its top at (i + 1) × 0.45, so the fifth reaches 2.25, level with the hall's
        // platform at 2.2. Its back edge, at 52.4 + 1.1 = 53.5, just passes the platform's front
        // at 58 − 5 = 53. Changing the count, rise or depth opens a gap there.
        var flights = Shape.Many(5, i => Shapes.Box(34 - (i * 2.5f), 0.45f, 2.2f, 0.04f).Move(0, 0.225f + (i * 0.45f), 46 + (i * 1.6f)).Paint(i % 2 == 0 ? Stone : Stone.Darker(0.06f)));
        return Scenery.Piece("steps", flights, Scenery.Middle, new Vector3(0, Floor, 0));
    }

    private static Node Hall(Vector3 at)
    {
        var platform = Shapes.Box(22, 2.2f, 10, 0.08f).Move(0, 1.1f, 0).Paint(DarkStone);
        // Pillars and wall stand on the platform's top at 2.2 and rise 6.5 to 8.7, just inside the
        // beam's underside at 8.65.
        var pillars = Shape.Many(6, i => Shapes.Cylinder(0.45f, 6.5f, 10).Move(-8.5f + (i * 3.4f), 2.2f, -4).Paint(Lacquer));
        var beam = Shapes.Box(20, 0.9f, 1.2f, 0.05f).Move(0, 9.1f, -4).Paint(Lacquer.Darker(0.2f));
        var wall = Shapes.Box(19, 6.5f, 0.5f).Move(0, 5.45f, 0.5f).Paint(Color.Hex(0xe9dcc0));
        var roof = RoofTier(25, 8.5f, 11.2f) + RoofTier(17, 6.2f, 15.4f) + Shapes.Cone(1.2f, 2.4f, 8).Move(0, 17.4f, 0).Paint(Gold);
        return Scenery.Piece("hall", platform + pillars + beam + wall + roof, Scenery.Middle, at);
    }

    /// <summary>A sweeping roof: a wide tapering slab whose eaves curl up at the corners.</summary>
    private static Shape RoofTier(float width, float depth, float y)
    {
        var slab = Shapes.Grid(12, 4, (i, j) =>
        {
            var (u, v) = ((i / 12f) - 0.5f, (j / 4f) - 0.5f);
            // The u term bends the ends up and the v term softens the slope. At the middle of an
            // eave the height is y + 0.95, at a corner y + 1.85, and at the middle of the ridge y
            // + 2.6.
            var lift = (u * u * 4) + (v * v * 2);
            return new Vector3(u * width, y + 2.6f - (Math.Abs(v) * 4.2f) + (lift * 0.9f), v * depth);
        });
        // The lower copy is turned inside out to face down, because the hall's material doesn't
        // ask for double-sided drawing and the eaves are seen from below.
        return (slab + slab.Move(0, -0.35f, 0).InsideOut()).Paint(Roof);
    }

    private static Node Gate(Vector3 at)
    {
        var posts = Shapes.Cylinder(0.42f, 7.4f, 12).Move(-4.2f, 0, 0).Across().Paint(Lacquer);
        var bases = Shapes.Box(1.3f, 0.8f, 1.3f, 0.06f).Move(-4.2f, 0.4f, 0).Across().Paint(DarkStone);
        var lintel = Shapes.Grid(16, 1, (i, j) =>
        {
            var u = (i / 16f) - 0.5f;
            return new Vector3(u * 12.5f, 7.6f + (j * 0.7f) + (u * u * 2.2f), 0);
        }).Paint(Lacquer.Darker(0.1f));
        // The lintel is two flat sheets 0.6 apart, without thickness, which is why the gate's
        // material is double-sided.
        var lintelBack = lintel.Move(0, 0, 0.6f);
        var tie = Shapes.Box(9.6f, 0.45f, 0.5f, 0.04f).Move(0, 6.5f, 0.3f).Paint(Lacquer);
        var plaque = Shapes.Box(1.4f, 1.6f, 0.2f, 0.05f).Move(0, 6.9f, -0.1f).Paint(Gold);
        return Scenery.Piece("gate", posts + bases + lintel + lintelBack + Shapes.Box(12.5f, 0.25f, 0.6f).Move(0, 7.55f, 0.3f).Paint(Lacquer.Darker(0.3f)) + tie + plaque,
            Scenery.Near with { DoubleSided = true }, at);
    }

    private static Node Lantern(Vector3 at)
    {
        var shape = Shapes.Lathe(8, (0.55f, 0), (0.5f, 0.3f), (0.2f, 0.4f), (0.16f, 1.5f), (0.45f, 1.6f), (0.4f, 2.2f), (0.7f, 2.3f), (0.05f, 2.9f)).Paint(Stone)
            + Shapes.Box(0.5f, 0.45f, 0.5f).Move(0, 1.9f, 0).Paint(Color.Hex(0xffe3a0)).Glow(0.6f);
        return Scenery.Piece("lantern", shape, Scenery.Near, at);
    }

    /// <summary>
    /// x is the banner's own position, used again to vary the swing. With a swing set, speed is the
    /// rate of the sine in degrees per second: x = 11 gives 88, a cycle of about 4 seconds, while x
    /// = −17 gives 4, about 90 seconds. Near x = −18.3 the cloth would stop.
    /// </summary>
    private static Node Banner(Vector3 at, float x)
    {
        var pole = Scenery.Piece("pole", Shapes.Cylinder(0.09f, 7, 6).Paint(Color.Hex(0x4a3a2c)) + Shapes.Ball(0.2f, 8).Move(0, 7.1f, 0).Paint(Gold), Scenery.Middle, at);
        // The cloth starts at x = 0, the axis it swings about, so its inner edge stays by the pole
        // while the free edge sweeps.
        var cloth = Shapes.Grid(2, 8, (i, j) => new Vector3(i * 0.55f, 6.6f - (j * 0.6f), float.Sin(j * 0.7f) * 0.12f))
            .Paint(point => point.Y > 3.2f ? Lacquer : Lacquer.Darker(0.25f));
        var flag = Scenery.Piece("banner", cloth, Scenery.Middle with { DoubleSided = true }, new Vector3(0.1f, 0, 0));
        pole.Adopt(Scenery.Turning(flag, Vector3.UnitY, 55 + (x * 3), swing: 10));
        return pole;
    }

    private static Node Bell(Vector3 at)
    {
        // Only the post is mirrored; the crossbeam is added afterwards, as it already spans both
        // sides.
        var frame = Shapes.Box(0.35f, 5, 0.35f).Move(-1.6f, 2.5f, 0).Across() + Shapes.Box(3.8f, 0.4f, 0.5f, 0.05f).Move(0, 5.1f, 0);
        var bell = Shapes.Lathe(12, (0, 0.9f), (0.5f, 0.85f), (0.6f, 0.3f), (0.85f, -0.8f), (0.95f, -1)).Move(0, 3.9f, 0).Paint(Color.Hex(0x6f8a5b));
        return Scenery.Piece("bell", frame.Paint(Lacquer.Darker(0.35f)) + bell, Scenery.Near, at);
    }
}
