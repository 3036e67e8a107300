namespace Ostrana.Game;

/// <summary>Draws the day's challenges, advances and stores them, and pays their rewards.</summary>
public sealed class dailyChallengeManager : Component
{
    // skeleton
    /// <summary>The challenges panel.</summary>
    public Node desafiosObj = null!;

    public Label cronometro = null!;

    public static dailyChallengeManager Instance => Instance<dailyChallengeManager>.Required;

    public void AdvanceChallengeByType(dailyChallenge.ChallengeType type, int amount) { }

    public void AdvanceChallengeByTypeVista(dailyChallenge.ChallengeType type, int id) { }
}
