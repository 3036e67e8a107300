namespace Ostrana.Content;

/// <summary>How hard a blow lands, which sets the size of its spark.</summary>
public enum HitWeight
{
    Light,
    Strong,
    Big,
}

/// <summary>Why dust is raised, which sets how much of it there is and how it ends.</summary>
public enum DustKind
{
    /// <summary>Feet coming down: a low ring that settles at once.</summary>
    Landing,

    /// <summary>Follows a dashing fighter until the dash ends; takes the stage's dust colour.</summary>
    Dash,

    /// <summary>A body thrown down: a wide ring, pebbles and a cloud that hangs.</summary>
    KnockDown,

    /// <summary>Follows a low beam along the floor until it stops.</summary>
    Beam,
}

// Hit sparks and dust.
public static partial class Effects
{
    /// <summary>The warm white of a blow that carries no ki.</summary>
    public static Color ImpactColor { get; } = Color.Hex(0xffd98a);

    /// <summary>The dust of an ordinary floor; stages recolour it.</summary>
    public static Color DustColor { get; } = Color.Hex(0xcbbfa8);

    /// <summary>
    /// The spark of a blow that lands: a star, a ring and thrown streaks, spun a little differently each time. Pools show it
    /// at the body that was struck; <paramref name="scale"/> makes up for pools that shrink their copies.
    /// </summary>
    public static Node HitSpark(HitWeight weight, Color? tint = null, float scale = 1)
    {
        var color = tint ?? ImpactColor;
        var size = scale * weight switch { HitWeight.Light => 0.75f, HitWeight.Strong => 1.1f, _ => 1.6f };
        var spark = new Node($"{weight.ToString().ToLowerInvariant()} hit");
        spark.Particles("star", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Flare),
            StartColor = color,
            Burst = 1,
            Lifetime = 0.12f + (0.06f * (int)weight),
            Size = size,
            SizeOverLife = new LifeCurve(0.7f, 1.15f, 1),
            ColorOverLife = EffectKit.Flash,
        }.Once());
        spark.Particles("ring", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Ring),
            StartColor = color.WithAlpha(0.8f),
            Burst = weight == HitWeight.Big ? 2 : 1,
            Duration = 0.08f,
            Lifetime = 0.22f,
            Size = size * 1.3f,
            SizeOverLife = new LifeCurve(0.2f, 1),
            ColorOverLife = EffectKit.Flash,
        }.Once());
        spark.Particles("streaks", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Streak),
            StartColor = color.Lighter(0.3f),
            Burst = 8 + (7 * (int)weight),
            Lifetime = (0.12f, 0.25f + (0.08f * (int)weight)),
            Shape = EmitterShape.Wheel,
            Extent = new Vector3(0.04f),
            Speed = (3 * size, 7 * size),
            Drag = 6,
            Size = (0.035f * scale, 0.06f * scale),
            Stretch = 0.045f,
            Facing = ParticleFacing.Motion,
            ColorOverLife = EffectKit.FadeOut,
        }.Once());
        spark.Particles("flash", new ParticleSystem
        {
            Material = EffectKit.Hot(EffectPictures.Glow),
            StartColor = color,
            Burst = 2,
            Lifetime = 0.16f,
            Size = size * 0.9f,
            ColorOverLife = EffectKit.Flash,
        }.Once());
        if (weight == HitWeight.Big) spark.Child("light").Lit(color, 1, 2, flash: 0.3f);
        return spark.HidesAfter(0.25f + (0.12f * (int)weight), spins: true).Template();
    }

    /// <summary>Dust thrown up from the floor. Dash and beam dust are driven by the fighter and the beam that raise them.</summary>
    public static Node Dust(DustKind kind, Color? ground = null)
    {
        var color = ground ?? DustColor;
        var big = kind switch { DustKind.Landing => 0.6f, DustKind.Dash => 0.75f, DustKind.KnockDown => 1.4f, _ => 1 };
        var dust = new Node($"{kind.ToString().ToLowerInvariant()} dust");
        dust.Add(new Upright());
        var cloud = (kind == DustKind.Beam ? dust.Child("cloud") : dust).Add(new ParticleSystem
        {
            Material = EffectKit.Dust,
            Variants = 4,
            StartColor = color.WithAlpha(0.85f),
            Burst = kind is DustKind.Landing or DustKind.KnockDown ? (int)(16 * big) : 0,
            Rate = kind is DustKind.Dash or DustKind.Beam ? 36 : 0,
            Looping = kind is DustKind.Dash or DustKind.Beam,
            Lifetime = (0.45f * big, 0.8f * big),
            Shape = EmitterShape.Ring,
            Extent = new Vector3(0.12f * big, 0, 0.12f * big),
            Speed = (0.8f * big, 2.2f * big),
            Drag = 3.5f,
            Gravity = new Vector3(0, 0.7f, 0),
            WorldSpace = true,
            Size = (0.32f * big, 0.5f * big),
            Spin = (-50, 50),
            SizeOverLife = new LifeCurve(0.45f, 1, 1.5f),
            ColorOverLife = EffectKit.FadeOut,
        });
        if (kind == DustKind.KnockDown)
        {
            dust.Particles("pebbles", new ParticleSystem
            {
                Material = EffectKit.Dust with { Texture = EffectPictures.Glow },
                StartColor = color.Darker(0.45f),
                Burst = 14,
                Lifetime = (0.4f, 0.7f),
                Shape = EmitterShape.Ball,
                Extent = new Vector3(0.2f, 0.02f, 0.1f),
                Speed = (1, 2),
                Drift = new Vector3(0, 2.2f, 0),
                Gravity = new Vector3(0, -9, 0),
                WorldSpace = true,
                Size = (0.03f, 0.05f),
            }.Once());
        }

        switch (kind)
        {
            case DustKind.Dash:
                dust.Add(new explotions { idTipoTime = -1, polvoDash = true, denegarLAyerName = true });
                dust.Add(new polvo { particula = cloud, idCondicionDeactiv = polvo.UntilDashEnds });
                break;
            case DustKind.Beam:
                dust.Add(new explotions { idTipoTime = -1, polvoKame = true, denegarLAyerName = true });
                dust.Add(new polvo { particula = cloud, particulas = [cloud], idCondicionDeactiv = polvo.UntilPowerStops });
                break;
            default:
                dust.HidesAfter(kind == DustKind.KnockDown ? 1.6f : 1);
                break;
        }

        return dust.Template();
    }
}
