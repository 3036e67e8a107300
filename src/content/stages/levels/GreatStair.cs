namespace Ostrana.Content;

/// <summary>
/// The jungle's great stair, climbed in three flights with great balls rolling after the fighter. On the plaza a ball rolls in
/// the channel beside the way, where it can be watched; each flight then lets a ball drop behind the fighter that chases him
/// along the terrace while rocks come down ahead, faster and with more rocks each time, and a rest with a checkpoint at each
/// landing. A ball that reaches the end of its terrace is sent back to roll again. Beyond the top of the stair the upper
/// precinct is broken by pits: planks over a short one, a launcher shown alone, a long bridge under its fire, a slab that
/// rises and sinks in a pit and a crossfire; and last a bridge of planks and the fastest ball of all, under rocks, to the
/// shrine, which is the goal.
/// </summary>
public static class GreatStair
{
    public static StagePlan Plan { get; } = new(Stages.Name(1, 2), 1, 2, new Jungle(Jungle.Part.GreatStair), Music.Worlds[1])
    {
        Common = [EnemyKinds.Raider, EnemyKinds.Clinger],
        Medium = EnemyKinds.Brute,
        Special = EnemyKinds.Clinger,
        Boss = new MediumBossKind("Stair Warden", EnemyKinds.Brute, 30),
        Length = 372,

        // Where its pictures are taken: the plaza, each chase, the precinct and the last chase.
        Stops = [8, 34, 80, 124, 170, 262, 310],
        ClockItem = false,
    };

    /// <summary>The flights: where each ramp starts, and the height of the terrace it climbs to.</summary>
    public static readonly (float From, float Height)[] Flights = [(18, 1), (62, 2), (108, 3)];

    /// <summary>The x of each checkpoint: the start, each landing before its chase, and before each hard part of the precinct.</summary>
    public static readonly float[] Checkpoints = [0, 25, 68, 114, 147, 190, 240, 280];

    /// <summary>The pits that break the top terrace, from x to x.</summary>
    public static readonly (float From, float To)[] Pits = [(150, 154), (196, 206), (250, 253.2f), (284, 296)];

    public const float Goal = 366;

