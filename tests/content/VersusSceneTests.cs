/*
 * Opens the fight scene in a playtest, drives it with key presses, direct calls on its components
 * and passing game time, and checks what then shows, sounds or can be clicked. Each test opens a
 * game of its own and disposes it at the end. Language, mode and tower run are chosen in the
 * callback given to Open. Hud and Results reach the scene through a static member, so they can be
 * used only after a game is open. AssertAllShownFit measures only what is on show, so a test opens
 * the panel it cares about first.
 */
namespace Ostrana.Tests;

public class VersusSceneTests
{
    /// <summary>How tall a fighter stands in a fight.</summary>
    private const float FighterHeight = 1.2f;

    /// <summary>
    /// Read afresh at each use, so it follows the scene that is open now; a stored copy would keep
    /// pointing at the meters of an earlier test.
    /// </summary>
    private static healthBar Hud => healthBar.healthB;

    /// <summary>
    /// Found even while the panel is switched off. Tests store idResultado and then Active in one
    /// tuple assignment, which assigns from left to right, so the outcome is in place when the
    /// panel switches on.
    /// </summary>
    private static victoryOrLoose Results => Hud.winLoseScreen.Require<victoryOrLoose>();

    [Fact]
    public void Every_field_that_the_fight_needs_is_wired_including_the_hidden_panels()
    {
        using var game = VersusSceneFixture.Open();
        Assert.Empty(VersusSceneFixture.Unwired(game));
    }

    [Theory]
    [InlineData(Language.English, "paused", "time", "continue")]
    [InlineData(Language.Spanish, "pausa", "tiempo", "continuar")]
    public void Every_label_speaks_both_languages_and_fits_its_box_during_the_fight_the_pause_and_the_results(int language, string paused, string time, string again)
    {
        using var game = VersusSceneFixture.Open(app => app.idioma = language);
        // A label passes in one of two ways: it carries the Untranslated mark, or its idioma
        // component holds a Spanish text that is not empty.
        var labels = VersusSceneFixture.SceneObjects(game).SelectMany(node => node.Components.OfType<Label>()).ToList();
        Assert.All(labels, label => Assert.True(
            label.Node.Get<Untranslated>() is not null || label.Node.Get<idioma>() is { spanish.Length: > 0 }, $"{label.Node.Path} has no Spanish"));

        game.Hold(Key.Escape);
        Assert.Contains(paused, game.Texts());
        AssertAllShownFit(game);
        // The second press closes the pause again, so the results open over a fight that is
        // running.
        game.Hold(Key.Escape);
        (Results.idResultado, Hud.winLoseScreen.Active) = (victoryOrLoose.Lost, true);
        game.Wait(0.5f);
        // The shown texts may hold more than this set but must hold all of it. The last three are
        // expected in the same words in both languages; only the time and continue labels change
        // with the row.
        Assert.Superset(new HashSet<string> { time, again, "you lose!", "--:--:--", "no points" }, game.Texts().ToHashSet());
        AssertAllShownFit(game);
    }

    [Fact]
    public void The_results_panel_ends_above_a_banner_at_the_bottom_of_the_screen()
    {
        using var game = VersusSceneFixture.Open();
        (Results.idResultado, Hud.winLoseScreen.Active) = (victoryOrLoose.Lost, true);
        game.Wait(2);

        var plate = game.World.Scenes.All<Image>().Single(image => image.Node.Path == "hud/results/panel/plate");
        // Screen positions count from the middle of the screen with Y upwards, so the screen's
        // lower edge lies at minus half its height. On a screen 720 high with a banner of 100, the
        // plate may reach down to -360 + 100 + 4 = -256.
        var bottom = plate.ScreenCenter.Y - (plate.Size.Y / 2);
        Assert.InRange(bottom, -(Screen.Height / 2) + AdCards.BannerHeight + 4, 0);
    }

