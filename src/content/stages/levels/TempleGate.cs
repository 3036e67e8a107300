namespace Ostrana.Content;

/// <summary>
/// The jungle's temple gate, a stage of traps rather than waves: a spear launcher shown alone on open ground, then a stair of
/// planks that give way under a rock fall, a crossfire of launchers, and an approach under falling rocks, each hard
/// part behind a checkpoint, and the gate itself at the end. A fall anywhere brings the fighter back to the last checkpoint.
/// </summary>
public static class TempleGate
{
    public static StagePlan Plan { get; } = new(Stages.Name(1, 1), 1, 1, new Jungle(Jungle.Part.TempleGate), Music.Worlds[1])
    {
        Common = [EnemyKinds.Raider, EnemyKinds.Clinger],
        Medium = EnemyKinds.Brute,
        Special = EnemyKinds.Clinger,
        Boss = new MediumBossKind("Gatekeeper", EnemyKinds.Brute, 30),
        Length = 104,

        // Not camera stops here, for the stage has no waves: where its pictures are taken, at the start of each part.
        Stops = [12, 40, 64, 96],
        ClockItem = false,
    };

    /// <summary>The x of each checkpoint, where a fighter who falls comes back: before each hard part.</summary>
    public static readonly float[] Checkpoints = [0, 18, 40, 64];

    public const float Goal = 98;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster)
    {
        var (hud, _, finish) = StageFrame.AddFrame(scene, Plan, roster);
        StageFrame.LeadOn(hud.Results, Plan.Unlock);
        var record = scene.Add(checkPoint.RecordName, new Vector3(0, -40, 0.7f));
        record.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(400, 1, 20) });
        var fallen = record.Add(new checkPoint { idEjecutor = checkPoint.FallZone, posiX = 0, posoY = 0.3f, posZ = 0.7f });
        AddCheckpoints(scene, fallen);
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
    }
}
