namespace Ostrana.Platform;

/// <summary>What a load asks for.</summary>
public sealed record AdRequest(string Unit, string Keyword);

/// <summary>Paints the ads. The game's content supplies it; without one an ad is a plain cover and a banner shows nothing.</summary>
public interface IAdDisplay
{
    /// <summary>Fills the card of a full-screen ad; the card goes when the ad closes.</summary>
    void Show(FullScreenAd ad, Node card);

    void Show(BannerView banner);

    void Hide(BannerView banner);
}

/// <summary>An ad service with no network: its ads are the game's own cards. Its answers come in a later frame.</summary>
public sealed class LocalAds : Component
{
    private readonly Queue<Action> answers = [];

    public static LocalAds Shared => Instance<LocalAds>.Current ??=
        World.Scenes.Add(new Node("Local Ads") { Persistent = true }).Add<LocalAds>();

    public IAdDisplay? Display { get; set; }

    public IReadOnlyList<string> TestDevices { get; set; } = [];

    /// <summary>While set, every load and every show fails for this reason, as they do on a device that is offline.</summary>
    public string? Outage { get; set; }

    /// <summary>The ad that covers the screen and holds the game, if any.</summary>
    public FullScreenAd? Showing { get; internal set; }

    public void Initialize(Action done) => answers.Enqueue(done);

    /// <summary>Answers with the ad, or with the reason why there is none.</summary>
    public void Load(AdKind kind, AdRequest request, Action<FullScreenAd?, string?> done) =>
        Answer(request, error => done(error is null ? new FullScreenAd(this, kind) : null, error));

    internal void Answer(AdRequest request, Action<string?> done) =>
        answers.Enqueue(() => done(Outage ?? (string.IsNullOrWhiteSpace(request.Unit) ? "no ad unit is set" : null)));

    protected internal override void OnFrame()
    {
        for (var due = answers.Count; due > 0; due--) answers.Dequeue()();
        Showing?.Watch(Time.RealDelta);
    }
}
