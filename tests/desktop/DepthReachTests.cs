using Ostrana.Desktop;

namespace Ostrana.Tests;

public class DepthReachTests
{
    private static readonly Target Picture = new(0, 0, 0, 1280, 720);

    // A glow over the right half of the picture, from depth 0.2 at its left side to 0.6 at its right; a line is a small
    // rectangle, from -1 to 1 across the picture as the depth buffer sees it, and the nearest depth of its pixels.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.55f, 0.55f, 0.4f, true)] // the glow lies behind the line
    [InlineData(0.5f, 0.5f, 0.55f, 0.55f, 0.6f, true)] // as far as the glow reaches at its back
    [InlineData(0.5f, 0.5f, 0.55f, 0.55f, 0.61f, false)] // the whole glow stands before the line
    [InlineData(-0.6f, 0.1f, -0.5f, 0.2f, 0.0f, false)] // the line lies beside the glow
    [InlineData(-0.1f, 0.1f, 0.1f, 0.2f, 0.0f, true)] // the line reaches over the glow's edge
    [InlineData(1.2f, 0.1f, 1.5f, 0.2f, 0.0f, false)] // the line is out of the picture
    public void A_line_marks_its_depth_only_where_the_glow_may_lie_behind_it(float left, float bottom, float right, float top, float nearest, bool reached)
    {
        var reach = new DepthReach();
        reach.Clear(Picture);
        reach.Add([new(0, -1, 0.2f, 1), new(1, -1, 0.6f, 1), new(1, 1, 0.6f, 1), new(0, 1, 0.2f, 1)]);
        Assert.Equal(reached, reach.Reaches(new Vector2(left, bottom), new Vector2(right, top), nearest));
    }

    [Fact]
    public void Nothing_drawn_after_the_ink_needs_its_depth()
    {
        var reach = new DepthReach();
        reach.Clear(Picture);
        reach.Add([new(5, 5, 0.9f, 1), new(6, 5, 0.9f, 1), new(6, 6, 0.9f, 1), new(5, 6, 0.9f, 1)]);
        Assert.False(reach.Reaches(new Vector2(-1), new Vector2(1), -1));
    }

    [Fact]
    public void A_shape_that_reaches_behind_the_eye_may_lie_anywhere_at_any_depth()
    {
        var reach = new DepthReach();
        reach.Clear(Picture);
        reach.Add([new(0.9f, 0.9f, 0.5f, 1), new(1, 0.9f, 0.5f, 1), new(1, 1, 0.5f, -0.5f), new(0.9f, 1, 0.5f, 1)]);
        Assert.True(reach.Reaches(new Vector2(-0.9f), new Vector2(-0.89f), 0.99f));
    }

    [Fact]
    public void A_box_seen_through_a_camera_reaches_the_lines_before_it_and_not_those_behind_it()
    {
        var toClip = Matrix4x4.CreateLookAt(new Vector3(0, 0, 10), Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(1, 16f / 9, 0.1f, 100);
        var reach = new DepthReach();
        reach.Clear(Picture);
        reach.AddBox(Vector3.Zero, new Vector3(1), toClip);
        float DepthAt(float z)
        {
            var clip = Vector4.Transform(new Vector3(0, 0, z), toClip);
            return clip.Z / clip.W;
        }

        var (least, most) = (new Vector2(-0.01f), new Vector2(0.01f));
        Assert.True(reach.Reaches(least, most, DepthAt(3)));
        Assert.False(reach.Reaches(least, most, DepthAt(-2)));
        Assert.False(reach.Reaches(new Vector2(0.8f), new Vector2(0.9f), DepthAt(3)));
    }
}
