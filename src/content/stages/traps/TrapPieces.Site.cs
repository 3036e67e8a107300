namespace Ostrana.Content;

// The building site's pieces: spring plates, walls of containers, scaffolds that give way, girders that drop from a crane,
// and a barrier of sandbags to beat down.
public static partial class TrapPieces
{
    private static readonly Color Container = Color.Hex(0x2a7a9a), Scaffold = Color.Hex(0xb8b8c0), Sandbag = Color.Hex(0xb8a070);

    /// <summary>A sprung steel plate in the floor, painted amber: whoever steps on it is thrown high into the air.</summary>
    public static Node SpringPlate(Vector3 at, float impulse = 7)
    {
        var plate = new Node("spring plate") { LocalPosition = at, Tag = Tags.Suelo, Layer = Game.Layers.Ground };
        var look = Shapes.Box(1.1f, 0.1f, 1.2f, 0.02f).Move(0, 0.05f, 0).Paint(Safe).Paint(Iron, Region.Stripes(-0.6f, 0.6f, 5))
            + Shape.Many(2, i => Shapes.Hoop(0.3f, 0.04f, 10, 3).Move((i * 0.6f) - 0.3f, 0.12f, 0)).Paint(Steel.Lighter(0.3f));
        plate.Adopt(Scenery.Piece("plate", look, Scenery.Near));
        plate.Add(new BoxCollider { Size = new Vector3(1.1f, 0.12f, 1.2f), Center = new Vector3(0, 0.06f, 0) });
        plate.Add(new hideShowThings { idAction = hideShowThings.JumpPad, valor = impulse, sonido = Sounds.Spring });
        return plate;
    }

    /// <summary>A wall of shipping containers, <paramref name="high"/> of them stacked, too tall to jump without a spring.</summary>
    public static Node Containers(Vector3 at, int high)
    {
        var wall = new Node("containers") { LocalPosition = at, Tag = Tags.Suelo, Layer = Game.Layers.Ground };
        var colours = new[] { Container, Danger.Darker(0.2f), Color.Hex(0x5a8a3a) };
        var stack = Shape.Many(high, i => Shapes.Box(1.4f, 1.1f, 3, 0.03f).Move(0, 0.55f + (i * 1.1f), 0.8f).Paint(colours[i % 3])
            + Shape.Many(6, j => Shapes.Box(0.04f, 1, 0.04f).Move(0.71f, 0.55f + (i * 1.1f), -0.5f + (j * 0.5f))).Paint(colours[i % 3].Darker(0.3f)));
        wall.Adopt(Scenery.Piece("stack", stack, Scenery.Near));
        wall.Add(new BoxCollider { Size = new Vector3(1.4f, high * 1.1f, 3), Center = new Vector3(0, high * 0.55f, 0) });
        return wall;
    }

