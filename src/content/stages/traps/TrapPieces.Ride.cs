namespace Ostrana.Content;

// The highway's pieces: the flatbed truck that takes the fighter for a ride, what comes at it, the jack-knifed trailer it
// crashes into, burning fuel, and the traffic on the raised road behind.
public static partial class TrapPieces
{
    /// <summary>The name that a crash looks for on what it hits.</summary>
    public const string CrashMark = "H2";

    private static readonly Color Cab = Color.Hex(0x2a6ab0), Chrome = Color.Hex(0xc8ccd8), Tyre = Color.Hex(0x1a1a20);

    /// <summary>
    /// A flatbed truck with its engine running. Stepping onto its bed starts the ride: the fighter is held on it, the clock
    /// gains thirty seconds, and <paramref name="oncoming"/> sets off towards it. Its cab carries the mark that a crash finds.
    /// </summary>
    public static Node Truck(Vector3 at, Node[] oncoming)
    {
        var truck = new Node("truck") { LocalPosition = at, Tag = Tags.Suelo, Layer = Game.Layers.Ground };
        var bed = Shapes.Box(4.4f, 0.3f, 1.9f, 0.03f).Paint(Wood.Darker(0.2f)) + Shapes.Box(4.42f, 0.06f, 0.06f).Move(0, 0.15f, -0.95f).Paint(Safe)
            + Shapes.Box(4.6f, 0.35f, 1.7f).Move(0.2f, -0.35f, 0).Paint(Iron)
            + Shape.Many(3, i => Shapes.Cylinder(0.42f, 0.3f, 14).Turn(90, 0, 0).Move(-1.5f + (i * 1.5f), -0.55f, -0.85f)).Paint(Tyre);
        truck.Adopt(Scenery.Piece("flatbed", bed, Scenery.Near));
        truck.Add(new RigidBody { IsKinematic = true });
        truck.Add(new BoxCollider { Size = new Vector3(4.4f, 0.3f, 1.9f) });
        truck.Add(new actionTraps { idColision = TrapContact.Carries, changeTopeMax = true, detenerWarior = true, obstaculos = oncoming });

        var cab = truck.Child(CrashMark, new Vector3(3.3f, 0.55f, 0));
        var body = Shapes.Box(1.8f, 1.7f, 1.9f, 0.12f).Paint(Cab) + Shapes.Box(0.9f, 0.7f, 1.92f).Move(0.3f, 0.35f, 0).Paint(Color.Hex(0x9ad0f0))
            + Shapes.Box(0.1f, 0.8f, 1.6f).Move(0.92f, -0.4f, 0).Paint(Chrome) + Shapes.Cylinder(0.42f, 0.3f, 14).Turn(90, 0, 0).Move(0.3f, -1.1f, -0.85f).Paint(Tyre);
        cab.Adopt(Scenery.Piece("cab", body, Scenery.Near));
        cab.Adopt(Scenery.Piece("headlamps", Shape.Many(2, i => Shapes.Box(0.06f, 0.18f, 0.3f).Move(0.95f, -0.45f, (i * 1.3f) - 0.65f)).Paint(Color.Hex(0xfff4c0)), Scenery.Lamp));
        cab.Add(new RigidBody { IsKinematic = true });
        cab.Add(new BoxCollider { Size = new Vector3(1.8f, 1.7f, 1.9f) });
        return truck;
    }

    /// <summary>
    /// Something that stands still on the road until a ride begins, then comes at the truck at the ride's speed: a car
    /// overtaken, a lamp going by, a sign on its gantry.
    /// </summary>
    public static Node Oncoming(Node look, Vector3 at)
    {
        var piece = new Node(look.Name) { LocalPosition = at };
        piece.Adopt(look);
        piece.Add(new actionTraps { idAction = TrapMotion.ShuttleFast, horizontal = true, topeMin = 0, topeMax = 0, idColision = TrapContact.None });
        return piece;
    }

