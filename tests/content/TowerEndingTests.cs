/*
 * Tests the scene at the top of a tower, which is an ending after a won tower and a gallery
 * otherwise. WonTower sets the state that a beaten boss leaves, the scene is opened on it, and the
 * flag finalStage decides which of the two appears. The last test reaches the same scene through
 * the results screen of a fight. What was won is read from estadoApp, once also after a restart.
 */
namespace Ostrana.Tests;

public class TowerEndingTests
{
    [Fact]
    public void A_won_tower_stores_its_time_frees_its_boss_and_colours_the_winners_illustration_for_good_and_the_gallery_leads_home()
    {
        using var game = new Playtest();
        var (app, run) = WonTower(world: 1, fighter: 2, Language.English);
        // An earlier time, different from the run's 151, so that the check below can tell whether
        // a new one was stored.
        app.towerTime2 = 90;
        game.Open(SceneNames.ArcadeScene);
        game.Wait(0.5f);

        var screen = arcadeCongratulations.arcadeCongra!;
        Assert.True(screen.finalScreen);
        Assert.False(app.finalStage);
        // World 1 stores into towerTime2, where the run's 151 takes the place of 90. The screen
        // shows it as 2:31, since 151 = 2 * 60 + 31.
        Assert.Equal(151, app.towerTime2);
        Assert.Equal([2], ShownEndings(screen));
        Assert.Contains("congratulations!", game.Texts());
        Assert.Contains("2:31", game.Texts());
        Assert.Equal((Music.Win, true), (screen.audioS!.Clip, screen.audioS.IsPlaying));

        // The card turning fully white marks the end of the colouring, and by then the music has
        // gone from the win clip to the looping one.
        game.Until(() => game.CanClick("continue") && Card(game, 2).Color == Color.White, 10);
        Assert.Equal((Music.Triumph, true, true), (screen.audioS.Clip, screen.audioS.Loop, screen.audioS.IsPlaying));
        Assert.Contains("You have finished the normal tower. You are a \n''true warrior''", game.Texts());
        AssertShownFit(game);
        // Asserts both at once: there is no way back yet, and fighter 11 is not owned until the
        // player goes on.
        Assert.False(game.CanClick("back") || app.Owns(11));

        game.Tap(Key.Enter);
        Assert.True(app.Owns(11));
        Assert.Contains("\n\nYou have unlocked a new character!", game.Texts());
        // The button has to become clickable again after the unlocking message before it leads to
        // the way home.
        game.Until(() => game.CanClick("continue"), 5);
        game.Click("continue");
        Assert.True(game.CanClick("mainMenu"));

        game.Restart();
        Assert.True(estadoApp.estApp.Owns(11));
        // Illustration 2 is the winner's and stays coloured. Illustration 0 shows that the others
        // were not coloured with it.
        Assert.Equal((true, false, 151), (estadoApp.estApp.TowerIllustration(2), estadoApp.estApp.TowerIllustration(0), estadoApp.estApp.towerTime2));

        // The ending cleared finalStage, so the same scene now opens as the gallery, with its own
        // title and music and without the time.
        game.Open(SceneNames.ArcadeScene);
        game.Wait(0.5f);
        Assert.False(arcadeCongratulations.arcadeCongra!.finalScreen);
        Assert.Contains(arcadeCongratulations.GalleryTitle, game.Texts());
        Assert.Equal((Music.Lounge, true), (arcadeCongratulations.arcadeCongra!.audioS!.Clip, arcadeCongratulations.arcadeCongra.audioS.IsPlaying));
        Assert.Equal(Color.White, Card(game, 2).Color);
        Assert.NotEqual(Color.White, Card(game, 0).Color);
        Assert.DoesNotContain("2:31", game.Texts());
        game.Tap(Key.Escape);
        game.UntilScene(SceneNames.MainScene, 5);
    }

