namespace Ostrana.Content;

/// <summary>The objects that the first scene makes and that live for the whole run: the state, the tower run, the registry and the ads.</summary>
public static class AppObjects
{
    /// <summary>Adds them; a later scene's copies remove themselves, so every scene that starts a run may hold them.</summary>
    public static void Build(Scene scene)
    {
        // The run must be there before the state loads the unlocks, which join its pool.
        TowerRun.Build(scene);
        Registry.Build(scene);
        var app = scene.Add("estadoApp");
        var voice = app.Child("announcer");
        var announcer = voice.Add(new announcer
        {
            nice = Announcer.Nice,
            awesome = Announcer.Awesome,
            flawles = Announcer.Flawless,
            perfection = Announcer.Perfection,
            godlike = Announcer.Godlike,
            ko = Announcer.KnockOut,
            winner = Announcer.Winner,
            reproductor = voice.Add(new AudioSource()),
        });
        app.Add(new estadoApp
        {
            reprod = app.Add(new AudioSource()),
            interstitailScript = app.Child("interstitial").Add(new Interstitial()),
            announcerScript = announcer,
        });
        scene.Add("videoReward").Add(new videoReward());
        DailyChallenges(scene);
        LoadingOverlay.Build(scene);
        AdCards.Install();
    }

    /// <summary>
    /// The day's challenges, which every won fight advances. Their cards and bonus clock are not drawn yet: the panel
    /// stays empty and the clock hidden, but the fights find the challenges that they advance.
    /// </summary>
    private static void DailyChallenges(Scene scene)
    {
        var root = scene.Canvas("dailyChallengeManager", order: 400);
        var panel = root.Group("panel").Hidden();
        var clock = root.Value("bonus clock", "", (0, 300, 200, 40), 28, Theme.Gold);
        clock.Node.Active = false;
        root.Add(new dailyChallengeManager { desafiosObj = panel, cronometro = clock });
    }
}
