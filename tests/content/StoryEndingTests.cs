/*
 * Covers the end of the story: where a beaten boss leads, how the congratulations screen reveals a
 * figure, and how the same screen serves as a gallery. The tests set progress flags on the static
 * game state once the playtest exists, then open the scene, which picks its form from them. With
 * finalStage set it plays the ending; without it the gallery opens, and that may announce the hard
 * mode first.
 */
namespace Ostrana.Tests;

public class StoryEndingTests
{
    [Theory]
    [InlineData(2, SceneNames.CongratulationsScreen)]
    [InlineData(1, SceneNames.CharacterSelect)]
    [InlineData(0, SceneNames.CharacterSelect)]
    public void Only_the_third_world_s_boss_leads_from_its_results_to_the_story_s_end_and_the_others_open_the_next_world(int world, string next)
    {
        using var game = new Playtest();
        var app = Chosen(Language.English, fighter: 3);
        (app.idModoDeJuego, app.mundoSeleccionado) = (GameMode.Stages, world);
        game.Open(SceneNames.BossFightingStage);
        game.Wait(3);
        // The boss is felled by calling its death directly, so the test covers what follows a win
        // and not the fight.
        stateMachineBoss.bossMachine.Node.Require<saludBoss>().morir();
        game.Until(() => game.CanClick("next") || game.CanClick("closeChallenges"), 90);
        if (game.CanClick("closeChallenges")) game.Click("closeChallenges");
        game.Until(() => game.CanClick("next"), 10);
        game.Click("next");

        // Waiting for any other scene, rather than for the expected one, lets the next assertion
        // name the scene that came up instead.
        game.Until(() => game.Scene != SceneNames.BossFightingStage, 10);
        Assert.Equal(next, game.Scene);
        // World 2 is the last, so IsWorldOpen(3) must be false after it, while beating world 0 or
        // 1 must open the next.
        Assert.Equal(world < 2, app.IsWorldOpen(world + 1));
        if (world != 2) return;
        game.Wait(0.5f);
        Assert.True(congratulationsScreen.congra!.finalScreen);
        Assert.True(app.StoryFigure(3));
    }

    [Fact]
    public void A_blow_that_lands_after_the_boss_has_fallen_leaves_the_fight_won()
    {
        using var game = Playtest.BossFight(world: 2, seed: 5);
        stateMachineBoss.bossMachine.Node.Require<saludBoss>().morir();
        game.Wait(0.2f);
        // The blow comes 0.2 s after the boss's death and before the results are up. The outcome
        // is therefore settled by the boss falling first, even though the damage is far more than
        // a normal hit.
        healthBar.healthB.vaciarSalud(10_000);
        game.Until(() => healthBar.healthB.winLoseScreen.ActiveInScene, 30);
        Assert.Equal(victoryOrLoose.Won, healthBar.healthB.winLoseScreen.Require<victoryOrLoose>().idResultado);
    }

    [Fact]
    public void The_ending_reveals_the_winner_s_figure_then_counts_the_figures_won_and_its_second_press_goes_home()
    {
        using var game = new Playtest();
        // Two figures are marked as won beforehand and the ending adds that of fighter 0, which
        // makes the 3 of 5 in the text below.
        var app = Chosen(Language.English, fighter: 0);
        (app.pito, app.vegis, app.finalStage) = (true, true, true);
        game.Open(SceneNames.CongratulationsScreen);
        game.Wait(0.5f);

        var screen = congratulationsScreen.congra!;
        Assert.True(screen.finalScreen);
        // Opening the screen uses up finalStage, so a later visit is a gallery visit. The way back
        // is withheld while the ending runs.
        Assert.False(app.finalStage || game.CanClick("back"));
        Assert.True(app.StoryFigure(0));
        // The win is recorded at once, but the figure takes on its full colour, white, only by the
        // time the ok button can be pressed.
        Assert.NotEqual(Color.White, Figure(game, 0).Color);
        game.Until(() => game.CanClick("ok"), 10);
        Assert.Equal(Color.White, Figure(game, 0).Color);
        Assert.NotEqual(Color.White, Figure(game, 3).Color);

        game.Tap(Key.Enter);
        Assert.Contains("you have unlocked 3 of 5 special ostrana illustrations. \n Remember that you can play any stage whenever you want.", game.Texts());
        AssertShownFit(game);
        game.Tap(Key.Enter);
        game.UntilScene(SceneNames.MainScene, 10);
    }

