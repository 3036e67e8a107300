/*
 * Runs the rival's action loop by means of timers and button flags. acciones draws an action; its
 * method presses flags on war and sets a timer through Hold, and terminar releases them and
 * schedules acciones after a pause. An action that cannot be done calls Fail, which sets test and
 * goes through terminar to otrasAcciones for another draw at once. While btnGolpear is set,
 * several actions return without a timer; the loop resumes when distanciaParaGolpearFuncion finds
 * player 1 out of reach.
 */
namespace Ostrana.Game;

// The action loop: draw, press, hold for a while, release, pause, draw again.
public sealed partial class player2IA
{
    private const float EdgeMargin = 2;
    private const float SpecialMoveReach = 2.5f;

    public void acciones()
    {
        // Once the results are up the rival's meters are gone, though a reaction may still wake the mind.
        if (Instance<player2Manipulator>.Current is null) return;
        switch (Dice.Pick(posibilidades))
        {
            case RivalAction.BackOff: BackOff(); break;
            case RivalAction.Charge: Charge(); break;
            case RivalAction.Wait when !btnGolpear: Hold(0.3f, 0.6f); break;
            case RivalAction.Blast: Blast(primary: true); break;
            case RivalAction.Beam: Beam(); break;
            case RivalAction.Run: RunAtPlayer(); break;
            case RivalAction.Transform: Transform(); break;
            case RivalAction.Rush: Rush(primary: true); break;
            case RivalAction.Teleport: Teleport(); break;
            case RivalAction.SpecialMove: specialMovesAtack(); break;
        }

        ShieldAgainstCombo();
    }

    public void otrasAcciones()
    {
        idActualAction = 0;
        switch (Dice.Pick(otrasPosibilidades))
        {
            case RivalFallback.Run: RunAtPlayer(); break;
            case RivalFallback.BackOff: BackOff(); break;
            case RivalFallback.Blast: Blast(primary: false); break;
            case RivalFallback.Charge: Charge(); break;
            case RivalFallback.Beam: Beam(); break;
            case RivalFallback.Rush: Rush(primary: false); break;
            case RivalFallback.Teleport: Teleport(); break;
            case RivalFallback.SpecialMove: specialMovesAtack(); break;
        }

        ShieldAgainstCombo();
    }

    /// <summary>Ends the current action and lets go of its buttons.</summary>
    public void terminar()
    {
        // Drops a terminar still pending, so an action ended early is not followed by a second
        // ending in the middle of the next one.
        Cancel(terminar);
        retroceder = false;
        war.btnSpear = war.docombo.btnTeleport = war.specialMov1 = war.specialMov2 = war.specialMov3 = false;
        war.btnRun = war.btnKame = war.CP = war.btnTag = war.btnKi = false;
        btnleft = btnRight = false;
        // Up and down stay pressed while a rising or low chain variant holds them; the variant's
        // own timer lets go.
        btnUp &= subidoOn;
        btnDown &= agachadoOn;
        idRotacionPoder = 0;
        if (test)
        {
            // Cleared before the draw, since BackOff or Fail may set it again inside
            // otrasAcciones.
            test = false;
            otrasAcciones();
            return;
        }

        After(Dice.Range(terminarMin, terminarMax), acciones);
        idActualAction = 0;
    }

    public void specialMovesAtack() => SpecialMoveIf(Math.Abs(restaWarriors) < SpecialMoveReach && IsFree);

    public void shieldFunction(float leastSeconds)
    {
        // A raised shield keeps its first timer and is not prolonged, which matters because Evade
        // may call this in every frame.
        if (war.btnShield) return;
        salto = war.btnSaltar = false;
        war.btnShield = true;
        After(Dice.Range(leastSeconds, 4), desactivarShield);
    }

    public void desactivarShield() => war.btnShield = false;

    public void llamarTag() => war.btnTag = true;

    /// <summary>
    /// Draws 0 or 1, so half the draws turn the walk into a retreat; an earlier true is kept until
    /// terminar or escapar clears it.
    /// </summary>
    public void posibilidadesRetroceder() => retroceder |= Dice.Range(0, 2) == 1;

