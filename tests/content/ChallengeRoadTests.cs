/*
 * Follows one challenge through three games that share a save folder: it is won and claimed, found
 * still claimed six hours later, and gone the next day. Each game is closed before the next opens,
 * so what carries over comes from the folder. The clock is set by hand through `Now`.
 */
namespace Ostrana.Tests;

/// <summary>
/// Tests in one collection do not run at the same time, which keeps this one apart from the others
/// that name `BotTests`.
/// </summary>
[Collection(nameof(BotTests))]
public class ChallengeRoadTests
{
    [Fact]
    public void A_won_fight_completes_the_days_fight_challenge_which_is_claimed_once_kept_that_day_and_replaced_the_next()
    {
        var saves = Directory.CreateTempSubdirectory("ostrana-challenges").FullName;
        try
        {
            var today = new DateTime(2026, 6, 15, 12, 0, 0);
            dailyChallenge won;
            using (var game = Playtest.FirstFightOfARun(new PlaytestOptions { DataFolder = saves, Seed = 7, Now = today }))
            {
                var manager = dailyChallengeManager.Instance;
                // That day's set holds a fight challenge; it is taken to one win short of its target.
                won = manager.activeChallenges.Single(challenge => challenge.challengeType == dailyChallenge.ChallengeType.DefeatEnemies);
                // One win short, so the single fight below completes it: a target of 3 would start
                // at 2.
                won.currentAmount = won.targetAmount - 1;

                game.Bot(160);
                Assert.Equal(victoryOrLoose.Won, healthBar.healthB.winLoseScreen.Require<victoryOrLoose>().idResultado);
                game.Press("claim", 20);
                game.Wait(0.5f);
                var points = estadoApp.estApp.points;
                Assert.True(won.isCompleted && won.rewardClaimed);
                Assert.False(game.CanClick("claim"));
                // Progress on a challenge already paid must not pay again, so the points stay the
                // same.
                manager.AdvanceChallengeByType(dailyChallenge.ChallengeType.DefeatEnemies, 1);
                Assert.Equal(points, estadoApp.estApp.points);
            }

            using (var sameDay = new Playtest(new PlaytestOptions { DataFolder = saves, Now = today.AddHours(6) }))
            {
                // Found by its description, because this game holds its own object for the
                // challenge.
                var kept = dailyChallengeManager.Instance.activeChallenges.Single(challenge => challenge.description == won.description);
                Assert.True(kept.rewardClaimed);
            }

            // Disposed at the end of the try block, before the folder is deleted.
            using var nextDay = new Playtest(new PlaytestOptions { DataFolder = saves, Now = today.AddDays(1) });
            Assert.All(dailyChallengeManager.Instance.activeChallenges, challenge => Assert.False(challenge.rewardClaimed || challenge.currentAmount > 0));
        }
        finally
        {
            Directory.Delete(saves, recursive: true);
        }
    }
}
