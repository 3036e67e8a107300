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
        Assert.Equal(7, Enumerable.Range(0, 7).Count(entry => game.CanClick($"stage{entry}")));

        game.Click("stage1");
        Assert.Equal("", app.levelToLoad);
        game.Click("stage0");
        Assert.Equal("stage2-1", app.levelToLoad);
        game.Click("next");
        game.UntilScene("stage2-1", 30);
    }
}
