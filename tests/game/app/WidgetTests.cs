/*
 * Tests four small components of the shell: the disabler that hides its node, the flight question,
 * the on-screen console and the editor of the control layout. Each test builds a scene through
 * ShellFixture, keeps the component it created in the build callback, and then drives it by
 * waiting, by switching nodes or by calling it directly. What the components remember elsewhere is
 * read from estadoApp or tournamentMode.
 */
namespace Ostrana.Tests;

public class WidgetTests
{
    [Fact]
    public void A_timed_disabler_switched_off_early_never_hides_and_a_one_shot_one_hides_only_once()
    {
        deshabilitador timed = null!, once = null!;
        using var game = ShellFixture.Scene(scene =>
        {
            timed = scene.Add("timed").Add(new deshabilitador { idAction = deshabilitador.HidesLater, tiempo = 1 });
            once = scene.Add("once").Add(new deshabilitador { idAction = deshabilitador.HidesOnce });
        });
        // The component and then its node go off and on before any time passes. The node must
        // still be there at 0.9 seconds and gone at 1.1, on either side of tiempo = 1.
        timed.Enabled = false;
        timed.Enabled = true;
        timed.Node.Active = false;
        timed.Node.Active = true;
        game.Wait(0.9f);
        Assert.True(timed.Node.Active);
        game.Wait(0.2f);
        Assert.False(timed.Node.Active);

        Assert.False(once.Node.Active);
        // The one-shot disabler has hidden its node by now; switched on again by hand, the node
        // must stay.
        once.Node.Active = true;
        game.Wait(0.5f);
        Assert.True(once.Node.Active);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Once_a_tournament_has_had_its_flight_answer_only_the_loading_screen_asks_again(bool onLoadingScreen, bool shown)
    {
        flyMode panel = null!;
        using var game = ShellFixture.Scene(scene =>
        {
            // A bracket that is only registered: the panel asks no more of it than that it runs.
            Instance<tournamentMode>.Current = new tournamentMode();
            var root = scene.Add("flight");
            panel = root.Add(new flyMode { objs = ShellFixture.Nodes(root, "mark", 4), loadingScenne = onLoadingScreen });
        });
        // Set before the panel closes, so that the answer recorded is a refusal.
        ShellFixture.App.denyFly = true;
        panel.cerrarPanel();
        Assert.True(tournamentMode.tournm.flyModSelected);

        // The answer is already recorded when the panel comes on again. With loadingScenne false
        // it closes by itself and volar is true; with loadingScenne true it stays open and volar
        // is false.
        panel.Node.Active = true;

        Assert.Equal(shown, panel.Node.Active);
        Assert.Equal((false, true), (panel.objs[2].Active, panel.objs[3].Active));
        Assert.Equal(!onLoadingScreen, ShellFixture.App.volar);
    }

    [Fact]
    public void The_console_keeps_twenty_lines_and_shows_warnings_only_when_asked()
    {
        SimpleConsole console = null!;
        using var game = ShellFixture.Scene(scene => console = scene.Add("console").Add(new SimpleConsole { consoleText = scene.Add("text").Add<Label>() }));
        for (var line = 1; line <= 21; line++) console.HandleLog($"line {line.ToText()}", "", LogLevel.Info);
        console.HandleLog("careful", "", LogLevel.Warning);
        var lines = console.consoleText.Text.Split('\n');
        Assert.Equal(("line 2", "line 21", 20), (lines[0], lines[^1], lines.Length));

        console.showWarnings = true;
        console.HandleLog("careful", "", LogLevel.Warning);
        Assert.Equal("<color=yellow>careful</color>", console.consoleText.Text.Split('\n')[^1]);
    }

    [Fact]
    public void The_layout_editor_moves_nothing_before_its_set_up_and_resets_to_the_scenes_layout()
    {
        setButton editor = null!;
        using var game = ShellFixture.Scene(scene =>
        {
            var root = scene.Add("editor");
            var sliders = Enumerable.Range(0, 6).Select(k => root.Child($"slider {k.ToText()}").Add(new Slider { Min = 0.5f, Max = 2, Value = 1 })).ToArray();
            var (cluster, stick) = (root.Child("cluster", new Vector3(400, -200, 0)), root.Child("stick", new Vector3(-400, -200, 0)));
            editor = new setButton
            {
                cosasToHide = ShellFixture.Nodes(root, "part", 2),
                rightButtons = cluster,
                stick = stick,
                slideSize = sliders[0],
                slideVertical = sliders[1],
                slideHorizontal = sliders[2],
                slideSize2 = sliders[3],
                slideVertical2 = sliders[4],
                slideHorizontal2 = sliders[5],
            };
            // The callbacks are attached before the editor joins the scene, so a slider change
            // made by its set-up reaches them too. That must not move the cluster from 400 nor
            // clear defaultControls.
            sliders[1].Changed = _ => editor.setButtonsVertical(setButton.Cluster);
            sliders[0].Changed = _ => editor.setButtons(setButton.Cluster);
            root.Add(editor);
        });
        var app = ShellFixture.App;
        Assert.Equal(400, editor.rightButtons.X);
        // The set-up replaces the slider's range of 0.5 to 2 with positions, which is why 500 can
        // be assigned below.
        Assert.Equal((320f, 567f), (editor.slideVertical.Min, editor.slideVertical.Max));
        Assert.True(app.defaultControls);

        // Despite its name, slideVertical sets the cluster's X. The size slider scales X and Y and
        // leaves Z at 1.
        editor.slideVertical.Value = 500;
        editor.slideSize.Value = 1.5f;
        Assert.Equal((500f, 1.5f, 1.5f, 1f), (editor.rightButtons.X, editor.rightButtons.LocalScale.X, editor.rightButtons.LocalScale.Y, editor.rightButtons.LocalScale.Z));
        Assert.False(app.defaultControls);

        // The reset must bring back the scene's own values, X 400 and size 1, in both the state
        // and the node, and not the 500 and 1.5 just set.
        editor.defaultConfiguration();
        editor.ActivarSetButon(1);
        Assert.Equal((400f, 1f), (app.btnsPositionX, app.btnsSize));
        Assert.Equal(400, editor.rightButtons.X);
        Assert.True(app.FileControlSet);
    }
}
