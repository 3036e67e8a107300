namespace Ostrana.Game;

/// <summary>The walking state of a stage enemy. It waits its turn when too many others are at the player.</summary>
public sealed class enemieFollow : FollowState<stateMachine>
{
    /// <summary>After this many tries in a row from ground that does not lead to the player, the enemy counts as lost.</summary>
    private const int TriesBeforeLost = 15;

    /// <summary>Null until the first frame of a life.</summary>
    public PathStatus? path;

    /// <summary>The destination is not refreshed.</summary>
    public bool detenido;
    public float extraPositionY = 1;
    public float topeY = 0.5f;
    public float topeY2 = 0.2f;

    /// <summary>0 walks to the player, 1 to a point <see cref="extraPositionY"/> short of him.</summary>
    public int idTipoAcercamiento;

    /// <summary>Its speed after a pause.</summary>
    public float velocityNav;

    private int failedTries;

    public saludMalotes salud => field ??= Node.Require<saludMalotes>();

    protected override bool IsInReach => salud.pain || IsWithin(topeY, topeY2);

    public void repath() => (path, failedTries) = (null, 0);

    public void detenerWalk()
    {
        if (!machine.enSuelo || !IsRunning || near) return;
        navMesh.Speed = 0;
        AfterAbout(0.5f, 2, actNav);
    }

    protected override void OnStart()
    {
        NotificationCenter.AddObserver(this, Notices.DetenerWalk);
        topeY += Dice.Range(-0.03f, 0.03f) + Dice.Range(-0.03f, 0.03f);
        TopeZ += Dice.Range(0, 0.06f);
        velocityNav = Dice.Range(1, 1.6f);
    }

    protected override void OnEnable() => navMesh.Enabled = machine.enSuelo && path is not null;

    // The end of a pause stays pending: the agent must get its speed back.
    protected override void OnDisable() => navMesh.Enabled = false;

    protected override void OnFrame()
    {
        path = navMesh.Status;
        if (!machine.enSuelo || path != PathStatus.PathComplete)
        {
            GiveUp();
            return;
        }

        if (!detenido) Aim();
        var distance = ToPlayer.X;
        if (idTipoAcercamiento == 0) resta = distance;
        else if (idTipoAcercamiento == 1) resta = distance + (distance < 0 ? extraPositionY : -extraPositionY);
        Follow();
    }

    protected override void OnLinedUp()
    {
        failedTries = 0;
        JoinAttackers(Fight.cantidadEnemigosAtack);
        machine.activarEstado(machine.ataques);
    }

    private void GiveUp()
    {
        if (machine.enSuelo && !IsInView && ++failedTries >= TriesBeforeLost) salud.asesinar();
        else machine.activarEstado(machine.ataques);
    }

    private void actNav() => navMesh.Speed = velocityNav;
}
