/*
 * Plays the well stage, in which the fighter falls down a shaft, lands in a cave and leaves it
 * past a chasm. One test lets the bot play it through and samples the fall on each frame; the
 * other interrupts the fall with a knockout and then drops the fighter into the chasm. Both
 * recognise the landing by ensuelo together with a height near Well.Bottom.
 */
namespace Ostrana.Tests;

[Collection(nameof(StagePlayTests))]
public class WellTests
{
    private static victoryOrLoose Results => healthBar.healthB.winLoseScreen.Require<victoryOrLoose>();

    [Fact]
    public void The_bot_falls_down_the_well_steering_round_its_thorns_lands_in_the_cave_and_its_way_out_unlocks_the_next_entry()
    {
        using var game = Playtest.Stage(Well.Plan.Scene, seed: 3);
        Assert.Empty(SceneCheck.Problems(game.World));
        Assert.False(estadoApp.estApp.ln6);
        var player = warrior.Twarrior;
        var (falling, healthAtTheBottom, cameraOff) = (0, 0f, 0f);
        // Hooked up before the bot runs, so that the fall is observed from its first frame; the
        // sums are checked only after the run.
        game.FrameRan += () =>
        {
            // The camera has a moment to catch up with the drop into the shaft.
            if (Instance<caidaLibre>.Current is { IsRunning: true } && ++falling > 60) cameraOff = Math.Max(cameraOff, Math.Abs(Camera.Main!.Node.Y - player.Node.Y));

            // Zero stands for not yet landed, so health is recorded once, at the first landing,
            // and later losses in the cave do not count. If he never lands it stays 0 and the
            // check for more than 75 fails.
            if (falling > 0 && healthAtTheBottom == 0 && player.ensuelo && player.Node.Y < Well.Bottom + 2) healthAtTheBottom = healthBar.healthB.saludDisminuir;
        };

        game.Bot(StageFrame.ClockSeconds);
        Assert.True(falling > 0, "the fall never began");
        Assert.Equal(victoryOrLoose.Won, Results.idResultado);
        Assert.True(player.Node.X > Well.Goal - 1 && player.Node.Y < Well.Bottom + 2, $"won at {player.Node.Position}");
        Assert.True(healthAtTheBottom > 75, $"the thorns took {100 - healthAtTheBottom} of the fall");
        Assert.True(cameraOff < 1.5f, $"the camera strayed {cameraOff} from the falling fighter");
        game.Wait(1);
        Assert.True(estadoApp.estApp.ln6);
        Assert.False(estadoApp.estApp.lm2);
    }

    [Fact]
    public void Neither_a_continue_in_the_fall_nor_a_drop_into_the_chasm_can_trap_the_fighter()
    {
        using var game = Playtest.Stage(Well.Plan.Scene, seed: 1);
        // A continue costs a life, so two leave one to come back with.
        estadoApp.estApp.vidas = 2;
        var player = warrior.Twarrior;
        game.Down(Key.Right);
        game.Until(() => Instance<caidaLibre>.Current is { IsRunning: true }, 30);
        game.Up(Key.Right);
        game.Wait(3);
        // Three seconds into the fall, so the knockout happens while he is still in the air.
        player.salud.restarSalud(1000);
        game.Until(() => healthBar.healthB.winLoseScreen.Active, 10);
        game.Wait(6);
        game.Press(victoryOrLoose.ContinueButtonName);

        game.Until(() => player.ensuelo && player.Node.Y < Well.Bottom + 2, 40);
        game.Wait(1);
        // He must land between the shaft's walls, which shows that the revival put him back into
        // the fall and not somewhere beside it.
        AssertStandsAt(player, Well.ShaftLeft, Well.ShaftRight);

        // The revival lifted the record's own fall zone; the chasm's still brings the fighter back before it.
        player.Node.Position = new Vector3((Well.ChasmFrom + Well.ChasmTo) / 2, Well.Bottom - 4, 0.7f);
        game.Until(() => player.Node.Y > Well.Bottom && player.ensuelo, 10);
        game.Wait(1);
        AssertStandsAt(player, Well.BeforeChasm - 0.5f, Well.BeforeChasm + 0.5f);
    }

    /// <summary>
    /// Standing means on the ground, alive and no more than 1 above the cave floor, with the camera
    /// near him on both axes, since a fighter brought back out of view would be as stuck as one in
    /// a wall.
    /// </summary>
    private static void AssertStandsAt(warrior player, float from, float to)
    {
        Assert.InRange(player.Node.X, from, to);
        Assert.InRange(player.Node.Y, Well.Bottom, Well.Bottom + 1);
        Assert.True(player.ensuelo, "not standing");
        Assert.False(player.salud.muerto);
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);
        Assert.Equal(player.Node.Y, Camera.Main!.Node.Y, 2.5f);
    }
}
