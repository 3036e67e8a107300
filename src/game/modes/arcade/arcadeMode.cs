namespace Ostrana.Game;

/// <summary>A tower run across scenes: the rival lists, how far the run has come, and the rival's tuning.</summary>
public sealed class arcadeMode : Component
{
    /// <summary>The gatekeeper, who stands last in every tower before its boss.</summary>
    public const int Gatekeeper = 5;
    private const int TowerFoot = -4;

    private static readonly int[] JoinPoolWhenOwned = [20, 16, 14, 15, 19, 21, 9];

    /// <summary>The loading screen's draw: 1 opens the next versus fight without the interstitial.</summary>
    public int idPruebaAd;
    public int idEnemie, idEnemie2;

    /// <summary>Rivals taken so far, and so the index of the next.</summary>
    public int times;

    /// <summary>The height to which the player's icon climbs on the tower screen.</summary>
    public int tope = TowerFoot;

    [AtLeast(1)]
    public int[] torre1 = [], torre2 = [], torre3 = [], torre4 = [];

    /// <summary>The chosen tower: one of the four lists itself, not a copy.</summary>
    public int[] mainTorre = [];

    /// <summary>The pool from which towers and tournaments are dealt.</summary>
    [AtLeast(8)]
    public int[] mainTorreToRandom = [];
    public List<int> listaDeFighters = [];
    public List<int> listaEnemigosTag = [];

    [AtLeast(PersonajeId.RosterCount)]
    public Picture[] retratos = [];
    public bool torreSeleccionada;
    public bool continuando;
    public Vector3 playerCaja, camaraPosition;

    // The rival's tuning, which it hardens at the start of each fight.
    public float terminarMin = 0.5f, terminarMax = 1;
    public float timeToGolpear = 0.6f;
    public float saludEvacion = 10;
    public float salud = 90;

    public Material player2MirrowColor = null!, defaultmaterial = null!;
    public int oldStageSelect = 2, oldStage2 = 3, idStage;

    /// <summary>Seconds of fighting in this run.</summary>
    public int tiempo;
    public int idDificultad;

    [AtLeast(1)]
    public AudioClip[] sonidosBig = [];

    public static arcadeMode arcade => Instance<arcadeMode>.Required;

    public AudioSource audioS => Node.Require<AudioSource>();

    public int[][] Towers => [torre1, torre2, torre3, torre4];

    public void agregarPersonajesDesbloqueados()
    {
        listaDeFighters.AddRange(mainTorreToRandom);
        listaDeFighters.AddRange(JoinPoolWhenOwned.Where(estadoApp.estApp.Owns));
        mainTorreToRandom = [.. listaDeFighters];
    }

    public void randomizar()
    {
        foreach (var tower in Towers) asignarTorres(tower);
    }

    public void asignarTorres(int[] tor)
    {
        desordenarMainTorre();
        Array.Copy(mainTorreToRandom, tor, tor.Length);
        tor[^1] = Gatekeeper;
    }

    public void desordenarMainTorre() => Dice.Rules.Shuffle(mainTorreToRandom);

    /// <summary>Turns all but a few fixed fighters of every tower into generated rivals.</summary>
    public void torresPersonajesAleatorios()
    {
        foreach (var tower in Towers)
        {
            for (var i = 0; i < tower.Length; i++)
            {
                if (tower[i] is not (4 or Gatekeeper or 6 or 16)) tower[i] = PersonajeId.Created;
            }
        }
    }

    /// <summary>Draws the rival's tag partner.</summary>
    public void agregarENemigoTag()
    {
        if (estadoApp.estApp.randomEnemyCretor) return;
        listaEnemigosTag = listaDeFighters.FindAll(fighter => fighter != idEnemie);
        idEnemie2 = Dice.Pick(listaEnemigosTag);
    }

    /// <summary>Ends the run and deals new towers.</summary>
    public void resetearValores()
    {
        torreSeleccionada = false;
        salud = 90;
        times = 0;
        tope = TowerFoot;
        (terminarMin, terminarMax) = (0.5f, 1);
        timeToGolpear = 0.6f;
        saludEvacion = 10;
        idDificultad = Difficulty.Normal;
        randomizar();
        tiempo = 0;
        estadoApp.estApp.tagBattle = false;
        estadoApp.estApp.randomEnemyCretor = false;
    }

    public void asignarSonidos() => asignarSonidosSpecial(Dice.Looks.Pick(sonidosBig));

    public void asignarSonidosSpecial(AudioClip? sonido) => audioS.Play(sonido);

    protected override void OnCreate() => Instance<arcadeMode>.KeepFirst(this);
}
