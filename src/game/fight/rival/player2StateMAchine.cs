namespace Ostrana.Game;

/// <summary>Keeps exactly one of the rival's mind and its pain reaction running, and neither while it is disabled.</summary>
public sealed class player2StateMAchine : Component
{
    public Component? actualState;
    public player2IA iaScript = null!;
    public player2painScript painScript = null!;

    public static player2StateMAchine player2Machine => Instance<player2StateMAchine>.Required;

    public void activarEstado(Component newState)
    {
        // The blow that knocks the rival out still asks for its pain reaction, which would wake the mind again.
        if (!Enabled) return;
        actualState?.Enabled = false;
        actualState = newState;
        newState.Enabled = true;
    }

    protected override void OnCreate() => Instance<player2StateMAchine>.Current = this;

    protected override void OnDisable() => iaScript.Enabled = painScript.Enabled = false;
}
