namespace Ostrana.Content;

/// <summary>
/// The peaks' cable lift: the valley station, where a flying robot shows itself on patrol beyond a fence and then guards the
/// way to the cabin; the ride up the line over the ravine, in which the robot is called away; the cabin wrecked on the
/// buffers at the top, its rider thrown clear onto the crag; and the long way over the crag to the summit hut, cut by
/// crevasses: slabs of ice over a narrow one, shown first, then a guard robot before a wider one, a hoist, a faster one under
/// a second guard, and last two guards together before a crevasse of slabs. A fall into the
/// ravine, or into a crevasse once the ride is over, brings the fighter back to the last checkpoint.
/// </summary>
public static class CableLift
{
    public static StagePlan Plan { get; } = new(Stages.Name(2, 3), 2, 3, new Peaks(Peaks.Part.CableLift), Music.Worlds[2])
    {
        Common = [EnemyKinds.FrostTrooper, EnemyKinds.Sniper],
        Medium = EnemyKinds.Heavy,
        Special = EnemyKinds.Flyer,
        Boss = new MediumBossKind("Warden", EnemyKinds.Heavy, 36),
        Length = 360,

        // Where its pictures are taken: the valley station, the robot's beat, the ride, the crag's first crevasse, the second
        // guard, and the last run.
        Stops = [6, 28, 52, 110, 226, 300],
        ClockItem = false,
    };

    /// <summary>The valley floor ends where the cabin waits; the crag begins where the line comes over it, and its buffer stands at the dock.</summary>
    public const float Boarding = 42, Landing = 71.6f, Dock = 75;

    /// <summary>
    /// The valley floor and the crag's top. Fighters are held below y = 4, so the valley lies low and the crag not too high:
    /// a jump from it is not cut short.
    /// </summary>
    public const float ValleyTop = StagePlace.Floor - 3, CragTop = StagePlace.Floor + 2;

    /// <summary>Where a fighter who falls comes back: the start, before the robot's beat, before the cabin, on the crag, and before each hard part there.</summary>
    public static readonly (float X, float Y)[] Checkpoints =
    [
        (0, ValleyTop + 0.6f), (20, ValleyTop + 1.2f), (36, ValleyTop + 1.2f), (79, CragTop + 1), (118, CragTop + 1), (160, CragTop + 1),
        (202, CragTop + 1), (246, CragTop + 1), (289, CragTop + 1),
    ];

    /// <summary>The crag's firm ground beyond the landing, from x to x; between the pieces, the crevasses.</summary>
    public static readonly (float From, float To)[] Crag = [(Landing, 112), (115, 150), (156, 196), (199.2f, 236), (239.2f, 282), (285.2f, 374)];

    public const float Goal = 350;

    private const float Z = 0.7f, Speed = 1.6f;

