/*
 * Sets the rival's health, pauses, reaction time and wariness from values that Run keeps between
 * fights. TuneForFight serves the rival at its start and asignarSurvivalDificultadParametros the
 * next ones in survival; both use ClimbRamp while Run.terminarMin is above 0 and ReachPeak after
 * that. ClimbRamp copies the values before Harden changes them, so the change counts for the next
 * rival.
 */
namespace Ostrana.Game;

// The ramp: each fight takes the run's values and leaves them harder for the next, until the peak.
public sealed partial class player2IA
{
    private const int Gatekeeper = 5;
    private const float FirstSurvivalHealth = 40;
    private const float PeakHealth = 120;
    private const float HealthStep = 5;

    private static arcadeMode Run => arcadeMode.arcade;

    /// <summary>Tunes the next rival of a survival run.</summary>
    public void asignarSurvivalDificultadParametros()
    {
        if (Run.terminarMin > 0)
        {
            ClimbRamp();
            return;
        }

        var health = Run.salud;
        Run.salud += HealthStep;
        // Tested after the step: 110 becomes 115 and the rival gets 110, while 115 becomes 120 and
        // gives 120, the ceiling from then on.
        ReachPeak(Run.salud >= PeakHealth ? PeakHealth : health);
    }

    private static void SetHealth(float health) => Meters.saludDisminuir = Meters.salud = health;

    private static void Harden(float pause, float reaction, float wariness)
    {
        Run.terminarMin -= pause;
        Run.terminarMax -= pause;
        Run.timeToGolpear -= reaction;
        Run.saludEvacion += wariness;
    }

    private void TuneForFight()
    {
        if (estadoApp.estApp.idModoDeJuego == GameMode.Survival) Run.salud = FirstSurvivalHealth;
        if (Run.terminarMin > 0) ClimbRamp();
        else ReachPeak(PeakHealth);
    }

    private void ClimbRamp()
    {
        (terminarMin, terminarMax, timeToGolpear, saludEvacion) = (Run.terminarMin, Run.terminarMax, Run.timeToGolpear, Run.saludEvacion);
        SetHealth(Run.salud);
        // On hard, a terminarMin of 0.5 goes 0.5, 0.3, 0.1 and then below 0, so the fourth rival
        // gets the peak values. A difficulty other than these two raises health alone.
        if (Run.idDificultad == Difficulty.Hard) Harden(pause: 0.2f, reaction: 0.1f, wariness: 20);
        else if (Run.idDificultad == Difficulty.Normal) Harden(pause: 0.12f, reaction: 0.05f, wariness: 10);
        Run.salud += HealthStep;
        SharpenChampions(reaction: 0.04f);
    }

    private void ReachPeak(float health)
    {
        (terminarMin, terminarMax, timeToGolpear, saludEvacion) = (0, 0, 0.055f, 125);
        SetHealth(health);
        if (Run.idDificultad == Difficulty.Hard)
        {
            timeToGolpear = 0.035f;
            distanciaGolpear += 0.1f;
        }

        // Comes last because it overwrites timeToGolpear for fighters 5, 17 and 18.
        SharpenChampions(reaction: 0.036f);
        if (Node.Get<player2painScript>() is { } pain) pain.probabilidadesSalto[3] = 1;
    }

    private void SharpenChampions(float reaction)
    {
        if (Run.idEnemie is Gatekeeper or 17 or 18) timeToGolpear = reaction;
        if (Run.idEnemie == Gatekeeper) war.salud.cambiarControllerAnimator();
    }
}
