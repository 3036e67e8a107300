using System.Globalization;

namespace Ostrana.Game;

// The day's set lives in three preferences entries and is kept for the local day on which it was drawn.
public sealed partial class dailyChallengeManager
{
    public const string SavedChallengesKey = "SavedChallenges";
    public const string LastChallengeDateKey = "LastChallengeDate";
    public const string SavedPlayTimeKey = "SavedPlayTime";

    /// <summary>Today's local date as the store keeps it.</summary>
    public static string Today => Time.Local.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public void SaveDailyChallenges()
    {
        var store = Preferences.Current;
        store.Set(SavedChallengesKey, ChallengeJson.Write(new ChallengeListWrapper { challenges = activeChallenges }));
        store.Set(LastChallengeDateKey, Today);

        // A claimed bonus that has not started yet is kept whole, so quitting before the panel closes does not lose it.
        store.Set(SavedPlayTimeKey, activarCrono ? BonusSeconds : playTime);
        store.Flush();
    }

    /// <summary>Takes today's stored set back, or draws a new one when there is none that can be used.</summary>
    public void LoadDailyChallenges()
    {
        var store = Preferences.Current;
        if (store.GetText(SavedChallengesKey) is { } text && (store.GetText(LastChallengeDateKey) ?? "") == Today)
        {
            if (ChallengeJson.Read(text) is { } stored && IsUsable(stored.challenges))
            {
                activeChallenges = stored.challenges;
                playTime = store.GetNumber(SavedPlayTimeKey);
                if (playTime > 0) iniciarCronometro(playTime);
                return;
            }

            Log.Warning("The stored daily challenges cannot be used; today gets a new set.");
        }

        GenerateNewDailyChallenges();
    }

    public void GenerateNewDailyChallenges()
    {
        activeChallenges.Clear();
        var shuffled = new List<dailyChallenge>(possibleChallenges);
        ShuffleList(shuffled);
        foreach (var pick in shuffled.Take(challengeCards.Count))
        {
            activeChallenges.Add(new dailyChallenge(pick.description, pick.targetAmount, pick.rewardAmount, pick.challengeType));
        }

        SaveDailyChallenges();
    }

    public static void ShuffleList<T>(List<T> list) => Dice.Rules.Shuffle(list);

    /// <summary>A set that fills the cards with different kinds, each in a state that the rules can reach.</summary>
    private bool IsUsable(List<dailyChallenge> challenges) =>
        challenges.Count == Math.Min(challengeCards.Count, possibleChallenges.Count)
        && challenges.DistinctBy(challenge => challenge.challengeType).Count() == challenges.Count
        && challenges.TrueForAll(IsReachable);

    private static bool IsReachable(dailyChallenge challenge) =>
        Enum.IsDefined(challenge.challengeType)
        && challenge is { targetAmount: > 0, currentAmount: >= 0, rewardAmount: >= 0 }
        && challenge.currentAmount <= challenge.targetAmount
        && challenge.isCompleted == (challenge.currentAmount == challenge.targetAmount)
        && (challenge.isCompleted || !(challenge.rewardClaimed || challenge.RewardConseguido));
}
