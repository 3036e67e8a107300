/*
 * Plays the great stair in three ways: a full run by the bot, a fighter chased by a rolling ball,
 * and a fall off the terraces. The ball test hooks into every frame to add up how far the ball
 * turns, then compares that with the distance it rolled. The fall test walks to a checkpoint
 * first, because the place of return is the last checkpoint reached.
 */
namespace Ostrana.Tests;

[Collection(nameof(StagePlayTests))]
public class GreatStairTests
{
    private static victoryOrLoose Results => healthBar.healthB.winLoseScreen.Require<victoryOrLoose>();

    [Fact]
    public void The_bot_climbs_the_great_stair_ahead_of_its_balls_and_the_shrine_unlocks_the_next_entry()
    {
        using var game = Playtest.Stage(GreatStair.Plan.Scene, seed: 2);
        Assert.Empty(SceneCheck.Problems(game.World));
        // The flag must be shut beforehand, or finding it open after the win would prove nothing.
        Assert.False(estadoApp.estApp.ln4);
        game.Bot(StageFrame.ClockSeconds);
        Assert.Equal(victoryOrLoose.Won, Results.idResultado);
        Assert.True(warrior.Twarrior.Node.Y > GreatStair.Flights[^1].Height, "won below the top terrace");
        game.Wait(1);
        Assert.True(estadoApp.estApp.ln4);
        Assert.False(estadoApp.estApp.ln5);
    }

    [Fact]
    public void A_great_ball_drops_behind_the_fighter_rolls_after_him_crushes_him_if_he_stops_and_rolls_again_from_its_start()
    {
        using var game = Playtest.Stage(GreatStair.Plan.Scene, seed: 1);
        var player = warrior.Twarrior;
        // The stair has its balls at several places, and this takes the one that starts nearest to
        // x = 27.
        var ball = game.World.Scenes.Roots.Where(root => root.Name == "great ball").OrderBy(root => Math.Abs(root.X - 27)).First();
        var (start, radius) = (ball.Position, TrapPieces.RollingRadius(1.7f));
        game.Down(Key.Right);
        game.Until(() => player.Node.X > start.X - 1, 20);
        Assert.Equal(start, ball.Position);

        game.Until(() => ball.Tag == Tags.Demoledor, 5);
        Assert.True(ball.X < player.Node.X, "it did not land behind the fighter");
        // He stops here so that the ball, now behind him, can catch up.
        game.Up(Key.Right);
        var (x, turned, last) = (ball.X, 0f, ball.Angles.Z);
        game.FrameRan += () =>
        {
            // Gives the shortest turn between two frames even across the 360 mark: from 350 to 10
            // the sum is -340 + 540 = 200, less 180 is 20, not 340.
            turned += Math.Abs(((ball.Angles.Z - last + 540) % 360) - 180);
            last = ball.Angles.Z;
        };
        game.Until(() => player.salud.golpeado, 10);
        Assert.True(healthBar.healthB.saludDisminuir < 100, "it did not crush him");
        var rolled = ball.X - x;
        Assert.True(rolled > 1, "it did not roll after him");
        // A ball that rolls without slipping turns by distance over radius, in radians. A fifth of
        // that is allowed as error.
        Assert.Equal(float.RadiansToDegrees(rolled / radius), turned, float.RadiansToDegrees(rolled / radius) * 0.2f);

        game.Until(() => ball.X > 55, 30);
        // Coming back below its start after passing 55 shows that the ball was reset, and moving
        // past that mark again shows a second roll.
        game.Until(() => ball.X < start.X + 1, 10);
        game.Wait(2);
        Assert.True(ball.X > start.X + 1, "it did not roll again");
    }

    [Fact]
    public void A_fall_anywhere_brings_the_fighter_back_to_the_last_checkpoint_on_its_terrace()
    {
        using var game = Playtest.Stage(GreatStair.Plan.Scene, seed: 1);
        var player = warrior.Twarrior;
        game.Down(Key.Right);
        game.Until(() => checkPoint.check.posiX >= GreatStair.Checkpoints[2], 60);
        game.Up(Key.Right);

        player.Node.Position = new Vector3(player.Node.X + 3, -20, 0.7f);
        game.Until(() => player.Node.Y > 0, 10);
        game.Wait(1.5f);
        Assert.Equal(GreatStair.Checkpoints[2], player.Node.X, 0.5f);
        Assert.Equal(StagePlace.Floor + GreatStair.Height(GreatStair.Checkpoints[2]) + 0.6f, player.Node.Y, 0.3f);
        Assert.True(player.ensuelo, "it is not standing on the terrace");
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);
    }
}
