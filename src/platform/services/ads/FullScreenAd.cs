namespace Ostrana.Platform;

public enum AdKind
{
    Interstitial,
    Rewarded,
}

/// <summary>
/// A loaded ad that can be shown once. While it shows it covers the screen, holds the game and pauses its sound; a click or a
/// key closes it. A rewarded one pays once it has been watched for <see cref="RewardSeconds"/>, and nothing if closed sooner.
/// </summary>
public sealed class FullScreenAd
{
    public const float RewardSeconds = 5;

    /// <summary>Above every canvas of the game.</summary>
    private const int CoverOrder = 1_000_000;

    private readonly LocalAds service;
    private Action? reward;
    private Node? cover;
    private long shownIn;

    internal FullScreenAd(LocalAds service, AdKind kind) => (this.service, Kind) = (service, kind);

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public AdKind Kind { get; }

    public bool CanShow { get; private set; } = true;

    /// <summary>Seconds until the reward; 0 once it is paid, and for an ad that has none.</summary>
    public float SecondsLeft { get; private set; }

    public bool IsShowing => service.Showing == this;

    public void Show(Action? rewarded = null)
    {
        var error = service.Outage ?? (!CanShow ? "the ad is used up" : service.Showing is not null ? "another ad is showing" : null);
        CanShow = false;
        if (error is not null)
        {
            FailedToOpen?.Invoke(error);
            return;
        }

        reward = rewarded;
        SecondsLeft = Kind == AdKind.Rewarded ? RewardSeconds : 0;
        service.Showing = this;
        shownIn = Time.Frame;
        World.Current.Held = true;
        World.Current.Audio.Paused = true;
        cover = MakeCover();
        service.Display?.Show(this, cover);
        Opened?.Invoke();
    }

    /// <summary>Takes the cover away. The game's sound stays paused until the game lets it go on.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        service.Showing = null;
        cover?.Destroy();
        cover = null;
        World.Current.Held = false;
        Closed?.Invoke();
    }

    public void Destroy() => CanShow = false;

    private static Node MakeCover()
    {
        var card = World.Current.Scenes.Add(new Node("Ad") { Persistent = true });
        card.Add(new Canvas { Order = CoverOrder });
        card.Add(new Image { Size = Screen.Size, Color = Color.Black.WithAlpha(0.9f), Blocks = true });
        return card;
    }

    internal void Watch(float seconds)
    {
        // The press that asked for the ad must not close it.
        if (Time.Frame > shownIn && (Input.PointerPressed || Input.AnyKeyPressed))
        {
            Close();
            return;
        }

        if (SecondsLeft == 0) return;
        SecondsLeft = Math.Max(SecondsLeft - seconds, 0);
        if (SecondsLeft == 0) reward?.Invoke();
    }
}
