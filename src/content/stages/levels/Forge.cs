namespace Ostrana.Content;

/// <summary>
/// The peaks' forge, inside the mountain: a steam hammer shown alone on open floor and a narrow runnel of lava to step
/// through; then a pit of lava with a plate that comes down to the floor over it and rises, and a fire jet beyond; a rest; two hammers out of step; a run
/// of lava, hammers and a jet. Past a rest the lava is shown again as a pit bridged by charred planks; a plate and a hammer
/// with a saw on its head straight after it; a runnel under a jet's fire; a long bridge of planks under a jet; and last the hardest run, a fast
/// plate, planks, a hammer, a faster plate, a runnel, a hammer that comes down out of the roof and the fastest plate before
/// the great door. Each hard part is behind a checkpoint, and whoever falls into a pit of lava comes back, burnt, at the last one.
/// </summary>
public static class Forge
{
    public static StagePlan Plan { get; } = new(Stages.Name(2, 4), 2, 4, new Peaks(Peaks.Part.Forge), Music.Worlds[2])
    {
        Common = [EnemyKinds.FrostTrooper, EnemyKinds.Bomber],
        Medium = EnemyKinds.Heavy,
        Special = EnemyKinds.Bomber,
        Boss = new MediumBossKind("Warden", EnemyKinds.Heavy, 36),
        Length = 336,

        // Where its pictures are taken: before the first hammer, the first pit, the planks, the crossfire, the long bridge and the last run.
        Stops = [9, 31, 118, 160, 190, 262],
        ClockItem = false,
    };

    /// <summary>Where a fighter who falls comes back: the start, then before each hard part.</summary>
    public static readonly (float X, float Y)[] Checkpoints =
        [(0, 0.3f), (24, 1), (50, 1), (70, 1), (106, 1), (126, 1), (150, 1), (178, 1), (210, 1), (232, 1), (286, 1)];

    /// <summary>The pits of lava in the floor, from x to x: 3.2 wide where a plate crosses them.</summary>
    public static readonly (float From, float To)[] Pits =
        [(31, 34.2f), (78.4f, 81.6f), (116, 120), (130, 133.2f), (184, 194), (238, 241.2f), (250, 256), (280, 283.2f), (304, 307.2f)];

    public const float Goal = 324;

    private const float Z = 0.7f, Floor = StagePlace.Floor;

