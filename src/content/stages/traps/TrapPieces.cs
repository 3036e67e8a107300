namespace Ostrana.Content;

/// <summary>
/// The stages' moving scenery and hazards, ready to place. What may be stood on is warm wood and steel with an amber edge;
/// what hurts is black iron, red paint and a glow. Each piece is one object with its trap component, body and collider.
/// </summary>
public static partial class TrapPieces
{
    private const float Thickness = 0.22f;

    private static readonly Color Wood = Color.Hex(0x8a6040), Steel = Color.Hex(0x5a6072), Safe = Color.Hex(0xffb020);
    private static readonly Color Iron = Color.Hex(0x22202a), Danger = Color.Hex(0xe0302a), Glow = Color.Hex(0xff5a30);

    /// <summary>
    /// A platform that glides to and fro along x, or up and down, <paramref name="reach"/> either side of where it is put. One
    /// that <paramref name="keepsDepth"/> goes up and down wherever the fighter stands in depth, as a car swung on its ropes.
    /// </summary>
    public static Node MovingPlatform(Vector3 at, float width, bool vertical = false, float reach = 1.5f, float speed = 0.8f, bool keepsDepth = false)
    {
        var platform = Platform("moving platform", at, width, Steel);
        var trap = platform.Add(new actionTraps
        {
            idAction = !vertical ? TrapMotion.Shuttle : keepsDepth ? TrapMotion.LiftAtPlayerDepth : TrapMotion.Lift,
            horizontal = !vertical,
            velocidad = speed,
            idColision = TrapContact.None,
            idCollisionStay = TrapStay.GroundsAndAimsCamera,
        });
        (trap.topeMin, trap.topeMax) = (-reach, reach);

        return platform;
    }

    /// <summary>
    /// Old planks that shake a moment after they are stepped on, drop, and come back blinking: cracked, so that they warn
    /// before they give way.
    /// </summary>
    public static Node FallingPlatform(Vector3 at, float width)
    {
        var platform = Platform("falling platform", at, width, Wood.Darker(0.1f));
        var cracks = Shape.Many(3, i => Shapes.Box(0.04f, 0.02f, 0.5f).Turn(0, 25 - (i * 30), 0).Move((i - 1) * width / 3.5f, Thickness / 2 + 0.005f, 0));
        platform.Adopt(Scenery.Piece("cracks", cracks.Paint(Iron), Scenery.Near));
        platform.Add(new actionTraps { idColision = TrapContact.Falls, tiempoToShake = 0.6f, timeShake = 0.9f, shakeAmount = 0.03f, posXFijo = true });
        return platform;
    }

    /// <summary>A sprung crate that leaps whenever it lands, and carries whoever rides it up.</summary>
    public static Node BouncePad(Vector3 at, int impulse = 6)
    {
        var pad = new Node("bounce pad") { LocalPosition = at, Tag = Tags.Suelo, Layer = Game.Layers.Ground };
        var body = Shapes.Box(0.9f, 0.3f, 0.9f, 0.04f).Paint(Wood) + Shapes.Box(0.92f, 0.06f, 0.92f).Move(0, 0.16f, 0).Paint(Safe)
            + Shape.Many(3, i => Shapes.Hoop(0.28f - (i * 0.03f), 0.03f, 10, 3).Move(0, -0.2f - (i * 0.09f), 0)).Paint(Steel);
        pad.Adopt(Scenery.Piece("crate", body, Scenery.Near));
        pad.Add(new RigidBody { Locks = Locks.Rotation | Locks.PositionX | Locks.PositionZ, Mass = 2 });
        pad.Add(new BoxCollider { Size = new Vector3(0.9f, 0.55f, 0.9f), Center = new Vector3(0, -0.1f, 0) });
        pad.Add(new AudioSource { Clip = Sounds.Spring, Volume = 0.6f });
        pad.Add(new actionTraps { idColision = TrapContact.Bounces, valor = impulse });
        return pad;
    }

    /// <summary>A board of the given width and look, with its amber edge; the fighters stand on it as on the ground.</summary>
    private static Node Platform(string name, Vector3 at, float width, Color top)
    {
        var platform = new Node(name) { LocalPosition = at, Tag = Tags.Suelo, Layer = Game.Layers.Ground };
        var board = Shapes.Box(width, Thickness, 1.2f, 0.03f).Paint(top)
            + Shapes.Box(width + 0.02f, 0.05f, 0.06f).Move(0, Thickness / 2, -0.6f).Paint(Safe)
            + Shape.Many(2, i => Shapes.Box(0.12f, 0.3f, 1.1f).Move((i * 2 - 1) * (width / 2 - 0.2f), -0.2f, 0)).Paint(Steel.Darker(0.2f));
        platform.Adopt(Scenery.Piece("board", board, Scenery.Near));
        platform.Add(new RigidBody { IsKinematic = true });
        platform.Add(new BoxCollider { Size = new Vector3(width, Thickness, 1.2f) });
        return platform;
    }
}
