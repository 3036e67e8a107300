namespace Ostrana.Content;

// What the well holds: thorns on its walls, a spiked log that sweeps across it, a swarm of bats, a spitter that shoots up its
// shaft, and the hot springs of the cave below.
public static partial class TrapPieces
{
    private static readonly Color Thorn = Color.Hex(0x3a1a22), ThornTip = Color.Hex(0xff4a3a);

    /// <summary>
    /// A clump of red-tipped thorns, <paramref name="width"/> across, that hurts whoever stays in it: one point each
    /// <paramref name="stepsPerPoint"/> physics steps.
    /// </summary>
    public static Node Thorns(Vector3 at, float width, float height = 1.1f, int stepsPerPoint = 12)
    {
        var thorns = new Node("thorns") { LocalPosition = at };
        var random = new RandomSource((int)(at.Y * 13) + (int)(at.X * 7));
        var count = (int)(width * 7);
        var spikes = Shape.Many(count, i =>
        {
            var length = random.Range(0.35f, 0.8f) * height;
            return Shapes.Cone(0.07f, length, 5).Paint(point => Color.Lerp(Thorn, ThornTip, point.Y / length))
                .Turn(random.Range(-60, 60), 0, random.Range(-70, 70))
                .Move((-width / 2) + (width * (i + 0.5f) / count), random.Range(-height / 3, height / 3), random.Range(-0.4f, 0.4f));
        });
        var stems = Shape.Many(3, i => Shapes.Oval(width / 2.6f, height / 4, 0.5f, 8).Move((i - 1) * width / 3, random.Range(-0.1f, 0.1f), 0)).Paint(Thorn);
        thorns.Adopt(Scenery.Piece("bramble", stems + spikes, Scenery.Near));
        thorns.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, height * 0.8f, 1.4f) });
        thorns.Add(new colisionContinua { idAction = colisionContinua.Hurts, valor2 = stepsPerPoint });
        return thorns;
    }

    /// <summary>A spiked log hung across the shaft that sweeps to and fro along x, <paramref name="reach"/> either side.</summary>
    public static Node ThornLog(Vector3 at, float length, float reach, float speed = 0.6f)
    {
        var log = new Node("thorn log") { LocalPosition = at };
        var wood = Shapes.Cylinder(0.22f, length, 10).Turn(0, 0, 90).Move(length / 2, 0, 0).Paint(Wood.Darker(0.35f));
        var spikes = Shape.Many(16, i => Shapes.Cone(0.06f, 0.38f, 5).Paint(point => Color.Lerp(Iron, ThornTip, point.Y / 0.38f))
            .Turn(0, 0, (i % 4 * 90) + 45).Move((-length / 2) + (length * (i + 0.5f) / 16), 0, 0));
        var chains = Shape.Many(2, i => Shapes.Cylinder(0.03f, 3, 4).Move((i * 2 - 1) * length / 3, 0.1f, 0)).Paint(Iron);
        log.Adopt(Scenery.Piece("log", wood + spikes + chains, Scenery.Near));
        log.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(length, 0.6f, 1.4f) });
        log.Add(new colisionContinua { idAction = colisionContinua.Hurts, valor2 = 5 });
        var trap = log.Add(new actionTraps { idAction = TrapMotion.Shuttle, horizontal = true, velocidad = speed, idColision = TrapContact.None });
        (trap.topeMin, trap.topeMax) = (-reach, reach);
        return log;
    }

    /// <summary>
    /// A stone head in the wall that spots the player above it and spits darts up the shaft for three seconds. The darts fly
    /// upwards only while a free fall turns the enemies' shots.
    /// </summary>
    public static Node Spitter(Vector3 at, float sight = 9, float facing = 180)
    {
        var spitter = new Node("spitter") { LocalPosition = at, LocalRotation = Rotations.Yaw(facing) };
        var head = Shapes.Box(0.7f, 0.6f, 0.8f, 0.08f).Paint(Color.Hex(0x6a6a58)) + Shapes.Box(0.74f, 0.12f, 0.84f).Move(0, 0.18f, 0).Paint(Danger)
            + Shapes.Cylinder(0.13f, 0.3f, 8).Move(0, 0.3f, 0).Paint(Iron);
        spitter.Adopt(Scenery.Piece("head", head, Scenery.Near));
        spitter.Adopt(Scenery.Piece("eyes", Shape.Many(2, i => Shapes.Ball(0.07f, 6).Move(0.36f, 0.02f, (i * 0.3f) - 0.15f)).Paint(Glow), Scenery.Lamp));
        spitter.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.6f, sight, 1.6f), Center = new Vector3(0, sight / 2, 0) });
        spitter.Add(new actionTraps { enemigo = true, idColision = TrapContact.None, timeToShot = 0.5f });
        return spitter;
    }

    /// <summary>
    /// A swarm of bats startled out of a crack in the wall, that streams across the shaft at <paramref name="speed"/> and into
    /// the far wall: black wings, red eyes, and bites for whoever falls through it. It waits switched off until its cue.
    /// </summary>
    public static Node BatSwarm(Vector3 at, float speed = 1.8f, float life = 5)
    {
        var swarm = new Node("bat swarm") { LocalPosition = at, Active = false };
        var random = new RandomSource(31);
        var places = Enumerable.Range(0, 9).Select(_ => new Vector3(random.Range(-0.75f, 0.75f), random.Range(-0.35f, 0.35f), random.Range(-0.4f, 0.4f))).ToArray();
        var beats = places.Select(_ => random.Range(-35, 35)).ToArray();
        var bodies = Shape.Many(places.Length, i => Shapes.Oval(0.13f, 0.11f, 0.1f, 6).Move(places[i])).Paint(Color.Hex(0x2a2028));
        var wings = Shape.Many(places.Length, i => Shape.Many(2, side => Shapes.Box(0.42f, 0.02f, 0.2f).Move((side * 2 - 1) * 0.23f, 0, 0).Turn(0, 0, (side * 2 - 1) * beats[i]))
            .Turn(0, random.Range(-30, 30), 0).Move(places[i])).Paint(Color.Hex(0x5a2a4a));
        var eyes = Shape.Many(places.Length, i => Shape.Many(2, side => Shapes.Ball(0.03f, 4).Move(places[i] + new Vector3(0.1f, 0.04f, (side * 0.08f) - 0.04f)))).Paint(Danger);
        swarm.Adopt(Scenery.Piece("bats", bodies + wings, Scenery.Near));
        swarm.Adopt(Scenery.Piece("eyes", eyes, Scenery.Lamp));
        swarm.Add(new RigidBody { IsKinematic = true });
        swarm.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.8f, 0.9f, 1.2f) });
        swarm.Add(new colisionContinua { idAction = colisionContinua.Hurts, valor2 = 6 });
        swarm.Add(new actionTraps { idAction = TrapMotion.Drift, velocidad = speed, desactivable = true, valor2 = life, idColision = TrapContact.None });
        return swarm;
    }

    /// <summary>A hot spring that steams and scalds whoever wades through it.</summary>
    public static Node HotSpring(Vector3 at, float width)
    {
        var spring = new Node("hot spring") { LocalPosition = at };
        var pool = Shapes.Oval(width / 2, 0.04f, 0.9f, 14).Paint(Color.Hex(0xff6a3a));
        var rim = Shapes.Hoop(1, 0.12f, 16, 4).Scale(width / 2, 1, 0.9f).Paint(Color.Hex(0x3a2a28));
        spring.Adopt(Scenery.Piece("water", pool, Scenery.Lamp));
        spring.Adopt(Scenery.Piece("rim", rim, Scenery.Near));
        spring.Particles("steam", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Glow),
            StartColor = Color.Hex(0xffa080, 0.5f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(width / 2, 0.05f, 0.6f),
            Rate = 24,
            Lifetime = (0.8f, 1.4f),
            Size = (0.3f, 0.6f),
            Speed = (0.2f, 0.5f),
            Drift = new Vector3(0, 1, 0),
            ColorOverLife = EffectKit.FadeOut,
        });
        spring.Child("glow", new Vector3(0, 0.4f, 0)).Add(new PointLight { Color = Color.Hex(0xff7a40), Intensity = 1.4f, Range = 3.5f });
        spring.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 1.2f, 1.6f), Center = new Vector3(0, 0.5f, 0) });
        spring.Add(new colisionContinua { idAction = colisionContinua.Hurts, valor2 = 16, sonido = Sounds.FireLoop });
        return spring;
    }
}
