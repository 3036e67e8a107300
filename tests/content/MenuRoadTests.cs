/*
 * Follows the roads that lead out of the main menu and back: towers, modes, the shop, sharing, the
 * controls editor and the first frames of the menu itself. Most tests start from OnScreen, which
 * makes the game look past its first launch, lets the test change the state and only then opens a
 * scene. Results are read mainly from estadoApp.estApp and arcadeMode.arcade, which carry choices
 * from one scene to the next. What must outlast the game is checked after a restart, or with a
 * second Playtest on the same data folder.
 */
namespace Ostrana.Tests;

public class MenuRoadTests
{
    [Fact]
    public void A_tower_is_picked_with_keys_and_clicks_and_its_first_rival_is_sent_to_the_loading_screen()
    {
        using var game = OnScreen(SceneNames.Arcade);
        game.Click("rosterRivals");
        game.Click("hardTower");
        game.Click("flightOff");
        game.Click("tower2");

        game.UntilScene(SceneNames.Loading, 15);
        var (app, run) = (estadoApp.estApp, arcadeMode.arcade);
        Assert.Equal((2, 1, Difficulty.Hard), (app.mundoSeleccionado, run.times, run.idDificultad));
        // The loading screen must be given the first rival of the drawn tower, and the count of
        // fights starts at 1, not 0.
        Assert.Equal(run.torre3[0], run.idEnemie);
        Assert.Equal(SceneNames.BversusFightScene, app.levelToLoad);
        Assert.Equal(TowerRun.Lengths[2], run.torre3.Length);
        Assert.False(app.volar, "the loading screen forgot the ground-only choice");
    }

    [Theory]
    [InlineData(Language.English, "Quit", "Back")]
    [InlineData(Language.Spanish, "Salir", "Volver")]
    public void The_menus_key_hints_say_that_Esc_quits_from_the_menu_and_goes_back_from_a_dialog(int language, string quits, string back)
    {
        using var game = OnScreen(SceneNames.MainScene, app => app.idioma = language);
        // The label is fetched once and read three times, so the hint has to change its text in
        // place as the dialog opens and closes.
        var hint = game.World.Scenes.All<EscapeHint>().Single().Label;
        Assert.Equal(quits, hint.Text);
        game.Click("credits");
        game.Wait(0.5f);
        Assert.Equal(back, hint.Text);
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal(quits, hint.Text);
    }

    [Fact]
    public void Back_from_a_mode_the_menu_has_the_focus_on_that_mode_and_a_fresh_start_on_the_story()
    {
        using var game = OnScreen(SceneNames.MainScene);
        Assert.Equal("story", game.World.Ui.Focus?.Node.Name);
        game.Click("tournament");
        game.UntilScene(SceneNames.CharacterSelect);

        // The menu is built anew here, so the focus on the tournament can only come from a choice
        // remembered outside the scene.
        game.Open(SceneNames.MainScene);
        game.Wait(0.5f);
        Assert.Equal("tournament", game.World.Ui.Focus?.Node.Name);
    }

    [Theory]
    [InlineData("tournament")]
    [InlineData("story")]
    [InlineData("challenges")]
    public void A_tower_run_left_from_the_pause_panel_is_over_once_another_mode_is_chosen(string mode)
    {
        using var game = OnScreen(SceneNames.MainScene);
        // This is the state that a run broken off in its second fight leaves behind, with a tag
        // battle on top. Whichever mode is chosen next must clear all three values.
        var run = arcadeMode.arcade;
        (run.torreSeleccionada, run.times, estadoApp.estApp.tagBattle) = (true, 2, true);

        game.Click(mode);
        game.Wait(0.5f);

        Assert.Equal((false, 0, false), (run.torreSeleccionada, run.times, estadoApp.estApp.tagBattle));
    }

