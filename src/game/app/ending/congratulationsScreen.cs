namespace Ostrana.Game;

/// <summary>
/// The story's end and the gallery of its figures. Opened after the last boss it is the ending: its theme, then its message
/// and the count of figures won. Opened any other time it is the gallery, which announces the hard mode once all five are won.
/// </summary>
public sealed class congratulationsScreen : Component
{
    public Node panelAlert = null!;
    public Node panelAlertNewMode = null!;
    public Node BotnOk = null!;
    public Node BotnOk2 = null!;
    public Node btnVolver = null!;
    public AudioClip? mainSong, staySong, galerySong;

    /// <summary>Seconds before the ending's panel, and before each panel's button.</summary>
    public float tiempoAlert = 4;
    public float timeOk = 5;

    /// <summary>This visit is the ending.</summary>
    public bool finalScreen;

    /// <summary>The figures answer touches.</summary>
    public bool tocar = true;
    public Label? txtTitle, txtMainText;
    public string galleryTitle = "The Ostrana gallery", galleryTitleEs = "La galería de Ostrana";

    /// <summary>Presses of the ending's button so far.</summary>
    public int veces;
    public int ilustrations;
    public AudioSource? audioS;

    public static congratulationsScreen? congra => Instance<congratulationsScreen>.Current;

    private static estadoApp App => estadoApp.estApp;

    public void finalButtonFunction()
    {
        if (veces != 0)
        {
            App.LoadLevel(SceneNames.MainScene);
            return;
        }

        sumaIlustrations();
        panelAlert.Active = false;
        txtMainText?.Text = App.idioma == Language.English
            ? $"you have unlocked {ilustrations} of 5 special ostrana illustrations. \n Remember that you can play any stage whenever you want."
            : $"has desbloqueado {ilustrations} de 5 ilustraciones especiales de the ostrana. \n\n recuerda que puedes jugar cualquier etapa cuando quieras.";
        panelAlert.Active = true;
        veces = 1;
    }

    public void cerrarPanel()
    {
        panelAlert.Active = panelAlertNewMode.Active = false;
        btnVolver.Active = tocar = true;
    }

    public void sumaIlustrations() => ilustrations += App.StoryFiguresUnlocked;

    protected override void OnCreate()
    {
        Instance<congratulationsScreen>.Current = this;
        finalScreen |= App.TakeEnding();
    }

    protected override void OnStart()
    {
        audioS = Node.Get<AudioSource>();
        if (finalScreen) BeginEnding();
        else OpenGallery();
    }

    private void BeginEnding()
    {
        btnVolver.Active = false;
        Play(mainSong, loop: false);
        After(mainSong?.Length ?? 0, changeMusic);
        After(tiempoAlert, activarPanel);
    }

    private void OpenGallery()
    {
        btnVolver.Active = true;
        if (!App.hardMode && App.StoryFiguresUnlocked == estadoApp.StoryFigureCount)
        {
            (App.hardMode, tocar, btnVolver.Active) = (true, false, false);
            After(3, activarPan);
            App.GuardarIlustraciones();
        }

        Play(galerySong, loop: true);
        if (App.idioma is Language.English or Language.Spanish) txtTitle?.Text = Language.Pick(galleryTitle, galleryTitleEs);
    }

    private void changeMusic() => Play(staySong, loop: true);

    private void activarPanel()
    {
        panelAlert.Active = true;
        After(timeOk, activarOk);
    }

    private void activarOk() => BotnOk.Active = true;

    private void activarPan()
    {
        panelAlertNewMode.Active = true;
        App.hardMode = true;
        After(timeOk, activarOk2);
    }

    private void activarOk2() => BotnOk2.Active = true;

    private void Play(AudioClip? song, bool loop)
    {
        if (audioS is null || song is null) return;
        (audioS.Clip, audioS.Loop) = (song, loop);
        audioS.Play();
    }
}
