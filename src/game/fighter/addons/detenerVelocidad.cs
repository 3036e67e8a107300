namespace Ostrana.Game;

/// <summary>Stops its body, and ends player 1's beam, whenever it is switched on.</summary>
public sealed class detenerVelocidad : Component
{
    private RigidBody? cuerpo;
    private warrior? war;

    protected override void OnCreate() => (cuerpo, war) = (Node.Get<RigidBody>(), Instance<warrior>.Current);

    protected override void OnEnable()
    {
        cuerpo?.Velocity = Vector3.Zero;
        war?.kamehaming = false;
    }
}
