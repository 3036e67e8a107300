namespace Ostrana.Game;

/// <summary>
/// The burst of ki that flashes round a transforming fighter and can hit the opponent once. Its timing decides how the
/// transformation goes on: it starts the meter's drain, keeps the new look, or releases the transformation's attack.
/// </summary>
public sealed class specialKi : Component
{
    /// <summary>0 player 1's side, 1 the rival's.</summary>
    public int idPlayer;

    /// <summary>Copied from the fighter: 1 when the transformation is only an attack, and 1 when its look is kept.</summary>
    public int idTipoTransformation;
    public int idManterTransform;

    /// <summary>Copied from the fighter: where it stands during the transformation's attack.</summary>
    public bool mantenerPos;
    public bool mantenerPosY;

    /// <summary>A kept transformation is on.</summary>
    public bool transMantenido;
    public ParticleSystem[] ellips = [];

    /// <summary>The transformation attack's clip, whose length, when set, is the attack's.</summary>
    public Clip? animClip;
    public float timeToFichPower = 1.8f;

    private BoxCollider? box;
    private warrior? war;

    private string Victim => idPlayer == Side.Rival ? Tags.Player : Tags.Enemigo;

    private SideMeters Meters => SideMeters.Of(idPlayer);

    /// <summary>Becomes the burst of that fighter, which it follows from now on.</summary>
    public void Serve(warrior fighter)
    {
        war = fighter;
        idPlayer = fighter.idPlayer2;
    }

    protected override void OnCreate()
    {
        box = Node.Get<BoxCollider>();
        war ??= Side.Fighter(idPlayer);
        if (animClip is not null) timeToFichPower = animClip.Length;
        Node.DrawOn(SortingLayers.Warrior);
    }

    protected override void OnEnable()
    {
        if (war is null) return;
        (idTipoTransformation, idManterTransform) = (war.idTipoTransformation, war.idMantenerTrans);
        (mantenerPos, mantenerPosY) = (war.manterPosSuelo, war.manenerPosY);
        war.velocidadZero(0);
        Node.Layer = Side.AttackLayer(idPlayer);
        box?.Enabled = true;
        this.Shake(0.4f);
        ellips.PlayAll();
        After(0.3f, flashEmitEnd);
    }

    // The burst hits at most once each time it shows.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Victim) box?.Enabled = false;
    }

    protected override void OnDisable()
    {
        CancelAll();
        if (war.Exists())
        {
            war.animator.Enabled = true;
            war.idKiAnimation = 0;
        }

        Instance<healthBar>.Current?.valorTrans = 2;
    }

    private void flashEmitEnd()
    {
        if (idTipoTransformation == 0 && !(idManterTransform == 1 && transMantenido)) After(1.3f, finish);
        else if (idTipoTransformation is 0 or 1) After(0.65f, finish2);
        Instance<healthBar>.Current?.valorTrans = 0;
    }

    private void finish()
    {
        if (idManterTransform == 1)
        {
            Meters.restablecerValsBasicsTrans();
            Meters.xtraValorTra = 1.5f;
            transMantenido = true;
        }
        else
        {
            Meters.StartTransformationDrain();
        }

        EndFlash();
        After(0.5f, final);
    }

    private void final()
    {
        if (war is not null)
        {
            war.transformation = false;
            war.animator.Enabled = true;
            war.idKiAnimation = 0;
        }

        ellips.StopAll();
        Node.Active = false;
    }

    // The attack of a transformation, and the release of a kept one.
    private void finish2()
    {
        if (war is null) return;
        war.idKiAnimation = 0;
        war.animator.Enabled = true;
        war.body.IsKinematic = true;
        if (mantenerPos) war.Node.Y = 0.6f;
        else if (!mantenerPosY) Lift(war);

        // The burst hides, and drops its own timers, before a kept look is due to end: the meter keeps that timer.
        if (transMantenido) Meters.After(3.5f, terminarTransformMantenidas);
        else Meters.finTrans();
        EndFlash();
        After(0.05f, poderActive);
    }

    private static void Lift(warrior fighter)
    {
        fighter.docombo.crearTeleportt();
        fighter.posChangeSpecialKi();
        fighter.docombo.crearTeleportt();
    }

    private void poderActive()
    {
        war?.animator.SetTrigger(Params.SpecialTransform);
        After(timeToFichPower, terminarSpecialPower);
    }

    private void terminarSpecialPower()
    {
        war?.body.IsKinematic = false;
        war?.transformation = false;
        Node.Active = false;
    }

    private void terminarTransformMantenidas()
    {
        transMantenido = false;
        Meters.finTrans();
    }

    private void EndFlash()
    {
        ellips.StopAll();
        box?.Enabled = false;
    }
}
