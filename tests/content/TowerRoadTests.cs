namespace Ostrana.Tests;

[Collection(nameof(BotTests))]
public class TowerRoadTests
{
    /// <summary>A fight's two minutes and the time that a tower run adds to them.</summary>
    private const float Clock = 160;

    [Fact]
    public void A_first_launch_climbs_the_easy_tower_with_keys_and_clicks_beats_its_boss_and_finds_the_boss_unlocked_after_a_restart()
    {
        using var game = new Playtest(new PlaytestOptions { Seed = 7 });
        game.Click("English");
        game.Wait(0.5f);
        game.Click("arcade");
        game.Press("skipTutorial");
        game.Click("arcade");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        game.Click("Nilo");
        game.Click("next");
        game.UntilScene(SceneNames.Arcade);
        game.Wait(0.5f);
        foreach (var button in new[] { "rosterRivals", "normalTower", "flightOn", "tower0" }) game.Click(button);

        var tower = arcadeMode.arcade.torre1.ToArray();
        var rivals = new List<int>();
        var retries = 0;
        while (true)
        {
            UntilFight(game);
            game.Until(() => Instance<warrior>.Current is { salud.muerto: false }, 20);
            var rival = arcadeMode.arcade.idEnemie;
            game.Bot(Clock);

            // A lost fight is tried again, as a player would, against the same rival.
            if (healthBar.healthB.winLoseScreen.Require<victoryOrLoose>().idResultado != victoryOrLoose.Won)
            {
                Assert.True(++retries <= 3, "the bot lost the same tower too often");
                game.Until(() => game.CanClick("retry") || game.CanClick("closeChallenges"), 20);
                if (game.CanClick("closeChallenges")) game.Click("closeChallenges");
                game.Press("retry");
                PastCards(game, () => game.Scene != SceneNames.BversusFightScene);
                continue;
            }

            rivals.Add(rival);
            GoOn(game);
            PastCards(game, () => game.Scene != SceneNames.BversusFightScene);
            if (game.Scene == SceneNames.ArcadeScene) break;
        }

        Assert.Equal([.. tower, estadoApp.TowerBosses[0]], rivals);
        Assert.False(estadoApp.estApp.Owns(estadoApp.TowerBosses[0]));
        game.Press("continue", 60);
        Assert.True(estadoApp.estApp.Owns(estadoApp.TowerBosses[0]));
        var points = estadoApp.estApp.points;

        game.Restart();
        Assert.True(estadoApp.estApp.Owns(estadoApp.TowerBosses[0]));
        Assert.Equal(points, estadoApp.estApp.points);

        // What one tower earns buys the shop's cheapest fighter.
        game.Wait(0.5f);
        game.Click("arcade");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        game.Click("shop");
        game.Click("buyZafira");
        game.Click("yes");
        Assert.True(estadoApp.estApp.Owns(3));
    }

    private static void UntilFight(Playtest game) => PastCards(game, () => game.Scene == SceneNames.BversusFightScene);

    /// <summary>
    /// Runs until it holds, as a player would: closing with a key any card that shows between two fights, putting off the
    /// rate prompt, and taking to the air when the loading screen asks.
    /// </summary>
    private static void PastCards(Playtest game, Func<bool> done)
    {
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < Playtest.FramesIn(40), "still waiting after 40 s");
            if (LocalAds.Shared.Showing is not null) game.Tap(Key.Enter);
            else if (game.CanClick("rateLater")) game.Click("rateLater");
            else if (game.CanClick("allowFlight")) game.Click("allowFlight");
            else game.Frames();
        }
    }

    /// <summary>Past the board of daily challenges that a result may bring up, the results' way on.</summary>
    private static void GoOn(Playtest game)
    {
        game.Until(() => game.CanClick("next") || game.CanClick("closeChallenges"), 20);
        if (game.CanClick("closeChallenges")) game.Click("closeChallenges");
        game.Press("next");
    }
}
