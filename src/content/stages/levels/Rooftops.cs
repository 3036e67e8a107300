namespace Ostrana.Content;

/// <summary>
/// The harbour city's rooftops at dusk, crossed from roof to roof: a first narrow gap to jump on a quiet roof, a turret
/// shown alone, then a cradle that rises and sinks in a wide gap and a guard turret on a rail, a lift to a high roof, a crossfire, a second
/// cradle under fire and a last run of gaps to the signal mast. Each hard part stands behind a checkpoint; a fall into the
/// street brings the fighter back to the last one.
/// </summary>
public static class Rooftops
{
    public static StagePlan Plan { get; } = new(Stages.Name(0, 1), 0, 1, new Harbour(Harbour.Part.Rooftops), Music.Worlds[0])
    {
        Common = [EnemyKinds.DockThug, EnemyKinds.GangGirl],
        Medium = EnemyKinds.Bouncer,
        Special = EnemyKinds.Gunman,
        Boss = new MediumBossKind("Enforcer", EnemyKinds.Bouncer, 30),
        Length = 152,

        // Not camera stops, for the stage has no waves: where its pictures are taken.
        Stops = [24, 47, 100, 138],
        ClockItem = false,
    };

    private const float Top = StagePlace.Floor, High = Top + 2.5f;

    /// <summary>The roofs, from and to along x, and the height of each.</summary>
    public static readonly (float From, float To, float Top)[] Roofs =
    [
        (-14, 13, Top), (14.6f, 30, Top), (31.5f, 45.4f, Top), (48.6f, 62, Top), (63.6f, 73, Top),
        (75.5f, 92, High), (92, 105.4f, Top), (108.6f, 124, Top), (125.6f, 133, Top), (134.6f, 160, Top),
    ];

    /// <summary>Where a fighter who falls comes back: the start, then before each hard part.</summary>
    public static readonly (float X, float Y)[] Checkpoints = [(0, Top + 1), (34, Top + 1), (94, Top + 1), (112, Top + 1)];

    public const float Goal = 146;


    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster) =>
        TrapCourse.Build(scene, Plan, roster, Checkpoints, Goal, Top - 6, Lay);

    private static void Lay(Scene scene)
    {
        const float z = 0.7f, gun = Top + 0.45f;
        TrapCourse.WithoutFloor(scene);
        foreach (var (roof, index) in Roofs.Select((roof, index) => (roof, index))) scene.Add(TrapPieces.Roof(roof.From, roof.To, roof.Top, index + 7));

        // Shown alone: a turret at the end of a quiet roof, whose lamp lights before it fires, with room to jump its bolts.
        scene.Add(TrapPieces.Turret(new Vector3(28.5f, gun, z)));

        // The first hard part: a cradle across the wide gap, and on the far roof a guard turret that runs along its rail.
        scene.Add(TrapPieces.Cradle(new Vector3(47, Top - 0.11f, z), drop: 2.2f));
        scene.Add(TrapPieces.Turret(new Vector3(58, gun, z), patrol: 2.5f));

        // A lift in the shaft between two roofs, up to the high one; and down again beyond it.
        scene.Add(TrapPieces.MovingPlatform(new Vector3(74.25f, Top - 0.11f + 1.3f, z), 2.2f, vertical: true, reach: 1.3f, speed: 0.7f));

        // The second: a crossfire on the roof after the checkpoint, then the second cradle, watched by a turret on the far side.
        scene.Add(TrapPieces.Turret(new Vector3(95, gun, z), facesLeft: false));
        scene.Add(TrapPieces.Turret(new Vector3(103, gun, z)));
        scene.Add(TrapPieces.Cradle(new Vector3(107, Top - 0.11f, z), drop: 2.6f, speed: 1.1f));
        scene.Add(TrapPieces.Turret(new Vector3(116, gun, z)));

        // The last run: two gaps to jump, a guard on a rail between them, and the mast at the end.
        scene.Add(TrapPieces.Turret(new Vector3(130, gun, z), patrol: 1.5f));
        scene.Add(TrapPieces.SignalMast(new Vector3(Goal + 1.5f, Top, 2)));
    }
}
