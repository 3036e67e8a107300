namespace Ostrana.Game;

// Results advance the day's challenges and open the panel when one of them has news.
public sealed partial class dailyChallengeManager
{
    public void AdvanceChallengeByType(dailyChallenge.ChallengeType type, int amount)
    {
        foreach (var challenge in activeChallenges.Where(challenge => challenge.challengeType == type && !challenge.isCompleted))
        {
            challenge.currentAmount += amount;
            if (challenge.currentAmount < challenge.targetAmount) continue;
            challenge.currentAmount = challenge.targetAmount;
            challenge.isCompleted = true;
        }

        ShowChallengesOnUI();
        SaveDailyChallenges();
    }

    /// <summary>With 0 opens the panel for any challenge of the type not yet offered; with 1 only at its first step, halfway or the end.</summary>
    public void AdvanceChallengeByTypeVista(dailyChallenge.ChallengeType type, int id)
    {
        if (activeChallenges.Exists(challenge => challenge.challengeType == type && !challenge.RewardConseguido && HasNews(challenge, id)))
        {
            desafiosObj.Active = true;
        }
    }

    private static bool HasNews(dailyChallenge challenge, int id) => id switch
    {
        0 => true,
        1 => challenge.currentAmount == 1 || challenge.currentAmount == challenge.targetAmount || challenge.currentAmount == challenge.targetAmount / 2,
        _ => false,
    };

    public void ShowChallengesOnUI()
    {
        for (var k = 0; k < activeChallenges.Count && k < challengeCards.Count; k++) challengeCards[k].SetChallenge(activeChallenges[k]);
    }
}
