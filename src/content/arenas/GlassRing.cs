/*
 * Describes an arena of pale glass above a sea of cloud. Arena adopts what Pieces yields and adds
 * Light beside it, while PaintSky fills the dome that Dress gives to a camera. The helpers below
 * build one prop each around its own origin and place it last, so that a turning prop turns about
 * its own centre. Low z is near the fight and high z is far behind it.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>A ring of glass above the clouds: a floor of pale panes, arches of crystal, floating rocks and a sea of cloud below.</summary>
internal sealed class GlassRing : Arena
{
    private static readonly Color Crystal = Color.Hex(0x9fe8ff), Frame = Color.Hex(0xe8f4ff), Rock = Color.Hex(0x9a90b8);

    public override string Name => "glass ring";

    public override string NombreEs => "anillo de cristal";

    public override bool Dusty => false;

    /// <summary>
    /// Makes a new Lighting on each read, so each furnished place adds an instance of its own.
    /// </summary>
    protected override Lighting Light => new()
    {
        ToSun = new Vector3(0.5f, 0.55f, 0.6f),
        Sun = new Color(1, 1, 1),
        Shade = Color.Hex(0xa8bcee),
        Rim = new Color(0.75f, 0.95f, 1, 0.7f),
        Fog = Color.Hex(0xc8e4ff, 0.8f),
        FogStart = 40,
        FogEnd = 300,
    };

    protected override void PaintSky(SKCanvas canvas)
    {
        // The gradient covers the canvas, so it must come first; the disc and then the clouds go
        // over it.
        Scenery.SkyGradient(canvas, new SKColor(0x0a, 0x2a, 0x88), new SKColor(0x2e, 0x6a, 0xd0), new SKColor(0xc8, 0xe4, 0xff), new SKColor(0xf4, 0xf8, 0xff));
        SkyPictures.Disc(canvas, 30, 30, 30, SKColors.White, new SKColor(0xff, 0xff, 0xe8, 160), 240);
        SkyPictures.Clouds(canvas, 41, 30, -28, -3, SKColors.White, new SKColor(0xc0, 0xcc, 0xf0), 0.9f);
        SkyPictures.Clouds(canvas, 43, 5, 18, 40, SKColors.White.WithAlpha(200), new SKColor(0xd0, 0xdc, 0xff, 150), 0.6f);
    }

    protected override IEnumerable<Node> Pieces()
    {
        yield return Scenery.Ground("panes", 14, -12, 12, FloorPictures.Glass("glass panes", new SKColor(0x7e, 0xc4, 0xe6), new SKColor(0xe4, 0xf4, 0xff)), 2.5f, Scenery.Near with { Outline = 0 });
        // The bars are 0.6 thick: at z = ±12.3 their inner faces touch the glass at ±12, and at y
        // = -0.3 their tops are flush with Floor. The cone is turned over so that its tip points
        // down beneath the ring.
        yield return Scenery.Piece("rim", Shapes.Box(28.4f, 0.6f, 0.6f, 0.08f).Move(0, -0.3f, 12.3f).Paint(Frame) + Shapes.Box(28.4f, 0.6f, 0.6f, 0.08f).Move(0, -0.3f, -12.3f).Paint(Frame)
            + Shapes.Box(0.6f, 0.6f, 25, 0.08f).Move(14.2f, -0.3f, 0).Across().Paint(Frame) + Shapes.Cone(4, 6, 10).Turn(180, 0, 0).Move(0, -0.5f, 0).Paint(Rock), Scenery.Middle, new Vector3(0, Floor, 0));
        // Clouds and CloudBand get the same -30, -8 and 0.7; change them together, so that the
        // band still matches the painted clouds.
        yield return Scenery.Drifting("cloud sea", SkyPictures.Of("cloud sea", canvas => SkyPictures.Clouds(canvas, 47, 34, -30, -8, SKColors.White, new SKColor(0xb8, 0xc6, 0xee), 0.7f)), 80, 240, -30, -2, 0.003f, band: SkyPictures.CloudBand(-30, -8, 0.7f));
        // No arch stands at angle 0, which leaves the middle open for the shards and the far ring.
        foreach (var (index, angle) in new[] { -70f, -35f, 35f, 70f }.Index()) yield return Arch(angle, index);
        foreach (var (x, y, z, size) in new[] { (-30f, 8f, 60f, 5f), (34f, 14f, 80f, 7f), (-60f, 20f, 120f, 10f), (12f, 26f, 140f, 6f), (60f, 6f, 110f, 8f), (-12f, 3f, 44f, 3f) })
            yield return Island(new Vector3(x, y, z), size);
        foreach (var (x, z, seed) in new[] { (-9f, 7f, 1), (9.5f, 8f, 2), (-12.5f, 10.5f, 3), (12.5f, 11f, 4) }) yield return Cluster(new Vector3(x, Floor, z), seed);
        yield return Scenery.Turning(Shards(new Vector3(0, 6, 24)), Vector3.UnitY, 9);
        yield return Scenery.Turning(Halo(new Vector3(0, 16, 70)), Vector3.UnitZ, 4);
    }

    /// <summary>A crystal arch on the ring's far side, <paramref name="angle"/> degrees round from straight ahead.</summary>
    private static Node Arch(float angle, int index)
    {
        var path = new Spline([new(-2.6f, 0, 0), new(-2.4f, 5, 0), new(0, 7.4f, 0), new(2.4f, 5, 0), new(2.6f, 0, 0)]);
        var arch = Shapes.Sweep(path, _ => new Vector2(0.35f, 0.35f), 6, 12).Paint(Crystal);
        // The spire starts at 7.2, a little under the path's crown at 7.4, so that no gap shows
        // between them.
        var spire = Shapes.Cone(0.5f, 2.4f, 6).Move(0, 7.2f, 0).Paint(Crystal.Lighter(0.3f));
        var heading = Shapes.Heading(90 - angle);
        // Arches stand on an ellipse round z = 8 that reaches 16 sideways and 12 in depth: an
        // angle of 35 gives about x = 9.2 and z = 17.8. The yaw below turns the arch along with
        // its place.
        var node = Scenery.Piece($"arch {index}", arch + spire, new Material { Shading = Shading.Ghost, Blend = Blend.Additive, DoubleSided = true, Color = Crystal }, new Vector3(heading.X * 16, Floor, 8 + (heading.Z * 12)));
        node.LocalRotation = Rotations.Yaw(-angle);
        return node;
    }

    /// <summary>Crystals that grow from the ring's rim beside the fight, with a frame of pale metal at their foot.</summary>
    private static Node Cluster(Vector3 at, int seed)
    {
        var random = new RandomSource(seed + 60);
        // One random source serves all five crystals, eight draws for each, so a new draw in the
        // chain reshapes the rest. Their feet lie within 0.95 of the middle, inside the metal
        // foot's radius of 1.1.
        var crystals = Shape.Many(5, i => Shapes.Cone(random.Range(0.25f, 0.45f), random.Range(1.2f, 3.4f), 5)
            .Turn(random.Range(-22, 22), random.Range(0, 70), random.Range(-22, 22)).Move(random.Range(-0.8f, 0.8f), 0, random.Range(-0.5f, 0.5f))
            .Paint(Crystal.Lighter(random.Range(0, 0.25f))));
        var foot = Shapes.Cylinder(1.1f, 0.3f, 8).Paint(Frame);
        var cluster = Scenery.Piece("crystals", foot, Scenery.Near, at);
        // The crystals need a see-through material and the foot a solid one, so they are two
        // pieces, and the foot adopts the glass to keep them together.
        cluster.Adopt(Scenery.Piece("glass", crystals, new Material { Shading = Shading.Ghost, Blend = Blend.Luminous, DoubleSided = true, Color = Crystal }));
        return cluster;
    }

    /// <summary>A loose ring of crystal shards that hangs over the middle of the ring and turns.</summary>
    private static Node Shards(Vector3 at)
    {
        var random = new RandomSource(77);
        var shards = Shape.Many(12, i =>
        {
            // Twelve steps of 30 degrees close the circle, stretched to 9 sideways and 4 in depth.
            var heading = Shapes.Heading(i * 30);
            return Shapes.Oval(0.25f, 0.9f, 0.25f, 5).Turn(random.Range(-30, 30), 0, random.Range(-30, 30)).Move(heading.X * 9, random.Range(-1.5f, 1.5f), heading.Z * 4);
        }).Paint(Crystal.Lighter(0.2f));
        return Scenery.Piece("shards", shards, new Material { Shading = Shading.Ghost, Blend = Blend.Additive, DoubleSided = true, Color = Crystal }, at);
    }

    /// <summary>A great hoop of pale metal far off in the sky, the twin of the ring that the fight stands on.</summary>
    private static Node Halo(Vector3 at)
    {
        // The hoop is made lying flat and is stood up by the turn. The blocks are set out upright
        // from the start, with the heading's Z used as height, and share the hoop's radius of 22.
        // Centred at y = 16, the ring dips to about -6, below the floor.
        var hoop = Shapes.Hoop(22, 0.7f, 40, 6).Turn(90, 0, 0).Paint(Frame) + Shape.Many(8, i =>
        {
            var heading = Shapes.Heading(i * 45);
            return Shapes.Box(1.6f, 1.6f, 2.4f).Move(heading.X * 22, heading.Z * 22, 0);
        }).Paint(Crystal);
        return Scenery.Piece("far ring", hoop, Scenery.Middle, at);
    }

    /// <summary>A floating rock: a grassy top over a craggy underside that tapers to a point.</summary>
    private static Node Island(Vector3 at, float size)
    {
        // The profile runs from the rim down to a tip at 1.95 times the size. Bend shifts points
        // only sideways, by up to 0.06 of the size on each axis, so the colour can still go by
        // height: it darkens from 0 at the rim to 1 at 1.9 times the size, and the clamp holds it
        // there for the tip.
        var underside = Shapes.Lathe(10, (size, 0), (size * 0.82f, -0.45f * size), (size * 0.5f, -1.05f * size), (size * 0.2f, -1.6f * size), (0, -1.95f * size))
            .Bend(point => point + (new Vector3(float.Sin(point.Y * 3.1f), 0, float.Cos(point.X * 2.3f)) * size * 0.06f))
            .Paint(point => Color.Lerp(Rock.Lighter(0.2f), Rock.Darker(0.2f), Math.Clamp(-point.Y / (1.9f * size), 0, 1)));
        var top = Shapes.Oval(size * 1.02f, size * 0.22f, size * 0.9f, 12).Paint(Color.Hex(0x8fd49a)) + Shapes.Oval(size * 0.5f, size * 0.35f, size * 0.4f, 8).Move(size * 0.3f, size * 0.2f, 0).Paint(Color.Hex(0x6fb87e));
        // Adding the size gives the six islands different values, from 15 to 22, so that they
        // don't move in step.
        return Scenery.Turning(Scenery.Piece("island", underside + top, Scenery.Middle, at), Vector3.UnitX, 12 + size, swing: 2.5f);
    }
}
