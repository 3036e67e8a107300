namespace Ostrana.Content;

/// <summary>
/// The jungle's temple gate, a stage of traps rather than waves: a spear launcher shown alone on open ground, then a stair of
/// planks that give way under a rock fall, a crossfire of launchers, and an approach under falling rocks. Past a rest in the
/// outer court the floor itself gives way: a short pit bridged by planks that drop, then a long one under a launcher's fire, a
/// millstone that rolls down the way, a slab that rises and sinks in a pit, and last a long bridge between two launchers, more slabs and planks and a crossfire
/// under falling rocks before the gate. Each hard part stands behind a checkpoint, and a fall anywhere brings the fighter back to the
/// last one.
/// </summary>
public static class TempleGate
{
    public static StagePlan Plan { get; } = new(Stages.Name(1, 1), 1, 1, new Jungle(Jungle.Part.TempleGate), Music.Worlds[1])
    {
        Common = [EnemyKinds.Raider, EnemyKinds.Clinger],
        Medium = EnemyKinds.Brute,
        Special = EnemyKinds.Clinger,
        Boss = new MediumBossKind("Gatekeeper", EnemyKinds.Brute, 30),
        Length = 344,

        // Not camera stops here, for the stage has no waves: where its pictures are taken, at the start of each part.
        Stops = [12, 40, 134, 206, 264, 300],
        ClockItem = false,
    };

    /// <summary>The x of each checkpoint, where a fighter who falls comes back: before each hard part.</summary>
    public static readonly float[] Checkpoints = [0, 18, 40, 64, 100, 132, 176, 204, 240];

    /// <summary>The pits in the floor past the outer court, from x to x.</summary>
    public static readonly (float From, float To)[] Pits = [(114, 117), (136, 146), (182, 185.2f), (208, 222), (230, 233.2f), (244, 256), (268, 271.2f)];

