namespace Ostrana.Playtesting;

/// <summary>
/// Each roster fighter played by the bot against each roster fighter as the rival, at the first fight of a run and at the peak
/// of a normal one: a line a fight, then each fighter's wins as the bot's and as the rival.
/// </summary>
internal static class Balance
{
    /// <summary>Longer than any fight without a clock lasts between two roster fighters.</summary>
    private const float Longest = 150;

    private enum Stage
    {
        First,
        Peak,
    }

    public static void Run(TextWriter output, IReadOnlyList<int> fighters, IReadOnlyList<int> rivals, int seeds, long seed)
    {
        List<(int Fighter, int Rival, Stage Stage, int? Result)> fights = [];
        foreach (var fighter in fighters)
        {
            foreach (var rival in rivals)
            {
                foreach (var stage in Enum.GetValues<Stage>())
                {
                    for (var k = 0; k < seeds; k++)
                    {
                        var (result, seconds) = Fight(fighter, rival, stage, seed + k);
                        fights.Add((fighter, rival, stage, result));
                        output.WriteLine($"fight {fighter} {rival} {stage.ToString().ToLowerInvariant()} {seed + k} {Said(result)} {seconds.ToText("0.0")}");
                    }
                }
            }
        }

        string Wins(IEnumerable<(int Fighter, int Rival, Stage Stage, int? Result)> some, int result, Stage stage) =>
            $"{some.Count(one => one.Stage == stage && one.Result == result)}/{some.Count(one => one.Stage == stage)}";
        foreach (var group in fights.GroupBy(one => one.Fighter))
            output.WriteLine($"bot {Cast.All[group.Key].Name}: first {Wins(group, victoryOrLoose.Won, Stage.First)}, peak {Wins(group, victoryOrLoose.Won, Stage.Peak)}");
        foreach (var group in fights.GroupBy(one => one.Rival))
            output.WriteLine($"rival {Cast.All[group.Key].Name}: first {Wins(group, victoryOrLoose.Lost, Stage.First)}, peak {Wins(group, victoryOrLoose.Lost, Stage.Peak)}");
    }

    private static (int? Result, float Seconds) Fight(int fighter, int rival, Stage stage, long seed)
    {
        // At the peak of a normal run the rival no longer pauses between its actions and has all its health.
        using var game = Playtest.Versus(fighter, rival, seed, _ => arcadeMode.arcade.terminarMin = stage == Stage.Peak ? 0 : arcadeMode.arcade.terminarMin);
        var frames = 0;
        game.FrameRan += () => frames++;
        game.Bot(Longest);
        var results = healthBar.healthB.winLoseScreen;
        return (results.ActiveInScene ? results.Require<victoryOrLoose>().idResultado : null, frames / (float)Time.FramesPerSecond);
    }

    private static string Said(int? result) => result switch
    {
        victoryOrLoose.Won => "won",
        victoryOrLoose.Lost => "lost",
        _ => "none",
    };
}
