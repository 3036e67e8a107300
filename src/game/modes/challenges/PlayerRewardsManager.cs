namespace Ostrana.Game;

/// <summary>Pays claimed challenge points and pops up what was won.</summary>
public sealed partial class PlayerRewardsManager : Component
{
    /// <summary>The points paid through this popup since it was made.</summary>
    public int totalPoints;
    public Label textoRecompensa = null!;
    public Node panelRecompensa = null!;

    private Routine? popup;

    public static PlayerRewardsManager Instance => Instance<PlayerRewardsManager>.Required;

    public void AddPoints(int amount)
    {
        totalPoints += amount;
        Log.Info($"Puntos totales: {totalPoints.ToText()}");
        MostrarRecompensa(totalPoints);
        estadoApp.estApp.agregarPuntos(amount);
    }

    public void MostrarRecompensa(int cantidad) => Pop($"+{cantidad.ToText()}", PointsSize);

    /// <summary>The bonus popup, which names the bonus rather than the amount.</summary>
    public void mostrarXtraPts(int amount) => Pop(BonusCaption, BonusSize);

    public void cerrarPanelRecompensa() => panelRecompensa.Active = false;

    protected override void OnCreate()
    {
        if (Instance<PlayerRewardsManager>.Current is { } live && live != this) Node.Destroy();
        else Instance<PlayerRewardsManager>.Current = this;
    }

    private void Pop(string text, float size)
    {
        popup?.Stop();
        (textoRecompensa.Text, textoRecompensa.FontSize) = (text, size);
        popup = StartRoutine(AnimarTextoOld());
    }
}
