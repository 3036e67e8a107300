/*
 * Exercises the fight hub's combo scoring, its count of mutual hits and the place where a tag
 * partner enters. Hub and Hud read static instances, so the scene tests open the fixture before
 * they touch either. They then call the hub directly, let game time pass with Wait and read the
 * outcome from the hub, the panel and the announcer. EntryX is plain arithmetic and needs no
 * scene.
 */
namespace Ostrana.Tests;

public class FightHubTests
{
    private static estadoJuego Hub => estadoJuego.estJuego;

    private static healthBar Hud => healthBar.healthB;

    [Fact]
    public void A_lone_hit_scores_nothing_and_two_hits_a_second_apart_show_a_combo_that_pays_out_after_the_last()
    {
        using var game = VersusSceneFixture.Open();
        Hub.funcionPuntosCombo();
        game.Wait(1.3f);
        Assert.Equal((0, 0, false), (Hub.combo, Hud.puntosCombo, Hud.comboPnl.Active));

        Hub.funcionPuntosCombo();
        // A second between hits keeps the combo alive. After the last hit the count still shows at
        // 1.2 seconds and has become points by 1.3, so these waits bracket the window.
        game.Wait(1);
        Hub.funcionPuntosCombo();
        Assert.Equal(("combo:2", true), (Hud.comboPanel.Text, Hud.comboPnl.Active));
        game.Wait(1.2f);
        Assert.Equal("combo:2", Hud.comboPanel.Text);
        game.Wait(0.1f);
        Assert.Equal(("pts: 20", 20, 0), (Hud.comboPanel.Text, Hud.puntosCombo, Hub.combo));
    }

    /// <summary>
    /// The rows work out at 10 points a hit on Normal, 20 on Hard and 23 on Hard in a tag battle: 7
    /// x 23 = 161. Six and seven hits stand on either side of the praise.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Normal, false, 3, "pts: 30", false)]
    [InlineData(Difficulty.Hard, false, 7, "pts: 140", true)]
    [InlineData(Difficulty.Hard, true, 7, "pts: 161", true)]
    [InlineData(Difficulty.Hard, true, 6, "pts: 138", false)]
    public void A_combo_pays_by_difficulty_and_tag_battle_and_from_seven_hits_the_announcer_praises_it(
        int difficulty, bool tagBattle, int hits, string paid, bool praised)
    {
        using var game = VersusSceneFixture.Open(app => app.tagBattle = tagBattle);

        // The fixture's fighters never start and fill no pairs, so the battle start would find none to bench.
        game.World.Scenes.All<beginBattle>().Single().Node.Active = false;
        arcadeMode.arcade.idDificultad = difficulty;
        var voice = estadoApp.estApp.announcerScript;
        (voice.idWords, voice.idRandomSounds) = ([1], [0]);
        // Emptied so that the clip compared at the end can only have been set during this combo.
        voice.reproductor.Clip = null;

        for (var hit = 0; hit < hits; hit++)
        {
            Hub.funcionPuntosCombo();
            game.Wait(0.2f);
        }

        game.Wait(1.2f);
        Assert.Equal((paid, praised), (Hud.comboPanel.Text, voice.reproductor.Clip == voice.nice));
    }

    [Fact]
    public void Mutual_hits_in_one_window_count_against_the_cap_and_the_second_big_hit_past_it_draws_a_new_one()
    {
        using var game = VersusSceneFixture.Open();
        var spark = new Node("spark") { Active = false };
        // With a cap of 1, TopeSameCollision is true at a count of 0 and false at 1 and 2.
        Hub.topeCols = 1;

        Hub.activarSameHitObj(spark);
        game.Wait(0.3f);
        Hub.activarSameHitObj(spark);
        Assert.Equal((0, true, true), (Hub.timesCollision, spark.Active, Hub.TopeSameCollision()));

        // No time passes since the previous call, so this one counts, whereas the call made after
        // 0.3 seconds left the count at 0.
        Hub.activarSameHitObj(spark);
        Assert.Equal((1, false), (Hub.timesCollision, Hub.TopeSameCollision()));

        Hub.sumarSameCollisions();
        Assert.Equal((2, false), (Hub.timesCollision, Hub.TopeSameCollision()));
        Hub.sumarSameCollisions();
        Assert.Equal((0, true), (Hub.timesCollision, Hub.TopeSameCollision()));
        // The new cap varies, so only its range is checked.
        Assert.InRange(Hub.topeCols, 1, 3);
    }

    /// <summary>
    /// Minding the edges, 8 against 2 gives 8 - 3 = 5, but 4 against 2 gives 4 + 3 = 7, since 1
    /// would be beyond the opponent. Without them, 8 goes outward to 11.
    /// </summary>
    [Theory]
    [InlineData(8, 2, true, 5)]
    [InlineData(4, 2, true, 7)]
    [InlineData(-8, 0, true, -5)]
    [InlineData(0, 0, true, -3)]
    [InlineData(-4, -2, true, -7)]
    [InlineData(8, 2, false, 11)]
    [InlineData(0, 0, false, 3)]
    [InlineData(-1, 0, false, -4)]
    public void A_partner_comes_in_three_steps_behind_the_leaving_fighter_and_never_past_the_edges_of_a_voluntary_switch(
        float leaving, float opponent, bool mindEdges, float entry) =>
        Assert.Equal(entry, estadoJuego.EntryX(leaving, opponent, mindEdges));
}
