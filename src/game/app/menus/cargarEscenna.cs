namespace Ostrana.Game;

/// <summary>The menus' scene changes and panels: the language choice, the mode, difficulty and tutorial choices, retry and quit.</summary>
public sealed partial class cargarEscenna : Component
{
    /// <summary>The fight or stage scene that <see cref="cargarEscs"/> hands to the loading screen.</summary>
    public string loadScene = "";

    /// <summary>The Spanish for "hard mode".</summary>
    public string textoModoDificil = "";
    public Label? maxScore;

    /// <summary>This instance's scene changes are off: they stop after the tutorial gates.</summary>
    public bool noListo;

    /// <summary>Draw the interstitial's threshold, restore the time scale and set the frame rate when the scene starts.</summary>
    public bool asignarVeces, mainScene, permitirFrames;
    public AudioSource? sonidoOff;

    /// <summary>The mode panel, with the best survival score.</summary>
    public Node? objeto;
    public Node? panelAlertTuto, MainPanel, idiomaPanel, selectDificultPanel, PanelCredits, panelnewFunctions;
    public Label? txrDificultMode;

    /// <summary>The English button, the Spanish button, and the marker on the current language's.</summary>
    public Node[] idiomaCosas = [];

    /// <summary>Panels opened and closed by index.</summary>
    public Node[] objetos = [];

    private string sceneName = "";
    private AudioSource? sonido;

    private static estadoApp App => estadoApp.estApp;

    /// <summary>
    /// Choosing a mode ends any tag battle chosen before it, and the generated rivals of a tower left before its climb began;
    /// the tag battle's own button chooses its mode first, and the towers' screen offers generated rivals again.
    /// </summary>
    public void modoDejuego(int idModoJuego) => (App.idModoDeJuego, App.tagBattle, App.randomEnemyCretor) = (idModoJuego, false, false);

    public void dificultadDejuego(int idDificultadJuego) => App.dificultHardMode = idDificultadJuego;

    public void activarTagBattle() => App.tagBattle = true;

    public void arcadeParametros() => arcadeMode.arcade.resetearValores();

    public void abrirPaneles(int id) => objetos[id].Active = true;

    public void cerrarObjeto() => objeto?.Active = false;

    public void cerrarObjetos()
    {
        foreach (var panel in objetos) panel.Active = false;
    }

    public void abrirCerrarCredits(int id)
    {
        if (id is 0 or 1) PanelCredits?.Active = id == 0;
    }

    public void openChallengePanel() => Instance<dailyChallengeManager>.Current?.desafiosObj.Active = true;

    public void leaderBoard() => App.ShowLeaderboard();

    public void logros() => App.ShowAchivement();

    public void towerleaderBoard(int id) => App.ShowTowerLeaderboard(id);

    public void cerrarGame() => World.Quit();

    protected override void OnStart()
    {
        sonido = Node.Get<AudioSource>();
        if (App.idiomaSelect) MarkLanguage();
        else AskLanguage();

        if (asignarVeces) App.timesToStop = Dice.Range(3, 5);
        if (permitirFrames) World.Graphics.TargetFrameRate = Time.FramesPerSecond;
        if (mainScene) Time.Scale = App.scalaTiempo;
    }

    private void MarkLanguage()
    {
        idiomaPanel?.Active = false;
        if (idiomaCosas.Length == 0) return;
        var marker = idiomaCosas[2];
        marker.Active = true;
        if (App.idioma is Language.English or Language.Spanish) marker.Position = idiomaCosas[App.idioma].Position;
    }

    private void AskLanguage()
    {
        MainPanel?.Get<Animator>()?.Speed = 0;
        sonidoOff?.Stop();
        idiomaPanel?.Active = true;
    }

    private void Click() => sonido?.Play();
}
