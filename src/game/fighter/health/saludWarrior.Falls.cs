/*
 * Supplies the steps that falls are built from, and morir, which runs them for a knock-out. A fall
 * marks the fighter as hit, topples it, puts it in the air and pushes it, and EndFall comes after
 * the push to settle the timers. The steps share golpeado, IsDown and the delayed calls
 * normalidad, levantar and trueLevantar.
 */
namespace Ostrana.Game;

// The sequence that every fall shares, and the knock-out, after which the fighter stays down.
public sealed partial class saludWarrior
{
    /// <summary>The knock-out: the fighter falls backwards and stays down.</summary>
    public void morir()
    {
        animator.ResetTrigger(Params.Azotado);
        LoseGround();
        golpeado = true;
        Topple(Params.Lanzado);
        PlayOn(audio, superPoderGolpeado);
        if (idPlayer2 == Side.Player) genPlotions(Node, KeepSize);
        Airborne(grounded: false);
        EndsPowers();
        ClearDepth();
        war.Push(Backwards, 2);
        // With getsUp false no new levantar is scheduled, so this fall does not lead to getting
        // up.
        EndFall(getsUp: false, cancelsRising: false);
        After(0.25f, koVoice);
        if (App.tagBattle) avatidoTag = true;
    }

    private void LoseGround()
    {
        // The distance stays 0 until reasiganarDeteccionSuelo puts the stored hitDistance back
        // after 0.3.
        war.hitDistance = 0;
        this.Restart(0.3f, reasiganarDeteccionSuelo);
    }

    private void BeginFall(bool groundLost, bool heavy)
    {
        if (groundLost) LoseGround();
        if (heavy) war.idhardCahida = 1;
        golpeado = true;
        if (heavy) war.docombo.nume = DashState.Idle;
        cancelarKameAtack();
    }

    private void Topple(string trigger)
    {
        animator.SetTrigger(trigger);
        Lie();
    }

    private void Lie()
    {
        animator.SetBool(Params.Avatido, true);
        IsDown = true;
    }

    private void Airborne(bool grounded)
    {
        war.gravedadOn();
        war.IDTipoMovimiento = Movement.SideScrolling;
        war.ensuelo = grounded;
        animator.SetBool(Params.Suelo, grounded);
    }

    private void EndsPowers()
    {
        NotificationCenter.PostNotification(this, Notices.DestroySuperPowers);
        this.Shake(0.6f);
    }

    private void EndFall(bool getsUp, bool cancelsRising)
    {
        this.Shake(0.1f);
        Hub.sonidoStop();
        // A normalidad left from an earlier hit would clear golpeado and the sideways and vertical
        // speed in mid-fall.
        Cancel(normalidad);
        Cancel(levantar);
        if (cancelsRising) Cancel(trueLevantar);
        if (getsUp) After(GetsUpAfter, levantar);
    }
}
