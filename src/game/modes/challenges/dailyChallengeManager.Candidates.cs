namespace Ostrana.Game;

// The five candidates of the day, one of each kind, worded in the language of the moment.
public sealed partial class dailyChallengeManager
{
    public void InitializePossibleChallenges()
    {
        var (enemies, enemyReward) = asignarChallengesValores(enemyAmounts, recompensaEnemy);
        var (bosses, bossReward) = asignarChallengesValores(bossAmounts, recompensaBoss);
        var (teams, teamReward) = asignarChallengesValores(teamWins, RecompensateamWins);
        var (tournaments, tournamentReward) = asignarChallengesValores(tournamentWins, recompensaTorneo);
        var (survivors, survivalReward) = asignarChallengesValores(survivalAmounts, recompensaSurvival);
        if (Instance<estadoApp>.Current is { idioma: not Language.English }) idIdioma = Language.Spanish;

        var spanish = idIdioma == Language.Spanish;
        possibleChallenges =
        [
            new(spanish ? $"Derrota {Figure(enemies)} enemigos en modo batalla" : $"defeat {Figure(enemies)} enemies in battle mode",
                enemies, enemyReward, dailyChallenge.ChallengeType.DefeatEnemies),
            new(spanish ? $"Vence {Figure(bosses)} jefe{Plural(bosses, "s")}" : $"defeat {Figure(bosses)} boss{Plural(bosses, "es")}",
                bosses, bossReward, dailyChallenge.ChallengeType.DefeatBoss),
            new(spanish ? $"Gana {Figure(teams)} batallas por equipo" : $"win {Figure(teams)} team battles",
                teams, teamReward, dailyChallenge.ChallengeType.defeatTeams),
            new(spanish ? $"Gana {Figure(tournaments)} torneo{Plural(tournaments, "s")}" : $"win {Figure(tournaments)} tournament{Plural(tournaments, "s")}",
                tournaments, tournamentReward, dailyChallenge.ChallengeType.WinTournament),
            new(spanish ? $"Elimina {Figure(survivors)} enemigos en modo supervivencia" : $"Eliminate {Figure(survivors)} enemies in survival mode",
                survivors, survivalReward, dailyChallenge.ChallengeType.defeatSurvivalEnemies),
        ];
    }

    /// <summary>Draws one index of a table: the amount and the reward that stand there.</summary>
    public static (int Amount, int Reward) asignarChallengesValores(int[] amounts, int[] rewards)
    {
        var index = Dice.Range(0, amounts.Length);
        return (amounts[index], rewards[index]);
    }

    private static string Figure(int number) => number.ToText();

    private static string Plural(int number, string ending) => number == 1 ? "" : ending;
}
