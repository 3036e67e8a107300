namespace Ostrana.Game;

/// <summary>One daily challenge: what to do, how far along it is and what it pays.</summary>
public sealed class dailyChallenge
{
    public string description = "";
    public int currentAmount;
    public int targetAmount;
    public bool isCompleted;
    public bool rewardClaimed;
    public int rewardAmount;
    public ChallengeType challengeType;

    /// <summary>The card has offered the claim button, so results no longer open the panel for this one.</summary>
    public bool RewardConseguido;

    public dailyChallenge(string description, int targetAmount, int rewardAmount, ChallengeType type)
    {
        this.description = description;
        this.targetAmount = targetAmount;
        this.rewardAmount = rewardAmount;
        challengeType = type;
    }

    public enum ChallengeType
    {
        DefeatEnemies = 0,
        DefeatBoss = 1,
        defeatTeams = 2,
        WinTournament = 3,
        defeatSurvivalEnemies = 4,
    }
}

/// <summary>The day's challenges as they are stored.</summary>
public sealed class ChallengeListWrapper
{
    public List<dailyChallenge> challenges = [];
}
