namespace Ostrana.Game;

/// <summary>The full-screen ad offered between scenes. The application state decides when it is due.</summary>
public sealed class Interstitial : Component
{
    /// <summary>Left empty, the one of the settings file.</summary>
    public string _adUnitId = "";

    private FullScreenAd? interstitialAd;

    /// <summary>Starts the service and asks for the first ad ahead of need.</summary>
    public void Startdsd() => AdService.Ads.Initialize(LoadInterstitialAd);

    public void testUseractive() => AdService.UseTestDevices();

    /// <summary>Shows the ad that is held; without one it asks for the next, and this chance is lost.</summary>
    public void ShowAd()
    {
        if (interstitialAd is { CanShow: true } ad)
        {
            ad.Show();
            return;
        }

        LoadInterstitialAd();
        Log.Warning("Interstitial ad is not ready yet.");
    }

    public void LoadInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        AdService.Ads.Load(AdKind.Interstitial, AdService.Request(_adUnitId), (ad, error) =>
        {
            if (ad is null)
            {
                Log.Warning($"interstitial ad failed to load an ad with error : {error}");
                return;
            }

            interstitialAd = ad;
            ad.Opened += () => Instance<specialLoadingScript>.Current?.abrirObjeto();
            ad.Closed += () =>
            {
                World.Audio.Paused = false;
                LoadInterstitialAd();
            };
            ad.FailedToOpen += problem =>
            {
                Log.Warning($"Interstitial ad failed to open full screen content with error : {problem}");
                LoadInterstitialAd();
            };
        });
    }

    protected override void OnCreate()
    {
        if (_adUnitId.Length == 0) _adUnitId = AdService.Settings.InterstitialAdUnit;
    }
}
