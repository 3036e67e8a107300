namespace Ostrana.Playtesting;

/// <summary>Fight after fight in one launch: whatever a fight leaves behind shows as memory that keeps growing.</summary>
internal static class FightsInARow
{
    private const float FightSeconds = 200;

    /// <summary>How much the managed heap grew from the tenth fight to the last, in percent.</summary>
    public static double MemoryGrowth(long seed, int fights = 100)
    {
        using var game = Playtest.FirstFightOfARun(seed);
        var afterTenth = 0L;
        for (var fight = 1; fight <= fights; fight++)
        {
            game.Bot(FightSeconds);
            if (fight == 10) afterTenth = Settled();
            if (fight < fights) Again(game);
        }

        return (Settled() - afterTenth) * 100.0 / afterTenth;
    }

    /// <summary>The same fight opened anew, as a rematch does.</summary>
    private static void Again(Playtest game)
    {
        game.Open(SceneNames.BversusFightScene);
        game.Until(() => FightView.Now() is not null && !FightView.Ended, 10);
    }

    private static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
