namespace Ostrana.Game;

/// <summary>Shows a power ball's particle effect while enabled, and fades it out on request.</summary>
public sealed class modificarEllipsoid : Component
{
    // skeleton
    public Node? bolaPoder;

    public void deshabilitarParticulas() { }
}
