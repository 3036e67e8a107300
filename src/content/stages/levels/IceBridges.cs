namespace Ostrana.Content;

/// <summary>
/// The peaks' ice bridges: a chasm crossed from cliff to cliff. A short crack with two slabs of ice shows how they give way;
/// a wide chasm of slabs tests it; on firm rock the wind is shown to push towards the near edge; a long beam of old ice
/// crosses the chasm in the wind; after a rest, slabs and wind together. Past a long rest a hoist that rises and sinks in a
/// gap is shown out of the wind, then a long run of slabs; a beam in the wind ending in a hoist, and a faster one; and last
/// the worst of it: slabs and beams in the wind, a hoist that the wind swings, a long bridge of slabs, a hoist, and a whirl of snow
/// that sweeps down the last rock before the shrine. A fall anywhere brings the fighter back to the last checkpoint, each one before a hard
/// part, and the shrine at the far side opens the results.
/// </summary>
public static class IceBridges
{
    public static StagePlan Plan { get; } = new(Stages.Name(2, 1), 2, 1, new Peaks(Peaks.Part.IceBridges), Music.Worlds[2])
    {
        Common = [EnemyKinds.FrostTrooper, EnemyKinds.Sniper],
        Medium = EnemyKinds.Heavy,
        Special = EnemyKinds.Flyer,
        Boss = new MediumBossKind("Warden", EnemyKinds.Heavy, 36),
        Length = 340,

        // Where its pictures are taken: the first crack, the wide chasm, the wind on the beam, the slabs in the wind, the hoist
        // and the last crossing.
        Stops = [9, 28, 136, 191, 256, 300],
        ClockItem = false,
    };

    /// <summary>The cliffs, from x to x; between them the chasm.</summary>
    public static readonly (float From, float To)[] Land =
        [(-14, 12), (15, 24), (36, 47), (61, 70), (90, 110), (113.2f, 128), (146, 156), (173.2f, 190), (193.2f, 210), (236, 246), (278, 290), (303.2f, 354)];

    /// <summary>Where a fighter who falls comes back: the start, then before each hard part.</summary>
    public static readonly (float X, float Y)[] Checkpoints = [(0, 0.3f), (18, 1), (44, 1), (64, 1), (96, 1), (120, 1), (150, 1), (180, 1), (238, 1), (282, 1)];

    public const float Goal = 334;

    /// <summary>From <see cref="Windy"/> to <see cref="Calm"/> the fighter may be pushed off the line of the way, towards the near edge; and so again in each of the later stretches.</summary>
    public const float Windy = 38, Calm = 92;

    /// <summary>The windy stretches, from x to x, where the fighter's depth is freed.</summary>
    private static readonly (float From, float To)[] Gales = [(Windy, Calm), (154, 172), (210, 238), (244, 282)];

