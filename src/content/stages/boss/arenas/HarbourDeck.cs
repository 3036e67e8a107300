/*
 * Supplies a night harbour as the backdrop of a boss fight, through the light, sky and pieces it
 * overrides from Arena. Pieces works outwards and back: the deck, the water and shore, then the
 * props on board, and last the mist and spray. The deck ends at z = 11, where the rail, the hull
 * and the near edge of the water meet, so those depths belong together. Things ashore stand at the
 * water's level, 1.2 below the deck. Fixed seeds make the random details repeatable.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>Regente's flagship at anchor by night: a planked deck under a violet storm, cranes and lit warehouses ashore, swinging lanterns.</summary>
internal sealed class HarbourDeck : Arena
{
    private static readonly Color Wood = Color.Hex(0x6a4a38), Iron = Color.Hex(0x34304a), Brass = Color.Hex(0xc89a48), Violet = Color.Hex(0xb070ff);

    public override string Name => "flagship deck";

    public override string NombreEs => "cubierta del buque insignia";

    protected override Lighting Light => new()
    {
        ToSun = new Vector3(-0.35f, 0.6f, -0.7f),
        Sun = Color.Hex(0xc8b4ff),
        Shade = Color.Hex(0x3a2c62),
        Rim = new Color(0.85f, 0.5f, 1, 0.75f),
        Fog = Color.Hex(0x3c2a66),
        FogStart = 14,
        FogEnd = 170,
    };

    /// <summary>
    /// Later layers cover earlier ones: the disc is drawn after the clouds and so shines in front
    /// of them, and the translucent glow goes over the lot.
    /// </summary>
    protected override void PaintSky(SKCanvas canvas)
    {
        Scenery.SkyGradient(canvas, new SKColor(0x0a, 0x06, 0x1a), new SKColor(0x2a, 0x16, 0x4a), new SKColor(0x6a, 0x3a, 0x9a), new SKColor(0x1a, 0x12, 0x30));
        SkyPictures.Clouds(canvas, 61, 20, 8, 42, new SKColor(0x7a, 0x5a, 0xa8), new SKColor(0x22, 0x16, 0x3a), 1.2f);
        SkyPictures.Disc(canvas, -28, 30, 14, new SKColor(0xf0, 0xe8, 0xff), new SKColor(0xb0, 0x80, 0xff, 110), 110);
        SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x9a, 0x50, 90), 120);
    }

    protected override IEnumerable<Node> Pieces()
    {
        // Planks goes in both as the ground's picture and as the material's texture; change both
        // when the deck gets another picture.
        yield return Scenery.Ground("deck", 24, -12, 11, Planks, 2.4f, Scenery.Near with { Outline = 0, Texture = Planks });
        // A grid of one cell whose corners lie at x = ±300 and at z = 11 and 311, so the water
        // starts right behind the rail.
        yield return Scenery.Piece("harbour water", Shapes.Grid(1, 1, (i, j) => new Vector3((i * 2 - 1) * 300, 0, 11 + (j * 300))).Paint(Color.Hex(0x1a1638)), Scenery.Far, new Vector3(0, Floor - 1.2f, 0));
        yield return Scenery.Ridge("city hills", 150, 300, -4, Scenery.Range(8, 22, 6, 1.4f), Color.Hex(0x2a2048), Color.Hex(0x4a3a6a));
        yield return Warehouses(new Vector3(0, Floor - 1.2f, 70));
        foreach (var (x, z, turn) in new[] { (-26f, 48f, 20f), (18f, 58f, -35f), (40f, 80f, 10f) }) yield return Crane(new Vector3(x, Floor - 1.2f, z), turn);
        yield return Rail();
        foreach (var x in new[] { -9.5f, 9.5f }) yield return Mast(new Vector3(x, Floor, 9));
        foreach (var x in new[] { -5.5f, 1f, 6.5f }) yield return Lantern(new Vector3(x, 3.4f, 8.6f));
        foreach (var x in new[] { -7f, 4f }) yield return Cargo(new Vector3(x, Floor, 7.8f));
        yield return Scenery.Drifting("sea mist", SkyPictures.Of("harbour mist", canvas => SkyPictures.Clouds(canvas, 13, 9, -20, 2, new SKColor(0x8a, 0x70, 0xc0, 120), new SKColor(0x4a, 0x3a, 0x7a, 70), 1.5f)), 40, 140, -3, 9, 0.012f);
        // Stretch together with facing along the motion draws the drops as thin slanting streaks,
        // not dots.
        yield return Scenery.Weather("spray", new Vector3(0, 5, 9), new Vector3(22, 2, 4), new ParticleSystem
        {
            Rate = 70,
            Lifetime = 1.1f,
            Drift = new Vector3(-3, -7, 0),
            Size = (0.02f, 0.03f),
            Stretch = 8,
            Facing = ParticleFacing.Motion,
            StartColor = Color.Hex(0xd8d0ff, 0.22f),
        });
    }

    /// <summary>
    /// Built once and shared by both uses on the deck. The layout fills the 512 square with 8 rows
    /// of 64.
    /// </summary>
    private static PaintedPicture Planks { get; } = new(512, 512, canvas =>
    {
        // This dark ground stays visible between the boards as their joints.
        canvas.Clear(new SKColor(0x2a, 0x1c, 0x16));
        var random = new RandomSource(17);
        using var paint = new SKPaint { IsAntialias = true };
        for (var row = 0; row < 8; row++)
        {
            // Starting at -1 covers the left edge in the shifted rows: there the first board
            // begins near -128 and runs on into the picture.
            for (var piece = -1; piece < 3; piece++)
            {
                // Boards repeat each 256, odd rows are offset by half a board, and a jitter of up
                // to 20 breaks the pattern: row 1, piece 0 starts around 128.
                var start = (piece * 256) + (row % 2 * 128) + random.Range(-20, 20);
                paint.Color = new SKColor((byte)random.Range(0x6a, 0x80), (byte)random.Range(0x48, 0x56), (byte)random.Range(0x36, 0x40));
                // Insets of 3 leave 6 between rows, since 64 - 58 = 6.
                canvas.DrawRoundRect(SKRect.Create(start + 3, (row * 64) + 3, 250, 58), 4, 4, paint);
                // One paint serves board, grain and nail, so its colour has to be set again before
                // each of them.
                paint.Color = new SKColor(0x3a, 0x28, 0x1e, 90);
                for (var grain = 0; grain < 5; grain++) canvas.DrawRect(start + 10, (row * 64) + 10 + (grain * 10) + random.Range(-2, 2), 230, 1.5f, paint);
                paint.Color = new SKColor(0x1e, 0x16, 0x12);
                canvas.DrawCircle(start + 14, (row * 64) + 32, 3, paint);
            }
        }
    })
    { Name = "deck planks", Repeats = true };

    private static Node Warehouses(Vector3 at)
    {
        var random = new RandomSource(5);
        var sheds = Shape.Many(12, i =>
        {
            // Sheds are at most 10 wide and stand 11 apart, so neighbours never touch. The draws
            // come from one sequence, so an extra one here changes the sheds after it.
            var (width, height) = (random.Range(6, 10), random.Range(4, 9));
            return Shapes.Box(width, height, 6).Move((i - 6) * 11, height / 2, random.Range(-3, 3)).Paint(Color.Hex(0x2e2650).Lighter(random.Range(0, 0.1f)));
        });
        // The remainder picks the shed's column and the quotient the storey: window 14 is column
        // 2, storey 1, at x about -44 and height 3.3. The last storey has only six windows.
        var lit = Shape.Many(30, i => Shapes.Box(0.9f, 0.6f, 0.1f).Move(((i % 12) - 6) * 11 + random.Range(-2, 2), 1.5f + (i / 12 * 1.8f), -3.1f)).Paint(Color.Hex(0xffc070));
        var place = Scenery.Piece("warehouses", sheds, Scenery.Middle, at);
        place.Adopt(Scenery.Piece("windows", lit, Scenery.Lamp));
        return place;
    }

    private static Node Crane(Vector3 at, float turn)
    {
        var tower = Shapes.Box(1.2f, 22, 1.2f).Move(0, 11, 0).Paint(Iron) + Shapes.Box(2.6f, 2, 2.6f).Move(0, 22, 0).Paint(Color.Hex(0x8a3a4a));
        // The jib reaches from x = -6 to 20, a short tail and a long arm. The hoist cable hangs
        // from it at 16.
        var jib = Shapes.Box(26, 0.8f, 0.8f).Move(7, 23.4f, 0).Paint(Iron.Lighter(0.1f)) + Shapes.Cylinder(0.05f, 9, 4).Move(16, 14.5f, 0).Paint(Iron);
        // Only the jib is turned, before it joins the tower, so it swings about the tower's axis
        // and the tower stays square.
        var crane = Scenery.Piece("crane", tower + jib.Turn(0, turn, 0), Scenery.Middle, at);
        crane.Adopt(Scenery.Piece("beacon", Shapes.Ball(0.5f, 8).Paint(Color.Hex(0xff4060)), Scenery.Lamp, new Vector3(0, 23.6f, 0)));
        return crane;
    }

    /// <summary>The ship's rail behind the fight, with brass caps on its posts.</summary>
    private static Node Rail()
    {
        // The posts run from x = -24 to 24 in steps of 2, just inside the ends of the bars, which
        // are 50 long.
        var posts = Shape.Many(25, i => Shapes.Box(0.18f, 1.1f, 0.18f).Move((i - 12) * 2, 0.55f, 0).Paint(Wood.Darker(0.2f))
            + Shapes.Ball(0.13f, 8).Move((i - 12) * 2, 1.15f, 0).Paint(Brass));
        var bar = Shapes.Box(50, 0.14f, 0.22f).Move(0, 1.05f, 0).Paint(Wood) + Shapes.Box(50, 0.08f, 0.1f).Move(0, 0.55f, 0).Paint(Wood.Darker(0.1f));
        // The hull reaches 1.4 below the deck, past the water's surface at 1.2, so no gap shows
        // between them.
        var hull = Shapes.Box(50, 1.4f, 0.4f).Move(0, -0.7f, 0.1f).Paint(Color.Hex(0x3a1c2e));
        return Scenery.Piece("rail", posts + bar + hull, Scenery.Near, new Vector3(0, Floor, 11));
    }

    private static Node Mast(Vector3 at)
    {
        var mast = Shapes.Cylinder(0.28f, 16, 10).Paint(Wood.Darker(0.1f)) + Shapes.Box(7, 0.22f, 0.22f).Move(0, 11, 0).Paint(Wood);
        var sail = Shapes.Box(6, 4.2f, 0.06f).Move(0, 8.7f, 0.3f).Paint(Color.Hex(0x5a3a7a));
        // Each rope runs from the yard, at x = ±1.1 or ±3.3, to a wider footing at ±1.7 or ±5.1 on
        // the deck.
        var rigging = Shape.Many(4, i => Shapes.Tube(new Spline([new((i - 1.5f) * 2.2f, 11, 0), new((i - 1.5f) * 3.4f, 0, 1.5f)]), 0.025f, 0.025f, 3, 2)).Paint(Color.Hex(0x2a2030));
        return Scenery.Piece("mast", mast + sail + rigging, Scenery.Near, at);
    }

    private static Node Lantern(Vector3 at)
    {
        // The node's origin is the point of suspension and the parts hang below it, so the turning
        // at the end swings them like a pendulum.
        var hanging = new Node("lantern") { LocalPosition = at };
        hanging.Adopt(Scenery.Piece("chain", Shapes.Cylinder(0.02f, 0.8f, 4).Move(0, -0.8f, 0).Paint(Iron), Scenery.Near));
        hanging.Adopt(Scenery.Piece("cage", Shapes.Box(0.34f, 0.46f, 0.34f, 0.04f).Move(0, -1.05f, 0).Paint(Brass.Darker(0.3f)), Scenery.Near));
        hanging.Adopt(Scenery.Piece("flame", Shapes.Ball(0.14f, 8).Move(0, -1.05f, 0).Paint(Color.Hex(0xffd080)), Scenery.Lamp));
        // Set 0.4 towards the fight, the light stands clear of the cage, whose half depth is 0.17.
        hanging.Child("light", new Vector3(0, -1.1f, -0.4f)).Add(new PointLight { Color = Color.Hex(0xffb060), Intensity = 1.2f, Range = 5 });
        // Adding the x position gives the three lanterns 29.5, 36 and 41.5, so they don't swing in
        // step.
        return Scenery.Turning(hanging, Vector3.UnitZ, 35 + at.X, swing: 7);
    }

    private static Node Cargo(Vector3 at)
    {
        // Boxes are centred and need lifting by half their height, here 0.55 for 1.1; the cylinder
        // stands on its base and stays at zero.
        var crates = Shapes.Box(1.3f, 1.1f, 1.1f, 0.04f).Move(0, 0.55f, 0).Paint(Wood.Lighter(0.1f)) + Shapes.Box(1, 0.85f, 0.9f, 0.04f).Move(0.2f, 1.5f, 0.05f).Paint(Wood)
            + Shapes.Cylinder(0.45f, 1.1f, 12).Move(1.3f, 0, 0.1f).Paint(Color.Hex(0x4a3a5a)) + Shapes.Hoop(0.47f, 0.04f, 12, 3).Move(1.3f, 0.3f, 0.1f).Paint(Iron);
        return Scenery.Piece("cargo", crates, Scenery.Near, at);
    }
}