    [Fact]
    public void The_spark_of_a_blow_is_no_bigger_than_the_fighter_that_it_lands_on()
    {
        using var game = VersusSceneFixture.Open();
        // OfType drops the nulls of nodes without the component, and Single fails unless exactly
        // one pool is in the scene.
        var pools = VersusSceneFixture.SceneObjects(game).Select(node => node.Get<poolObjectEnemies>()).OfType<poolObjectEnemies>().Single();
        foreach (var spark in new[] { pools.hit, pools.bigHit })
        {
            var parts = spark!.Tree().SelectMany(node => node.Components).ToList();
            // A particle system counts by its greatest particle size, a sprite by its width in
            // world units: 128 pixels at 100 per unit make 1.28. The limit is 1.2 * 1.25 = 1.5.
            // Max throws on an empty sequence, so a spark with neither kind of part fails as well.
            var largest = parts.OfType<ParticleSystem>().Select(particles => particles.Size.Max)
                .Concat(parts.OfType<SpriteRenderer>().Select(sprite => sprite.Sprite!.Width / sprite.PixelsPerUnit)).Max();

            // Its ring may spread a little wider than the fighter is tall; the old flash stood three times as high.
            Assert.InRange(largest, 0.2f, FighterHeight * 1.25f);
        }
    }

    [Fact]
    public void The_clock_counts_down_from_two_minutes_in_minutes_and_seconds_of_two_digits()
    {
        using var game = VersusSceneFixture.Open();
        Assert.Equal("time: 02:00", Hud.cronometro.Text);
        game.Wait(1);
        Assert.Equal("time: 01:59", Hud.cronometro.Text);

        // Each value loses the one second waited before it is read: 126 becomes 125, which is 2 *
        // 60 + 5 and shows as 02:05. 601 needs two digits of minutes, and 10 needs a zero before
        // both figures.
        foreach (var (left, shown) in new[] { (126, "time: 02:05"), (601, "time: 10:00"), (10, "time: 00:09") })
        {
            Hud.playTime = left;
            game.Wait(1);
            Assert.Equal(shown, Hud.cronometro.Text);
        }
    }

    [Theory]
    [InlineData(false, GameMode.Tower)]
    [InlineData(true, GameMode.Tower)]
    [InlineData(false, GameMode.Survival)]
    public void Partners_show_only_in_tag_battles_and_the_count_of_beaten_rivals_only_in_survival(bool tagBattle, int mode)
    {
        using var game = VersusSceneFixture.Open(app => (app.tagBattle, app.idModoDeJuego) = (tagBattle, mode));
        var rival = player2Manipulator.player2;
        // Both sides are checked through their shared type, so a partner bar that shows on one
        // side only fails.
        foreach (var meters in new SideMeters[] { Hud, rival })
        {
            Assert.Equal(tagBattle, meters.healthTagBar.ActiveInScene);
            // Stays off in all three rows, unlike healthTagBar, which follows the tag setting.
            Assert.False(meters.tagBarra.IsRunning);
            Assert.Equal(tagBattle, meters.tagPanelImgs.All(image => image.IsRunning));
        }

        Assert.Equal(tagBattle, estadoJuego.estJuego.tagBtn.ActiveInScene);
        Assert.Equal(mode == GameMode.Survival, rival.contadorEnemies.IsRunning);
        // A tag battle starts with 140 seconds on the clock, 20 more than the other fights.
        Assert.Equal(tagBattle ? "time: 02:20" : "time: 02:00", Hud.cronometro.Text);
    }

