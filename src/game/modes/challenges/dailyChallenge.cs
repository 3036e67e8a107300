namespace Ostrana.Game;

/// <summary>One daily challenge: what to do, how far along it is and what it pays.</summary>
public sealed class dailyChallenge
{
    // skeleton
    public enum ChallengeType
    {
        DefeatEnemies = 0,
        DefeatBoss = 1,
        defeatTeams = 2,
        WinTournament = 3,
        defeatSurvivalEnemies = 4,
    }
}
