namespace Ostrana.Content;

/// <summary>
/// What the versus tutorial lays over the fight: the lesson panel with its title, instruction, button and keys, the
/// running count, the ki meter of the ki lesson, the cleared banner and the earn-a-life notice.
/// </summary>
public static class TutorialOverlay
{
    public const int Order = 10;

    private const float Width = 780, Height = 210;

    /// <summary>Below the fight's meters and above the fighters' heads.</summary>
    private const float PanelY = 124;

    private static readonly Phrase EarnLifeCaption = ("Earn a life", "Gana una vida");

    /// <summary>
    /// Adds the overlay and its tutorial. The fight's own parts that the lessons reveal are given with <see cref="UseFight"/>.
    /// </summary>
    public static tutorialVs Build(Scene scene)
    {
        var overlay = scene.Canvas("tutorial", Order);
        var tutorial = new tutorialVs
        {
            btnImgs = LessonPictures.All,
            reproductor = overlay.Add(new AudioSource()),
            clips = [Sounds.Cheer, Announcer.Nice, Announcer.Awesome],
        };

        var panel = overlay.Group("MainPanel", 0, PanelY).SlidesIn(0, 40);
        var plate = panel.Panel("plate", (0, 0, Width, Height), Theme.Cyan);
        var title = panel.Text(("- tutorial -", "- tutorial -"), (0, 68, Width - 80, 46), 34, Theme.Gold);
        // The lessons write the instruction in the player's language, but for the first one's in English, which is this.
        var instruction = panel.Value("instruction", "To jump, press the button with the following icon:", (0, 20, Width - 80, 56), 22, Theme.Body with { Bold = true });
        var count = panel.Value("count", "", (100, -52, 180, 44), 26, Theme.Ice, TextAlign.Right);
        var welcome = panel.Text(
            ("Welcome! This fight teaches you the controls, one at a time. Your rival will not hit back.",
             "¡Bienvenido! Este combate te enseña los controles, uno a uno. Tu rival no te atacará."),
            (0, -4, Width - 80, 96), 24, Theme.Body);
        Image[] places = [panel.Image("icon place 1", null, (-250, -50, 80, 80)), panel.Image("icon place 2", null, (-250, -50, 80, 80))];
        var keys = LessonKeys.Build(panel.Group("keys", -70, -52), tutorial);
        Image[] earnLives = [panel.Image("earn a life", LessonPictures.EarnLife(EarnLifeCaption, Language.English), (0, -50, 300, 84)),
            panel.Image("gana una vida", LessonPictures.EarnLife(EarnLifeCaption, Language.Spanish), (0, -50, 300, 84))];
        foreach (var picture in earnLives) picture.Node.Active = false;

        var ok = overlay.Group("btnOk", 296, PanelY - 52).Hidden().SlidesIn(0, -20);
        ok.Button("ok", ("OK", "OK"), (0, 0, 160, 54), tutorial.accionesBtn, Tone.Main, Icons.Check);

        var (cleared, result) = Cleared(overlay);
        var (kiBackground, kiBar) = KiMeter(overlay);
        (tutorial.MainPanel, tutorial.btnOk, tutorial.panelCleared, tutorial.kiBackground, tutorial.kiBar) = (panel, ok, cleared, kiBackground, kiBar);
        tutorial.textos = [title, instruction, count, welcome, result];
        tutorial.panelImgs = [plate];
        tutorial.btnImgToShow = [.. places, .. earnLives];
        overlay.Add(tutorial);
        overlay.Add(keys);
        PausesOnEscape(overlay);
        return tutorial;
    }

    /// <summary>
    /// Lets Esc pause while a lesson has put the fight's controls away, pause button and all, so that there is always a
    /// way out of the lessons. The controls come back as they were when the game resumes.
    /// </summary>
    public static void PausesOnEscape(Node overlay)
    {
        var pauser = new LessonPause();
        var key = overlay.Group("pause key", 0, -340).With(pauser);
        key.Add(new Button { Key = Key.Escape, Size = new Vector2(4, 4), Focusable = false, Clicked = pauser.Pause });
    }

    /// <summary>
    /// Gives the tutorial the fight's parts: what hides as it starts, the on-screen controls, the stick and its base,
    /// and the buttons that the lessons reveal, in the lessons' order: jump, attack, special, ki, blast, beam, spear.
    /// </summary>
    public static void UseFight(this tutorialVs tutorial, Node begin, Node controls, Node stick, Node stickBase, params Node[] buttons) =>
        (tutorial.beginObj, tutorial.controls, tutorial.stick, tutorial.fondpStick, tutorial.botones) = (begin, controls, stick, stickBase, buttons);

    private static (Node Banner, Label Result) Cleared(Node overlay)
    {
        var banner = overlay.Group("panelCleared", 0, 150).Hidden().SlidesIn(0, 40);
        banner.Image("band", Plates.Flat(720, 120), (0, 0, 720, 120), Theme.Ink.WithAlpha(0.66f));
        banner.Icon(Icons.Star, -250, 10, 56, Theme.Amber);
        banner.Icon(Icons.Star, 250, 10, 56, Theme.Amber);
        banner.Text(("Cleared!", "¡Superado!"), (0, 14, 420, 80), 64, Theme.Gold).Node.Add(new Throb { Amount = 0.05f });
        var result = banner.Value("result", "", (0, -42, 400, 40), 28, Theme.Ice);
        return (banner, result);
    }

    /// <summary>A copy of the ki meter that fills from its left as the fight's does.</summary>
    private static (Node Background, Node Bar) KiMeter(Node overlay)
    {
        const float Long = 420;
        var meter = overlay.Group("kiBackground", 0, 10).Hidden();
        meter.Image("well", Plates.Flat(Long + 60, 46), (0, 0, Long + 60, 46), Theme.Ink.WithAlpha(0.8f));
        meter.Icon(Icons.Ki, -(Long / 2) - 6, 0, 30, Theme.Cyan);
        var bar = meter.Group("kiBar", (-Long / 2) + 16, 0);
        bar.Image("fill", Plates.Bar(Long - 20, 16 / 0.6f, Theme.Cyan), ((Long - 20) / 2, 0, Long - 20, 16 / 0.6f));
        bar.LocalScale = new Vector3(0, 0.6f, 1);
        return (meter, bar);
    }
}

/// <summary>Pauses the fight from the tutorial's Esc, and gives the fight's controls back as they were on resuming.</summary>
public sealed class LessonPause : Component
{
    private pauseMenu? menu;
    private bool? controlsWere;

    public void Pause()
    {
        menu ??= World.Scenes.All<pauseMenu>(includeInactive: true).FirstOrDefault();
        if (menu is null || Time.Scale == 0) return;
        controlsWere = menu.controls.Active;
        menu.Pause();
    }

    protected override void OnFrame()
    {
        if (controlsWere is not { } were || Time.Scale == 0) return;
        menu!.controls.Active = were;
        controlsWere = null;
    }
}
