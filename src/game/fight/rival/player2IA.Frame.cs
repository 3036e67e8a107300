/*
 * Reads the fight in every frame and turns it into button flags. OnFrame measures the gap to the
 * opponent, chooses a chain variant, copies the flags to the fighter, decides whether to strike,
 * and then walks or aims. The copying comes before distanciaParaGolpearFuncion and accionActual,
 * so a blow or a walk decided there reaches the fighter in the next frame. The flags are shared
 * with the timed action loop, which accionActual can cut short.
 */
namespace Ostrana.Game;

// What the rival looks at in every frame: its chain, its reach, its walk and its aim.
public sealed partial class player2IA
{
    private const float VariantSeconds = 0.6f;
    private const float RetreatLimit = 8;
    private const float GreatestGap = 11;
    private const float HeightReach = 0.7f;

    /// <summary>
    /// Plain stands twice among four entries, which gives it half the weight.
    /// </summary>
    private static readonly ChainVariant[] idPosibilidadesagachar = [ChainVariant.Plain, ChainVariant.Low, ChainVariant.Plain, ChainVariant.Rising];

    private enum ChainVariant
    {
        Low,
        Plain,
        Rising,
    }

    /// <summary>
    /// Player 1 must be alive and close along X. With idVolar at 0 the depth must also match within
    /// 0.3; otherwise the height within 0.7, with the rival's ensuelo set.
    /// </summary>
    private bool PlayerInReach =>
        !warrior.Twarrior.salud.muerto && Math.Abs(war.Node.X - Player.X) < distanciaGolpear
        && (war.idVolar == 0 ? Math.Abs(war.Node.Z - Player.Z) < 0.3f : Math.Abs(war.Node.Y - Player.Y) < HeightReach && war.ensuelo);

    private bool CanWalk =>
        !war.btnRun && war.docombo.nume == DashState.Idle && !Plays(war.choqPoder) && !Plays(war.superPower) && !war.choque
        && !warrior.Twarrior.choque && !war.salud.golpeado && !war.ki && !war.kamehaming;

    public void moveCharacter() => (war.btnLeft, war.btnRigh, war.btnUp, war.btnDown) = (btnleft, btnRight, btnUp, btnDown);

    public void activarGolper() => idGolpear = 1;

    public void desactivarGolpNormal() => comboNormal = false;

    public void desactivarChar() => agachadoOn = btnDown = false;

    public void desactivSubirarChar() => subidoOn = btnUp = false;

    protected override void OnFrame()
    {
        restaWarriors = war.Node.X - (war.enemiWar?.Node ?? Player).X;
        posibilidadesTipoCombos();
        combs.golpear = btnGolpear && !war.bloqueando;
        moveCharacter();
        if (war.idVolar is 0 or 1) distanciaParaGolpearFuncion();
        accionActual();
        if (idEvacion == 1) Evade();
        if (idRotacionPoder == 1 && !war.specialMoving()) TurnTowardPlayer(war.Node);
    }

    private void posibilidadesTipoCombos()
    {
        // One variant at a time: its flag blocks a new draw until the 0.6 second timer clears it.
        if (!war.basicCombsActive() || comboNormal || agachadoOn || subidoOn) return;
        switch (Dice.Pick(idPosibilidadesagachar))
        {
            case ChainVariant.Rising:
                subidoOn = btnUp = true;
                Reschedule(VariantSeconds, desactivSubirarChar);
                break;
            case ChainVariant.Low:
                agachadoOn = btnDown = true;
                Reschedule(VariantSeconds, desactivarChar);
                break;
            default:
                btnUp = btnDown = false;
                comboNormal = true;
                Reschedule(VariantSeconds, desactivarGolpNormal);
                break;
        }
    }

    private void distanciaParaGolpearFuncion()
    {
        if (!PlayerInReach)
        {
            // The flag is still set only in the frame in which player 1 leaves reach, so the
            // action loop is restarted once and not in every frame.
            if (atacarGolpers) After(Dice.Range(0.6f, 1.5f), acciones);
            atacarGolpers = btnGolpear = false;
            idGolpear = 0;
            return;
        }

        war.CP = false;
        if (!atacarGolpers) After(timeToGolpear, activarGolper);
        atacarGolpers = true;
        if (idGolpear != 1) return;
        if (!war.specialMoving()) TurnBy(war.Node, restaWarriors);
        // The first frame of striking drops an activarGolper left waiting by an earlier entry into
        // reach.
        if (!btnGolpear) Cancel(activarGolper);
        btnGolpear = true;
    }

    private void accionActual()
    {
        if (idActualAction == 1 && Meters.KiSum >= Meters.MaxKi)
        {
            otrasAcciones();
            idActualAction = 0;
        }
        else if (idActualAction == 0 && test && CanWalk)
        {
            Walk(war.Node.X - Player.X);
        }
    }

    // Flying, pushing toward player 1 steers at its height too: hovering right above or below, the rival would never close in.
    private bool OutOfHeight => war.idVolar == 1 && Math.Abs(war.Node.Y - Player.Y) >= HeightReach;

    /// <summary>
    /// Closing in, an offset of 2 presses left and one of 0.3 presses nothing, unless the height is
    /// off and the zone shrinks to 0. A retreat presses right at 2 instead, and ends through
    /// terminar once X reaches 8 either way or resta3 reaches 11; test is set then, so a fallback
    /// follows at once.
    /// </summary>
    private void Walk(float offset)
    {
        var deadZone = OutOfHeight ? 0 : FacingDeadZone;
        if (!retroceder) (btnleft, btnRight) = (offset > deadZone, offset < -deadZone);
        else if (Math.Abs(war.Node.X) >= RetreatLimit || Math.Abs(war.resta3) >= GreatestGap) terminar();
        else (btnleft, btnRight) = (offset < FacingDeadZone, offset > -FacingDeadZone);
    }
}
