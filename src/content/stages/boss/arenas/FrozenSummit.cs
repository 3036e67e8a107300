/*
 * Supplies the backdrop for one boss fight: light settings, a painted sky and a stream of scene
 * nodes, handed over through the members it overrides from Arena. PaintSky layers its picture from
 * back to front and ends with Aurora. Pieces yields the ground and ridges directly and calls one
 * private builder per kind of prop. A builder merges tinted shapes into a single piece, then
 * adopts as children the parts that need a lamp material or a motion of their own. Random details
 * come from fixed seeds, and the class keeps no changing state.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>Dínamo's summit at night: wind-packed ice under an aurora, ranges of snowy peaks, and humming pylons whose lamps blink.</summary>
internal sealed class FrozenSummit : Arena
{
    /// <summary>
    /// Spark tints the pylon lamps, their flashes and the observatory's slit. Aurora writes the
    /// same blue out again as an SKColor, so a change here doesn't reach the sky.
    /// </summary>
    private static readonly Color Ice = Color.Hex(0xbcd8ee), Snow = Color.Hex(0xe8f2fa), Rock = Color.Hex(0x3a4660), Brass = Color.Hex(0xb8904a), Spark = Color.Hex(0x5ac8ff);

    public override string Name => "frozen summit";

    public override string NombreEs => "cumbre helada";

    public override bool Dusty => false;

    /// <summary>
    /// The fog colour equals the third colour of the sky gradient, 5a 70 98, so distant pieces fade
    /// into the sky; change the two together. ToSun leans towards negative z, which lights the
    /// sides of the scenery that face the fight.
    /// </summary>
    protected override Lighting Light => new()
    {
        ToSun = new Vector3(0.3f, 0.7f, -0.6f),
        Sun = Color.Hex(0xd0e4ff),
        Shade = Color.Hex(0x6a7cac),
        Rim = new Color(0.55f, 0.88f, 1, 0.8f),
        Fog = Color.Hex(0x5a7098),
        FogStart = 18,
        FogEnd = 220,
    };

    /// <summary>
    /// The gradient must come first because it lays the ground colour. The aurora comes last since
    /// it blends with what is already painted, stars included.
    /// </summary>
    protected override void PaintSky(SKCanvas canvas)
    {
        Scenery.SkyGradient(canvas, new SKColor(0x04, 0x08, 0x1a), new SKColor(0x10, 0x22, 0x44), new SKColor(0x5a, 0x70, 0x98), new SKColor(0x2a, 0x36, 0x50));
        SkyPictures.Stars(canvas, 23, 320, new SKColor(0xe8, 0xf0, 0xff));
        Aurora(canvas);
    }

    /// <summary>
    /// Being an iterator, it builds a node only when the caller asks for the next one, and a second
    /// enumeration builds a second set.
    /// </summary>
    protected override IEnumerable<Node> Pieces()
    {
        yield return Scenery.Ground("ice", 140, -12, 280, FloorPictures.Salt("packed ice", new SKColor(0x9c, 0xb4, 0xd6), new SKColor(0x56, 0x72, 0x9c), 12), 3.4f);
        yield return Scenery.Ridge("far peaks", 200, 320, -8, Scenery.Range(28, 70, 12, 2.6f), Color.Hex(0x8aa0c8), Color.Hex(0x4a5a80), columns: 160);
        yield return Scenery.Ridge("near peaks", 110, 200, -6, Scenery.Range(10, 30, 4, 3.4f), Color.Hex(0x5a6a90), Color.Hex(0x34405e));
        // These x and z values are repeated in Cables as the ends of its spans, so a pylon that
        // moves needs the same change there.
        foreach (var (x, z) in new[] { (-30f, 52f), (4f, 62f), (34f, 56f) }) yield return Pylon(new Vector3(x, Floor, z));
        yield return Cables();
        // The x position doubles as the seed, so each boulder gets its own turn and shade: -12
        // gives -36 and 11 gives 33.
        foreach (var (x, z, size) in new[] { (-12f, 9f, 1.4f), (11f, 10f, 1.8f), (-17f, 16f, 2.6f), (18f, 18f, 2.2f) }) yield return Boulder(new Vector3(x, Floor, z), size, (int)(x * 3));
        foreach (var x in new[] { -6f, 6.5f }) yield return IceSpike(new Vector3(x, Floor, 8.5f));
        foreach (var (x, z, height) in new[] { (-26f, 30f, 14f), (-8f, 40f, 20f), (24f, 34f, 16f) }) yield return Crag(new Vector3(x, Floor, z), height, (int)x);
        yield return Observatory(new Vector3(13, Floor, 24));
        foreach (var (x, z) in new[] { (-9.5f, 6.5f), (10f, 7f) }) yield return Cairn(new Vector3(x, Floor, z));
        yield return Scenery.Weather("snow", new Vector3(0, 5, 7), new Vector3(22, 3, 8), new ParticleSystem
        {
            Rate = 120,
            Lifetime = (2, 3.5f),
            Drift = new Vector3(-2.2f, -2.4f, 0),
            Flutter = 0.7f,
            Size = (0.02f, 0.05f),
            StartColor = Snow.WithAlpha(0.8f),
        });
        yield return Scenery.Drifting("blown snow", SkyPictures.Of("summit drift", canvas => SkyPictures.Clouds(canvas, 44, 10, -20, 0, new SKColor(0xe0, 0xec, 0xff, 110), new SKColor(0x9a, 0xb0, 0xd0, 60), 1.6f)), 30, 120, -4, 4, 0.03f);
    }

    /// <summary>Curtains of green and blue light that hang from high up and fade towards the horizon.</summary>
    private static void Aurora(SKCanvas canvas)
    {
        // One wave across the stretch that the sky repeats, and the same wobble at both its ends, so that no seam shows.
        var (width, height) = (SkyPictures.Width / 2, SkyPictures.Height);
        // Screen blending can only lighten, so overlapping curtains add up and the stars still
        // show through.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        var random = new RandomSource(3);
        for (var band = 0; band < 3; band++)
        {
            using var path = new SKPath();
            // The curtains start at 24, 30 and 36 percent of the height, and each hangs down by a
            // further 26 percent.
            var top = height * (0.24f + (band * 0.06f));
            var wobble = new float[25];
            for (var i = 0; i < 24; i++) wobble[i] = random.Range(-4, 4);
            wobble[24] = wobble[0];
            path.MoveTo(0, top);
            for (var i = 0; i <= 24; i++)
            {
                // Multiplying before dividing brings i = 24 out at the full width, where the
                // curtain has to end.
                var x = width * i / 24;
                // x times Tau over width makes one full wave from edge to edge. Adding band shifts
                // each curtain's wave by one radian, so the three don't run parallel.
                path.LineTo(x, top + (float.Sin((x * float.Tau / width) + band) * height * 0.05f) + wobble[i]);
            }

            // The lower edge is straight; it needs no waves because the gradient has faded to
            // nothing there.
            path.LineTo(width, top + (height * 0.26f));
            path.LineTo(0, top + (height * 0.26f));
            path.Close();
            var color = band == 1 ? new SKColor(0x5a, 0xc8, 0xff) : new SKColor(0x6a, 0xff, 0xb0);
            // Alpha falls from 150 at top to 0 at the lower edge. Crests rise above top, where
            // Clamp holds the full 150.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, top + (height * 0.26f)), [color.WithAlpha(150), color.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, paint);
        }
    }

    private static Node Pylon(Vector3 at)
    {
        // Integer division and remainder turn i into a corner: 0 to 3 give (-x, -z), (+x, -z),
        // (-x, +z) and (+x, +z). Turn precedes Move so that a leg tilts in place and isn't swung
        // around the pylon.
        var legs = Shape.Many(4, i => Shapes.Box(0.3f, 18, 0.3f).Turn((i / 2 * 2 - 1) * 5, 0, (i % 2 * 2 - 1) * 5).Move((i % 2 * 2 - 1) * 0.9f, 9, (i / 2 * 2 - 1) * 0.9f)).Paint(Rock.Darker(0.2f));
        var arms = Shapes.Box(8, 0.35f, 0.35f).Move(0, 15, 0).Paint(Rock) + Shapes.Box(5, 0.3f, 0.3f).Move(0, 17.5f, 0).Paint(Rock);
        // The first two coils hang at x = ±3.8 under the long arm, the other two at ±2.3 under the
        // short one: for i = 3, (3 * 2 - 5) * 2.3 = 2.3.
        var coils = Shape.Many(4, i => Shapes.Cylinder(0.22f, 0.8f, 8).Move(i < 2 ? (i * 2 - 1) * 3.8f : (i * 2 - 5) * 2.3f, i < 2 ? 14.2f : 16.7f, 0)).Paint(Brass);
        var pylon = Scenery.Piece("pylon", legs + arms + coils, Scenery.Middle, at);
        pylon.Adopt(Scenery.Piece("lamp", Shapes.Ball(0.45f, 8).Paint(Spark), Scenery.Lamp, new Vector3(0, 18.3f, 0)));
        // Three flashes a second that last a quarter of a second average 0.75 alive at once, so
        // the sparks come with gaps.
        pylon.Add(new ParticleSystem { Rate = 3, Lifetime = 0.25f, Size = (0.6f, 1.2f), StartColor = Spark, Material = EffectKit.Bright(EffectPictures.Flare), Shape = EmitterShape.Box, Extent = new Vector3(4, 1.4f, 0.2f), ColorOverLife = EffectKit.Flash });
        return pylon;
    }

    private static Node Cables()
    {
        var spans = new[] { (new Vector3(-30, 14, 52), new Vector3(4, 14, 62)), (new Vector3(4, 14, 62), new Vector3(34, 14, 56)) };
        // Two cables per span: i / 2 picks the span and i % 2 the side, so i = 3 is the second
        // span at +3.8, in line with a lower coil.
        var cables = Shape.Many(spans.Length * 2, i =>
        {
            var (from, to) = spans[i / 2];
            var side = new Vector3((i % 2 * 2 - 1) * 3.8f, 0, 0);
            // The middle point is lowered by 3, which makes the cable sag from 14 to 11 halfway.
            return Shapes.Tube(new Spline([from + side, ((from + to) / 2) + side - new Vector3(0, 3, 0), to + side]), 0.05f, 0.05f, 3, 8);
        }).Paint(Color.Hex(0x1a2030));
        // The piece stands at x and z zero because the spans already hold scene positions; only
        // the floor height is added.
        return Scenery.Piece("cables", cables, Scenery.Middle, new Vector3(0, Floor, 0));
    }

    private static Node Boulder(Vector3 at, float size, int seed)
    {
        var random = new RandomSource(seed);
        var rock = Shapes.Oval(size, size * 0.7f, size * 0.8f, 7).Turn(0, random.Range(0, 90), 0).Move(0, size * 0.4f, 0).Paint(Rock.Lighter(random.Range(0, 0.1f)));
        var cap = Shapes.Oval(size * 0.85f, size * 0.3f, size * 0.7f, 7).Move(0, size * 0.8f, 0).Paint(Snow);
        return Scenery.Piece("boulder", rock + cap, Scenery.Near, at);
    }

    /// <summary>A craggy tooth of rock with snow on its ledges, between the fight and the far ranges.</summary>
    private static Node Crag(Vector3 at, float height, int seed)
    {
        var random = new RandomSource(seed + 40);
        // The profile narrows from 0.3 to 0.03 of the height. Bend then shifts each point sideways
        // by up to 5 percent of the height, with the seed as the wave's phase, so crags lean
        // differently.
        var rock = Shapes.Lathe(6, (height * 0.3f, 0), (height * 0.22f, height * 0.35f), (height * 0.14f, height * 0.7f), (height * 0.03f, height))
            .Bend(point => point + new Vector3(float.Sin(point.Y * 0.5f + seed) * height * 0.05f, 0, 0)).Paint(Rock.Lighter(0.08f));
        // Ledges shrink as they climb: a crag 20 high has them 4, 3.2 and 2.4 wide in size, at
        // heights 6, 10.4 and 14.8. They are not bent with the rock.
        var ledges = Shape.Many(3, i => Shapes.Oval(height * (0.2f - (i * 0.04f)), 0.5f, height * 0.15f, 7).Move(random.Range(-0.5f, 0.5f), height * (0.3f + (i * 0.22f)), -height * 0.05f)).Paint(Snow);
        return Scenery.Piece("crag", rock + ledges, Scenery.Middle, at);
    }

    /// <summary>The automaton's observatory on a ledge: a brass dome, its slit lit, and a turning antenna.</summary>
    private static Node Observatory(Vector3 at)
    {
        // The dome is lifted by 4, the height of the tower, and is 3 high; the antenna's node at 7
        // therefore sits on its tip.
        var tower = Shapes.Cylinder(2.6f, 4, 12).Paint(Rock.Lighter(0.15f)) + Shapes.Lathe(12, (2.8f, 0), (2.6f, 1.4f), (1.6f, 2.6f), (0, 3)).Move(0, 4, 0).Paint(Brass)
            + Shapes.Oval(3.4f, 0.5f, 3.4f, 10).Move(0, 0.2f, 0).Paint(Snow);
        var observatory = Scenery.Piece("observatory", tower, Scenery.Middle, at);
        observatory.Adopt(Scenery.Piece("slit", Shapes.Box(0.5f, 2.2f, 0.1f).Move(0, 5.4f, -2.3f).Paint(Spark), Scenery.Lamp));
        var antenna = Shapes.Cylinder(0.08f, 3, 5).Paint(Rock) + Shapes.Box(2.4f, 0.08f, 0.08f).Move(0, 2.6f, 0).Paint(Brass) + Shapes.Box(1.4f, 0.08f, 0.08f).Move(0, 2.1f, 0).Paint(Brass);
        // A separate node lets the antenna turn about its own foot while the building stands
        // still.
        observatory.Adopt(Scenery.Turning(Scenery.Piece("antenna", antenna, Scenery.Middle, new Vector3(0, 7, 0)), Vector3.UnitY, 30));
        return observatory;
    }

    /// <summary>A cairn of snowy stones with a brass marker: a near prop at the side of the fight.</summary>
    private static Node Cairn(Vector3 at)
    {
        // Stones sit 0.6 apart and shrink upwards, from 0.9 to 0.36 in x. The marker's lower end,
        // at 1.9, is sunk into the top stone at 2.1.
        var stones = Shape.Many(4, i => Shapes.Oval(0.9f - (i * 0.18f), 0.4f, 0.8f - (i * 0.15f), 7).Move(0, 0.3f + (i * 0.6f), 0)).Paint(Rock.Lighter(0.1f))
            + Shapes.Oval(0.7f, 0.2f, 0.6f, 7).Move(0, 0.55f, 0).Paint(Snow) + Shapes.Box(0.12f, 1.4f, 0.12f).Move(0.2f, 2.6f, 0).Paint(Brass);
        return Scenery.Piece("cairn", stones, Scenery.Near, at);
    }

    private static Node IceSpike(Vector3 at)
    {
        // The three spikes lean by -16, 0 and 16 degrees and grow along x, from 1.6 to 2.6 high.
        // The with below copies the shared Near material, so other pieces keep their outline.
        var spikes = Shape.Many(3, i => Shapes.Cone(0.3f + (i * 0.08f), 1.6f + (i * 0.5f), 6).Turn(0, 0, (i - 1) * 16).Move((i - 1) * 0.4f, 0, 0)).Paint(Ice);
        return Scenery.Piece("ice spikes", spikes, Scenery.Near with { Outline = 1 }, at);
    }
}
