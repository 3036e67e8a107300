/*
 * Builds the node trees of ki blasts, of the flare at their launch and of explosions, and returns
 * them inactive, as templates to be copied. KiBlast hangs the flying body, the tail, a silent
 * impact burst and a launch flare under one node, then adds the components that drive them, whose
 * order matters. Explosion lays smoke, flames, a ground ring and a light round the same Burst
 * tree, and BlastExplosion is that at a smaller size. Burst is the shared core: it starts either
 * when its owner is shown or only when a component plays it. Nothing is kept between calls.
 */
namespace Ostrana.Content;

// Ki blasts and what they leave behind.
public static partial class Effects
{
    /// <summary>
    /// A ki blast: a white-hot core in a coloured glow, a short ribbon and shed sparks behind, a flare where it leaves the
    /// hand, and a burst where it is put out. A homing blast until the fighter retags it.
    /// </summary>
    public static Node KiBlast(Color energy)
    {
        var blast = new Node("power") { Tag = Tags.Poder, Layer = Game.Layers.PlayerAttack };
        blast.Add(new RigidBody { UseGravity = false, Mass = 0.1f });
        blast.Add(new SphereCollider { IsTrigger = true, Radius = 0.14f });
        // Kept in a variable because ImpactFlash watches this box: its being disabled while the
        // blast still shows is the signal for the impact burst.
        var box = blast.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.26f) });
        // Rate times lifetime gives the overlap: 40 × 0.2 s keeps about 8 sprites alive at once,
        // so the fading ones never leave a gap in the ball.
        blast.Add(new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Core),
            StartColor = energy,
            Rate = 40,
            Lifetime = 0.2f,
            Size = (0.36f, 0.44f),
            Spin = (-200, 200),
            SizeOverLife = new LifeCurve(1, 0.85f),
            ColorOverLife = EffectKit.FadeOut,
        });
        blast.Particles("halo", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Halo),
            StartColor = energy.WithAlpha(0.7f),
            Rate = 16,
            Lifetime = 0.2f,
            Size = (0.7f, 0.8f),
            ColorOverLife = EffectKit.FadeOut,
        });
        blast.Particles("core", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Glow),
            StartColor = energy.Lighter(0.6f),
            Rate = 24,
            Lifetime = 0.15f,
            Size = 0.28f,
        });
        var tail = blast.Child("cola");
        tail.Add(new Trail
        {
            Material = EffectKit.Bright(EffectPictures.BeamSection),
            Color = energy,
            Lifetime = 0.16f,
            StartWidth = 0.26f,
            EndWidth = 0.02f,
            Colors = Gradient.Between(Color.White, Color.White.WithAlpha(0)),
        });
        // In world space the sparks stay where they were shed, so they fall behind the blast; in
        // the blast's own space they would travel along with it.
        tail.Add(new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Glow),
            StartColor = energy.Lighter(0.2f),
            Rate = 36,
            Lifetime = (0.2f, 0.35f),
            Shape = EmitterShape.Ball,
            Extent = new Vector3(0.08f),
            Speed = (0.2f, 0.5f),
            WorldSpace = true,
            Size = (0.04f, 0.08f),
            ColorOverLife = EffectKit.FadeOut,
        });
        // With onShow false no system of this burst starts by itself when the blast appears; it
        // waits for ImpactFlash to play it.
        var impact = Burst(blast, "impact", energy, 0.8f, onShow: false);
        var launch = LaunchFlare(energy);
        // The flare is already a template, so it stays dark under the blast until it is activated;
        // the component below gets it as xpulsionSpark.
        blast.Adopt(launch);
        blast.Add(new poder
        {
            miniPoder = true,
            nume = PowerKind.Homing,
            velocidad = 4,
            sonido = Sounds.Blast,
            cola = tail,
            xpulsionSpark = launch,
        });
        // Must be added after poder: the launch there plays every system below the blast, and
        // ImpactFlash then stops and clears the burst. The other way round, the impact would flare
        // at the hand.
        blast.Add(new ImpactFlash { Box = box, Burst = impact });
        return blast.Template();
    }

    /// <summary>The explosion of a ki blast or of a small power where it lands; the scene's explosion pool shows it.</summary>
    public static Node BlastExplosion(Color energy) => Explosion(energy, 0.8f, "blast explosion");

    /// <summary>An explosion: a flash, a fireball, a shock ring, thrown sparks and smoke that lingers.</summary>
    public static Node Explosion(Color energy, float size = 1.4f, string name = "explosion")
    {
        var blast = new Node(name);
        Burst(blast, "burst", energy, size);
        // The count is cut to a whole number: size 0.8 gives 4 puffs, 1.4 gives 8. Unlike the
        // flames and sparks it has no fixed minimum, so a size below about 0.17 gives no smoke.
        blast.Particles("smoke", new ParticleSystem
        {
            Material = EffectKit.Dust,
            Variants = 4,
            StartColor = Color.Hex(0x4a4048, 0.55f),
            Delay = 0.12f,
            Burst = (int)(6 * size),
            Lifetime = (0.7f, 1.1f),
            Shape = EmitterShape.Ball,
            Extent = new Vector3(0.15f * size),
            Speed = (0.3f * size, 0.8f * size),
            Drag = 2,
            Gravity = new Vector3(0, 0.6f, 0),
            Size = (0.35f * size, 0.55f * size),
            Spin = (-30, 30),
            SizeOverLife = new LifeCurve(0.5f, 1, 1.25f),
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (1, Color.White.WithAlpha(0))),
        }.Once());
        // Just over half way from the energy's colour to ImpactColor; flames and shock wave share
        // it, while the burst keeps the pure energy colour.
        var fire = Color.Lerp(energy, ImpactColor, 0.55f);
        // The added 3 keeps small explosions from looking empty: size 0.8 gives 7 + 3 = 10 flames.
        blast.Particles("flames", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Flames),
            Variants = 4,
            StartColor = fire,
            Burst = (int)(9 * size) + 3,
            Lifetime = (0.35f, 0.6f),
            Shape = EmitterShape.Ball,
            Extent = new Vector3(0.2f * size, 0.1f * size, 0.1f * size),
            Speed = (0.3f * size, 0.9f * size),
            Drift = new Vector3(0, 1.6f * size, 0),
            Drag = 2,
            Size = (0.4f * size, 0.7f * size),
            Aspect = 1.5f,
            Roll = (-25, 25),
            SizeOverLife = new LifeCurve(0.5f, 1, 0.8f, 0.2f),
            ColorOverLife = EffectKit.FadeOut,
            WorldSpace = true,
        }.Once());
        // A second ring besides the one in Burst: this one lies flat, a little below the centre,
        // and grows wider, 3.2 against 2.2 times the size.
        blast.Particles("shock wave", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Ring),
            StartColor = fire.WithAlpha(0.75f),
            Burst = 1,
            Lifetime = 0.4f,
            Size = 3.2f * size,
            Facing = ParticleFacing.Ground,
            SizeOverLife = new LifeCurve(0.15f, 1),
            ColorOverLife = EffectKit.Flash,
            WorldSpace = true,
        }.Once(), new Vector3(0, -0.2f * size, 0));
        // With no source the light is a flash: full when shown, then falling with the square of
        // the time left, so a quarter of its peak remains after 0.25 s.
        blast.Child("light").Lit(energy, 1.2f * size, 2 * size, flash: 0.5f);
        // From and To are both 1, so the scale stays as it is and Swell only fades the renderers
        // below, to nothing in half a second.
        blast.Add(new Swell { Seconds = 0.5f, From = 1, To = 1 });
        // The last puffs may live until 0.12 + 1.1 = 1.22 s, but by 1.2 s their gradient has
        // fallen to about 2 percent, so hiding the node does not show as a cut. It hides rather
        // than destroys itself, so it can be shown again.
        return blast.HidesAfter(1.2f).Template();
    }

    /// <summary>The flare where a blast leaves the hand.</summary>
    private static Node LaunchFlare(Color energy)
    {
        var flare = new Node("spark");
        flare.Add(new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Flare),
            StartColor = energy,
            Burst = 2,
            Lifetime = 0.16f,
            Size = (0.5f, 0.65f),
            Roll = (0, 90),
            SizeOverLife = new LifeCurve(0.6f, 1.2f),
            ColorOverLife = EffectKit.Flash,
        }.Once());
        // 0.3 s outlasts the 0.16 s of the sprites, so the flare has burnt out before its node is
        // hidden.
        return flare.HidesAfter(0.3f).Template();
    }

    /// <summary>The bright part of a burst: flash, fireball, ring and sparks, sized by <paramref name="size"/>.</summary>
    private static ParticleSystem Burst(Node owner, string name, Color energy, float size, bool onShow = true, bool ring = true)
    {
        var burst = owner.Particles(name, new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Flare),
            StartColor = energy.Lighter(0.2f),
            Burst = 1,
            Lifetime = 0.2f,
            Size = 1.1f * size,
            Roll = (0, 45),
            SizeOverLife = new LifeCurve(0.5f, 1.2f),
            ColorOverLife = EffectKit.Flash,
            WorldSpace = true,
        }.Once());
        // The other systems hang below the flash's node, so that the whole burst can be reached
        // from the one system returned.
        var fire = burst.Node;
        fire.Particles("fireball", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Glow),
            StartColor = energy.Lighter(0.15f),
            Burst = (int)(10 * size) + 4,
            Lifetime = (0.3f, 0.55f),
            Shape = EmitterShape.Ball,
            Extent = new Vector3(0.12f * size),
            Speed = (0.4f * size, 1.2f * size),
            Drag = 4,
            Size = (0.35f * size, 0.6f * size),
            SizeOverLife = new LifeCurve(0.6f, 1, 0.7f),
            ColorOverLife = EffectKit.FadeOut,
            WorldSpace = true,
        }.Once());
        // ClashBurst leaves this ring out, as it adds a larger shock ring of its own.
        if (ring) fire.Particles("ring", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Ring),
            StartColor = energy.WithAlpha(0.6f),
            Burst = 1,
            Lifetime = 0.3f,
            Size = 2.2f * size,
            SizeOverLife = new LifeCurve(0.2f, 1),
            ColorOverLife = EffectKit.Flash,
            WorldSpace = true,
        }.Once());
        // Size sets the number and speed of the sparks but not their thickness: at 0.8 there are
        // 11 + 4 = 15, flying at 2 to 4.
        fire.Particles("sparks", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Streak),
            StartColor = energy.Lighter(0.5f),
            Burst = (int)(14 * size) + 4,
            Lifetime = (0.25f, 0.5f),
            Shape = EmitterShape.Shell,
            Extent = new Vector3(0.05f),
            Speed = (2.5f * size, 5 * size),
            Drag = 3,
            Gravity = new Vector3(0, -4, 0),
            Size = (0.025f, 0.04f),
            Stretch = 0.05f,
            Facing = ParticleFacing.Motion,
            ColorOverLife = EffectKit.FadeOut,
            WorldSpace = true,
        }.Once());
        // Runs last, since it reaches only systems that already hang here. The smoke, flames and
        // shock wave of an explosion sit beside this tree, not in it, and are not touched.
        foreach (var system in fire.GetAllInChildren<ParticleSystem>(includeInactive: true)) system.PlayOnEnable = onShow;
        return burst;
    }
}
