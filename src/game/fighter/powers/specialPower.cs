namespace Ostrana.Game;

/// <summary>An orb of a super special: how it flies, whom it seeks and when it bursts.</summary>
public sealed class specialPower : Component
{
    // skeleton
    public int idPlayer;
    public string tagVersusMode = "";

    public void cambiarTopesY() { }
}
