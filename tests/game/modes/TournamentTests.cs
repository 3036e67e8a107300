/*
 * Checks the sixteen-slot bracket: how the slots are filled, what a lost match does, and how a run
 * of wins leads to a single payment of the prize. BracketScreen builds the screen, and Portrait
 * adds one portrait for each slot. Return takes the place of a played match: it sets the result
 * and opens the scene again, while the bracket's progress carries over from one opening to the
 * next.
 */
namespace Ostrana.Tests;

public class TournamentTests
{
    /// <summary>
    /// Ten fighter ids for sixteen slots, so six have to appear twice. Id 0 is left out, which lets
    /// it mark the player's slot.
    /// </summary>
    private static readonly int[] Pool = [1, 2, 3, 4, 6, 7, 8, 12, 13, 14];

    private static tournamentMode Bracket => tournamentMode.tournm;

    private static tournamentActionBtn Screen => tournamentActionBtn.tournamentAction;

    private static tournamentePort PlayerPortrait => Bracket.player1ScriptPort!;

    [Fact]
    public void The_slots_take_the_pool_then_its_first_fighters_again_and_the_player_takes_an_even_slot()
    {
        using var game = Playtest.Of(BracketScreen);
        List<int> expected = [.. Pool, .. Pool[..6]];
        // The player replaces whoever the pool put in that slot: with player1Pos 4, fighter 6
        // gives way to 0.
        expected[Bracket.player1Pos] = 0;
        Assert.Equal(expected, Bracket.listParticipants);
        Assert.Equal(0, Bracket.player1Pos % 2);
        Assert.True(PlayerPortrait.player1);
        game.Wait(2.1f);
        Assert.True(Screen.fightBtn.Active);
    }

    [Fact]
    public void A_lost_match_ends_the_tournament_where_it_stood()
    {
        using var game = Playtest.Of(BracketScreen);
        Return(game, won: false);

        Assert.True(Bracket.eliminado);
        Assert.Equal(0, Bracket.rondas);
        game.Wait(3);
        Assert.False(Screen.fightBtn.Active);
        Assert.True(Screen.victoryObjs[3].Active);
        Assert.True(PlayerPortrait.derrotado);
        Assert.Equal(Bracket.player1ScriptPort!.Node.Position, Bracket.portTraitPos[Bracket.player1Pos]);

        // A win that comes after the loss must not revive the run: the round stays 0 and the fight
        // button stays off.
        Return(game, won: true);
        Assert.Equal(0, Bracket.rondas);
        Assert.False(Screen.fightBtn.Active);
    }

    [Fact]
    public void Winning_every_match_takes_the_player_to_the_title_which_pays_once()
    {
        using var game = Playtest.Of(BracketScreen);
        var before = estadoApp.estApp.points;
        int[][] firstRound = [[0, 1], [2, 3], [4, 5], [6, 7], [8, 9], [10, 11], [12, 13], [14, 15]];
        Return(game, won: true);

        var player = Bracket.player1Pos;
        for (var pair = 0; pair < 8; pair++)
        {
            // Batalla counts from 1, and slots 2k and 2k + 1 meet in pair k. A player in slot 6 is
            // in pair 3, so Batalla(4) must return 6.
            var winner = Bracket.Batalla(pair + 1);
            Assert.Contains(winner, firstRound[pair]);
            if (pair == player / 2) Assert.Equal(player, winner);
        }

        game.Wait(4);
        Assert.Equal(1, Bracket.rondas);
        Assert.Equal(3, PlayerPortrait.idPOsition);
        Assert.True(Screen.fightBtn.Active);

        Return(game, won: true);
        Return(game, won: true);
        // The third win is a semifinal. Slots 0 to 7 lead to match 13 and slots 8 to 15 to match
        // 14, so slot 10 gives 13 + 1.
        Assert.Equal(player, Bracket.Batalla(13 + (player / 8)));
        Return(game, won: true);
        Assert.Equal(player, Bracket.Ganador);
        game.Until(() => Screen.victoryObjs[0].Active, seconds: 10);
        Assert.Equal(before + tournamentMode.Prize, estadoApp.estApp.points);
        Assert.Equal(0, estadoApp.estApp.idChampionWarrior);

        game.Until(() => Screen.victoryObjs[1].Active, seconds: 30);
        Screen.panelCongratulationOnOff(1);
        Assert.Equal(30, Bracket.timesFireworks);

        // Opening the screen again after the title, even with a loss set, must neither pay a
        // second time nor eliminate the champion.
        Return(game, won: false);
        game.Until(() => Screen.victoryObjs[0].Active, seconds: 10);
        Assert.Equal(before + tournamentMode.Prize, estadoApp.estApp.points);
        Assert.False(Bracket.eliminado);
    }

