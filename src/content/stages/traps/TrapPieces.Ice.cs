namespace Ostrana.Content;

// The ice bridges' pieces: slabs of ice that crack and fall, steady beams of old ice, and the wind across the chasm.
public static partial class TrapPieces
{
    private static readonly Color IceTop = Color.Hex(0xc8f0ff), IceBody = Color.Hex(0x6ab0d8), Frost = Color.Hex(0x2a5a8a);

    /// <summary>
    /// A slab of ice laid across the chasm, level with the cliffs: it cracks a moment after it is stepped on, shakes, drops,
    /// and comes back blinking. Its dark fracture lines warn of it; the amber edge says it may be stood on until then.
    /// </summary>
    public static Node IceSlab(Vector3 at, float width)
    {
        var slab = Platform("ice slab", at, width, IceTop);
        var body = Shapes.Box(width - 0.06f, 0.35f, 1.1f, 0.08f).Move(0, -0.26f, 0).Paint(IceBody)
            + Shape.Many(2, i => Shapes.Cone(0.09f, 0.5f + (i * 0.2f), 5).Turn(180, 0, 0).Move(((i * 2) - 1) * width / 4, -0.4f, -0.5f)).Paint(IceTop);
        var cracks = Shape.Many(4, i => Shapes.Box(0.035f, 0.02f, 0.45f + (i % 2 * 0.3f)).Turn(0, 35 - (i * 25), 0).Move(((i - 1.5f) * width / 4.5f), Thickness / 2 + 0.005f, 0.1f - (i % 2 * 0.2f)));
        slab.Adopt(Scenery.Piece("ice", body + cracks.Paint(Frost), Scenery.Near));
        slab.Add(new actionTraps { idColision = TrapContact.Falls, tiempoToShake = 0.5f, timeShake = 0.8f, shakeAmount = 0.03f, posXFijo = true });
        return slab;
    }

    /// <summary>A beam of old blue ice, frozen fast to both cliffs: it neither moves nor falls.</summary>
    public static Node IceBeam(Vector3 at, float width)
    {
        var beam = new Node("ice beam") { LocalPosition = at, Tag = Tags.Suelo, Layer = Game.Layers.Ground };
        var body = Shapes.Box(width, Thickness, 1.2f, 0.04f).Paint(IceTop.Darker(0.05f))
            + Shapes.Box(width + 0.02f, 0.05f, 0.06f).Move(0, Thickness / 2, -0.6f).Paint(Safe)
            + Shapes.Box(width, 0.6f, 1, 0.1f).Move(0, -0.4f, 0).Paint(IceBody.Darker(0.15f))
            + Shape.Many((int)(width / 0.9f), i => Shapes.Cone(0.08f, 0.4f + (i % 3 * 0.25f), 5).Turn(180, 0, 0).Move((-width / 2) + 0.45f + (i * 0.9f), -0.7f, -0.4f + (i % 2 * 0.8f))).Paint(IceTop);
        beam.Adopt(Scenery.Piece("ice", body, Scenery.Near));
        beam.Add(new RigidBody { IsKinematic = true });
        beam.Add(new BoxCollider { Size = new Vector3(width, Thickness, 1.2f) });
        return beam;
    }