    /// <summary>
    /// A trailer jack-knifed across the road, striped and lit with hazard lamps, which comes at the truck with the rest; when
    /// it meets the truck's cab, both go up, the fighter is thrown clear and the ride is over.
    /// </summary>
    public static Node Trailer(Vector3 at, float fallAt)
    {
        var trailer = new Node("jack-knifed trailer") { LocalPosition = at };
        var box = Shapes.Box(1.6f, 2.2f, 3.4f, 0.05f).Move(0, 1.1f, 0).Paint(Color.Hex(0xd8d0c0))
            + Shapes.Box(1.62f, 0.4f, 3.42f).Move(0, 0.3f, 0).Paint(Danger).Paint(Color.White, Region.Stripes(-2, 2, 7));
        trailer.Adopt(Scenery.Piece("trailer", box, Scenery.Near));
        trailer.Adopt(Scenery.Piece("hazard lamps", Shape.Many(3, i => Shapes.Ball(0.1f, 8).Move(-0.82f, 2.1f, (i - 1) * 1.2f)).Paint(Safe), Scenery.Lamp));
        trailer.Child("glow", new Vector3(-1, 2, 0)).Lit(Safe, 1.2f, 5);
        trailer.Add(new RigidBody { UseGravity = false, Locks = Locks.Rotation | Locks.PositionY | Locks.PositionZ });
        trailer.Add(new BoxCollider { Size = new Vector3(1.6f, 2.2f, 3.4f), Center = new Vector3(0, 1.1f, 0) });
        trailer.Add(new actionTraps
        {
            idAction = TrapMotion.ShuttleFast,
            horizontal = true,
            topeMin = 0,
            topeMax = 0,
            idColision = TrapContact.Crashes,
            shoqueSuelo = Sounds.Crash,
            yPosCheckpoint = fallAt,
        });
        return trailer;
    }

    /// <summary>
    /// The carriageway as the truck's rider sees it: asphalt and its lane line streaming past under the camera. It lies over
    /// the still road from when the ride begins, and the crash stops it.
    /// </summary>
    public static Node RushingRoad(float top)
    {
        var road = Scenery.Ground("rushing road", 24, -0.6f, 3.8f, Asphalt, 4.4f, Scenery.Middle);
        road.LocalPosition = new Vector3(0, top + 0.01f, 0);
        road.Add(new scroll2 { velocidad = -1.4f, iniciarMovimiento = true, idObjsToChangeLayer = -1 });
        road.Active = false;
        return road;
    }

    private static readonly PaintedPicture Asphalt = new(256, 256, canvas =>
    {
        canvas.Clear(new SkiaSharp.SKColor(0x40, 0x40, 0x4a));
        var random = new RandomSource(71);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        for (var i = 0; i < 500; i++)
        {
            paint.Color = random.Range(0, 1) < 0.5f ? new SkiaSharp.SKColor(0x34, 0x34, 0x3c) : new SkiaSharp.SKColor(0x4c, 0x4c, 0x56);
            canvas.DrawCircle(random.Range(0, 256), random.Range(0, 256), random.Range(0.6f, 2), paint);
        }

        // The lane line, one dash a tile, where the road's lines lie.
        paint.Color = new SkiaSharp.SKColor(0xf0, 0xe8, 0xd0);
        canvas.DrawRect(0, 125, 92, 6, paint);
    })
    { Name = "rushing asphalt", Repeats = true };

    /// <summary>Burning fuel's flames, licking up from a box of <paramref name="extent"/>.</summary>
    private static ParticleSystem Flames(float rate, (float, float) lifetime, Vector3 extent, (float, float) size, float rise) => new()
    {
        Material = EffectKit.Bright(EffectPictures.Glow),
        StartColor = Color.Hex(0xff7a2a),
        Rate = rate,
        Lifetime = lifetime,
        WorldSpace = true,
        Shape = EmitterShape.Box,
        Extent = extent,
        Size = size,
        Speed = (0.2f, 0.5f),
        Drift = new Vector3(0, rise, 0),
        ColorOverLife = EffectKit.FadeOut,
    };

