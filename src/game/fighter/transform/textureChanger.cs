namespace Ostrana.Game;

/// <summary>Swaps a model's hair for its transformed look.</summary>
public sealed class textureChanger : Component
{
    // skeleton
    public void asignarPeloObj(Node pelo) { }
}