    [Fact]
    public void Bars_stop_at_empty_and_full_and_the_pale_trail_follows_the_health_down_a_moment_later()
    {
        using var game = VersusSceneFixture.Open();
        // The trail is a sibling of the health bar and is found by its node name under their
        // common parent.
        var trail = Hud.health.Parent!.Find("health trail")!;
        Hud.vaciarSalud(39.75f);
        game.Frames();
        // Read just after the blow: the bar has already dropped to 0.6 while the trail is still
        // full. The trail must reach the same 0.6 within the next second.
        Assert.Equal((0.6f, 1f), (Hud.health.LocalScale.X, trail.LocalScale.X), Close);
        game.Wait(1);
        Assert.Equal(0.6f, trail.LocalScale.X, 0.001f);

        // Far more than the health that is left, so an unbounded bar would turn negative. The ki
        // below is likewise given 25 against a maximum of 10, which unbounded would stretch the
        // bar to 2.5.
        Hud.vaciarSalud(500);
        (Hud.MaxKi, Hud.KiSum) = (10, 0);
        Hud.llenarKi(0, 25);
        game.Wait(1.5f);
        // Compared without tolerance, because a bar that is stopped at an end must stand at
        // exactly 0 or 1.
        Assert.Equal((0f, 0f, 1f), (Hud.health.LocalScale.X, trail.LocalScale.X, Hud.ki.LocalScale.X));
    }

