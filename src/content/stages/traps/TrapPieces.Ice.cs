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
