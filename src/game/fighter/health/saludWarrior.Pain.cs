/*
 * Handles the hits that leave the fighter standing, in four strengths: normal, heavy, strong and
 * pricked. Each sets golpeado, breaks off the current move through cancelarKameAtack, triggers a
 * pain animation and takes health. Each also schedules normalidad, which clears golpeado and
 * denegarShield, so a reaction without it would leave the fighter marked as hit and barred from
 * its shield.
 */
namespace Ostrana.Game;

// The hits that the fighter stays on its feet for.
public sealed partial class saludWarrior
{
    private const float LightPush = 0.1f;

    /// <summary>The normal-pain reaction without damage, corner rule or meter, for clips to call.</summary>
    public void TestGOlpe() => NormalPain(null, hurts: false);

    private void NormalPain(Collider? attack, bool hurts)
    {
        golpeado = true;
        cancelarKameAtack();
        animator.SetTrigger(Params.Pain);
        sonidoAsig();
        genHits();
        if (hurts) CornerRule();
        BrakeOpponent(BrakeOn.NormalHit);
        if (hurts) restarSalud(danho);

        // The flinch lasts as long as the basicPain clip, or 0 when there is no clip.
        var flinch = basicPain?.Length ?? 0;
        ClearSideways();
        if (idPlayer2 == Side.Rival)
        {
            this.Restart(flinch, normalidad);
            // From TestGOlpe the attack is null, so AwayFrom gets a null node and must cope with
            // it.
            war.Push(LightPush * AwayFrom(attack?.Node), 0);
            Hub.funcionPuntosCombo();
        }
        else
        {
            After(flinch, normalidad);
            // On this side the push follows the way the fighter faces, not the position of the
            // attack.
            war.Push(Node.IsTurned() ? LightPush : -LightPush, 0);
        }

        if (hurts && attack?.Name != NodeNames.UppercutBox) FillAttackersMeter();
    }

    /// <summary>A heavy normal hit, which every fighter feels.</summary>
    private void HeavyPain()
    {
        golpeado = true;
        cancelarKameAtack();
        animator.SetTrigger(Params.Pain);
        PlayOn(audio, superPoderGolpeado);
        genHits();
        // Unlike NormalPain, this hit adds no push, corner rule, combo points or meter.
        After(basicPain?.Length ?? 0, normalidad);
        restarSalud(5);
    }

    private void StrongPain(Collider attack)
    {
        golpeado = true;
        war.docombo.nume = DashState.Idle;
        cancelarKameAtack();
        sonidoBig();
        genHits();
        if (war.idVolar == 1) war.IDTipoMovimiento = Movement.Flight;
        this.Shake(0.1f);

        // One random value sets the vertical push, up or down. At 0.5 an ordinary blow pushes 0.5
        // upwards and an uppercut 2 * 0.5 = 1.
        var rise = Dice.Range(-1f, 1f);
        var away = AwayFrom(attack.Node);
        switch (attack.Name)
        {
            case NodeNames.SpearBox:
                StopRush(Opponent, attack);
                body.Velocity = Vector3.Zero;
                this.Restart(mediumPain?.Length ?? 0, normalidad);
                HitStop(0.2f, 0.05f);
                break;
            // The giant lasers give no push, but the pain, damage and meter below still apply.
            case NodeNames.GiantLaser or NodeNames.SecondGiantLaser:
                break;
            case NodeNames.UppercutBox:
                war.Push(away, 2 * rise);
                break;
            default:
                war.Push(away, rise);
                break;
        }

        animator.SetTrigger(Params.Pain2);
        if (idPlayer2 == Side.Rival)
        {
            this.Restart(0.7f, normalidad);
            HitStop(0.1f, 0.015f, replacePending: true);
            // Outside the tutorial the rival's state machine is moved to its pain state, so its
            // behaviour matches the animation.
            if (idTuto == 0) player2StateMAchine.player2Machine.activarEstado(player2StateMAchine.player2Machine.painScript);
            Hub.funcionPuntosCombo();
        }
        else
        {
            this.Restart(mediumPain?.Length ?? 0, normalidad);
            HitStop(0.1f, 0.015f, replacePending: true);
            // When the rival is not the one struck, it is told after 0.3 to go on with a special
            // move.
            After(0.3f, activarSM);
        }

        restarSalud(2);
        FillAttackersMeter();
        // The corner rule is kept for the opponent's sHit clip, uppercuts and BigHit blows; other
        // strong hits do not push the attacker out.
        if ((Opponent is { } opponent && opponent.ClipName == opponent.sHit) || attack.Name == NodeNames.UppercutBox || attack.Tag == Tags.BigHit) CornerRule();
    }

    /// <summary>The light sting of a special's orbs and streams.</summary>
    private void Pricked()
    {
        golpeado = true;
        cancelarKameAtack();
        animator.SetTrigger(Params.Pain);
        sonidoBig();
        HitStop(0.3f, 0.015f);
        genHits();
        restarSalud(1);
        var flinch = basicPain?.Length ?? 0;
        if (idPlayer2 != Side.Rival)
        {
            After(flinch, normalidad);
            return;
        }

        this.Restart(flinch, normalidad);
        // A prick pushes the rival half as far as LightPush; the other side is not pushed at all.
        war.Push(Node.IsTurned() ? 0.05f : -0.05f, 0);
        Hub.funcionPuntosCombo();
    }
}
