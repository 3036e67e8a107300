namespace Ostrana.Game;

/// <summary>What the three ad components share: the service, the settings that name the ad units, and the one keyword.</summary>
internal static class AdService
{
    public static LocalAds Ads => LocalAds.Shared;

    public static GameSettings Settings => Instance<estadoApp>.Current?.Settings ?? Defaults;

    private static GameSettings Defaults { get; } = new();

    public static AdRequest Request(string unit) => new(unit, Settings.AdKeyword);

    public static void UseTestDevices() => Ads.TestDevices = [Settings.TestDevice];

    /// <summary>What follows every full-screen ad: the game's own speed and sound, unless the ad was opened from the pause.</summary>
    public static void ResumeGame()
    {
        var paused = World.Current.Scenes.All<pauseMenu>(includeInactive: true).Any(menu => menu.pausePanel.ActiveInScene);
        if (Instance<estadoApp>.Current is { } app && !paused) Time.Scale = app.scalaTiempo;
        World.Current.Audio.Paused = false;
    }
}
