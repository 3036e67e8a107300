/*
 * Plays through whole screens with clicks, keys and waits, then reads the outcome from scene
 * nodes, the texts on show and shared objects such as estadoApp.estApp and multipleButton.mlButon.
 * Most tests start from FromMenu, which answers the language question and sets the tutorial flags
 * before it presses a mode's button; the others set those flags themselves and open a scene
 * directly. The Playtest is made before any shared object is touched, and waits stand between an
 * action and its check wherever the screen needs frames to follow.
 */
namespace Ostrana.Tests;

/// <summary>What a new player sees and where the keys lead on the way from the menu into a fight.</summary>
public class MenuLookTests
{
    [Fact]
    public void The_fighter_choice_opens_with_the_last_fighter_standing_close_on_its_ring_and_Enter_goes_on_with_it()
    {
        using var game = FromMenu("arcade");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(1);
        var select = multipleButton.mlButon;
        var nilo = select.fightersModels[0];
        Assert.True(nilo.Active, "the roof stands empty until a portrait is clicked");
        Assert.True(select.objeto2!.Active);
        Assert.InRange(Vector3.Distance(Camera.Main!.Node.Position, nilo.Position), 3, 4.5f);
        Assert.Equal(nilo.X, game.World.Scenes.All<MeshRenderer>().Single(ring => ring.Node.Name == "ring").Node.X, 0.01f);
        // The focus on this button is what lets Enter go on below, without a portrait having been
        // clicked.
        Assert.Equal("next", game.World.Ui.Focus?.Node.Name);

        game.Tap(Key.Enter);
        game.UntilScene(SceneNames.Arcade, 5);
    }

    [Theory]
    [InlineData("Nilo")]
    [InlineData("Garza")]
    [InlineData("Chispa")]
    public void The_fighter_being_chosen_stands_on_the_roof_with_the_top_of_the_head_under_the_title_bar(string fighter)
    {
        using var game = FromMenu("arcade");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        game.Click(fighter);
        game.Wait(2);

        // Single fails if two models are shown, so this also checks that choosing a fighter puts
        // the previous one away.
        var model = multipleButton.mlButon.fightersModels.Single(model => model.ActiveInScene);
        var head = model.GetInChildren<Face>()!.Node;
        // The crown is reckoned upwards from the head's node and grows with the head's scale, so a
        // larger head is measured higher.
        var crown = Camera.Main!.WorldToViewport(head.Position + (Vector3.UnitY * 0.22f * head.Scale.Y));
        // Viewport height runs from 0 at the bottom to 1 at the top. A bar 84 high in a picture of
        // 720 takes up 0.117, so the crown has to stay below 0.883.
        Assert.True(crown.Y < 1 - (84 / 720f), $"{fighter}'s crown stands at {crown.Y:0.000} of the picture's height, under the title bar");

        // Long legs or short, the feet stand on the roof as an ordinary fighter's do: none floats above it or sinks into it.
        static float Ankles(Node model) => model.Tree().Where(node => node.Name is nameof(Bone.LeftFoot) or nameof(Bone.RightFoot)).Min(node => node.Position.Y);
        // The lower ankle is compared with that of model 7, which serves as the ordinary fighter,
        // with 0.04 allowed either way.
        Assert.Equal(Ankles(multipleButton.mlButon.fightersModels[7]), Ankles(model), 0.04f);
    }

    [Fact]
    public void The_partner_choice_says_so_and_the_camera_turns_to_the_partner_once_one_is_picked()
    {
        using var game = FromMenu("tagBattle");
        game.UntilScene(SceneNames.CharacterSelect);
        game.Wait(0.5f);
        game.Click("Brasa");
        game.Click("next");
        game.Wait(1);
        Assert.Contains("Choose your partner", game.Texts());
        var camera = Camera.Main!.Node;
        // While no partner is picked, the camera still stands level with the main fighter, model
        // 2.
        Assert.Equal(multipleButton.mlButon.fightersModels[2].X, camera.X, 0.3f);

        game.Click("Tepec");
        game.Wait(2);
        var partner = multipleButton.mlButon.fightersModels[1];
        // The partner has a place of its own at x = -3, so that both fighters can stand on the
        // roof while the camera moves across.
        Assert.Equal((true, -3f), (partner.Active, partner.X));
        Assert.Equal(partner.X, camera.X, 0.3f);
        Assert.True(multipleButton.mlButon.fightersModels[2].Active, "the main fighter left the roof");
    }

    [Theory]
    [InlineData("arcade", SceneNames.CharacterSelect)]
    [InlineData("tagBattle", SceneNames.CharacterSelect)]
    public void Skipping_the_tutorial_goes_on_into_the_mode_that_offered_it(string mode, string scene)
    {
        using var game = FromMenu(mode, tutorialTaken: false);
        game.Click("skipTutorial");
        game.UntilScene(scene, 5);
        // Skipping counts as having taken the tutorial: FromMenu set this flag to false, and the
        // skip must turn it to true.
        Assert.True(estadoApp.estApp.tutorial);
        Assert.Equal(mode == "tagBattle", estadoApp.estApp.tagBattle);
    }

