/*
 * Counts the points up on screen and then books the exact total. PrepareCount fixes what is to be
 * counted; puntuar runs the combos and seconds, puntuar2 the combos and rivals of survival. The
 * figures that run by are only for show: Credit replaces them with a sum worked out afresh, adds
 * it to App.points and has the buttons opened 1.5 seconds later. Bonuses that are due follow on
 * timers, the challenge before the champion, each announced by AnnounceBonus and paid by PayBonus.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrana.Game;

// Combos, spare seconds and beaten rivals are counted up into points; then come the bonuses.
public sealed partial class victoryOrLoose
{
    private const int PointsPerSecond = 10;
    private const int PointsPerRival = 500;
    private const int ChallengeBonus = 650;
    private const int ChampionBonus = 500;

    /// <summary>What is still to be counted: seconds after a win, rivals in survival.</summary>
    public int segundos;

    public int puntos, comboPts, puntosSurvival;
    public AudioClip segundoSound = null!;
    public Animator puntosAnimator = null!;

    /// <summary>The first run of digits in a text, or 0.</summary>
    public static int ExtraerNumero(string texto) =>
        int.TryParse(Digits().Match(texto).ValueSpan, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// PlayCombo takes at least one step, so it is left out when there are no combos.
    /// </summary>
    public void puntuar() => StartRoutine((comboPts > 0 ? PlayCombo() : []).Concat(PlayTimer()));

    public void puntuar2()
    {
        if (segundos > 0)
        {
            StartRoutine(PlayCombo().Concat(PlayTimer2()));
            return;
        }

        txtPuntos.Text = "no points";
        activarBoton();
    }

    public void sumarXtraPuntosChallenge() => AnnounceBonus(ChallengeBonus, "extra", challengePtsSumados);

    public void challengePtsSumados()
    {
        PayBonus(ChallengeBonus, Cyan);
        if (App.PlayerIsChampion) After(0.3f, sumarXtraPuntosChamp);
    }

    public void sumarXtraPuntosChamp() => AnnounceBonus(ChampionBonus, "champ", champPtsSumados);

    public void champPtsSumados()
    {
        PayBonus(ChampionBonus, Red);
        After(0.3f, activarANim);
    }

    public void activarANim()
    {
        // The colour is the signal: after a challenge bonus alone the text is cyan and the
        // animation does not start.
        if (txtPuntos.Color == Red) (puntosAnimator.Enabled, puntosAnimator.Speed) = (true, 0.5f);
    }

    /// <summary>
    /// Without digits, or with a number too large for an int, ExtraerNumero gives 0. A separator
    /// inside a figure would end the match early.
    /// </summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    private static string Figure(int number) => $":{number.ToText()}";

    private void PrepareCount(int toCount)
    {
        // Marking the winner as fallen makes healthBar.matar return, so a late blow cannot turn
        // the win into a defeat.
        victory = btnXtraPuntos = warrior.Twarrior.salud.muerto = Hud.detener = true;
        Node.Require<cargarEscenna>().noListo = true;
        winerImageShow();
        (segundos, comboPts) = (toCount, Hud.puntosCombo);
        (txtPuntos.Text, txtCombos.Text) = (Figure(0), Figure(comboPts));
        btnRewardgetXtraPoints();
    }

    private IEnumerable<Wait> PlayCombo()
    {
        do
        {
            yield return Wait.Seconds(0.01f);
            var step = puntos > 200 ? 100 : 10;
            // The first two steps take nothing off: 30 combo points read 30, 30, 20, 10, 0 while
            // puntos climbs to 50, and Credit then puts in the exact 30.
            if (puntos > 10) comboPts -= step;
            Count(step);
            txtCombos.Text = Figure(comboPts > 9 ? comboPts : 0);
        }
        while (comboPts > 9);
    }

    private IEnumerable<Wait> PlayTimer()
    {
        do
        {
            yield return Wait.Seconds(0.01f);
            Count(segundos > 200 ? 100 : PointsPerSecond);
            segundos = Math.Max(segundos - (segundos > 200 ? 100 : 1), 0);
            txtTiempo.Text = $":{healthBar.ClockText(segundos / 60 % 60, segundos % 60)}";
        }
        while (segundos > 0);

        // Reads playTime, since segundos has been counted down to 0. With 42 seconds left and 300
        // combo points puntos becomes 720; a playTime of -1 counts as 0.
        Credit(PointsPerSecond * Math.Max(Hud.playTime, 0));
        App.Guardar();
    }

    private IEnumerable<Wait> PlayTimer2()
    {
        while (segundos > 0)
        {
            yield return Wait.Seconds(0.005f);
            Count(--segundos >= 2 ? PointsPerRival : 0);
            txtTiempo.Text = Figure(segundos);
        }

        Credit(PointsPerRival * puntosSurvival);
        // Credit must come first, so that the exact sum is compared. The bonuses are paid later
        // and do not enter the record.
        if (App.dificultHardMode == Difficulty.Normal) KeepBest(ref App.puntuacionMaxima);
        if (App.dificultHardMode == Difficulty.Hard) KeepBest(ref App.puntuacionMaximaHard);
        App.Guardar();
    }

    private void Count(int step)
    {
        segundoSound.PlayOnce(0.3f);
        puntos += step;
        txtPuntos.Text = Figure(puntos);
    }

    private void Credit(int besidesCombos)
    {
        puntos = Hud.puntosCombo + besidesCombos;
        txtPuntos.Text = Figure(puntos);
        App.points += puntos;
        if (dailyChallengeManager.Instance.cronometro.IsRunning) After(0.3f, sumarXtraPuntosChallenge);
        else if (App.PlayerIsChampion) After(0.3f, sumarXtraPuntosChamp);
        After(1.5f, activarBoton);
    }

    private void KeepBest(ref int best)
    {
        if (puntos <= best) return;
        best = puntos;
        record.Active = true;
    }

    private void AnnounceBonus(int bonus, string name, Action pay)
    {
        segundoSound.PlayOnce(0.3f);
        // Read back from the label, because xtraPuntosListos shows extra points there that puntos
        // does not hold.
        puntos = ExtraerNumero(txtPuntos.Text);
        txtPuntos.Text = $"{Figure(puntos)} + {bonus.ToText()} {name}";
        After(0.6f, pay);
    }

    private void PayBonus(int bonus, Color tint)
    {
        Count(bonus);
        App.agregarPuntos(bonus);
        txtPuntos.Color = tint;
    }
}
