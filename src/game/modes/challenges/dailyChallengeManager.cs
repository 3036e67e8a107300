namespace Ostrana.Game;

/// <summary>Draws the day's challenges, advances and stores them, and pays their rewards.</summary>
public sealed class dailyChallengeManager : Component
{
    // skeleton
    public Label cronometro = null!;

    /// <summary>The challenges panel, which the main menu opens.</summary>
    public Node? desafiosObj;

    public static dailyChallengeManager Instance => Instance<dailyChallengeManager>.Required;

    public void AdvanceChallengeByType(dailyChallenge.ChallengeType type, int amount) { }

    public void AdvanceChallengeByTypeVista(dailyChallenge.ChallengeType type, int id) { }
}
