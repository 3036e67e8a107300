namespace Ostrana.Game;

/// <summary>Fills a fight scene: player 1's fighters, the rivals or the world's boss, and the arena with its sky and music.</summary>
public sealed class caharacterCreate : Component
{
    /// <summary>The templates of roster ids 0 to 4; the registry holds the others.</summary>
    public Node kumaWar = null!, pico = null!, vegira = null!, c18 = null!, trun = null!;

    /// <summary>The bosses of the three worlds, inactive until placed.</summary>
    public Node? badVegis, badRefri, celulitis;

    /// <summary>Create roster fighter 0 as well; create roster fighter 2 and nothing else.</summary>
    public bool warrior, warrior2;

    /// <summary>Place the world's boss in place of player 1; create the rival; pick one of the stages.</summary>
    public bool boss, enemieVS, stageCreate;

    public Vector3 positionw, positionEnemie;
    public Node[] stages = [];
    public Sky? sky;
    public Material[] skyMat = [];
    public AudioSource music = null!;
    public AudioClip[] musicas = [];
    public estadoJuego estadoGame = null!;
    public victoryOrLoose victoryLoose = null!;
    public int idStage;

    private bool enemieSurvival, unlockEnemiesAdded;

    private static estadoApp App => estadoApp.estApp;

    private static arcadeMode Run => arcadeMode.arcade;

    public void crearPlayer1(int idChar, Vector3 position) => TemplateOf(idChar)?.Spawn(position, Quaternion.Identity);

    public void crearEnemyVsPlayer2(int idChar, Vector3 position, bool denegarFinal)
    {
        crearPlayer1(idChar, position);
        if (idChar is 10 or 11 or 17 or 18 && App.idModoDeJuego == GameMode.Tower && !denegarFinal) After(1, activarFinalBoss);
    }

    /// <summary>In survival, draws and creates the next rival. In every mode, starts the music.</summary>
    public void cargarEnemieSurvival()
    {
        if (enemieSurvival)
        {
            if (!unlockEnemiesAdded) AddUnlockedRivals();
            Run.idEnemie = Dice.Pick(Run.listaDeFighters);
            crearPlayer1(Run.idEnemie, positionEnemie);
        }

        music.Play();
    }

    public void activarFinalBoss() => estadoGame.finalBoss = true;

    public void activarFinalScreen() => estadoGame.finalScenne = true;

    /// <summary>Picks an arena other than the last fight's.</summary>
    public void activarStage()
    {
        if (!stageCreate) return;
        Run.oldStage2 = Run.oldStageSelect;
        idStage = Dice.Range(0, stages.Length - 1);
        if (idStage == Run.oldStageSelect) idStage++;
        (music.Clip, music.Volume) = (musicas[idStage], 1);
        music.Play();
        sky?.Material = skyMat[idStage];
        stages[idStage].Active = true;
        Run.oldStageSelect = Run.idStage = idStage;
        estadoGame.asignarEscenario(stages[idStage]);
    }

    // Each fighter tells its side and its place in a pair from the x at which it is created.
    protected override void OnEnable()
    {
        if (App.idModoDeJuego == GameMode.Survival) (enemieVS, enemieSurvival) = (false, true);
        if (warrior) crearPlayer1(0, positionw);
        if (warrior2)
        {
            crearPlayer1(2, positionw);
            return;
        }

        if (boss) PlaceBoss();
        else CreatePlayerSide();
        if (enemieVS) CreateRivalSide();
        cargarEnemieSurvival();
    }

    protected override void OnStart()
    {
        if (stageCreate) stages[0].Active = false;
        After(0.2f, activarStage);
    }

    private void CreatePlayerSide()
    {
        if (Instance<tutorial>.Current is not null)
        {
            crearPlayer1(0, positionw);
        }
        else if (App.tagBattle)
        {
            crearPlayer1(App.idCharacter, positionw with { X = 0 });
            crearPlayer1(App.idChar2, positionw = positionw with { X = -0.65f });
        }
        else
        {
            crearPlayer1(App.idCharacter, positionw);
        }
    }

    private void CreateRivalSide()
    {
        crearEnemyVsPlayer2(Run.idEnemie, App.tagBattle ? positionEnemie with { X = 3 } : positionEnemie, denegarFinal: false);
        if (App.tagBattle) crearEnemyVsPlayer2(Run.idEnemie2, positionEnemie = positionEnemie with { X = 3.7f }, denegarFinal: true);
    }

    private void PlaceBoss()
    {
        var world = App.mundoSeleccionado;
        if (world switch { 0 => badVegis, 1 => badRefri, 2 => celulitis, _ => null } is not { } chosen) return;
        chosen.Position = positionw;
        chosen.Active = true;
        if (world == 1) victoryLoose.idDesbloqueo = victoryOrLoose.UnlocksThirdWorld;
        if (world == 2) After(2, activarFinalScreen);
    }

    private void AddUnlockedRivals()
    {
        unlockEnemiesAdded = true;
        (int Id, bool Unlocked)[] extras = [(5, App.brokoChar), (10, App.refriChar), (11, App.celuChar), (17, App.bubuChar), (18, App.jijiChar)];
        Run.listaDeFighters.AddRange(extras.Where(extra => extra.Unlocked).Select(extra => extra.Id));
    }

    private Node? TemplateOf(int id) => id switch
    {
        0 => kumaWar,
        1 => pico,
        2 => vegira,
        3 => c18,
        4 => trun,
        _ => instanciarObjects.extraWarriors.TemplateOf(id),
    };
}
