/*
 * Opens the temple gate stage directly, with the state a player would bring to it, and checks that
 * it can be finished and that falls are forgiven. One test holds the right key from the start to
 * the results, and the other drops the fighter below the floor at two places and expects it back
 * at the checkpoint reached last.
 */
namespace Ostrana.Tests;

public class TempleGateTests
{
    [Fact]
    public void The_temple_gate_is_wired_and_a_fighter_who_keeps_walking_reaches_its_gate_and_the_results()
    {
        using var game = Opened();
        Assert.Empty(SceneCheck.Problems(game.World));

        game.Down(Key.Right);
        Assert.True(game.Within(240, () => healthBar.healthB.winLoseScreen.ActiveInScene), $"stopped at x {warrior.Twarrior.Node.X}");
        game.Up(Key.Right);
        Assert.True(warrior.Twarrior.Node.X > TempleGate.Goal - 1);
        // Walking on without dodging must still leave more than 25 health, which bounds the harm
        // of all the traps together.
        Assert.True(healthBar.healthB.saludDisminuir > 25, $"the traps took too much of a walk through them: {healthBar.healthB.saludDisminuir}");
    }

    [Fact]
    public void A_fall_anywhere_brings_the_fighter_back_to_the_last_checkpoint_on_firm_ground()
    {
        using var game = Opened();
        var player = warrior.Twarrior;

        // Under the floor of the outer court, and into the long pit past the court.
        foreach (var (checkpoint, fallFrom) in new[] { (2, TempleGate.Checkpoints[2] + 3), (5, TempleGate.Pits[1].From + 3) })
        {
            // The checkpoint has to be reached on foot first, because the return goes to the one
            // recorded in posiX, not to the one nearest the fall.
            game.Down(Key.Right);
            game.Until(() => checkPoint.check.posiX >= TempleGate.Checkpoints[checkpoint], 90);
            game.Up(Key.Right);

            player.Node.Position = new Vector3(fallFrom, StagePlace.Floor - 4, 0.7f);
            // The fighter was put 4 below the floor, so rising above -1 shows that it was brought
            // back. The second after that lets it land and the camera catch up.
            game.Until(() => player.Node.Y > -1, 10);
            game.Wait(1);
            Assert.Equal(TempleGate.Checkpoints[checkpoint], player.Node.X, 0.5f);
            Assert.True(player.ensuelo, "it is not standing on the ground");
            Assert.False(player.salud.muerto);
            Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);
        }
    }

    private static Playtest Opened()
    {
        var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, 1);
        game.Open(TempleGate.Plan.Scene);
        game.Until(() => !warrior.Twarrior.salud.muerto, 10);
        return game;
    }
}
