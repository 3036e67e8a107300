/*
 * Checks how the results screen turns a finished fight into points. Each test opens the versus
 * scene, writes what the fight left behind into the static HUD and game state, and only then
 * activates the screen. It runs frames until a part of the screen signals that the count is over.
 * Points are compared as a difference from the balance read beforehand, so the starting balance
 * does not matter.
 */
namespace Ostrana.Tests;

public class ResultsCountTests
{
    private static healthBar Hud => healthBar.healthB;

    private static victoryOrLoose Results => Hud.winLoseScreen.Require<victoryOrLoose>();

    /// <summary>
    /// A second pays 10 and a combo point 1, so 61 seconds with 430 combo points give 610 + 430 =
    /// 1040.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 1500)]
    [InlineData(0, 250, 2500)]
    [InlineData(5, 9, 95)]
    [InlineData(430, 61, 1040)]
    public void A_win_credits_ten_points_a_second_left_and_the_combo_points_whatever_steps_the_count_takes(int combos, int seconds, int credited)
    {
        using var game = VersusSceneFixture.Open();
        var before = estadoApp.estApp.points;
        (Hud.playTime, Hud.puntosCombo, Hud.minutes, Hud.seconds) = (seconds, combos, seconds / 60, seconds % 60);
        (Results.idResultado, Hud.winLoseScreen.Active) = (victoryOrLoose.Won, true);
        game.Frames();
        Assert.Equal($":{seconds / 60:00}:{seconds % 60:00}", Results.txtTiempo.Text);

        game.Until(() => Results.btnXtraPoints[0].ActiveInScene, 15);
        Assert.Equal(($":{credited}", ":00:00", ":0"), (Results.txtPuntos.Text, Results.txtTiempo.Text, Results.txtCombos.Text));
        Assert.Equal(credited, estadoApp.estApp.points - before);
    }

    /// <summary>
    /// 3 rivals at 500 plus 120 combo points make 1620. Equalling the old best of 1620 is no
    /// record, and without a beaten rival the 120 combo points pay nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 120, 1620, 0, true)]
    [InlineData(3, 120, 1620, 1620, false)]
    [InlineData(0, 120, 0, 0, false)]
    public void Survival_pays_five_hundred_a_beaten_rival_with_the_combos_and_only_a_higher_total_becomes_the_record(
        int rivals, int combos, int credited, int best, bool record)
    {
        using var game = VersusSceneFixture.Open(app => (app.idModoDeJuego, app.puntuacionMaxima) = (GameMode.Survival, best));
        var before = estadoApp.estApp.points;
        player2Manipulator.player2.enemigosDerrotados = rivals;
        Hud.puntosCombo = combos;
        Hud.winLoseScreen.Active = true;

        game.Until(() => Results.btnsImgTxts[0].Require<Button>().Interactable, 15);
        Assert.Equal(rivals == 0 ? "no points" : $":{credited}", Results.txtPuntos.Text);
        Assert.Equal(credited, estadoApp.estApp.points - before);
        Assert.Equal((record ? credited : best, record), (estadoApp.estApp.puntuacionMaxima, Results.record.ActiveInScene));
    }

    [Fact]
    public void A_champion_winning_while_the_bonus_runs_gets_the_challenge_bonus_and_then_the_champions_once_each()
    {
        using var game = VersusSceneFixture.Open(app => app.idChampionWarrior = app.idCharacter);
        dailyChallengeManager.Instance.iniciarCronometro(dailyChallengeManager.BonusSeconds);
        var before = estadoApp.estApp.points;
        (Hud.playTime, Hud.puntosCombo) = (10, 0);
        (Results.idResultado, Hud.winLoseScreen.Active) = (victoryOrLoose.Won, true);

        var seen = new List<string>();
        // The condition doubles as the recorder: at each check it adds the text only if it differs
        // from the last one noted.
        game.Until(() =>
        {
            if (seen.LastOrDefault() != Results.txtPuntos.Text) seen.Add(Results.txtPuntos.Text);
            return Results.puntosAnimator.Enabled;
        }, 15);
        // The count has ended by now, so a bonus credited a second time would show up during this
        // extra wait.
        game.Wait(1);
        Assert.Equal(100 + 650 + 500, estadoApp.estApp.points - before);
        Assert.Equal([":100 + 650 extra", ":750", ":750 + 500 champ", ":1250"], seen.SkipWhile(text => !text.Contains('+')));
        Assert.Equal(":1250", Results.txtPuntos.Text);
    }
}