    [Fact]
    public void Esc_pauses_at_time_scale_0_with_the_controls_put_away_and_again_resumes_at_normal_speed()
    {
        using var game = VersusSceneFixture.Open();
        // Inactive nodes are searched too, so the menu is found whether or not its node is
        // switched on.
        var pause = game.World.Scenes.All<pauseMenu>(includeInactive: true).Single();
        game.Hold(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Assert.True(pause.pausePanel.Active);
        Assert.False(pause.controls.ActiveInScene);

        game.Hold(Key.Escape);
        Assert.Equal(1, Time.Scale);
        Assert.False(pause.pausePanel.Active);
        // Only the panel closes on resuming; the node that carries the menu itself has to stay
        // active.
        Assert.True(pause.controls.ActiveInScene && pause.Node.ActiveInScene);
    }

    [Fact]
    public void Each_pad_shows_its_key_which_presses_it_only_while_the_controls_are_shown()
    {
        using var game = VersusSceneFixture.Open();
        var pads = Hud.BtnsTransform.GetAllInChildren<HoldButton>();
        Assert.Equal(9, pads.Count);
        // The caption must equal the name of the key exactly, so the pad for Key.S reads "S".
        // Binding a pad to another key means changing its label too.
        Assert.All(pads, pad => Assert.Contains(pad.Node.GetAllInChildren<Label>(), label => label.Text == pad.Key.ToString()));

        // The key goes down and is not released in this test, so the later loss of Combo can come
        // only from hiding the controls.
        game.Down(Key.S);
        game.Frames();
        Assert.True(Input.Held(Buttons.Combo));
        Results.controls.Active = false;
        game.Frames();
        Assert.False(Input.Held(Buttons.Combo));
    }

    [Fact]
    public void The_attack_pad_calls_to_be_mashed_while_a_clash_runs()
    {
        using var game = VersusSceneFixture.Open();
        var mash = Hud.atackBtn.Find("mash")!;
        // 1 starts the call to mash and 2 ends it.
        Hud.activarTapBtn(1);
        game.Frames();
        Assert.True(mash.ActiveInScene);
        Hud.activarTapBtn(2);
        game.Frames();
        Assert.False(mash.ActiveInScene);
    }

    [Fact]
    public void The_start_lets_the_fighters_go_and_leaves_and_the_set_up_shows_one_arena_with_its_music()
    {
        using var game = VersusSceneFixture.Open();
        var start = game.World.Scenes.All<beginBattle>().Single();
        // Set by hand, so that the last check proves that the start clears the flag for this
        // fighter.
        warrior.Twarrior.salud.muerto = true;
        game.Wait(0.3f);
        var sites = game.World.Scenes.Roots.Single(root => root.Name == "arenas").Children;
        var shown = sites.Where(arena => arena.Active).ToList();
        var setup = game.World.Scenes.All<caharacterCreate>().Single();
        // Compares whole lists: exactly one arena may be active, and it must be the one that
        // idStage picks.
        Assert.Equal([setup.stages[setup.idStage]], shown);

        // Only the arena shown is built; the others hold nothing until they are chosen.
        Assert.NotEmpty(shown[0].GetAllInChildren<Renderer>());
        Assert.All(sites.Except(shown), site => Assert.Empty(site.GetAllInChildren<Renderer>(includeInactive: true)));
        // Stages and music share one index, so both lists must keep the same order when an arena
        // is added or moved.
        Assert.Same(Music.Arenas[setup.idStage], setup.music.Clip);

        // Still active here, otherwise the wait below would end at once and prove nothing about
        // the start leaving.
        Assert.True(start.Node.Active);
        game.Until(() => !start.Node.Active, 4);
        Assert.False(warrior.Twarrior.salud.muerto);
    }

    [Fact]
    public void An_arena_site_is_built_when_switched_on_taken_down_when_switched_off_and_built_again_after()
    {
        // Filled by the callback that builds the scene, which has run by the time Playtest.Of
        // returns.
        Node site = null!;
        using var game = Playtest.Of(scene => site = Arenas.All[1].Site(scene.Add("arenas")));
        Assert.Empty(site.GetAllInChildren<Renderer>(includeInactive: true));

        site.Active = true;
        var built = site.GetAllInChildren<Renderer>();
        Assert.NotEmpty(built);
        // Off and on follow with no frame between them. Pieces left from the first build would
        // make the count too high, and finding built[0] again would mean that the old build was
        // kept.
        site.Active = false;
        site.Active = true;
        game.Frames();
        Assert.Equal(built.Count, site.GetAllInChildren<Renderer>().Count);
        Assert.DoesNotContain(built[0], site.GetAllInChildren<Renderer>());

        site.Active = false;
        game.Frames();
        Assert.Empty(site.GetAllInChildren<Renderer>(includeInactive: true));
    }

    [Fact]
    public void The_knock_out_backdrop_takes_the_place_of_the_arena_and_its_sky_then_fades_and_hides_itself()
    {
        using var game = VersusSceneFixture.Open();
        game.Wait(0.3f);
        var hub = estadoJuego.estJuego;
        var sky = hub.koBacground.Parent!.Require<Sky>();
        hub.OnOffKoBackground(0);
        Assert.True(hub.koBacground.Active);
        // The arena is hidden by disabling its renderers, which shows at once; the sky is checked
        // only after frames have run.
        Assert.All(hub.arcadeStage!.GetAllInChildren<Renderer>(), renderer => Assert.False(renderer.Enabled));
        game.Frames();
        Assert.False(sky.Enabled);

        // After 1 and 2 the arena is drawn again at once, while the backdrop stays active until
        // its fade has ended.
        hub.OnOffKoBackground(1);
        hub.OnOffKoBackground(2);
        Assert.All(hub.arcadeStage!.GetAllInChildren<Renderer>(), renderer => Assert.True(renderer.Enabled));
        // The sky is back as soon as the rays begin to fade, and stays once they are gone.
        game.Until(() => sky.Enabled, 2);
        Assert.True(hub.koBacground.Active);
        game.Until(() => !hub.koBacground.Active, 4);
        game.Frames();
        Assert.True(sky.Enabled);
    }

    [Fact]
    public void A_win_counts_into_points_and_then_opens_the_ways_on_with_the_extra_points_offer()
    {
        using var game = VersusSceneFixture.Open();
        // The total expected below, 120, is ten times the 12 left on the clock here.
        Hud.playTime = 12;
        (Results.idResultado, Hud.winLoseScreen.Active) = (victoryOrLoose.Won, true);
        game.Frames();
        Assert.Equal("winner", Results.textTitulo.Text);
        // The buttons stay locked while the points are counted, so the player cannot leave in the
        // middle. The extra points button coming up marks the end of the count.
        Assert.All(Results.btnsImgTxts, button => Assert.False(button.Require<Button>().Interactable));

        game.Until(() => Results.btnXtraPoints[0].ActiveInScene, 8);
        Assert.Equal(":120", Results.txtPuntos.Text);
        Assert.True(game.CanClick("next") && game.CanClick("extra points"));
        // The button to continue is offered after a defeat, and a win must not show it.
        Assert.False(game.CanClick(victoryOrLoose.ContinueButtonName));
        AssertAllShownFit(game);
    }

    [Theory]
    [InlineData(Language.English, "character \n select")]
    [InlineData(Language.Spanish, "seleccionar \n personaje")]
    public void Survival_results_name_the_beaten_rivals_and_relabel_the_way_to_the_selection_in_two_lines_that_fit(int language, string relabelled)
    {
        using var game = VersusSceneFixture.Open(app => (app.idModoDeJuego, app.idioma) = (GameMode.Survival, language));
        Hud.winLoseScreen.Active = true;
        game.Frames();
        Assert.Equal(("results", "enemies"), (Results.textTitulo.Text, Results.botones[2].Require<Label>().Text));
        // The text changes with mode and language, but the node two levels above the label keeps
        // its name, which shows that the right button was relabelled.
        var select = Results.botones[0].GetInChildren<Label>()!;
        Assert.Equal((relabelled, true), (select.Text, select.Node.Parent!.Parent!.Name == "character select"));
        AssertAllShownFit(game);
    }

    [Fact]
    public void In_a_tower_run_the_pause_shows_the_way_to_the_selection_black_and_closed()
    {
        // The run is marked on the static arcadeMode, not on the app, so the callback ignores its
        // argument.
        using var game = VersusSceneFixture.Open(_ => arcadeMode.arcade.torreSeleccionada = true);
        game.Hold(Key.Escape);
        var select = game.World.Scenes.All<pauseMenu>(includeInactive: true).Single().btnCharacterSlct!;
        Assert.Equal(Color.Black, select.Require<Image>().Color);
        Assert.False(game.CanClick("character select"));
    }

    [Fact]
    public void The_sound_button_mutes_and_lets_held_sound_go_and_the_next_fight_opens_with_its_icon_grey()
    {
        using var game = VersusSceneFixture.Open();
        var pause = game.World.Scenes.All<pauseMenu>(includeInactive: true).Single();
        // Set by hand to show that muting also lifts a pause on the audio.
        game.World.Audio.Paused = true;
        pause.volume();
        Assert.Equal((0f, false, Color.Grey), (game.World.Audio.Volume, game.World.Audio.Paused, pause.imgVolum.Color));

        // The volume belongs to the world and outlasts the scene, but the menu does not: it must
        // be looked up again, and the new one has to read its icon from the volume in force.
        game.Open(game.Scene);
        pause = game.World.Scenes.All<pauseMenu>(includeInactive: true).Single();
        Assert.Equal(Color.Grey, pause.imgVolum.Color);
        pause.volume();
        Assert.Equal((1f, Color.White), (game.World.Audio.Volume, pause.imgVolum.Color));
    }

    [Fact]
    public void A_notice_slides_in_with_its_text_and_hides_itself()
    {
        using var game = VersusSceneFixture.Open();
        Hud.activarCheck("time alert");
        game.Frames();
        Assert.True(Hud.checkPoint.ActiveInScene);
        Assert.Equal("time alert", Hud.textoCheck.Text);
        game.Wait(2);
        Assert.False(Hud.checkPoint.ActiveInScene);
    }

    /// <summary>
    /// Lets each number of a pair be off by less than 0.001, as scales come from float arithmetic.
    /// No hash function is given, so GetHashCode throws and the comparer cannot serve a set or
    /// dictionary.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Close =
        EqualityComparer<(float, float)>.Create((a, b) => Math.Abs(a.Item1 - b.Item1) < 0.001f && Math.Abs(a.Item2 - b.Item2) < 0.001f);

    /// <summary>
    /// Labels that are hidden or empty are passed over; a failure names the text and the path of
    /// its node.
    /// </summary>
    private static void AssertAllShownFit(Playtest game) =>
        Assert.All(game.World.Scenes.All<Label>().Where(label => label.IsRunning && label.Text.Length > 0),
            label => Assert.True(label.Fits, $"\"{label.Text}\" does not fit {label.Node.Path}"));
}
