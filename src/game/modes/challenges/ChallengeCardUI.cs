namespace Ostrana.Game;

/// <summary>One card of the challenges panel: the challenge's text, its progress bar and the claim button.</summary>
public sealed partial class ChallengeCardUI : Component
{
    public const int BonusCard = 2;
    private const float RefreshDelay = 0.7f;

    public Label descriptionText = null!;
    public Label progressText = null!;
    public Image progressBar = null!;
    public Button claimButton = null!;
    public dailyChallenge? linkedChallenge;

    /// <summary>The tick played while the bar moves.</summary>
    public AudioSource reprod = null!;

    /// <summary>The card's number; <see cref="BonusCard"/> pays the bonus time instead of points.</summary>
    public int idTarget;
    public float lastFillAmount;
    public Outline? delineadotxt;
    public idioma? idiomaScript;

    public void SetChallenge(dailyChallenge challenge)
    {
        linkedChallenge = challenge;
        RefreshUI();
    }

    public void ClaimReward()
    {
        if (linkedChallenge is not { } challenge) return;
        if (!challenge.isCompleted)
        {
            Log.Warning("Challenge aún no está completado.");
            return;
        }

        if (challenge.rewardClaimed)
        {
            Log.Warning("Recompensa ya reclamada.");
            return;
        }

        var rewards = PlayerRewardsManager.Instance;
        if (idTarget == BonusCard)
        {
            dailyChallengeManager.Instance.activarCrono = true;
            rewards.mostrarXtraPts(dailyChallengeManager.BonusPoints);
        }
        else
        {
            rewards.AddPoints(challenge.rewardAmount);
        }

        challenge.rewardClaimed = true;
        claimButton.Node.Active = false;
        Log.Info($"Recompensa reclamada: {challenge.rewardAmount.ToText()} puntos.");
        dailyChallengeManager.Instance.SaveDailyChallenges();
        verificarChallengeReclamado();
    }

    /// <summary>Gives a claimed challenge's card its black text with a white edge.</summary>
    public void verificarChallengeReclamado()
    {
        if (linkedChallenge is not { rewardClaimed: true }) return;
        descriptionText.Color = Color.Black;
        delineadotxt ??= descriptionText.Node.Get<Outline>();
        delineadotxt?.Color = Color.White;
    }

    protected override void OnStart() => claimButton.Clicked += ClaimReward;

    protected override void OnEnable()
    {
        After(RefreshDelay, RefreshUI);
        idiomaScript?.asignarIdiomaSP();
    }
}
