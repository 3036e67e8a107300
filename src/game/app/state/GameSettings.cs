namespace Ostrana.Game;

/// <summary>What the settings file shipped with the game holds. The values here stand in when it is missing or broken.</summary>
public sealed record GameSettings
{
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "settings.json");

    public string BannerAdUnit { get; set; } = "local/banner";

    public string InterstitialAdUnit { get; set; } = "local/interstitial";

    public string RewardedAdUnit { get; set; } = "local/rewarded";

    public string TestDevice { get; set; } = "desktop";

    public string AdKeyword { get; set; } = "fighting";

    public PageLinks Store { get; set; } = new();

    public PageLinks Facebook { get; set; } = new();

    public PageLinks Instagram { get; set; } = new();

    public PageLinks Twitter { get; set; } = new();

    public string GalleryTitleEnglish { get; set; } = "heroes of ostrana";

    public string GalleryTitleSpanish { get; set; } = "héroes de ostrana";
}

/// <summary>The two ways to a page: in its own app, and on the web.</summary>
public sealed record PageLinks
{
    public string App { get; set; } = "";

    public string Web { get; set; } = "";

    /// <summary>The app link when that can be opened, else the web link.</summary>
    public string Best() => Links.CanOpen(App) ? App : Web;
}