    private const float RampLength = 4;
    private const float Depth = 2.6f;
    private const float Z = 0.7f;

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster)
    {
        TrapCourse.Build(scene, Plan, roster, [.. Checkpoints.Select(x => (x, Height(x) + 1))], Goal, -40, scene =>
        {
            CutFloor(scene);
            AddStair(scene);
            Lay(scene);
        });
        DrawShrine(scene.Roots.First(root => root.Name == "goal"));
    }

    /// <summary>The height of the ground at x, above the floor.</summary>
    public static float Height(float x)
    {
        var height = 0f;
        var below = 0f;
        foreach (var (from, top) in Flights)
        {
            if (x >= from + RampLength) height = top;
            else if (x > from) height = below + ((top - below) * (x - from) / RampLength);
            below = top;
        }

        return height;
    }

    /// <summary>The frame's floor runs the stage's length; here it ends under the first terrace, so that a pit in the top one is a fall.</summary>
    private static void CutFloor(Scene scene)
    {
        var floor = scene.Roots.First(root => root.Name == "floor");
        var (from, to) = (Plan.Start - 12, Flights[0].From + RampLength + 1);
        floor.LocalPosition = floor.LocalPosition with { X = (from + to) / 2 };
        floor.Require<BoxCollider>().Size = floor.Require<BoxCollider>().Size with { X = to - from };
    }

    /// <summary>
    /// Each flight is a ramp that the feet climb, drawn as steps, and a terrace of stone blocks on to the next; the top terrace
    /// runs on to the stage's end, broken by the pits.
    /// </summary>
    private static void AddStair(Scene scene)
    {
        var stair = scene.Add("stair");
        var below = 0f;
        for (var i = 0; i < Flights.Length; i++)
        {
            var (from, top) = Flights[i];
            var ends = i + 1 < Flights.Length ? Flights[i + 1].From + RampLength : Pits[0].From;
            Ramp(stair, from, below, top);
            Terrace(stair, i, from + RampLength, ends, top);
            below = top;
        }

        for (var i = 0; i < Pits.Length; i++)
        {
            var ends = i + 1 < Pits.Length ? Pits[i + 1].From : Plan.Length + 12;
            Terrace(stair, Flights.Length + i, Pits[i].To, ends, below);
            scene.Add(TempleGate.Trench(Pits[i].From, Pits[i].To, 40 + i));
        }
    }

    private static void Ramp(Node stair, float from, float low, float high)
    {
        var (rise, run) = (high - low, RampLength);
        var slope = float.RadiansToDegrees(MathF.Atan2(rise, run));
        var length = MathF.Sqrt((rise * rise) + (run * run));
        var ramp = stair.Child("flight", new Vector3(from + (run / 2), StagePlace.Floor + low + (rise / 2) - 0.15f, Z));
        ramp.LocalRotation = Rotations.FromAngles(0, 0, slope);
        (ramp.Tag, ramp.Layer) = (Tags.Suelo, Game.Layers.Ground);
        ramp.Add(new BoxCollider { Size = new Vector3(length, 0.3f, Depth) });

        // The steps as the eye sees them: eight treads under the slope that the feet follow.
        const int treads = 8;
        var steps = Shape.Many(treads, i =>
        {
            var height = low + (rise * (i + 1) / treads);
            return Shapes.Box(run / treads + 0.02f, height + 0.05f, Seen + 0.2f, 0.02f).Move(from + (run * (i + 0.5f) / treads), StagePlace.Floor + (height / 2), Z + ((Seen - Depth) / 2))
                .Paint(i % 2 == 0 ? StairStone : StairStone.Darker(0.08f));
        });
        var nosing = Shape.Many(treads, i => Shapes.Box(0.08f, 0.05f, Seen + 0.22f).Move(from + (run * (i + 1) / treads) - 0.02f, StagePlace.Floor + low + (rise * (i + 1) / treads), Z + ((Seen - Depth) / 2)))
            .Paint(Moss);
        stair.Adopt(Scenery.Piece("steps", steps + nosing, Scenery.Near));
    }

    /// <summary>A terrace from <paramref name="from"/> to <paramref name="to"/>, faced with blocks, with carved posts along its edge.</summary>
    private static void Terrace(Node stair, int index, float from, float to, float height)
    {
        var length = to - from;
        var terrace = stair.Child($"terrace {(index + 1).ToText()}", new Vector3((from + to) / 2, StagePlace.Floor + (height / 2), Z));
        (terrace.Tag, terrace.Layer) = (Tags.Suelo, Game.Layers.Ground);
        terrace.Add(new BoxCollider { Size = new Vector3(length, height, Depth) });

        var random = new RandomSource(60 + index);
        var blocks = Shape.Many((int)(length / 2.2f), i =>
        {
            var x = -length / 2 + (i * 2.2f) + 1.1f;
            return Shapes.Box(2.16f, height - 0.04f, 0.2f, 0.04f).Move(x, 0, -(Depth / 2) - 0.08f).Paint(StairStone.Darker(random.Range(0, 0.14f)));
        });
        var top = Shapes.Box(length, 0.12f, Seen, 0.03f).Move(0, (height / 2) - 0.02f, (Seen - Depth) / 2)
            .Map(point => new Vector2((point.X + from) / TileSize, point.Z / TileSize));
        var lip = Shapes.Box(length, 0.05f, 0.1f).Move(0, (height / 2) + 0.04f, -(Depth / 2) - 0.06f).Paint(Moss);
        var posts = Shape.Many((int)(length / 9), i => Shapes.Box(0.35f, 0.9f, 0.35f, 0.05f).Move(-length / 2 + 4 + (i * 9), (height / 2) + 0.45f, (Depth / 2) - 0.1f))
            .Paint(StairStone.Darker(0.2f));
        terrace.Adopt(Scenery.Piece("facing", blocks + lip + posts, Scenery.Near));
        terrace.Adopt(Scenery.Piece("paving", top, Scenery.Middle with { Texture = Paving }));
        var back = Shapes.Box(length, height, 0.2f).Move(0, 0, Seen - (Depth / 2)).Paint(StairStone.Darker(0.3f));
        terrace.Adopt(Scenery.Piece("riser behind", back, Scenery.Middle));
    }

    private static readonly Color StairStone = Color.Hex(0xa89478), Moss = Color.Hex(0x5a7a3e);

    /// <summary>How deep the terraces are drawn: far deeper than the fighters walk, so that the stair reads as one great flight.</summary>
    private const float Seen = 9, TileSize = 1.8f;

    private static readonly PaintedPicture Paving = FloorPictures.Flagstones("stair paving", new SkiaSharp.SKColor(0xb4, 0xa0, 0x80), new SkiaSharp.SKColor(0x5a, 0x5a, 0x38), 61);

    /// <summary>The stage's rhythm: watch the ball, then run from it; rest; run from a faster one under more rocks.</summary>
    private static void Lay(Scene scene)
    {
        // Shown safely: a ball in the channel beside the plaza, that drops as the fighter passes and rolls to and fro there.
        scene.Add(TrapPieces.GreatBall(At(6, 5), 2, lead: 2, laneDepth: 2.4f));
        scene.Add(TrapPieces.BallCatch(At(16.5f, 0) + new Vector3(0, 0, 2.4f)));

        // The first chase, along the first terrace, with a few rocks ahead.
        Chaser(scene, TrapPieces.GreatBall(At(27, 5.5f), 1.7f, lead: 1.5f));
        scene.Add(TrapPieces.RockFall(At(44, 0), rocks: 4, spread: 2));
        scene.Add(TrapPieces.BallCatch(At(61, 0)));

        // The second: a faster ball, and two rock falls.
        Chaser(scene, TrapPieces.GreatBall(At(70, 5.5f), 1.8f, lead: 1.5f));
        scene.Add(TrapPieces.RockFall(At(82, 0), rocks: 4, spread: 2.4f));
        scene.Add(TrapPieces.RockFall(At(96, 0), rocks: 5, spread: 3));
        scene.Add(TrapPieces.BallCatch(At(107, 0)));

        // The third: the fastest yet, under a long rock fall, up to the top of the stair.
        Chaser(scene, TrapPieces.GreatBall(At(116, 5.5f), 1.9f, lead: 1.5f));
        scene.Add(TrapPieces.RockFall(At(128, 0), rocks: 4, spread: 3.4f));
        scene.Add(TrapPieces.BallCatch(At(143, 0)));

        // The precinct. Shown where nothing else threatens: planks over a short pit, that give way a moment after they are
        // trodden; then a launcher alone on the terrace.
        Planks(scene, Pits[0]);
        scene.Add(TrapPieces.SpearLauncher(At(176, 0.35f)));

        // Tested: a long bridge of planks with a launcher beyond it firing along them.
        Planks(scene, Pits[1]);
        scene.Add(TrapPieces.SpearLauncher(At(209, 0.35f), sight: 6));

        // A slab that rises and sinks in the next pit, to be met at the top; then a crossfire of two launchers.
        scene.Add(TrapPieces.MovingPlatform(At(Pits[2].From + 1.6f, -1.21f), 2.8f, vertical: true, reach: 1.1f, speed: 0.9f));
        scene.Add(TrapPieces.SpearLauncher(At(262, 0.35f), facesLeft: false));
        scene.Add(TrapPieces.SpearLauncher(At(276, 0.35f)));

        // The climax: the longest bridge, and beyond it the fastest ball, dropping behind the fighter and chasing him under
        // two rock falls to the shrine.
        Planks(scene, Pits[3]);
        Chaser(scene, TrapPieces.GreatBall(At(300, 5.5f), 2, lead: 1.5f));
        scene.Add(TrapPieces.RockFall(At(318, 0), rocks: 3, spread: 2.4f));
        scene.Add(TrapPieces.RockFall(At(340, 0), rocks: 4, spread: 3));
        scene.Add(TrapPieces.BallCatch(At(363, 0)));
    }

    /// <summary>Planks two wide, laid edge to edge across a pit and flush with the terrace, that give way a moment after they are trodden.</summary>
    private static void Planks(Scene scene, (float From, float To) pit)
    {
        var count = (int)MathF.Round((pit.To - pit.From) / 2);
        var width = (pit.To - pit.From) / count;
        for (var i = 0; i < count; i++) scene.Add(TrapPieces.FallingPlatform(At(pit.From + (width * (i + 0.5f)), -0.11f), width - 0.04f));
    }

    /// <summary>A ball that chases along the fighter's line, with the dust it raises.</summary>
    private static void Chaser(Scene scene, Node ball)
    {
        scene.Add(ball);
        scene.Add(TrapPieces.BallDust(ball));
    }

    /// <summary>The shrine's gate at the top of the stair: two carved posts under a lintel, its lamps lit.</summary>
    private static void DrawShrine(Node goal)
    {
        var posts = Shape.Many(2, side => Shapes.Box(0.6f, 3.4f, 0.6f, 0.06f).Move(0, 0.45f, (side * 2 - 1) * 1.5f)).Paint(StairStone.Darker(0.1f));
        var lintel = Shapes.Box(0.9f, 0.6f, 4.2f, 0.06f).Move(0, 2.4f, 0).Paint(StairStone.Darker(0.25f)) + Shapes.Box(0.95f, 0.12f, 4.3f).Move(0, 2.05f, 0).Paint(Moss);
        goal.Adopt(Scenery.Piece("shrine gate", posts + lintel, Scenery.Near, new Vector3(0.6f, -1.2f, 1)));
        var lamps = Shape.Many(2, side => Shapes.Ball(0.16f, 8).Move(-0.4f, 1.4f, (side * 2 - 1) * 1.5f)).Paint(Color.Hex(0xffb050));
        goal.Adopt(Scenery.Piece("shrine lamps", lamps, Scenery.Lamp, new Vector3(0.6f, -1.2f, 1)));
        goal.Child("lamplight", new Vector3(0, 0.4f, 0)).Add(new PointLight { Color = Color.Hex(0xffb050), Intensity = 1.2f, Range = 5 });
    }

    /// <summary>A point <paramref name="above"/> the ground at x, on the fighter's line.</summary>
    private static Vector3 At(float x, float above) => new(x, StagePlace.Floor + Height(x) + above, Z);
}
