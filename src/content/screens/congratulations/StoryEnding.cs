namespace Ostrana.Content;

/// <summary>
/// The story's end at the summit under the aurora: the five figures of the first fighters stand in a row, dark until their
/// fighter has finished the story, and the one who has just finished it turns to colour. The ending's message comes up, then
/// the count of figures won; with all five, the gallery announces the hard mode. Opened at any other time it is the gallery.
/// </summary>
public static partial class StoryEnding
{
    public static void Build(Scene scene)
    {
        AppObjects.Build(scene);
        var lens = Backdrop(scene);
        var screen = new congratulationsScreen { mainSong = Music.Win, staySong = Music.Triumph, galerySong = Music.Lounge };
        var canvas = scene.Canvas("canvas");
        screen.txtTitle = Title(canvas);
        var figures = Figures(lens);
        Touches(canvas, figures);
        (screen.panelAlert, screen.BotnOk, screen.txtMainText) = EndingPanel(canvas, screen);
        (screen.panelAlertNewMode, screen.BotnOk2) = HardModePanel(canvas, screen);
        screen.btnVolver = WayBack(canvas);
        var controller = scene.Add("congratulationsScreen");
        controller.Add(new AudioSource());
        controller.Add(screen);
    }

    /// <summary>The summit, slowly circled, and the lens in front of the camera on which the figures hang in screen pixels.</summary>
    private static Node Backdrop(Scene scene)
    {
        var arena = Bosses.Dinamo.Arena;
        arena.Build(scene.Add("summit"));
        var eye = scene.Add("camera", new Vector3(0, 1.4f, -7));
        eye.LocalRotation = Rotations.FromAngles(-4, 0, 0);
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = FieldOfView, Near = 0.1f, Far = 400 });
        arena.Dress(eye);
        eye.Add(new Motion { Axis = Vector3.UnitY, Speed = 4, Swing = 6 });
        var lens = eye.Child("figures", new Vector3(0, 0, LensDistance));
        lens.LocalScale = new Vector3(2 * LensDistance * MathF.Tan(FieldOfView * MathF.PI / 360) / Screen.Height);
        return lens;
    }

    private static Label Title(Node canvas)
    {
        var band = canvas.Group("header", 0, 318).SlidesIn(0, 90);
        band.Image("band", Plates.Veil, (-40, 0, 1200, 64), Theme.Ink.WithAlpha(0.88f));
        band.Image("rule", Plates.Veil, (-40, -33, 1200, 3), Theme.Amber);
        band.Icon(Icons.Trophy, -490, 0, 38, Theme.Amber);
        return band.Value("title", Language.Pick("the story's end", "el fin de la historia", otherwise: "the story's end"), (-150, 0, 640, 52), 42, Theme.Gold, TextAlign.Left);
    }

    /// <summary>The ending's message and, on a second press, the count of figures won; its button waits a while.</summary>
    private static (Node Panel, Node Button, Label Message) EndingPanel(Node canvas, congratulationsScreen screen)
    {
        var panel = canvas.Group("panelAlert", 0, -222).Hidden().SlidesIn(0, -80);
        panel.Panel("plate", (0, 0, 760, 220), Theme.Amber);
        panel.Text(("congratulations!", "¡felicitaciones!"), (0, 72, 600, 50), 40, Theme.Gold);
        var message = panel.Value("message", Language.Pick(Ending, FinalEs, otherwise: Ending), (0, 4, 700, 90), 22, Theme.Strong);
        var button = panel.Group("BotnOk").Hidden();
        var ok = button.Button("ok", ("OK", "OK"), (250, -74, 170, 54), screen.finalButtonFunction, Tone.Main, Icons.Next);
        ok.Key = Key.Enter;
        button.KeyCap(Key.Enter, 130, -74);
        return (panel, button, message);
    }

    private static (Node Panel, Node Button) HardModePanel(Node canvas, congratulationsScreen screen)
    {
        var panel = canvas.Group("panelAlertNewMode", 0, -222).Hidden().SlidesIn(0, -80);
        panel.Panel("plate", (0, 0, 760, 220), Theme.Red);
        panel.Icon(Icons.Lock, -310, 66, 40, Theme.Red);
        panel.Text(("hard mode unlocked!", "¡modo difícil desbloqueado!"), (0, 66, 560, 50), 38, Theme.Gold);
        panel.Text(("All five figures are yours: the worlds wait for you again, harder than before.", "Las cinco figuras son tuyas: los mundos te esperan otra vez, más duros que antes."),
            (0, 0, 680, 64), 22, Theme.Strong);
        var button = panel.Group("BotnOk2").Hidden();
        var ok = button.Button("close", ("OK", "OK"), (250, -74, 170, 54), screen.cerrarPanel, Tone.Main, Icons.Next);
        ok.Key = Key.Enter;
        button.KeyCap(Key.Enter, 130, -74);
        return (panel, button);
    }

    /// <summary>Back to the main menu: the back button at the top, which Esc presses, and the main menu button below.</summary>
    private static Node WayBack(Node canvas)
    {
        var back = canvas.Group("btnVolver").Hidden();
        back.BackButton(ToMenu, -578, 318);
        back.Button("mainMenu", ("Main menu", "Menú principal"), (462, -308, 300, 60), ToMenu, Tone.Main, Icons.Home);

        // Seen from the menu, the dark figures say nothing of themselves: the note says how one comes to light.
        var note = back.Group("darkFigures", -250, -308).With(new WhileFiguresDark());
        note.Image("band", Plates.Flat(660, 48), (0, 0, 660, 48), Theme.Ink.WithAlpha(0.72f));
        note.Text(("A figure comes to light once its fighter has finished the story.", "Una figura se ilumina cuando su luchador termina la historia."),
            (0, 0, 630, 40), 22, Theme.Strong);
        return back;
    }

    private static void ToMenu() => World.Current.Scenes.Open(SceneNames.MainScene);

    private const string Ending = "The three lords have fallen. The harbour, the ruins and the peaks are free, and the roads between them open again.";
    private const string FinalEs = "Los tres señores han caído. El puerto, las ruinas y las cumbres son libres, y los caminos entre ellos se abren de nuevo.";
}

/// <summary>Shows its node while some of the story's figures are still dark.</summary>
public sealed class WhileFiguresDark : Component
{
    protected override void OnFrameEnd()
    {
        var dark = estadoApp.estApp.StoryFiguresUnlocked < estadoApp.StoryFigureCount;
        foreach (var child in Node.Children) child.Active = dark;
    }
}