    [Fact]
    public void The_last_tower_in_Spanish_for_a_created_fighter_with_its_boss_owned_keeps_the_times_and_the_gallery_and_closes_at_once()
    {
        using var game = new Playtest();
        var (app, _) = WonTower(world: 3, fighter: PersonajeId.Created, Language.Spanish);
        // With the boss already owned there is nothing to unlock, so a single press of continue
        // brings up the way home.
        app.UnlockFighter(18);
        app.towerTime3 = 300;
        game.Open(SceneNames.ArcadeScene);
        game.Until(() => game.CanClick("continue"), 10);

        var screen = arcadeCongratulations.arcadeCongra!;
        Assert.Contains("has superado la torre de nivel muy difícil. eres un \n''guerrero legendario''.", game.Texts());
        Assert.Equal("felicitaciones", screen.txtTittle!.Text);
        AssertShownFit(game);
        // A win in world 3 leaves the three stored times alone: two stay at 0 and the third at the
        // 300 set above, not the run's 151.
        Assert.Equal((0, 0, 300), (app.towerTime, app.towerTime2, app.towerTime3));
        // A created fighter has no ending of its own, so exactly one is shown and its id must come
        // from idRandomPoses. No illustration is coloured for it either.
        Assert.Contains(Assert.Single(ShownEndings(screen)), screen.idRandomPoses);
        Assert.All(Enumerable.Range(0, Gallery.Count), id => Assert.False(app.TowerIllustration(id)));

        game.Click("continue");
        Assert.True(game.CanClick("mainMenu"));
        game.Click("mainMenu");
        game.UntilScene(SceneNames.MainScene, 5);
    }

    [Fact]
    public void Beating_a_towers_boss_lets_the_results_way_on_open_the_top_of_the_tower_with_the_fights_time()
    {
        using var game = new Playtest();
        var (app, run) = (estadoApp.estApp, arcadeMode.arcade);
        (app.idiomaSelect, app.tutorial, app.newFunctions) = (true, true, true);
        (app.idModoDeJuego, app.mundoSeleccionado, app.idCharacter, run.idEnemie, run.torreSeleccionada) = (GameMode.Tower, 0, 1, 10, true);
        game.Open(SceneNames.BversusFightScene);
        game.Wait(1.5f);

        var hud = healthBar.healthB;
        // The fight is not played out. The tuple below assigns from left to right, so the result
        // is in place before the results screen is switched on.
        var results = hud.winLoseScreen.Require<victoryOrLoose>();
        (results.idResultado, hud.winLoseScreen.Active) = (victoryOrLoose.Won, true);

        // The win advances a daily challenge, whose panel opens over the results until the player closes it.
        game.Until(() => game.CanClick("next") || game.CanClick("closeChallenges"), 10);
        if (game.CanClick("closeChallenges")) game.Click("closeChallenges");
        game.Until(() => game.CanClick("next"), 10);
        // The flag is already set when the button appears, before it is pressed, and it makes the
        // next scene open as an ending.
        Assert.True(app.finalStage);
        game.Click("next");

        game.UntilScene(SceneNames.ArcadeScene, 5);
        game.Wait(0.5f);
        Assert.True(arcadeCongratulations.arcadeCongra!.finalScreen);
        // World 0 stores its time in towerTime, and the illustration coloured is that of
        // idCharacter, here 1.
        Assert.Equal((run.tiempo, true), (app.towerTime, app.TowerIllustration(1)));
    }

    /// <summary>The state that the results screen leaves after the world's boss of a tower falls.</summary>
    private static (estadoApp App, arcadeMode Run) WonTower(int world, int fighter, int language)
    {
        // Call it once the game exists and before the scene opens, since it changes the live
        // instances that the scene reads.
        var (app, run) = (estadoApp.estApp, arcadeMode.arcade);
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idioma) = (true, true, true, language);
        (app.idModoDeJuego, app.mundoSeleccionado, app.idCharacter, app.finalStage) = (GameMode.Tower, world, fighter, true);
        (run.torreSeleccionada, run.tiempo) = (true, 151);
        return (app, run);
    }

    /// <summary>
    /// Each ending is paired with its index before the filter, so the ids returned are places in
    /// the full array, not in the filtered one.
    /// </summary>
    private static int[] ShownEndings(arcadeCongratulations screen) =>
        [.. screen.warriorsEndings.Select((ending, id) => (ending, id)).Where(pair => pair.ending.Active).Select(pair => pair.id)];

    /// <summary>
    /// Hidden and empty labels are passed over, so only text on the screen at the time of the call
    /// is measured.
    /// </summary>
    private static void AssertShownFit(Playtest game) =>
        Assert.All(game.World.Scenes.All<Label>().Where(label => label.IsRunning && label.Text.Length > 0),
            label => Assert.True(label.Fits, $"\"{label.Text}\" does not fit {label.Node.Path}"));

    /// <summary>
    /// Single throws when no card, or more than one, carries the id.
    /// </summary>
    private static SpriteRenderer Card(Playtest game, int id) =>
        game.World.Scenes.All<ArcadeIlustrations>().Single(card => card.idPersonaje == id).Node.Require<SpriteRenderer>();
}
