/*
 * Feeds the player's controller through keys or button flags and reads its dash, ki and distance
 * rules back from its fields. The idMovement setting picks the source, so each test sets it before
 * giving input. Handlers on FrameRan carry much of the work: they keep flags held, count requests
 * and keep the rival switched off from frame to frame.
 */
namespace Ostrana.Tests;

/// <summary>The fighter's own controls and ki, in a real versus fight whose rival stands still.</summary>
public class FighterCoreTests
{
    /// <summary>
    /// A third tap adds no second dash, a change of direction gives none, and a pause of 0.35
    /// seconds is too long.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right, Key.Right }, 0f, 1)]
    [InlineData(new[] { Key.Right, Key.Left }, 0f, 0)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right }, 0f, 1)]
    [InlineData(new[] { Key.Left, Key.Left }, 0.35f, 0)]
    public void Two_quick_taps_of_one_direction_ask_for_one_dash(Key[] taps, float pause, int requests)
    {
        using var game = StillRival();
        var player = warrior.Twarrior;
        player.idMovement = InputSource.Keyboard;
        game.Wait(0.5f);
        var (asked, was) = (0, false);
        game.FrameRan += () =>
        {
            // Counts only the change from false to true, so a request that stays up for several
            // frames is one.
            if (player.btnRun2 && !was) asked++;
            was = player.btnRun2;
        };

        for (var i = 0; i < taps.Length; i++)
        {
            if (i > 0) game.Wait(pause);
            game.Tap(taps[i]);
        }

        game.Wait(0.4f);
        Assert.Equal(requests, asked);
        Assert.False(player.btnRun2);
    }

    [Fact]
    public void Ki_charges_ever_faster_from_the_first_frame_and_a_new_charge_starts_slowly_again()
    {
        using var game = StillRival();
        var player = warrior.Twarrior;
        player.idMovement = InputSource.Flags;
        game.Wait(0.5f);
        player.kiAcumulacion = 100;
        var holding = true;
        game.FrameRan += () => player.btnKi = holding;
        // Set by hand as well, so that the very first frame already charges.
        player.btnKi = true;

        game.Frames(60);
        // Frame n adds (71 + 2n) / 60, which comes to 132 over 60 frames on top of the starting
        // 100.
        Assert.Equal(232, player.kiAcumulacion, 0.01f);

        holding = player.btnKi = false;
        game.Frames(2);
        Assert.False(player.ki);
        var before = player.kiAcumulacion;
        holding = player.btnKi = true;
        game.Frames();
        // One frame of a new charge adds 73 / 60 again, so the growth has started over.
        Assert.Equal(before + (2 + 71) / 60f, player.kiAcumulacion, 0.01f);
    }

    [Fact]
    public void A_fighter_more_than_eleven_from_the_rival_walks_no_further_away_and_is_let_go_once_back_within_reach()
    {
        using var game = StillRival();
        var (player, rival) = (warrior.Twarrior, player2Manipulator.player2.warior);
        player.idMovement = InputSource.Flags;
        var bounds = limites.Limits;
        // Puts the rival near the right edge to leave room on the left; the check below makes sure
        // that the distance rule, and not the stage's edge, stops the player.
        rival.Node.X = bounds.maxX - 1;
        player.Node.X = rival.Node.X - 11.2f;
        Assert.True(player.Node.X > bounds.minX + 1, $"the stage from {bounds.minX} to {bounds.maxX} is too short");
        var held = "";
        game.FrameRan += () => (player.btnLeft, player.btnRigh) = (held == "left", held == "right");

        held = "left";
        game.Wait(0.5f);
        Assert.True(player.topado);
        Assert.Equal(rival.Node.X - 11.2f, player.Node.X, 0.05f);

        held = "right";
        game.Wait(0.5f);
        Assert.False(player.topado);
        Assert.True(rival.Node.X - player.Node.X < 11);
    }

    private static Playtest StillRival()
    {
        var game = CatalogueFight.Versus(0, 1, seed: 5);
        var rival = player2Manipulator.player2;
        (rival.stateMachine.Enabled, rival.p2Script.Enabled, rival.painScript.Enabled) = (false, false, false);
        // Repeated on every frame, so a script that the fight switches back on does not stay on.
        game.FrameRan += () => (rival.stateMachine.Enabled, rival.p2Script.Enabled, rival.painScript.Enabled) = (false, false, false);
        return game;
    }
}
