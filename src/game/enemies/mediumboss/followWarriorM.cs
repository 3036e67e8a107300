/*
 * Walks a medium boss towards the player and, when the base state calls OnLinedUp, draws between
 * attacking and retreating. The nav agent runs only while this state is enabled, and resta is
 * refreshed before Follow runs.
 */
namespace Ostrana.Game;

/// <summary>The walking state of a medium boss. Once at the player it draws between attacking and backing off.</summary>
public sealed class followWarriorM : FollowState<stateMachineMediumBoss>
{
    public float topeX = 0.5f;
    public float topeX2 = 0.2f;

    /// <summary>0 attacks, 1 retreats.</summary>
    [AtLeast(1)]
    public int[] alejarProbabilidades = [];

    public saludMediumBosses salud => field ??= Node.Require<saludMediumBosses>();

    /// <summary>
    /// Death and pain count as being in reach at whatever distance.
    /// </summary>
    protected override bool IsInReach => salud.muerto || salud.pain || IsWithin(topeX, topeX2);

    protected override void OnEnable() => navMesh.Enabled = true;

    protected override void OnDisable()
    {
        navMesh.Enabled = false;
        animator.SetFloat(Params.Walk, 0);
    }

    protected override void OnFrame()
    {
        resta = ToPlayer.X;
        Follow();
        Aim();
    }

    protected override void OnLinedUp()
    {
        // A drawn entry other than 0 or 1 changes no state, so the boss stays in this one.
        switch (Draw(alejarProbabilidades))
        {
            case 0:
                machine.activarEstado(machine.ataques);
                JoinAttackers(places: 2);
                break;
            case 1:
                machine.activarEstado(machine.alejar);
                break;
        }
    }
}
