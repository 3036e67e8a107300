namespace Ostrana.Game;

/// <summary>The rewarded ad: an extra life, a continue or extra points for watching it through. It lives across scenes.</summary>
public sealed partial class videoReward : Component
{
    public const int ExtraLife = 0;
    public const int Continue = 1;
    public const int ExtraPoints = 2;

    /// <summary>Above this many lives no ad is loaded.</summary>
    private const int LivesCeiling = 400;

    /// <summary>Set by the fight HUD when it starts; while false nothing is loaded.</summary>
    public bool permitirCargarVideo;

    // The widgets of the scene that offers the ad, handed over by the fight HUD and the results screen.
    public Label? texto, txtBoton;
    public Button? btnMostrar;
    public int veces;

    /// <summary>1 when the show button's label follows the button's state.</summary>
    public int id;
    public Button? btnContinuar;
    public Label? textoContinuar;
    public desactivarImgsBotones? scriptHideImgBotonContinuar;

    /// <summary>What the next reward grants: <see cref="ExtraLife"/>, <see cref="Continue"/> or <see cref="ExtraPoints"/>.</summary>
    public int idContinuar;
    public Image? rewardImg;
    public bool xtraLightAdignada;
    public bool videoListoToShow;
    public bool firstTime;

    /// <summary>Left empty, the one of the settings file.</summary>
    public string _adUnitId = "";

    private FullScreenAd? rewardedAd;

    public static videoReward rewarVideo => Instance<videoReward>.Required;

    public bool videoCargado() => rewardedAd is not null;

    /// <summary>Asks for an ad, or with one ready lights the buttons that offer it.</summary>
    public void cargarVideos()
    {
        if (estadoApp.estApp.vidas > LivesCeiling)
        {
            permitirCargarVideo = false;
            return;
        }

        if (!permitirCargarVideo) return;
        if (!videoListoToShow)
        {
            LoadRewardedAd();
            return;
        }

        btnMostrar?.Interactable = true;
        textoColor(Color.White);
        continuarVideoVida();
        After(1, confirmarWhiteColor);
    }

    public void ComenzarCarga()
    {
        btnMostrar?.Interactable = false;
        textoColor(Color.Black);
        cargarVideos();
    }

    public void cargarVideosBackUp()
    {
        if (estadoApp.estApp.vidas > 4) permitirCargarVideo = false;
    }

    public void LoadRewardedAd()
    {
        desactivarBotones();
        rewardedAd?.Destroy();
        rewardedAd = null;
        AdService.Ads.Load(AdKind.Rewarded, AdService.Request(_adUnitId), Loaded);
    }

    protected override void OnCreate()
    {
        if (!Instance<videoReward>.KeepFirst(this)) return;
        if (_adUnitId.Length == 0) _adUnitId = AdService.Settings.RewardedAdUnit;
    }

    protected override void OnStart()
    {
        AdService.Ads.Initialize(static () => { });
        AdService.UseTestDevices();
        if (!firstTime && !videoListoToShow) After(0.3f, cargarRew);
    }

    private void cargarRew()
    {
        LoadRewardedAd();
        firstTime = true;
    }

    private void Loaded(FullScreenAd? ad, string? error)
    {
        if (ad is null)
        {
            Log.Warning($"Rewarded ad failed to load an ad with error : {error}");
            return;
        }

        rewardedAd = ad;
        ad.Opened += Opened;
        ad.Closed += Closed;
        ad.FailedToOpen += FailedToOpen;
        videoListoToShow = true;
        if (btnMostrar is not null)
        {
            btnMostrar.Interactable = true;
            textoColor(Color.White);
            After(1, confirmarWhiteColor);
        }

        continuarVideoVida();
    }
}
