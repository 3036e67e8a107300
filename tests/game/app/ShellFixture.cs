namespace Ostrana.Tests;

/// <summary>Scenes of the application shell: the state with its interstitial, the rewarded ad, and whatever a test adds.</summary>
public static class ShellFixture
{
    public static estadoApp App => estadoApp.estApp;

    public static LocalAds Ads => LocalAds.Shared;

    public static Playtest Scene(Action<Scene> build, string? dataFolder = null, long seed = 1) =>
        new(new PlaytestOptions { DataFolder = dataFolder, Seed = seed, OnlyScene = scene => Build(scene, build) });

    /// <summary>The application state, its interstitial and the rewarded ad on one object, as the first scene has them.</summary>
    public static void AddApp(Scene scene)
    {
        var appNode = scene.Add("app");
        appNode.Add(new estadoApp { interstitailScript = appNode.Add<Interstitial>(), reprod = appNode.Add<AudioSource>() });
        appNode.Add<videoReward>();
    }

    public static Node[] Nodes(Node parent, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(k => parent.Child($"{name} {k.ToText()}"))];

    public static Image[] Images(Node parent, string name, int count) => [.. Nodes(parent, name, count).Select(node => node.Add<Image>())];

    private static void Build(Scene scene, Action<Scene> build)
    {
        AddApp(scene);
        build(scene);
    }
}