    private const float Z = 0.7f, Surface = StagePlace.Floor - 0.11f;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster) => TrapCourse.Build(scene, Plan, roster, Checkpoints, Goal, fallAt: -12, scene =>
    {
        Cliffs(scene);
        Lay(scene);
        foreach (var (from, to) in Gales)
        {
            Depth(scene, from, -0.8f);
            Depth(scene, to, Z);
        }

        scene.Add(Shrine()).LocalPosition = new Vector3(Goal, 1, Z);
    });

    /// <summary>The frame's floor runs the whole stage: here only the cliffs are firm.</summary>
    private static void Cliffs(Scene scene)
    {
        TrapCourse.WithoutFloor(scene);
        foreach (var (from, to) in Land)
        {
            var rock = scene.Add("cliff", new Vector3((from + to) / 2, StagePlace.Floor - 0.5f, Z));
            (rock.Tag, rock.Layer) = (Tags.Suelo, Game.Layers.Ground);
            rock.Add(new BoxCollider { Size = new Vector3(to - from, 1, 8) });
        }
    }

    /// <summary>The stage's rhythm: show, test, rest; then harder.</summary>
    private static void Lay(Scene scene)
    {
        // Shown where a fall costs little: a crack three steps wide, on two slabs.
        Slabs(scene, 12, 15, 2);

        // The wide chasm, on six slabs: keep walking.
        Slabs(scene, 24, 36, 6);

        // On firm rock the wind is felt first; walking into the picture holds against it.
        scene.Add(TrapPieces.WindGust(new Vector3(41.5f, StagePlace.Floor, Z), 5));

        // The long beam in the wind.
        scene.Add(TrapPieces.IceBeam(new Vector3(54, Surface, Z), 14));
        scene.Add(TrapPieces.WindGust(new Vector3(54, StagePlace.Floor, Z), 10));

        // Slabs, then a beam in the wind to catch a breath on, then slabs again.
        Slabs(scene, 70, 80, 5);
        scene.Add(TrapPieces.IceBeam(new Vector3(82, Surface, Z), 4));
        scene.Add(TrapPieces.WindGust(new Vector3(82, StagePlace.Floor, Z), 4));
        Slabs(scene, 84, 90, 3);

        // Past a long rest, shown out of the wind: a hoist that rises and sinks in a gap, to be met at the top.
        Hoist(scene, 110, 0.8f);

        // Tested: a long run of slabs, then a beam in the wind and a hoist at its end.
        Slabs(scene, 128, 146, 9);
        scene.Add(TrapPieces.IceBeam(new Vector3(163, Surface, Z), 14));
        scene.Add(TrapPieces.WindGust(new Vector3(162, StagePlace.Floor, Z), 10));
        Hoist(scene, 170, 0.9f);

        // A faster hoist, out of the wind.
        Hoist(scene, 190, 1);

        // Slabs, a beam in the wind and slabs again, a longer and harder run than the first.
        Slabs(scene, 210, 220, 5);
        scene.Add(TrapPieces.IceBeam(new Vector3(223, Surface, Z), 6));
        scene.Add(TrapPieces.WindGust(new Vector3(223, StagePlace.Floor, Z), 6));
        Slabs(scene, 226, 236, 5);

        // The climax: a hoist swung by the strongest wind, so that it hangs wherever the fighter is blown, a long beam in that
        // wind, a long bridge of slabs, and a last hoist.
        scene.Add(TrapPieces.SwingingHoist(new Vector3(246 + 1.6f, Surface - 1.1f, Z), 2.8f, reach: 1.1f, speed: 1));
        scene.Add(TrapPieces.IceBeam(new Vector3(257.6f, Surface, Z), 16.8f));
        scene.Add(TrapPieces.WindGust(new Vector3(258, StagePlace.Floor, Z), 12, push: -30));
        Slabs(scene, 266, 278, 6);
        Slabs(scene, 290, 300, 5);
        Hoist(scene, 300, 1.1f);

        // And on the last rock, with the shrine in sight, the wind lifts a whirl of snow off it that sweeps down the way at
        // the fighter: through it, or over it, and on.
        TrapCourse.Cue(scene, "whirl's cue", 306, 1, scene.Add(TrapPieces.SnowDevil(new Vector3(326, StagePlace.Floor, Z))));
    }

    /// <summary>A plate that rises and sinks in a gap 3.2 wide from <paramref name="from"/>, flush with the cliffs at the top.</summary>
    private static void Hoist(Scene scene, float from, float speed) =>
        scene.Add(TrapPieces.MovingPlatform(new Vector3(from + 1.6f, Surface - 1.1f, Z), 2.8f, vertical: true, reach: 1.1f, speed: speed));

    private static void Slabs(Scene scene, float from, float to, int count)
    {
        var width = (to - from) / count;
        for (var i = 0; i < count; i++) scene.Add(TrapPieces.IceSlab(new Vector3(from + (width * (i + 0.5f)), Surface, Z), width - 0.04f));
    }

    /// <summary>A zone that sets how far off the line of the way the fighter may go.</summary>
    private static void Depth(Scene scene, float x, float nearest)
    {
        var zone = scene.Add("depth", new Vector3(x, 1, Z));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 6, 6) });
        zone.Add(new detector { IdAction = ZoneAction.Depth, limiteMinZ = nearest, limiteMaxZ = Z });
    }

    /// <summary>Two pillars of ice under a lintel with a lantern: the far side's shrine.</summary>
    private static Node Shrine()
    {
        var ice = Color.Hex(0x9ad8f0);
        var pillars = Shape.Many(2, i => Shapes.Cylinder(0.28f, 4, 8).Move(((i * 2) - 1) * 1.6f, -1.25f, 1.2f)).Paint(ice);
        var lintel = Shapes.Box(4.4f, 0.35f, 0.6f, 0.05f).Move(0, 2.8f, 1.2f).Paint(Color.Hex(0x3a4a6a)) + Shapes.Box(4, 0.2f, 0.5f).Move(0, 2.4f, 1.2f).Paint(Color.Hex(0xc03a3a));
        var shrine = Scenery.Piece("shrine", pillars + lintel, Scenery.Near);
        shrine.Adopt(Scenery.Piece("lantern", Shapes.Oval(0.22f, 0.3f, 0.22f, 8).Move(0, 2.05f, 1.2f).Paint(Color.Hex(0xffd080)), Scenery.Lamp));
        shrine.Child("light", new Vector3(0, 2, 0.4f)).Add(new PointLight { Color = Color.Hex(0xffc070), Intensity = 1.4f, Range = 7 });
        return shrine;
    }
}
