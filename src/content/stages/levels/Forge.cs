namespace Ostrana.Content;

/// <summary>
/// The peaks' forge, inside the mountain: a steam hammer shown alone on open floor and a narrow runnel of lava to step
/// through; then a wide channel of lava with a plate gliding over it and a fire jet down its length; a rest; a row of three
/// hammers out of step; and last, lava and hammers under the fire of two jets, before the great door. Each hard part is behind
/// a checkpoint, and nothing here is a pit: what burns or strikes is on the floor, and so is the way on.
/// </summary>
public static class Forge
{
    public static StagePlan Plan { get; } = new(Stages.Name(2, 4), 2, 4, new Peaks(Peaks.Part.Forge), Music.Worlds[2])
    {
        Common = [EnemyKinds.FrostTrooper, EnemyKinds.Bomber],
        Medium = EnemyKinds.Heavy,
        Special = EnemyKinds.Bomber,
        Boss = new MediumBossKind("Warden", EnemyKinds.Heavy, 36),
        Length = 112,

        // Where its pictures are taken: before the first hammer, the lava channel, before the row of hammers, and the last run.
        Stops = [9, 34, 53, 84],
        ClockItem = false,
    };

    /// <summary>Where a fighter who falls comes back: the start, then before each hard part.</summary>
    public static readonly (float X, float Y)[] Checkpoints = [(0, 0.3f), (24, 1), (50, 1), (70, 1)];

    public const float Goal = 104;

    private const float Z = 0.7f, Floor = StagePlace.Floor;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster) => TrapCourse.Build(scene, Plan, roster, Checkpoints, Goal, fallAt: -12, scene =>
    {
        Lay(scene);
        scene.Add(Door()).LocalPosition = new Vector3(Goal, 1, Z);
    });

    /// <summary>The stage's rhythm: show, test, rest; then harder.</summary>
    private static void Lay(Scene scene)
    {
        // Shown alone with room about it: one hammer, then a runnel of lava one stride wide.
        scene.Add(TrapPieces.Crusher(12));
        scene.Add(TrapPieces.LavaChannel(new Vector3(18.5f, Floor, Z), 1.4f));

        // A wide channel: a plate glides over it, and a jet beyond it fires down its length.
        scene.Add(TrapPieces.LavaChannel(new Vector3(34, Floor, Z), 8));
        scene.Add(TrapPieces.MovingPlatform(new Vector3(34, 1.3f, Z), 2, reach: 2.6f, speed: 1.2f));
        scene.Add(TrapPieces.FireJet(new Vector3(42, Floor + 0.35f, Z)));

        // Three hammers out of step.
        foreach (var (x, phase) in new[] { (56f, 0f), (59.5f, 0.5f), (63f, 0.9f) }) scene.Add(TrapPieces.Crusher(x, phase: phase));

        // The last run: lava under a plate, then two hammers, under the fire of jets from either end.
        scene.Add(TrapPieces.FireJet(new Vector3(73, Floor + 0.35f, Z), facesLeft: false, sight: 5));
        scene.Add(TrapPieces.LavaChannel(new Vector3(80, Floor, Z), 6));
        scene.Add(TrapPieces.MovingPlatform(new Vector3(80, 1.3f, Z), 2, reach: 1.8f, speed: 1));
        scene.Add(TrapPieces.Crusher(87, phase: 0.3f));
        scene.Add(TrapPieces.Crusher(90.5f, phase: 0.8f));
        scene.Add(TrapPieces.FireJet(new Vector3(97, Floor + 0.35f, Z)));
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
