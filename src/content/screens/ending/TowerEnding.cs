namespace Ostrana.Content;

/// <summary>
/// The top of a tower: the winner strikes its ending pose on the ring above the clouds while the camera closes in and
/// pulls away, the tower's message and the freed boss come up at the left, and the gallery of tower illustrations hangs at
/// the right, where the winner's own one turns to colour. Opened with no climb just won, it is the gallery alone.
/// </summary>
public static partial class TowerEnding
{
    public static void Build(Scene scene)
    {
        AppObjects.Build(scene);
        var (camera, endings) = Set(scene);
        var (glow, confetti) = Gallery(camera.Node);
        var screen = new arcadeCongratulations
        {
            clipApear = Reveal,
            mainSong = Music.Win,
            staySong = Music.Triumph,
            galerySong = Music.Lounge,
            specialParticle = glow,
            specialParticles = confetti,
            warriorsEndings = endings,
            easyWord = "fácil",
            hardWord = "difícil",
        };

        var canvas = scene.Canvas("canvas");
        screen.txtMainTitle = Header(canvas);
        TowerTime(canvas);
        GalleryCaption(canvas);
        Panel(canvas, screen);
        screen.botonVolver = WayBack(canvas);
        var controller = scene.Add("arcadeCongratulations");
        // The jingle opens the completion; the gallery's music cuts it at once on a visit that completes nothing.
        controller.Add(new AudioSource { Clip = Music.Win, PlayOnEnable = true });
        controller.Add(screen);
    }

    private static Label Header(Node canvas)
    {
        var band = canvas.Group("header", 0, 318).SlidesIn(0, 90);
        band.Image("band", Plates.Veil, (-40, 0, 1200, 64), Theme.Ink.WithAlpha(0.88f));
        band.Image("rule", Plates.Veil, (-40, -33, 1200, 3), Theme.Amber);
        band.Icon(Icons.Tower, -490, 0, 38, Theme.Amber);
        var title = band.Value("title", "", (-190, 0, 560, 52), 42, Theme.Gold, TextAlign.Left);
        canvas.Add(new BandFollowsTitle { Band = band, Title = title });
        return title;
    }

    /// <summary>The run's time, on the completion only.</summary>
    private static void TowerTime(Node canvas)
    {
        var plate = canvas.Group("towerTime", 178, -306).SlidesIn(0, -60, 0.3f);
        plate.Image("band", Plates.Flat(264, 66), (0, 0, 264, 66), Theme.Ink.WithAlpha(0.8f));
        plate.Image("edge", Plates.Flat(264, 4), (0, 33, 264, 4), Theme.Cyan);
        plate.Icon(Icons.Clock, -100, 0, 38, Theme.Cyan);
        plate.Text(("Tower time", "Tiempo de la torre"), (22, 15, 190, 24), 19, Theme.Strong, TextAlign.Left, Theme.Muted);
        var time = plate.Value("time", "", (22, -12, 190, 38), 34, Theme.Ice, TextAlign.Left);
        plate.Add(new RunTime { Time = time });
    }

    private static void GalleryCaption(Node canvas)
    {
        var caption = canvas.Group("galleryCaption", 359, 266).SlidesIn(80, 0, 0.2f);
        caption.Image("band", Plates.Flat(490, 34), (0, 0, 490, 34), Theme.Ink.WithAlpha(0.7f));
        caption.Icon(Icons.Frame, -222, 0, 24, Theme.Amber);
        caption.Text(("Tower gallery", "Galería de las torres"), (-40, 0, 330, 28), 22, Theme.Display, TextAlign.Left);
        var count = caption.Value("count", "", (180, 0, 110, 28), 22, Theme.Gold, TextAlign.Right);
        caption.Add(new GalleryCount { Count = count });
    }

    /// <summary>The message panel: the tower's words, then the news of the freed boss, each closed by its button.</summary>
    private static void Panel(Node canvas, arcadeCongratulations screen)
    {
        var panel = canvas.Group("panelAlert", -300, -214).Hidden().SlidesIn(-100, 0);
        panel.Panel("plate", (0, 0, 660, 230), Theme.Amber);
        var trophy = panel.Icon(Icons.Trophy, -270, 74, 40, Theme.Amber).Node;
        screen.txtTittle = panel.Value("title", "", (0, 74, 460, 50), 40, Theme.Gold);
        screen.txtMain = panel.Value("message", "", (0, 2, 600, 96), 23, Theme.Strong);
        var freed = panel.Group("freedBoss", -236, 0).Hidden();
        freed.Image("halo", MenuBackdrop.SoftDot, (0, 8, 180, 180), Theme.Amber.WithAlpha(0.5f));
        var portrait = freed.Image("portrait", null, (0, 8, 112, 112));
        var name = freed.Value("name", "", (0, -62, 150, 30), 24, Theme.Gold);
        panel.Add(new FreedBoss { Screen = screen, Shown = freed, Trophy = trophy, Portrait = portrait, Name = name });
        var button = panel.Group("finalButon").Hidden();
        var next = button.Button("continue", ("Continue", "Continuar"), (180, -78, 250, 56), screen.finalButton, Tone.Main, Icons.Next);
        next.Key = Key.Enter;
        button.KeyCap(Key.Enter, 30, -78);
        screen.panelAlert = panel;
        screen.finalButon = button;
    }

    /// <summary>Back to the main menu: the back button at the top, which Esc presses, and the main menu button below.</summary>
    private static Node WayBack(Node canvas)
    {
        var back = canvas.Group("botonVolver").Hidden();
        back.BackButton(ToMenu, -578, 318);
        back.Button("mainMenu", ("Main menu", "Menú principal"), (462, -308, 300, 60), ToMenu, Tone.Main, Icons.Home);
        return back;
    }

    private static void ToMenu() => World.Current.Scenes.Open(SceneNames.MainScene);
}
