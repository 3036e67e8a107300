namespace Ostrana.Game;

/// <summary>Where the game would sign in to a platform's leaderboards. There are none, so it does nothing.</summary>
public sealed class playconnect : Component
{
    public void conect() { }

    public void ShowLeaderboard() { }

    public void enviarScore() { }
}
