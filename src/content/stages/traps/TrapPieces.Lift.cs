namespace Ostrana.Content;

// The cable lift's pieces: the cabin that carries the fighter up the line, the buffer at the top that wrecks it, and the
// flying robot that guards the valley station.
public static partial class TrapPieces
{
    private static readonly Color CabinRed = Color.Hex(0xc8342a), Lens = Color.Hex(0x40c8ff);

    /// <summary>
    /// An open cabin hung from the cable by its arm, its floor level with the ground where it waits. The first step aboard
    /// starts the ride: the controls are taken, and it climbs <paramref name="climb"/> for each step along until something
    /// ends the ride. It carries the name that the buffer at the top of the line knows it by.
    /// </summary>
    public static Node Cabin(Vector3 at, float speed, float climb)
    {
        var cabin = new Node("H2") { LocalPosition = at, Tag = Tags.Suelo, Layer = Game.Layers.Ground };
        const float width = 2.4f;
        var shell = Shapes.Box(width, Thickness, 1.4f, 0.03f).Paint(Wood)
            + Shapes.Box(width + 0.02f, 0.05f, 0.06f).Move(0, Thickness / 2, -0.7f).Paint(Safe)
            + Shape.Many(4, i => Shapes.Box(0.08f, 2.2f, 0.08f).Move((i % 2 * 2 - 1) * (width / 2 - 0.05f), 1.1f, (i / 2 * 2 - 1) * 0.65f)).Paint(Steel)
            + Shapes.Box(width + 0.2f, 0.16f, 1.6f, 0.05f).Move(0, 2.25f, 0).Paint(CabinRed)
            + Shapes.Box(width, 0.45f, 0.06f).Move(0, 0.3f, 0.68f).Paint(CabinRed.Darker(0.2f))
            + Shape.Many(2, i => Shapes.Box(0.06f, 0.06f, 1.3f).Move((i * 2 - 1) * (width / 2 - 0.05f), 0.9f, 0)).Paint(Steel)
            + Shapes.Box(0.12f, 1.1f, 0.12f).Move(0, 2.85f, 0).Paint(Iron) + Shapes.Cylinder(0.22f, 0.12f, 12).Turn(90, 0, 0).Move(0, 3.4f, 0).Paint(Iron.Lighter(0.2f));
        cabin.Adopt(Scenery.Piece("cabin", shell, Scenery.Near));
        cabin.Add(new RigidBody { IsKinematic = true });
        cabin.Add(new BoxCollider { Size = new Vector3(width, Thickness, 1.4f) });
        var ride = cabin.Add(new actionTraps
        {
            idAction = TrapMotion.CableCar,
            velocidad = speed,
            velocidadCondicionada = speed * climb,
            auto = true,
            changeTopeMax = true,
            detenerWarior = true,
            idColision = TrapContact.Carries,
            idCollisionStay = TrapStay.GroundsRiderAndStarts,
        });

        // It waits where it is put: both ends of its way at its start, until the ride moves the far one out along the line.
        (ride.topeMin, ride.topeMax) = (at.X, at.X);

        // The camera keeps the rider in view as the cabin climbs.
        cabin.Add(new actionTraps { idColision = TrapContact.None, idCollisionStay = TrapStay.GroundsAndAimsCamera });
        return cabin;
    }

    /// <summary>
    /// The buffer at the top of the line: the cabin that runs into it is wrecked, the rider thrown clear onto the landing and
    /// given the controls back, and the fall zone raised to <paramref name="fallAt"/>, below the landing.
    /// </summary>
    public static Node Buffer(Vector3 at, float fallAt)
    {
        // The rider passes through it, so that only the cabin meets it.
        var buffer = new Node("buffer") { LocalPosition = at, Layer = Game.Layers.Harmless };
        var springs = Shape.Many(2, i => Shapes.Hoop(0.18f, 0.04f, 10, 3).Turn(0, 0, 90).Move(-0.1f, (i * 0.6f) - 0.3f, 0)).Paint(Steel)
            + Shapes.Box(0.2f, 1.2f, 1.2f, 0.04f).Move(0.1f, 0, 0).Paint(Iron) + Shapes.Box(0.22f, 1.22f, 0.2f).Move(0.1f, 0, -0.5f).Paint(Danger);
        buffer.Adopt(Scenery.Piece("springs", springs, Scenery.Near));
        // Loose in place rather than held: a body held in place is not struck by a moving one.
        buffer.Add(new RigidBody { Locks = Locks.Rotation, UseGravity = false, Mass = 50 });
        buffer.Add(new BoxCollider { Size = new Vector3(0.4f, 1.2f, 1.2f) });
        buffer.Add(new actionTraps { idColision = TrapContact.Crashes, shoqueSuelo = Sounds.Explosion, yPosCheckpoint = fallAt });
        return buffer;
    }

    /// <summary>
    /// A brass drone with one blue lens, that patrols <paramref name="reach"/> either side of where it is put, at the player's
    /// depth, and once it has seen him within <paramref name="sight"/> fires on him every <paramref name="every"/> seconds
    /// until it is called away. One with no sight only patrols at its own depth, to be seen from afar.
    /// </summary>
    public static Node FlyingRobot(Vector3 at, float reach, float every = 1.1f, float sight = 7)
    {
        // Made facing −x, the way that the shots of a trap that is not turned fly.
        var robot = new Node("flying robot") { LocalPosition = at };
        var body = Shapes.Oval(0.4f, 0.28f, 0.34f, 12).Paint(Brass) + Shapes.Box(0.5f, 0.08f, 0.5f).Move(0, -0.2f, 0).Paint(Iron)
            + Shape.Many(2, i => Shapes.Box(0.6f, 0.05f, 0.08f).Move(0, 0.2f, (i * 2 - 1) * 0.3f)).Paint(Iron.Lighter(0.1f));
        robot.Adopt(Scenery.Piece("hull", body, Scenery.Near));
        robot.Adopt(Scenery.Piece("lens", Shapes.Ball(0.11f, 10).Move(-0.36f, 0, 0).Paint(Lens), Scenery.Lamp));
        foreach (var side in new[] { -1, 1 })
        {
            var rotor = robot.Child("rotor", new Vector3(0, 0.26f, side * 0.3f));
            rotor.Adopt(Scenery.Piece("blades", Shape.Many(2, i => Shapes.Box(0.7f, 0.02f, 0.07f).Turn(0, i * 90, 0)).Paint(Steel.Lighter(0.2f)), Scenery.Near));
            Scenery.Turning(rotor, Vector3.UnitY, 1400 * side);
        }

        robot.Child("glow", new Vector3(-0.5f, 0, 0)).Add(new PointLight { Color = Lens, Intensity = 0.8f, Range = 3 });
        if (sight > 0) robot.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(sight, 3, 3), Center = new Vector3(-sight / 2, -0.6f, 0) });
        var trap = robot.Add(new actionTraps { flyBot = sight > 0, idAction = sight > 0 ? TrapMotion.ShuttleAtPlayerDepth : TrapMotion.Shuttle, horizontal = true, velocidad = 0.4f, timeToShot = every, idColision = TrapContact.None });
        (trap.topeMin, trap.topeMax) = (-reach, reach);
        return robot;
    }
}
