namespace Ostrana.Platform;

public enum AdKind
{
    Interstitial,
    Rewarded,
}

/// <summary>A loaded ad that can be shown once. The game stands still while it shows.</summary>
public sealed class FullScreenAd
{
    /// <summary>How long a rewarded ad must be watched before it pays.</summary>
    public const float RewardSeconds = 5;

    private readonly LocalAds service;
    private Action? reward;

    internal FullScreenAd(LocalAds service, AdKind kind) => (this.service, Kind) = (service, kind);

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public AdKind Kind { get; }

    public bool CanShow { get; private set; } = true;

    /// <summary>Seconds until the reward; 0 once it is paid, and for an ad that has none.</summary>
    public float SecondsLeft { get; private set; }

    public void Show(Action? rewarded = null)
    {
        var error = !CanShow ? "the ad is used up" : service.Showing is not null ? "another ad is showing" : null;
        CanShow = false;
        if (error is not null || service.Display is null)
        {
            FailedToOpen?.Invoke(error ?? "there is nothing to show it on");
            return;
        }

        reward = rewarded;
        SecondsLeft = Kind == AdKind.Rewarded ? RewardSeconds : 0;
        service.Showing = this;
        World.Current.Held = true;
        service.Display.Show(this);
        Opened?.Invoke();
    }

    public void Close()
    {
        if (service.Showing != this) return;
        service.Showing = null;
        World.Current.Held = false;
        Closed?.Invoke();
    }

    public void Destroy() => CanShow = false;

    internal void Watch(float seconds)
    {
        if (SecondsLeft == 0) return;
        SecondsLeft = Math.Max(SecondsLeft - seconds, 0);
        if (SecondsLeft == 0) reward?.Invoke();
    }
}
