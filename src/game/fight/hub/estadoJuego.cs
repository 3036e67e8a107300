namespace Ostrana.Game;

/// <summary>The state of the running fight, which every fight and stage scene holds once and everything in it shares.</summary>
public sealed partial class estadoJuego : Component
{
    private const string FighterSortingLayer = "warrior";

    /// <summary>How many stage enemies are attacking player 1, and how many may.</summary>
    public int nearEnemies, cantidadEnemigosAtack = 4;

    /// <summary>Player 1's transformation: 0 none, 1 running, 2 kept after its effect ended.</summary>
    public int idTrans;

    /// <summary>Player 1's input source, for traps to give back.</summary>
    public int tipoMo;

    /// <summary>A beam duel is running.</summary>
    public bool colision;

    public float velocidadKame;
    public bool finalScenne, showCongratulations, vehiclesStage, finalStage, finalBoss, tuto, firstEnemyAppear;
    public Node victoryScreen = null!;
    public Node koBacground = null!;
    public Renderer[] renderers = [];

    /// <summary>What the knock-out backdrop hides in a scene that has no <see cref="arcadeStage"/>.</summary>
    public Component? terreno;

    public ParticleSystem? particColor;
    public collisionCombination colCombiScript = null!;
    public shieldBlocker shieldP1 = null!;
    public shieldBlocker shieldP2 = null!;
    public polvo? polvo1, polvo2;
    public outfit[] personajesCreated = [];
    public Node[] kamePowersobj = [];
    public Node[] superKisObjs = [];
    public Node[] superSpecialPowObjs = [];
    public Mesh? peloBase;

    private List<Renderer> rendersArcades = [];

    public static estadoJuego estJuego => Instance<estadoJuego>.Required;

    public Node? arcadeStage { get; private set; }

    public void contarEnemies() => nearEnemies++;

    public void verificacionXplosiones() => warrior.Twarrior.docombo.craearXplocion();

    public void acticarVictoryScreen() => victoryScreen.Active = true;

    public void asignarEscenario(Node stage)
    {
        arcadeStage = stage;
        rendersArcades = stage.GetAllInChildren<Renderer>();
    }

    /// <summary>0 puts the knock-out backdrop in the stage's place, 1 sets it moving, 2 brings the stage back.</summary>
    public void OnOffKoBackground(int id)
    {
        if (id == 0) koBacground.Active = true;
        if (id == 1) koBacground.Get<Animator>()?.Enabled = true;
        if (id is 0 or 2) ShowStage(id == 2);
    }

    protected override void OnCreate()
    {
        Instance<estadoJuego>.Current = this;
        sonido = Node.Require<AudioSource>();
        sonido.Volume = 1;
        humoHit?.GetInChildren<Renderer>()?.SortingLayer = "ki";
        foreach (var renderer in renderers) renderer.SortingLayer = FighterSortingLayer;
        NotificationCenter.AddObserver(this, Notices.Aturdir);
    }

    protected override void OnStart()
    {
        var app = estadoApp.estApp;
        Time.Scale = app.scalaTiempo;
        if (vehiclesStage) checkPoint.check.posZ = 1.3f;
        if (finalStage && arcadeMode.arcade.torreSeleccionada) finalScenne = true;
        topeCols = Dice.Pick(topeCollisiones);
        MakePools();
        NotificationCenter.AddObserver(this, Notices.FinPoderes);
        if (!app.tagBattle) return;
        tagBtn.Active = true;
        ptsComboHArdMod = 23;
    }

    private void ShowStage(bool shown)
    {
        if (arcadeStage is null) terreno?.Enabled = shown;
        foreach (var renderer in rendersArcades) renderer.Enabled = shown;
    }
}
