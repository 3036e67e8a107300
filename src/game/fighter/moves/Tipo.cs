namespace Ostrana.Game;

/// <summary>Stops its fighter as soon as it is back on the ground after a move.</summary>
public sealed class Tipo : Component
{
    public float timeToFrenar = 0.3f;

    private warrior? war;

    protected override void OnCreate() => war = Node.Get<warrior>();

    protected override void OnEnable()
    {
        CancelAll();
        After(timeToFrenar, frenar);
    }

    // Disabling does not stop the wait: the fighter is stopped however the move ends.
    public void frenar()
    {
        if (war is null) return;
        if (war.ensuelo) war.velocidadZero(0);
        else After(timeToFrenar, frenar);
    }
}
