namespace Ostrana.Game;

/// <summary>Where the game would sign in to leaderboards, which it does not use; menu buttons still call it.</summary>
public sealed class playconnect : Component
{
    public void conect() { }

    public void ShowLeaderboard() { }

    public void enviarScore() { }
}

/// <summary>A picture from outside the game, which no scene loads any more.</summary>
public sealed class externalSprite : Component;