    [Theory]
    [InlineData(Language.English, "normal", "normal mode")]
    [InlineData(Language.English, "hard", "hard mode")]
    [InlineData(Language.Spanish, "normal", "modo normal")]
    [InlineData(Language.Spanish, "hard", "modo difícil")]
    public void Once_hard_mode_is_won_survival_asks_for_the_difficulty_and_names_the_chosen_one_in_the_players_language(
        int language, string button, string named)
    {
        using var game = OnScreen(SceneNames.MainScene, app => (app.hardMode, app.idioma) = (true, language));
        game.Click("survival");
        game.Click(button);
        // The scene may hold several of these components; the one wanted is the only one that has
        // a text for the difficulty.
        var menu = game.World.Scenes.All<cargarEscenna>().Single(menu => menu.txrDificultMode is not null);
        Assert.Equal((named, true), (menu.txrDificultMode!.Text, menu.txrDificultMode.Node.ActiveInScene));
    }

    [Fact]
    public void The_shop_refuses_a_fighter_beyond_the_points_sells_one_within_them_and_the_purchase_is_there_after_a_restart()
    {
        using var game = OnScreen(SceneNames.CharacterSelect);
        // The fighter costs 4500, as the purchase below shows: 4600 leaves 100. With 4000 the
        // points fall 500 short, so the sale must be refused and the fighter stay unowned.
        estadoApp.estApp.points = 4000;
        game.Click("shop");
        game.Click("buyZafira");
        game.Click("yes");
        Assert.Contains("insufficient", game.Texts().Single(text => text.StartsWith("alert", StringComparison.Ordinal)));
        Assert.False(estadoApp.estApp.numero18lazul);

        // The alert is closed first, so that the second purchase starts from the shop again.
        game.Click("ok");
        estadoApp.estApp.points = 4600;
        game.Click("buyZafira");
        game.Click("yes");
        Assert.True(estadoApp.estApp.numero18lazul);
        Assert.Equal(100, estadoApp.estApp.points);

        game.Restart();
        // Both values are read afresh from estadoApp.estApp after the restart, and both must have
        // been saved: the fighter without the lower points would be a free purchase.
        Assert.Equal((true, 100), (estadoApp.estApp.numero18lazul, estadoApp.estApp.points));
    }

    [Fact]
    public void A_locked_tower_boss_is_refused_and_an_owned_fighter_is_chosen_and_shown_live()
    {
        using var game = OnScreen(SceneNames.CharacterSelect);
        game.Click("Obsidia");
        Assert.NotEqual(10, estadoApp.estApp.idCharacter);

        game.Click("Brasa");
        var select = multipleButton.mlButon;
        Assert.Equal(2, estadoApp.estApp.idCharacter);
        // The ids of all active models are collected, so the check fails if another fighter is
        // left standing beside model 2 as well as if model 2 is missing.
        Assert.Equal([2], select.fightersModels.Select((model, id) => (model, id)).Where(entry => entry.model.Active).Select(entry => entry.id));
        Assert.True(select.objeto2!.Active);
    }

    [Fact]
    public void Sharing_copies_the_text_and_says_so_and_a_link_that_is_not_on_the_web_is_not_opened()
    {
        // A scene with just the app's objects and the sharing component is enough, because its
        // methods are called directly instead of through buttons.
        using var game = Playtest.Of(scene =>
        {
            AppObjects.Build(scene);
            scene.Add("share").Add<ShareAndRate>();
        });
        var opened = new List<Uri>();
        // The browser is replaced by a list, so that links are recorded and nothing is opened.
        game.World.Provide(new Links { Browser = opened.Add });
        var share = game.World.Scenes.All<ShareAndRate>().Single();
        // The app address has a scheme of its own and only the second is a web address, so
        // Facebook must yield just the latter. Instagram's setting is left as it was, and its call
        // must add nothing to the list.
        estadoApp.estApp.Settings = estadoApp.estApp.Settings with { Facebook = new PageLinks { App = "fb://page/1", Web = "https://example.org/ostrana" } };

        share.OnAndroidTextSharingClick();
        game.Frames();
        share.OpenFacebook();
        share.OpenInstagram();

        Assert.StartsWith("Use your ki energy", game.World.Service<Clipboard>().Text);
        Assert.Equal([new Uri("https://example.org/ostrana")], opened);
    }

