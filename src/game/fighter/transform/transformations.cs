namespace Ostrana.Game;

/// <summary>A fighter's transformation: how it changes its looks, and for how long.</summary>
public sealed class transformations : Component
{
    // skeleton
    public const int Recolours = 0;
    public const int Swells = 1;
    public const int SwollenLook = 1;

    public int id;
    public bool IsTransformed { get; private set; }

    public void desactivarTrans() { }
}