    /// <summary>How far what bridges a pit stands above the floor, clear of the lava's surface.</summary>
    private const float Proud = 0.05f;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster) => TrapCourse.Build(scene, Plan, roster, Checkpoints, Goal, fallAt: -5, scene =>
    {
        TrapCourse.FloorWithGaps(scene, Plan.Start - 14, Plan.Length + 14, Pits);
        foreach (var (from, to) in Pits) scene.Add(LavaPit(from, to));
        Lay(scene);
        scene.Add(Door()).LocalPosition = new Vector3(Goal, 1, Z);
    });

    /// <summary>The stage's rhythm: show, test, rest; then harder.</summary>
    private static void Lay(Scene scene)
    {
        // Shown alone with room about it: one hammer, then a runnel of lava one stride wide.
        scene.Add(TrapPieces.Crusher(12));
        scene.Add(TrapPieces.LavaChannel(new Vector3(18.5f, Floor, Z), 1.4f));

        // A pit of lava with a plate that comes down to the floor over it and rises again, to be met at the bottom, and a jet beyond it that fires back along the way.
        Plate(scene, Pits[0], 0.8f);
        scene.Add(TrapPieces.FireJet(new Vector3(42, Floor + 0.35f, Z)));

        // Two hammers out of step.
        foreach (var (x, phase) in new[] { (56f, 0f), (60f, 0.6f) }) scene.Add(TrapPieces.Crusher(x, phase: phase));

        // A run: a plate over the lava, two hammers and a jet.
        Plate(scene, Pits[1], 0.9f);
        scene.Add(TrapPieces.Crusher(87, phase: 0.3f));
        scene.Add(TrapPieces.Crusher(90.5f, phase: 0.8f));
        scene.Add(TrapPieces.FireJet(new Vector3(97, Floor + 0.35f, Z)));

        // The rest after the checkpoint, under the ladle that runs along its rail overhead and pours as it goes: to be passed
        // between its pours.
        scene.Add(TrapPieces.OverheadLadle(101, 113));

        // Past a rest, shown where nothing else threatens: charred planks over a pit, that give way a moment after they are trodden.
        Planks(scene, Pits[2]);

        // A plate over the lava, and a hammer just beyond where it leaves the fighter.
        Plate(scene, Pits[3], 0.9f);
        scene.Add(TrapPieces.Crusher(137, phase: 0.5f, saw: true));

        // A runnel of lava under a jet's fire.
        scene.Add(TrapPieces.LavaChannel(new Vector3(163, Floor, Z), 1.4f));
        scene.Add(TrapPieces.FireJet(new Vector3(170, Floor + 0.35f, Z), sight: 5));

        // A long bridge of planks, with a jet beyond it that fires along them.
        Planks(scene, Pits[4]);
        scene.Add(TrapPieces.FireJet(new Vector3(198, Floor + 0.35f, Z), sight: 6));

        // The climax: a fast plate, planks, a hammer, a faster plate, a runnel and a hammer, and the fastest plate before the door.
        Plate(scene, Pits[5], 1);
        Planks(scene, Pits[6]);
        scene.Add(TrapPieces.Crusher(262, phase: 0.7f));
        Plate(scene, Pits[7], 1.1f);
        scene.Add(TrapPieces.LavaChannel(new Vector3(290, Floor, Z), 1.4f));
        // The last hammer's frame stands empty until the fighter sets out on the last run: then its head comes down out of the
        // roof, to be at work as he gets there.
        var last = scene.Add(TrapPieces.Crusher(297, dropsIn: true));
        TrapCourse.Cue(scene, "hammer's cue", 287, 1, last.Find("hammer head")!);
        Plate(scene, Pits[8], 1.2f);
    }

    /// <summary>
    /// A pit of lava: its surface lies level with the floor, as a channel's does, but there is nothing under it. It burns whoever
    /// falls in, below the height of what bridges it, and the fall brings him back to the last checkpoint.
    /// </summary>
    private static Node LavaPit(float from, float to)
    {
        var pit = TrapPieces.LavaChannel(new Vector3((from + to) / 2, Floor, Z), to - from, stepsPerPoint: 8);
        pit.Name = "lava pit";
        var burn = pit.Find("burn")!.Require<BoxCollider>();
        (burn.Size, burn.Center) = (burn.Size with { Y = 2 }, burn.Center with { Y = -1.3f });
        return pit;
    }

    /// <summary>
    /// An iron plate on a piston over a pit 3.2 wide, that comes down level with the floor and rises high above the lava; it
    /// never dips into it.
    /// </summary>
    private static void Plate(Scene scene, (float From, float To) pit, float speed) =>
        scene.Add(TrapPieces.MovingPlatform(new Vector3(pit.From + 1.6f, Floor + Proud - 0.11f + 0.6f, Z), 2.8f, vertical: true, reach: 0.6f, speed: speed));

    /// <summary>Charred planks two wide across a pit, level with the floor, that give way a moment after they are trodden.</summary>
    private static void Planks(Scene scene, (float From, float To) pit)
    {
        var count = (int)MathF.Round((pit.To - pit.From) / 2);
        var width = (pit.To - pit.From) / count;
        for (var i = 0; i < count; i++) scene.Add(TrapPieces.FallingPlatform(new Vector3(pit.From + (width * (i + 0.5f)), Floor + Proud - 0.11f, Z), width - 0.04f));
    }

    /// <summary>The great door of the forge: iron leaves banded in brass, the fire showing through the gap between them.</summary>
    private static Node Door()
    {
        var (iron, brass) = (Color.Hex(0x2a2428), Color.Hex(0xb08a40));
        var leaves = Shape.Many(2, i => Shapes.Box(1.6f, 4.4f, 0.4f, 0.06f).Move(((i * 2) - 1) * 0.95f, 0.95f, 2)).Paint(iron)
            + Shape.Many(6, i => Shapes.Box(1.62f, 0.14f, 0.44f).Move(((i % 2 * 2) - 1) * 0.95f, -0.6f + (i / 2 * 1.4f), 2)).Paint(brass)
            + Shapes.Box(4.4f, 0.5f, 0.6f, 0.06f).Move(0, 3.3f, 2).Paint(brass.Darker(0.3f));
        var door = Scenery.Piece("great door", leaves, Scenery.Near);
        door.Adopt(Scenery.Piece("fire within", Shapes.Box(0.3f, 4.2f, 0.2f).Move(0, 0.95f, 2.1f).Paint(Color.Hex(0xffb040)), Scenery.Lamp));
        door.Child("light", new Vector3(0, 1, 1)).Add(new PointLight { Color = Color.Hex(0xff8a30), Intensity = 1.6f, Range = 8 });
        return door;
    }
}
