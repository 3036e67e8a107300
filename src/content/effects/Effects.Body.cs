namespace Ostrana.Content;

// What happens round a fighter's body: after-images, the teleport's flash, the shield and the transformation's burst.
public static partial class Effects
{
    private const float ShieldRadius = 0.78f;

    /// <summary>
    /// The soft dark patch on the floor under a body <paramref name="width"/> times as broad as a fighter's, whose hips stand
    /// <paramref name="height"/> times as high; it shrinks and pales as the body rises. Without it a fighter seems to float.
    /// </summary>
    public static GroundShadow ContactShadow(Node root, float width = 1, float height = 1) =>
        root.Child("contact shadow").Add(new GroundShadow { Radius = 0.5f * width, StandingHeight = 0.62f * height });

    /// <summary>A see-through copy of the fighter, frozen where it stood, that fades in a third of a second.</summary>
    public static Node AfterImage()
    {
        var image = new Node("after-image");
        var copy = image.Add(new Afterimage());
        image.Add(new FadingCopy { Image = copy });
        return image.Template();
    }

    /// <summary>
    /// The flash where a fighter vanishes or appears: a slit of light and a star, coloured by the fighter's two teleport
    /// colours, a spray of streaks, and a ring on the floor; it spins a step each time.
    /// </summary>
    public static Node TeleportFlash()
    {
        var flash = new Node("teleport");
        var slit = flash.Child("slit").Add(new SpriteRenderer
        {
            Sprite = EffectPictures.Streak,
            Material = EffectKit.Bright(EffectPictures.Streak),
            PixelsPerUnit = 80,
            FacesCamera = true,
        });
        slit.Node.LocalScale = new Vector3(1.2f, 1.3f, 1);
        var star = flash.Child("star").Add(new SpriteRenderer
        {
            Sprite = EffectPictures.Flare,
            Material = EffectKit.Bright(EffectPictures.Flare),
            PixelsPerUnit = 120,
        });
        flash.Particles("streaks", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Streak),
            StartColor = Color.White,
            Burst = 14,
            Lifetime = (0.15f, 0.3f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.25f, 0.5f, 0.05f),
            Drift = new Vector3(0, 3.5f, 0),
            Size = (0.02f, 0.035f),
            Stretch = 0.05f,
            Facing = ParticleFacing.Motion,
            ColorOverLife = EffectKit.FadeOut,
        }.Once());
        flash.Particles("floor ring", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Ring),
            StartColor = Color.White.WithAlpha(0.7f),
            Burst = 1,
            Lifetime = 0.3f,
            Size = 1.4f,
            Facing = ParticleFacing.Ground,
            SizeOverLife = new LifeCurve(0.3f, 1),
            ColorOverLife = EffectKit.Flash,
        }.Once(), new Vector3(0, -0.55f, 0));
        flash.Add(new Swell { Seconds = 0.3f, From = 1.25f, To = 0.35f });
        flash.HidesAfter(0.32f, spins: true).Require<explotions>().sprites = [slit, star];
        return flash.Template();
    }

    /// <summary>
    /// A side's shield: a bubble of ghostly energy round the fighter that shows while it is up, a fading echo at each blocked
    /// hit, and the shards and flash of its break. The bubble's size is the shield's strength.
    /// </summary>
    public static Node Shield(Color energy)
    {
        var shield = new Node("shield");
        var body = shield.Child("SHieldBody", new Vector3(0, 0.05f, 0));
        body.Add(new MeshRenderer { Mesh = ShieldMesh, Material = EffectKit.Ghost(energy.Lighter(0.2f)) });
        var shimmer = body.Particles("shimmer", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Glow),
            StartColor = energy.Lighter(0.4f),
            Rate = 24,
            Lifetime = (0.3f, 0.5f),
            Shape = EmitterShape.Shell,
            Extent = new Vector3(ShieldRadius * 0.95f),
            Size = (0.04f, 0.08f),
            ColorOverLife = EffectKit.FadeOut,
        });
        body.Particles("rim", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Ring),
            StartColor = energy.WithAlpha(0.45f),
            Rate = 6,
            Lifetime = 0.5f,
            Size = ShieldRadius * 2.3f,
            ColorOverLife = EffectKit.FadeOut,
        });
        body.Child("light").Lit(energy, 0.4f, 1.8f, shimmer);
        body.Active = false;

        var echo = shield.Child("stela", new Vector3(0, 0.05f, 0));
        echo.Add(new MeshRenderer { Mesh = ShieldMesh, Material = EffectKit.Ghost(Color.White) });
        echo.Add(new Swell { Seconds = 0.25f, From = 1, To = 1.3f });
        echo.HidesAfter(0.26f).Active = false;

        var broken = ShieldBreak(energy);
        broken.Active = false;
        shield.Adopt(broken);

        var main = shield.Add(new shieldBlocker { SHieldBody = body, shieldStela = echo, breakerHield = broken, shieldClip = Sounds.Block });
        body.Add(new shieldBlocker { idTipoShield = 1, mainShieldScript = main });
        return shield.Template();
    }

    /// <summary>The burst of ki round a transforming fighter: a pillar of flame, rings that race out, a flash and a light.</summary>
    public static Node TransformationBurst(Color energy)
    {
        var burst = new Node("super ki") { Tag = Tags.BigPower };
        burst.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2.4f, 2.4f, 1.2f) });
        var pillar = burst.Particles("pillar", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Flames),
            Variants = 4,
            StartColor = energy,
            Rate = 70,
            Lifetime = (0.4f, 0.6f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.35f, 0.3f, 0.1f),
            Drift = new Vector3(0, 4.5f, 0),
            Size = (0.5f, 0.8f),
            Aspect = 2.2f,
            SizeOverLife = new LifeCurve(0.6f, 1, 0.7f),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, -0.2f, 0));
        var rings = burst.Particles("rings", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Ring),
            StartColor = energy,
            Burst = 1,
            Duration = 0.28f,
            Lifetime = 0.45f,
            Size = 3.2f,
            Facing = ParticleFacing.Ground,
            SizeOverLife = new LifeCurve(0.15f, 1),
            ColorOverLife = EffectKit.Flash,
        }, new Vector3(0, -0.55f, 0));
        var flash = burst.Particles("flash", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Flare),
            StartColor = energy.Lighter(0.5f),
            Burst = 1,
            Duration = 0.4f,
            Lifetime = 0.3f,
            Size = 2.6f,
            Roll = (0, 45),
            SizeOverLife = new LifeCurve(0.4f, 1.1f),
            ColorOverLife = EffectKit.Flash,
        });
        var sparks = burst.Particles("sparks", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Streak),
            StartColor = energy.Lighter(0.3f),
            Rate = 60,
            Lifetime = (0.3f, 0.6f),
            Shape = EmitterShape.Shell,
            Extent = new Vector3(0.3f, 0.5f, 0.1f),
            Speed = (3, 6),
            Drag = 2,
            Size = (0.03f, 0.05f),
            Stretch = 0.05f,
            Facing = ParticleFacing.Motion,
            ColorOverLife = EffectKit.FadeOut,
        });
        burst.Child("light").Lit(energy, 1.4f, 3.5f, pillar);
        burst.Add(new specialKi { ellips = [pillar, rings, flash, sparks] });
        return burst.Template();
    }

    /// <summary>The break of a shield: shards thrown out, a flash and a ring.</summary>
    private static Node ShieldBreak(Color energy)
    {
        var broken = new Node("shield break") { LocalPosition = new Vector3(0, 0.05f, 0) };
        broken.Particles("shards", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Shards),
            Variants = 4,
            StartColor = energy.Lighter(0.3f),
            Burst = 22,
            Lifetime = (0.5f, 0.8f),
            Shape = EmitterShape.Shell,
            Extent = new Vector3(ShieldRadius),
            Speed = (1.5f, 3.5f),
            Drag = 1.5f,
            Gravity = new Vector3(0, -6, 0),
            WorldSpace = true,
            Size = (0.1f, 0.2f),
            Spin = (-360, 360),
            ColorOverLife = EffectKit.FadeOut,
        }.Once());
        Burst(broken, "flash", energy, 1.1f);
        return broken.HidesAfter(0.9f);
    }

    private static Mesh ShieldMesh { get; } = Shape.Mesh(() => Shapes.Ball(ShieldRadius, 24));
}
