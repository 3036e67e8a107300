namespace Ostrana.Game;

// Beams, and the streams of orbs that some beams and super specials are.
public sealed partial class warrior
{
    private const float RushSpeed = 7;
    private const float OrbInterval = 0.03f;

    /// <summary>How long the orbs of an ordinary beam keep coming.</summary>
    private const float OrbStreamLength = 0.25f;

    /// <summary>The beam's clip, and the clip that holds it in a duel.</summary>
    public string superPower = Clips.KuSuperAtack;
    public string choqPoder = Clips.ManternerKameHa;
    public Clip kamehaClip = null!;
    public AudioClip? sonidoKame;
    public int idTipoKame;
    public float tiempoKameHa = 1.5f;

    /// <summary>Where beams and special powers leave the fighter.</summary>
    public Node podPosition = null!;
    public warSpecialPower? warSpecialPowerScript;

    /// <summary>A beam was asked for and its clip runs.</summary>
    public bool kameha;

    /// <summary>A beam, a rush or a super special is under way.</summary>
    public bool kamehaming;

    /// <summary>A beam is out, and there is no next one until it is over.</summary>
    public bool kamehaming2;

    /// <summary>Held in a beam duel.</summary>
    public bool clashPower;

    /// <summary>Orbs are streaming out.</summary>
    public bool specialFinalTack;

    public bool InBeamClip => ClipName == superPower || ClipName == choqPoder;

    public void lanzarKameSuperPower()
    {
        Cancel(crearKame);
        lanzarKameha();
        this.Shake(0.5f);
    }

    /// <summary>Releases the beam, in whichever form this fighter's takes.</summary>
    public void crearKame()
    {
        this.Shake(0.5f);
        if (idTipoKame == BeamLaunch.Beam) lanzarKameha();
        else if (idTipoKame == BeamLaunch.Orbs) StartOrbStream();
        else if (idTipoKame == BeamLaunch.BodyRush) StartBodyRush();
        this.Restart(3, kamehamingGone);
    }

    public void lanzarKameha() => Fire(kamehas);

    public void lanzarKameha2() => Fire(kamehas2);

    public void lanzarKameha3()
    {
        Fire(kamehas3);
        this.Shake(0.5f);
    }

    public void stip() => kameha = false;

    /// <summary>Ends the fighter's beam, and with it any duel.</summary>
    public void destroySuperPowers()
    {
        if (clashPower) animator.SetBool(Params.ChoqueDePoder, false);
        clashPower = kamehaming2 = kameha = kamehaming = false;
        Cancel(kamehamingGone);
        if (ClipName != superPower) Cancel(crearKame);
    }

    /// <summary>Gives up a beam in whatever stage it is, because the fighter was hit.</summary>
    public void AbandonBeam()
    {
        Cancel(crearKame);
        Cancel(kamehaStop);
        destroySuperPowers();
        animator.ResetTrigger(Params.Kameha);
        specialFinalTack = false;
        EndBodyRush();
    }

    /// <summary>The fighter's beam has met another.</summary>
    public void choquePoder()
    {
        clashPower = kamehaming = kamehaming2 = true;
        animator.SetBool(Params.ChoqueDePoder, true);
        Cancel(kamehamingGone);
    }

    /// <summary>A super special that pours out orbs for as long as the beam's clip lasts.</summary>
    public void funcionSpecialDePoderesPoderosos()
    {
        if (specialFinalTack) return;
        specialFinalTack = true;
        BeginPowerMove(Params.SpecialTransform);
        this.Restart(kamehaClip.Length, specialFinalTackStop);
        if (warSpecialPowerScript is not null) After(0.3f, specialPoPiko);
        else After(tiempoKameHa, crearKame);
        After(3, kamehamingGone);
    }

    public void finalSpecialAttackGone() => kamehaming = specialFinalTack = false;