    /// <summary>
    /// A blast of wind across the way, <paramref name="width"/> long, that pushes whoever stands in it towards the near edge
    /// of the bridge: snow streams through it, so it is seen before it is felt. It starts above the way's surface, so that
    /// the ground beneath does not count as a windbreak.
    /// </summary>
    public static Node WindGust(Vector3 at, float width, float push = -27)
    {
        var gust = new Node("wind") { LocalPosition = at };
        gust.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 2.2f, 3), Center = new Vector3(0, 1.25f, 0) });
        gust.Add(new colisionContinua { idAction = colisionContinua.Pushes, valor3 = push });
        gust.Particles("gusts", Sparks(new Vector3(width / 2, 1, 0.2f), width * 14, (0.5f, 0.9f), (0.05f, 0.12f), Color.Hex(0xe8f8ff, 0.8f), new Vector3(-1.5f, -0.3f, -7)), new Vector3(0, 1.1f, 1.6f));
        gust.Particles("streaks", Sparks(new Vector3(width / 2, 0.8f, 0.2f), width * 3, (0.4f, 0.6f), (0.3f, 0.5f), Color.Hex(0xb0e0ff, 0.35f), new Vector3(-2, 0, -8)), new Vector3(0, 1.2f, 1.6f));
        return gust;
    }

    /// <summary>
    /// A hoist car hung on long ropes in a gap <paramref name="width"/> wide, that rises and sinks <paramref name="reach"/>
    /// either side of where it is put. The wind swings it: it hangs wherever the fighter stands in depth, so that one blown
    /// off the line of the way still finds it under his feet.
    /// </summary>
    public static Node SwingingHoist(Vector3 at, float width, float reach, float speed)
    {
        var hoist = MovingPlatform(at, width, vertical: true, reach: reach, speed: speed, keepsDepth: true);
        hoist.Name = "swinging hoist";

        // It carries its rider as its own, so he stands on it as on the ground however it swings; its ends are heights in the
        // world. A second part keeps the camera on him as it climbs.
        var car = hoist.Require<actionTraps>();
        (car.auto, car.idCollisionStay, car.topeMin, car.topeMax) = (true, TrapStay.GroundsRider, at.Y - reach, at.Y + reach);
        hoist.Add(new actionTraps { idColision = TrapContact.None, idCollisionStay = TrapStay.GroundsAndAimsCamera });
        var ropes = Shape.Many(2, i => Shapes.Box(0.04f, 12, 0.04f).Turn(0, 0, (i * 2 - 1) * 4).Move((i * 2 - 1) * ((width / 2) - 0.15f), 6.1f, 0)).Paint(Frost.Lighter(0.2f));
        var yoke = Shapes.Box(width * 0.9f, 0.1f, 0.1f).Move(0, 1.4f, 0).Paint(Safe)
            + Shape.Many(2, i => Shapes.Box(0.06f, 1.3f, 0.06f).Move((i * 2 - 1) * ((width / 2) - 0.15f), 0.7f, 0)).Paint(Safe.Darker(0.2f));
        hoist.Adopt(Scenery.Piece("ropes", ropes, Scenery.Middle));
        hoist.Adopt(Scenery.Piece("yoke", yoke, Scenery.Near));
        return hoist;
    }

    /// <summary>
    /// A whirl of snow that a gust lifts off the rock: a spinning column of pale ribbons and flying ice that sweeps along the
    /// way towards the fighter, stinging whoever it passes through, and blows itself out after <paramref name="life"/> seconds.
    /// It waits switched off until its cue.
    /// </summary>
    public static Node SnowDevil(Vector3 at, float life = 12)
    {
        var devil = new Node("snow devil") { LocalPosition = at, Active = false };
        var random = new RandomSource(7);
        var bands = Shape.Many(7, i =>
        {
            var radius = 0.25f + (i * 0.1f);
            return Shapes.Hoop(radius, 0.05f, 12, 3).Scale(1, 0.6f, 1).Turn(random.Range(-14, 14), i * 40, random.Range(-14, 14)).Move(0.05f * (i % 3), 0.2f + (i * 0.36f), 0);
        }).Paint(point => Color.Lerp(IceBody, IceTop, Math.Clamp(point.Y / 2.6f, 0, 1)));
        var shards = Shape.Many(10, i => Shapes.Cone(0.04f, 0.22f, 4).Turn(random.Range(0, 180), 0, random.Range(0, 180)).Move(MathF.Cos(i * 2.1f) * 0.6f, 0.3f + (i * 0.24f), MathF.Sin(i * 2.1f) * 0.6f)).Paint(Frost);
        devil.Adopt(Scenery.Piece("whirl", (bands + shards).Scale(0.8f), Scenery.Near));
        devil.Particles("spindrift", Sparks(new Vector3(0.5f, 1.2f, 0.5f), 90, (0.4f, 0.8f), (0.06f, 0.16f), Color.Hex(0xf0fbff, 0.9f), new Vector3(0.6f, 1.2f, 0)), new Vector3(0, 1.3f, 0));
        devil.Add(new RigidBody { IsKinematic = true });
        devil.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 2.1f, 1.4f), Center = new Vector3(0, 1.05f, 0) });
        devil.Add(new colisionContinua { idAction = colisionContinua.Hurts, valor2 = 6 });
        devil.Add(new actionTraps { idAction = TrapMotion.WhirlLeft, fuerzaRotation = 540, desactivable = true, valor2 = life, valorDesactiveobj = 1, idColision = TrapContact.None });
        return devil;
    }

    /// <summary>Bright specks given off across a flat box <paramref name="extent"/> about their node, that drift on where they are let go.</summary>
    private static ParticleSystem Sparks(Vector3 extent, float rate, Between lifetime, Between size, Color color, Vector3 drift) => new()
    {
        Material = EffectKit.Bright(EffectPictures.Glow),
        Shape = EmitterShape.Box,
        Extent = extent,
        Rate = rate,
        Lifetime = lifetime,
        WorldSpace = true,
        Size = size,
        StartColor = color,
        Drift = drift,
        ColorOverLife = EffectKit.FadeOut,
    };
}
