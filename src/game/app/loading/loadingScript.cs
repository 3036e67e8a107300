namespace Ostrana.Game;

/// <summary>The loading screen: it may ask for a rating, shows the fighters' poses, applies the interstitial rule and opens the next scene.</summary>
public sealed partial class loadingScript : Component
{
    /// <summary>Loads counted before the rate prompt shows.</summary>
    private const int LoadsBeforeRate = 8;

    /// <summary>The entry of <see cref="probabilidadesAd"/> that opens a versus fight without the interstitial.</summary>
    private const int WithoutAd = 1;

    /// <summary>Seconds of presentation before the load starts.</summary>
    public float timeToLoad = 4;
    public bool vs;

    /// <summary>The versus presentation, with its animator.</summary>
    public Node presentacion = null!;
    public Node loadingText = null!;
    public Node ImageToDisable = null!, windoeToRate = null!;
    public Label cloneBattleTittle = null!;
    public Node? panelFlight;

    /// <summary>The rival's picture on the presentation.</summary>
    public Image? sprite2;

    /// <summary>Opens the store page with its RateUs.</summary>
    public Component? rateScript;

    /// <summary>The draw of a versus load: 0 with the interstitial rule, 1 without it. Repeat an entry to weight it.</summary>
    [AtLeast(1)]
    public int[] probabilidadesAd = [0];
    public Node[] namePlayers = [], sombras = [];
    public Animator? animaro;
    public Node warrior1 = null!, warrior2 = null!, warrior1Tag = null!, warrior2Tag = null!;
    public SpriteRenderer ligh1 = null!, light2 = null!;
    public float alphaV;

    /// <summary>The versus caption, then the survival one.</summary>
    [AtLeast(2)]
    public Node[] textosObjs = [];
    public outfit[] personajesCreated = [];

    [AtLeast(1)]
    public int[] idRandomPoses = [.. PersonajeId.StandInPoses];

    public static loadingScript loadingScp => Instance<loadingScript>.Required;

    private static estadoApp App => estadoApp.estApp;

    private static bool IsVersusLoad => App.levelToLoad is SceneNames.BossFightingStage or SceneNames.BversusFightScene or SceneNames.BversusFightSceneOnline;

    protected override void OnCreate() => Instance<loadingScript>.Current = this;

    protected override void OnStart()
    {
        vs = false;
        App.volar = !App.denyFly || App.tutoVs;
        if (RateIsDue())
        {
            ShowRatePrompt();
            return;
        }

        Present();
        if (!vs)
        {
            animaro?.Speed = 0;
            cargar();
        }

        if (Instance<videoReward>.Current is { } reward) (reward.texto, reward.txtBoton, reward.btnMostrar) = (null, null, null);
        if (App.idModoDeJuego is GameMode.Tower or GameMode.Tournament && !App.tutoVs)
        {
            crearWarriorsVs();
            After(1.2f, cargarLightsFun);
            panelFlight?.Active = true;
        }

        if (App.idModoDeJuego == GameMode.Survival) ShowSurvivalCaption();
        GC.Collect();
    }

    private static bool RateIsDue()
    {
        if (App.idRate is not (0 or 1)) return false;
        App.vecesToRate++;
        if (App.vecesToRate <= LoadsBeforeRate || App.idModoDeJuego == GameMode.Tournament) return false;
        if (App.idRate == 0) return true;
        if (App.rate2) return false;
        App.vecesToRate = 0;
        return true;
    }

    private void ShowSurvivalCaption()
    {
        if (App.tutoVs && textosObjs[1].GetInChildren<Label>(includeInactive: true) is { } caption) caption.Text = "tutorial";
        textosObjs[0].Active = false;
        textosObjs[1].Active = true;
        ligh1.Enabled = light2.Enabled = false;
    }
}
