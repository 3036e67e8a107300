/*
 * Drives the menus of a played game and checks where they lead. A Playtest presses or clicks
 * buttons by name, lets game time pass and waits for a scene, and the checks then read the game's
 * own state through estadoApp.estApp and tutorial.tuto. The theories begin by choosing a language,
 * while the story test sets those flags by hand and opens the character selection directly.
 */
namespace Ostrana.Tests;

[Collection(nameof(StagePlayTests))]
public class StageRoadTests
{
    [Theory]
    [InlineData("horde", SceneNames.Horde)]
    [InlineData("stageTutorial", SceneNames.StageTutorial)]
    public void The_horde_and_the_stage_tutorial_open_from_the_main_menu(string button, string scene)
    {
        using var game = new Playtest();
        game.Press("English");
        game.Wait(0.5f);
        game.Click(button);
        game.UntilScene(scene, 20);
        Assert.Equal(GameMode.Stages, estadoApp.estApp.idModoDeJuego);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Español")]
    public void Every_stage_lesson_fits_its_panel_with_its_OK_inside_it(string language)
    {
        using var game = new Playtest();
        game.Press(language);
        game.Wait(0.5f);
        game.Click("stageTutorial");
        game.UntilScene(SceneNames.StageTutorial, 20);
        var lesson = tutorial.tuto!;
        var plate = lesson.panel.Require<Image>();
        for (var step = 0; step < 9; step++)
        {
            // The step number goes only into the failure messages; the tutorial itself decides
            // which lesson this call brings up.
            lesson.activarLastpanel();
            game.Wait(lesson.tiempo.Max() + 0.5f);
            var ok = game.World.Scenes.All<Button>().Single(button => button.Node.Name == "ok");
            // Half the difference in size is how far the button's centre may lie from the panel's:
            // a panel 400 wide and a button 100 wide allow 150 to either side.
            var (inside, half) = (ok.ScreenCenter - plate.ScreenCenter, (plate.Size - ok.Size) / 2);
            Assert.True(Math.Abs(inside.X) <= half.X && Math.Abs(inside.Y) <= half.Y, $"lesson {step.ToText()}: the OK stands out of the panel");
            Assert.All(plate.Node.GetAllInChildren<Label>(), label => Assert.True(label.Fits, $"lesson {step.ToText()}: {label.Text}"));
        }
    }

    [Fact]
    public void The_story_leads_from_the_fighter_to_a_world_and_its_seven_entries_of_which_only_open_ones_are_taken()
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.boss2, app.boss3) = (true, true, true, GameMode.Stages, true, false);
        game.Open(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        game.Click("Nilo");
        game.Click("next");
        Assert.False(game.CanClick("world3"));
        game.Click("world2");
        Assert.Equal(0, app.estadoSeleccion);
        game.Click("world1");
        Assert.Equal((1, 1), (app.estadoSeleccion, app.mundoSeleccionado));
        game.Click("next");
        // Closed entries can be clicked too, so this count proves nothing about which are open;
        // that shows only in levelToLoad, which stays empty after stage1 and is filled after
        // stage0.
        Assert.Equal(7, Enumerable.Range(0, 7).Count(entry => game.CanClick($"stage{entry}")));

        game.Click("stage1");
        Assert.Equal("", app.levelToLoad);
        game.Click("stage0");
        Assert.Equal("stage2-1", app.levelToLoad);
        game.Click("next");
        game.UntilScene("stage2-1", 30);
    }
}
