namespace Ostrana.Tests;

// Where the player can run to in a stage, against what the camera shows at the fighters' depth.
[Collection(nameof(StagePlayTests))]
public class StageFramingTests
{
    /// <summary>What a running fighter takes up either side of his middle, with room between him and the screen's edge.</summary>
    private const float BodyHalfWidth = 0.5f + 0.25f;

    [Fact]
    public void The_player_running_at_either_side_of_a_held_camera_stays_whole_on_the_screen()
    {
        using var game = Playtest.Stage(Stages.All[0].Scene);
        game.Wait(2);
        game.WalkToTheFirstStop();
        game.Until(() => camara.cama.idPositionTarget == camara.Hold, 5);
        var player = warrior.Twarrior.Node;
        var eye = camara.cama.trans;
        var lens = eye.Require<Camera>();
        var halfWidth = (player.Z - eye.Z) * MathF.Tan(lens.FieldOfView * MathF.PI / 360) * Screen.Width / Screen.Height;
        foreach (var (key, side) in new[] { (Key.Right, 1), (Key.Left, -1) })
        {
            var farthest = 0f;
            game.Down(key);
            for (var frame = 0; frame < Playtest.FramesIn(4); frame++)
            {
                game.Frames();
                farthest = MathF.Max(farthest, side * (player.X - eye.X));
            }

            game.Up(key);
            Assert.True(farthest + BodyHalfWidth <= halfWidth, $"running {key} the fighter came {farthest:0.00} from the middle of a view {halfWidth:0.00} wide each side");
        }
    }
}
