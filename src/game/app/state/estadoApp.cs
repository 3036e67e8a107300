namespace Ostrana.Game;

/// <summary>The application state: the selections, points, unlocks and settings that outlive a scene.</summary>
public sealed partial class estadoApp : Component
{
    /// <summary>The app-wide source of the strong and big hit sounds.</summary>
    public AudioSource reprod = null!;
    public Interstitial interstitailScript = null!;
    public announcer announcerScript = null!;

    /// <summary>Holds the outfit from which the rival generator takes its catalogues.</summary>
    public Node? outfitEnemieToScipt;
    public randomEnemies? randomEnemyScript;

    /// <summary>The normal time scale, to which every pause and slow motion returns.</summary>
    public float scalaTiempo = 1;
    public string levelToLoad = "";

    /// <summary>A final boss has fallen and its ending is due.</summary>
    public bool finalStage;

    /// <summary>Flight is allowed in the next fight; <see cref="denyFly"/> is the player's standing choice.</summary>
    public bool volar;
    public bool denyFly;
    public bool tutoVs;

    /// <summary>The main menu's mode last pressed in this session, which has the focus when the menu comes back. Not saved.</summary>
    public string lastMode = "";

    public int idModoDeJuego;
    public int dificultHardMode;
    public int estadoSeleccion;
    public int mundoSeleccionado;
    public int idCharacter, idChar2;
    public bool personajeCreatedTest, personajeCreatedTest2;
    public bool tagBattle;
    public bool randomEnemyCretor;
    public bool useChampionTitle;
    public int idChampionWarrior = CampeonId.None;
    public int idChamWarCreadi = CampeonId.None;

    public int points;
    public int vidas;
    public int puntuacionMaxima, puntuacionMaximaHard;
    public int towerTime, towerTime2, towerTime3;
    public int onlineVictories, onlineLoses;

    /// <summary>The health and transformation meter carried from one stage to the next.</summary>
    public float estadoSalud, estadoTransBar;

    public int timesToShowIns, timesToStop;
    public int tipoInstertitial;
    public int vecesToRate, idRate;
    public bool rate, rate2, aceptarSolicitud, aceptarSolicitud2;

    public bool tutorial, newFunctions;
    public bool idiomaSelect, idiomaSelected;
    public int idioma, idiomacargado;

    /// <summary>The layout of the on-screen controls, which holds only while <see cref="FileControlSet"/> is set.</summary>
    public float btnsPositionX, btnsPositionY, btnsSize, stickPositionX, stickPositionY, stickSize;
    public bool defaultControls = true;
    public bool FileControlSet;

    public static estadoApp estApp => Instance<estadoApp>.Required;

    public GameSettings Settings { get; set; } = new();

    /// <summary>Player 1's main fighter as a <see cref="CampeonId"/>.</summary>
    public int PlayerAsChampion => personajeCreatedTest ? player1Edit[0] + CampeonId.FirstSlot : idCharacter;

    public bool PlayerIsChampion => idChampionWarrior == PlayerAsChampion;

    public void agregarPuntos(int puntos)
    {
        points += puntos;
        Guardar();
    }

    /// <summary>Counts one scene change, and offers the interstitial when it is due.</summary>
    public void cargarInstersticial()
    {
        if (++timesToShowIns < timesToStop) return;
        interstitailScript.ShowAd();
        timesToShowIns = 0;
    }

    /// <summary>Saves the language as soon as it is chosen, so that a restart neither forgets it nor asks again.</summary>
    public void SaveLanguage()
    {
        idiomaSelected = true;
        idiomacargado = idioma;
        GuardarCharacters();
    }

    public void cargarInstersticialLoading() => interstitailScript.ShowAd();

    /// <summary>Gives both generated rivals a new look.</summary>
    /// <returns>False where no generator is at hand, and the rivals have no look to fight in.</returns>
    public bool randomEnemieGen()
    {
        if (outfitEnemieToScipt?.GetInChildren<outfit>(includeInactive: true) is null || !randomEnemyScript.Exists()) return false;
        randomEnemyScript.agragarRandomEnemie(0);
        randomEnemyScript.agragarRandomEnemie(1);
        arcadeMode.arcade.idEnemie2 = PersonajeId.Created;
        return true;
    }

    /// <summary>Opens a scene by way of the loading screen.</summary>
    public void LoadLevel(string scene)
    {
        levelToLoad = scene;
        World.Scenes.Open(SceneNames.Loading);
    }

    /// <summary>Whether an ending is due; asking uses it up.</summary>
    public bool TakeEnding()
    {
        var due = finalStage;
        finalStage = false;
        return due;
    }

    public void activarGooglePlatGames()
    {
        Log.Info("Google Play deshabilitado for the moment");
        interstitailScript.testUseractive();
    }

    // There are no leaderboards or achievements; these mark the places where the game would report to them.
    public void conect() { }

    public void ShowAchivement() { }

    public void ShowLeaderboard() { }

    public void ShowTowerLeaderboard(int id) { }

    public void enviarScore() { }

    public void enviarTowerScore() { }

    public void enviarScoreDeTorres() { }

    public void activarLogros(int id) { }

    public void activarLogro7() { }

    protected override void OnCreate()
    {
        if (Instance<estadoApp>.KeepFirst(this))
        {
            Log.Info($": {SaveFiles.Of(SaveGroup.Main).Path}");
            Settings = SettingsFile.Read<GameSettings>(GameSettings.ShippedPath);
            After(0.6f, activarGooglePlatGames);
            LoadAll();
        }

        volar = true;
    }
}
