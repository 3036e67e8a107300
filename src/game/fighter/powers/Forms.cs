namespace Ostrana.Game;

/// <summary>On a beam's template: how a fighter launches it.</summary>
public sealed class BeamForm : Component
{
    /// <summary>A <see cref="BeamLaunch"/>.</summary>
    public int Launch;

    /// <summary>A <see cref="BeamTagging"/>.</summary>
    public int Tagging;
    public Clip Clip = null!;
    public AudioClip? Sound;

    /// <summary>The further beams that the clip may fire.</summary>
    public Node? Second;
    public Node? Third;
}

/// <summary>On a ki burst's template: how a fighter makes the super special that follows it.</summary>
public sealed class SuperForm : Component
{
    public enum Place
    {
        Aloft,
        JustAboveGround,
        OnTheSpot,
    }

    public Place From;

    /// <summary>The look that is kept until the attack is released, or null when the attack comes at once.</summary>
    public int? KeptLook;

    /// <summary>One of the kinds of <see cref="warSpecialPower"/>.</summary>
    public int Attack;
    public float Interval = 0.3f;
    public float RushSpeed = 7;
    public bool SingleShot;

    /// <summary>The shots leave the muzzle and know their owner.</summary>
    public bool FromMuzzle;

    /// <summary>The shots fly the way the fighter faces.</summary>
    public bool Aimed;

    /// <summary>A hit can break the attack off.</summary>
    public bool Vulnerable;

    public void ApplyTo(warrior fighter)
    {
        (fighter.manterPosSuelo, fighter.manenerPosY) = (From == Place.JustAboveGround, From == Place.OnTheSpot);
        (fighter.idTipoTransformation, fighter.idMantenerTrans) = KeptLook is null ? (1, 0) : (0, 1);
        fighter.idTransformEdit = KeptLook ?? 0;
        fighter.Node.Require<transformations>().id = KeptLook == transformations.SwollenLook ? transformations.Swells : transformations.Recolours;
        if (fighter.warSpecialPowerScript is not { } attack) return;
        (attack.idAttack, attack.timeToShot, attack.velocidadAtack) = (Attack, Interval, RushSpeed);
        (attack.unicoPoder, attack.followPowers, attack.desactivarTransformation) = (SingleShot, FromMuzzle, Vulnerable);
        attack.idDirectPodrs = Aimed ? 1 : 0;
    }
}
