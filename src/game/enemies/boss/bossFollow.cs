/*
 * Enabling starts a random wait of up to 2 seconds, during which detenido keeps OnFrame idle. Then
 * activar either hands over to the flight or releases the walk, where resta is measured anew
 * before Follow and Aim run. OnLinedUp passes control to the attack state.
 */
namespace Ostrana.Game;

/// <summary>The walking state of a boss. It hesitates first, and takes off instead if the player is in the air.</summary>
public sealed class bossFollow : FollowState<stateMachineBoss>
{
    public bool detenido = true;

    public saludBoss salud => field ??= Node.Require<saludBoss>();

    /// <summary>
    /// A hurt boss counts as in reach at any distance; otherwise a resta of 0.4 does and 0.6 does
    /// not.
    /// </summary>
    protected override bool IsInReach => salud.pain || Math.Abs(resta) < 0.5f;

    public void suitRotation(int rotation) => Face(rotation, resta);

    public void newGirar() => Node.LocalScale = Node.LocalScale with { Z = Node.Angles.Y == 180 ? -1 : 1 };

    protected override void OnEnable()
    {
        animator.SetFloat(Params.Walk, 0);
        navMesh.Enabled = true;
        AfterAbout(0, 2, activar);
    }

    protected override void OnFrame()
    {
        if (detenido) return;
        resta = ToPlayer.X;
        Follow();
        Aim();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        detenido = true;
        navMesh.Enabled = false;
    }

    protected override void OnLinedUp()
    {
        machine.activarEstado(machine.ataques);
        JoinAttackers(places: 2);
    }

    private void activar()
    {
        if (Player.volando || Player.sueloFly) machine.activarEstado(machine.volar);
        else detenido = false;
    }
}
