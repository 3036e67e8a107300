namespace Ostrana.Content;

/// <summary>
/// The harbour city's building site at noon, under its cranes and the traffic of the ring road. A spring plate shown
/// before a low wall, then a scaffold that gives way behind the fighter and a wall of containers to spring over; past a
/// checkpoint, a crane's girders dropping one after another, a second scaffold and a taller wall, and a barrier of sandbags
/// to beat down. Past a rest, the crane lets one girder fall where it can be watched, then a run of them over a scaffold and
/// a barrier; after another rest a skip of bricks swung across the way
/// on the crane's trolley, then all of it together, and last the longest run under the crane, two barriers and a final
/// wall before the site's gate. Each hard part stands behind a checkpoint.
/// </summary>
public static class BuildingSite
{
    public static StagePlan Plan { get; } = new(Stages.Name(0, 4), 0, 4, new Harbour(Harbour.Part.BuildingSite), Music.Worlds[0])
    {
        Common = [EnemyKinds.DockThug, EnemyKinds.GangGirl],
        Medium = EnemyKinds.Bouncer,
        Special = EnemyKinds.Gunman,
        Boss = new MediumBossKind("Foreman", EnemyKinds.DockThug, 24),
        Start = -6,
        Length = 340,

        // Not camera stops, for the stage has no waves: where its pictures are taken.
        Stops = [10, 44, 142, 196, 244, 300],
        ClockItem = false,
    };

    private const float Top = StagePlace.Floor;

    /// <summary>Where a fighter comes back: the start, then before each hard part.</summary>
    public static readonly (float X, float Y)[] Checkpoints =
        [(-6, Top + 1), (24, Top + 1), (50, Top + 1), (88, Top + 1), (104, Top + 1), (134, Top + 1), (170, Top + 1), (220, Top + 1), (288, Top + 1)];

    public const float Goal = 332;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster) =>
        TrapCourse.Build(scene, Plan, roster, Checkpoints, Goal, Top - 6, Lay);

    private static void Lay(Scene scene)
    {
        const float z = 0.7f;
        scene.Add(TrapPieces.Traffic(Harbour.FlyoverDeck + 0.6f));

        // Shown safely: a spring plate before a single container, which no jump clears but the spring does, and a sprung crate
        // leaping behind the line. Each wall has its spring just before it, with no checkpoint between, so one who passes the
        // spring can always walk back onto it.
        scene.Add(TrapPieces.SpringPlate(new Vector3(9, Top, z)));
        scene.Add(TrapPieces.Containers(new Vector3(12, Top, z), 1));
        scene.Add(TrapPieces.BouncePad(new Vector3(17, Top + 0.5f, 2.4f), impulse: 9));

        // The first hard part: a scaffold that comes down behind the fighter, and a wall of containers to spring over.
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(30, Top, z), 1));
        scene.Add(TrapPieces.SpringPlate(new Vector3(38.5f, Top, z), impulse: 8));
        scene.Add(TrapPieces.Containers(new Vector3(40.5f, Top, z), 2));

        // The second: once the fighter is past the checkpoint, girders come down from the crane one after another.
        Girders(scene, 52, [55f, 59.5f, 64, 68.5f]);
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(76, Top, z), 2));
        scene.Add(TrapPieces.SpringPlate(new Vector3(82.5f, Top, z), impulse: 8.5f));
        scene.Add(TrapPieces.Containers(new Vector3(84.5f, Top, z), 2));

        // Then a barrier of sandbags to beat down, under the traffic, and a rest.
        scene.Add(TrapPieces.Sandbags(new Vector3(96, Top, z)));

        // Shown where it can be watched: one girder comes down well ahead; then a spring over a wall.
        Girders(scene, 108, [117]);
        scene.Add(TrapPieces.SpringPlate(new Vector3(122.5f, Top, z), impulse: 8));
        scene.Add(TrapPieces.Containers(new Vector3(124.5f, Top, z), 2));

        // Tested: a run of girders, a scaffold that comes down among them, and a barrier at its end.
        Girders(scene, 137, [140f, 144.5f, 149, 153.5f, 158]);
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(151, Top, z), 3));
        scene.Add(TrapPieces.Sandbags(new Vector3(163, Top, z)));
        scene.Add(TrapPieces.BouncePad(new Vector3(168, Top + 0.5f, 2.4f), impulse: 9));

        // Past the checkpoint, shown alone: a skip of bricks on the crane's trolley, running out across the way and back.
        scene.Add(TrapPieces.CraneSkip(174));

        // All of it together: a scaffold, a spring over a wall, girders, another scaffold and a barrier.
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(180, Top, z), 4));
        scene.Add(TrapPieces.SpringPlate(new Vector3(186.5f, Top, z), impulse: 8));
        scene.Add(TrapPieces.Containers(new Vector3(188.5f, Top, z), 2));
        Girders(scene, 191, [194f, 198.5f, 203, 207.5f]);
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(213, Top, z), 5));
        scene.Add(TrapPieces.Sandbags(new Vector3(218, Top, z)));

        // The climax: a spring over a low wall and one over a high one, the longest run of girders with a scaffold in it, another spring
        // over a wall, and two barriers one behind the other.
        scene.Add(TrapPieces.SpringPlate(new Vector3(223, Top, z)));
        scene.Add(TrapPieces.Containers(new Vector3(226, Top, z), 1));
        scene.Add(TrapPieces.SpringPlate(new Vector3(232.5f, Top, z), impulse: 8.5f));
        scene.Add(TrapPieces.Containers(new Vector3(234.5f, Top, z), 2));
        Girders(scene, 237, [240f, 244, 248, 252, 256], every: 1.3f);
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(247, Top, z), 6));
        scene.Add(TrapPieces.SpringPlate(new Vector3(262.5f, Top, z), impulse: 8.5f));
        scene.Add(TrapPieces.Containers(new Vector3(264.5f, Top, z), 2));
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(272, Top, z), 7));
        scene.Add(TrapPieces.Sandbags(new Vector3(279, Top, z)));
        scene.Add(TrapPieces.Sandbags(new Vector3(282, Top, z)));

        // The last stretch to the gate: a scaffold, a spring over the last wall, a few girders and a last barrier.
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(294, Top, z), 8));
        scene.Add(TrapPieces.SpringPlate(new Vector3(300.5f, Top, z), impulse: 8.5f));
        scene.Add(TrapPieces.Containers(new Vector3(302.5f, Top, z), 2));
        Girders(scene, 305, [308f, 312.5f, 317]);
        scene.Add(TrapPieces.Sandbags(new Vector3(324, Top, z)));
        scene.Add(TrapPieces.TollGantry(new Vector3(Goal + 2, Top, 1.5f)));
    }

    /// <summary>Girders that come down from the crane one after another once the fighter passes the cue.</summary>
    private static void Girders(Scene scene, float cueAt, float[] xs, float every = 1.6f)
    {
        var girders = xs.Select(x => scene.Add(TrapPieces.Girder(new Vector3(x, Top + 9, 0.7f)))).ToArray();
        var crane = scene.Add("crane's load");
        crane.Add(new hideShowThings { idAction = hideShowThings.NoContact, valor = every, valor2 = girders.Length, objetos = girders });
        crane.Active = false;
        var cue = scene.Add("girders' cue", new Vector3(cueAt, 1, 0.7f));
        cue.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 6, 6) });
        cue.Add(new detector { IdAction = ZoneAction.Show, objetos = [crane] });
    }
}
