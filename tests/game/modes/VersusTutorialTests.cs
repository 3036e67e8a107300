/*
 * Exercises the versus tutorial in a scene with the labels, buttons and icons it uses. One test
 * follows it from the welcome to the first lesson; the other sets the step and count directly, to
 * reach a late exercise without playing the earlier ones. The tutorial reacts as frames run, so
 * Wait or Frames has to come between a change and the check of its result.
 */
namespace Ostrana.Tests;

public class VersusTutorialTests
{
    private static tutorialVs Lesson => tutorialVs.tuto!;

    [Fact]
    public void The_welcome_leads_to_the_jump_lesson_which_keeps_the_scenes_English_instruction()
    {
        using var game = Playtest.Of(Scene);
        // Switched off by hand, so that finding it on after three seconds shows that the tutorial
        // did it.
        Lesson.btnOk.Active = false;
        game.Wait(3);
        Assert.True(Lesson.btnOk.Active);

        Lesson.accionesBtn();
        game.Wait(0.7f);
        Assert.Equal(("- jump -", "the scene's jump text"), (Lesson.textos[0].Text, Lesson.textos[1].Text));
        Assert.True(Lesson.MainPanel.Active && Lesson.botones[0].Active && Lesson.btnImgToShow[0].Node.Active);
    }

    [Fact]
    public void An_exercise_clears_when_its_count_passes_the_target_as_well_as_when_it_meets_it()
    {
        using var game = Playtest.Of(Scene);
        (Lesson.idAction, Lesson.idAccionBtn, Lesson.timesToPass) = (11, 24, 4);
        game.Frames();
        // The label puts the target first: 5/4 means four done out of five.
        Assert.Equal("times: 5/4", Lesson.textos[2].Text);

        // From 4 to 6 the count steps over the target of 5, which a test for equality alone would
        // miss.
        Lesson.timesToPass += 2;
        game.Frames();
        Assert.Equal((12, 25, 0), (Lesson.idAction, Lesson.idAccionBtn, Lesson.timesToPass));
        Assert.True(Lesson.panelCleared.Active);
        game.Wait(2);
        Assert.Equal("- super power -", Lesson.textos[0].Text);
        Assert.False(Lesson.panelCleared.Active);

        // The target is now 1, so the count meets it exactly, and the step moves from 12 to 13.
        Lesson.timesToPass = 1;
        game.Frames();
        Assert.Equal((13, "times: 1/1"), (Lesson.idAction, Lesson.textos[4].Text));
    }

    private static void Scene(Scene scene)
    {
        ChallengeFixture.AddApp(scene);
        var ui = scene.Add("ui");
        Label[] texts = [.. Enumerable.Range(0, 5).Select(k => ui.Child($"text {k.ToText()}").Add<Label>())];
        // The jump lesson has to leave this text in place, so it must differ from anything the
        // tutorial writes itself.
        texts[1].Text = "the scene's jump text";
        var picture = new PaintedPicture(1, 1, _ => { });
        var clip = new AudioClip("cheer", 0.5f, _ => new float[AudioClip.SampleRate / 2]);
        scene.Add("tutorial").Add(new tutorialVs
        {
            beginObj = ui.Child("begin"),
            btnOk = ui.Child("ok"),
            MainPanel = ui.Child("panel"),
            controls = ui.Child("controls"),
            kiBackground = ui.Child("ki backdrop"),
            kiBar = ui.Child("ki bar"),
            panelCleared = ui.Child("cleared"),
            stick = ui.Child("stick"),
            fondpStick = ui.Child("stick backdrop"),
            textos = texts,
            botones = [.. Enumerable.Range(0, 7).Select(k => ui.Child($"button {k.ToText()}"))],
            panelImgs = [ui.Child("backdrop").Add<Image>()],
            btnImgToShow = [.. Enumerable.Range(0, 4).Select(k => ui.Child($"icon {k.ToText()}").Add<Image>())],
            btnImgs = [.. Enumerable.Repeat<Picture>(picture, 7)],
            reproductor = ui.Add<AudioSource>(),
            clips = [clip],
        });
    }
}
