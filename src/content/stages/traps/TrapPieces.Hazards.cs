namespace Ostrana.Content;

// What hurts: the spear launcher, the runaway millstone, the rock fall and the great ball.
public static partial class TrapPieces
{
    /// <summary>An iron launcher that spots the player in front of it and fires spears for three seconds.</summary>
    /// <param name="facesLeft">Fires towards −x. A shot flies towards −x from a trap that is not turned, so the piece is
    /// made facing −x and turned to face +x.</param>
    public static Node SpearLauncher(Vector3 at, bool facesLeft = true, float sight = 5)
    {
        var launcher = new Node("SpearLauncher") { LocalPosition = at, LocalRotation = facesLeft ? Quaternion.Identity : Rotations.Yaw(180) };
        var body = Shapes.Box(0.5f, 0.6f, 0.6f, 0.04f).Paint(Iron) + Shapes.Cylinder(0.12f, 0.4f, 10).Turn(0, 0, 90).Move(-0.25f, 0.05f, 0).Paint(Iron.Lighter(0.1f))
            + Shapes.Box(0.52f, 0.08f, 0.62f).Move(0, 0.2f, 0).Paint(Danger);
        launcher.Adopt(Scenery.Piece("launcher", body, Scenery.Near));
        launcher.Adopt(Scenery.Piece("eye", Shapes.Ball(0.06f, 8).Move(-0.26f, 0.2f, 0).Paint(Glow), Scenery.Lamp));
        launcher.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(sight, 1.6f, 1.6f), Center = new Vector3(-sight / 2, 0.3f, 0) });
        launcher.Add(new actionTraps { enemigo = true, idColision = TrapContact.None, timeToShot = 1.5f });
        return launcher;
    }

    /// <summary>
    /// A millstone of the gate's works, carved with a red-stained sun, broken loose: it rolls on its rim along the way at the
    /// fighter, low enough to be jumped, strikes whoever it meets, and topples out of sight <paramref name="life"/> seconds
    /// later. It waits switched off until its cue.
    /// </summary>
    public static Node StoneWheel(Vector3 at, float speed = -4, float radius = 0.45f, float life = 5)
    {
        var wheel = new Node("stone wheel") { LocalPosition = at, Layer = Game.Layers.Debris, Active = false };
        var spin = wheel.Child("turning", Vector3.Zero);
        var stone = Shapes.Cylinder(radius, 0.32f, 16).Move(0, -0.16f, 0).Turn(90, 0, 0).Paint(Color.Hex(0x8a826a))
            + Shapes.Hoop(radius, 0.05f, 16, 3).Turn(90, 0, 0).Paint(Color.Hex(0x6a6250))
            + Shape.Many(8, i => Shapes.Box(0.04f, radius * 0.7f, 0.34f).Move(0, radius * 0.45f, 0).Turn(0, 0, i * 45)).Paint(Danger.Darker(0.35f))
            + Shapes.Cylinder(0.1f, 0.4f, 8).Move(0, -0.2f, 0).Turn(90, 0, 0).Paint(Iron);
        spin.Adopt(Scenery.Piece("millstone", stone, Scenery.Near));

        // Its turn each frame matches how far it rolls along the floor.
        spin.Add(new actionTraps { idAction = TrapMotion.Spin, velocidad = -speed / radius * 57.3f / 60 * 2, idColision = TrapContact.None });
        wheel.Add(new RigidBody { Mass = 6, Locks = Locks.Rotation | Locks.PositionZ });
        wheel.Add(new SphereCollider { Radius = radius });

        // It rolls on the ground alone; what strikes is a shell about it.
        var strike = wheel.Child("strike");
        (strike.Tag, strike.Layer) = (Tags.Cenemigo2, Game.Layers.RivalAttack);
        strike.Add(new SphereCollider { IsTrigger = true, Radius = radius * 1.1f });
        wheel.Add(new actionTraps { idAction = TrapMotion.PushAlong, velocidad = speed, desactivable = true, valor2 = life, idColision = TrapContact.None });
        return wheel;
    }

    /// <summary>
    /// Boulders held on a ledge above, which come down one after another once the player walks under them. A rock strikes
    /// whoever it meets, lands with a thud and a puff of dust, and is back on its ledge six seconds later, so that no rubble
    /// is left to wall the way. The rocks themselves rest on the ground alone; what strikes is a shell about each.
    /// </summary>
    public static Node RockFall(Vector3 at, int rocks = 5, float spread = 2.4f)
    {
        var fall = new Node("rock fall") { LocalPosition = at };
        fall.Adopt(Scenery.Piece("ledge", Shapes.Box(spread + 1, 0.3f, 1.2f, 0.05f).Move(0, 3.4f, 0.4f).Paint(Iron.Lighter(0.15f)), Scenery.Near));
        var random = new RandomSource(rocks);
        var held = new Node[rocks];
        for (var i = 0; i < rocks; i++)
        {
            var rock = fall.Child($"rock {i}", new Vector3((-spread / 2) + (spread * i / Math.Max(1, rocks - 1)), 3 + random.Range(0, 0.3f), 0));
            rock.Layer = Game.Layers.Debris;
            var size = random.Range(0.22f, 0.32f);
            rock.Adopt(Scenery.Piece("stone", Shapes.Oval(size, size * 0.85f, size, 7).Turn(0, random.Range(0, 90), random.Range(0, 40)).Paint(Color.Hex(0x6a5a52)), Scenery.Near));
            rock.Add(new RigidBody { IsKinematic = true, Mass = 3, Locks = Locks.Rotation });
            rock.Add(new SphereCollider { Radius = size });
            rock.Add(new hideShowThings { idAction = hideShowThings.Lands, idHumo = 1, sonido = Sounds.RockBreak });
            var strike = rock.Child("strike");
            (strike.Tag, strike.Layer) = (Tags.Cenemigo, Game.Layers.RivalAttack);
            strike.Add(new SphereCollider { IsTrigger = true, Radius = size * 1.15f });
            held[i] = rock;
        }

        fall.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(spread * 0.6f, 2, 2), Center = new Vector3(-spread, 0.8f, 0) });
        fall.Add(new actionTraps { rocas = true, valor = rocks - 1, obstaculos = held, idColision = TrapContact.None });
        return fall;
    }

    /// <summary>
    /// A great stone ball held high; it drops when the player comes within <paramref name="lead"/> of it, and rolls on along
    /// the floor at the player, crushing all.
    /// </summary>
    public static Node RollingBall(Vector3 at, float speed = -2.4f, float radius = 0.9f, float lead = 0)
    {
        var ball = new Node("great ball") { LocalPosition = at };
        var stone = Shapes.Ball(radius, 14).Paint(Color.Hex(0x7a6a5a)) + Shape.Many(4, i => Shapes.Hoop(radius * 1.001f, 0.04f, 14, 3).Turn(i * 45, 0, 90).Paint(Danger.Darker(0.3f)));
        ball.Adopt(Scenery.Piece("stone", stone, Scenery.Near));
        ball.Add(new RigidBody { IsKinematic = true, Mass = 20, Locks = Locks.Rotation | Locks.PositionZ });
        ball.Add(new SphereCollider { Radius = radius });
        ball.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.2f, 8, 3), Center = new Vector3(-lead, -3, 0) });
        ball.Add(new AudioSource());
        ball.Add(new actionTraps { bigBola = true, velocidad = speed, sonido = Sounds.Slam, idColision = TrapContact.Falls });
        return ball;
    }
}
