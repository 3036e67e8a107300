namespace Ostrana.Game;

/// <summary>Keeps one of an enemy's states enabled, and senses the ground for them.</summary>
public abstract class EnemyMachine : EnemyPart
{
    public Component? enemieFollow;
    public Component inicialState = null!;
    public Component? ataques;
    public Component Avatido = null!;
    public Component? comboSpecial;
    public Component? alejar;
    public Component? actualState;
    public float comprobadorRadio;
    public int mascaraSuelo;
    public bool enSuelo;

    /// <summary>Where an enemy goes on after a combo.</summary>
    public virtual Component? Resumed => inicialState;

    /// <summary>The only way a state changes. Handing over to the running state restarts it; the defeated stay down.</summary>
    public void activarEstado(Component? newState)
    {
        if (Down.muerto && newState != Avatido) return;
        actualState?.Enabled = false;
        actualState = newState;
        newState?.Enabled = true;
    }

    public bool detectarSuelo() => World.Physics.Raycast(Node.Position, -Node.Up, comprobadorRadio, mascaraSuelo) is not null;

    protected override void OnStart() => activarEstado(inicialState);

    protected override void OnFrame()
    {
        enSuelo = detectarSuelo();
        animator.SetBool(Params.Suelo, enSuelo);
    }

    /// <summary>Mirrors a turned model, so that the same side of it shows to the camera.</summary>
    protected void Mirror(float unturned, float turned)
    {
        var scale = Node.LocalScale with { Z = Node.Angles.Y == 180 ? turned : unturned };
        if (scale != Node.LocalScale) Node.LocalScale = scale;
    }
}
