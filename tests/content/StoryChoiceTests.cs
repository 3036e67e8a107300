namespace Ostrana.Tests;

// The story's choice of world and stage, and the ways back to it from a result.
[Collection(nameof(StagePlayTests))]
public class StoryChoiceTests
{
    [Fact]
    public void Each_world_shows_the_lord_who_waits_at_its_end_and_the_keys_walk_from_the_worlds_to_the_entries_and_on()
    {
        using var game = new Playtest();
        game.Choose("English");
        var app = estadoApp.estApp;
        (app.tutorial, app.newFunctions, app.idModoDeJuego, app.boss2) = (true, true, GameMode.Stages, true);
        game.Open(SceneNames.CharacterSelect);
        game.Choose("next");
        var select = multipleButton.mlButon;
        Assert.Equal(Bosses.All.Select(boss => Cast.All[boss.Id].Portrait), select.imgsBosses.Take(3).Select(boss => boss.Require<Image>().Sprite));
        Assert.False(game.CanClick("Nilo"), "a fighter can still be chosen in the middle of choosing a world");

        game.Choose("world1");
        game.Choose("next");
        game.Choose("stage0");
        game.Choose("next");
        game.PastCardsWithKeys(() => game.Scene == Stages.Name(1, 0), 30);
    }

    [Theory]
    [InlineData("stage1-3")]
    [InlineData(SceneNames.BossFightingStage)]
    public void A_retry_after_a_defeat_plays_the_same_stage_again(string scene)
    {
        using var game = scene == SceneNames.BossFightingStage ? Playtest.BossFight(world: 1) : Playtest.Stage(scene);
        game.Until(() => Instance<warrior>.Current is { salud.muerto: false }, 20);
        healthBar.healthB.vaciarSalud(10_000);
        game.Until(() => game.CanClick("retry") || game.CanClick("closeChallenges"), 30);
        if (game.CanClick("closeChallenges")) game.Click("closeChallenges");
        game.Press("retry");

        game.Until(() => game.Scene != scene, 10);
        game.PastCardsWithKeys(() => game.Scene == scene, 30);
        Assert.Equal(GameMode.Stages, estadoApp.estApp.idModoDeJuego);
    }
}
