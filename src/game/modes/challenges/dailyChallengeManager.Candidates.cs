/*
 * Builds the pool from which GenerateNewDailyChallenges picks the day's set. OnStart must call
 * InitializePossibleChallenges before LoadDailyChallenges, because loading compares the stored
 * set's size with this pool and may draw from it. Each kind gets an amount and its reward from a
 * pair of tables, and Describe puts the amount into words. The finished text is copied into the
 * drawn challenge and saved with it, so a stored set comes back in the words it was drawn with.
 */
namespace Ostrana.Game;

// The five candidates of the day, one of each kind, worded in the language of the moment.
public sealed partial class dailyChallengeManager
{
    /// <summary>
    /// Replaces the whole list, so another call draws new amounts; challenges already active are
    /// separate objects and keep theirs.
    /// </summary>
    public void InitializePossibleChallenges()
    {
        var (enemies, enemyReward) = asignarChallengesValores(enemyAmounts, recompensaEnemy);
        var (bosses, bossReward) = asignarChallengesValores(bossAmounts, recompensaBoss);
        var (teams, teamReward) = asignarChallengesValores(teamWins, RecompensateamWins);
        var (tournaments, tournamentReward) = asignarChallengesValores(tournamentWins, recompensaTorneo);
        var (survivors, survivalReward) = asignarChallengesValores(survivalAmounts, recompensaSurvival);
        // Any language but English counts as Spanish here. With English, or with no estadoApp,
        // idIdioma keeps the value it already had.
        if (Instance<estadoApp>.Current is { idioma: not Language.English }) idIdioma = Language.Spanish;

        var spanish = idIdioma == Language.Spanish;
        // One entry per kind matters: IsUsable refuses a stored set in which a kind appears twice.
        possibleChallenges =
        [
            new(Describe(dailyChallenge.ChallengeType.DefeatEnemies, enemies, spanish)!, enemies, enemyReward, dailyChallenge.ChallengeType.DefeatEnemies),
            new(Describe(dailyChallenge.ChallengeType.DefeatBoss, bosses, spanish)!, bosses, bossReward, dailyChallenge.ChallengeType.DefeatBoss),
            new(Describe(dailyChallenge.ChallengeType.defeatTeams, teams, spanish)!, teams, teamReward, dailyChallenge.ChallengeType.defeatTeams),
            new(Describe(dailyChallenge.ChallengeType.WinTournament, tournaments, spanish)!, tournaments, tournamentReward, dailyChallenge.ChallengeType.WinTournament),
            new(Describe(dailyChallenge.ChallengeType.defeatSurvivalEnemies, survivors, spanish)!, survivors, survivalReward, dailyChallenge.ChallengeType.defeatSurvivalEnemies),
        ];
    }

    /// <summary>A challenge's words for its kind and amount, in English or in Spanish; none for a kind that has no words.</summary>
    public static string? Describe(dailyChallenge.ChallengeType type, int amount, bool spanish) => type switch
    {
        dailyChallenge.ChallengeType.DefeatEnemies => spanish ? $"Derrota {Figure(amount)} enemigos en modo batalla" : $"defeat {Figure(amount)} enemies in battle mode",
        dailyChallenge.ChallengeType.DefeatBoss => spanish ? $"Vence {Figure(amount)} jefe{Plural(amount, "s")}" : $"defeat {Figure(amount)} boss{Plural(amount, "es")}",
        dailyChallenge.ChallengeType.defeatTeams => spanish ? $"Gana {Figure(amount)} batallas por equipo" : $"win {Figure(amount)} team battles",
        dailyChallenge.ChallengeType.WinTournament => spanish ? $"Gana {Figure(amount)} torneo{Plural(amount, "s")}" : $"win {Figure(amount)} tournament{Plural(amount, "s")}",
        dailyChallenge.ChallengeType.defeatSurvivalEnemies => spanish ? $"Elimina {Figure(amount)} enemigos en modo supervivencia" : $"Eliminate {Figure(amount)} enemies in survival mode",
        _ => null,
    };

    /// <summary>Draws one index of a table: the amount and the reward that stand there.</summary>
    public static (int Amount, int Reward) asignarChallengesValores(int[] amounts, int[] rewards)
    {
        // The upper end is excluded, so each index of amounts can come up. The same index reads
        // both tables, so rewards must be at least as long: for bosses, index 1 gives 2 and 4000.
        var index = Dice.Range(0, amounts.Length);
        return (amounts[index], rewards[index]);
    }

    private static string Figure(int number) => number.ToText();

    /// <summary>
    /// Only exactly 1 is singular: "1 boss", "2 bosses". Kinds whose tables start at 6 or 15 do
    /// without it.
    /// </summary>
    private static string Plural(int number, string ending) => number == 1 ? "" : ending;
}
