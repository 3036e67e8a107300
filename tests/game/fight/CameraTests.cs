/*
 * Tests the camera's shake, its framing of a winner and its view of a fighter at a wall. The shake
 * runs on a bare rig with a child lens, while the other two tests open the versus scene and move
 * its fighter by hand. Time is then played forward and the resulting positions are compared.
 */
namespace Ostrana.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shake_jolts_the_camera_and_leaves_it_where_it_stood_in_its_parent_when_it_runs_out_or_the_game_pauses(bool pause)
    {
        using var game = Playtest.Of(_ => { });
        // The rig stands away from the origin, so the lens's local (0, 0.5, 0) differs from its
        // world (5, 1.5, -3), and a shake that restored the wrong one would be caught.
        var rig = game.World.Scenes.Add(new Node("rig") { Position = new Vector3(5, 1, -3) });
        var lens = rig.Child("lens");
        lens.LocalPosition = new Vector3(0, 0.5f, 0);
        var shake = rig.Add(new camaraShake { camTransform = lens });
        game.Frames();

        NotificationCenter.PostNotification(shake, Notices.ShakeEnemie, 0.5f);
        game.Wait(0.2f);
        Assert.True(shake.tembl);
        Assert.NotEqual(new Vector3(0, 0.5f, 0), lens.LocalPosition);

        // The paused case looks after only 0.1 seconds more, 0.3 in all, before the 0.5 sent with
        // the notice is over, so it is the pause that ends the shake.
        if (pause) Time.Scale = 0;
        game.Wait(pause ? 0.1f : 0.5f);
        Time.Scale = 1;
        Assert.False(shake.tembl);
        AssertNear(new Vector3(0, 0.5f, 0), lens.LocalPosition);
        // Time runs again here, to show that an ended shake does not resume.
        game.Wait(0.5f);
        AssertNear(new Vector3(0, 0.5f, 0), lens.LocalPosition);
    }

    [Fact]
    public void The_victory_framing_closes_in_on_the_winner_turned_to_the_camera_and_leaves_it_at_its_own_depth()
    {
        using var game = VersusSceneFixture.Open();
        var winner = warrior.Twarrior.Node;
        winner.Position = new Vector3(7.5f, 1.4f, 0.7f);
        var camera = camara.cama.trans;
        var before = camera.Position;

        camara.cama.victoryState();
        game.Wait(4);

        Assert.Equal(0.7f, winner.Z);
        Assert.Equal(180, winner.Angles.Y, 0.01f);
        Assert.True(camera.Z > before.Z, "the camera did not close in");
        Assert.True(Math.Abs(camera.X - winner.X) < Math.Abs(before.X - winner.X), "the camera did not follow the winner");
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_fighter_pressed_against_a_wall_with_his_rival_on_him_stays_whole_on_the_screen(int side)
    {
        using var game = VersusSceneFixture.Open();
        var player = warrior.Twarrior.Node;
        var rival = game.World.Scenes.Add(new Node("rival"));
        camara.cama.cammScript.f2 = rival;
        var wall = limites.Limits;
        var at = side < 0 ? wall.minX + 0.1f : wall.maxX - 0.1f;
        game.Wait(0.5f);

        // The stand-in stands still; left to the wall, it would be thrown off it.
        player.Require<CapsuleCollider>().Enabled = false;
        player.Position = player.Position with { X = at };
        // Subtracting side puts the rival one unit towards the middle: at + 1 by the left wall, at
        // - 1 by the right.
        rival.Position = player.Position with { X = at - side };
        game.Wait(4);

        var eye = camara.cama.trans;
        // PI / 360 turns the field of view into half its angle in radians. At 60 degrees and a
        // distance of 10, half the height is 10 x 0.577 = 5.77, and the screen's proportions turn
        // that into half the width.
        var halfWidth = (player.Z - eye.Z) * MathF.Tan(eye.Require<Camera>().FieldOfView * MathF.PI / 360) * Screen.Width / Screen.Height;
        var off = Math.Abs(player.X - eye.X);
        // The 0.5 is room for the body, as off is measured to the fighter's middle.
        Assert.True(off + 0.5f <= halfWidth, $"the fighter stands {off:0.00} from the middle of a view {halfWidth:0.00} wide each side, at depth {eye.Z:0.00}");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
