namespace Ostrana.Content;

/// <summary>
/// The jungle's well: a clearing at nightfall, the old well, and a long slow fall down its shaft past thorns on either wall, a swarm of bats, a
/// sweeping spiked log and a spitter that shoots up the shaft, steering left and right; then the cave at the bottom, firm
/// ground, with a plank bridge over a chasm, stalactites that drop and hot springs; then deeper in, a slab that rises and
/// sinks in a chasm, a long bridge under falling stalactites, a rest in a great cavern, a faster slab and the longest bridge,
/// and last a wide spring and the fastest slab before the way out. A fall into a chasm brings the fighter back to the
/// checkpoint before it.
/// </summary>
public static class Well
{
    public static StagePlan Plan { get; } = new(Stages.Name(1, 4), 1, 4, new Jungle(Jungle.Part.Well), Music.Worlds[1])
    {
        Common = [EnemyKinds.Raider, EnemyKinds.Clinger],
        Medium = EnemyKinds.Brute,
        Special = EnemyKinds.Clinger,
        Boss = new MediumBossKind("Well Keeper", EnemyKinds.Brute, 30),
        Length = 320,

        // Where its pictures are taken: the clearing, the shaft and the cave.
        Stops = [10, 30, 60, 152, 238, 286],
        ClockItem = false,
    };

    /// <summary>The shaft's inner walls.</summary>
    public const float ShaftLeft = Jungle.WellMouth + 0.4f, ShaftRight = Jungle.WellMouth + 7.6f;

    /// <summary>The height of the cave's floor.</summary>
    public const float Bottom = -30;

    /// <summary>The first chasm in the cave's floor, and the checkpoint before it.</summary>
    public const float ChasmFrom = 50, ChasmTo = 56, BeforeChasm = 42;

    /// <summary>Every chasm in the cave's floor, from x to x, with the checkpoint before it where a fall into it comes back.</summary>
    public static readonly (float From, float To, float Before)[] Chasms =
        [(ChasmFrom, ChasmTo, BeforeChasm), (120, 123.2f, 104), (150, 160, 140), (196, 199.2f, 186), (232, 244, 224), (276, 279.2f, 256)];

    public const float Goal = 312;

    private const float Z = 0.7f, CaveHeight = 5.5f, BackWall = 2.4f, CaveBack = 4.6f, Front = -0.6f;
    private const float FallSpeed = -1.6f;

    /// <summary>How near the shaft's walls the fighter's middle comes, so that no limb passes into them.</summary>
    private const float Clearance = 0.45f;

    private static readonly Color Wood = Color.Hex(0x7a5838), WellStone = Color.Hex(0x6a7064), Root = Color.Hex(0x5a4030);

