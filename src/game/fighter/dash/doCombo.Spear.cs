namespace Ostrana.Game;

// The spear rush: a flying charge at the opponent, which counts as a power move while it lasts.
public sealed partial class doCombo
{
    private const float RushLength = 1.4f;
    private const float RushBoost = 1.3f;

    /// <summary>Takes the rush stance, facing the opponent. The rush itself sets off at the clip's event.</summary>
    public void spearAction()
    {
        Cancel(detener2);
        TakeRushStance();
    }

    /// <summary>The stance of <see cref="spearAction"/> with its ki cost, leaving a pending end of an earlier rush alone.</summary>
    public void spearParametros()
    {
        TakeRushStance();
        war.restarValoresSpear();
    }

    /// <summary>Sets the rush off towards the opponent.</summary>
    public void impulsoSpear()
    {
        nume = DashState.Rushing;
        FaceOpponent();
        this.Restart(RushLength, detener2);
        getPolvs();
        if (war.Opponent is not { } opponent) return;
        Body.Velocity += (opponent.Position - war.Node.Position).Unit() * velo * RushBoost;
    }

    /// <summary>Ends a rush.</summary>
    public void detener2()
    {
        animator.SetBool(Params.Spear, false);
        nume = DashState.Idle;
        SlowDown(vertical: subir || bajar);
        subir = bajar = false;
        war.kamehaming = false;
        war.velocidadZero(0);
        if (war.idVolar == 0) war.gravedadOn();
    }

    private bool TeleportRequested => (war.btnSpear && war.moveVertical > 0.9f) || btnTeleport;

    private bool HasKiToRush => war.kiAcumulacion >= war.kiForKame + 1;

    private bool MayRush() =>
        war.ensuelo && nume == DashState.Idle && !war.ki && HasKiToRush && !Busy
        && war.ClipName != Clips.Spear && war.ClipName != dashName;

    private void TakeRushStance()
    {
        Body.UseGravity = false;
        war.volando = true;
        war.kamehaming = true;
        animator.SetBool(Params.Spear, true);
        animator.SetBool(Params.DashPunch, false);
        war.velocidadZero(0);
        FaceOpponent();
    }
}
