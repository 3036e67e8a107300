/*
 * Plays three stages through to a win with the bot, then drives two of them by hand to check
 * falls, checkpoints and the cable lift. The hand-driven tests start from Opened, hold or release
 * arrow keys, and wait for the fighter's position or state to cross a threshold before asserting.
 * They share the game's static state, such as the fighter, the clock and the checkpoint, so a
 * scene must be open before any of it is read.
 */
namespace Ostrana.Tests;

// The peaks' trap stages, played with keys.
[Collection(nameof(StagePlayTests))]
public class PeakTrapStageTests
{
    /// <summary>
    /// A scene added here also needs an entry in Next, which the test looks up by scene name.
    /// </summary>
    public static TheoryData<string> Scenes => [IceBridges.Plan.Scene, CableLift.Plan.Scene, Forge.Plan.Scene];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_bot_finishes_each_with_keys_alone_inside_the_clock_holding_against_the_wind_and_the_win_opens_the_next_entry(string scene)
    {
        using var game = Playtest.Stage(scene, seed: 2);
        Assert.Empty(SceneCheck.Problems(game.World));
        game.Bot(StageFrame.ClockSeconds);
        Assert.True(healthBar.healthB.winLoseScreen.Active, $"no result: the fighter at {warrior.Twarrior.Node.Position}");
        Assert.Equal(victoryOrLoose.Won, healthBar.healthB.winLoseScreen.Require<victoryOrLoose>().idResultado);
        // The clock runs down, so a value above zero means that the win came with time to spare.
        Assert.True(healthBar.healthB.playTime > 0);
        game.Wait(2);
        Assert.True(Next[scene](estadoApp.estApp), "the next entry is still locked");
    }

    /// <summary>The unlock of the entry after each.</summary>
    private static readonly Dictionary<string, Func<estadoApp, bool>> Next = new()
    {
        [IceBridges.Plan.Scene] = app => app.lm3,
        [CableLift.Plan.Scene] = app => app.lm5,
        [Forge.Plan.Scene] = app => app.lm6,
    };

    [Fact]
    public void A_fighter_who_stands_on_the_ice_slabs_or_is_blown_off_the_beam_comes_back_to_firm_ground_at_the_last_checkpoint()
    {
        using var game = Opened(IceBridges.Plan.Scene);
        var player = warrior.Twarrior;

        // Stopped on the wide chasm's slabs, which give way beneath him.
        game.Down(Key.Right);
        game.Until(() => player.Node.X > 28, 30);
        game.Up(Key.Right);
        // Both waits are needed: the height is still above -1 before the fall, so the second alone
        // would pass at once.
        game.Until(() => player.Node.Y < -4, 10);
        game.Until(() => player.Node.Y > -1, 10);
        game.Wait(1.5f);
        Assert.Equal(IceBridges.Checkpoints[1].X, player.Node.X, 0.5f);
        Assert.True(player.ensuelo, "it is not standing on firm ground");
        Assert.False(player.salud.muerto);
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);

        // Walking the beam without holding against the wind carries him off its near edge.
        game.Down(Key.Right);
        // The third checkpoint must be recorded before the fall, or the fighter would return to an
        // earlier one.
        game.Until(() => checkPoint.check.posiX >= IceBridges.Checkpoints[2].X, 60);
        game.Until(() => player.Node.Y < -4, 20);
        // The key is released during the fall, so that he does not walk off again once he is back.
        game.Up(Key.Right);
        game.Until(() => player.Node.Y > -1, 10);
        game.Wait(1.5f);
        Assert.Equal(IceBridges.Checkpoints[2].X, player.Node.X, 0.5f);
        Assert.True(player.ensuelo, "it is not standing on firm ground");
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);
    }

    [Fact]
    public void The_cable_lift_carries_its_rider_up_holds_him_out_of_play_and_throws_him_clear_onto_the_crag_where_a_fall_brings_him_back()
    {
        using var game = Opened(CableLift.Plan.Scene);
        var player = warrior.Twarrior;
        game.Down(Key.Right);
        game.Until(() => player.Node.X > CableLift.Boarding - 1, 40);
        // Read just short of the boarding point, to measure what boarding adds.
        var clock = healthBar.healthB.playTime;
        game.Until(() => player.salud.muerto, 5);
        game.Up(Key.Right);
        // Boarding gives time back: with 60 left before it, the clock must read 88 to 90 after it,
        // the walked seconds included.
        Assert.InRange(healthBar.healthB.playTime - clock, 28, 30);

        // Held on the way up: the keys do nothing, and the robot that guarded the valley is called away; those of the crag wait.
        game.Until(() => player.Node.X > 56, 20);
        Assert.True(player.salud.muerto);
        Assert.Null(game.World.Scenes.Roots.FirstOrDefault(root => root.Name == "flying robot" && root.X < CableLift.Boarding && root.Get<actionTraps>()!.flyBot && root.ActiveInScene));

        game.Until(() => !player.salud.muerto, 30);
        game.Wait(2);
        Assert.True(player.ensuelo, "it is not standing on the crag");
        Assert.InRange(player.Node.Y, CableLift.CragTop, CableLift.CragTop + 1);
        Assert.False(game.World.Scenes.Find("H2")?.ActiveInScene ?? false, "the cabin is still on the line");

        // Walked back off the crag's edge, the fighter comes back onto the crag, not into the valley.
        game.Down(Key.Left);
        game.Until(() => player.Node.X < CableLift.Landing - 0.3f, 20);
        game.Up(Key.Left);
        // Being on the ground is not enough, since the valley floor would satisfy that too; the
        // height rules it out.
        game.Until(() => player.ensuelo && player.Node.Y > CableLift.CragTop, 10);
        Assert.True(player.Node.X > CableLift.Landing, $"came back at x {player.Node.X}");
        Assert.False(player.salud.muerto);
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);
    }

    /// <summary>
    /// Returns a running game that the caller must dispose. It waits until muerto clears, so that
    /// the test's first key reaches a fighter who is in play.
    /// </summary>
    private static Playtest Opened(string scene)
    {
        var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, 2);
        game.Open(scene);
        game.Until(() => !warrior.Twarrior.salud.muerto, 10);
        return game;
    }
}
