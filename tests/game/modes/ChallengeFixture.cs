/*
 * Builds the small menu scene that the challenge tests run in and gives short ways to reach its
 * parts. Menu starts a playtest whose only scene comes from Build, which adds the application
 * state first and then the challenges and the reward popup. Stored prepares a data folder to pass
 * to Menu, so that a test can begin from saved challenges. The other helpers go through the
 * current manager instance, so they work only while such a game is open and follow it over a
 * restart.
 */
namespace Ostrana.Tests;

/// <summary>A menu with the application state, the challenges panel of three cards (the third pays the bonus) and the reward popup.</summary>
public static class ChallengeFixture
{
    /// <summary>
    /// A fixed time, so the day under which a set is stored is known, with hours to spare before
    /// midnight.
    /// </summary>
    public static readonly DateTime Noon = new(2026, 6, 15, 12, 0, 0);

    public static Playtest Menu(string? dataFolder = null, DateTime? now = null, Action<estadoApp>? app = null) =>
        new(new PlaytestOptions { DataFolder = dataFolder, Now = now ?? Noon, OnlyScene = scene => Build(scene, app) });

    public static dailyChallengeManager Manager => dailyChallengeManager.Instance;

    public static ChallengeCardUI Card(int k) => Manager.challengeCards[k];

    /// <summary>Writes the preferences file as if an earlier run had left it.</summary>
    public static string Stored(string challenges, string date, int playTime = 0)
    {
        // Each call makes a new folder, and the caller has to delete it.
        var folder = Directory.CreateTempSubdirectory("ostrana-").FullName;
        var entries = new Dictionary<string, object> { ["SavedChallenges"] = challenges, ["LastChallengeDate"] = date, ["SavedPlayTime"] = playTime };
        File.WriteAllText(Path.Combine(folder, "preferences.json"), System.Text.Json.JsonSerializer.Serialize(entries));
        return folder;
    }

    public static string? Preference(string key) => Preferences.Current.GetText(key);

    /// <summary>Brings the challenge on card k to its target.</summary>
    public static void Complete(int k)
    {
        var challenge = Manager.activeChallenges[k];
        // Progress goes by kind, not by card; it reaches card k alone because the drawn challenges
        // differ in kind. Adding the whole target is enough from any earlier progress.
        Manager.AdvanceChallengeByType(challenge.challengeType, challenge.targetAmount);
    }

    /// <summary>The application state, with whatever it needs to come up.</summary>
    public static void AddApp(Scene scene, Action<estadoApp>? configure = null)
    {
        var appNode = scene.Add("app");
        var state = new estadoApp { interstitailScript = appNode.Add<Interstitial>(), reprod = appNode.Add<AudioSource>() };
        // Runs before the state joins its node, so the caller's settings are in place when it
        // comes up.
        configure?.Invoke(state);
        appNode.Add(state);
    }

    public static void AddChallenges(Scene scene)
    {
        var root = scene.Add("challenges");
        var panel = root.Child("panel");
        panel.Active = false;
        var clock = root.Child("bonus clock").Add<Label>();
        clock.Node.Active = false;
        var cards = Enumerable.Range(0, 3).Select(k => Card(panel.Child($"card {k.ToText()}"), k)).ToList();
        // Added last, with the panel, clock and cards already made, because the manager gets them
        // here and looks for none itself in this setup.
        root.Add(new dailyChallengeManager { desafiosObj = panel, cronometro = clock, challengeCards = cards });

        var popup = scene.Add("popup");
        var popupPanel = popup.Child("panel");
        var text = popupPanel.Child("text").Add<Label>();
        popupPanel.Active = false;
        popup.Add(new PlayerRewardsManager { panelRecompensa = popupPanel, textoRecompensa = text });
    }

    private static void Build(Scene scene, Action<estadoApp>? configure)
    {
        AddApp(scene, configure);
        AddChallenges(scene);
    }

    /// <summary>
    /// The cards' idTarget follows their order in the list, which ties card k to challenge k.
    /// </summary>
    private static ChallengeCardUI Card(Node node, int k) => node.Add(new ChallengeCardUI
    {
        idTarget = k,
        descriptionText = node.Child("description").Add<Label>(),
        progressText = node.Child("progress").Add<Label>(),
        progressBar = node.Child("bar").Add<Image>(),
        claimButton = node.Child("claim").Add<Button>(),
        reprod = node.Add<AudioSource>(),
    });
}
