namespace Ostrana.Game;

// Getting over a hit: back to normal, getting up, and the end of the slow motion.
public sealed partial class saludWarrior
{
    /// <summary>Back to normal after a hit.</summary>
    public void normalidad()
    {
        denegarShield = sameCollision = golpeado = false;
        body.Velocity = body.Velocity with { X = 0, Y = 0 };
    }

    /// <summary>Gets up once the fighter is on the ground; until then it looks again every half second.</summary>
    public void levantar()
    {
        if (!war.ensuelo)
        {
            this.Restart(0.5f, levantar);
            return;
        }

        animator.SetBool(Params.Avatido, false);
        After(0.4f, trueLevantar);
    }

    public void trueLevantar()
    {
        golpeado = denegarShield = IsDown = false;
        if (Instance<stateMachineBoss>.Current is { volando: true }) (war.volando, war.IDTipoMovimiento) = (true, Movement.Versus);
        if (war.idVolar == 1) (war.volando, war.IDTipoMovimiento) = (true, Movement.Flight);
        war.docombo.nume = DashState.Idle;
    }

    /// <summary>Ends a hit's slow motion.</summary>
    public void normalTime() => Time.Scale = App.scalaTiempo;

    public void reasiganarDeteccionSuelo() => war.hitDistance = hitDistance;

    /// <summary>A hit breaks off whatever the fighter was doing, and bars the shield until it recovers.</summary>
    public void cancelarKameAtack()
    {
        denegarShield = true;
        war.AbandonBeam();
        war.docombo.subir = war.docombo.bajar = false;
        animator.SetBool(Params.Spear, false);
        animator.SetBool(Params.AirHit, false);
        animator.ResetTrigger(Params.SM);
    }

    /// <summary>The announcer calls the knock-out, when the game has one.</summary>
    public void koVoice()
    {
        if (App.announcerScript.Exists()) App.announcerScript.koTime();
    }

    /// <summary>Tells the rival to answer with a special move.</summary>
    public void activarSM() => Instance<player2Manipulator>.Current?.p2Script.ActivarSpecialMov();
}
