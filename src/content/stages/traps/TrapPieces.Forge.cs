namespace Ostrana.Content;

// The forge's pieces: steam hammers that pound the floor, channels of lava, and the nozzles that spit fire down the way.
public static partial class TrapPieces
{
    private static readonly Color Molten = Color.Hex(0xff7a1a), WhiteHot = Color.Hex(0xffe08a), Hazard = Color.Hex(0xf0c020);

    /// <summary>
    /// A steam hammer: a black iron head striped in warning yellow, glowing hot beneath, that pounds the floor from
    /// <paramref name="high"/> down to it and back. Whoever it strikes is thrown. A flywheel beside the frame turns as it works.
    /// </summary>
    /// <param name="phase">How far down the stroke it starts, from 0 (at the top) to 1 (on the floor, rising).</param>
    /// <param name="saw">A toothed saw, white-hot at its rim, spins on the head's face and rides up and down with it.</param>
    /// <param name="dropsIn">The head waits up in the roof, switched off, until something switches it on; then it comes down
    /// its posts to the top of its stroke and sets to work.</param>
    public static Node Crusher(float x, float high = 4, float speed = 0.2f, float phase = 0, bool saw = false, bool dropsIn = false)
    {
        const float floor = StagePlace.Floor, half = 0.45f, top = 5;
        var frame = new Node("steam hammer") { LocalPosition = new Vector3(x, floor, 0.7f) };
        var posts = Shape.Many(2, i => Shapes.Box(0.22f, top, 0.3f).Move(((i * 2) - 1) * 0.85f, top / 2, 0.65f)).Paint(Iron.Lighter(0.08f))
            + Shapes.Box(2, 0.35f, 0.5f, 0.05f).Move(0, top, 0.65f).Paint(Iron.Lighter(0.12f))
            + Shapes.Box(2.1f, 0.12f, 1.4f).Move(0, 0.02f, 0).Paint(Hazard.Darker(0.2f));
        frame.Adopt(Scenery.Piece("frame", posts, Scenery.Near));
        frame.Adopt(Scenery.Piece("warning lamp", Shapes.Ball(0.09f, 8).Move(0, top + 0.25f, 0.4f).Paint(Danger), Scenery.Lamp));
        var wheel = frame.Child("flywheel", new Vector3(1.05f, top - 0.6f, 0.8f));
        wheel.Adopt(Scenery.Piece("wheel", (Shapes.Hoop(0.5f, 0.07f, 14, 4).Turn(90, 0, 0) + Shape.Many(3, i => Shapes.Box(0.06f, 1, 0.06f).Turn(0, 0, i * 60))).Paint(Iron.Lighter(0.2f)), Scenery.Near));
        wheel.Add(new actionTraps { idAction = TrapMotion.Spin, velocidad = 14, idColision = TrapContact.None });

        // It stops short of the floor by more than a fighter lying there, so that one it has thrown is not struck again as he gets up.
        var (low, rise) = (floor + half + 0.55f, high - half - 0.55f);
        var startY = low + (rise * (1 - phase));
        var head = frame.Adopt(new Node("hammer head") { LocalPosition = new Vector3(0, startY - floor, 0), Tag = Tags.Demoledor });
        var iron = Shapes.Box(1.3f, half * 2, 1.1f, 0.06f).Paint(Iron)
            + Shape.Many(4, i => Shapes.Box(0.16f, half * 1.6f, 1.12f).Turn(0, 0, 30).Move(-0.45f + (i * 0.3f), 0, 0)).Paint(Hazard)
            + Shapes.Cylinder(0.14f, 4, 8).Move(0, half, 0.1f).Paint(Steel);
        head.Adopt(Scenery.Piece("iron", iron, Scenery.Near));
        head.Adopt(Scenery.Piece("hot face", Shapes.Box(1.24f, 0.06f, 1.04f).Move(0, -half - 0.01f, 0).Paint(Molten), Scenery.Lamp));
        head.Add(new RigidBody { IsKinematic = true });
        head.Add(new BoxCollider { Size = new Vector3(1.3f, half * 2, 1.1f) });
        var trap = head.Add(new actionTraps { idAction = TrapMotion.LiftFast, velocidad = speed, idColision = TrapContact.None, listo = phase > 0 });
        (trap.topeMin, trap.topeMax) = (low - startY, low + rise - startY);
        if (dropsIn)
        {
            // Its ends are measured from where it is first switched on, up in the roof; it sinks from there to the top of its
            // stroke and pounds from then on.
            const float roof = 6;
            head.LocalPosition += Vector3.UnitY * roof;
            head.Active = false;
            (trap.idAction, trap.valor, trap.limiteZ, trap.listo) = (TrapMotion.Sink, TrapMotion.LiftFast, low + rise, false);
            (trap.topeMin, trap.topeMax) = (trap.topeMin - roof, trap.topeMax - roof);
            frame.Adopt(Scenery.Piece("shaft", Shapes.Box(0.5f, roof, 0.5f).Move(0, top + (roof / 2), 0.65f).Paint(Iron.Lighter(0.05f)), Scenery.Near));
        }

        if (saw) frame.Adopt(Saw(head, startY - floor));
        return frame;
    }

