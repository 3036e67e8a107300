namespace Ostrana.Game;

/// <summary>
/// The motion of a special move while its clip runs: the fighter faces its opponent, counts as busy, may hover, may stop
/// on reaching the opponent, and is launched when the clip asks for it.
/// </summary>
public sealed class specialMoves : Component
{
    /// <summary>The dash state that the move writes every frame, so that the fighter counts as busy.</summary>
    public int idNume;

    /// <summary>0: the launch brings gravity back.</summary>
    public int idGravity;
    public warrior? war;
    public doCombo? docombScript;
    public float veloX;
    public float veloY;

    /// <summary>Stop on reaching the opponent.</summary>
    public bool detectatDistance;

    /// <summary>At the end only level the fighter, without turning it to the opponent.</summary>
    public bool denegarMirarEnemigo;
    public float restaDistance = 0.7f;

    private const float Height = 0.7f;
    private float resta;
    private float restaY;

    private warrior War => war ??= Node.GetInParents<warrior>() ?? throw new MissingInstanceException(typeof(warrior));

    private doCombo Dash => docombScript ??= War.docombo;

    protected override void OnCreate() => War.smScript = this;

    protected override void OnEnable()
    {
        War.scalaWarrior();
        War.velocidadZero(0);
        Dash.nume = idNume;
        StartRoutine(HoldDashState());
        War.specialMove = true;
        if (detectatDistance) StartRoutine(WatchDistance());
        if (estadoApp.estApp.volar) War.Hover();
    }

    protected override void OnDisable()
    {
        Dash.nume = DashState.Idle;
        War.specialMove = false;
        if (denegarMirarEnemigo) Node.Angles = Node.Angles with { Z = 0 };
        else War.scalaWarrior();
        War.velocidadZero(0);
        resta = 0;
        StopRoutines();
    }

    /// <summary>The clip's launch: towards the opponent and up.</summary>
    public void agregarFuerzaShoryu()
    {
        War.scalaWarrior();
        War.shoryu(veloX, veloY, idGravity);
    }

    /// <summary>The move that must not stop while its victim reels.</summary>
    public bool detectPainANims() =>
        War.ClipName == Clips.Sm53 && War.enemiWar is { } opponent && opponent.ClipName is Clips.Pain or Clips.Pain2;

    private IEnumerable<Wait> HoldDashState()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            Dash.nume = idNume;
        }
    }

    private IEnumerable<Wait> WatchDistance()
    {
        while (true)
        {
            if (War.Opponent is { } opponent)
            {
                (resta, restaY) = (War.Node.X - opponent.X, War.Node.Y - opponent.Y);
                var reached = Math.Abs(resta) < restaDistance && Math.Abs(restaY) < Height;
                if (reached && !detectPainANims()) War.velocidadZero(0);
            }

            yield return Wait.NextFrame;
        }
    }
}
