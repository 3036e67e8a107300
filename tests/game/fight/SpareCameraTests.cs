/*
 * Checks three camera components in a bare world, with plain nodes standing in for fighters and
 * lens. Each test places its nodes through Place, adds the component, runs frames and compares
 * positions and aim with hand-computed values. The starting placement matters, because the
 * circling camera takes its distance and side from it and the showpiece camera takes its vantage
 * from it. Nodes that act as the lens carry the main camera tag.
 */
namespace Ostrana.Tests;

public class SpareCameraTests
{
    [Fact]
    public void The_circling_camera_keeps_its_distance_and_its_side_of_the_line_between_the_fighters_and_looks_above_their_middle()
    {
        using var game = Playtest.Of(_ => { });
        var scenes = new Place(game);
        var (one, two) = (scenes.Add("one"), scenes.Add("two", new Vector3(4, 0, 0)));
        // The fighters' middle is (2, 0, 0), so this start fixes a horizontal distance of 6 and a
        // height of 1, the values asserted after each move.
        var eye = scenes.Add("eye", new Vector3(2, 1, -6));
        eye.Add(new camaraFight { player1 = one, player2 = two, centerPoint = scenes.Add("middle"), height = 0.5f });
        game.Frames();

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(4, 0), (2, 2), (-1, 3), (0, -4)])
        {
            two.Position = new Vector3(x, 0, z);
            game.Frames();
            var middle = (one.Position + two.Position) / 2;
            // Heights are dropped because distance and right angle are judged on the ground plane
            // only; the camera's height is asserted separately.
            var (line, away) = ((two.Position - one.Position) with { Y = 0 }, (eye.Position - middle) with { Y = 0 });
            Assert.Equal(6, away.Length(), 0.001f);
            Assert.Equal(1, eye.Y, 0.001f);
            Assert.Equal(0, Vector3.Dot(line, away), 0.001f);
            // The sign tells the side: at the start the line is (4, 0, 0) and away is (0, 0, -6),
            // giving a Y of 24. A negative value would mean a jump across the line, which swaps
            // left and right on screen.
            Assert.True(Vector3.Cross(line, away).Y > 0, $"the camera crossed over to the other side at {two.Position}");
            Assert.True(Vector3.Distance(Vector3.Normalize(middle + new Vector3(0, 0.5f, 0) - eye.Position), eye.Forward) < 0.001f);
        }
    }

    /// <summary>
    /// Half the fighters' distance drives both modes. In perspective it becomes depth held between
    /// -5 and -10, so 4 gives -5, 14 gives -7 and 30 gives -10. In orthographic it becomes size
    /// held between 2 and 6, so 2 gives 2, 9 gives 4.5 and 20 gives 6.
    /// </summary>
    [Theory]
    [InlineData(false, 4, -5, 2)]
    [InlineData(false, 14, -7, 7)]
    [InlineData(false, 30, -10, 15)]
    [InlineData(true, 2, 0, 2)]
    [InlineData(true, 9, 0, 4.5f)]
    [InlineData(true, 20, 0, 6)]
    public void The_zooming_camera_backs_off_or_grows_with_the_fighters_distance_within_its_bounds(bool orthographic, float apart, float depth, float size)
    {
        using var game = Playtest.Of(_ => { });
        var scenes = new Place(game);
        var lens = scenes.Add("lens");
        lens.Tag = Camera.MainTag;
        var camera = lens.Add(new Camera { Orthographic = orthographic, OrthographicSize = 1 });
        var holder = scenes.Add("holder", new Vector3(3, 2, 1));
        var rig = scenes.Add("rig");
        rig.Add(new cameraFighters { cameraHolder = holder, p1 = scenes.Add("one"), p2 = scenes.Add("two", new Vector3(apart, 0, 0)), zMin = -5, zMax = -10 });
        game.Frames(2);

        Assert.Equal(holder.Position, rig.Position);
        // Each mode must leave the other's control untouched: orthographic keeps the lens at the
        // origin, perspective keeps the size at 1.
        if (orthographic) Assert.Equal((size, Vector3.Zero), (camera.OrthographicSize, lens.Position));
        else Assert.Equal((new Vector3(0, 0.5f, depth), 1f), (lens.Position, camera.OrthographicSize));
    }

    [Fact]
    public void The_showpiece_camera_takes_its_vantage_from_where_it_was_placed_glides_there_and_watches_it()
    {
        using var game = Playtest.Of(_ => { });
        var scenes = new Place(game);
        var lens = scenes.Add("lens", new Vector3(0, 0, -10));
        lens.Tag = Camera.MainTag;
        lens.Add(new Camera());
        var rig = scenes.Add("rig", new Vector3(50, 0, 0));
        var vantage = rig.Child("vantage");
        var orbit = rig.Add(new camerOrbit3 { specialTrans = vantage, trasnformMomentaneo = scenes.Add("spot", new Vector3(2, 1, 0)) });
        // The call moves the vantage from under the rig at x 50 to the spot and detaches it, so
        // later rig movement can't carry it along.
        orbit.specialMultiAngles(10, 0, 1, -4);

        Assert.Same(orbit, camerOrbit3.orbit);
        Assert.Equal((new Vector3(2, 1, 0), (Node?)null), (vantage.Position, vantage.Parent));
        Assert.Same(vantage, orbit.cameraTarget1);
        game.Wait(2);
        // The resting place is the vantage (2, 1, 0) plus 1 up and 4 back, reached by gliding from
        // (0, 0, -10).
        Assert.True(Vector3.Distance(new Vector3(2, 2, -4), lens.Position) < 0.01f, $"the camera stands at {lens.Position}");
        Assert.True(Vector3.Distance(Vector3.Normalize(vantage.Position - lens.Position), lens.Forward) < 0.001f);

        orbit.SwitchCamera();
        Assert.Equal(2, orbit.currenttarget);
        orbit.SwitchCamera();
        Assert.Equal(1, orbit.currenttarget);
    }

    /// <summary>Puts bare objects into the running world.</summary>
    private sealed class Place(Playtest game)
    {
        public Node Add(string name, Vector3 position = default) => game.World.Scenes.Add(new Node(name) { Position = position });
    }
}