    [Fact]
    public void Before_the_tutorial_the_pause_of_a_horde_still_leads_back_to_the_menu()
    {
        using var game = FromMenu("horde", tutorialTaken: false);
        // The horde is reached without a click on skipTutorial, so the pause panel is tried while
        // the tutorial flag is still false.
        game.UntilScene(SceneNames.Horde, 30);
        game.Wait(3);
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Click("menu");
        game.UntilScene(SceneNames.MainScene, 5);
    }

    [Fact]
    public void The_share_notice_says_that_the_text_was_copied_and_then_goes()
    {
        using var game = FromMenu(mode: null);
        game.Click("share");
        game.Wait(0.5f);
        Assert.Contains(game.Texts(), text => text.StartsWith("Copied to the clipboard", StringComparison.Ordinal));
        game.Wait(5);
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("Copied to the clipboard", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_question_before_a_climb_goes_back_to_the_one_before_it()
    {
        using var game = new Playtest();
        (estadoApp.estApp.idiomaSelect, estadoApp.estApp.tutorial, estadoApp.estApp.newFunctions) = (true, true, true);
        game.Open(SceneNames.Arcade);
        game.Wait(0.5f);
        game.Click("rosterRivals");
        game.Click("normalTower");
        // Two answers have been given, so the third question, about flight, is showing. Each step
        // back must bring up the buttons of the question before it.
        game.Click("back");
        game.Wait(0.5f);
        Assert.True(game.CanClick("hardTower"), "the flight question has no way back to the difficulty");
        game.Click("back");
        game.Wait(0.5f);
        Assert.True(game.CanClick("randomRivals"), "the difficulty has no way back to the kind of rival");
    }

    [Fact]
    public void The_stick_of_the_controls_editor_follows_the_pointer_and_springs_back_onto_its_disc_after_the_stick_was_moved()
    {
        using var game = FromMenu(mode: null);
        game.Click("controls");
        game.Wait(1.5f);
        // The stick is moved with its slider first, and its home is read only afterwards. A stick
        // that sprang back to the place it had before the slider moved it would therefore fail at
        // the end.
        var across = game.World.Scenes.All<Slider>().Single(slider => slider.Node.Name == "stickX");
        game.Drag(across.ScreenCenter, across.ScreenCenter + new Vector2(120, 0));
        var knob = game.World.Scenes.All<stickJoystick>().Single().Node;
        var home = knob.LocalPosition;

        var grip = knob.Position.AsVector2();
        // The pointer is pressed exactly on the knob and given a frame before it moves, so the
        // knob is gripped at its centre and should then follow the pointer without any offset.
        game.World.Input.MovePointer(grip);
        game.World.Input.SetPointer(down: true);
        game.Frames();
        game.World.Input.MovePointer(grip + new Vector2(60, 30));
        game.Frames();
        Assert.Equal(grip + new Vector2(60, 30), knob.Position.AsVector2());

        game.World.Input.SetPointer(down: false);
        game.Frames();
        Assert.Equal(home, knob.LocalPosition);
    }

    [Fact]
    public void The_survival_results_show_the_fighter_large_at_the_right_of_the_panel()
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.idCharacter) = (true, true, true, GameMode.Survival, 2);
        app.levelToLoad = SceneNames.BversusFightScene;
        game.Open(SceneNames.Loading);
        game.UntilScene(SceneNames.BversusFightScene, 30);
        // The health can be drained only once the fight has made its fighter, so this waits until
        // there is one and it is alive.
        game.Until(() => warrior.Twarrior is { salud.muerto: false }, 20);
        healthBar.healthB.vaciarSalud(10_000);
        // The appearance of a vsPose is the sign that the results are showing.
        game.Until(() => game.World.Scenes.All<vsPose>().Any(), 10);
        game.Wait(3);

        var pose = game.World.Scenes.All<vsPose>().Single().Node;
        // The pose's own position stands for the hips, and the head is taken as 0.3 above it,
        // times the scale. Measuring both in the viewport checks the size on screen, whatever the
        // camera's distance.
        var (hips, head) = (Camera.Main!.WorldToViewport(pose.Position), Camera.Main.WorldToViewport(pose.Position + (Vector3.UnitY * 0.3f * pose.Scale.Y)));
        Assert.InRange(hips.X, 0.55f, 0.95f);
        Assert.InRange(hips.Y, 0.15f, 0.85f);
        Assert.True(head.Y - hips.Y > 0.15f, $"the pose stands only {head.Y - hips.Y:0.00} of the picture tall from hips to head");
    }

    /// <summary>The main menu in English, the tutorial taken or not, and the mode's button pressed.</summary>
    private static Playtest FromMenu(string? mode, bool tutorialTaken = true)
    {
        // The order matters: the language is answered first, and the flags are set before the
        // click because the mode's button acts on them. A null mode leaves the main menu open.
        var game = new Playtest();
        game.Press("English");
        game.Wait(0.5f);
        (estadoApp.estApp.tutorial, estadoApp.estApp.newFunctions) = (tutorialTaken, tutorialTaken);
        if (mode is not null) game.Click(mode);
        game.Wait(0.5f);
        return game;
    }
}
