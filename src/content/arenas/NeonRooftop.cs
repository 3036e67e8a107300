/*
 * Describes an arena on a city roof at night. Arena adopts what Pieces yields: the roof and its
 * props, a neighbouring roof, three rows of towers and an airship. Things that glow are pieces of
 * their own with the Lamp material, adopted by the solid piece they belong to, and two kinds of
 * prop add a PointLight besides. Parts that turn are separate nodes too, so that the rest stays
 * still.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>A wet rooftop above the night city: towers of lit windows, a water tank, signs that glow and a blinking mast.</summary>
internal sealed class NeonRooftop : Arena
{
    private static readonly Color Concrete = Color.Hex(0x4a4e66), Metal = Color.Hex(0x3c4058), Pink = Color.Hex(0xff3fa8), Cyan = Color.Hex(0x3ff0ff), Amber = Color.Hex(0xffb347);

    public override string Name => "neon rooftop";

    public override string NombreEs => "azotea de neón";

    protected override Lighting Light => new()
    {
        ToSun = new Vector3(0.3f, 0.6f, -0.7f),
        Sun = Color.Hex(0xb4bef0),
        Shade = Color.Hex(0x5e5896),
        Rim = new Color(1, 0.4f, 0.85f, 0.8f),
        Fog = Color.Hex(0x5a2a80, 0.9f),
        FogStart = 15,
        FogEnd = 150,
    };

    protected override void PaintSky(SKCanvas canvas)
    {
        // The gradient goes first because it covers the canvas. The disc goes last, so that no
        // star shows in front of it.
        Scenery.SkyGradient(canvas, new SKColor(0x05, 0x06, 0x18), new SKColor(0x14, 0x12, 0x40), new SKColor(0x5a, 0x2a, 0x80), new SKColor(0x2a, 0x1a, 0x50));
        SkyPictures.Stars(canvas, 8, 260, new SKColor(0xdd, 0xe4, 0xff));
        SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x5a, 0xb0, 140), 200);
        SkyPictures.Disc(canvas, 35, 40, 22, new SKColor(0xf4, 0xf0, 0xff), new SKColor(0xa0, 0x9a, 0xff, 90), 120);
    }

    protected override IEnumerable<Node> Pieces()
    {
        yield return Scenery.Ground("roof", 26, -12, 16, FloorPictures.Concrete("roof concrete", new SKColor(0x55, 0x58, 0x72), new SKColor(0x46, 0x48, 0x60), new SKColor(0x48, 0x44, 0x6e), 4), 4.5f);
        // The wall's 52 spans the roof's 26 on either side, and it stands at z = 16, where the
        // roof ends.
        yield return Scenery.Piece("parapet", Shapes.Box(52, 0.9f, 0.5f, 0.05f).Move(0, 0.45f, 16).Paint(Concrete.Darker(0.15f))
            + Shapes.Box(52, 0.12f, 0.7f).Move(0, 0.95f, 16).Paint(Concrete), Scenery.Middle, new Vector3(0, Floor, 0));
        // Rows further back get more towers, as more of the horizon has to be filled there.
        foreach (var (row, depth, count) in new[] { (0, 40f, 9), (1, 75f, 13), (2, 130f, 17) }) yield return Towers(row, depth, count);
        yield return WaterTank(new Vector3(-13, Floor, 11));
        yield return Sign("sign", new Vector3(9, 4.6f, 24), Pink, 6, 2.2f);
        yield return Sign("sign 2", new Vector3(-22, 9, 44), Cyan, 4, 7);
        yield return Mast(new Vector3(15, Floor, 13));
        foreach (var (x, z, turn) in new[] { (-9.5f, 6.5f, 10f), (10f, 7f, -15f) }) yield return Cooler(new Vector3(x, Floor, z), turn);
        yield return Pipes(new Vector3(0, Floor, 10.5f));
        yield return Dish(new Vector3(-3.5f, Floor, 14));
        // Set 4 beneath Floor with a slab 4 tall, the next roof comes out level with this one.
        yield return NextRoof(new Vector3(-2, Floor - 4, 30));
        // What turns is the airship's pivot, not the ship, which is why the ship flies a circle.
        yield return Scenery.Turning(Airship(new Vector3(-30, 26, 90)), Vector3.UnitY, 3);
        foreach (var x in new[] { -7f, 5.5f }) yield return Scenery.Piece("vent", Shapes.Box(1.6f, 1.1f, 1.2f, 0.05f).Move(0, 0.55f, 0).Paint(Metal) + Shapes.Cylinder(0.45f, 0.2f, 12).Move(0, 1.1f, 0).Paint(Metal.Darker(0.2f)), Scenery.Near, new Vector3(x, Floor, 8.5f));
        // The steam has the x and z of the left vent written out again, so the two have to be
        // moved together.
        yield return Scenery.Weather("steam", new Vector3(-7, 1.5f, 8.5f), new Vector3(0.4f, 0.2f, 0.4f), new ParticleSystem
        {
            Rate = 6,
            Lifetime = (2, 3.5f),
            Speed = (0.3f, 0.6f),
            Drift = new Vector3(0.3f, 0.6f, 0),
            Size = (0.3f, 0.8f),
            SizeOverLife = new LifeCurve(0.4f, 1, 1.6f),
            StartColor = Color.Hex(0xb8b0e0, 0.18f),
        });
    }

    /// <summary>A row of towers whose windows are lit at random, darker and hazier with distance.</summary>
    private static Node Towers(int row, float depth, int count)
    {
        // A seed for each row keeps one row's towers unchanged when another row's count is edited.
        var random = new RandomSource(40 + row);
        // Each row back is lighter by another 0.08, which brings it closer to the haze.
        var body = Color.Hex(0x1c1a3a).Lighter(row * 0.08f);
        // One material, and so one picture of windows, serves the whole row.
        var windows = new Material { Shading = Shading.Flat, Texture = Windows(row) };
        var place = new Node($"towers {row}");
        for (var i = 0; i < count; i++)
        {
            // Sizes grow with the row to make up for distance: the last row is 9 to 19.8 wide and
            // 28 to 80 tall.
            var (width, height) = (random.Range(5, 11) * (1 + row * 0.4f), random.Range(14, 40) * (1 + row * 0.5f));
            // The step is scaled by the tower's own random width, so gaps are uneven and towers
            // may overlap. In the first row a tower 8 wide at i = 0 stands near x = -45, give or
            // take 2.
            var x = ((i - (count / 2f)) * width * 1.25f) + random.Range(-2, 2);
            // The mapping comes after the move, so it counts from the tower's foot. One picture
            // covers 4 units and holds four windows each way, which keeps windows about one unit
            // apart on towers of any size.
            var tower = Shapes.Box(width, height, width * 0.8f).Move(0, height / 2, 0)
                .Map(point => new Vector2(point.X / 4, point.Y / 4));
            // Feet lie 10 under Floor, out of sight behind the roof; the lowest tower, at 14,
            // still rises 4 above it.
            place.Adopt(Scenery.Piece("tower", tower.Paint(body.Lighter(0.25f)), windows, new Vector3(x, Floor - 10, depth + random.Range(-5, 5))));
        }

        return place;
    }

    private static PaintedPicture Windows(int row) => new(128, 128, canvas =>
    {
        // A row has its own seed, so the three rows don't show the same pattern of lights.
        var random = new RandomSource(7 + row);
        canvas.Clear(new SKColor(0x1a, 0x18, 0x36));
        using var paint = new SKPaint { IsAntialias = true };
        // Sixteen cells of 32, each with a window of 16 by 20. The margins are equal on opposite
        // sides, so the spacing carries on across the picture's edge. About 30% of windows are
        // warm, 14% (0.7 × 0.2) are cool and the rest are dark.
        for (var i = 0; i < 4; i++)
        {
            for (var j = 0; j < 4; j++)
            {
                // Few and dim enough that the city stays behind the fight.
                paint.Color = random.Chance(0.3f) ? new SKColor(0xb8, 0x9c, 0x66) : random.Chance(0.2f) ? new SKColor(0x6a, 0xa8, 0xc0) : new SKColor(0x2a, 0x28, 0x4a);
                canvas.DrawRect((i * 32) + 8, (j * 32) + 6, 16, 20, paint);
            }
        }
    })
    { Name = $"windows {row}", Repeats = true };

    /// <summary>A boxy cooling unit with a fan grille that turns: a near prop at the side of the fight.</summary>
    private static Node Cooler(Vector3 at, float turn)
    {
        // The slats are 1.62 deep against the body's 1.6, so they stand out by 0.01 at front and
        // back instead of fighting with its surface.
        var body = Shapes.Box(2.2f, 1.5f, 1.6f, 0.06f).Move(0, 0.75f, 0).Paint(Metal.Lighter(0.12f))
            + Shapes.Box(2.3f, 0.12f, 1.7f).Move(0, 1.52f, 0).Paint(Metal.Darker(0.1f))
            + Shape.Many(5, i => Shapes.Box(0.05f, 1.1f, 1.62f).Move(-0.9f + (i * 0.2f), 0.75f, 0)).Paint(Metal.Darker(0.25f));
        var cooler = Scenery.Piece("cooler", body, Scenery.Near, at);
        cooler.LocalRotation = Rotations.Yaw(turn);
        // Each blade crosses the centre, so four of them at steps of 45 degrees make eight spokes.
        // At y = 1.6 the fan lies just over the lid, whose top is at 1.58.
        var fan = Shape.Many(4, i => Shapes.Box(0.12f, 0.02f, 0.55f).Turn(0, i * 45, 0)).Paint(Metal.Darker(0.35f)) + Shapes.Hoop(0.48f, 0.04f, 14, 4).Paint(Metal);
        cooler.Adopt(Scenery.Turning(Scenery.Piece("fan", fan, Scenery.Near, new Vector3(0.45f, 1.6f, 0)), Vector3.UnitY, 240));
        return cooler;
    }

    /// <summary>Pipes that run along the roof behind the fight, with a lamp on a bracket.</summary>
    private static Node Pipes(Vector3 at)
    {
        // A cylinder grows upwards from its base, so the turn lays it along x to one side, and the
        // move by 10 centres its length of 20.
        var runs = Shape.Many(3, i => Shapes.Cylinder(0.14f + (i * 0.05f), 20, 8).Turn(0, 0, 90).Move(10, 0.3f + (i * 0.38f), i * 0.4f)).Paint(Color.Hex(0x5a5a78))
            + Shape.Many(6, i => Shapes.Box(0.25f, 1.4f, 1.2f).Move(-8 + (i * 3.2f), 0.6f, 0.4f)).Paint(Metal.Darker(0.2f));
        var pipes = Scenery.Piece("pipes", runs, Scenery.Middle, at);
        pipes.Adopt(Scenery.Piece("lamp", Shapes.Box(0.5f, 0.22f, 0.22f).Paint(Amber), Scenery.Lamp, new Vector3(4, 1.6f, 0)));
        // The light is a node apart from the lamp's box, a little lower and nearer to the fight,
        // so moving the lamp means moving both.
        pipes.Child("lamp light", new Vector3(4, 1.4f, -0.6f)).Add(new PointLight { Color = Amber, Intensity = 1, Range = 5 });
        return pipes;
    }

    /// <summary>A satellite dish on a short mast, turned to the sky.</summary>
    private static Node Dish(Vector3 at)
    {
        // The bowl is tilted before it is raised to the mast's top at 2.2. The other way round,
        // the turn would swing it away from the mast.
        var bowl = Shapes.Lathe(14, (0, 0), (0.7f, 0.12f), (1.3f, 0.45f), (1.35f, 0.5f)).Turn(-55, 0, 0).Move(0, 2.2f, 0).Paint(Color.Hex(0x8a8ea8));
        var mast = Shapes.Cylinder(0.1f, 2.2f, 6).Paint(Metal) + Shapes.Box(1.2f, 0.2f, 1.2f).Paint(Metal.Darker(0.2f));
        return Scenery.Piece("dish", bowl + mast, Scenery.Near, at);
    }

    /// <summary>The lower roof of the next building: a helipad ringed with lamps, and a stair hut with a lit door.</summary>
    private static Node NextRoof(Vector3 at)
    {
        var slab = Shapes.Box(30, 4, 14).Move(0, 2, 0).Paint(Concrete.Darker(0.25f));
        // The hut's base is at 4, the top of the slab, and its front wall is at z = 0.5; the door
        // below reaches to 0.425, just clear of that wall.
        var hut = Shapes.Box(3.5f, 3, 3).Move(9, 5.5f, 2).Paint(Concrete.Darker(0.1f));
        var roof = Scenery.Piece("next roof", slab + hut, Scenery.Middle, at);
        var lamps = Shape.Many(12, i =>
        {
            var heading = Shapes.Heading(i * 30);
            return Shapes.Ball(0.16f, 6).Move(heading.X * 4.5f, 4.1f, heading.Z * 4.5f);
        }).Paint(Cyan) + Shapes.Box(1.2f, 1.9f, 0.05f).Move(9, 5, 0.45f).Paint(Amber);
        roof.Adopt(Scenery.Piece("pad lamps", lamps, Scenery.Lamp));
        return roof;
    }

    /// <summary>An airship that drifts round the city, its belly lit by a screen.</summary>
    private static Node Airship(Vector3 at)
    {
        // The pivot sits at the given point and the ship 40 to its side, so turning the pivot
        // carries the ship round a circle of that radius.
        var pivot = new Node("airship pivot") { LocalPosition = at };
        // The fins are moved along x before they turn about the same axis, so they stay at the
        // hull's end. Each spans the axis, so three make six tips.
        var hull = Shapes.Oval(7, 2, 2, 12).Paint(Color.Hex(0x2a2848)) + Shapes.Box(2.5f, 0.8f, 1).Move(0, -2, 0).Paint(Metal)
            + Shape.Many(3, i => Shapes.Box(0.1f, 1.6f, 1.4f).Move(6.2f, 0, 0).Turn(i * 60, 0, 0)).Paint(Metal.Darker(0.2f));
        var ship = Scenery.Piece("airship", hull, Scenery.Middle, new Vector3(40, 0, 0));
        ship.Adopt(Scenery.Piece("screen", Shapes.Box(6, 1.1f, 0.05f).Move(0, -0.4f, -2.02f).Paint(Pink), Scenery.Lamp));
        pivot.Adopt(ship);
        return pivot;
    }

    private static Node WaterTank(Vector3 at)
    {
        // The remainder picks the side and whole-number division picks front or back, which puts
        // the four legs at ±1.3.
        var legs = Shape.Many(4, i => Shapes.Box(0.2f, 3.2f, 0.2f).Move((i % 2 * 2.6f) - 1.3f, 1.6f, (i / 2 * 2.6f) - 1.3f)).Paint(Metal);
        // Heights are stacked by hand: legs up to 3.2, the tank from there to 6.6, then the roof.
        // Changing one means shifting the parts above it.
        var tank = Shapes.Cylinder(1.9f, 3.4f, 16).Move(0, 3.2f, 0).Paint(Color.Hex(0x6a4a3e)) + Shapes.Cone(2.1f, 1.2f, 16).Move(0, 6.6f, 0).Paint(Color.Hex(0x4e3a36));
        var hoops = Shape.Many(3, i => Shapes.Hoop(1.93f, 0.05f, 16, 4).Move(0, 3.8f + (i * 1.1f), 0)).Paint(Metal.Darker(0.3f));
        return Scenery.Piece("water tank", legs + tank + hoops, Scenery.Near, at);
    }

    /// <summary>A billboard with a glowing frame and stripes: light without words, so that it reads in both languages.</summary>
    private static Node Sign(string name, Vector3 at, Color glow, float width, float height)
    {
        var board = Shapes.Box(width, height, 0.2f).Paint(Color.Hex(0x14122b));
        // Frame and glyphs sit in front of the board's face at z = -0.1, the side turned to the
        // fight, so the board doesn't hide them.
        var frame = Shape.Of(
            Shapes.Box(width, 0.12f, 0.1f).Move(0, height / 2, -0.12f), Shapes.Box(width, 0.12f, 0.1f).Move(0, -height / 2, -0.12f),
            Shapes.Box(0.12f, height, 0.1f).Move(width / 2, 0, -0.12f), Shapes.Box(0.12f, height, 0.1f).Move(-width / 2, 0, -0.12f));
        // Each glyph leans about its own middle before it is moved into the row. On a sign 6 wide
        // they stand at -1.98, -0.66, 0.66 and 1.98.
        var glyphs = Shape.Many(4, i => Shapes.Box(width * 0.14f, height * 0.55f, 0.08f).Turn(0, 0, 12).Move(((i - 1.5f) * width * 0.22f), 0, -0.14f));
        var sign = Scenery.Piece(name, board, Scenery.Middle, at);
        sign.Adopt(Scenery.Piece("glow", (frame + glyphs).Paint(glow), Scenery.Lamp));
        // The light hangs 1 unit in front of the board, so that it falls on the side that is seen.
        sign.Child("light", new Vector3(0, 0, -1)).Add(new PointLight { Color = glow, Intensity = 1.5f, Range = 9 });
        return sign;
    }

    private static Node Mast(Vector3 at)
    {
        var mast = Scenery.Piece("mast", Shapes.Cylinder(0.08f, 9, 6).Paint(Metal) + Shapes.Box(1.6f, 0.06f, 0.06f).Move(0, 6, 0).Paint(Metal), Scenery.Middle, at);
        // At 9.1 with a radius of 0.18, the ball closes over the mast's tip at 9.
        var beacon = Scenery.Piece("beacon", Shapes.Ball(0.18f, 8).Paint(Color.Hex(0xff4040)), Scenery.Lamp, new Vector3(0, 9.1f, 0));
        mast.Adopt(beacon);
        return mast;
    }
}
