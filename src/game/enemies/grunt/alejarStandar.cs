/*
 * Moves a stage enemy away from the player each frame until terminar ends the retreat, then turns
 * entry 4 or 5 of the table into a special attack or a big jump. The jump marks the enemy as
 * Jumping, and finishJump repeats until the machine reports ground, so control goes back to
 * enemieFollow only after a landing.
 */
namespace Ostrana.Game;

/// <summary>The retreat of a stage enemy. Its table adds 4, the special attack, and 5, the big jump.</summary>
public sealed class alejarStandar : RetreatState<stateMachine>
{
    public Component? specialScript;
    public Component? jumpScript;

    /// <summary>0 for a model that faces −x at rest, 1 for one that faces +x.</summary>
    public int idRotacionY;

    public saludMalotes salud => field ??= Node.Require<saludMalotes>();

    protected override void OnFrame()
    {
        BackAway(distancia, held: Down.avatido || salud.pain || salud.bigHit);
        // Negated so that it turns its back: with the player 3 away towards +x, the direction
        // passed is −3.
        Face(idRotacionY, -ToPlayer.X);
    }

    protected override void BeginRetreat()
    {
        if (IsInView) AfterAbout(0.8f, tiempoTermino, terminar);
        else terminar();
    }

    protected override void terminar()
    {
        base.terminar();
        SetVelocity(x: 0);
    }

    protected override void Choose(int entry)
    {
        if (entry == 4) Prepare(bigAtack3);
        else if (entry == 5) Prepare(bigJump);
    }

    protected override void bigAtack2()
    {
        if (IsInView) base.bigAtack2();
        else finishBigAttack();
    }

    private void bigAtack3()
    {
        Perform(Params.Special, BigAttackTime, finishBigAttack);
        specialScript?.Enabled = true;
    }

    private void bigJump()
    {
        jumpScript?.Enabled = true;
        Perform(Params.Lanza, BigAttackTime, finishJump);
        // While this reads Jumping, a light hit from an airborne player slams the enemy down, and
        // a death leaves its motion alone.
        salud.idStrongTaunt = saludMalotes.Jumping;
    }

    private void finishJump()
    {
        // Checked once a second, so a landing may be noticed up to about a second late.
        if (!machine.enSuelo)
        {
            After(1, finishJump);
            return;
        }

        salud.idStrongTaunt = saludMalotes.OnGround;
        salud.stela?.Enabled = false;
        machine.activarEstado(machine.enemieFollow);
    }
}
