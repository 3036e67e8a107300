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

        descriptionText.Text = challenge.description;
        progressText.Text = $"{challenge.currentAmount.ToText()}/{challenge.targetAmount.ToText()}";
        barAnimation?.Stop();
        if (!IsRunning) return;
        barAnimation = StartRoutine(AnimateBar(progressBar.FillAmount, (float)challenge.currentAmount / challenge.targetAmount));
    }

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
