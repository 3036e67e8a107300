namespace Ostrana.Tests;

[Collection(nameof(BotTests))]
public class TagBattleRoadTests
{
    [Fact]
    public void A_pair_is_picked_from_the_menu_and_switches_by_key_once_its_gauge_allows_and_a_rival_beaten_with_keys_is_replaced_by_its_partner()
    {
        using var game = PairInTheRing(player: "Nilo", partner: "Tepec");
        var hub = estadoJuego.estJuego;
        Assert.Equal((0, 1), (estadoApp.estApp.idCharacter, estadoApp.estApp.idChar2));
        Assert.Equal("Nilo(Clone)", warrior.Twarrior.Node.Name);

        game.Hold(Key.T);
        game.Wait(1.5f);
        Assert.Equal("Tepec(Clone)", warrior.Twarrior.Node.Name);
        Assert.False(hub.warriors[0].Node.Active);
        Assert.True(healthBar.healthB.tagBarra.IsRunning);

        game.Until(() => warrior.Twarrior.salud.golpeado == false, 5);
        game.Hold(Key.T);
        game.Wait(1.5f);
        Assert.Equal("Tepec(Clone)", warrior.Twarrior.Node.Name);

        // The bot fights on with keys alone until one of the rival's pair falls and the other is sent for. The rival
        // tags out as it pleases, so the one that falls need not be the one that started.
        var rivals = hub.warriors[2..];
        foreach (var mind in game.World.Scenes.All<player2IA>(includeInactive: true)) mind.Enabled = true;
        for (var second = 0; second < 150 && !hub.tag2Acabado; second++) game.Bot(1);
        Assert.True(hub.tag2Acabado, "the bot never beat a rival");
        var rival = Assert.Single(rivals, fighter => fighter.salud.avatidoTag);
        game.Wait(0.5f);
        Assert.NotSame(rival, player2Manipulator.player2.warior);
        Assert.False(rival.Node.Active);
        Assert.False(player2Manipulator.player2.warior.salud.muerto);
    }

    [Fact]
    public void The_created_fighters_browser_covers_the_tag_battles_caption_while_it_is_open()
    {
        using var game = AtTheTagChoice();
        var caption = Assert.Single(multipleButton.mlButon.tagModObjs);
        Assert.True(caption.Active);
        game.Click("created");
        game.Wait(0.5f);
        Assert.False(caption.Active);
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        Assert.True(caption.Active);
    }

    /// <summary>From the main menu, as a player does, to the tag battle's choice of fighters.</summary>
    private static Playtest AtTheTagChoice()
    {
        var game = new Playtest();
        game.Press("English");
        game.Wait(0.5f);
        (estadoApp.estApp.tutorial, estadoApp.estApp.newFunctions) = (true, true);
        game.Click("tagBattle");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        return game;
    }

    /// <summary>From the main menu, as a player does: the tag battle's button, two fighters, the first tower.</summary>
    private static Playtest PairInTheRing(string player, string partner)
    {
        var game = AtTheTagChoice();
        foreach (var fighter in new[] { player, partner })
        {
            game.Click(fighter);
            game.Wait(0.3f);
            game.Click("next");
            game.Wait(0.5f);
        }

        game.UntilScene(SceneNames.Arcade);
        game.Wait(0.5f);
        foreach (var button in new[] { "rosterRivals", "normalTower", "flightOff", "tower0" }) game.Click(button);
        game.UntilScene(SceneNames.BversusFightScene, 30);
        game.Until(() => Instance<warrior>.Current is { salud.muerto: false }, 20);
        foreach (var mind in game.World.Scenes.All<player2IA>()) mind.Enabled = false;
        game.Wait(0.5f);
        return game;
    }
}