    [Fact]
    public void The_stick_dragged_to_the_edge_in_the_controls_editor_stops_on_the_screen_and_stands_there_in_the_next_fight_after_a_restart()
    {
        var saves = Directory.CreateTempSubdirectory("ostrana-layout").FullName;
        try
        {
            // The first game is disposed at the end of this block, before the second one starts on
            // the same folder. The second therefore knows the stick's place only from what was
            // saved.
            using (var menu = new Playtest(new PlaytestOptions { DataFolder = saves }))
            {
                menu.Press("English");
                menu.Wait(0.5f);
                menu.Click("controls");
                menu.Wait(0.5f);
                var across = menu.World.Scenes.All<Slider>().Single(slider => slider.Node.Name == "stickX");
                // The drag goes 400 to the left, further than the stick may travel. Both the
                // stored position and the slider's value must stop at Leftmost, -640 + 88 = -552.
                menu.Drag(across.ScreenCenter, across.ScreenCenter - new Vector2(400, 0));
                menu.Wait(0.2f);
                Assert.Equal(Leftmost, estadoApp.estApp.stickPositionX);
                Assert.Equal(Leftmost, across.Value);
                menu.Click("save");
                // That a mode's button can be clicked again shows that saving has closed the
                // editor.
                Assert.True(menu.CanClick("arcade"));
            }

            using var fight = Playtest.FirstFightOfARun(new PlaytestOptions { DataFolder = saves });
            Assert.Equal(Leftmost, healthBar.healthB.baseStick.LocalPosition.X);
        }
        finally
        {
            Directory.Delete(saves, recursive: true);
        }
    }

    /// <summary>
    /// A click or a key that comes while the menu is being built is worked in the menu's first frame, before its start has put
    /// away the language question that a first launch asks: that question must not take it.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.CharacterSelect)]
    [InlineData(SceneNames.BversusFightScene)]
    public void A_click_or_a_key_given_while_the_menu_opens_works_the_menu(string from)
    {
        using var game = OnScreen(from, app => app.idioma = Language.Spanish);
        game.World.Scenes.Open(SceneNames.MainScene);
        // No frame has run since the menu was opened, so the press is already waiting when its
        // first frame begins.
        game.World.Input.MovePointer(MainMenu.CreditsAt);
        game.World.Input.SetPointer(down: true);
        game.Frames();
        game.World.Input.SetPointer(down: false);
        game.Wait(0.5f);
        var menu = game.World.Scenes.All<cargarEscenna>().Single(component => component.mainScene);
        Assert.True(menu.PanelCredits!.ActiveInScene, "the click on the credits was lost");

        // Escape leaves the credits, and the menu is then opened afresh to try the same with a
        // key.
        game.Tap(Key.Escape);
        game.World.Scenes.Open(SceneNames.MainScene);
        game.Down(Key.Enter);
        game.Frames();
        game.Up(Key.Enter);
        game.Wait(0.5f);
        // Had the language question taken the Enter, its focused button could have changed the
        // language that was set at the start.
        Assert.Equal(Language.Spanish, estadoApp.estApp.idioma);
    }

    /// <summary>Where the stick's disc touches the screen's left edge, short of the slider's own end.</summary>
    private const float Leftmost = -640 + 88;

    /// <summary>
    /// Starts a game that has its first-launch questions behind it and opens the given scene. The
    /// flags are set before the scene opens, since it is built from them, and choose runs after the
    /// defaults so that a test can override any of them, such as the mode or the language.
    /// </summary>
    private static Playtest OnScreen(string scene, Action<estadoApp>? choose = null)
    {
        var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego) = (true, true, true, GameMode.Tower);
        choose?.Invoke(app);
        game.Open(scene);
        game.Wait(0.5f);
        return game;
    }
}
