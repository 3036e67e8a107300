namespace Ostrana.Game;

// The card's texts, and its bar, which fills with a tick while the card is shown.
public sealed partial class ChallengeCardUI
{
    private const float BarSeconds = 0.75f;

    private Routine? barAnimation;

    public void RefreshUI()
    {
        if (linkedChallenge is not { } challenge)
        {
            (descriptionText.Text, progressText.Text) = ("", "");
            claimButton.Node.Active = false;
            return;
        }

        descriptionText.Text = Shown(challenge);
        progressText.Text = $"{challenge.currentAmount.ToText()}/{challenge.targetAmount.ToText()}";
        barAnimation?.Stop();
        if (!IsRunning) return;
        barAnimation = StartRoutine(AnimateBar(progressBar.FillAmount, (float)challenge.currentAmount / challenge.targetAmount));
    }

    /// <summary>
    /// The stored words are those of the language of the day's first start, which on a first launch comes before the
    /// player chose one; the card words the challenge in the language of now.
    /// </summary>
    private static string Shown(dailyChallenge challenge) => Instance<estadoApp>.Current?.idioma is Language.English or Language.Spanish
        ? dailyChallengeManager.Describe(challenge.challengeType, challenge.targetAmount, Language.IsSpanish) ?? challenge.description
        : challenge.description;

    private IEnumerable<Wait> AnimateBar(float start, float end)
    {
        for (var t = 0f; t < BarSeconds;)
        {
            t += Time.Delta;
            progressBar.FillAmount = Numbers.Lerp(start, end, t / BarSeconds);
            if (progressBar.FillAmount != lastFillAmount && !reprod.IsPlaying) reprod.Play();
            lastFillAmount = progressBar.FillAmount;
            yield return Wait.NextFrame;
        }

        progressBar.FillAmount = end;
        if (linkedChallenge is { isCompleted: true, rewardClaimed: false } offered)
        {
            claimButton.Node.Active = true;
            offered.RewardConseguido = true;
        }
        else
        {
            claimButton.Node.Active = false;
            verificarChallengeReclamado();
        }
    }
}
