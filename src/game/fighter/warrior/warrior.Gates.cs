namespace Ostrana.Game;

// What the fighter may do now, and the way into special moves, the shield and the melee clash.
public sealed partial class warrior
{
    /// <summary>The clips of the chain's three blows and of its ender.</summary>
    public string hit1 = Clips.Combo;
    public string hit2 = Clips.Combo2;
    public string hit3 = Clips.Combo3;
    public string sHit = Clips.StrongPunch;
    public Clip? comboClip;

    public int idSMov1;
    public int idSMov2 = 1;
    public int idSMov3 = 2;
    public bool specialMove;
    public bool specialMovhitDetected;
    public bool teleporting;

    /// <summary>The shield is up.</summary>
    public bool bloqueando;

    /// <summary>Locked in a melee clash.</summary>
    public bool choque;

    /// <summary>True while the fighter is too busy, or too hurt, to begin anything.</summary>
    public bool condicionsToDenegar() =>
        kamehaming || kamehaming2 || teleporting || salud.muerto || specialMoving()
        || ClipName is Clips.KumaAbatido or Clips.VePainLanzado or Clips.BigStrongHit or Clips.Upercut;

    public bool CombosActive() => basicCombsActive() || ClipName is Clips.BigStrongHit or Clips.Upercut;

    /// <summary>In a blow that turns the fighter to its opponent.</summary>
    public bool CombosActive2() => ClipName == hit1 || ClipName is Clips.BigStrongHit or Clips.Upercut;

    public bool basicCombsActive() => ClipName == hit1 || ClipName == hit2 || ClipName == hit3 || ClipName == sHit;

    public bool combinacionAnimActive() => basicCombsActive() && !animator.GetBool(Params.DashPunch);

    public bool specialMoving() => specialMove || specialMovhitDetected;

    public bool condicionesShield() =>
        !condicionsToDenegar() && !CombosActive() && !salud.denegarShield && ensuelo && docombo.nume == DashState.Idle
        && !transformation && !clashPower && !choque && ClipName != superPower
        && ClipName is not (Clips.Lanzado or Clips.VePain or Clips.VePain2 or Clips.Pain or Clips.Pain2 or Clips.GPain or Clips.GPainStrong)
        && !animator.GetBool(Params.Meteor) && !animator.GetBool(Params.ChoqueDePoder);

    /// <summary>Enters a melee clash.</summary>
    public void combinationAtack()
    {
        if (choque) return;
        salud.colisionCombi = choque = true;
        After(0.5f, apagarDPunch);
        moviendo = 0;
        velocidadZero(0);
        After(Dice.Range(0f, 0.3f), startCombiAnim);
        body.UseGravity = false;
        apagarDPunch();
    }

    /// <summary>Leaves the clash: 0 as its winner, who floats a moment, or 1 as its loser.</summary>
    public void finCombinationAtack(int num)
    {
        salud.colisionCombi = false;
        if (num is 0 or 1) choque = false;
        if (num == 0)
        {
            Hover();
            After(0.3f, FallUnlessFlying);
        }

        animator.SetBool(Params.Meteor, false);
    }

    public void startCombiAnim() => animator.SetTrigger(Params.Combination);

    public void apagarDPunch() => animator.SetBool(Params.DashPunch, false);

    public void disminuirVida(float pain) => salud.restarSalud(pain);

    public void normalizarGoleado() => After(1, salud.normalidad);

    public void levantar() => salud.levantar();

    public void combosSwitch(int numer)
    {
        if (numer == 0) After(comboClip?.Length ?? 0, parar);
        else if (numer is 1 or 2) animator.SetTrigger(Params.Combo2);
    }

    public void impulsoSpear()
    {
        if (!choque && !salud.golpeado) docombo.impulsoSpear();
    }

    // Each move is tested on its own, 3 first: when two are asked for at once, the lower number's id stays.
    private void TriggerSpecialMoves()
    {
        if (!MayStartSpecialMove()) return;
        if (((upBtn || downBtn) && smBtn) || specialMov3) StartSpecialMove(idSMov3);
        if (((rightBtn || leftBtn) && smBtn) || specialMov2) StartSpecialMove(idSMov2);
        if ((moviendo == 0 && !rightBtn && !leftBtn && smBtn) || specialMov1) StartSpecialMove(idSMov1);
    }

    private void StartSpecialMove(int id)
    {
        animator.SetInt(Params.IdSpecialMov, id);
        animator.SetTrigger(Params.SM);
    }

    private bool MayStartSpecialMove() =>
        ensuelo && docombo.nume == DashState.Idle && !specialMoving() && !salud.cambiadoTag && !salud.muerto && !salud.golpeado
        && !kamehaming && !clashPower && !poder && !PoderAnim && !bloqueando && !choque && !transformation
        && ClipName != superPower && ClipName is not (Clips.Pain or Clips.Pain2 or Clips.Lanzado or Clips.Spear);

    private void HoldShield()
    {
        bloqueando = false;
        if (!IsInTheRing || salud.Shield is not { } shield) return;
        var raised = btnShield && !shield.escudoRoto && condicionesShield();
        if (raised) shield.Node.Position = Node.Position;
        shield.activarShield(raised ? 1 : 0);
        bloqueando = shield.SHieldBody.ActiveInScene;
    }
}
