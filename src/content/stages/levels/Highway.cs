namespace Ostrana.Content;

/// <summary>
/// The harbour city's highway at night. A short walk past burning fuel to a flatbed truck, then the ride: the fighter held
/// on its bed while the traffic below the raised road and the lamps stream by, until the truck meets a jack-knifed
/// trailer and goes up. Thrown clear, the fighter walks the wrecked carriageway, past fires and the flyover's falling
/// pieces; then roadworks barriers to beat down with fire behind them, and the flyover coming down in
/// runs, each one longer and faster, with fires, barriers and a burning drum rolling across the road between, to the toll
/// gantry. A checkpoint stands before the ride, one after the crash, and one before each hard part after.
/// </summary>
public static class Highway
{
    public static StagePlan Plan { get; } = new(Stages.Name(0, 3), 0, 3, new Harbour(Harbour.Part.Highway), Music.Worlds[0])
    {
        Common = [EnemyKinds.DockThug, EnemyKinds.GangGirl],
        Medium = EnemyKinds.Bouncer,
        Special = EnemyKinds.Gunman,
        Boss = new MediumBossKind("Enforcer", EnemyKinds.Bouncer, 30),
        Start = -14,
        Length = 336,

        // Not camera stops, for the stage has no waves: where its pictures are taken.
        Stops = [-9, 2, 146, 232, 296, 316],
        ClockItem = false,
    };

    private const float Top = StagePlace.Floor, FallAt = Top - 6;

    /// <summary>Where a fighter comes back: the start, before the ride, after the crash, halfway on, and before each hard part after.</summary>
    public static readonly (float X, float Y)[] Checkpoints =
        [(-14, Top + 1), (-4, Top + 1), (14, Top + 1), (62, Top + 1), (104, Top + 1), (138, Top + 1), (188, Top + 1), (224, Top + 1), (264, Top + 1)];

    public const float Goal = 326;