    /// <summary>
    /// All five figures are won in both cases, so the saved hardMode flag alone decides whether the
    /// announcement appears.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_gallery_with_all_five_figures_announces_the_hard_mode_once(bool alreadyHard, bool announces)
    {
        using var game = new Playtest();
        var app = Chosen(Language.Spanish, fighter: 1);
        (app.kuma, app.pito, app.vegis, app.numeroAzul, app.tronkoSlasher, app.hardMode) = (true, true, true, true, true, alreadyHard);
        game.Open(SceneNames.CongratulationsScreen);
        game.Wait(0.5f);

        var screen = congratulationsScreen.congra!;
        // While the announcement is up, the back button cannot be clicked and tocar is false;
        // closing it restores both.
        Assert.Equal(announces, !game.CanClick("back"));
        Assert.Equal(announces, !screen.tocar);
        Assert.True(app.hardMode);
        Assert.Equal("La galería de Ostrana", screen.txtTitle!.Text);
        if (!announces) return;

        game.Until(() => game.CanClick("close"), 10);
        Assert.Contains("¡modo difícil desbloqueado!", game.Texts());
        AssertShownFit(game);
        game.Click("close");
        Assert.True(game.CanClick("back") && screen.tocar);
        // The restart shows that the unlocked mode was saved and does not live only in the running
        // game.
        game.Restart();
        Assert.True(estadoApp.estApp.hardMode);
    }

    /// <summary>
    /// The number won sets that many flags in order, so 3 sets the first three. With all 5 won no
    /// figure is dark and no note is expected.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 0, "A figure comes to light once its fighter has finished the story.")]
    [InlineData(Language.Spanish, 3, "Una figura se ilumina cuando su luchador termina la historia.")]
    [InlineData(Language.English, 5, null)]
    public void The_gallery_says_how_a_dark_figure_comes_to_light_while_one_is_dark(int language, int won, string? note)
    {
        using var game = new Playtest();
        var app = Chosen(language, fighter: 0);
        (app.kuma, app.pito, app.vegis, app.numeroAzul, app.tronkoSlasher, app.hardMode) = (won > 0, won > 1, won > 2, won > 3, won > 4, true);
        game.Open(SceneNames.CongratulationsScreen);
        game.Wait(0.5f);

        // When no label is found this is null, which matches the null note expected once every
        // figure is lit.
        var shown = game.World.Scenes.All<WhileFiguresDark>().Single().Node.GetAllInChildren<Label>().SingleOrDefault();
        Assert.Equal(note, shown?.Text);
        AssertShownFit(game);
    }

    [Fact]
    public void In_the_gallery_a_touched_figure_comes_to_the_front_and_the_first_figure_sends_every_one_back()
    {
        using var game = new Playtest();
        Chosen(Language.English, fighter: 0);
        game.Open(SceneNames.CongratulationsScreen);
        game.Wait(0.5f);
        var (nilo, brasa, filo) = (Figure(game, 0), Figure(game, 2), Figure(game, 4));
        // The orders are read before anything is touched, as they are what the figures must return
        // to.
        var own = (nilo.SortingOrder, brasa.SortingOrder, filo.SortingOrder);

        game.Click(brasa.Node.Name);
        Assert.Equal(7, brasa.SortingOrder);
        game.Click(filo.Node.Name);
        // Only one figure stands in front at a time: touching the second gives it 7 and returns
        // the first to its own order.
        Assert.Equal((7, own.Item2), (filo.SortingOrder, brasa.SortingOrder));
        game.Click(activateColorW.Resetter);
        Assert.Equal(own, (nilo.SortingOrder, brasa.SortingOrder, filo.SortingOrder));
        Assert.False(estadoApp.estApp.StoryFigure(0), "a gallery visit wins no figure");
    }

    /// <summary>
    /// Sets the flags that get past the language question and the introductions, plus language and
    /// fighter. It writes to the static state, so call it after creating the playtest and before
    /// opening a scene.
    /// </summary>
    private static estadoApp Chosen(int language, int fighter)
    {
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idioma, app.idCharacter) = (true, true, true, language, fighter);
        return app;
    }

    /// <summary>
    /// Exactly one figure must carry the id; none or two would make Single throw.
    /// </summary>
    private static SpriteRenderer Figure(Playtest game, int id) =>
        game.World.Scenes.All<activateColorW>().Single(figure => figure.idPersonaje == id).Node.Require<SpriteRenderer>();

    /// <summary>
    /// Labels that are not running or have no text are left out, so only what the player can read
    /// at this moment is measured.
    /// </summary>
    private static void AssertShownFit(Playtest game) =>
        Assert.All(game.World.Scenes.All<Label>().Where(label => label.IsRunning && label.Text.Length > 0),
            label => Assert.True(label.Fits, $"\"{label.Text}\" does not fit {label.Node.Path}"));
}
