/*
 * Checks that bodies ride along with moving platforms, first a plain walker in a bare yard, then
 * the fighter in a real stage. Both tests set the rider down a little off the platform's middle,
 * let it settle, and hand over to Kept, which watches every frame until the platform has turned
 * four times. The fighter must also be able to leave, so that riding does not pin him.
 */
namespace Ostrana.Tests;

// Riders on the stages' moving platforms.
public class MovingPlatformTests
{
    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(false, 2.5f)]
    [InlineData(true, 0.9f)]
    [InlineData(true, 2f)]
    public void A_body_standing_on_a_moving_platform_goes_where_it_goes_and_keeps_its_place_on_it(bool vertical, float speed)
    {
        var platform = TrapPieces.MovingPlatform(new Vector3(0, 1.6f, 0.7f), 2.2f, vertical, reach: 1.5f, speed: speed);
        using var game = Playtest.Of(scene => TrapPieceTests.Yard(scene, platform));
        var rider = TrapPieceTests.Walker(game);
        rider.Position = new Vector3(0.3f, 2.6f, 0.7f);
        // The rider needs this time to come to rest, since Kept takes its place at the moment of
        // the call as the one to hold.
        game.Wait(1.5f);
        Assert.Equal(1, Kept(game, rider, platform, turns: 4), 0.15f);
    }

    [Fact]
    public void A_fighter_on_a_sideways_platform_stays_on_it_while_it_turns_and_still_walks_off_it()
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, 1);
        game.Open(TempleGate.Plan.Scene);
        game.Until(() => !warrior.Twarrior.salud.muerto, 10);

        // Nothing else about to strike him.
        foreach (var trap in game.World.Scenes.All<actionTraps>().Where(trap => trap.rocas || trap.enemigo)) trap.Node.Active = false;
        var player = warrior.Twarrior;
        var platform = game.World.Scenes.All<actionTraps>().First(trap => trap.Node.Name == "moving platform" && trap.horizontal).Node;
        player.Node.Position = platform.Position + new Vector3(0.3f, 1, 0);
        game.Wait(1.5f);
        Assert.Equal(1, Kept(game, player.Node, platform, turns: 4), 0.15f);
        Assert.True(player.ensuelo);

        game.Down(Key.Left);
        Assert.True(game.Within(4, () => Math.Abs(player.Node.X - platform.X) > 1.6f), "he cannot walk off the platform");
        game.Up(Key.Left);
    }

    /// <summary>Runs while the platform turns back so many times, and gives the rider's worst slip from where it stood, plus 1.</summary>
    private static float Kept(Playtest game, Node rider, Node platform, int turns)
    {
        var (trap, place) = (platform.Require<actionTraps>(), rider.Position - platform.Position);
        // The platform's listo flips each time it turns back, so every change from the last value
        // seen counts as one turn.
        var (worst, going, turned) = (0f, trap.listo, 0);
        void Look()
        {
            // Measures the drift of the rider relative to the platform: standing at first 0.3
            // right of the middle and later 0.4 gives a slip of 0.1, returned as 1.1, which is
            // within the 0.15 that the tests allow.
            worst = Math.Max(worst, Vector3.Distance(rider.Position - platform.Position, place));
            if (trap.listo != going) (going, turned) = (!going, turned + 1);
        }

        game.FrameRan += Look;
        Assert.True(game.Within(40, () => turned >= turns), $"the platform turned {turned} times");
        // Unhooked here so that the frames after the measurement, such as the walk off the
        // platform, are no longer watched.
        game.FrameRan -= Look;
        return 1 + worst;
    }
}