    /// <summary>A saw on the face of a hammer's head, that keeps to its height and spins as the hammer works.</summary>
    private static Node Saw(Node head, float height)
    {
        const float radius = 0.42f;
        var saw = new Node("saw") { LocalPosition = new Vector3(0, height, -0.62f), Tag = Tags.Cenemigo, Layer = Game.Layers.RivalAttack };
        var disc = Shapes.Cylinder(radius, 0.04f, 18).Turn(90, 0, 0).Paint(Steel.Lighter(0.25f))
            + Shape.Many(12, i => Shapes.Cone(0.07f, 0.14f, 3).Move(0, radius - 0.02f, 0).Turn(0, 0, i * 30)).Paint(Steel.Lighter(0.4f))
            + Shapes.Cylinder(0.1f, 0.08f, 8).Turn(90, 0, 0).Paint(Hazard);
        saw.Adopt(Scenery.Piece("blade", disc, Scenery.Near));
        saw.Adopt(Scenery.Piece("hot rim", Shapes.Hoop(radius - 0.05f, 0.02f, 18, 3).Turn(90, 0, 0).Move(0, 0, -0.03f).Paint(Molten), Scenery.Lamp));
        saw.Add(new RigidBody { IsKinematic = true });
        saw.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        saw.Add(new actionTraps { idAction = TrapMotion.SpinBeside, seguirObj = head, idColision = TrapContact.None });
        return saw;
    }

    /// <summary>
    /// A channel of lava across the floor, <paramref name="width"/> long: it glows and smokes, and it burns whoever stands in
    /// it, a point every <paramref name="stepsPerPoint"/> physics steps, with flames about his feet meanwhile.
    /// </summary>
    public static Node LavaChannel(Vector3 at, float width, float stepsPerPoint = 18)
    {
        var channel = new Node("lava") { LocalPosition = at };
        var rim = Shape.Many(2, i => Shapes.Box(0.25f, 0.12f, 2.6f, 0.04f).Move(((i * 2) - 1) * ((width / 2) + 0.1f), 0.04f, 0.3f)).Paint(Iron.Lighter(0.05f));
        channel.Adopt(Scenery.Piece("rim", rim, Scenery.Near));
        var surface = Shapes.Grid(1, 1, (i, j) => new Vector3((i - 0.5f) * width, 0.02f, -1 + (j * 2.6f))).Map(point => new Vector2(point.X / 2, point.Z / 2));
        channel.Adopt(Scenery.Piece("molten", surface, Scenery.Lamp with { Texture = MoltenPicture, Scroll = new Vector2(0.06f, 0.02f) }));
        channel.Particles("heat", Sparks(new Vector3(width / 2, 0.05f, 1.2f), width * 6, (0.6f, 1.2f), (0.1f, 0.25f), WhiteHot, new Vector3(0, 1.4f, 0)), new Vector3(0, 0.05f, 0.3f)).Flutter = 0.3f;
        channel.Child("glow", new Vector3(0, 0.6f, -0.3f)).Add(new PointLight { Color = Molten, Intensity = 1.5f, Range = width + 3 });

        var burn = channel.Child("burn");
        burn.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 0.8f, 2.6f), Center = new Vector3(0, 0.3f, 0.3f) });
        burn.Add(new colisionContinua { idAction = colisionContinua.Hurts, valor2 = stepsPerPoint, sonido = Sounds.KiLoop });
        var flames = burn.Particles("flames", Sparks(new Vector3(width / 2, 0.05f, 0.3f), width * 30, (0.3f, 0.6f), (0.2f, 0.45f), Molten, new Vector3(0, 2.5f, 0)), new Vector3(0, 0.05f, 0));

        // They burn only about a fighter who stands in the lava.
        flames.PlayOnEnable = false;
        return channel;
    }

    /// <summary>A brass nozzle low on the floor, that spots the player in front of it and spits fire for three seconds.</summary>
    /// <param name="facesLeft">Fires towards −x. A shot flies towards −x from a trap that is not turned, so the piece is
    /// made facing −x and turned to face +x.</param>
    public static Node FireJet(Vector3 at, bool facesLeft = true, float sight = 6)
    {
        var jet = new Node("fire jet") { LocalPosition = at, LocalRotation = facesLeft ? Quaternion.Identity : Rotations.Yaw(180) };
        var body = Shapes.Box(0.6f, 0.7f, 0.7f, 0.05f).Move(0.1f, 0, 0).Paint(Iron) + Shapes.Cylinder(0.16f, 0.45f, 10).Turn(0, 0, 90).Move(-0.2f, 0.05f, 0).Paint(Brass)
            + Shapes.Box(0.62f, 0.1f, 0.72f).Move(0.1f, 0.3f, 0).Paint(Danger);
        jet.Adopt(Scenery.Piece("nozzle", body, Scenery.Near));
        jet.Adopt(Scenery.Piece("pilot", Shapes.Ball(0.07f, 8).Move(-0.46f, 0.05f, 0).Paint(Molten), Scenery.Lamp));
        jet.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(sight, 1.6f, 1.6f), Center = new Vector3(-sight / 2, 0.3f, 0) });
        jet.Add(new actionTraps { enemigo = true, idColision = TrapContact.None, timeToShot = 0.8f });
        return jet;
    }

    private static readonly Color Brass = Color.Hex(0xb08a40);

    /// <summary>Crusts of dark slag drifting on a white-hot flow.</summary>
    private static readonly PaintedPicture MoltenPicture = new(256, 256, canvas =>
    {
        canvas.Clear(new SkiaSharp.SKColor(0xff, 0x6a, 0x14));
        var random = new RandomSource(23);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        for (var i = 0; i < 48; i++)
        {
            paint.Color = random.Chance(0.45f) ? new SkiaSharp.SKColor(0xff, 0xe0, 0x70) : new SkiaSharp.SKColor(0x5a, 0x18, 0x10);
            canvas.DrawOval(random.Range(0, 256), random.Range(0, 256), random.Range(8, 34), random.Range(3, 9), paint);
        }
    })
    { Name = "molten", Repeats = true };
}
