namespace Ostrana.Content;

/// <summary>
/// The harbour city's building site at noon, under its cranes and the traffic of the ring road. A spring plate shown
/// before a low wall, then a scaffold that gives way behind the fighter and a wall of containers to spring over; past a
/// checkpoint, a crane's girders dropping one after another, a second scaffold and a taller wall; past the last, a barrier
/// of sandbags to beat down before the site's gate.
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
        Length = 112,

        // Not camera stops, for the stage has no waves: where its pictures are taken.
        Stops = [10, 44, 64, 95],
        ClockItem = false,
    };

    private const float Top = StagePlace.Floor;

    /// <summary>Where a fighter comes back: the start, then before each hard part.</summary>
    public static readonly (float X, float Y)[] Checkpoints = [(-6, Top + 1), (24, Top + 1), (50, Top + 1), (88, Top + 1)];

    public const float Goal = 104;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster) =>
        TrapCourse.Build(scene, Plan, roster, Checkpoints, Goal, Top - 6, Lay);

    private static void Lay(Scene scene)
    {
        const float z = 0.7f;
        scene.Add(TrapPieces.Traffic(Harbour.FlyoverDeck + 0.6f));

        // Shown safely: a spring plate before a wall that a jump would clear too, and a sprung crate leaping behind the line.
        scene.Add(TrapPieces.SpringPlate(new Vector3(9, Top, z)));
        scene.Add(TrapPieces.Containers(new Vector3(12, Top, z), 1));
        scene.Add(TrapPieces.BouncePad(new Vector3(17, Top + 0.5f, 2.4f), impulse: 9));

        // The first hard part: a scaffold that comes down behind the fighter, and a wall of containers to spring over.
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(30, Top, z), 1));
        scene.Add(TrapPieces.SpringPlate(new Vector3(38.5f, Top, z), impulse: 8));
        scene.Add(TrapPieces.Containers(new Vector3(40.5f, Top, z), 2));

        // The second: once the fighter is past the checkpoint, girders come down from the crane one after another.
        var girders = new[] { 55f, 59.5f, 64, 68.5f }.Select(x => scene.Add(TrapPieces.Girder(new Vector3(x, Top + 9, z)))).ToArray();
        var crane = scene.Add("crane's load");
        crane.Add(new hideShowThings { idAction = hideShowThings.NoContact, valor = 1.6f, valor2 = girders.Length, objetos = girders });
        crane.Active = false;
        var cue = scene.Add("girders' cue", new Vector3(52, 1, z));
        cue.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 6, 6) });
        cue.Add(new detector { IdAction = ZoneAction.Show, objetos = [crane] });
        scene.Add(TrapPieces.CollapsingScaffold(new Vector3(76, Top, z), 2));
        scene.Add(TrapPieces.SpringPlate(new Vector3(82.5f, Top, z), impulse: 8.5f));
        scene.Add(TrapPieces.Containers(new Vector3(84.5f, Top, z), 2));

        // The last: a barrier of sandbags to beat down, under the traffic, and the site's gate.
        scene.Add(TrapPieces.Sandbags(new Vector3(96, Top, z)));
        scene.Add(TrapPieces.TollGantry(new Vector3(Goal + 2, Top, 1.5f)));
    }
}
