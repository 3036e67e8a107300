/*
 * Checks the daily challenges from the draw to the reward: how a set is stored and read back, how
 * progress moves and opens the panel, how a reward is claimed, and how the bonus clock and the
 * midnight countdown read. The tests run in the menu of ChallengeFixture and work through the
 * manager and its cards. Restart stands for quitting and starting again with the same data folder,
 * so whatever is checked after it must have been saved. Time moves only through Wait or by setting
 * Now.
 */
using System.Globalization;
using static Ostrana.Tests.ChallengeFixture;

namespace Ostrana.Tests;

public class DailyChallengeTests
{
    /// <summary>
    /// One text for each way to fail: not JSON, no list, a null list, an empty list, and an amount
    /// written as a string.
    /// </summary>
    private static readonly string[] DamagedSets =
    [
        "not json {",
        "{}",
        """{"challenges":null}""",
        """{"challenges":[]}""",
        """{"challenges":[{"description":"x","currentAmount":"2","targetAmount":6,"challengeType":0}]}""",
    ];

    [Fact]
    public void The_stored_set_is_compact_JSON_with_its_keys_in_order_whatever_the_culture()
    {
        var before = CultureInfo.CurrentCulture;
        var turkish = (CultureInfo)new CultureInfo("tr-TR").Clone();
        // With this sign and the separator below, a number or date written by the current culture
        // would differ from the expected text.
        turkish.NumberFormat.NegativeSign = "\u2212";
        turkish.DateTimeFormat.DateSeparator = ".";
        CultureInfo.CurrentCulture = turkish;
        try
        {
            using var game = Menu();
            Manager.activeChallenges =
            [
                new("defeat 8 enemies in battle mode", 8, 2000, dailyChallenge.ChallengeType.DefeatEnemies) { currentAmount = 3 },
                new("win 1 tournament", 1, 3000, dailyChallenge.ChallengeType.WinTournament) { currentAmount = 1, isCompleted = true, rewardClaimed = true, RewardConseguido = true },
            ];
            // A negative value, so that the culture's minus sign would show if it were used.
            Manager.playTime = -1;
            Manager.SaveDailyChallenges();

            Assert.Equal(
                """{"challenges":[{"description":"defeat 8 enemies in battle mode","currentAmount":3,"targetAmount":8,"isCompleted":false,"rewardClaimed":false,"rewardAmount":2000,"challengeType":0,"RewardConseguido":false},"""
                + """{"description":"win 1 tournament","currentAmount":1,"targetAmount":1,"isCompleted":true,"rewardClaimed":true,"rewardAmount":3000,"challengeType":3,"RewardConseguido":true}]}""",
                Preference("SavedChallenges"));
            Assert.Equal("2026-06-15", Preference("LastChallengeDate"));
            Assert.Equal(-1, Preferences.Current.GetNumber("SavedPlayTime"));
            // Reads the file itself, since the check above would pass on values held only in
            // memory.
            Assert.Contains("\"SavedPlayTime\":-1", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
        }
        finally
        {
            // The culture belongs to the running thread, so leaving it changed could affect
            // whatever runs there next.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_set_holds_for_its_day_with_its_progress_and_the_next_day_brings_new_kinds()
    {
        using var game = Menu();
        // Kept from before the restart, to compare with the set that is read back.
        var drawn = Manager.activeChallenges;
        Assert.Equal(3, drawn.DistinctBy(challenge => challenge.challengeType).Count());
        Manager.AdvanceChallengeByType(drawn[1].challengeType, 1);
        var today = Preference("SavedChallenges");

        game.Restart();
        Assert.Equal(today, Preference("SavedChallenges"));
        Assert.Equal(1, Manager.activeChallenges[1].currentAmount);
        Assert.Equal(drawn.Select(challenge => challenge.description), Manager.activeChallenges.Select(challenge => challenge.description));

        // The date is looked at when the game starts, so the new day takes effect with the
        // restart.
        game.Now = Noon.AddDays(1);
        game.Restart();
        Assert.Equal("2026-06-16", Preference("LastChallengeDate"));
        Assert.All(Manager.activeChallenges, challenge => Assert.Equal(0, challenge.currentAmount));
        Assert.Equal(3, Manager.activeChallenges.DistinctBy(challenge => challenge.challengeType).Count());
    }

    [Fact]
    public void A_stored_set_that_cannot_be_used_gives_a_fresh_set_for_the_day()
    {
        // Well-formed and of the right length, but its first challenge has made 9 of 6.
        const string Overdone =
            """{"challenges":[{"description":"a","currentAmount":9,"targetAmount":6,"isCompleted":true,"rewardAmount":1,"challengeType":0},"""
            + """{"description":"b","targetAmount":1,"challengeType":1},{"description":"c","targetAmount":1,"challengeType":7}]}""";
        foreach (var text in DamagedSets.Append(Overdone))
        {
            // Also stores 300 s of bonus, which must not bring up the clock when the set is thrown
            // away.
            var folder = Stored(text, "2026-06-15", playTime: 300);
            // The inner block closes the game before its folder is deleted.
            using (var game = Menu(folder))
            {
                Assert.Equal(3, Manager.activeChallenges.Count);
                Assert.Equal(3, Manager.activeChallenges.DistinctBy(challenge => challenge.challengeType).Count());
                Assert.All(Manager.activeChallenges, challenge => Assert.True(challenge is { currentAmount: 0, targetAmount: > 0 }));
                // The fresh set has to replace the damaged text in the store, or the next start
                // would meet it again.
                Assert.Equal(ChallengeJson.Write(new ChallengeListWrapper { challenges = Manager.activeChallenges }), Preference("SavedChallenges"));
                Assert.False(Manager.cronometro.Node.Active);
            }

            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Progress_stops_at_the_target_and_results_open_the_panel_at_the_first_step_halfway_and_the_end()
    {
        using var game = Menu();
        var challenge = new dailyChallenge("defeat 6 enemies in battle mode", 6, 1500, dailyChallenge.ChallengeType.DefeatEnemies);
        Manager.activeChallenges = [challenge];
        List<int> opened = [];
        // One step more than the target of 6, to show that the seventh adds nothing.
        for (var step = 1; step <= 7; step++)
        {
            Manager.AdvanceChallengeByType(dailyChallenge.ChallengeType.DefeatEnemies, 1);
            // Closed between the two calls, so that only the second can be what opens the panel.
            Manager.desafiosObj.Active = false;
            Manager.AdvanceChallengeByTypeVista(dailyChallenge.ChallengeType.DefeatEnemies, 1);
            if (Manager.desafiosObj.Active) opened.Add(challenge.currentAmount);
        }

        // Opens at 1, at the halfway 3 and at 6; the second 6 is the seventh step, as a finished
        // challenge keeps opening the panel until its reward has been offered.
        Assert.Equal([1, 3, 6, 6], opened);
        Assert.True(challenge is { currentAmount: 6, isCompleted: true });

        // Once the reward has been offered, the finished challenge no longer opens the panel.
        challenge.RewardConseguido = true;
        Manager.desafiosObj.Active = false;
        Manager.AdvanceChallengeByTypeVista(dailyChallenge.ChallengeType.DefeatEnemies, 0);
        Assert.False(Manager.desafiosObj.Active);
    }

    [Fact]
    public void A_shown_completed_card_offers_its_reward_and_pays_it_exactly_once()
    {
        using var game = Menu();
        var before = estadoApp.estApp.points;
        // A claim before the target only writes to the log and leaves the challenge claimable
        // later.
        Card(0).ClaimReward();
        Assert.Contains(game.Log, entry => entry.Message == "Challenge aún no está completado.");

        Complete(0);
        // The card offers its reward only while shown, so the panel is opened and given time to
        // fill the bar.
        Manager.desafiosObj.Active = true;
        game.Wait(1.6f);
        Assert.True(Card(0).claimButton.Node.Active);
        Assert.True(Manager.activeChallenges[0].RewardConseguido);
        Assert.Equal(1, Card(0).progressBar.FillAmount);

        var reward = Manager.activeChallenges[0].rewardAmount;
        Card(0).claimButton.Clicked!();
        // The second claim skips the button, which is hidden by now, to show that the card itself
        // refuses to pay twice.
        Card(0).ClaimReward();
        Assert.Equal(before + reward, estadoApp.estApp.points);
        Assert.Contains(game.Log, entry => entry.Message == "Recompensa ya reclamada.");
        Assert.Equal($"+{reward.ToText()}", PlayerRewardsManager.Instance.textoRecompensa.Text);
        Assert.False(Card(0).claimButton.Node.Active);
        Assert.Equal(Color.Black, Card(0).descriptionText.Color);

        game.Restart();
        Assert.True(Manager.activeChallenges[0].rewardClaimed);
        // Points and the claimed mark are both saved, so a restart neither loses the reward nor
        // offers it again.
        Assert.Equal(before + reward, estadoApp.estApp.points);
    }

    [Fact]
    public void The_bonus_card_pays_no_points_and_its_ten_minutes_outlive_quitting_right_after_the_claim()
    {
        using var game = Menu();
        // A known balance, so that any points paid by the bonus card would show.
        estadoApp.estApp.agregarPuntos(100);
        Complete(2);
        Card(2).ClaimReward();
        Assert.Equal(100, estadoApp.estApp.points);
        Assert.Equal((PlayerRewardsManager.BonusCaption, 38f), (PlayerRewardsManager.Instance.textoRecompensa.Text, PlayerRewardsManager.Instance.textoRecompensa.FontSize));
        // The claim does not start the clock at once; quitting here is the moment at which the
        // bonus could be lost.
        Assert.False(Manager.cronometro.IsRunning);

        game.Restart();
        Assert.True(Manager.cronometro.IsRunning);
        game.Wait(1);
        // Ten minutes are 600 s; one second on, 599 s read as 9 × 60 + 59.
        Assert.Equal("09:59", Manager.cronometro.Text);
        Assert.Equal(100, estadoApp.estApp.points);
    }

    [Fact]
    public void The_bonus_counts_down_to_nothing_and_then_ends()
    {
        using var game = Menu();
        Manager.iniciarCronometro(2);
        game.Wait(1);
        Assert.Equal("00:01", Manager.cronometro.Text);
        game.Wait(1);
        Assert.Equal("00:00", Manager.cronometro.Text);
        // Zero is shown for a full second, so a bonus of 2 s ends on the third.
        Assert.True(Manager.cronometro.IsRunning);
        game.Wait(1);
        Assert.False(Manager.cronometro.IsRunning);
        // -1 stands for no bonus, which keeps it apart from a clock that shows its last zero.
        Assert.Equal(-1, Manager.playTime);
    }

    /// <summary>
    /// 65 s give 1 × 60 + 5, with both parts padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(599, "09:59")]
    [InlineData(65, "01:05")]
    [InlineData(0, "00:00")]
    public void The_bonus_clock_reads_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, dailyChallengeManager.BonusText(seconds));

    /// <summary>
    /// From 18:30:05 to midnight is 5 h 29 min 55 s. Half a second before midnight reads as zero,
    /// because the fraction is dropped and not rounded up.
    /// </summary>
    [Theory]
    [InlineData(18, 30, 5, 0, "05:29", ":55")]
    [InlineData(23, 59, 59, 500, "00:00", ":00")]
    public void The_midnight_countdown_shows_what_is_left_of_the_day(int hour, int minute, int second, int ms, string hoursMinutes, string seconds) =>
        Assert.Equal((hoursMinutes, seconds), dailyCountdown.Left(new DateTime(2026, 6, 15, hour, minute, second, ms)));
}
