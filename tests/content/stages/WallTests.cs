/*
 * Checks that a fighter pushing against a tall block in mid-air still comes down, whether he is
 * placed in the air or jumps beside it. The right key stays down from before he is placed until
 * the checks are over, so the push never lets up during the fall.
 */
namespace Ostrana.Tests;

// A fighter against the side of a block taller than he is: the building site's stacked containers.
public class WallTests
{
    [Theory]
    [InlineData(1.6f, false)]
    [InlineData(0, true)]
    public void A_fighter_who_presses_into_the_side_of_a_block_in_the_air_slides_down_it_instead_of_hanging_there(float height, bool jumps)
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, 0);
        game.Open(BuildingSite.Plan.Scene);
        game.Until(() => !warrior.Twarrior.salud.muerto, 10);
        var player = warrior.Twarrior;
        var wall = game.World.Scenes.All<BoxCollider>().Select(box => box.Node).First(node => node.Name == "containers" && node.X > 40);
        game.Down(Key.Right);
        // Starts 1.2 to the left of the block's centre, at the given height for the drop, or at
        // his present height when he is to jump.
        player.Node.Position = new Vector3(wall.X - 1.2f, jumps ? player.Node.Y : height, player.Node.Z);
        if (jumps)
        {
            game.Wait(0.6f);
            game.Tap(Key.A);
            game.Until(() => !player.ensuelo, 2);
        }

        Assert.True(game.Within(2.5f, () => player.ensuelo), $"held up in the air at {player.Node.Position}");
        Assert.True(player.Node.X < wall.X, "it went through the wall");
        game.Up(Key.Right);
    }
}
