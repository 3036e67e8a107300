/*
 * Drives the stage tutorial by calling its methods directly and reads the result from its labels,
 * counter and nodes. Scene builds what the component needs, and Lesson then reaches it through the
 * static tuto. The test is one long sequence, so the later checks depend on the state that earlier
 * calls left.
 */
namespace Ostrana.Tests;

public class StageTutorialTests
{
    private const int Steps = 9;

    private static tutorial Lesson => tutorial.tuto!;

    [Fact]
    public void The_fighting_step_waits_for_three_defeats_and_closing_step_seven_shows_the_last_and_arms_the_end()
    {
        using var game = Playtest.Of(Scene);
        for (var step = 0; step < 3; step++) Lesson.activarLastpanel();
        // veces runs one ahead of the index of the title on show: three calls lead to title 2.
        Assert.Equal(("title 2", 3), (Lesson.txt1.Text, Lesson.veces));
        Assert.True(Lesson.botonesUI[2].Active);
        game.Wait(0.5f);
        Assert.True(Lesson.boton.Active);

        Lesson.CerrarPanel();
        Assert.All(Lesson.enemigosE, enemy => Assert.True(enemy.Active));
        // Reopened by hand, because the panel closing is the sign that the third defeat was
        // counted.
        Lesson.panel.Active = true;
        Lesson.sumarEnemigos();
        Lesson.sumarEnemigos();
        Assert.True(Lesson.panel.Active);
        Lesson.sumarEnemigos();
        Assert.False(Lesson.panel.Active);
        // A fourth defeat must leave the panel open, so the close belongs to the third alone.
        Lesson.panel.Active = true;
        Lesson.sumarEnemigos();
        Assert.True(Lesson.panel.Active);

        while (Lesson.veces < 8) Lesson.activarLastpanel();
        // Closing at veces 8 brings up title 8, the last of the nine, and takes veces on to 10.
        Lesson.CerrarPanel();
        Assert.Equal(("title 8", 10, true), (Lesson.txt1.Text, Lesson.veces, Lesson.listo));
        Assert.True(Lesson.panel.Active);
    }

    private static void Scene(Scene scene)
    {
        ChallengeFixture.AddApp(scene);
        var ui = scene.Add("ui");
        var panel = ui.Child("panel");
        panel.Add<Image>();
        panel.Active = false;
        var icon = ui.Child("icon");
        icon.Add<Image>();
        var picture = new PaintedPicture(1, 1, _ => { });
        scene.Add("zone").Add(new tutorial
        {
            txt1 = panel.Child("title").Add<Label>(),
            txt2 = panel.Child("text").Add<Label>(),
            textos = [.. Enumerable.Range(0, Steps).Select(n => $"title {n.ToText()}")],
            textos2 = [.. Enumerable.Range(0, Steps).Select(n => $"text {n.ToText()}")],
            bnsImages = [.. Enumerable.Repeat<Picture>(picture, Steps)],
            btnAddSpanish = picture,
            positionX = [.. Enumerable.Range(0, Steps).Select(n => 10f * n)],
            tiempo = [.. Enumerable.Repeat(0.4f, Steps + 1)],
            panel = panel,
            controles = ui.Child("controls"),
            boton = panel.Child("close"),
            btnIcon = icon,
            murallaFalsa = scene.Add("wall"),
            enemigosE = [.. Enumerable.Range(0, 3).Select(_ => Hidden(scene.Add("enemy")))],
            botonesUI = [.. Enumerable.Range(0, Steps).Select(_ => Hidden(ui.Child("control")))],
        });
    }

    /// <summary>
    /// Starts a node switched off, so that finding it active later proves that the tutorial
    /// switched it on.
    /// </summary>
    private static Node Hidden(Node node)
    {
        node.Active = false;
        return node;
    }
}
