namespace Ostrana.Game;

/// <summary>Walks an enemy up to player 1 and lines it up with him in depth.</summary>
public abstract class FollowState<TMachine> : EnemyState<TMachine> where TMachine : EnemyMachine
{
    /// <summary>The distance in x to where it is going.</summary>
    public float resta;
    public float TopeZ = 0.05f;
    public float velocidaZ = 0.6f;
    public int idRotacion;

    /// <summary>It holds one of the fight's places for attackers.</summary>
    public bool near;

    public NavAgent navMesh => field ??= Node.Require<NavAgent>();

    protected abstract bool IsInReach { get; }

    /// <summary>Whether <see cref="resta"/> lies within the outer bound. The inner bound itself is left out.</summary>
    protected bool IsWithin(float outer, float inner) => (-outer < resta && resta < inner) || (inner < resta && resta < outer);

    /// <summary>Called when it stands in reach and level with the player, and the machine has an attack state.</summary>
    protected abstract void OnLinedUp();

    protected void Follow()
    {
        if (IsInReach) LineUp();
        else if (machine.enSuelo) WalkOn();

        var walks = navMesh.Velocity.X != 0 || cuerpo.Velocity.Z != 0;
        animator.SetFloat(Params.Walk, walks && navMesh.Speed != 0 ? 3 : 0);
        Face(idRotacion, resta);
    }

    protected void Aim()
    {
        if (navMesh.Enabled && machine.enSuelo) navMesh.Destination = Player.Node.Position;
    }

    /// <summary>Takes a place among the attackers or, when there is none, tells the other walkers to hang back.</summary>
    protected void JoinAttackers(int places)
    {
        if (Fight.nearEnemies < places)
        {
            Fight.contarEnemies();
            near = true;
        }
        else
        {
            NotificationCenter.PostNotification(this, Notices.DetenerWalk);
        }
    }

    private void LineUp()
    {
        navMesh.IsStopped = true;
        var depth = ToPlayer.Z;
        var level = Math.Abs(depth) <= TopeZ;
        SetVelocity(z: level ? 0 : float.CopySign(velocidaZ, depth));
        if (level && machine.ataques is not null) OnLinedUp();
    }

    private void WalkOn()
    {
        navMesh.IsStopped = false;
        if (near) Fight.nearEnemies--;
        near = false;
    }
}
