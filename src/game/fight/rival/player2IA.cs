namespace Ostrana.Game;

/// <summary>The rival's mind. It only presses the fighter's button flags: a timed loop of drawn actions, and a step in each frame.</summary>
public sealed partial class player2IA : Component, IChecked
{
    private const float FacingDeadZone = 0.5f;

    private static readonly int[] posibilidadsTeleportEnSpear = [3, 4, 5, 6, 7];
    private static readonly int[] spearsConsecutivos = [2, 3, 4];

    /// <summary>The primary actions; an entry is repeated to weight it.</summary>
    [AtLeast(1)] public RivalAction[] posibilidades = [];

    /// <summary>What follows at once when an action could not be done.</summary>
    [AtLeast(1)] public RivalFallback[] otrasPosibilidades = [];

    public bool btnleft, btnRight, btnUp, btnDown;

    /// <summary>While set the rival walks, and the end of the action draws a fallback at once.</summary>
    public bool test;

    public bool btnGolpear, atacarGolpers, salto, agachadoOn, subidoOn, comboNormal, retroceder;
    public int idGolpear, idActualAction, idEvacion, idRotacionPoder, idTuto;
    public int spears, spearTope;
    public float timeToGolpear = 0.6f;
    public float terminarMin = 0.5f;
    public float terminarMax = 1;
    public float saludEvacion = 10;
    public float distanciaGolpear = 1;

    /// <summary>The incoming power to evade.</summary>
    public Node? superPower;

    private float restaWarriors;

    public warrior war { get; set; } = null!;

    public combos combs { get; set; } = null!;

    private static player2Manipulator Meters => player2Manipulator.player2;

    private static Node Player => warrior.Twarrior.Node;

    private bool HasKiToRush => Meters.KiSum > war.kiForKame + 1;

    private bool IsFree =>
        !war.salud.muerto && !war.salud.golpeado && war.ensuelo && !war.choque && !war.clashPower && !war.transformation
        && !war.kamehaming && !war.kamehaming2 && !war.ki && !war.teleporting && war.docombo.nume == DashState.Idle
        && !Plays(war.docombo.dashName) && !Plays(war.superPower) && !war.condicionsToDenegar();

    private bool CanTeleport => HasKiToRush && IsFree && !war.CombosActive();

    private bool IsBeaming => Plays(war.choqPoder) || war.kameha || war.kamehaming;

    public IEnumerable<string> Problems()
    {
        if (!otrasPosibilidades.Any(code => code is RivalFallback.Run or RivalFallback.BackOff or RivalFallback.Charge))
            yield return "otrasPosibilidades needs an action that cannot fail, or the rival draws for ever";
    }

    /// <summary>Turns a fighter to player 1, unless it stands right above or below.</summary>
    public static void TurnTowardPlayer(Node fighter) => TurnBy(fighter, fighter.X - Player.X);

    protected override void OnEnable()
    {
        acciones();
        if (estadoApp.estApp.tagBattle) Reschedule(Dice.Range(6f, 11f), llamarTag);
    }

    protected override void OnStart()
    {
        combs = war.comboScript;
        acciones();
        combs.tagName = Tags.Cenemigo;
        TuneForFight();
        spearTope = Dice.Pick(spearsConsecutivos);
        if (estadoJuego.estJuego.tuto) idTuto = 1;
    }

    protected override void OnDisable()
    {
        test = atacarGolpers = false;
        idActualAction = idRotacionPoder = 0;
        war.btnRun = war.btnKame = war.CP = war.btnKi = war.btnTag = war.btnSaltar = war.btnShield = false;
        btnleft = btnRight = btnUp = btnDown = btnGolpear = combs.golpear = agachadoOn = subidoOn = false;
        moveCharacter();
        CancelAll();
    }

    private static void TurnBy(Node fighter, float offsetFromOpponent)
    {
        if (Math.Abs(offsetFromOpponent) > FacingDeadZone) fighter.Rotation = Rotations.Yaw(offsetFromOpponent > 0 ? 180 : 0);
    }

    private static bool UnderLongCombo() => estadoJuego.estJuego.combo > Dice.Pick(posibilidadsTeleportEnSpear);

    private bool Plays(string clip) => war.ClipName == clip;

    private void Reschedule(float seconds, Action method)
    {
        Cancel(method);
        After(seconds, method);
    }
}
