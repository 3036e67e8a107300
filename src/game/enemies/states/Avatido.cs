/*
 * Takes an enemy from a throw until it stands again. OnEnable starts a check every 0.2 seconds,
 * and once the machine is on the ground FixedUpdated ends it and swaps activado for avatido. After
 * a random pause parar starts the rise, and inicialPos hands over to the machine's inicialState.
 */
namespace Ostrana.Game;

/// <summary>The down state of every enemy: thrown, lying, getting up.</summary>
public sealed class Avatido : EnemyState<EnemyMachine>
{
    private const float LandingCheck = 0.2f;

    public Clip levantarAnim = null!;
    public float min = 0.5f;
    public float max = 1.3f;

    /// <summary>The enemy is defeated and never gets up.</summary>
    public bool muerto;

    /// <summary>Lying on the ground.</summary>
    public bool avatido;

    /// <summary>Thrown and not yet landed.</summary>
    public bool activado;

    protected override void OnEnable()
    {
        cuerpo.UseGravity = true;
        (avatido, activado) = (false, true);
        animator.SetBool(Params.Parar, false);
        animator.SetTrigger(Params.Lanzado);
        Every(LandingCheck, LandingCheck, FixedUpdated);
    }

    private void FixedUpdated()
    {
        // A defeated stateMachineBoss stops here at each check, so it stays activado and is not
        // marked as lying.
        if (!activado || !machine.enSuelo || (muerto && machine is stateMachineBoss)) return;
        CancelAll();
        (avatido, activado) = (true, false);
        animator.SetBool(Params.Suelo, true);
        animator.SetBool(Params.Avatido, true);
        if (!muerto) AfterAbout(min, max, parar);
    }

    private void parar()
    {
        if (muerto) return;
        animator.SetBool(Params.Parar, true);
        After(levantarAnim.Length, inicialPos);
    }

    private void inicialPos()
    {
        // Cleared before the hand-over, because the attack and combo states look at avatido as
        // they start.
        avatido = activado = false;
        machine.activarEstado(machine.inicialState);
        animator.SetBool(Params.Avatido, false);
        animator.SetBool(Params.Parar, false);
    }
}