    /// <summary>
    /// A scaffold across the way whose poles creak and give way three seconds after the fighter walks under it: its boards
    /// and poles fly apart and come down where he is, if he lingers.
    /// </summary>
    public static Node CollapsingScaffold(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        var scaffold = new Node("scaffold") { LocalPosition = at };
        var pieces = new List<Node>();
        for (var i = 0; i < 6; i++)
        {
            var vertical = i < 3;
            var piece = scaffold.Child(vertical ? "pole" : "board", vertical ? new Vector3((i - 1) * 1.3f, 1.6f, 0.2f) : new Vector3(random.Range(-1, 1), 3.3f + ((i - 3) * 0.2f), 0.5f));
            (piece.Tag, piece.Layer) = (Tags.Cenemigo2, Game.Layers.RivalAttack);
            var size = vertical ? new Vector3(0.1f, 3.2f, 0.1f) : new Vector3(2.6f, 0.1f, 0.7f);
            piece.Adopt(Scenery.Piece("part", Shapes.Box(size.X, size.Y, size.Z).Paint(vertical ? Scaffold : Wood), Scenery.Near));
            piece.Add(new RigidBody { IsKinematic = true, Mass = 1 });
            piece.Add(new BoxCollider { Size = size, IsTrigger = false });
            pieces.Add(piece);
        }

        scaffold.Adopt(Scenery.Piece("warning tape", Shapes.Box(3, 0.08f, 0.02f).Move(0, 1.2f, -0.25f).Paint(Safe).Paint(Iron, Region.Stripes(-1.5f, 1.5f, 8)), Scenery.Near));
        scaffold.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 3, 3), Center = new Vector3(-0.5f, 1.5f, 0) });
        scaffold.Add(new AudioSource());
        scaffold.Add(new danhoCosas { idTipo = danhoCosas.Breaks, idDetector = danhoCosas.ByPresence, cuerpos = [.. pieces], sonido = Sounds.WoodBreak, shake = 0 });
        return scaffold;
    }

    /// <summary>A steel girder high up, out of sight, that drops when it is switched on and lands with dust and a jolt.</summary>
    public static Node Girder(Vector3 at)
    {
        var girder = new Node("girder") { LocalPosition = at, Tag = Tags.Cenemigo2, Layer = Game.Layers.RivalAttack, Active = false };
        var beam = Shapes.Box(2.4f, 0.12f, 0.5f).Move(0, 0.2f, 0).Paint(Danger.Darker(0.1f)) + Shapes.Box(2.4f, 0.12f, 0.5f).Move(0, -0.2f, 0).Paint(Danger.Darker(0.1f))
            + Shapes.Box(2.4f, 0.3f, 0.08f).Paint(Danger.Darker(0.25f));
        girder.Adopt(Scenery.Piece("beam", beam, Scenery.Near));
        girder.Add(new RigidBody { Mass = 6, Locks = Locks.Rotation | Locks.PositionX | Locks.PositionZ });
        girder.Add(new BoxCollider { Size = new Vector3(2.4f, 0.52f, 0.5f) });
        girder.Add(new hideShowThings { idAction = hideShowThings.Lands, idHumo = 1, sonido = Sounds.Slam });
        return girder;
    }

    /// <summary>
    /// A crane's jib laid across the way, high up, and a skip of bricks slung from its trolley that runs out along it and back,
    /// from <paramref name="reach"/> behind the way to as far in front of it: the skip passes through the way at head height,
    /// striped in warning paint, and knocks down whoever it meets.
    /// </summary>
    public static Node CraneSkip(float x, float reach = 2.2f, float speed = 0.4f)
    {
        const float floor = StagePlace.Floor, hang = 1.15f, jib = 7;
        var crane = new Node("crane skip") { LocalPosition = new Vector3(x, floor, 0) };
        var girder = Shapes.Box(0.5f, 0.5f, (reach * 2) + 3, 0.03f).Move(0, jib, 0.3f).Paint(Safe.Darker(0.15f))
            + Shape.Many((int)(reach * 2) + 3, i => Shapes.Box(0.52f, 0.04f, 0.04f).Turn(0, 0, 45).Move(0, jib, -reach - 1.2f + i)).Paint(Iron);
        crane.Adopt(Scenery.Piece("jib", girder, Scenery.Middle));
        var skip = crane.Child("skip", new Vector3(0, hang, -reach));
        (skip.Tag, skip.Layer) = (Tags.Cenemigo2, Game.Layers.RivalAttack);
        var bin = Shapes.Box(1.2f, 0.7f, 0.9f, 0.05f).Paint(Hazard.Darker(0.1f)).Paint(Iron, Region.Stripes(-0.6f, 0.6f, 4))
            + Shape.Many(9, i => Shapes.Box(0.34f, 0.16f, 0.2f, 0.02f).Move(-0.4f + (i % 3 * 0.4f), 0.4f, -0.28f + (i / 3 * 0.28f))).Paint(Color.Hex(0xa8503a));
        var slings = Shape.Many(2, i => Shapes.Box(0.03f, jib - hang - 0.3f, 0.03f).Move((i * 2 - 1) * 0.5f, (jib - hang) / 2 + 0.2f, 0)).Paint(Steel.Lighter(0.3f))
            + Shapes.Box(0.6f, 0.3f, 0.5f, 0.04f).Move(0, jib - hang - 0.4f, 0).Paint(Iron);
        skip.Adopt(Scenery.Piece("bin", bin, Scenery.Near));
        skip.Adopt(Scenery.Piece("slings", slings, Scenery.Middle));
        skip.Add(new RigidBody { IsKinematic = true });
        skip.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.2f, 0.7f, 0.9f) });
        skip.Add(new actionTraps { idAction = TrapMotion.ShuttleInDepth, velocidad = speed, limiteZ = reach, idColision = TrapContact.None });
        return crane;
    }

    /// <summary>A barrier of sandbags across the way: it shakes under blows and, beaten enough, sinks into the ground in its dust.</summary>
    public static Node Sandbags(Vector3 at)
    {
        var barrier = new Node("sandbags") { LocalPosition = at };
        var bags = Shape.Many(28, i => Shapes.Oval(0.36f, 0.16f, 0.5f, 8).Move(((i % 4) - 1.5f) * 0.25f + (i / 4 % 2 * 0.12f), 0.16f + (i / 4 * 0.3f), 0).Paint(i % 3 == 0 ? Sandbag.Darker(0.1f) : Sandbag));
        barrier.Adopt(Scenery.Piece("bags", bags, Scenery.Near));
        barrier.Add(new BoxCollider { Size = new Vector3(1, 2.1f, 3), Center = new Vector3(0, 1.05f, 0), Friction = -1 });
        var dust = barrier.Adopt(FightEffects.Smoke("sandbag dust"));
        barrier.Add(new danhoCosas { idTipo = danhoCosas.Sinks, idDetector = danhoCosas.ByAttacks, salud = 12, Polvo = dust, sonidoHit = Sounds.Punch, desactive = 2 });
        return barrier;
    }
}
