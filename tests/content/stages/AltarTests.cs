/*
 * Plays the one stage that has an ambusher, where a second boss joins the fight with the first.
 * One test lets the bot play to the end and samples the ambush on every frame, because its slow
 * motion, clash and retreat are over by the time the result shows. The other stops the bot once
 * the ambush has ended, has the fighter beaten and continues from the checkpoint. Both take the
 * two bosses from Bosses, which reads the current world and so must be called after the stage is
 * open.
 */
namespace Ostrana.Tests;

[Collection(nameof(StagePlayTests))]
public class AltarTests
{
    /// <summary>
    /// Single makes the tests fail at once if no plan, or more than one, has an ambusher.
    /// </summary>
    private static readonly StagePlan Plan = Stages.All.Single(plan => plan.Ambusher is not null);

    [Fact]
    public void The_bot_goes_down_into_the_sanctum_where_a_second_boss_ambushes_the_fight_and_both_fall_inside_the_clock()
    {
        using var game = Playtest.Stage(Plan.Scene, seed: 2);
        Assert.Empty(SceneCheck.Problems(game.World));
        var (first, second) = Bosses();
        var event_ = first.Node.Require<specialEvent>();
        var player = warrior.Twarrior;
        // Each value starts where the first sample can only improve on it: the time scale at
        // normal speed, the lowest height at the largest float.
        var (eventRan, slowest, retreated, pinnedOff, lowest) = (false, 1f, false, 0f, float.MaxValue);
        var (clashed, backed, turnedAway) = (new HashSet<string>(), new HashSet<string>(), false);
        game.FrameRan += () =>
        {
            if (event_.IsRunning)
            {
                eventRan = true;
                slowest = Math.Min(slowest, Time.Scale);
                if (event_.idEstado == 1) pinnedOff = Math.Max(pinnedOff, Vector3.Distance(player.Node.Position, event_.posiciones[0].Position));
                if (event_.idEstado == 1 && first.animator.GetBool(Params.Combination)) clashed.Add(first.animator.ClipName);
                // This reads as (yaw is 180) != (fighter is to the left). With the boss at 10 and
                // the fighter at 8, yaw 180 gives true != true, which is fine, while yaw 0 gives
                // false != true and marks the boss as turned away.
                if (event_.idEstado == 1) turnedAway |= first.Node.Angles.Y == 180 != player.Node.X < first.Node.X;
            }

            // The retreat counts only once the event has run and stopped, so the same state
            // earlier in the fight proves nothing.
            if (eventRan && !event_.IsRunning && first.machine.actualState == first.machine.alejar) retreated = true;
            foreach (var boss in new[] { first, second })
            {
                if (boss.animator.GetFloat(Params.BackWalk) > 0 && !boss.muerto && !boss.pain) backed.Add(boss.animator.ClipName);
            }

            lowest = Math.Min(lowest, player.Node.Y);
        };

        game.Bot(StageFrame.ClockSeconds + 40);
        Assert.True(eventRan, "the ambush never ran");
        Assert.Equal(0.08f, slowest);
        Assert.True(pinnedOff < 0.05f, $"the clash let the fighter stray {pinnedOff} from his mark");
        Assert.True(retreated, "the first boss did not back off after the ambush");
        Assert.Contains(Clips.Combination, clashed);
        Assert.False(turnedAway, "the boss turned its back on the fighter in the clash");
        Assert.Contains(Clips.BackWalk, backed);
        // By the end the second boss may already be dead, so either sign shows that it joined the
        // fight.
        Assert.True(second.machine.Enabled || second.muerto, "the second boss never came alive");
        Assert.True(first.muerto && second.muerto, "the stage was left with a boss standing");
        Assert.True(healthBar.healthB.winLoseScreen.Active);
        Assert.Equal(victoryOrLoose.Won, healthBar.healthB.winLoseScreen.Require<victoryOrLoose>().idResultado);
        Assert.True(lowest > Plan.FloorAt(Plan.Length), $"the fighter fell to {lowest}, through the sanctum's floor");
        Assert.InRange(player.Node.Y, Plan.FloorAt(Plan.Length), Plan.FloorAt(Plan.Length) + 1);
    }

    [Fact]
    public void A_knock_out_after_the_ambush_comes_back_at_its_checkpoint_on_the_sanctum_floor_held_to_the_boss_arena()
    {
        using var game = Playtest.Stage(Plan.Scene, seed: 1);
        estadoApp.estApp.vidas = 2;
        var (first, _) = Bosses();
        var event_ = first.Node.Require<specialEvent>();
        var player = warrior.Twarrior;
        game.Bot(StageFrame.ClockSeconds, until: () => event_.slowTime && !event_.IsRunning);
        Assert.Equal((140f, -23f), (checkPoint.check.posiX, checkPoint.check.posoY));

        // Left to stand, the fighter is beaten, or the boss has had its hundred seconds and the fight is held to its arena.
        var results = healthBar.healthB.winLoseScreen;
        game.Until(() => limites.Limits.maxX < 115 || results.Active, 130);
        // If the wait ended with the arena closing in, the fighter is still up, and this blow
        // knocks him out. If the results already show, he has been beaten and needs none.
        if (!results.Active) player.salud.restarSalud(1000);
        game.Until(() => results.Active, 10);
        game.Wait(6);
        game.Press(victoryOrLoose.ContinueButtonName);
        game.Until(() => !player.salud.muerto && player.ensuelo, 10);
        var health = healthBar.healthB.saludDisminuir;
        game.Wait(3);

        var bounds = limites.Limits;
        // The checkpoint at 140 lies outside the closed arena, so the expected place depends on
        // the limits at that moment: with maxX at 114 he belongs at 114, with maxX at 150 at 140.
        Assert.Equal(Math.Clamp(140, bounds.minX, bounds.maxX), player.Node.X, 0.2f);
        Assert.Equal(-23, player.Node.Y, 0.1f);
        Assert.True(player.ensuelo, "not standing");
        Assert.Equal(health, healthBar.healthB.saludDisminuir);
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 2.5f);
        Assert.Equal(player.Node.Y, Camera.Main!.Node.Y, 2.5f);

        // The arena may not have closed before the knock-out, so the wait for it is repeated here
        // before his place inside it is checked.
        game.Until(() => limites.Limits.maxX < 115, 130);
        game.Wait(1);
        Assert.InRange(player.Node.X, 103.4f, 114.3f);
        Assert.Equal(-23, player.Node.Y, 0.1f);
    }

    private static (saludMediumBosses First, saludMediumBosses Second) Bosses()
    {
        // Roots without the component give null, which OfType drops. The boss that carries the
        // special event is the first, the other the ambusher, and Single demands exactly one of
        // each.
        var bosses = World.Current.Scenes.Roots.Select(root => root.Get<saludMediumBosses>()).OfType<saludMediumBosses>().ToList();
        return (bosses.Single(boss => boss.eventoSpecial), bosses.Single(boss => !boss.eventoSpecial));
    }
}