    /// <summary>Spilt fuel alight on the road: it hurts a point for every second stood in it.</summary>
    public static Node FuelFire(Vector3 at, float width = 2)
    {
        var fire = new Node("burning fuel") { LocalPosition = at };
        fire.Adopt(Scenery.Piece("slick", Shapes.Oval(width / 2, 0.02f, 0.8f, 14).Paint(Color.Hex(0x1a1418)), Scenery.Near));
        var flames = Flames(rate: 70, (0.4f, 0.8f), new Vector3(width / 2, 0.05f, 0.5f), (0.25f, 0.6f), rise: 1.6f);
        flames.Prewarm = true;
        fire.Particles("flames", flames);
        fire.Child("light", new Vector3(0, 0.6f, -0.4f)).Lit(Color.Hex(0xff7a2a), 1.6f, 5);
        fire.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 1.2f, 1.6f), Center = new Vector3(0, 0.6f, 0) });
        fire.Add(new colisionContinua { idAction = colisionContinua.Hurts, valor2 = 60, sonido = Sounds.FireLoop });
        return fire;
    }

    /// <summary>
    /// An oil drum alight, knocked rolling off the far side of the carriageway: it rolls straight across the way towards the
    /// near kerb, strikes whoever it meets and burns out a few seconds later. It waits switched off until its cue.
    /// </summary>
    public static Node RollingDrum(Vector3 at, float speed = -2.6f)
    {
        const float radius = 0.34f, length = 0.9f;
        var drum = new Node("burning drum") { LocalPosition = at, Layer = Game.Layers.Debris, Active = false };
        var roll = drum.Child("rolling", Vector3.Zero);
        roll.LocalRotation = Rotations.Yaw(90);
        var barrel = Shapes.Cylinder(radius, length, 14).Move(0, -length / 2, 0).Turn(90, 0, 0).Paint(Danger.Darker(0.15f))
            + Shape.Many(3, i => Shapes.Hoop(radius + 0.01f, 0.025f, 14, 3).Turn(90, 0, 0).Move(0, 0, (i - 1) * length * 0.4f)).Paint(Iron)
            + Shapes.Box(0.5f, 0.12f, length + 0.02f).Move(0, radius * 0.55f, 0).Paint(Safe);
        roll.Adopt(Scenery.Piece("drum", barrel, Scenery.Near));
        roll.Add(new actionTraps { idAction = TrapMotion.Spin, velocidad = -speed * 6, idColision = TrapContact.None });
        drum.Particles("flames", Flames(rate: 60, (0.3f, 0.6f), new Vector3(0.4f, 0.1f, 0.25f), (0.2f, 0.45f), rise: 1.8f), new Vector3(0, radius, 0));
        drum.Child("light", new Vector3(0, 0.6f, -0.3f)).Lit(Color.Hex(0xff7a2a), 1.4f, 4);
        drum.Add(new RigidBody { Mass = 3, Locks = Locks.Rotation | Locks.PositionX });
        drum.Add(new BoxCollider { Size = new Vector3(length, radius * 2, radius * 2) });

        // It rolls on the road alone; what strikes is a shell about it.
        var strike = drum.Child("strike");
        (strike.Tag, strike.Layer) = (Tags.Cenemigo2, Game.Layers.RivalAttack);
        strike.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(length + 0.1f, radius * 2.2f, radius * 2.2f) });
        drum.Add(new actionTraps { idAction = TrapMotion.PushInDepth, velocidad = speed, desactivable = true, valor2 = 2.4f, valorDesactiveobj = 0.8f, idColision = TrapContact.None });
        return drum;
    }

    /// <summary>The traffic on the raised road behind: two kinds of car, sent on two timers, which blow up when shot.</summary>
    public static Node Traffic(float deck)
    {
        var traffic = new Node("traffic") { LocalPosition = new Vector3(0, deck, 18) };
        traffic.Add(new carsCreate { autos = Car("saloon", Color.Hex(0xd84a3a), 2.2f), autos2 = Car("van", Color.Hex(0xe8e0c8), 2.8f), probabilidades = [0, 0, 1, 2] });
        return traffic;
    }

    /// <summary>The look of an old car in the next lane, in one of three paints.</summary>
    public static Node Banger(int paint)
    {
        var colour = new[] { Color.Hex(0x3a8a6a), Color.Hex(0xc8a040), Color.Hex(0x8a3a6a) }[paint % 3];
        var body = Shapes.Box(2.6f, 0.6f, 1.5f, 0.12f).Move(0, 0.55f, 0).Paint(colour) + Shapes.Box(1.4f, 0.5f, 1.4f, 0.12f).Move(-0.2f, 1.05f, 0).Paint(colour.Darker(0.25f))
            + Shapes.Box(1.3f, 0.36f, 1.42f).Move(-0.2f, 1.05f, 0).Paint(Color.Hex(0x6a90b0))
            + Shape.Many(4, i => Shapes.Cylinder(0.28f, 0.22f, 12).Turn(90, 0, 0).Move((i % 2 == 0 ? -0.85f : 0.85f), 0.28f, (i / 2 * 1.5f) - 0.75f)).Paint(Tyre);
        var car = Scenery.Piece("car", body, Scenery.Near);
        car.Adopt(Scenery.Piece("tail lamps", Shapes.Box(0.05f, 0.14f, 1.2f).Move(-1.31f, 0.6f, 0).Paint(Danger), Scenery.Lamp));
        return car;
    }

    /// <summary>A lump of the flyover's concrete, with its rods sticking out, that drops when it is switched on and lands with a crash.</summary>
    public static Node FallingLump(Vector3 at, int seed)
    {
        var random = new RandomSource(seed + 50);
        var lump = new Node("falling lump") { LocalPosition = at, Tag = Tags.Cenemigo2, Layer = Game.Layers.RivalAttack, Active = false };
        var size = random.Range(0.7f, 1);
        var block = Shapes.Box(size, size * 0.7f, size, 0.08f).Turn(random.Range(-15, 15), random.Range(0, 40), random.Range(-10, 10)).Paint(Color.Hex(0x8a8478))
            + Shape.Many(3, i => Shapes.Box(0.04f, 0.6f, 0.04f).Turn(20 - (i * 20), 0, 30 - (i * 25)).Move((i - 1) * size * 0.3f, size * 0.5f, 0)).Paint(Color.Hex(0xa0522d));
        lump.Adopt(Scenery.Piece("concrete", block, Scenery.Near));
        lump.Add(new RigidBody { Mass = 4, Locks = Locks.Rotation | Locks.PositionX | Locks.PositionZ });
        lump.Add(new BoxCollider { Size = new Vector3(size, size * 0.7f, size) });
        lump.Add(new hideShowThings { idAction = hideShowThings.Lands, idHumo = 0, sonido = Sounds.RockBreak });
        return lump;
    }

    /// <summary>The highway's end: a toll gantry of lit booths with striped barriers raised.</summary>
    public static Node TollGantry(Vector3 at)
    {
        var beam = Shapes.Box(0.5f, 0.6f, 9).Move(0, 5, 2).Paint(Steel) + Shape.Many(2, i => Shapes.Box(0.4f, 5, 0.4f).Move(0, 2.5f, (i * 8) - 2)).Paint(Steel.Darker(0.2f));
        var booths = Shape.Many(2, i => Shapes.Box(1.2f, 2.2f, 1.2f, 0.05f).Move(0, 1.1f, (i * 4) - 1.6f)).Paint(Color.Hex(0xe8e0d0));
        var barrier = Shapes.Box(0.1f, 0.12f, 2.6f).Turn(70, 0, 0).Move(0, 1.8f, -0.2f).Paint(Danger).Paint(Color.White, Region.Stripes(-1.5f, 1.5f, 5));
        var gantry = Scenery.Piece("toll gantry", beam + booths + barrier, Scenery.Near, at);
        gantry.Adopt(Scenery.Piece("signs", Shape.Many(3, i => Shapes.Box(0.1f, 0.4f, 1.6f).Move(-0.3f, 5, (i * 2.6f) - 0.6f)).Paint(Color.Hex(0x3aa05a)), Scenery.Lamp));
        gantry.Child("light", new Vector3(-1, 4, 0)).Lit(Color.Hex(0x9affc0), 1.4f, 7);
        return gantry;
    }

    private static Node Car(string name, Color paint, float length)
    {
        var car = new Node(name) { Tag = Tags.Enemigo };
        var body = Shapes.Box(length, 0.6f, 1.4f, 0.1f).Move(0, 0.5f, 0).Paint(paint) + Shapes.Box(length * 0.55f, 0.5f, 1.3f, 0.1f).Move(-0.1f, 1, 0).Paint(paint.Darker(0.2f))
            + Shape.Many(4, i => Shapes.Cylinder(0.25f, 0.2f, 10).Turn(90, 0, 0).Move((i % 2 == 0 ? -1 : 1) * length * 0.32f, 0.22f, (i / 2 * 1.4f) - 0.7f)).Paint(Tyre);
        car.Adopt(Scenery.Piece("body", body, Scenery.Middle));
        car.Adopt(Scenery.Piece("lamps", Shapes.Box(0.05f, 0.12f, 1.1f).Move(length / 2, 0.55f, 0).Paint(Color.Hex(0xfff4c0)) + Shapes.Box(0.05f, 0.12f, 1.1f).Move(-length / 2, 0.55f, 0).Paint(Danger), Scenery.Lamp));
        var explosion = car.Adopt(Effects.Explosion(Color.Hex(0xff7a2a), 2.4f, "explosion"));
        explosion.Active = false;
        var wheels = car.Add(new RigidBody { Mass = 1, Locks = Locks.Rotation | Locks.PositionZ });
        car.Add(new BoxCollider { Size = new Vector3(length, 0.9f, 1.4f), Center = new Vector3(0, 0.55f, 0) });
        car.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(length + 0.1f, 1, 1.5f), Center = new Vector3(0, 0.55f, 0) });
        car.Add(new carTraps { cuerpo = wheels, explotion = explosion });
        return car.Template();
    }
}
