namespace Ostrana.Tests;

/// <summary>The three rewards of the ad cards, and the continue, taken in a tower fight through its own buttons.</summary>
[Collection(nameof(BotTests))]
public class AdRewardRoadTests
{
    /// <summary>A rewarded card pays once it has been watched this long.</summary>
    private const float Watched = 5.2f;

    [Fact]
    public void A_watched_card_in_the_pause_gives_a_life_which_a_continue_spends_and_with_none_left_a_watched_card_continues_for_free()
    {
        using var game = Started();
        var app = estadoApp.estApp;
        Assert.Equal(0, app.vidas);

        game.Tap(Key.Escape);
        game.Press("extra life");
        Watch(game);
        Assert.Equal(0, Time.Scale); // still under the pause panel, from which the card was opened
        game.Tap(Key.Escape);
        Assert.Equal((1, app.scalaTiempo), (app.vidas, Time.Scale));

        KnockOut(game);
        game.Press(victoryOrLoose.ContinueButtonName);
        AssertBackOnFeet(game);
        Assert.Equal(0, app.vidas);

        KnockOut(game);
        game.Press(victoryOrLoose.ContinueButtonName);
        Watch(game);
        AssertBackOnFeet(game);
        Assert.Equal(0, app.vidas);
        game.Restart();
        Assert.Equal(0, estadoApp.estApp.vidas);
    }

    [Fact]
    public void A_card_watched_after_a_win_pays_2500_points_once_and_they_are_there_after_a_restart()
    {
        using var game = Started();
        player2Manipulator.player2.vaciarSalud(10_000);
        UntilResults(game, "extra points");
        game.Click("extra points");
        var before = estadoApp.estApp.points;
        Watch(game);
        game.Wait(1.5f);
        Assert.Equal(before + 2500, estadoApp.estApp.points);
        Assert.False(game.CanClick("extra points"));

        game.Restart();
        Assert.Equal(before + 2500, estadoApp.estApp.points);
    }

    private static Playtest Started()
    {
        var game = Playtest.FirstFightOfARun();
        game.Until(() => !warrior.Twarrior.salud.muerto, 10);
        return game;
    }

    /// <summary>Watches the card that is showing to its end, then closes it with a key as a player does.</summary>
    private static void Watch(Playtest game)
    {
        game.Until(() => LocalAds.Shared.Showing is not null, 5);
        game.Wait(Watched);
        game.Tap(Key.Enter);
        Assert.Null(LocalAds.Shared.Showing);
    }

    private static void KnockOut(Playtest game)
    {
        healthBar.healthB.vaciarSalud(10_000);
        UntilResults(game, victoryOrLoose.ContinueButtonName);
    }

    /// <summary>Waits for the results' button, past the board of daily challenges that a result may bring up first.</summary>
    private static void UntilResults(Playtest game, string button)
    {
        game.Until(() => game.CanClick(button) || game.CanClick("closeChallenges"), 20);
        if (game.CanClick("closeChallenges")) game.Click("closeChallenges");
        game.Until(() => game.CanClick(button), 10);
    }

    /// <summary>Where it fell, with full health, the clock running and the camera on it again: a versus arena has no checkpoint.</summary>
    private static void AssertBackOnFeet(Playtest game)
    {
        var fighter = warrior.Twarrior;
        var fell = fighter.Node.Position;
        game.Wait(1.6f);
        Assert.False(fighter.salud.muerto);
        Assert.Equal(healthBar.healthB.salud, healthBar.healthB.saludDisminuir);
        Assert.Same(fighter.Node, camara.cama.target);
        Assert.InRange(fighter.Node.X - fell.X, -2f, 2f);
        Assert.False(healthBar.healthB.winLoseScreen.ActiveInScene);
    }
}
