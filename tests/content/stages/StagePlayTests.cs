namespace Ostrana.Tests;

// Whole stages are heavy, and run alone so that they do not slow the tests that time the platform.
[CollectionDefinition(nameof(StagePlayTests), DisableParallelization = true)]
[Collection(nameof(StagePlayTests))]
public class StagePlayTests
{
    private static victoryOrLoose Results => healthBar.healthB.winLoseScreen.Require<victoryOrLoose>();

    [Theory]
    [MemberData(nameof(Brawls))]
    public void The_bot_wins_each_brawl_stage_with_keys_alone_inside_the_clock(string scene, long seed)
    {
        using var game = Playtest.Stage(scene, seed);
        game.Bot(StageFrame.ClockSeconds + 40);
        Assert.True(healthBar.healthB.winLoseScreen.Active, $"no result: {game.StandingEnemies()} with the director at step {scennariosToDo.scenario.idToDo}, {scennariosToDo.scenario.enemigosDerrotados} down");
        Assert.Equal(victoryOrLoose.Won, Results.idResultado);
        Assert.True(healthBar.healthB.playTime > 0);
    }

    public static TheoryData<string, long> Brawls()
    {
        var all = new TheoryData<string, long>();
        foreach (var plan in Stages.All)
        {
            foreach (var seed in new long[] { 1, 2, 3 }) all.Add(plan.Scene, seed);
        }

        return all;
    }
}
