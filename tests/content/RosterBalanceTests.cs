namespace Ostrana.Tests;

/// <summary>
/// Every roster fighter, played by the bot, against the roster as the game's rival plays it at the peak of a normal run: each can
/// win, and each can lose. The fights are seeded, so each plays the same every time; they run until both have been seen.
/// </summary>
[Collection(nameof(BotTests))]
public sealed class RosterBalanceTests
{
    /// <summary>Longer than any fight without a clock lasts between these two.</summary>
    private const float Longest = 150;

    public static TheoryData<int> Fighters => [.. Enumerable.Range(0, PersonajeId.RosterCount)];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void The_bot_can_win_and_can_lose_with_every_fighter(int fighter)
    {
        var seen = new List<string>();
        var (won, lost) = (false, false);
        for (var rival = 0; rival < PersonajeId.RosterCount && !(won && lost); rival++)
        {
            var result = Fight(fighter, rival, seed: (fighter * 100) + rival);
            (won, lost) = (won || result == victoryOrLoose.Won, lost || result == victoryOrLoose.Lost);
            seen.Add($"{Cast.All[rival].Name}: {(result == victoryOrLoose.Won ? "won" : result == victoryOrLoose.Lost ? "lost" : "no result")}");
        }

        Assert.True(won && lost, $"{Cast.All[fighter].Name} {(won ? "never lost" : "never won")}: {string.Join(", ", seen)}");
    }

    private static int? Fight(int fighter, int rival, long seed)
    {
        // The rival plays as quick and as tough as a normal run makes it at its peak.
        using var game = CatalogueFight.Versus(fighter, rival, seed, _ => arcadeMode.arcade.terminarMin = 0);
        game.Bot(Longest);
        return healthBar.healthB.winLoseScreen.ActiveInScene ? healthBar.healthB.winLoseScreen.Require<victoryOrLoose>().idResultado : null;
    }
}