    /// <summary>
    /// The cabin's climb for each step along the line: it comes in over the crag's edge a little above it, and climbs a little
    /// more to the dock, so that its rider is over firm ground when the buffer stops it.
    /// </summary>
    private const float Climb = (CragTop + 0.15f - ValleyTop) / (Landing - 1.2f - (Boarding + 1.2f));

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster) => TrapCourse.Build(scene, Plan, roster, Checkpoints, Goal, fallAt: -12, scene =>
    {
        Ground(scene);
        Lay(scene);
        scene.Add(Hut()).LocalPosition = new Vector3(Goal, CragTop + 1, Z);
    });

    /// <summary>The frame's floor runs the whole stage: here the valley ends at the ravine, and the crag stands beyond it.</summary>
    private static void Ground(Scene scene)
    {
        TrapCourse.WithoutFloor(scene);
        foreach (var (from, to, top) in Crag.Select(piece => (piece.From, piece.To, CragTop)).Prepend((-14f, Boarding, ValleyTop)))
        {
            var rock = scene.Add("ground", new Vector3((from + to) / 2, top - 3, Z));
            (rock.Tag, rock.Layer) = (Tags.Suelo, Game.Layers.Ground);
            rock.Add(new BoxCollider { Size = new Vector3(to - from, 6, 8) });
        }
    }

    private static void Lay(Scene scene)
    {
        // Shown from safety: the robot patrols beyond the fence, too far off to see the fighter; then it guards the way on.
        scene.Add(TrapPieces.FlyingRobot(new Vector3(10, ValleyTop + 1.6f, 5), reach: 3, sight: 0));
        var robot = scene.Add(TrapPieces.FlyingRobot(new Vector3(30, ValleyTop + 1.05f, Z), reach: 4));

        // The ride: the cabin waits at the end of the valley floor, and the buffer ends the line at the crag.
        scene.Add(TrapPieces.Cabin(new Vector3(Boarding + 1.2f, ValleyTop - 0.11f, Z), Speed, Climb));
        scene.Add(TrapPieces.Buffer(new Vector3(Dock + 0.2f, CragTop + 0.65f, Z), fallAt: CragTop - 3));

        // Halfway up, out of reach of any jump from the valley, the robot is called away.
        var away = scene.Add("robot called away", new Vector3(52, ValleyTop + 2.6f, Z));
        away.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 1.4f, 6) });
        away.Add(new detector { IdAction = ZoneAction.NextSection, objetosToHide = [robot], limiteMinX = Plan.Start - 2, limiteMaxX = Plan.Length });

        // On the crag, shown first: slabs of ice over a narrow crevasse, that give way a moment after they are trodden.
        Slabs(scene, 112, 115, 2);

        // A guard patrols before a wider crevasse of slabs, and is called away once it is crossed.
        Guards(scene, 150.5f, (134, 4));
        Slabs(scene, 150, 156, 3);

        // A hoist that rises and sinks in the next crevasse; then a faster one, under a second guard.
        scene.Add(TrapPieces.MovingPlatform(new Vector3(197.6f, CragTop - 0.11f - 1.1f, Z), 2.8f, vertical: true, reach: 1.1f, speed: 0.9f));
        Guards(scene, 240, (222, 4));
        scene.Add(TrapPieces.MovingPlatform(new Vector3(237.6f, CragTop - 0.11f - 1.1f, Z), 2.8f, vertical: true, reach: 1.1f, speed: 1.1f));

        // The climax: two guards at once before the last crevasse's slabs, and on to the hut.
        Guards(scene, 287, (268, 3), (276, 3.5f));
        Slabs(scene, 282, 285.2f, 2);
    }

    /// <summary>Slabs of ice laid across a crevasse, flush with the crag.</summary>
    private static void Slabs(Scene scene, float from, float to, int count)
    {
        var width = (to - from) / count;
        for (var i = 0; i < count; i++) scene.Add(TrapPieces.IceSlab(new Vector3(from + (width * (i + 0.5f)), CragTop - 0.11f, Z), width - 0.04f));
    }

    /// <summary>
    /// Robots that guard a stretch of the crag, each at x with its reach, and a zone at <paramref name="awayAt"/> that calls them
    /// away once the fighter is past. They leave the camera as it is, so that calling them away leaves the fighter in play.
    /// </summary>
    private static void Guards(Scene scene, float awayAt, params (float X, float Reach)[] posts)
    {
        var robots = posts.Select(post => scene.Add(TrapPieces.FlyingRobot(new Vector3(post.X, CragTop + 1.05f, Z), reach: post.Reach, every: 1.4f))).ToArray();
        foreach (var robot in robots) robot.Require<actionTraps>().anguloNuevo = 0;
        var away = scene.Add("robots called away", new Vector3(awayAt, CragTop + 1, Z));
        away.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 6, 6) });
        away.Add(new detector { IdAction = ZoneAction.NextSection, objetosToHide = robots, limiteMinX = Plan.Start - 2, limiteMaxX = Plan.Length });
    }

    /// <summary>The summit hut: a log cabin under a roof of snow, with a lit window, a door and a smoking chimney.</summary>
    private static Node Hut()
    {
        var (timber, snow, stone) = (Color.Hex(0x6a4a30), Color.Hex(0xf0f4ff), Color.Hex(0x6a6a78));
        var logs = Shape.Many(8, i => Shapes.Cylinder(0.16f, 3.6f, 8).Turn(0, 0, 90).Move(0, -1.05f + (i * 0.32f), 1.25f)).Paint(point => (int)((point.Y + 2) * 3.1f) % 2 == 0 ? timber : timber.Darker(0.15f));
        var walls = Shapes.Box(3.5f, 2.6f, 2.4f, 0.05f).Move(0, 0.05f, 2.5f).Paint(timber.Darker(0.25f)) + logs
            + Shapes.Box(4.2f, 0.3f, 3, 0.1f).Turn(0, 0, 24).Move(-0.95f, 1.85f, 2.5f).Paint(snow) + Shapes.Box(4.2f, 0.3f, 3, 0.1f).Turn(0, 0, -24).Move(0.95f, 1.85f, 2.5f).Paint(snow)
            + Shapes.Box(0.5f, 1.4f, 0.5f).Move(1.1f, 2.4f, 2.6f).Paint(stone) + Shapes.Box(0.8f, 1.5f, 0.08f).Move(-0.8f, -0.5f, 1.08f).Paint(timber.Darker(0.4f));
        var hut = Scenery.Piece("summit hut", walls, Scenery.Near);
        hut.Adopt(Scenery.Piece("window", Shapes.Box(0.7f, 0.55f, 0.05f).Move(0.7f, 0.25f, 1.06f).Paint(Color.Hex(0xffd080)), Scenery.Lamp));
        hut.Particles("chimney smoke", new ParticleSystem
        {
            Material = EffectKit.Dust,
            Rate = 6,
            Lifetime = (2, 3),
            Size = (0.3f, 0.7f),
            Drift = new Vector3(-0.4f, 0.8f, 0),
            StartColor = Color.Hex(0xd8dce8, 0.6f),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(1.1f, 3.2f, 2.6f));
        hut.Child("light", new Vector3(0.7f, 0.3f, 0.4f)).Add(new PointLight { Color = Color.Hex(0xffc070), Intensity = 1.4f, Range = 6 });
        return hut;
    }
}
