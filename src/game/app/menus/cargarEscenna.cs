namespace Ostrana.Game;

/// <summary>A button that opens a scene.</summary>
public sealed class cargarEscenna : Component
{
    // skeleton
    public bool noListo;
}