    private void Hold(float least, float most) => After(Dice.Range(least, most), terminar);

    private void HoldLong() => After(Dice.Range(2, 5), terminar);

    private void WalkInstead(float least, float most)
    {
        test = true;
        Hold(least, most);
    }

    private void Fail()
    {
        test = true;
        terminar();
    }

    private void ShieldAgainstCombo()
    {
        // The limit is drawn anew from 3 to 7 on each call: a combo of 5 raises the shield on a
        // drawn 3 or 4, a combo of 8 on any.
        if (UnderLongCombo()) shieldFunction(0.7f);
    }

    private void BackOff()
    {
        if (btnGolpear) return;
        test = true;
        posibilidadesRetroceder();
        HoldLong();
    }

    private void Charge()
    {
        if (btnGolpear) return;
        if (Meters.KiSum >= Meters.MaxKi)
        {
            WalkInstead(0.2f, 0.5f);
            return;
        }

        // Lets accionActual watch the meter and draw a fallback as soon as it is full, without
        // waiting for the timer.
        idActualAction = 1;
        war.btnKi = true;
        HoldLong();
    }

    private void Blast(bool primary)
    {
        if (btnGolpear) return;
        if (Meters.KiSum > war.ki4poder && !war.btnRun)
        {
            idRotacionPoder = 1;
            war.CP = true;
            Hold(0.5f, 1.7f);
        }
        else if (primary)
        {
            // As a first choice the blast gives way to a brief walk and then a fallback; as a
            // fallback itself it redraws at once.
            WalkInstead(0.1f, 0.3f);
        }
        else
        {
            Fail();
        }
    }

    private void Beam()
    {
        if (Meters.KiSum <= war.kiForKame || war.specialMoving())
        {
            Fail();
            return;
        }

        war.Node.Rotation = Rotations.Yaw(war.Node.X > Player.X ? 180 : 0);
        idRotacionPoder = 1;
        war.btnKame = true;
        Hold(0.5f, 1.7f);
    }

    private void RunAtPlayer()
    {
        if (!IsBeaming && !war.choque && !btnGolpear && !war.specialMoving())
        {
            if (!war.btnRun) TurnTowardPlayer(war.Node);
            war.btnRun = true;
        }

        // Set even when running is refused, so this action has an end in either case and can stop
        // a chain of failing fallbacks.
        Hold(0.5f, 1);
    }

    private void Transform()
    {
        if (Meters.transDisminuir != player2Manipulator.ReadyTrans)
        {
            terminar();
            return;
        }

        Meters.warior.Transformar();
        After(1.8f, terminar);
    }

    private void Rush(bool primary)
    {
        if (!CanTeleport)
        {
            Fail();
            return;
        }

        spears++;
        var cornered = war.Node.X > limites.Limits.maxX - EdgeMargin || war.Node.X < limites.Limits.minX + EdgeMargin;
        // With a spearTope of 3, two rushes go through and the third turns into a teleport, which
        // sets the count back to 0. Being within 2 of a wall or under a long combo brings the
        // teleport sooner.
        if (cornered || spears >= spearTope || UnderLongCombo())
        {
            TeleportAndRecount();
        }
        else
        {
            war.btnSpear = true;
            if (primary) idRotacionPoder = 0;
        }

        Hold(0.5f, 1.7f);
    }

    private void Teleport()
    {
        if (!CanTeleport)
        {
            Fail();
            return;
        }

        war.docombo.btnTeleport = true;
        Hold(0.3f, 0.6f);
    }

    private void TeleportAndRecount()
    {
        spears = 0;
        war.docombo.btnTeleport = true;
    }

    private void SpecialMoveIf(bool able)
    {
        if (!able)
        {
            Fail();
            return;
        }

        switch (Dice.Range(0, 3))
        {
            case 0: war.specialMov1 = true; break;
            case 1: war.specialMov2 = true; break;
            default: war.specialMov3 = true; break;
        }

        Hold(0.3f, 0.6f);
    }
}
