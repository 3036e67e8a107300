/*
 * Opens the cable lift stage with its app settings made by hand, switches the flying robot off
 * before the fighter has met it, and checks that neither camera nor fighter is left held.
 */
namespace Ostrana.Tests;

// The flying robot that guards the cable lift's valley station.
public class FlyingRobotTests
{
    [Fact]
    public void A_flying_robot_switched_off_while_the_fighter_is_on_foot_gives_the_camera_back_and_leaves_him_free_to_move()
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, 2);
        game.Open(CableLift.Plan.Scene);
        // The settings must be in place before the scene opens. This wait takes muerto turning
        // false as the sign that the fighter is free to move.
        game.Until(() => !warrior.Twarrior.salud.muerto, 10);
        var player = warrior.Twarrior;
        var robot = game.World.Scenes.All<actionTraps>().First(trap => trap.flyBot).Node;

        robot.Active = false;
        game.Wait(0.5f);
        Assert.False(player.salud.muerto, "the fighter is held");
        Assert.Equal(0, camara.cama.offset.X);
        var from = player.Node.X;
        game.Hold(Key.Right, seconds: 1);
        Assert.True(player.Node.X > from + 0.5f, "the fighter cannot walk");
    }
}
