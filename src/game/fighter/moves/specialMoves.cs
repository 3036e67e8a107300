namespace Ostrana.Game;

/// <summary>A fighter's special moves: the three it has, and what each does.</summary>
public sealed class specialMoves : Component
{
    // skeleton
    public float veloX;
}
