namespace Ostrana.Game;

/// <summary>The tags of scene objects.</summary>
public static class Tags
{
    public const string Player = "Player";
}
