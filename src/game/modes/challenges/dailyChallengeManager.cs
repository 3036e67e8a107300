namespace Ostrana.Game;

/// <summary>Draws the day's challenges, advances and stores them, and pays their rewards.</summary>
public sealed partial class dailyChallengeManager : Component
{
    // The amount and the reward at one index go together.
    public readonly int[] enemyAmounts = [6, 8, 10, 12];
    public readonly int[] recompensaEnemy = [1500, 2000, 2500, 3000];
    public readonly int[] bossAmounts = [1, 2];
    public readonly int[] recompensaBoss = [3000, 4000];
    public readonly int[] teamWins = [6, 8, 10, 12];
    public readonly int[] RecompensateamWins = [2000, 2500, 500, 3500];
    public readonly int[] tournamentWins = [1, 2];
    public readonly int[] recompensaTorneo = [3000, 6000];
    public readonly int[] survivalAmounts = [15, 20, 25];
    public readonly int[] recompensaSurvival = [2000, 3000, 4000];

    /// <summary>The cards of the panel in display order; card k shows challenge k.</summary>
    public List<ChallengeCardUI> challengeCards = [];
    public List<dailyChallenge> activeChallenges = [];
    public List<dailyChallenge> possibleChallenges = [];

    /// <summary>The challenges panel.</summary>
    public Node desafiosObj = null!;

    /// <summary>The bonus countdown; while it is active and enabled every won result pays extra.</summary>
    public Label cronometro = null!;

    /// <summary>Bonus seconds left.</summary>
    public int playTime;

    /// <summary>The bonus card was claimed; its countdown starts when the panel closes.</summary>
    public bool activarCrono;
    public int idIdioma;
    public kuwaharaCameraEffectLite? kScript;

    public static dailyChallengeManager Instance => Instance<dailyChallengeManager>.Required;

    /// <summary>Hides the panel, and starts the bonus that a claim has armed.</summary>
    public void cerrarPanelDesafios()
    {
        desafiosObj.Active = false;
        if (!activarCrono) return;
        iniciarCronometro(BonusSeconds);
        activarCrono = false;
    }

    public void encontrarFiltro()
    {
        kScript ??= Camera.Main?.Node.Get<kuwaharaCameraEffectLite>();
        kScript?.Enabled = true;
    }

    /// <summary>Switches on the check mark of each card whose challenge is completed; never switches one off.</summary>
    public void verificarREtosCompletados(Node obj1, Node obj2, Node obj3)
    {
        Node[] checks = [obj1, obj2, obj3];
        for (var card = 0; card < checks.Length; card++)
        {
            if (ChallengeOf(card) is { isCompleted: true }) checks[card].Active = true;
        }
    }

    protected override void OnCreate()
    {
        if (Instance<dailyChallengeManager>.KeepFirst(this)) playTime = 0;
    }

    protected override void OnStart()
    {
        if (Instance<dailyChallengeManager>.Current != this) return;
        InitializePossibleChallenges();
        LoadDailyChallenges();
        ShowChallengesOnUI();
    }

    private dailyChallenge? ChallengeOf(int card) =>
        card < challengeCards.Count && challengeCards[card].Exists() ? challengeCards[card].linkedChallenge : null;
}
