namespace Ostrana.Tests;

// The peaks' trap stages, walked with keys: right to the goal, and into the picture wherever the wind blows.
[Collection(nameof(StagePlayTests))]
public class PeakTrapStageTests
{
    public static TheoryData<string> Scenes => [IceBridges.Plan.Scene, Forge.Plan.Scene];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_fighter_who_keeps_walking_and_holds_against_the_wind_reaches_the_goal_inside_the_clock_and_unlocks_the_next_entry(string scene)
    {
        using var game = Opened(scene);
        Assert.Empty(SceneCheck.Problems(game.World));
        var player = warrior.Twarrior;
        game.Down(Key.Right);
        var up = false;
        game.FrameRan += () =>
        {
            var wanted = player.Node.Z < 0.65f;
            if (wanted != up) (wanted ? (Action<Key>)game.Down : game.Up)(Key.Up);
            up = wanted;
        };
        Assert.True(game.Within(120, () => healthBar.healthB.winLoseScreen.ActiveInScene), $"stopped at x {player.Node.X}");
        Assert.True(healthBar.healthB.playTime > 0);
        Assert.True(healthBar.healthB.saludDisminuir > 0);
        Assert.Equal(victoryOrLoose.Won, healthBar.healthB.winLoseScreen.Require<victoryOrLoose>().idResultado);
    }

    [Fact]
    public void A_fighter_who_stands_on_the_ice_slabs_or_is_blown_off_the_beam_comes_back_to_firm_ground_at_the_last_checkpoint()
    {
        using var game = Opened(IceBridges.Plan.Scene);
        var player = warrior.Twarrior;

        // Stopped on the wide chasm's slabs, which give way beneath him.
        game.Down(Key.Right);
        game.Until(() => player.Node.X > 28, 30);
        game.Up(Key.Right);
        game.Until(() => player.Node.Y < -4, 10);
        game.Until(() => player.Node.Y > -1, 10);
        game.Wait(1.5f);
        Assert.Equal(IceBridges.Checkpoints[1].X, player.Node.X, 0.5f);
        Assert.True(player.ensuelo, "it is not standing on firm ground");
        Assert.False(player.salud.muerto);
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);

        // Walking the beam without holding against the wind carries him off its near edge.
        game.Down(Key.Right);
        game.Until(() => checkPoint.check.posiX >= IceBridges.Checkpoints[2].X, 60);
        game.Until(() => player.Node.Y < -4, 20);
        game.Up(Key.Right);
        game.Until(() => player.Node.Y > -1, 10);
        game.Wait(1.5f);
        Assert.Equal(IceBridges.Checkpoints[2].X, player.Node.X, 0.5f);
        Assert.True(player.ensuelo, "it is not standing on firm ground");
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);
    }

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
