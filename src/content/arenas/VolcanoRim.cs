/*
 * Builds the backdrop of a fight on a volcano: its light, its painted sky and its scenery nodes.
 * PaintSky draws on a canvas, while Pieces yields the nodes one by one, from the ground and the
 * far cone through the rocks to smoke and embers. The prop builders take a position on the floor
 * and, where the shape is random, a seed, and they hang lights and particles on their node as
 * children. The crater's glow in the sky and the cone's profile are set separately and have to
 * agree.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>The rim of a volcano: cracked basalt that glows, columns of black rock, a river of lava and embers in the smoke.</summary>
internal sealed class VolcanoRim : Arena
{
    private static readonly Color Basalt = Color.Hex(0x2e2630), Lava = Color.Hex(0xff6a1a), Ash = Color.Hex(0x4a3a3e);

    public override string Name => "volcano rim";

    public override string NombreEs => "borde del volcán";

    /// <summary>
    /// Fog is the same colour as the third stop of the sky's gradient, so that distant rock fades
    /// into the sky instead of standing out against it. Change both together.
    /// </summary>
    protected override Lighting Light => new()
    {
        ToSun = new Vector3(0.1f, 0.4f, 0.9f),
        Sun = Color.Hex(0xffc4a4),
        Shade = Color.Hex(0x8a6480),
        Rim = new Color(1, 0.55f, 0.25f, 0.85f),
        Fog = Color.Hex(0xc04422),
        FogStart = 15,
        FogEnd = 250,
    };

    protected override void PaintSky(SKCanvas canvas)
    {
        Scenery.SkyGradient(canvas, new SKColor(0x10, 0x08, 0x10), new SKColor(0x3a, 0x16, 0x22), new SKColor(0xc0, 0x44, 0x22), new SKColor(0x5a, 0x1a, 0x14));
        SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x6a, 0x20, 170), 240);
        // The glow sits at the angle of the cone's summit. Cone peaks at x = 0.25, and with the
        // 190 and 300 given to the far cone, atan(0.25 * 300 / 190) is about 21.5 degrees, which
        // is Crater. Moving the peak or resizing that ridge calls for a new angle.
        SkyPictures.Disc(canvas, Crater, 16, 0, new SKColor(0xff, 0xc0, 0x60), new SKColor(0xff, 0x70, 0x20, 200), 150);
        SkyPictures.Clouds(canvas, 51, 16, 16, 45, new SKColor(0x8a, 0x3a, 0x30), new SKColor(0x24, 0x12, 0x1a), 0.7f);
    }

    /// <summary>
    /// An iterator: a node is built only when the caller asks for it, and a second enumeration
    /// builds a second set.
    /// </summary>
    protected override IEnumerable<Node> Pieces()
    {
        yield return Scenery.Ground("basalt", 120, -12, 260, FloorPictures.Basalt("glowing basalt", new SKColor(0x3a, 0x2e, 0x36), new SKColor(0xd8, 0x5a, 0x22), 5), 3.6f, Scenery.Middle with { Fogged = true });
        yield return Scenery.Ridge("far cone", 190, 300, -6, Cone, Color.Hex(0x3a2028), Color.Hex(0x7a3028), columns: 160);
        yield return Scenery.Ridge("rim rocks", 70, 120, -4, Scenery.Range(4, 14, 8, 3), Color.Hex(0x2a2028), Color.Hex(0x4a2a2a));
        yield return LavaRiver();
        // The position doubles as the seed, here x and for the spires z, so each cluster gets its
        // own shape, and moving one also reshapes it.
        foreach (var (x, z, count) in new[] { (-15f, 14f, 7), (14f, 17f, 9), (-24f, 26f, 6), (22f, 30f, 8) }) yield return Columns(new Vector3(x, Floor, z), count, (int)x);
        foreach (var (x, z, height) in new[] { (-34f, 48f, 22f), (-20f, 60f, 30f), (27f, 52f, 26f), (40f, 66f, 34f) }) yield return Spire(new Vector3(x, Floor, z), height, (int)z);
        foreach (var (x, z) in new[] { (-8.5f, 7.5f), (9f, 8.5f) }) yield return Outcrop(new Vector3(x, Floor, z), (int)(x * 5));
        yield return Shrine(new Vector3(-4, Floor, 13));
        // CloudBand repeats the 0, 30 and 1.2 passed to Clouds, so that the band describes the
        // picture that was painted. Keep the two calls in step.
        yield return Scenery.Drifting("smoke", SkyPictures.Of("volcano smoke", canvas => SkyPictures.Clouds(canvas, 55, 12, 0, 30, new SKColor(0x50, 0x30, 0x34, 170), new SKColor(0x20, 0x10, 0x14, 120), 1.2f)), 110, 260, 0, 70, 0.006f, band: SkyPictures.CloudBand(0, 30, 1.2f));
        yield return Scenery.Weather("embers", new Vector3(0, 1, 6), new Vector3(24, 1, 10), new ParticleSystem
        {
            Rate = 30,
            Lifetime = (3, 6),
            Speed = (0.2f, 0.6f),
            Drift = new Vector3(0.3f, 1.2f, 0),
            Flutter = 0.8f,
            Size = (0.03f, 0.07f),
            StartColor = Color.Hex(0xffa040),
            ColorOverLife = new Gradient((0, Color.Hex(0xffe080)), (0.5f, Color.Hex(0xff6a20)), (1, Color.Hex(0x802010, 0))),
        });
    }

    /// <summary>Where the crater stands, in degrees right of straight ahead.</summary>
    private const float Crater = 21.5f;

    /// <summary>A volcano's profile: concave flanks that rise to a broken crater rim.</summary>
    private static float Cone(float x)
    {
        // Distance from the summit as a share of the cone's half width, so the flanks run from x =
        // 0.03 to x = 0.47.
        var away = MathF.Abs(x - 0.25f) / 0.22f;
        // The power above 1 makes the slope steepen towards the top. The test keeps the base
        // positive: a negative one raised to 1.6 would give NaN.
        var flank = away < 1 ? 52 * float.Pow(1 - away, 1.6f) : 0;
        // Blunts the summit by up to 5, fading out at away = 0.12. Before the noise of Range, the
        // middle stands at 4 + 52 - 5 = 51.
        var rim = away < 0.12f ? -5 * (1 - (away / 0.12f)) : 0;
        return 4 + flank + rim + Scenery.Range(0, 3, 3, 4)(x);
    }

    private static Node LavaRiver()
    {
        // A ribbon one cell deep: x runs from -45 to 45, and the sine swings both banks together
        // by up to 2.5, so the river keeps its depth of 4. Dividing the position by 6 makes one
        // copy of the picture cover 6 units, which relies on Repeats below.
        var bed = Shapes.Grid(24, 1, (i, j) =>
        {
            var u = (i / 24f) - 0.5f;
            return new Vector3(u * 90, 0.02f, 19 + (j * 4) + (float.Sin(u * 9) * 2.5f));
        }).Map(point => new Vector2(point.X / 6, point.Z / 6));
        var glow = new PaintedPicture(256, 256, canvas =>
        {
            canvas.Clear(new SKColor(0xff, 0x5a, 0x10));
            var random = new RandomSource(9);
            using var paint = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 40; i++)
            {
                paint.Color = random.Chance(0.5f) ? new SKColor(0xff, 0xd0, 0x50) : new SKColor(0x8a, 0x20, 0x10);
                canvas.DrawOval(random.Range(0, 256), random.Range(0, 256), random.Range(10, 40), random.Range(4, 10), paint);
            }
        })
        { Name = "lava", Repeats = true };
        var river = Scenery.Piece("lava river", bed, Scenery.Lamp with { Texture = glow, Scroll = new Vector2(0.05f, 0.01f) }, new Vector3(0, Floor, 0));
        // At z = 21 the light hangs over the middle of the river where it crosses x = 0, between
        // banks at 19 and 23.
        river.Child("light", new Vector3(0, 1, 21)).Add(new PointLight { Color = Lava, Intensity = 2, Range = 30 });
        return river;
    }

    /// <summary>A far needle of black rock, cracked with glowing seams, that the smoke half hides.</summary>
    private static Node Spire(Vector3 at, float height, int seed)
    {
        // The shoulders and seams draw from this one source in turn, so an extra draw changes the
        // shapes that come after it.
        var random = new RandomSource(seed);
        // Pairs of radius and height, closed by a radius of 0 at the tip. The bend sways the
        // needle sideways by up to 3% of its height, 0.9 for a height of 30, and the seed shifts
        // the phase so that the spires lean differently.
        var needle = Shapes.Lathe(6, (height * 0.16f, 0), (height * 0.11f, height * 0.4f), (height * 0.06f, height * 0.8f), (0, height))
            .Bend(point => point + new Vector3(float.Sin(point.Y * 0.3f + seed) * height * 0.03f, 0, 0)).Paint(Basalt.Darker(0.2f));
        var shoulders = Shape.Many(3, i => Shapes.Cone(height * random.Range(0.05f, 0.09f), height * random.Range(0.25f, 0.45f), 5)
            .Move(random.Range(-0.15f, 0.15f) * height, 0, random.Range(-0.05f, 0.05f) * height)).Paint(Basalt.Darker(0.1f));
        // The seams climb in steps of a fifth of the height, at 0.15, 0.35 and 0.55, and sit on
        // the -z side, which faces the fight.
        var seams = Shape.Many(3, i => Shapes.Box(0.25f, height * 0.2f, 0.1f).Turn(0, 0, random.Range(-14, 14)).Move(random.Range(-0.4f, 0.4f), height * (0.15f + (i * 0.2f)), -height * 0.1f))
            .Paint(Lava).Glow();
        return Scenery.Piece("spire", needle + shoulders + seams, Scenery.Middle, at);
    }

    /// <summary>Broken rock at the edge of the fight, split by a seam that glows: near props that frame the picture.</summary>
    private static Node Outcrop(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        var rocks = Shape.Many(4, i => Shapes.Oval(random.Range(0.7f, 1.3f), random.Range(0.9f, 2.2f), random.Range(0.6f, 1), 6)
            .Turn(random.Range(-15, 15), random.Range(0, 90), random.Range(-20, 20)).Move(random.Range(-1.6f, 1.6f), 0.3f, random.Range(-0.6f, 0.6f))
            .Paint(i % 2 == 0 ? Basalt.Lighter(0.1f) : Ash));
        // Half its height of 0.08 is the lift of 0.04, so the seam lies flat on the floor in front
        // of the rocks.
        var seam = Shapes.Box(2.4f, 0.08f, 0.5f).Move(0, 0.04f, -0.9f).Paint(Lava).Glow();
        var outcrop = Scenery.Piece("outcrop", rocks + seam, Scenery.Near, at);
        outcrop.Child("smoke", new Vector3(0, 1.6f, 0)).Add(new ParticleSystem
        {
            Rate = 3,
            Lifetime = (2.5f, 4),
            Drift = new Vector3(0.2f, 0.9f, 0),
            Size = (0.5f, 1.1f),
            SizeOverLife = new LifeCurve(0.4f, 1, 1.6f),
            StartColor = Color.Hex(0x3a2a2e, 0.35f),
            Material = EffectKit.Dust,
            Variants = 4,
            WorldSpace = true,
        });
        return outcrop;
    }

    /// <summary>The broken gate of a fire shrine behind the fight: two leaning pillars, a fallen lintel and a brazier.</summary>
    private static Node Shrine(Vector3 at)
    {
        var pillars = Shapes.Box(0.9f, 5.5f, 0.9f, 0.08f).Turn(0, 0, 4).Move(-2.4f, 2.7f, 0).Paint(Ash)
            + Shapes.Box(0.9f, 3.6f, 0.9f, 0.08f).Turn(0, 0, -6).Move(2.6f, 1.8f, 0).Paint(Ash);
        // Tilted by 28 degrees, the beam's ends lie about 1.36 above and below its centre at y =
        // 1, so the lower end is sunk in the floor and looks fallen.
        var lintel = Shapes.Box(5.8f, 0.8f, 1, 0.08f).Turn(0, 0, -28).Move(1.2f, 1, 1.2f).Paint(Basalt.Lighter(0.12f));
        var brazier = Shapes.Lathe(8, (0.2f, 0), (0.5f, 0.9f), (0.75f, 1.1f), (0.6f, 1.2f)).Move(-0.4f, 0, -0.8f).Paint(Basalt.Lighter(0.05f))
            + Shapes.Oval(0.55f, 0.2f, 0.55f, 8).Move(-0.4f, 1.15f, -0.8f).Paint(Lava).Glow();
        var shrine = Scenery.Piece("shrine", pillars + lintel + brazier, Scenery.Near, at);
        // Shares the brazier's x and z and starts just above its coals at 1.15. Move the three
        // together.
        shrine.Child("fire", new Vector3(-0.4f, 1.3f, -0.8f)).Add(new ParticleSystem
        {
            Rate = 14,
            Lifetime = (0.4f, 0.7f),
            Drift = new Vector3(0, 1.4f, 0),
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.3f, 0.05f, 0.3f),
            Size = (0.35f, 0.55f),
            Aspect = 1.6f,
            StartColor = Color.Hex(0xffa040),
            Material = EffectKit.Bright(EffectPictures.Flames),
            Variants = 4,
            ColorOverLife = EffectKit.FadeOut,
        });
        return shrine;
    }

    /// <summary>A cluster of six-sided basalt columns of uneven heights.</summary>
    private static Node Columns(Vector3 at, int count, int seed)
    {
        // The offset puts these seeds at 276 to 322, clear of those that the spires and outcrops
        // use.
        var random = new RandomSource(seed + 300);
        var columns = Shape.Many(count, i =>
        {
            var height = random.Range(1.5f, 7);
            return Shapes.Cylinder(random.Range(0.5f, 0.9f), height, 6).Move(random.Range(-2.5f, 2.5f), 0, random.Range(-1.5f, 1.5f)).Paint(i % 2 == 0 ? Basalt.Lighter(0.08f) : Ash);
        });
        return Scenery.Piece("columns", columns, Scenery.Near, at);
    }
}
