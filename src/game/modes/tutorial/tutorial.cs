namespace Ostrana.Game;

/// <summary>The stage tutorial: its lessons, their panels and their counts.</summary>
public sealed class tutorial : Component
{
    // skeleton
    public Node panel = null!, murallaFalsa = null!;
    public int idkameActivated, poderesConectados;
    public bool kameActivated;

    public void sumarEnemigos() { }

    public void activarLastpanel() { }
}