    /// <summary>The x of the truck's bed, which stands still through the ride while the road comes at it.</summary>
    public const float TruckAt = 2;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster) =>
        TrapCourse.Build(scene, Plan, roster, Checkpoints, Goal, FallAt, Lay);

    private static void Lay(Scene scene)
    {
        const float z = 0.7f;
        scene.Add(TrapPieces.Traffic(Harbour.FlyoverDeck + 0.6f));

        // Shown first: a small fire of spilt fuel, to jump or to take a moment's heat from.
        scene.Add(TrapPieces.FuelFire(new Vector3(-8, Top, z), 1.2f));

        // The ride. What comes at the truck: cars overtaken in the next lane, lamps and the trailer that ends it.
        var oncoming = new List<Node>();
        for (var i = 0; i < 9; i++) oncoming.Add(TrapPieces.Oncoming(Lamp(), new Vector3(10 + (i * 6), Top, 2.6f)));
        foreach (var (x, index) in new[] { 16f, 31, 52 }.Select((x, index) => (x, index)))
            oncoming.Add(TrapPieces.Oncoming(TrapPieces.Banger(index), new Vector3(x, Top, 2.8f)));
        var trailer = TrapPieces.Trailer(new Vector3(TruckAt + 45, Top + 0.02f, z), FallAt);
        oncoming.Add(trailer);
        foreach (var piece in oncoming) scene.Add(piece);
        var debris = FallingDebris(scene);
        var road = scene.Add(TrapPieces.RushingRoad(Top));
        var truck = scene.Add(TrapPieces.Truck(new Vector3(TruckAt, Top + 0.97f, z), [.. oncoming]));
        var ride = truck.Require<actionTraps>();
        (ride.activadorObjs, ride.activatObjects) = (true, [debris, road]);
        trailer.Require<actionTraps>().objetosToHide = [road];

        // After the crash: fires across the carriageway, and pieces of the shaken flyover coming down in front.
        scene.Add(TrapPieces.FuelFire(new Vector3(24, Top, z), 1.6f));
        scene.Add(TrapPieces.FuelFire(new Vector3(46, Top, z), 2));
        scene.Add(TrapPieces.FuelFire(new Vector3(78, Top, z), 1.4f));
        scene.Add(TrapPieces.FuelFire(new Vector3(96, Top, z), 2.2f));

        // Past a rest: a roadworks barrier to beat down with fires behind it, and more fire beyond.
        scene.Add(TrapPieces.Sandbags(new Vector3(110, Top, z)));
        scene.Add(TrapPieces.FuelFire(new Vector3(118, Top, z), 1.4f));
        scene.Add(TrapPieces.FuelFire(new Vector3(121.5f, Top, z), 1.4f));
        scene.Add(TrapPieces.FuelFire(new Vector3(133.6f, Top, z), 1.6f));

        // The flyover comes down in a run, one lump after another ahead of the fighter; then fire and a barrier.
        Collapse(scene, 140, [144f, 149, 154, 159, 164], every: 1.4f);
        scene.Add(TrapPieces.FuelFire(new Vector3(172, Top, z), 2));
        scene.Add(TrapPieces.Sandbags(new Vector3(183, Top, z)));

        // After a rest, a burning drum knocked off the far side rolls across the carriageway ahead, bowling through the cones that
        // close the far lanes; then a run of fires close together.
        scene.Add(TrapPieces.LaneClosure(new Vector3(195.5f, Top, 2.3f), cones: 3));
        var drum = TrapPieces.SweepsTheRoad(TrapPieces.RollingDrum(new Vector3(195.5f, Top + 0.36f, 3.8f)), new Vector3(0.9f, 0.7f, 0.3f));
        TrapCourse.Cue(scene, "drum's cue", 190, 1, scene.Add(drum));
        scene.Add(TrapPieces.FuelFire(new Vector3(198, Top, z), 2.2f));
        scene.Add(TrapPieces.FuelFire(new Vector3(204, Top, z), 1.6f));
        scene.Add(TrapPieces.FuelFire(new Vector3(210, Top, z), 2.2f));

        // A longer, faster run of falling lumps, with fires in it.
        Collapse(scene, 226, [230f, 235, 240, 245, 250, 255, 260], every: 1.2f);
        scene.Add(TrapPieces.FuelFire(new Vector3(237.5f, Top, z), 1.4f));
        scene.Add(TrapPieces.FuelFire(new Vector3(252.5f, Top, z), 1.4f));

        // The climax: a barrier, two fires, the flyover's last and fastest run, a last barrier.
        scene.Add(TrapPieces.Sandbags(new Vector3(270, Top, z)));
        scene.Add(TrapPieces.FuelFire(new Vector3(276, Top, z), 2));
        scene.Add(TrapPieces.FuelFire(new Vector3(283, Top, z), 1.6f));
        Collapse(scene, 289, [293f, 298, 303, 308, 313], every: 1.1f);
        scene.Add(TrapPieces.Sandbags(new Vector3(318, Top, z)));
        scene.Add(TrapPieces.TollGantry(new Vector3(Goal + 2, Top, 1.5f)));
    }

    /// <summary>Lumps of the flyover that come down one after another once the fighter passes the cue.</summary>
    private static void Collapse(Scene scene, float cueAt, float[] xs, float every)
    {
        var lumps = xs.Select((x, i) => scene.Add(TrapPieces.FallingLump(new Vector3(x, Harbour.FlyoverDeck + 4, 0.7f), (int)x + i))).ToArray();
        var sequence = scene.Add("falling debris");
        sequence.Add(new hideShowThings { idAction = hideShowThings.NoContact, valor = every, valor2 = lumps.Length, objetos = lumps });
        sequence.Active = false;
        var cue = scene.Add("collapse cue", new Vector3(cueAt, 1, 0.7f));
        cue.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 6, 6) });
        cue.Add(new detector { IdAction = ZoneAction.Show, objetos = [sequence] });
    }

    /// <summary>Lumps of the flyover that come down one after another once the ride has begun, far enough ahead to be seen falling.</summary>
    private static Node FallingDebris(Scene scene)
    {
        var lumps = new[] { 30f, 40, 55, 68, 86, 100 }.Select((x, i) => scene.Add(TrapPieces.FallingLump(new Vector3(x, Harbour.FlyoverDeck + 4, 0.7f), i))).ToArray();
        var sequence = scene.Add("falling debris");
        sequence.Add(new hideShowThings { idAction = hideShowThings.NoContact, valor = 6, valor2 = lumps.Length, objetos = lumps });
        sequence.Active = false;
        return sequence;
    }

    private static Node Lamp()
    {
        var post = Shapes.Cylinder(0.08f, 4.6f, 8).Paint(Color.Hex(0x5a6072)) + Shapes.Box(1.2f, 0.08f, 0.08f).Move(-0.6f, 4.6f, 0).Paint(Color.Hex(0x5a6072));
        var lamp = Scenery.Piece("lamp post", post, Scenery.Near);
        lamp.Adopt(Scenery.Piece("sodium", Shapes.Box(0.45f, 0.12f, 0.25f).Move(-1.1f, 4.52f, 0).Paint(Color.Hex(0xffa040)), Scenery.Lamp));
        return lamp;
    }
}
