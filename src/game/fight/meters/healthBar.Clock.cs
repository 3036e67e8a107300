namespace Ostrana.Game;

// The fight clock, which knocks player 1 out when it runs down.
public sealed partial class healthBar
{
    private const int AlertAt = 30;
    private const float TimeOutDamage = 1000;

    public Label cronometro = null!;

    /// <summary>The seconds left. The scene gives a base to which the mode adds.</summary>
    public int playTime;

    /// <summary>The seconds that the tower run has taken; counted while <see cref="idTiempo"/> is 1.</summary>
    public int playTime2;

    public int seconds, minutes, mitadTime, tiempoInicial, idTiempo;

    /// <summary>Stops the clock at its next step.</summary>
    public bool detener;

    private Routine? clock;

    /// <summary>Minutes and seconds as two digits each.</summary>
    public static string ClockText(int minutes, int seconds) => $"{minutes.ToText("00")}:{seconds.ToText("00")}";

    public void StartClock()
    {
        StopClock();
        if (App.idModoDeJuego != GameMode.NoClock) clock = StartRoutine(PlayTimer());
    }

    public void StopClock() => clock?.Stop();

    /// <summary>Starts the clock over, for the next rival of a survival run.</summary>
    public void activarCronometro()
    {
        if (App.idModoDeJuego == GameMode.NoClock) return;
        detener = false;
        playTime = tiempoInicial;
        StartClock();
    }

    private void WindClock()
    {
        mitadTime = playTime / 2;
        tiempoInicial = playTime += App.tagBattle ? 60 : 40;
        if (arcadeMode.arcade.torreSeleccionada)
        {
            idTiempo = 1;
            playTime2 += arcadeMode.arcade.tiempo;
        }

        StartClock();
    }

    private IEnumerable<Wait> PlayTimer()
    {
        while (!detener)
        {
            yield return Wait.Seconds(1);
            playTime--;
            (minutes, seconds) = (playTime / 60 % 60, playTime % 60);
            cronometro.Text = $"time: {ClockText(minutes, seconds)}";
            if (playTime == AlertAt) activarCheck("time alert");
            if (idTiempo == 1) playTime2++;
            if (playTime >= 0) continue;

            cronometro.Text = "you lose!";
            Fighter.salud.restarSalud(TimeOutDamage);
            yield break;
        }
    }
}
