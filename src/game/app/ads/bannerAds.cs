namespace Ostrana.Game;

/// <summary>The banner ad, up while its object is shown: the pause menu and the results screen show it.</summary>
public sealed class bannerAds : Component
{
    /// <summary>0 top, 1 centre, 2 bottom, 3 bottom at the full width, 4 bottom right; any other value shows none.</summary>
    public int idTipoBanner;

    /// <summary>Left empty, the one of the settings file.</summary>
    public string _adUnitId = "";

    private BannerView? _bannerView;

    public void CreateBannerView()
    {
        DestroyAd();
        BannerPlace? place = idTipoBanner switch
        {
            0 => BannerPlace.Top,
            1 => BannerPlace.Centre,
            2 => BannerPlace.Bottom,
            3 => BannerPlace.BottomFullWidth,
            4 => BannerPlace.BottomRight,
            _ => null,
        };
        if (place is { } where) _bannerView = new BannerView(AdService.Ads, where);
    }

    public void LoadAd()
    {
        if (_bannerView is null) CreateBannerView();
        if (_bannerView is not { } view) return;
        view.Loaded += () => Log.Info("Banner view loaded an ad with response.");
        view.LoadFailed += error => Log.Warning($"Banner view failed to load an ad with error : {error}");
        view.Load(AdService.Request(_adUnitId));
    }

    public void DestroyAd()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    protected override void OnCreate()
    {
        if (_adUnitId.Length == 0) _adUnitId = AdService.Settings.BannerAdUnit;
    }

    // An answer that comes after the object was hidden would leave a banner up over a running fight.
    protected override void OnEnable() => AdService.Ads.Initialize(() =>
    {
        if (IsRunning) LoadAd();
    });

    protected override void OnDisable() => DestroyAd();
}
