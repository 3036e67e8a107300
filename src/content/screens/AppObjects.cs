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
        var announcer = Voice(app.Child("announcer"));
        app.Add(new estadoApp
        {
            reprod = app.Add(new AudioSource()),
            interstitailScript = app.Child("interstitial").Add(new Interstitial()),
            announcerScript = announcer,
        });
        app.Child("random rivals").Add(new randomEnemies());
        app.Child("rival looks").Add<RivalWardrobe>();
        scene.Add("videoReward").Add(new videoReward());
        LoadingOverlay.Build(scene);
        AdCards.Install();
    }

    /// <summary>The announcer with its words, speaking from its own source on the node.</summary>
    public static announcer Voice(Node node) => node.Add(new announcer
    {
        nice = Announcer.Nice,
        awesome = Announcer.Awesome,
        flawles = Announcer.Flawless,
        perfection = Announcer.Perfection,
        godlike = Announcer.Godlike,
        ko = Announcer.KnockOut,
        winner = Announcer.Winner,
        reproductor = node.Add(new AudioSource()),
    });
}
