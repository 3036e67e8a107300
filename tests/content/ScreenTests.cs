/*
 * Drives the main menu through a playtest, with clicks and keys, and reads the outcome from the
 * static game state, the buttons on offer and the focus. Most menu tests first answer the language
 * question, either by clicking it or by setting idiomaSelect before the scene opens. The last test
 * leaves the menu aside and runs the wiring check over the game's scenes.
 */
namespace Ostrana.Tests;

public class ScreenTests
{
    [Fact]
    public void The_first_run_asks_for_the_language_keeps_it_and_opens_on_the_menu_after_a_restart()
    {
        using var game = new Playtest();
        Assert.Equal(["english", "spanish"], ButtonNames(game));

        game.Click("spanish");
        game.Wait(0.5f);
        // The restart proves that the choice was saved: the menu must come up in Spanish without
        // asking again.
        game.Restart();
        game.Wait(0.5f);

        Assert.Equal(Language.Spanish, estadoApp.estApp.idioma);
        Assert.Contains("credits", ButtonNames(game));
        Assert.Contains("Créditos", game.Texts());
        Assert.DoesNotContain("Credits", game.Texts());
    }

    [Fact]
    public void The_menu_shows_only_playable_modes_and_its_keys_open_the_credits_close_them_with_Esc_and_leave_the_game()
    {
        using var game = OnTheMenu(Language.English);
        Assert.All(ModeButtons.All, mode => Assert.Equal(ModeButtons.Playable.Contains(mode.Name), ButtonNames(game).Contains(mode.Name)));
        game.Click("credits");
        Assert.True(Credits(game).Active);

        game.Tap(Key.Escape);
        Assert.False(Credits(game).Active);
        Assert.Equal("credits", game.World.Ui.Focus?.Node.Name);
        game.Tap(Key.Enter);
        Assert.True(Credits(game).Active);
        // Esc closes the credits and puts the focus back on their button; from there Right reaches
        // the button that opens the quit question.
        game.Tap(Key.Escape, Key.Right, Key.Enter);
        Assert.True(QuitQuestion(game).Active);
        Assert.False(game.World.QuitRequested);
        // The focus starts on the answer that stays, so Enter alone dismisses the question.
        // Quitting takes Left first, as in the last key sequence below.
        Assert.Equal("stay", game.World.Ui.Focus?.Node.Name);

        // Esc on the menu asks, and Esc again, or staying, goes back to the menu with the game still running.
        game.Tap(Key.Escape);
        Assert.False(QuitQuestion(game).Active);
        game.Tap(Key.Escape);
        Assert.True(QuitQuestion(game).Active);
        game.Tap(Key.Enter);
        Assert.False(QuitQuestion(game).Active);
        Assert.False(game.World.QuitRequested);

        game.Tap(Key.Escape, Key.Left, Key.Enter);
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void The_answer_that_quits_stands_where_scripts_outside_the_game_click_it()
    {
        using var game = OnTheMenu(Language.Spanish);
        // The clicks go by position and not by name, so QuitAt must hit the button that asks and
        // QuitSureAt the answer that quits.
        game.ClickAt(MainMenu.QuitAt);
        game.Wait(0.5f);
        Assert.True(QuitQuestion(game).Active);
        Assert.All(game.World.Scenes.All<Label>(), label => Assert.True(label.Fits, label.Text));
        game.ClickAt(MainMenu.QuitSureAt);
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_label_of_the_menu_speaks_both_languages_and_fits_with_every_mode_shown_or_not(bool everyMode)
    {
        using var game = Playtest.Of(scene => MainScene.Build(scene, everyMode));
        foreach (var language in (int[])[Language.English, Language.Spanish])
        {
            (estadoApp.estApp.idioma, estadoApp.estApp.idiomaSelect) = (language, true);
            // The language is set before the scene is opened, and the scene is opened anew for
            // each one, so the labels are measured in the language under test.
            game.Open("test");
            game.Wait(0.5f);
            Assert.Empty(SceneCheck.Problems(game.World));
            Assert.All(game.World.Scenes.All<Label>(), label => Assert.True(label.Fits, label.Text));
        }
    }

    /// <summary>
    /// The mode number alone does not tell the buttons apart: story and survival both give Stages,
    /// arcade and tagBattle both give Tower. At this point the tagBattle flag is still false for
    /// each of them.
    /// </summary>
    [Theory]
    [InlineData("story", GameMode.Stages)]
    [InlineData("arcade", GameMode.Tower)]
    [InlineData("survival", GameMode.Stages)]
    [InlineData("tournament", GameMode.Tournament)]
    [InlineData("tagBattle", GameMode.Tower)]
    public void Before_the_tutorial_a_mode_button_sets_its_mode_and_offers_the_tutorial(string button, int mode)
    {
        using var game = Playtest.Of(scene => MainScene.Build(scene, everyMode: true));
        estadoApp.estApp.idiomaSelect = true;
        game.Open("test");
        game.Wait(0.5f);
        Assert.Contains(button, ButtonNames(game));

        game.Click(button);

        var menu = game.World.Scenes.All<cargarEscenna>().Single();
        Assert.Equal((mode, false, true), (estadoApp.estApp.idModoDeJuego, estadoApp.estApp.tagBattle, menu.panelAlertTuto!.Active));
        Assert.Contains("skipTutorial", ButtonNames(game));
    }

    [Fact]
    public void Every_scene_of_the_game_is_wired_well() => Assert.Empty(SceneCheck.Run());

    /// <summary>
    /// The menu is reached only past the language question, so this answers it first. The caller
    /// owns the returned game and disposes of it.
    /// </summary>
    private static Playtest OnTheMenu(int language)
    {
        var game = new Playtest();
        game.Click(language == Language.Spanish ? "spanish" : "english");
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// The quit panel is looked up below the parent of the credits panel, so the two must stay
    /// under the same parent.
    /// </summary>
    private static Node QuitQuestion(Playtest game) => Credits(game).Parent!.FindDeep("quitPanel")!;

    private static Node Credits(Playtest game) => game.World.Scenes.All<cargarEscenna>().Single().PanelCredits!;

    private static List<string> ButtonNames(Playtest game) => game.World.Ui.Available().ConvertAll(button => button.Node.Name);
}
