namespace Ostrana.Content;

// Beams, their duel and the orbs of super specials.
public static partial class Effects
{
    /// <summary>
    /// A beam: the body stays at the hands with the gathered charge and the muzzle flare; its head flies off drawing the beam
    /// behind it, a coloured sheath round a white core, and both ends light what is near them.
    /// </summary>
    public static Node Beam(Color energy)
    {
        var beam = new Node("beam") { Layer = Game.Layers.PlayerAttack };
        beam.Add(new RigidBody { UseGravity = false, IsKinematic = true });
        var muzzle = beam.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Bright(EffectPictures.Flare),
            StartColor = energy,
            Rate = 14,
            Lifetime = 0.18f,
            Size = (0.8f, 1.05f),
            Roll = (0, 90),
            SizeOverLife = new LifeCurve(0.8f, 1.1f),
            ColorOverLife = EffectKit.Flash,
        });
        muzzle.Node.Particles("muzzle glow", new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Hot(EffectPictures.Glow),
            StartColor = energy,
            Rate = 30,
            Lifetime = 0.2f,
            Size = (0.55f, 0.7f),
            ColorOverLife = EffectKit.FadeOut,
        });
        var charge = ChargeSpark(energy);
        charge.Active = true;
        beam.Adopt(charge);
        beam.Child("muzzle light", new Vector3(0, 0, -0.2f)).Lit(energy, 0.9f, 2.5f, muzzle);
        var head = BeamHead(energy);
        beam.Adopt(head);
        var body = beam.Add(new poder { padre = true, nume = PowerKind.Body, hijo = head });
        var flying = head.Require<poder>();
        (flying.pod, flying.papad) = (body, charge);
        return beam.Template();
    }

    /// <summary>The burst where two beams meet; each copy destroys itself when it has played.</summary>
    public static Node ClashBurst(Color energy)
    {
        var clash = new Node("clash burst");
        Burst(clash, "burst", energy, 1.5f, ring: false);
        clash.Particles("shock", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Ring),
            StartColor = energy.Lighter(0.4f).WithAlpha(0.7f),
            Burst = 1,
            Lifetime = 0.45f,
            Size = 3,
            SizeOverLife = new LifeCurve(0.1f, 1),
            ColorOverLife = EffectKit.Flash,
        });
        clash.Child("light").Lit(energy, 2, 4, flash: 0.6f);
        clash.Add(new explotions { idTipoTime = explotions.LivesForTime, time = 1, idTipoDestruction = explotions.DestroyAtEnd, denegarLAyerName = true });
        return clash.Template();
    }

    /// <summary>An orb of a super special: a hot ball in a halo with a short tail, and the blast where it lands.</summary>
    public static Node Orb(Color energy)
    {
        var orb = new Node("orb") { Tag = Tags.BigPower, Layer = Game.Layers.Harmless };
        orb.Add(new RigidBody { UseGravity = false, Mass = 0.2f });
        orb.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.4f) });
        var glow = orb.Add(new ParticleSystem
        {
            Material = OrbPiece(EffectKit.Bright, 0),
            StartColor = energy,
            Rate = 30,
            Lifetime = 0.22f,
            Size = (0.4f, 0.48f),
            ColorOverLife = EffectKit.FadeOut,
        });
        orb.Particles("halo", new ParticleSystem
        {
            Material = OrbPiece(EffectKit.Hot, 1),
            StartColor = energy.WithAlpha(0.55f),
            Rate = 10,
            Lifetime = 0.3f,
            Size = 0.95f,
            ColorOverLife = EffectKit.FadeOut,
        });
        orb.Child("tail").Add(new Trail
        {
            Material = OrbPiece(EffectKit.Bright, 2),
            Color = energy,
            Lifetime = 0.2f,
            StartWidth = 0.3f,
            EndWidth = 0,
        });
        var landing = Explosion(energy, 1, "explotion");
        orb.Adopt(landing);
        var light = orb.Child("light").Lit(energy, 0.6f, 1.8f, glow);
        orb.Add(new specialPower { alip = glow, explotion = landing, explotionSound = Sounds.Explosion, specialLight = light });
        return orb.Template();
    }

    /// <summary>
    /// A piece of an orb, cut from the one picture that holds them all: a rain of orbs is then drawn in one go, not three for
    /// each orb.
    /// </summary>
    private static Material OrbPiece(Func<Picture, Material> kind, int piece)
    {
        var (tiling, offset) = EffectPictures.OrbPiece(piece);
        return kind(EffectPictures.OrbSheet) with { Tiling = tiling, TextureOffset = offset };
    }

    private static Node BeamHead(Color energy)
    {
        var head = new Node(NodeNames.BeamHead) { Tag = Tags.Kame, Layer = Game.Layers.PlayerAttack };
        head.Add(new RigidBody { UseGravity = false, Mass = 0.5f });
        head.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        head.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f) });
        var ball = head.Add(new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Glow),
            StartColor = energy,
            Rate = 50,
            Lifetime = 0.2f,
            Size = (0.75f, 0.9f),
            Spin = (-300, 300),
            SizeOverLife = new LifeCurve(1, 0.85f),
            ColorOverLife = EffectKit.FadeOut,
        });
        // Wider than the ribbon, so that the ribbon's cut end never shows at the head.
        head.Particles("head cap", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Core),
            StartColor = energy.Lighter(0.25f),
            Rate = 40,
            Lifetime = 0.15f,
            Size = (0.7f, 0.78f),
            ColorOverLife = EffectKit.FadeOut,
        });
        head.Particles("head core", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Flare),
            StartColor = energy.Lighter(0.55f),
            Rate = 20,
            Lifetime = 0.12f,
            Size = (0.55f, 0.7f),
            Roll = (0, 90),
        });
        var tail = head.Child("cola");
        tail.Add(new Trail
        {
            Material = EffectKit.Bright(EffectPictures.BeamSection) with { Tiling = new Vector2(6, 1), Scroll = new Vector2(-3, 0) },
            Color = energy,
            Lifetime = 3,
            StartWidth = 0.62f,
            EndWidth = 0.42f,
            RoundHead = true,
            Colors = new Gradient((0, Color.White), (0.96f, Color.White), (1, Color.White.WithAlpha(0.4f))),
        });
        tail.Child("core").Add(new Trail
        {
            Material = EffectKit.Hot(EffectPictures.BeamSection),
            Color = energy.Lighter(0.8f),
            Lifetime = 3,
            StartWidth = 0.2f,
            EndWidth = 0.14f,
            RoundHead = true,
        });
        tail.Add(new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Streak),
            StartColor = energy.Lighter(0.3f),
            Rate = 50,
            Lifetime = (0.25f, 0.5f),
            Shape = EmitterShape.Ball,
            Extent = new Vector3(0.2f),
            Speed = (0.6f, 1.4f),
            WorldSpace = true,
            Size = (0.02f, 0.035f),
            Stretch = 0.06f,
            Facing = ParticleFacing.Motion,
            ColorOverLife = EffectKit.FadeOut,
        });
        var clash = head.Particles(NodeNames.ClashBurst, new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Hot(EffectPictures.Streak),
            StartColor = Color.Hex(0xfff2c0),
            Rate = 90,
            Lifetime = (0.25f, 0.5f),
            Shape = EmitterShape.Shell,
            Extent = new Vector3(0.15f),
            Speed = (3, 6),
            Drag = 2,
            Gravity = new Vector3(0, -5, 0),
            Size = (0.03f, 0.05f),
            Stretch = 0.05f,
            Facing = ParticleFacing.Motion,
            WorldSpace = true,
            ColorOverLife = EffectKit.FadeOut,
        });
        clash.Node.Active = false;
        head.Child("head light").Lit(energy, 1.1f, 2.5f, ball);
        head.Add(new poder
        {
            kame = true,
            nume = PowerKind.Aimed,

            // Fighters 4 apart: the duel's sway moves the locked heads about half a unit, and its last push sends the
            // winning beam at some 5 units a second into the loser.
            velWithTarget = 75,
            cola = tail,
            choquePo = clash,
            choqueExplotion = ClashBurst(energy),
            sonido = Sounds.BeamFire,
            shoqueSuelo = Sounds.Explosion,
            choqueSound = Sounds.Explosion,
            choquePoderesSound = Sounds.DuelLoop,
            poderWinSound = Sounds.HugeExplosion,
        });
        return head;
    }
}
