namespace Ostrana.Game;

/// <summary>A fighter's shield: raised while held, broken when held too long.</summary>
public sealed class shieldBlocker : Component
{
    // skeleton
    public bool escudoRoto;
    public Node SHieldBody = null!;

    public void activarShield(int id) { }
}
