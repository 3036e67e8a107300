namespace Ostrana.Game;

/// <summary>The versus tutorial: fifteen lessons against a passive rival, each counted from what the player's fighter does.</summary>
public sealed partial class tutorialVs : Component
{
    private const float OkDelay = 3;
    private const float NextPanelDelay = 0.7f;
    private const float ExerciseAlpha = 0.35f;
    private const int Welcome = 0;
    private const int EarnLives = 32;

    public Node beginObj = null!, btnOk = null!, MainPanel = null!, controls = null!;
    public Node kiBackground = null!, kiBar = null!, panelCleared = null!, stick = null!, fondpStick = null!;

    /// <summary>The exercise being counted, 0 to 14; 15 once all are done.</summary>
    public int idAction;

    /// <summary>The lesson step: 0 welcome, odd a lesson's panel, the even after it its exercise, 31 success, 32 the earn-lives notice.</summary>
    public int idAccionBtn;

    /// <summary>The count of the exercise under way.</summary>
    public int timesToPass;

    /// <summary>Title, instruction, running count, welcome text and result line.</summary>
    [AtLeast(5)]
    public Label[] textos = [];

    /// <summary>The word in front of counts.</summary>
    public string veces = "times";
    public Node[] botones = [];
    [AtLeast(1)]
    public Image[] panelImgs = [];

    /// <summary>The panel's two icon places, then the English and the Spanish earn-lives picture.</summary>
    [AtLeast(4)]
    public Image[] btnImgToShow = [];
    public Picture[] btnImgs = [];

    /// <summary>A clip or flag that has already been counted.</summary>
    public bool variableAtck1, variableAtck2;
    public AudioSource reproductor = null!;
    [AtLeast(1)]
    public AudioClip[] clips = [];
    public bool iniciar, anuncios, final;

    /// <summary>x and y of each fighter's tutorial teleport spot, then its facing in degrees.</summary>
    public float[] posTeleportW1 = [0, 0, 0], posTeleportW2 = [0, 0, 0];

    public static tutorialVs? tuto => Instance<tutorialVs>.Current;

    public void accionesBtn()
    {
        if (final)
        {
            World.Scenes.Open(SceneNames.MainScene);
        }
        else if (anuncios)
        {
            MainPanel.Active = controls.Active = false;
            idAccionBtn = EarnLives;
            After(2, activarPanel);
        }
        else if (idAccionBtn == Welcome)
        {
            MainPanel.Active = btnOk.Active = false;
            idAccionBtn = 1;
            PutRivalInTutorial();
            After(NextPanelDelay, activarPanel);
        }
        else
        {
            panelImgs[0].Color = panelImgs[0].Color.WithAlpha(ExerciseAlpha);
            iniciar = true;
            controls.Active = true;
            btnOk.Active = false;
            idAccionBtn++;
            After(NextPanelDelay, activarPanel);
        }
    }

    /// <summary>Shows the OK button and lets both fighters move.</summary>
    public void activarBtnOk()
    {
        btnOk.Active = true;
        Instance<warrior>.Current?.salud.muerto = false;
        if (Instance<player2Manipulator>.Current is { } rival) rival.warior.salud.muerto = false;
    }

    public void activarPanel() => acciones();

    public void btnImagenes(bool show)
    {
        foreach (var image in btnImgToShow) image.Node.Active = show;
    }

    public void cleared()
    {
        MainPanel.Active = false;
        reproductor.Play(Dice.Looks.Pick(clips));
        controls.Active = false;
        panelCleared.Active = true;
    }

    protected override void OnCreate()
    {
        Instance<tutorialVs>.Current = this;
        beginObj.Active = false;
        textos[1].Node.Active = textos[2].Node.Active = false;
        textos[3].Node.Active = true;
    }

    protected override void OnStart()
    {
        estadoApp.estApp.tutoVs = false;
        if (Instance<healthBar>.Current is { } hud)
        {
            hud.StopClock();
            hud.cronometro.Text = "--:--:--";
        }

        controls.Active = false;
        if (Instance<estadoApp>.Current?.idioma == Language.Spanish) veces = "veces";
        After(OkDelay, activarBtnOk);
        btnImagenes(false);
        foreach (var button in botones) button.Active = false;
    }

    private static void PutRivalInTutorial()
    {
        if (Instance<player2Manipulator>.Current is not { } rival) return;
        rival.idtuto = rival.painScript.idTuto = rival.p2Script.idTuto = 1;
    }
}
