namespace Ostrana.Game;

/// <summary>Dims a button's pictures while it cannot be pressed.</summary>
public sealed class desactivarImgsBotones : Component
{
    // skeleton
}