    public static float ShaftMiddle => (ShaftLeft + ShaftRight) / 2;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster)
    {
        var (hud, _, finish) = StageFrame.AddFrame(scene, Plan, roster);
        StageFrame.LeadOn(hud.Results, Plan.Unlock);
        CutFloor(scene);

        // The record's own fall zone lies under the cave, clear of the shaft, so that no fall through the shaft meets it.
        var cave = (From: ShaftRight, To: Plan.Length + 12);
        var record = scene.Add(checkPoint.RecordName, new Vector3((cave.From + cave.To) / 2, Bottom - 10, Z));
        record.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(cave.To - cave.From, 1, 20) });
        var fallen = record.Add(new checkPoint { idEjecutor = checkPoint.FallZone, posiX = 0, posoY = 0.3f, posZ = Z });
        AddCheckpoints(scene, fallen);
        AddSafetyNets(scene);
        var fall = AddShaft(scene);
        AddCave(scene);
        Lay(scene);
        var exit = scene.Add("goal", new Vector3(Goal, Bottom + 1, Z));
        exit.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f, 6, 6) });
        exit.Add(new checkPoint { idEjecutor = checkPoint.Goal, victoryScreen = hud.Results.Node });
        finish();
        TrapCourse.WithoutCameraWalls(scene);

        // The camera follows the fall through its aim, which exists once the frame has brought the camera.
        fall.positionY = scene.Roots.First(root => root.Name == "camera aim");
    }

    /// <summary>The frame's floor runs the stage's length; here it ends at the well's rim.</summary>
    private static void CutFloor(Scene scene)
    {
        var floor = scene.Roots.First(root => root.Name == "floor");
        var from = Plan.Start - 12;
        floor.LocalPosition = floor.LocalPosition with { X = (from + Jungle.WellMouth) / 2 };
        floor.Require<BoxCollider>().Size = floor.Require<BoxCollider>().Size with { X = Jungle.WellMouth - from };
    }

    private static void AddCheckpoints(Scene scene, checkPoint record)
    {
        float[] xs = [14, BeforeChasm, 74, 104, 140, 186, 224, 256];
        float[] ys = [1, .. xs.Skip(1).Select(_ => Bottom + 1)];
        var zone = scene.Add("checkpoint", new Vector3(xs[0], ys[0], Z));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 6, 6) });
        zone.Add(new checkPoint { idEjecutor = checkPoint.Moving, checkPoin = record, posX = xs, posY = ys });
    }

    /// <summary>
    /// Fall zones that hold firm whatever the record does: a revival during the fall lifts the record's own zone, and then
    /// the chasm and the clearing's edges still bring the fighter back.
    /// </summary>
    private static void AddSafetyNets(Scene scene)
    {
        foreach (var (from, to, before) in Chasms) Net(scene, "chasm net", (from + to) / 2, to - from + 4, Bottom - 14, before);
        Net(scene, "clearing net", (Jungle.WellMouth - 47) / 2, Jungle.WellMouth + 47, -60, Plan.Start + 2, 1);
    }

    private static void Net(Scene scene, string name, float x, float width, float y, float backX, float backY = Bottom + 1)
    {
        var net = scene.Add(name, new Vector3(x, y, Z));
        net.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 1, 20) });
        net.Add(new checkPoint { idEjecutor = checkPoint.FallZone, posiX = backX, posoY = backY, posZ = Z });
    }

    /// <summary>
    /// The shaft: its walls, the rim, and the two zones that begin and end the slow fall. The first records where a revived
    /// fighter comes back, inside the shaft where the fall takes him again; the last sets him down on the cave's floor.
    /// </summary>
    private static caidaLibre AddShaft(Scene scene)
    {
        var shaft = scene.Add("shaft");
        var height = StagePlace.Floor - Bottom;
        Solid(shaft, "left wall", new Vector3(ShaftLeft - 3, Bottom + (height / 2) - 0.5f, Z), new Vector3(6, height + 1, 6));
        var rightFrom = Bottom + CaveHeight;
        Solid(shaft, "right wall", new Vector3(ShaftRight + 3, (rightFrom + StagePlace.Floor + 1.4f) / 2, Z), new Vector3(6, StagePlace.Floor + 1.4f - rightFrom, 6));
        Solid(shaft, "back", new Vector3(ShaftMiddle, Bottom + (height / 2), BackWall + 0.3f), new Vector3(ShaftRight - ShaftLeft + 1, height, 0.6f));
        PlayerWall(shaft, new Vector3(ShaftMiddle, Bottom + (height / 2), Front - 0.2f), new Vector3(ShaftRight - ShaftLeft + 1, height, 0.4f));
        DrawShaft(shaft, height);
        DrawRim(shaft);

        var fall = scene.Add("free fall").Add(new caidaLibre { velocidad = FallSpeed, idAction = caidaLibre.Timed, timeToFinish = 60, cambiarDireccionBalas = true });
        fall.Enabled = false;
        var begin = scene.Add("fall begins", new Vector3(ShaftMiddle, StagePlace.Floor - 1.5f, Z));
        begin.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(ShaftRight - ShaftLeft, 0.8f, 6) });
        begin.Add(new detector
        {
            IdAction = ZoneAction.BeginFall,
            script = fall,
            asiganarCheckPoint = true,
            limiteMinX = ShaftLeft + Clearance,
            limiteMaxX = ShaftRight - Clearance,
            limiteMinZ = Z,
            limiteMaxZ = Z,
        });
        var end = scene.Add("fall ends", new Vector3(ShaftMiddle, Bottom + 3, Z));
        end.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(ShaftRight - ShaftLeft, 0.8f, 6) });
        end.Add(new detector
        {
            IdAction = ZoneAction.EndFall,
            script = fall,
            posCheckX = ShaftMiddle,
            posCheckY = Bottom + 1,
            limiteMinX = ShaftLeft + Clearance,
            limiteMaxX = Plan.Length,
            limiteMinZ = Z,
            limiteMaxZ = Z,
        });
        return fall;
    }

    /// <summary>The cave: its floor with the chasm cut out, its ceiling and its back wall.</summary>
    private static void AddCave(Scene scene)
    {
        var cave = scene.Add("cave");
        var to = Plan.Length + 12;
        var from = ShaftLeft - 1;
        foreach (var chasm in Chasms)
        {
            Floor(cave, from, chasm.From);
            from = chasm.To;
        }

        Floor(cave, from, to);
        Solid(cave, "end", new Vector3(to + 1, Bottom + 3, Z), new Vector3(2, 8, 6));
        DrawCave(cave, to);
    }

    private static void Floor(Node cave, float from, float to)
    {
        var floor = Solid(cave, "cave floor", new Vector3((from + to) / 2, Bottom - 1, Z), new Vector3(to - from, 2, 6));
        (floor.Tag, floor.Layer) = (Tags.Suelo, Game.Layers.Ground);
    }

    private static Node Solid(Node parent, string name, Vector3 at, Vector3 size)
    {
        var solid = parent.Child(name, at);
        solid.Layer = Game.Layers.Ground;
        solid.Add(new BoxCollider { Size = size });
        return solid;
    }

    /// <summary>Glass that the camera sees through: it keeps the fighter in the shaft when a revival frees his depth.</summary>
    private static void PlayerWall(Node parent, Vector3 at, Vector3 size)
    {
        var wall = parent.Child("front", at);
        wall.Layer = Game.Layers.PlayerWall;
        wall.Add(new BoxCollider { Size = size });
    }

    /// <summary>The stage's rhythm: the clearing, the shaft from gentle to tight, then the cave's floor with its own trials.</summary>
    private static void Lay(Scene scene)
    {
        var (left, right, middle) = (ShaftLeft, ShaftRight, ShaftMiddle);

        // Shown safely in the clearing: thorns grow round the rim, off the path, where they can be seen and not touched.
        scene.Add(TrapPieces.Thorns(new Vector3(Jungle.WellMouth - 4, StagePlace.Floor + 0.35f, 2.6f), 1.6f));
        scene.Add(TrapPieces.Thorns(new Vector3(Jungle.WellMouth - 1.2f, StagePlace.Floor + 0.35f, 3.1f), 1.2f));

        // The shaft. First one clump on each wall, far apart: steer clear of the one below.
        scene.Add(TrapPieces.Thorns(new Vector3(right - 1.6f, -5, Z), 3.2f));
        scene.Add(TrapPieces.Thorns(new Vector3(left + 1.6f, -10, Z), 3.2f));

        // Between them, bats startled out of a crack in the left wall stream across the shaft below the fighter: steer round them.
        // They are let go as he falls level with the thorns above them, so that they cross the shaft's middle as he comes down to them.
        var bats = scene.Add(TrapPieces.BatSwarm(new Vector3(left + 0.6f, -12.4f, Z), speed: 1.5f, life: 5.5f));
        TrapCourse.Cue(scene, "bats' cue", new Vector3(middle, -10, Z), new Vector3(right - left + 2, 0.6f, 6), bats);

        // Then a log that sweeps across, and the clumps closer together.
        scene.Add(TrapPieces.ThornLog(new Vector3(middle, -14.5f, Z), 2.4f, reach: 2.2f));
        scene.Add(TrapPieces.Thorns(new Vector3(right - 2, -18.5f, Z), 4));
        scene.Add(TrapPieces.Thorns(new Vector3(left + 1.2f, -21, Z), 2.4f));

        // Last, a spitter low on the right wall that shoots up the shaft; a gap in the middle between two clumps.
        scene.Add(TrapPieces.Spitter(new Vector3(right - 0.4f, Bottom + 5.8f, Z), sight: 10));
        scene.Add(TrapPieces.Thorns(new Vector3(left + 1.3f, -25.5f, Z), 2.6f));
        scene.Add(TrapPieces.Thorns(new Vector3(right - 1.3f, -25.5f, Z), 2.6f));

        // The cave: a rest where the fall ends, a hot spring shown on its own, then the chasm's bridge of planks, stalactites, and
        // two springs side by side before the way out.
        scene.Add(TrapPieces.HotSpring(new Vector3(37, Bottom, Z), 1.6f));
        foreach (var x in new[] { ChasmFrom + 1, ChasmFrom + 3, ChasmFrom + 5 }) scene.Add(TrapPieces.FallingPlatform(new Vector3(x, Bottom - 0.11f, Z), 2));
        scene.Add(TrapPieces.RockFall(new Vector3(64, Bottom, Z), rocks: 5, spread: 2.6f));
        scene.Add(TrapPieces.HotSpring(new Vector3(80, Bottom, Z), 2.2f));
        scene.Add(TrapPieces.RockFall(new Vector3(88, Bottom, Z), rocks: 6, spread: 3));
        scene.Add(TrapPieces.HotSpring(new Vector3(92.5f, Bottom, Z), 1.8f));

        // Deeper in, after a rest: a slab of rock that rises and sinks in a chasm, to be met at the top, shown alone.
        Slab(scene, 120, 0.8f);

        // A long bridge of planks, and stalactites that come down beyond it.
        Planks(scene, 150, 160);
        scene.Add(TrapPieces.RockFall(new Vector3(168, Bottom, Z), rocks: 4, spread: 2.4f));

        // A rest in the great cavern; then a faster slab, and the longest bridge.
        Slab(scene, 196, 1);
        Planks(scene, 232, 244);

        // The climax: a wide spring, and the fastest slab just beyond it, before the way out.
        scene.Add(TrapPieces.HotSpring(new Vector3(268, Bottom, Z), 2.4f));
        Slab(scene, 276, 1.1f);
    }

    /// <summary>Planks two wide across a chasm, flush with the cave's floor, that give way a moment after they are trodden.</summary>
    private static void Planks(Scene scene, float from, float to)
    {
        var count = (int)MathF.Round((to - from) / 2);
        var width = (to - from) / count;
        for (var i = 0; i < count; i++) scene.Add(TrapPieces.FallingPlatform(new Vector3(from + (width * (i + 0.5f)), Bottom - 0.11f, Z), width - 0.04f));
    }

    /// <summary>A slab that rises and sinks in a chasm 3.2 wide from <paramref name="from"/>, flush with the floor at the top.</summary>
    private static void Slab(Scene scene, float from, float speed) =>
        scene.Add(TrapPieces.MovingPlatform(new Vector3(from + 1.6f, Bottom - 0.11f - 1.1f, Z), 2.8f, vertical: true, reach: 1.1f, speed: speed));

    private static void DrawShaft(Node shaft, float height)
    {
        var stone = FloorPictures.Flagstones("well bricks", new SkiaSharp.SKColor(0x7a, 0x82, 0x72), new SkiaSharp.SKColor(0x16, 0x1e, 0x1a), 18);
        var soil = FloorPictures.MossyStone("well soil", new SkiaSharp.SKColor(0x4a, 0x3a, 0x2e), new SkiaSharp.SKColor(0x3a, 0x4a, 0x2a), new SkiaSharp.SKColor(0x22, 0x1a, 0x16), 19);
        var back = Shapes.Box(ShaftRight - ShaftLeft + 0.2f, height, 0.2f).Move(ShaftMiddle, Bottom + (height / 2), BackWall).Map(point => new Vector2(point.X / 1.6f, point.Y / 1.6f));
        var depth = BackWall - Front;
        var sides = Shapes.Box(0.2f, height, depth).Move(ShaftLeft - 0.1f, Bottom + (height / 2), (BackWall + Front) / 2)
            + Shapes.Box(0.2f, height - CaveHeight, depth).Move(ShaftRight + 0.1f, Bottom + CaveHeight + ((height - CaveHeight) / 2), (BackWall + Front) / 2);
        shaft.Adopt(Scenery.Piece("shaft bricks", back + sides.Map(point => new Vector2(point.Z / 1.6f, point.Y / 1.6f)), Scenery.Middle with { Texture = stone }));

        // The ground cut open beside the shaft, and under the clearing: soil with roots, the camera's side of it.
        var cut = Shapes.Box(ShaftLeft + 14, height + 14, 0.2f).Move((ShaftLeft - 14) / 2, StagePlace.Floor - ((height + 14) / 2) - 0.03f, Front)
            + Shapes.Box(Plan.Length + 20 - ShaftRight, StagePlace.Floor - Bottom - CaveHeight, 0.2f)
                .Move((ShaftRight + Plan.Length + 20) / 2, (StagePlace.Floor + Bottom + CaveHeight) / 2 - 0.03f, Front);
        shaft.Adopt(Scenery.Piece("cut earth", cut.Map(point => new Vector2(point.X / 1.7f, point.Y / 1.7f)), Scenery.Middle with { Texture = soil }));

        var random = new RandomSource(70);
        var roots = Shape.Many(14, i =>
        {
            var (x, y) = (i % 2 == 0 ? ShaftLeft - 0.05f : ShaftRight + 0.05f, -2 - (i * 2) + random.Range(-0.5f, 0.5f));
            var length = random.Range(0.8f, 1.8f);
            return Shapes.Cylinder(0.05f, length, 5).Turn(0, 0, (i % 2 == 0 ? -1 : 1) * random.Range(30, 70)).Move(x, y, random.Range(0, 1.6f));
        }).Paint(Root);
        shaft.Adopt(Scenery.Piece("roots", roots, Scenery.Near));

        var glow = Shape.Many(10, i => Shapes.Oval(0.12f, 0.08f, 0.12f, 6).Move(i % 2 == 0 ? ShaftLeft + 0.08f : ShaftRight - 0.08f, -3.5f - (i * 2.4f), 1.2f + (i % 3 * 0.4f)))
            .Paint(Color.Hex(0x8affd0));
        shaft.Adopt(Scenery.Piece("glow worms", glow, Scenery.Lamp));

        // The glow worms' light, that the eye follows down the shaft.
        for (var y = -4f; y > Bottom; y -= 7) shaft.Child("glow", new Vector3(y % 2 == 0 ? ShaftLeft + 0.6f : ShaftRight - 0.6f, y, 1.2f)).Add(new PointLight { Color = Color.Hex(0x7affd0), Intensity = 1.3f, Range = 6 });
        shaft.Child("spores", new Vector3(ShaftMiddle, Bottom + (height / 2), 1)).Add(new ParticleSystem
        {
            Material = Scenery.Soft,
            Shape = EmitterShape.Box,
            Extent = new Vector3((ShaftRight - ShaftLeft) / 2, height / 2, 0.8f),
            WorldSpace = true,
            Prewarm = true,
            StartColor = Color.Hex(0xb0ffe0, 0.7f),
            Rate = 26,
            Lifetime = (3, 5),
            Size = (0.03f, 0.06f),
            Drift = new Vector3(0, 0.25f, 0),
            Flutter = 0.4f,
        });
    }

    /// <summary>The well's rim: a broken ring of stones, open on the clearing's side, and a winch with its bucket swinging.</summary>
    private static void DrawRim(Node shaft)
    {
        var (left, right) = (ShaftLeft, ShaftRight);
        var ring = Shape.Many(9, i => Shapes.Box(0.9f, 0.55f + (i % 3 * 0.1f), 0.7f, 0.08f)
            .Move(left + 0.4f + (i * (right - left - 0.8f) / 8), StagePlace.Floor + 0.28f, BackWall - 0.1f)).Paint(WellStone)
            + Shapes.Box(0.8f, 1.4f, 3, 0.08f).Move(right + 0.4f, StagePlace.Floor + 0.7f, Z).Paint(WellStone.Darker(0.1f))
            + Shapes.Box(0.7f, 0.3f, 0.9f, 0.06f).Move(left - 0.3f, StagePlace.Floor + 0.1f, BackWall - 0.5f).Paint(WellStone.Darker(0.2f));
        var winch = Shape.Many(2, i => Shapes.Box(0.2f, 3.4f, 0.2f).Move(i == 0 ? left + 0.6f : right - 0.6f, StagePlace.Floor + 1.7f, BackWall - 0.2f)).Paint(Wood.Darker(0.2f))
            + Shapes.Cylinder(0.12f, right - left - 0.8f, 8).Turn(0, 0, 90).Move(ShaftMiddle + ((right - left - 0.8f) / 2), StagePlace.Floor + 3.2f, BackWall - 0.2f).Paint(Wood);
        shaft.Adopt(Scenery.Piece("rim", ring + winch, Scenery.Near));
        var bucket = shaft.Child("bucket", new Vector3(ShaftMiddle, StagePlace.Floor + 3.2f, BackWall - 0.2f));
        bucket.Adopt(Scenery.Piece("rope and bucket", Shapes.Cylinder(0.02f, 1.6f, 4).Move(0, -1.6f, 0).Paint(Color.Hex(0xc8b080))
            + Shapes.Lathe(10, (0.18f, -2.1f), (0.24f, -1.6f)).Paint(Wood), Scenery.Near));
        Scenery.Turning(bucket, Vector3.UnitZ, 40, swing: 9);
    }

    private static void DrawCave(Node cave, float to)
    {
        var floor = FloorPictures.MossyStone("cave floor", new SkiaSharp.SKColor(0x4a, 0x50, 0x4e), new SkiaSharp.SKColor(0x2a, 0x4a, 0x3e), new SkiaSharp.SKColor(0x1a, 0x1e, 0x22), 20);
        var rock = FloorPictures.MossyStone("cave wall", new SkiaSharp.SKColor(0x3a, 0x3e, 0x44), new SkiaSharp.SKColor(0x2a, 0x44, 0x3a), new SkiaSharp.SKColor(0x16, 0x18, 0x1e), 21);
        var from = ShaftLeft - 1;
        var spans = Chasms.Select((chasm, i) => (From: i == 0 ? from : Chasms[i - 1].To, To: chasm.From)).Append((From: Chasms[^1].To, To: to));
        var ground = Shape.Of(spans.Select(span =>
            Shapes.Box(span.To - span.From, 0.1f, CaveBack - Front, 0.02f).Move((span.From + span.To) / 2, Bottom - 0.05f, (CaveBack + Front) / 2)))
            .Map(point => new Vector2(point.X / 1.8f, point.Z / 1.8f));
        cave.Adopt(Scenery.Piece("floor", ground, Scenery.Middle with { Texture = floor }));
        var walls = Shapes.Box(to - from + 8, CaveHeight + 14, 0.2f).Move((from + to) / 2, Bottom - 14 + ((CaveHeight + 14) / 2), CaveBack)
            + Shapes.Box(to - from + 8, 12, 0.2f).Move((from + to) / 2, Bottom - 6.1f, Front);
        cave.Adopt(Scenery.Piece("walls", walls.Map(point => new Vector2(point.X / 3, point.Y / 3)), Scenery.Middle with { Texture = rock }));

        // The chasms' mouths, seen in the cut: black below the bridges.
        var mouths = Shape.Of(Chasms.Select(chasm => Shapes.Box(chasm.To - chasm.From, 11.8f, 0.2f).Move((chasm.From + chasm.To) / 2, Bottom - 6.1f, Front - 0.02f)));
        cave.Adopt(Scenery.Piece("chasm", mouths.Paint(Color.Hex(0x06080a)), Scenery.Far));
        // Glowing moss rims each chasm's edges, so that the drops read in the dark.
        var rims = Shape.Of(Chasms.SelectMany(chasm => (float[])[chasm.From, chasm.To]).Select(edge =>
            Shapes.Box(0.08f, 0.04f, CaveBack - Z + 0.2f, 0.01f).Move(edge, Bottom + 0.02f, (CaveBack + Z - 0.2f) / 2)));
        cave.Adopt(Scenery.Piece("chasm rims", rims.Paint(Color.Hex(0x2e9a72)), Scenery.Lamp));

        var random = new RandomSource(72);
        var (hanging, growing) = ((int)((to - ShaftRight) / 3.4f), (int)((to - from) / 4.8f));
        var stalactites = Shape.Many(hanging, i => Shapes.Cone(random.Range(0.2f, 0.5f), random.Range(0.8f, 2.2f), 6).Turn(180, 0, 0)
            .Move(ShaftRight + 1 + (i * (to - ShaftRight) / hanging) + random.Range(-1, 1), Bottom + CaveHeight, random.Range(1.6f, CaveBack - 0.3f))).Paint(Color.Hex(0x4a4e54));
        var mushrooms = Shape.Many(growing, i =>
        {
            var (x, size) = (from + 4 + (i * (to - from - 8) / growing) + random.Range(-1, 1), random.Range(0.12f, 0.3f));
            return (Shapes.Oval(size, size * 0.5f, size, 8).Move(0, size * 1.6f, 0) + Shapes.Cylinder(size * 0.25f, size * 1.6f, 5)).Move(x, Bottom, random.Range(2.6f, CaveBack - 0.2f));
        }).Paint(Color.Hex(0x7affc8));
        cave.Adopt(Scenery.Piece("stalactites", stalactites, Scenery.Middle));
        cave.Adopt(Scenery.Piece("mushrooms", mushrooms, Scenery.Lamp));
        for (var x = ShaftRight + 8; x < to - 8; x += 16) cave.Child("mushroom light", new Vector3(x, Bottom + 1.2f, 3)).Add(new PointLight { Color = Color.Hex(0x7affc8), Intensity = 1, Range = 7 });
        cave.Child("daylight", new Vector3(Goal + 3, Bottom + 3, 2)).Add(new PointLight { Color = Color.Hex(0xfff0c0), Intensity = 1.6f, Range = 8 });

        // A wheel that a trickle from the roof keeps turning, over the last springs.
        var wheel = cave.Child("wheel", new Vector3(84, Bottom + 2.2f, CaveBack - 0.6f));
        var rim = Shapes.Hoop(1.6f, 0.12f, 20, 4).Turn(90, 0, 0) + Shape.Many(8, i => Shapes.Box(3.1f, 0.12f, 0.1f).Turn(0, 0, i * 22.5f))
            + Shape.Many(12, i => Shapes.Box(0.5f, 0.08f, 0.5f).Move(1.65f, 0, 0).Turn(0, 0, i * 30));
        wheel.Adopt(Scenery.Piece("paddles", rim.Paint(Wood.Darker(0.15f)), Scenery.Near));
        wheel.Add(new actionTraps { idAction = TrapMotion.Spin, velocidad = 0.7f, idColision = TrapContact.None });
        cave.Child("trickle", new Vector3(84, Bottom + CaveHeight, CaveBack - 0.6f)).Add(new ParticleSystem
        {
            Material = Scenery.Soft,
            StartColor = Color.Hex(0xa0e8ff, 0.6f),
            WorldSpace = true,
            Rate = 30,
            Lifetime = (0.8f, 1),
            Size = (0.06f, 0.1f),
            Drift = new Vector3(0, -3.5f, 0),
        });

        // The way out: daylight on a stair that climbs out of the cave.
        var stair = Shape.Many(6, i => Shapes.Box(1, 0.5f * (i + 1), 2.4f, 0.03f).Move(Goal + 1 + i, Bottom + (0.25f * (i + 1)), 3)).Paint(WellStone);
        cave.Adopt(Scenery.Piece("way out", stair, Scenery.Near));
        cave.Adopt(Scenery.Piece("daylight", Shapes.Box(4, CaveHeight, 0.1f).Move(Goal + 4, Bottom + (CaveHeight / 2), CaveBack - 0.15f).Paint(Color.Hex(0xd8f0c0, 0.8f)), Scenery.Lamp));
    }
}
