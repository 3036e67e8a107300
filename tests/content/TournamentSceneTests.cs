/*
 * Tests the bracket scene without playing a match. Return marks the last fight as won and opens
 * the scene again, which makes the bracket advance, so repeated calls walk the player up to the
 * title, and a false flag gives the defeat. The tests then compare portraits, colours, texts,
 * prize and buttons with the tournament's state.
 */
namespace Ostrana.Tests;

public class TournamentSceneTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Spanish)]
    public void The_bracket_shows_each_slots_fighter_lights_the_players_and_fits_every_text(int language)
    {
        using var game = OnTheBracket(language);
        game.Wait(2.2f);

        Assert.Empty(SceneCheck.Problems(game.World));
        Assert.All(game.World.Scenes.All<Label>(), label => Assert.True(label.Fits, label.Text));
        var portraits = game.World.Scenes.All<tournamentePort>();
        Assert.Equal(tournamentMode.Slots, portraits.Count);
        Assert.All(portraits, portrait =>
        {
            // The portrait holds an index into the participants, and the entry found there is in
            // turn the index into both the illustrations and the cast.
            var fighter = Bracket.listParticipants[portrait.idFighter];
            Assert.Same(instanciarObjects.extraWarriors.ilustraciones[fighter], portrait.Node.Require<SpriteRenderer>().Sprite);
            Assert.Same(Cast.All[fighter].Portrait, portrait.Node.Require<BracketFace>().Face.Sprite);
        });
        Assert.Same(Bracket.player1ScriptPort!.Node, tournamentActionBtn.tournamentAction.resplandor.Parent);
        Assert.Contains(language == Language.Spanish ? "Primera ronda" : "First round", game.Texts());
        Assert.True(game.CanClick("fight"));
    }

    [Fact]
    public void Four_wins_crown_the_player_whose_pose_stands_in_the_court_under_fireworks_with_the_belt_and_lead_back_to_the_menu()
    {
        using var game = OnTheBracket(Language.English);
        var points = estadoApp.estApp.points;
        // Three wins each bring the fight button back. The fourth, after the loop, is the final
        // and brings the victory objects instead.
        for (var round = 1; round <= 3; round++)
        {
            Return(game);
            game.Until(() => Screen.fightBtn.Active, seconds: 8);
        }

        Assert.Contains("The final", game.Texts());
        Return(game);
        game.Until(() => Screen.victoryObjs[0].Active, seconds: 8);
        game.Wait(0.5f);
        var pose = game.World.Scenes.All<vsPose>().Single().Node;
        Assert.Equal((BracketSet.ChampionPlace, BracketSet.FighterScale), (pose.Position, pose.LocalScale.Y));
        Assert.False(Screen.victoryObjs[2].Active);
        // The prize is already paid here, before the collect button is pressed.
        Assert.Equal(points + tournamentMode.Prize, estadoApp.estApp.points);
        Assert.Contains(Bracket.fireWorkList, shot => shot.Active);
        game.Until(() => Screen.spriteRenderer.Color == BracketBoard.Crowned, seconds: 3);

        game.Press("collect", withinSeconds: 30);
        game.Wait(2);
        // Being present in the scene is not enough: the sprite must also be running to count as
        // shown. Single fails on a second belt as well as on none.
        var belt = game.World.Scenes.All<SpriteRenderer>().Single(sprite => sprite.Sprite == ChampionBelt.Picture && sprite.IsRunning);
        Assert.True(belt.Node.IsWithin(pose));
        game.Click("mainMenu");
        game.UntilScene(SceneNames.MainScene);
        game.Frames(2);
        Assert.Null(Instance<tournamentMode>.Current);
    }

    [Fact]
    public void A_lost_match_dims_the_player_names_the_knock_out_and_offers_the_way_home_but_no_belt()
    {
        using var game = OnTheBracket(Language.English);
        // The first match is won, so the defeat comes in the second round and not in a fresh
        // bracket.
        Return(game);
        game.Wait(4);
        Bracket.peleaGanada = false;
        game.Open(SceneNames.TournamentChampionchip);
        game.Wait(2.5f);

        Assert.Contains("Knocked out", game.Texts());
        Assert.True(game.CanClick("mainMenu"));
        Assert.False(game.CanClick("fight"));
        // The tint is read from the player's own portrait, which the bracket keeps in
        // player1ScriptPort.
        Assert.Equal(BracketBoard.Defeated, Bracket.player1ScriptPort!.Node.Require<BracketFace>().Face.Color);
        Assert.DoesNotContain(game.World.Scenes.All<SpriteRenderer>(), sprite => sprite.Sprite == ChampionBelt.Picture && sprite.IsRunning);
        Assert.DoesNotContain("The champion's belt is yours", game.Texts());
    }

    private static tournamentMode Bracket => tournamentMode.tournm;

    private static tournamentActionBtn Screen => tournamentActionBtn.tournamentAction;

    /// <summary>
    /// The flag has to be set before the scene opens, because opening is what makes the bracket
    /// take in the result.
    /// </summary>
    private static void Return(Playtest game)
    {
        Bracket.peleaGanada = true;
        game.Open(SceneNames.TournamentChampionchip);
    }

    private static Playtest OnTheBracket(int language)
    {
        var game = new Playtest();
        game.Click(language == Language.Spanish ? "spanish" : "english");
        game.Wait(0.5f);
        game.Open(SceneNames.TournamentChampionchip);
        return game;
    }
}
