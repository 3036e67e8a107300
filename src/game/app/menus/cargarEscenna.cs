namespace Ostrana.Game;

/// <summary>The menu component of the first scene, the main menu and the fight menus: scene changes, panels, the language choice.</summary>
public sealed class cargarEscenna : Component
{
    // skeleton: the menus' scene content is wired to these members; their rules follow.
    public string loadScene = "";
    public string textoModoDificil = "";
    public Label? maxScore;
    public bool noListo;
    public bool asignarVeces;
    public bool mainScene;
    public bool permitirFrames;
    public AudioSource? sonido;
    public AudioSource? sonidoOff;
    public Node? objeto;
    public Node? panelAlertTuto;
    public Node? MainPanel;
    public Node? idiomaPanel;
    public Node? selectDificultPanel;
    public Node? txrDificultMode;
    public Node? PanelCredits;
    public Node? panelnewFunctions;
    public Node[] idiomaCosas = [];
    public Node[] objetos = [];

    public void modoDejuego(int idModoJuego) => estadoApp.estApp.idModoDeJuego = idModoJuego;

    public void dificultadDejuego(int idDificultadJuego) => estadoApp.estApp.dificultHardMode = idDificultadJuego;

    public void activarTagBattle() => estadoApp.estApp.tagBattle = true;

    public void cargarEscena(string cargar) { }

    public void cargarTuto(int id) { }

    public void cargarEscs() { }

    public void abrirObjeto() { }

    public void abrirPanelSurvival() { }

    public void openChallengePanel() { }

    public void idiomaSelect(int id)
    {
        if (id is Language.English or Language.Spanish) estadoApp.estApp.idioma = id;
        estadoApp.estApp.idiomaSelect = true;
        estadoApp.estApp.GuardarCharacters();
        World.Scenes.Open(SceneNames.MainScene);
    }

    public void idiomaselectButtons(int id)
    {
        if (id is Language.English or Language.Spanish) estadoApp.estApp.idioma = id;
        World.Scenes.Open(SceneNames.MainScene);
    }

    public void abrirPaneles(int id) => objetos[id].Active = true;

    public void cerrarObjetos()
    {
        foreach (var panel in objetos) panel.Active = false;
    }

    public void abrirCerrarCredits(int id)
    {
        if (id is 0 or 1) PanelCredits?.Active = id == 0;
    }

    public void cerrarGame() => World.Quit();

    protected override void OnStart()
    {
        sonido = Node.Get<AudioSource>();
        var app = estadoApp.estApp;
        if (app.idiomaSelect)
        {
            idiomaPanel?.Active = false;
            if (idiomaCosas is [var english, var spanish, var marker, ..] && app.idioma is Language.English or Language.Spanish)
            {
                marker.Active = true;
                marker.SetParent(app.idioma == Language.English ? english : spanish, keepWorldPose: false);
            }
        }
        else
        {
            sonidoOff?.Stop();
            idiomaPanel?.Active = true;
        }
    }
}
