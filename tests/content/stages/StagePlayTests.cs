/*
 * Has the bot play every stage to a win with three seeds each, and one stage with a created
 * fighter. Brawls supplies the pairs of scene and seed, and Unlocked tells whether the win opened
 * the next entry. The collection defined here is also joined by other stage test classes, which
 * keeps them from running side by side.
 */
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

        var plan = Stages.All.Single(stage => stage.Scene == scene);
        game.Wait(1);
        // Unlocked builds the flag's field name and reads it by reflection: world 0, entry 0 gives
        // ls2, and world 1, entry 2 gives ln4. Renaming such a field in estadoApp would still
        // compile and fail only here.
        Assert.True(Unlocked(plan), $"{scene} opened nothing");
        if (seed != 1) return;
        // Only the first seed goes on to a restart, which shows that the unlocked entry outlasts
        // the session.
        game.Restart();
        game.Wait(1);
        Assert.True(Unlocked(plan), $"what {scene} opened was shut again after a restart");
    }

    [Fact]
    public void A_created_fighter_plays_a_stage_with_his_own_moves_and_wins_it()
    {
        var record = new int[FighterRecord.Length];
        (record[Entry.Combo], record[Entry.Style], record[Entry.Size]) = (13, FighterRecord.OwnStyle, 2);
        using var game = Playtest.Stage(Stages.All[0].Scene, seed: 2, prepare: app =>
            (app.idCharacter, app.personajeCreatedTest, app.warrior1EditSelected) = (PersonajeId.Created, true, record));
        var player = warrior.Twarrior;
        // Combo 13 in the record must come out as the claw clip, which proves that the fighter
        // uses his own moves before the long run starts.
        Assert.Equal(Clips.ComboClaw, player.hit1);
        game.Bot(StageFrame.ClockSeconds + 40);
        Assert.True(healthBar.healthB.winLoseScreen.Active, $"no result: {game.StandingEnemies()}");
        Assert.Equal(victoryOrLoose.Won, Results.idResultado);
    }

    /// <summary>The flag of the next entry of the plan's world: ls2 to ls7 in the first, ln in the second, lm in the third.</summary>
    private static bool Unlocked(StagePlan plan) =>
        (bool)typeof(estadoApp).GetField($"{(plan.World switch { 0 => "ls", 1 => "ln", _ => "lm" })}{plan.Entry + 2}")!.GetValue(estadoApp.estApp)!;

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
