namespace Ostrana.Platform;

public enum BannerPlace
{
    Top,
    Centre,
    Bottom,
    BottomFullWidth,
    BottomRight,
}

/// <summary>A strip of the screen that shows an ad from its load until it is destroyed.</summary>
public sealed class BannerView(LocalAds service, BannerPlace place)
{
    private bool destroyed;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public BannerPlace Place => place;

    public void Load(AdRequest request) => service.Answer(request, error =>
    {
        if (destroyed) return;
        if (error is not null)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        service.Display?.Show(this);
        Loaded?.Invoke();
    });

    public void Destroy()
    {
        destroyed = true;
        service.Display?.Hide(this);
    }
}
