namespace Ostrana.Tests;

public class ControlLayoutTests
{
    /// <summary>A group whose one picture reaches 100 to either side of its origin and 50 up and down, at home at (400, -200).</summary>
    private static readonly Vector2 Home = new(400, -200);

    [Theory]
    [InlineData(480, -210, 1, 480, -210, 1)] // within reach and on the screen: kept
    [InlineData(567, -200, 1, 540, -200, 1)] // the slider's far right would put the picture's edge past the screen's
    [InlineData(2000, 900, 1, 540, -160, 1)] // a hand-edited file: back within the sliders' reach
    [InlineData(-2000, -900, 1, 320, -240, 1)]
    [InlineData(float.NaN, float.PositiveInfinity, float.NaN, 400, -200, 1)] // not numbers at all: home, at full size
    [InlineData(400, -240, 9, 400, -240, 1.4f)] // too big: the largest size, which still fits
    [InlineData(400, -240, 1.4f, 400, -240, 1.4f)]
    public void A_stored_layout_is_kept_within_the_sliders_reach_and_wholly_on_the_screen(float x, float y, float size, float keptX, float keptY, float keptSize)
    {
        using var game = ShellFixture.Scene(scene => Group(scene));
        var group = game.World.Scenes.All<Image>().Single().Node.Parent!;

        var kept = ControlLayout.Place(group, Home, ControlLayout.Cluster, x, y, size);

        Assert.Equal((keptX, keptY, keptSize), kept);
        Assert.Equal((keptX, keptY, keptSize), (group.LocalPosition.X, group.LocalPosition.Y, group.LocalScale.X));
    }

    [Fact]
    public void A_size_that_would_push_a_group_over_the_edge_moves_it_back_and_its_sliders_follow()
    {
        setButton editor = null!;
        using var game = ShellFixture.Scene(scene =>
        {
            var root = scene.Add("editor");
            var cluster = Group(scene, root);
            var sliders = Enumerable.Range(0, 6).Select(k => root.Child($"slider {k.ToText()}").Add(new Slider { Min = 0.5f, Max = 2, Value = 1 })).ToArray();
            editor = new setButton
            {
                cosasToHide = ShellFixture.Nodes(root, "part", 2),
                rightButtons = cluster,
                stick = root.Child("stick", new Vector3(-400, -200, 0)),
                slideSize = sliders[0],
                slideVertical = sliders[1],
                slideHorizontal = sliders[2],
                slideSize2 = sliders[3],
                slideVertical2 = sliders[4],
                slideHorizontal2 = sliders[5],
            };
            sliders[0].Changed = _ => editor.setButtons(setButton.Cluster);
            sliders[1].Changed = _ => editor.setButtonsVertical(setButton.Cluster);
            root.Add(editor);
        });

        editor.slideVertical.Value = editor.slideVertical.Max;
        game.Frames();
        Assert.Equal(540, editor.rightButtons.LocalPosition.X);
        Assert.Equal(540, editor.slideVertical.Value);

        editor.slideSize.Value = 2;
        game.Frames();
        Assert.Equal((440f, 440f), (editor.rightButtons.LocalPosition.X, ShellFixture.App.btnsPositionX));
        Assert.Equal(440, editor.slideVertical.Value);
    }

    private static Node Group(Scene scene, Node? parent = null)
    {
        var group = (parent ?? scene.Add("canvas")).Child("cluster", new Vector3(Home, 0));
        group.Child("pad").Add(new Image { Size = new Vector2(200, 100) });
        return group;
    }
}