    /// <summary>Comes back to the bracket from a match that was won or lost.</summary>
    private static void Return(Playtest game, bool won)
    {
        // Set before the scene opens, because the reopened bracket acts on this result.
        Bracket.peleaGanada = won;
        game.Open("test");
    }

    private static void BracketScreen(Scene scene)
    {
        ChallengeFixture.AddApp(scene);
        ChallengeFixture.AddChallenges(scene);
        var pictures = Enumerable.Range(0, PersonajeId.RosterCount).Select(_ => (Picture)new PaintedPicture(1, 1, _ => { })).ToArray();
        scene.Add("registry").Add(new instanciarObjects
        {
            ilustraciones = pictures,
            createdWarriorIcon = pictures[0],
            WarriorVs = [.. Enumerable.Range(0, PersonajeId.RosterCount).Select(id => new Node($"pose {id.ToText()}"))],
        });
        scene.Add("arcade").Add(new arcadeMode { mainTorreToRandom = [.. Pool] });
        scene.Add("bracket").Add(new tournamentMode { firework = new Node("firework"), portTraitPos = new Vector3[tournamentMode.Slots] });

        var glow = scene.Add("glow");
        var champion = scene.Add("champion");
        for (var slot = 0; slot < tournamentMode.Slots; slot++) Portrait(scene, slot, champion);

        var screen = scene.Add("screen");
        var fight = screen.Child("fight");
        fight.Active = false;
        Node[] victory = [.. Enumerable.Range(0, 4).Select(k => screen.Child($"victory {k.ToText()}"))];
        foreach (var part in victory) part.Active = part == victory[2];
        var clip = new AudioClip("jingle", 1, _ => new float[AudioClip.SampleRate]);
        screen.Add(new tournamentActionBtn
        {
            resplandor = glow,
            fightBtn = fight,
            victoryObjs = victory,
            spriteRenderer = screen.Add<SpriteRenderer>(),
            musicClips = [clip, clip],
            reproductorM = screen.Add<AudioSource>(),
        });
    }

    private static void Portrait(Scene scene, int slot, Node champion)
    {
        // Slots 0 to 7 stand on the left at x -10, slots 8 to 15 on the right at x 10. Dividing
        // the slot by 2, 4 and 8 gives its match in successive rounds: slot 10 has 5, 2 and 1.
        var right = slot >= 8 ? 1 : 0;
        var side = right == 1 ? 1 : -1;
        var portrait = scene.Add($"slot {slot.ToText()}", new Vector3(10 * side, slot, 0));
        // The stops lead inwards from 8 to 4 on the portrait's own side and end at the champion
        // node, which the portraits share.
        Node[] waypoints = [.. new[] { 8f, 6f, 4f }.Select(x => scene.Add("waypoint", new Vector3(x * side, slot, 0))), champion];
        portrait.Add<SpriteRenderer>();
        portrait.Add(new tournamentePort
        {
            idFighter = slot,
            idLadoPlayer = right,
            idBatalla = slot / 2,
            diBatalla2 = slot / 4,
            idBatalla3 = slot / 8,
            velocidad = 5 * -side,
            velocidadY = 5,
            posiciones = waypoints,
        });
    }
}
