namespace Ostrana.Game;

// Slams, boss grabs and weapons: blows that throw the fighter but do not go through the whole fall.
public sealed partial class saludWarrior
{
    /// <summary>A slam: the fighter is driven down, or away in the air.</summary>
    public void azotado(int idAlgo)
    {
        genBigHits();
        war.docombo.crearPolvos2();
        golpeado = true;
        war.docombo.nume = DashState.Idle;
        cancelarKameAtack();
        sonidoBig();
        genHits();
        if (war.idVolar == 1) war.IDTipoMovimiento = Movement.Flight;
        if (idPlayer2 == Side.Rival) Hub.funcionPuntosCombo();
        this.Shake(0.1f);

        var aloft = Instance<stateMachineBoss>.Current is { volando: true } || war.IDTipoMovimiento == Movement.Flight;
        var down = aloft ? -Dice.Range(-1f, 1f) : -1;
        if ((Opponent?.Node ?? striker) is { } from) war.Face(left: Node.X > from.X);
        war.Push(5 * AwayFrom(null), down);
        animator.SetTrigger(Params.Azotado);
        this.Restart(0.7f, normalidad);
        HitStop(0.2f, 0.05f);
        restarSalud(2);
        FillAttackersMeter();
    }

    /// <summary>A boss's grab throws the fighter to the ground; the boss lets go of it by itself.</summary>
    private void Grabbed()
    {
        LoseGround();
        golpeado = true;
        cancelarKameAtack();
        this.Shake(0.1f);
        genHits();
        sonidoBig();
        animator.SetTrigger(Params.Lanzado);
        Lie();
        body.Velocity = Vector3.Zero;
        war.gravedadOn();
        war.IDTipoMovimiento = Movement.SideScrolling;
        war.Push(0, -1);
        HitStop(0.1f, 0.05f);
        restarSalud(2);
    }

    /// <summary>A weapon throws the fighter up.</summary>
    private void Thrown()
    {
        LoseGround();
        golpeado = true;
        cancelarKameAtack();
        animator.SetTrigger(Params.Lanzado);
        Lie();
        sonidoBig();
        Airborne(grounded: false);
        genHits();
        this.Shake(0.6f);
        body.Velocity = Vector3.Zero;
        war.Push(0, 3.3f);
        EndFall(getsUp: true, cancelsRising: false);
        HitStop(0.1f, 0.05f);
        restarSalud(2);
    }
}
