/*
 * Checks the tutorial's overlay in two settings. Overlay builds it over an empty fight with bare
 * nodes for controls, which is enough to go through the panels and read texts, icons and button
 * visibility. OpenFromTheMenus loads the real tutorial scene, needed where jumps must count or the
 * pause panel must open. Both reach the overlay through the static tutorialVs.tuto, so a game has
 * to be open before Tutorial is used.
 */
namespace Ostrana.Tests;

public class TutorialVsOverlayTests
{
    /// <summary>
    /// Handed to UseFight in this order; the first has to be the jump button, the only one shown in
    /// the first exercise.
    /// </summary>
    private static readonly string[] ButtonNames = ["jump", "attack", "special", "ki", "blast", "beam", "spear"];

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Spanish)]
    public void Every_lesson_panel_fits_in_the_players_language_and_its_icon_carries_a_key_that_its_row_of_keys_shows(int language)
    {
        using var game = Overlay(language);
        // Visits the odd steps 1 to 31 and then 32: the stride is 2 below 31 and 1 from there on.
        for (var step = 1; step <= 32; step += step < 31 ? 2 : 1)
        {
            // As the exercise before it does when it is cleared.
            Tutorial.btnImagenes(false);
            Tutorial.idAccionBtn = step;
            Tutorial.acciones();
            game.Frames(2);

            Assert.Empty(SceneCheck.Problems(game.World));
            Assert.All(game.World.Scenes.All<Label>(), label => Assert.True(label.Fits, $"{step.ToText()}: {label.Text}"));
            var keys = game.World.Scenes.All<LessonKeys>().Single().Rows;
            // Steps below 31 must have an active row of keys, while 31 and 32 must show none,
            // whether the row is missing or merely inactive.
            Assert.Equal(step < 31, keys.TryGetValue(step, out var row) && row.Active);
            // Of the first two icon places, those on show are turned into their index in
            // LessonPictures.All, which also finds the matching entry in Buttons and so the key to
            // look for.
            var shown = Tutorial.btnImgToShow[..2].Where(place => place.IsRunning).Select(place => Array.IndexOf(LessonPictures.All, place.Sprite)).ToList();
            Assert.All(shown, icon => Assert.Contains(LessonPictures.Buttons[icon].Key.ToString(), Captions(row!)));
        }
    }

    [Fact]
    public void The_first_OK_leads_to_the_jump_lesson_whose_OK_shows_the_controls_with_the_jump_button_under_a_clear_panel()
    {
        using var game = Overlay(Language.English);
        // OK cannot be clicked at once, so the presses that follow are given up to 3.5 seconds for
        // it to become available.
        Assert.False(game.CanClick("ok"));
        game.Press("ok", withinSeconds: 3.5f);
        game.Wait(1);

        Assert.Equal("- jump -", Tutorial.textos[0].Text);
        Assert.Same(LessonPictures.All[0], Tutorial.btnImgToShow[0].Sprite);
        Assert.True(Tutorial.btnImgToShow[0].IsRunning);
        game.Press("ok", withinSeconds: 3.5f);
        game.Wait(1);

        Assert.True(Tutorial.controls.Active);
        Assert.Equal(["jump"], Tutorial.botones.Where(button => button.Active).Select(button => button.Name));
        Assert.Equal(0.35f, Tutorial.panelImgs[0].Color.A, 3);
        // The needed count comes first and the jumps done second: 3/0 here, and 3/3 once the
        // exercise is cleared.
        Assert.Contains("times: 3/0", game.Texts());
    }

    [Fact]
    public void The_menus_tutorial_opens_the_fight_with_the_lessons_over_it_and_three_jumps_clear_the_first()
    {
        using var game = OpenFromTheMenus();

        game.Press("ok", withinSeconds: 4);
        game.Press("ok", withinSeconds: 4);
        Assert.True(Tutorial.botones[0].ActiveInScene);
        Assert.All(Tutorial.botones[1..], pad => Assert.False(pad.Active));
        for (var jump = 0; jump < 3; jump++)
        {
            // Each jump gets 1.3 seconds to end before the next press.
            game.Hold(Key.A);
            game.Wait(1.3f);
        }

        // One exercise is cleared, and the panel step has gone from 1 to 3, the odd number of the
        // attack lesson.
        Assert.Equal((1, 3), (Tutorial.idAction, Tutorial.idAccionBtn));
        Assert.True(Tutorial.panelCleared.Active);
        Assert.Contains("times: 3/3", game.Texts());
        game.Wait(2.2f);
        Assert.Equal("- attack -", Tutorial.textos[0].Text);
    }

    [Fact]
    public void Esc_pauses_even_while_a_lesson_has_put_the_controls_away_and_the_pause_panel_lies_over_the_lesson()
    {
        using var game = OpenFromTheMenus();
        game.Press("ok", withinSeconds: 4);

        // The jump lesson's panel is up and the controls with their pause button are away: Esc pauses all the same,
        // and the controls stay away once the game resumes.
        game.Wait(1);
        Assert.False(Tutorial.controls.Active);
        game.Tap(Key.Escape);
        // A time scale of zero is what shows the pause, as the pause button itself is hidden with
        // the controls.
        Assert.Equal(0, Time.Scale);
        game.Tap(Key.Escape);
        Assert.NotEqual(0, Time.Scale);
        Assert.False(Tutorial.controls.Active);

        game.Press("ok", withinSeconds: 4);
        game.Tap(Key.Escape);
        game.Wait(0.5f);

        var quads = new List<UiQuad>();
        game.World.Ui.Collect(quads);
        var plate = game.World.Scenes.All<Image>().First(image => image.Node.Name == "body" && image.Node.Parent?.Name == "pause panel");
        // The order of the collected quads stands for the drawing order: the lesson panel's last
        // quad must come before the pause plate's first. The lower bound of 0 also fails the test
        // if the lesson panel is not drawn at all, as the search then gives -1.
        var lesson = quads.FindLastIndex(quad => quad.Picture == Tutorial.panelImgs[0].Sprite);
        Assert.InRange(lesson, 0, quads.FindIndex(quad => quad.Picture == plate.Sprite));
        Assert.True(game.CanClick("resume"));
    }

    private static tutorialVs Tutorial => tutorialVs.tuto!;

    private static IEnumerable<string> Captions(Node row) => row.GetAllInChildren<Label>().Select(label => label.Text);

    /// <summary>The overlay over an empty fight: stand-ins for the controls that the fight scene brings.</summary>
    private static Playtest Overlay(int language)
    {
        var game = Playtest.Of(scene =>
        {
            AppObjects.Build(scene);
            var fight = scene.Add("fight");
            var controls = fight.Child("controls");
            var tutorial = TutorialOverlay.Build(scene);
            tutorial.UseFight(fight.Child("begin"), controls, controls.Child("stick"), controls.Child("stick base"),
                [.. ButtonNames.Select(name => controls.Child(name))]);
        });
        (estadoApp.estApp.idioma, estadoApp.estApp.idiomaSelect) = (language, true);
        // The application object exists only once the scene has been built, so the language is set
        // after that and the scene opened again to build the overlay in it.
        game.Open("test");
        return game;
    }

    /// <summary>Chooses English at the first launch and opens the versus tutorial from the main menu.</summary>
    private static Playtest OpenFromTheMenus()
    {
        var game = new Playtest();
        game.Click("english");
        game.Wait(0.5f);
        // Calls the menu's loader directly instead of clicking, then waits for the scene.
        game.World.Scenes.All<cargarEscenna>().Single().cargarTuto(0);
        game.UntilScene(SceneNames.TutorialVs);
        return game;
    }
}
