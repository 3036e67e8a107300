/*
 * Drives the daily challenge panel through the running game: opening, claiming, restarting and
 * changing scene. Most tests start from `OnTheMenu`, which fixes the date and picks a language,
 * and then press buttons by name with waits for the panel to catch up. What they check is read
 * through `Manager`, the instance current at that moment, and `AssertClaimedLook` holds the look
 * that a paid card must have both before and after a restart.
 */
namespace Ostrana.Tests;

public class ChallengePanelTests
{
    /// <summary>
    /// Five hours, 29 minutes and 55 seconds before midnight. This leaves a few seconds in which
    /// the countdown still reads 05:29 with seconds in the fifties.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 12, 26, 18, 30, 5);

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Spanish)]
    public void The_menu_opens_three_cards_and_the_time_to_midnight_in_the_players_language_and_every_text_fits(int language)
    {
        using var game = OnTheMenu(language);
        game.Click("challenges");
        game.Wait(1);

        Assert.True(Manager.desafiosObj.Active);
        // The day's set was worded before the language was chosen; the cards word it in the chosen one.
        Assert.All(Manager.challengeCards, card => Assert.Matches(language == Language.Spanish ? "^(Derrota|Vence|Gana|Elimina) " : "^(defeat|win|Eliminate) ", card.descriptionText.Text));
        Assert.Contains(language == Language.Spanish ? "Nuevos desafíos en" : "New challenges in", game.Texts());
        Assert.Contains("05:29", game.Texts());
        // The seconds stand in a label of their own, a colon and two digits. Only the first digit
        // is checked, as the waits above have used up a second or two.
        Assert.Contains(game.Texts(), text => text.Length == 3 && text.StartsWith(":5", StringComparison.Ordinal));
        Assert.Empty(SceneCheck.Problems(game.World));
        Assert.All(game.World.Scenes.All<Label>(), label => Assert.True(label.Fits, label.Text));

        game.Tap(Key.Escape);
        game.Wait(0.5f);
        Assert.False(Manager.desafiosObj.Active);
        // Only the first word of each button's entry is compared. Finding it shows that the menu
        // can be used again.
        Assert.Contains("challenges", game.Buttons().ConvertAll(name => name.Split(' ')[0]));
    }

    [Fact]
    public void A_claimed_card_pays_shows_its_stamp_and_dark_text_and_keeps_that_look_after_a_restart()
    {
        using var game = OnTheMenu(Language.English);
        game.Click("challenges");
        var card = Manager.challengeCards[0];
        var challenge = card.linkedChallenge!;
        // Advancing by the whole target completes the challenge whatever its type, without a
        // fight.
        Manager.AdvanceChallengeByType(challenge.challengeType, challenge.targetAmount);
        game.Wait(1.6f);
        // Taken after the challenge is complete and before the claim, so the difference below is
        // the reward alone.
        var before = estadoApp.estApp.points;

        game.Click("claim");
        game.Wait(0.5f);

        Assert.Equal(before + challenge.rewardAmount, estadoApp.estApp.points);
        Assert.True(PlayerRewardsManager.Instance.panelRecompensa.Active);
        Assert.Equal($"+{challenge.rewardAmount.ToText()}", PlayerRewardsManager.Instance.textoRecompensa.Text);
        game.Click("closeReward");
        AssertClaimedLook(card);
        // The neighbouring card must stay as it was: the claimed look belongs to one card, not to
        // the panel.
        Assert.False(Manager.challengeCards[1].Node.Find("paid")!.Active);

        game.Restart();
        game.Wait(0.5f);
        game.Click("challenges");
        game.Wait(1.5f);
        // The card is fetched again, since the one held from before the restart belongs to the
        // earlier run.
        AssertClaimedLook(Manager.challengeCards[0]);
    }

    [Fact]
    public void The_bonus_card_starts_a_clock_in_the_corner_once_the_panel_closes_and_it_stays_over_the_next_scene()
    {
        using var game = OnTheMenu(Language.Spanish);
        game.Click("challenges");
        var bonus = Manager.challengeCards[ChallengePanel.BonusCard];
        Manager.AdvanceChallengeByType(bonus.linkedChallenge!.challengeType, bonus.linkedChallenge.targetAmount);
        game.Wait(1.6f);
        game.Click("claim");
        game.Click("closeReward");
        // The reward is already claimed, but the clock stays hidden as long as the panel is open.
        Assert.False(Manager.cronometro.Node.Active);

        game.Click("closeChallenges");
        game.Wait(1.1f);
        Assert.Equal("09:59", Manager.cronometro.Text);
        Assert.True(Manager.cronometro.Node.Active && Manager.cronometro.Node.Parent!.Find("plate")!.Active);

        game.Open(SceneNames.TournamentChampionchip);
        game.Wait(2);
        Assert.True(Manager.cronometro.IsRunning);
        // Minutes and seconds are padded to two digits, so the order of the texts is the order of
        // the times: "09:57" sorts before "09:58". A clock that stopped or started over with the
        // scene would fail.
        Assert.True(string.CompareOrdinal(Manager.cronometro.Text, "09:58") < 0, Manager.cronometro.Text);
    }

    [Fact]
    public void A_later_scene_that_builds_the_panel_too_keeps_the_first_with_its_day_and_its_popup()
    {
        // Uses a scene of its own that builds the shared objects and the panel, so that opening it
        // again brings a second panel into a game that already has one.
        using var game = Playtest.Of(scene =>
        {
            AppObjects.Build(scene);
            ChallengePanel.Build(scene);
        });
        game.Wait(0.5f);
        var (first, day, popup) = (Manager, Manager.activeChallenges, PlayerRewardsManager.Instance);

        game.Open("test");
        game.Wait(0.5f);

        // Inactive objects are counted too, so a duplicate that is merely switched off fails. The
        // checks below compare identity, not content: the day's set must be the very same object.
        Assert.Single(game.World.Scenes.All<dailyChallengeManager>(includeInactive: true));
        Assert.Single(game.World.Scenes.All<PlayerRewardsManager>(includeInactive: true));
        Assert.Same(first, Manager);
        Assert.Same(day, Manager.activeChallenges);
        Assert.Same(popup, PlayerRewardsManager.Instance);
    }

    /// <summary>
    /// Looked up at each use, so after a restart it gives the new instance.
    /// </summary>
    private static dailyChallengeManager Manager => dailyChallengeManager.Instance;

    private static void AssertClaimedLook(ChallengeCardUI card)
    {
        Assert.False(card.claimButton.Node.Active);
        Assert.Equal(Color.Black, card.descriptionText.Color);
        Assert.Equal(Color.White, card.descriptionText.Node.Require<Outline>().Color);
        Assert.True(card.Node.Find("claimed")!.Active);
        Assert.True(card.Node.Find("paid")!.Active, "the dark text of a paid challenge stands on the dark card");
    }

    /// <summary>
    /// Any value other than Spanish gives English. The caller owns the game and must dispose of it.
    /// </summary>
    private static Playtest OnTheMenu(int language)
    {
        var game = new Playtest(new PlaytestOptions { Now = Evening });
        game.Click(language == Language.Spanish ? "spanish" : "english");
        game.Wait(0.5f);
        return game;
    }
}