    private void RequestBeam()
    {
        if (!btnKame || kiAcumulacion < kiForKame || kameha || !ensuelo || transformation) return;
        if (condicionsToDenegar() || docombo.nume == DashState.Dashing || ClipName == superPower) return;
        SpendKi(kiForKame);
        if (idPlayer2Evacion == 1) Instance<player2Manipulator>.Current?.p2Script.activarSuperPower();
        kamehaming2 = true;
        BeginPowerMove(Params.Kameha);
        this.Restart(kamehaClip.Length, kamehaStop);
        if (target.Exists() && Instance<stateMachineBoss>.Current is not null) target.Get<saludBoss>()?.atacar();
    }

    private void BeginPowerMove(string trigger)
    {
        kameha = kamehaming = true;
        if (IDTipoMovimiento != Movement.SideScrolling && volando) body.UseGravity = false;
        sonidoKame?.PlayOnce(0.6f);
        moviendo = velocidad = velocidadZ = 0;
        animator.SetTrigger(trigger);
    }

    private void Fire(Pool? pool)
    {
        if (pool?.Take(willGrow) is not { } beam) return;
        beam.Get<poder>()?.inversa = FacesLeft;
        beam.ShowAt(podPosition.Position);
    }

    private void HoldStillInBeam()
    {
        var duelling = animator.GetBool(Params.ChoqueDePoder);
        if (duelling || (ClipName == superPower && !corriendo && !salud.golpeado)) velocidadZero(0);
        if (duelling) scalaWarrior();
    }

    // A beam head ends the beam when it lands or fades. A beam that left no head (a rush, a stream of orbs, a beam that was
    // never fired) has nothing that would end it, and would keep the fighter from doing anything for the rest of the fight.
    private void kamehaStop()
    {
        kameha = false;
        EndBodyRush();
        if (!clashPower && kamehaming2 && !BeamInFlight) destroySuperPowers();
    }

    private bool BeamInFlight => InFlight(kamehas) || InFlight(kamehas2) || InFlight(kamehas3);

    // Orbs that a beam poured out wait and fall on their own: only a beam's body or head holds its fighter.
    private static bool InFlight(Pool? pool) =>
        pool is not null && pool.Items.Any(beam => beam.Get<poder>() is { } power && (beam.ActiveInScene || power.hijo is { ActiveInScene: true }));

    private void kamehamingGone() => kamehaming = false;

    private void StartBodyRush()
    {
        (corriendo, body.IsKinematic) = (true, false);
        animator.SetBool(Params.Asestado, false);
        comb?.Node.Active = true;
        Launch(0, RushSpeed * Ahead);
    }

    /// <summary>Stops the rush with which a beam began.</summary>
    public void EndBodyRush()
    {
        corriendo = false;
        comb?.Node.Active = false;
    }

    private void StartOrbStream()
    {
        if (!specialFinalTack) this.Restart(OrbStreamLength, EndOrbStream);
        specialFinalTack = true;
        specialPo();
    }

    private void EndOrbStream() => specialFinalTack = false;

    private void specialFinalTackStop() => kameha = corriendo = specialFinalTack = false;

    // A pool that runs dry ends the stream, and the orbs already out are left waiting without the signal.
    private void specialPo()
    {
        if (specialFinalTack)
        {
            if (getKamehas() is not { } orb) return;
            ReleaseOrb(orb);
            After(OrbInterval, specialPo);
            return;
        }

        Cancel(specialPo);
        After(0.2f, specialAtack);
    }

    private void specialPoPiko()
    {
        if (specialFinalTack)
        {
            if (warSpecialPowerScript?.getObjects() is not { } orb) return;
            (orb.Tag, orb.Layer) = (Tags.Pico, Side.AttackLayer(idPlayer2));
            orb.Get<specialPower>()?.tagVersusMode = Tags.Pico;
            ReleaseOrb(orb);
            if (!salud.golpeado)
            {
                After(OrbInterval, specialPoPiko);
                return;
            }
        }

        Cancel(specialPoPiko);
        After(0.2f, specialAtack);
    }

    private void ReleaseOrb(Node orb)
    {
        orb.Get<specialPower>()?.idPlayer = idPlayer2;
        orb.ShowAt(podPosition.Position);
    }

    /// <summary>Tells every waiting orb to attack.</summary>
    public void specialAtack() => NotificationCenter.PostNotification(this, Notices.ActivarSpecialAtack);
}
