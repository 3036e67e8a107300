namespace Ostrana.Game;

/// <summary>The tournament's sixteen-fighter bracket, kept across the fights until the player is back at the main menu.</summary>
public sealed partial class tournamentMode : Component
{
    public const int Slots = 16;

    /// <summary>The fighter in each slot.</summary>
    public List<int> listParticipants = [];

    /// <summary>Winners' slots: 1 to 8 of the first round, 9 to 12 of the quarter-finals, 13 and 14 of the semi-finals.</summary>
    public int batalla1, batalla2, batalla3, batalla4, batalla5, batalla6, batalla7, batalla8;
    public int batalla9, batalla10, batalla11, batalla12, batalla13, batalla14;
    public int Ganador;

    /// <summary>Rounds drawn so far, 0 to 3.</summary>
    public int rondas;
    public int player1Pos;

    /// <summary>The pairs of the round being drawn.</summary>
    public int[] idS1 = [0, 1], idS2 = [2, 3], idS3 = [4, 5], idS4 = [6, 7], idS5 = [8, 9], idS6 = [10, 11], idS7 = [12, 13], idS8 = [14, 15];
    public int[] posPlayer1 = [0, 2, 4, 6, 8, 10, 12, 14];

    public tournamentePort? player1ScriptPort;
    public string scenaActual = "";
    public bool torneoIniciado;

    /// <summary>The flight question has been answered for this tournament.</summary>
    public bool flyModSelected;

    /// <summary>The player won the match that was fought last; read off its results screen.</summary>
    public bool peleaGanada;

    /// <summary>The player lost a match and did not fight it out again, which ends the tournament.</summary>
    public bool eliminado;

    private bool campeonDecidido;

    /// <summary>Each portrait's place, kept while the fights come and go.</summary>
    [AtLeast(Slots)]
    public Vector3[] portTraitPos = [];

    public static tournamentMode tournm => Instance<tournamentMode>.Required;

    public void asignarParticipantes()
    {
        var pool = arcadeMode.arcade.mainTorreToRandom;
        listParticipants.AddRange(pool);
        listParticipants.AddRange(pool.Take(Slots - pool.Length));
        player1Pos = Dice.Pick(posPlayer1);
        listParticipants[player1Pos] = estadoApp.estApp.idCharacter;
    }

    public void iniciarPelea()
    {
        peleaGanada = false;
        estadoApp.estApp.levelToLoad = SceneNames.BversusFightScene;
        World.Scenes.Open(SceneNames.Loading);
    }

    protected override void OnCreate()
    {
        Instance<tournamentMode>.KeepFirst(this);
        asignarParticipantes();
    }

    protected override void OnFrame()
    {
        scenaActual = World.Scenes.ActiveName;
        if (scenaActual == SceneNames.MainScene)
        {
            Node.Destroy();
            return;
        }

        // A continue hides the results and a later win shows them again, so the last one shown is the match's outcome.
        if (Instance<victoryOrLoose>.Current is { IsRunning: true } results) peleaGanada = results.idResultado == victoryOrLoose.Won;
    }
}
