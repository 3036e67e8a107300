/*
 * Plays whole tournaments from the first launch, one to the title and one to a defeat. Each match
 * goes from the bracket through FightOnce into the fight, and a win leads back through
 * OnToTheBracket. The Past helpers carry the test over whatever adverts and panels appear in
 * between. A fixed seed is given to each game, and the state is read from the game's own static
 * instances.
 */
namespace Ostrana.Tests;

[Collection(nameof(BotTests))]
public class TournamentRoadTests
{
    /// <summary>
    /// The time given to the bot for one attempt. The result must be known when it returns, because
    /// WinWithKeys reads it at once.
    /// </summary>
    private const float Clock = 160;

    [Theory]
    [InlineData("Nilo", 0)]
    [InlineData("created1", CampeonId.FirstSlot)] // the first slot of the creator, made on the way
    public void Four_matches_won_with_keys_make_the_chosen_fighter_champion_once_and_the_title_is_kept_after_a_restart(string fighter, int champion)
    {
        using var game = ToTheBracket(fighter, seed: 7);
        for (var round = 0; round < 4; round++)
        {
            // The round equals the matches won so far: 0 before the first fight and 3 before the
            // last.
            Assert.Equal(round, tournamentMode.tournm.rondas);
            FightOnce(game);
            WinWithKeys(game);
            OnToTheBracket(game);
        }

        // Taken after the fourth win, so points earned in the fights do not count. The difference
        // of exactly 3000 also shows that the prize is paid once.
        var points = estadoApp.estApp.points;
        Past(game, "collect");
        game.Click("collect");
        Past(game, "mainMenu");
        game.Click("mainMenu");
        game.UntilScene(SceneNames.MainScene);
        Assert.Equal(champion, estadoApp.estApp.idChampionWarrior);
        Assert.Equal(points + 3000, estadoApp.estApp.points);

        game.Restart();
        Assert.Equal(champion, estadoApp.estApp.idChampionWarrior);
    }

    [Fact]
    public void A_lost_match_does_not_advance_the_player_and_leaving_it_ends_the_tournament()
    {
        using var game = ToTheBracket(fighter: "Brasa", seed: 3);
        FightOnce(game);
        healthBar.healthB.vaciarSalud(10_000);
        Past(game, "menu");
        game.Click("menu");
        game.UntilScene(SceneNames.MainScene);
        game.Wait(0.5f);
        // Leaving must drop the tournament's instance, otherwise the next one entered below could
        // go on with the old round and the player still marked as eliminated.
        Assert.Null(Instance<tournamentMode>.Current);
        Assert.Equal(CampeonId.None, estadoApp.estApp.idChampionWarrior);

        game.Click("tournament");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        game.Click("Brasa");
        game.Click("next");
        game.UntilScene(SceneNames.TournamentChampionchip);
        game.Wait(0.5f);
        Assert.Equal((0, false), (tournamentMode.tournm.rondas, tournamentMode.tournm.eliminado));
    }

    /// <summary>
    /// Looked up on each use, so it follows whatever healthBar.healthB refers to at that moment.
    /// </summary>
    private static victoryOrLoose Results => healthBar.healthB.winLoseScreen.Require<victoryOrLoose>();

    /// <summary>From the first launch to the bracket with the chosen fighter, as a player does.</summary>
    private static Playtest ToTheBracket(string fighter, long seed)
    {
        var game = new Playtest(new PlaytestOptions { Seed = seed });
        game.Click("English");
        game.Wait(0.5f);
        (estadoApp.estApp.tutorial, estadoApp.estApp.newFunctions) = (true, true);
        // A created fighter has to be saved before the tournament is entered, since the choice of
        // fighters below can only offer a slot that exists.
        if (fighter.StartsWith("created", StringComparison.Ordinal)) MakeAFighter(game);
        game.Click("tournament");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        if (fighter.StartsWith("created", StringComparison.Ordinal)) game.Click("created");
        game.Click(fighter);
        game.Click("next");
        game.UntilScene(SceneNames.TournamentChampionchip);
        return game;
    }

    /// <summary>Plays with keys until the match is won, going on after a defeat with a watched card, as a player may.</summary>
    private static void WinWithKeys(Playtest game)
    {
        // A win returns at once. A defeat spends one of five attempts and goes on with the
        // continue button and its card, so a match that is still not won after the fifth fails the
        // test.
        for (var attempt = 0; attempt < 5; attempt++)
        {
            game.Bot(Clock);
            if (Results.idResultado == victoryOrLoose.Won) return;
            Past(game, victoryOrLoose.ContinueButtonName);
            game.Click(victoryOrLoose.ContinueButtonName);
            game.Until(() => LocalAds.Shared.Showing is not null, 5);
            game.Wait(5.2f);
            game.Tap(Key.Enter);
            // Both conditions are needed before the next attempt: the player stands again, and the
            // old results are gone.
            game.Until(() => !warrior.Twarrior.salud.muerto && !healthBar.healthB.winLoseScreen.ActiveInScene, 5);
        }

        Assert.Fail("five tries did not win the match");
    }

    /// <summary>The creator's first slot, saved as it comes.</summary>
    private static void MakeAFighter(Playtest game)
    {
        game.Click("create");
        game.UntilScene(SceneNames.CharacterCreate);
        game.Wait(0.5f);
        game.Click("box1");
        game.Click("man");
        game.Press("save");
        game.UntilScene(SceneNames.MainScene);
        game.Wait(0.5f);
    }

    private static void FightOnce(Playtest game)
    {
        game.Press("fight", 20);
        Past(game, () => game.Scene == SceneNames.BversusFightScene);
        // The pattern is false for a null instance as well as for a dead fighter, so the wait also
        // covers the time before the fighter exists.
        game.Until(() => Instance<warrior>.Current is { salud.muerto: false }, 20);
    }

    private static void OnToTheBracket(Playtest game)
    {
        Past(game, "next");
        game.Click("next");
        Past(game, () => game.Scene == SceneNames.TournamentChampionchip);
    }

    /// <summary>Runs until the button can be pressed, past the board of daily challenges that a result may bring up.</summary>
    private static void Past(Playtest game, string button) => Past(game, () => game.CanClick(button));

    /// <summary>Runs until it holds, answering with a key or a click, as a player would, what shows on the way.</summary>
    private static void Past(Playtest game, Func<bool> done)
    {
        // The condition is tested before anything is pressed, so a state already reached costs
        // nothing. The limit counts passes of this loop, as many as there are frames in 40 s.
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < Playtest.FramesIn(40), "still waiting after 40 s");
            // One thing is answered per pass, a showing advert first, and then the condition is
            // tested again. With nothing to answer, the game just runs on.
            if (LocalAds.Shared.Showing is not null) game.Tap(Key.Enter);
            else if (game.CanClick("closeChallenges")) game.Click("closeChallenges");
            else if (game.CanClick("rateLater")) game.Click("rateLater");
            else if (game.CanClick("denyFlight")) game.Click("denyFlight");
            else game.Frames();
        }
    }
}