    public const float Goal = 336;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster)
    {
        var (hud, _, finish) = StageFrame.AddFrame(scene, Plan, roster);
        StageFrame.LeadOn(hud.Results, Plan.Unlock);
        var record = scene.Add(checkPoint.RecordName, new Vector3(Plan.Length / 2, StagePlace.Floor - 8, 0.7f));
        record.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Plan.Length + 200, 1, 20) });
        var fallen = record.Add(new checkPoint { idEjecutor = checkPoint.FallZone, posiX = 0, posoY = 0.3f, posZ = 0.7f });
        AddCheckpoints(scene, fallen);
        AddFloor(scene);
        Lay(scene);
        var gate = scene.Add("goal", new Vector3(Goal, 1, 0.7f));
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f, 6, 6) });
        gate.Add(new checkPoint { idEjecutor = checkPoint.Goal, victoryScreen = hud.Results.Node });
        finish();
        TrapCourse.WithoutCameraWalls(scene);
    }

    /// <summary>One zone that moves on to the next checkpoint each time the fighter reaches it, and records where it was.</summary>
    private static void AddCheckpoints(Scene scene, checkPoint record)
    {
        var zone = scene.Add("checkpoint", new Vector3(Checkpoints[1], 1, 0.7f));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 6, 6) });
        zone.Add(new checkPoint { idEjecutor = checkPoint.Moving, checkPoin = record, posX = [.. Checkpoints.Skip(1)], posY = [.. Checkpoints.Skip(1).Select(_ => 1f)] });
    }

    /// <summary>The frame's floor runs the whole stage: here it is cut by the pits, each drawn as a trench of stakes.</summary>
    private static void AddFloor(Scene scene)
    {
        TrapCourse.FloorWithGaps(scene, Plan.Start - 14, Plan.Length + 14, Pits);
        foreach (var (pit, index) in Pits.Select((pit, index) => (pit, index))) scene.Add(Trench(pit.From, pit.To, index));
    }

    /// <summary>A pit in the paving: dark walls going down, a lip of cut stone, and stakes with red-stained tips at its bottom.</summary>
    internal static Node Trench(float from, float to, int seed, float bottom = StagePlace.Floor)
    {
        var (width, random) = (to - from, new RandomSource(90 + seed));
        var stone = Color.Hex(0x6a6a5a);
        var dark = Shapes.Box(width, 0.01f, 4.4f).Move(0, 0.005f, 0.9f).Paint(Color.Hex(0x0a0c08))
            + Shapes.Box(width, 3, 0.1f).Move(0, -1.5f, 3.1f).Paint(Color.Hex(0x1a1c14));
        var lips = Shape.Many(2, i => Shapes.Box(0.25f, 0.08f, 4.4f, 0.02f).Move(((i * 2) - 1) * ((width / 2) - 0.12f), 0.03f, 0.9f)).Paint(stone);
        // The stakes stand in front of the way and behind it, where no plank hides them, and their tips rise out of the dark.
        var places = Enumerable.Range(0, (int)(width * 4)).Select(i => (X: -(width / 2) + 0.2f + random.Range(0, width - 0.4f), Z: i % 2 == 0 ? random.Range(-1.1f, -0.1f) : random.Range(1.5f, 2.9f))).ToArray();
        var stakes = Shape.Many(places.Length, i => Shapes.Cone(0.1f, 0.75f, 6).Move(places[i].X, -0.45f, places[i].Z));
        var tips = Shape.Many(places.Length, i => Shapes.Cone(0.05f, 0.22f, 6).Move(places[i].X, 0.08f, places[i].Z));
        var trench = Scenery.Piece("pit", dark + lips + stakes.Paint(Color.Hex(0xb8a680)), Scenery.Near, new Vector3((from + to) / 2, bottom, 0.7f));
        trench.Adopt(Scenery.Piece("stained tips", tips.Paint(Color.Hex(0xb02a20)), Scenery.Near));
        return trench;
    }

    /// <summary>How far what bridges a pit stands above the floor, so that the pit's dark mouth does not hide it.</summary>
    private const float Proud = 0.02f;

    /// <summary>
    /// A slab of stone that rises and sinks in a pit 3.2 wide whose middle is at x, flush with the floor at the top. It sinks
    /// deeper than the paving is thick, so the pit's sides go on down in stone below the slab's lowest: a fighter carried down
    /// stays in the shaft, rather than walking out under the paving into the drop.
    /// </summary>
    private static void Lift(Scene scene, float x, float speed)
    {
        const float reach = 1.1f, half = 1.6f, thick = 0.5f, paving = 1;
        var low = StagePlace.Floor + Proud - 0.11f - (2 * reach);
        scene.Add(TrapPieces.MovingPlatform(new Vector3(x, low + reach, 0.7f), 2.8f, vertical: true, reach: reach, speed: speed));
        var (top, bottom) = (StagePlace.Floor - paving, low - 1);
        foreach (var side in new[] { -1, 1 })
        {
            var wall = scene.Add("pit side", new Vector3(x + (side * (half + (thick / 2))), (top + bottom) / 2, 0.7f));
            (wall.Tag, wall.Layer) = (Tags.Suelo, Game.Layers.Ground);
            wall.Add(new BoxCollider { Size = new Vector3(thick, top - bottom, 8) });
        }
    }

    /// <summary>Planks two wide, laid edge to edge across a pit and flush with the floor, that give way a moment after they are trodden.</summary>
    private static void Planks(Scene scene, float from, float to)
    {
        var count = (int)MathF.Round((to - from) / 2);
        var width = (to - from) / count;
        for (var i = 0; i < count; i++) scene.Add(TrapPieces.FallingPlatform(new Vector3(from + (width * (i + 0.5f)), StagePlace.Floor + Proud - 0.11f, 0.7f), width - 0.04f));
    }

    /// <summary>The stage's rhythm: show, test, rest; then harder.</summary>
    private static void Lay(Scene scene)
    {
        const float z = 0.7f, floor = StagePlace.Floor;

        // Shown alone on open ground: one launcher, with room to see its spears coming and to jump or guard them.
        scene.Add(TrapPieces.SpearLauncher(new Vector3(12, floor + 0.35f, z)));

        // A stair of planks that give way, over a rock fall: keep moving. Each stands clear of a fighter's head, so that the
        // way beneath stays open to one who walks rather than climbs.
        foreach (var (x, y) in new[] { (22f, 1.35f), (25f, 1.95f), (28f, 2.5f), (31.5f, 1.95f) }) scene.Add(TrapPieces.FallingPlatform(new Vector3(x, y, z), 2));
        scene.Add(TrapPieces.RockFall(new Vector3(34, floor, z), rocks: 5));
        scene.Add(TrapPieces.MovingPlatform(new Vector3(36, 1.6f, z), 2.2f, reach: 1.2f));

        // A crossfire: two launchers facing each other, with a bounce pad at the back of the lane that lifts a fighter over the spears.
        scene.Add(TrapPieces.SpearLauncher(new Vector3(46, floor + 0.35f, z), facesLeft: false));
        scene.Add(TrapPieces.BouncePad(new Vector3(51, floor + 0.4f, z + 1), impulse: 14));
        scene.Add(TrapPieces.SpearLauncher(new Vector3(58, floor + 0.35f, z)));
        scene.Add(TrapPieces.RockFall(new Vector3(55, floor, z), rocks: 4, spread: 2));

        // The approach: a lift carries over the last rock fall, between two launchers that fire down the approach.
        scene.Add(TrapPieces.SpearLauncher(new Vector3(72, floor + 0.35f, z), facesLeft: false));
        scene.Add(TrapPieces.MovingPlatform(new Vector3(78, 2, z), 2, vertical: true, reach: 0.6f));
        scene.Add(TrapPieces.RockFall(new Vector3(82, floor, z), rocks: 6, spread: 3));
        scene.Add(TrapPieces.SpearLauncher(new Vector3(92, floor + 0.35f, z)));

        // Past a rest in the outer court, the floor gives way: shown first over a short pit with nothing else about.
        Planks(scene, 114, 117);

        // Tested: a long pit of planks, with a launcher beyond it that fires along them.
        Planks(scene, 136, 146);
        scene.Add(TrapPieces.SpearLauncher(new Vector3(150, floor + 0.35f, z), sight: 6));

        // On the long paving beyond, a millstone of the gate's works breaks loose and rolls down the way at the fighter: jump it.
        TrapCourse.Cue(scene, "millstone's cue", 158, 1, scene.Add(TrapPieces.StoneWheel(new Vector3(172, floor + 0.47f, z))));

        // A slab that rises and sinks in a pit, to be met at the top.
        Lift(scene, 183.6f, 0.8f);

        // The climax: the longest bridge, between launchers at either end, a rising slab, more planks, a faster slab, and a
        // last crossfire under falling rocks before the gate.
        Planks(scene, 208, 222);
        scene.Add(TrapPieces.SpearLauncher(new Vector3(206, floor + 0.35f, z), facesLeft: false, sight: 6));
        scene.Add(TrapPieces.SpearLauncher(new Vector3(225, floor + 0.35f, z), sight: 6));
        Lift(scene, 231.6f, 0.9f);
        Planks(scene, 244, 256);
        Lift(scene, 269.6f, 1.1f);
        scene.Add(TrapPieces.SpearLauncher(new Vector3(290, floor + 0.35f, z), facesLeft: false));
        scene.Add(TrapPieces.RockFall(new Vector3(298, floor, z), rocks: 4, spread: 3));
        scene.Add(TrapPieces.SpearLauncher(new Vector3(310, floor + 0.35f, z)));
    }
}
