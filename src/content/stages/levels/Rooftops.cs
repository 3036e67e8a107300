namespace Ostrana.Content;

/// <summary>
/// The harbour city's rooftops at dusk, crossed from roof to roof. A first narrow gap on a quiet roof and a turret shown alone;
/// a cradle that rises and sinks in a wide gap under a guard turret on a rail; a lift to a high roof; a crossfire and a second
/// cradle under fire. After a rest, old boards laid over a gap are shown to give way under the feet, then a long bridge of them
/// under a turret's fire; a lift to a high roof watched by a guard, and a rest; a cradle, two turrets and a faster cradle; and last the hardest run of all, a cradle that runs along the widest gap, a guard, boards and a high roof, to the signal mast.
/// Each hard part stands behind a checkpoint; a fall into the street brings the fighter back to the last one.
/// </summary>
public static class Rooftops
{
    public static StagePlan Plan { get; } = new(Stages.Name(0, 1), 0, 1, new Harbour(Harbour.Part.Rooftops), Music.Worlds[0])
    {
        Common = [EnemyKinds.DockThug, EnemyKinds.GangGirl],
        Medium = EnemyKinds.Bouncer,
        Special = EnemyKinds.Gunman,
        Boss = new MediumBossKind("Enforcer", EnemyKinds.Bouncer, 30),
        Length = 344,

        // Not camera stops, for the stage has no waves: where its pictures are taken.
        Stops = [24, 47, 154, 190, 254, 300],
        ClockItem = false,
    };

    private const float Top = StagePlace.Floor, High = Top + 2.5f;

    /// <summary>The roofs, from and to along x, and the height of each.</summary>
    public static readonly (float From, float To, float Top)[] Roofs =
    [
        (-14, 13, Top), (14.6f, 30, Top), (31.5f, 45.4f, Top), (48.6f, 62, Top), (63.6f, 73, Top),
        (75.5f, 92, High), (92, 105.4f, Top), (108.6f, 124, Top), (125.6f, 133, Top), (134.6f, 152, Top),
        (156, 170, Top), (171.6f, 186, Top), (194, 206, Top), (208.5f, 224, High), (224, 236, Top),
        (239.2f, 252, Top), (255.2f, 266, Top), (273.2f, 282, Top), (288, 300, Top), (302.5f, 316, High),
        (316, 322.4f, Top), (324, 356, Top),
    ];

    /// <summary>Where a fighter who falls comes back: the start, then before each hard part.</summary>
    public static readonly (float X, float Y)[] Checkpoints =
        [(0, Top + 1), (34, Top + 1), (94, Top + 1), (112, Top + 1), (140, Top + 1), (174, Top + 1), (228, Top + 1), (258, Top + 1)];

    public const float Goal = 336;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster) =>
        TrapCourse.Build(scene, Plan, roster, Checkpoints, Goal, Top - 6, Lay);

    private const float Z = 0.7f, Gun = Top + 0.45f;

    private static void Lay(Scene scene)
    {
        TrapCourse.WithoutFloor(scene);
        foreach (var (roof, index) in Roofs.Select((roof, index) => (roof, index))) scene.Add(TrapPieces.Roof(roof.From, roof.To, roof.Top, index + 7));

        // Shown alone: a turret at the end of a quiet roof, whose lamp lights before it fires, with room to jump its bolts.
        scene.Add(TrapPieces.Turret(new Vector3(28.5f, Gun, Z)));

        // The first hard part: a cradle across the wide gap, and on the far roof a guard turret that runs along its rail.
        scene.Add(TrapPieces.Cradle(new Vector3(47, Top - 0.11f, Z), drop: 2.2f));
        scene.Add(TrapPieces.Turret(new Vector3(58, Gun, Z), patrol: 2.5f));

        // A lift in the shaft between two roofs, up to the high one; and down again beyond it.
        Lift(scene, 74.25f);

        // The second: a crossfire on the roof after the checkpoint, then the second cradle, watched by a turret on the far side.
        scene.Add(TrapPieces.Turret(new Vector3(95, Gun, Z), facesLeft: false));
        scene.Add(TrapPieces.Turret(new Vector3(103, Gun, Z)));
        scene.Add(TrapPieces.Cradle(new Vector3(107, Top - 0.11f, Z), drop: 2.6f, speed: 1.1f));
        scene.Add(TrapPieces.Turret(new Vector3(116, Gun, Z)));

        // Two gaps to jump with a guard on a rail between them, and then a long quiet roof to rest on, where a police helicopter
        // comes over and sweeps its searchlight across the roof about the fighter.
        scene.Add(TrapPieces.Turret(new Vector3(130, Gun, Z), patrol: 1.5f));
        var helicopter = scene.Add(TrapPieces.PoliceHelicopter(new Vector3(142, Top, 1.2f), height: 3.9f, behind: 5));
        TrapCourse.Cue(scene, "helicopter's cue", 141, 1, helicopter);

        // A new idea, shown where nothing shoots: old boards over a gap shake a moment after they are trodden and drop.
        Boards(scene, 152, 156);

        // Tested: a long bridge of boards with a turret across it that fires along them, and no stopping.
        Boards(scene, 186, 194);
        scene.Add(TrapPieces.Turret(new Vector3(196.5f, Gun, Z), sight: 5));

        // A lift to a high roof where a guard runs its rail, and down to a rest.
        Lift(scene, 207.25f);
        scene.Add(TrapPieces.Turret(new Vector3(216, High + 0.45f, Z), patrol: 2));

        // Combined: a cradle, a crossfire on the roof beyond it, and a faster cradle in the next gap.
        scene.Add(TrapPieces.Cradle(new Vector3(237.6f, Top - 0.11f, Z), drop: 2.2f));
        scene.Add(TrapPieces.Turret(new Vector3(241.5f, Gun, Z), facesLeft: false));
        scene.Add(TrapPieces.Turret(new Vector3(250, Gun, Z)));
        scene.Add(TrapPieces.Cradle(new Vector3(253.6f, Top - 0.11f, Z), drop: 2.6f, speed: 1.1f));

        // The climax: a cradle that runs along the widest gap rather than up and down it, a guard on the roof beyond, boards
        // over the next gap, a lift to a high roof under a turret, and a last gap to jump before the mast.
        scene.Add(TrapPieces.TravellingCradle(new Vector3(269.6f, Top - 0.11f, Z), across: 2.05f, speed: 1.1f));
        scene.Add(TrapPieces.Turret(new Vector3(279, Gun, Z), patrol: 1.5f));
        Boards(scene, 282, 288);
        Lift(scene, 301.25f);
        scene.Add(TrapPieces.Turret(new Vector3(313, High + 0.45f, Z)));
        scene.Add(TrapPieces.SignalMast(new Vector3(Goal + 1.5f, Top, 2)));
    }

    /// <summary>A lift in the 2.5 wide shaft whose middle is at x, from a roof up to a high one.</summary>
    private static void Lift(Scene scene, float x) =>
        scene.Add(TrapPieces.MovingPlatform(new Vector3(x, Top - 0.11f + 1.3f, Z), 2.2f, vertical: true, reach: 1.3f, speed: 0.7f));

    /// <summary>Boards two wide, laid edge to edge across a gap, flush with the roofs.</summary>
    private static void Boards(Scene scene, float from, float to)
    {
        var count = (int)MathF.Round((to - from) / 2);
        var width = (to - from) / count;
        for (var i = 0; i < count; i++) scene.Add(TrapPieces.FallingPlatform(new Vector3(from + (width * (i + 0.5f)), Top - 0.11f, Z), width - 0.04f));
    }
}
