namespace Ostrana.Game;

/// <summary>A pooled explosion or flash whose colours follow its maker's energy.</summary>
public sealed class explotions : Component
{
    // skeleton
    public void cambiarColor(Color color1, Color color2) { }
}
