/*
 * Plays a survival run from the menu in both difficulties, then restarts the game and looks for
 * the record on the survival menu. Health is drained directly instead of through fighting, so what
 * is tested is how rivals are replaced and counted and how the player's fall sets the record.
 */
namespace Ostrana.Tests;

[Collection(nameof(BotTests))]
public class SurvivalRoadTests
{
    [Theory]
    [InlineData(Difficulty.Normal)]
    [InlineData(Difficulty.Hard)]
    public void A_run_beats_rivals_one_after_another_until_the_player_falls_and_its_record_is_shown_on_the_menu_after_a_restart(int difficulty)
    {
        using var game = new Playtest();
        game.Press("English");
        game.Wait(0.5f);
        var app = estadoApp.estApp;
        (app.tutorial, app.newFunctions, app.hardMode) = (true, true, difficulty == Difficulty.Hard);
        game.Click("survival");
        if (difficulty == Difficulty.Hard) game.Click("hard");
        game.Click("startSurvival");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        game.Click("Nilo");
        game.Click("next");
        game.UntilScene(SceneNames.BversusFightScene, 30);
        game.Until(() => warrior.Twarrior is { salud.muerto: false }, 20);

        // Holds the rivals already beaten, so the wait below ends only when a fighter not seen
        // before has taken the place, not while the fallen one is still there.
        var rivals = new HashSet<warrior>();
        for (var beaten = 1; beaten <= 2; beaten++)
        {
            rivals.Add(player2Manipulator.player2.warior);
            player2Manipulator.player2.vaciarSalud(10_000);
            game.Until(() => !warrior.Twarrior.salud.muerto && !rivals.Contains(player2Manipulator.player2.warior), 10);
            Assert.Equal(beaten, player2Manipulator.player2.enemigosDerrotados);
        }

        Assert.Equal("enemies: 2", player2Manipulator.player2.contadorEnemies.Text);
        healthBar.healthB.vaciarSalud(10_000);
        // Reads the field anew at each poll. The two difficulties keep separate records, and the
        // other one must still be 0 afterwards.
        int Record() => difficulty == Difficulty.Hard ? app.puntuacionMaximaHard : app.puntuacionMaxima;
        game.Until(() => Record() > 0, 20);
        var record = Record();
        Assert.Equal(0, difficulty == Difficulty.Hard ? app.puntuacionMaxima : app.puntuacionMaximaHard);

        // After this the state is reached through estadoApp.estApp again, not through the local
        // taken before the restart.
        game.Restart();
        game.Wait(0.5f);
        (estadoApp.estApp.tutorial, estadoApp.estApp.hardMode) = (true, difficulty == Difficulty.Hard);
        game.Click("survival");
        if (difficulty == Difficulty.Hard) game.Click("hard");
        Assert.Contains($"-{record.ToText()}-", game.Texts());
    }
}
