/*
 * Walks from fighter to world to stage in the character select scene, with progress flags set on
 * the static game state before the scene opens. The first two tests follow the portraits, header,
 * tiles and keys through those steps; the last one loses a fight and follows the retry back into
 * the same scene. Worlds and stages are numbered from zero in node names, so world1 is the second
 * world.
 */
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
        // The sequences are compared in order and in length, so there must be exactly three
        // bosses, listed in the order of the images.
        Assert.Equal(Bosses.All.Select(boss => Cast.All[boss.Id].Portrait), select.imgsBosses.Take(3).Select(boss => boss.Require<Image>().Sprite));
        Assert.False(game.CanClick("Nilo"), "a fighter can still be chosen in the middle of choosing a world");

        game.Choose("world1");
        game.Choose("next");
        // The tiles name the chosen world's stages, and its lord on the last.
        Assert.Contains("River trail", game.Texts());
        Assert.Contains("Obsidia", game.Texts());
        Assert.DoesNotContain("Docks", game.Texts());
        game.Choose("stage0");
        game.Choose("next");
        game.PastCardsWithKeys(() => game.Scene == Stages.Name(1, 0), 30);
    }

    [Theory]
    [InlineData("English", "Choose your fighter", "Choose a world", "Choose a stage")]
    [InlineData("Español", "Elige a tu luchador", "Elige un mundo", "Elige una fase")]
    public void The_header_names_each_choice_and_the_tiles_show_which_stages_are_won_open_and_locked(string language, string fighter, string world, string stage)
    {
        using var game = new Playtest();
        game.Choose(language);
        var app = estadoApp.estApp;
        (app.tutorial, app.newFunctions, app.idModoDeJuego, app.ls2, app.ls3) = (true, true, GameMode.Stages, true, true);
        game.Open(SceneNames.CharacterSelect);
        // This one label is read again after every step, so the header has to change its text in
        // place while the choices come and go.
        var header = game.World.Scenes.All<PartnerTitle>().Single().Node.Require<Label>();
        Assert.Equal(fighter, header.Text);
        game.Choose("next");
        Assert.Equal(world, header.Text);
        game.Choose("world0");
        game.Choose("next");
        Assert.Equal(stage, header.Text);
        Assert.Contains(language == "English" ? "Night market" : "Mercado nocturno", game.Texts());
        Assert.All(game.World.Scenes.All<Label>(), label => Assert.True(label.Fits, label.Text));

        // Won, won, open, then locked: a plate dimmed under its padlock, never a black box.
        var tiles = Enumerable.Range(0, 4).Select(entry => game.World.Scenes.Find($"stage{entry.ToText()}")!.Require<ChoiceTileLook>()).ToList();
        // With ls2 and ls3 set, entries 0 and 1 count as won, entry 2 is open and entry 3 is
        // locked.
        Assert.Equal([true, true, false, false], tiles.Select(tile => tile.Cleared!.ActiveInScene));
        Assert.Equal([false, false, false, true], tiles.Select(tile => tile.Padlock.ActiveInScene));
        Assert.All(tiles.Take(3), tile => Assert.Equal(Color.White, tile.Plate.Color));
        Assert.NotEqual(Color.Black, tiles[3].Plate.Color);
        Assert.NotEqual(Color.White, tiles[3].Plate.Color);

        // The glow of the chosen stage frames its tile.
        game.Choose("stage2");
        var glow = multipleButton.mlButon.resplandores[0];
        var tile = game.World.Scenes.Find("stage2")!;
        Assert.Equal(tile.Require<Button>().ScreenCenter, glow.Require<Image>().ScreenCenter, new Vector2Near(2));
        // The drawn width is the image's size times its scale. It must exceed the tile by 28,
        // which is 14 on each side as the centres coincide.
        Assert.Equal(tile.Require<Button>().Size.X + 28, glow.Require<Image>().Size.X * glow.LocalScale.X, 1f);

        game.Tap(Key.Escape);
        Assert.Equal(world, header.Text);
        game.Tap(Key.Escape);
        Assert.Equal(fighter, header.Text);
    }

    /// <summary>
    /// Lets the assertion accept two points that lie at most the given reach apart.
    /// </summary>
    private sealed class Vector2Near(float reach) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= reach;

        /// <summary>
        /// Points that count as equal must share a hash, and nearness gives no finer one that holds
        /// for every pair, so all get 0.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }

    [Theory]
    [InlineData("stage1-3")]
    [InlineData(SceneNames.BossFightingStage)]
    public void A_retry_after_a_defeat_plays_the_same_stage_again(string scene)
    {
        // The worlds share one boss scene, so the boss fight needs its world besides the scene
        // name, while a stage's name already holds both numbers.
        using var game = scene == SceneNames.BossFightingStage ? Playtest.BossFight(world: 1) : Playtest.Stage(scene);
        // The blow below needs a living fighter to fall, so the test waits until one stands in the
        // scene.
        game.Until(() => Instance<warrior>.Current is { salud.muerto: false }, 20);
        healthBar.healthB.vaciarSalud(10_000);
        // The board of daily challenges may come up over the results, so either button ends the
        // wait and the board is closed before the retry.
        game.Until(() => game.CanClick("retry") || game.CanClick("closeChallenges"), 30);
        if (game.CanClick("closeChallenges")) game.Click("closeChallenges");
        game.Press("retry");

        // The old scene has to be left first; otherwise the next wait, for the same scene name,
        // would be met at once by the fight just lost.
        game.Until(() => game.Scene != scene, 10);
        game.PastCardsWithKeys(() => game.Scene == scene, 30);
        Assert.Equal(GameMode.Stages, estadoApp.estApp.idModoDeJuego);
    }
}
