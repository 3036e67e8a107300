/*
 * Plays the game's two kinds of ad against the fixture's ad service. Interstitials are counted by
 * cargarInstersticial on the app state and come due at timesToStop, while rewarded ads are loaded,
 * shown and paid out by videoReward. Each test opens its own scene first and then reads the app
 * and ads from ShellFixture. Loading needs frames to pass, so the tests step the game before they
 * expect an ad to be ready.
 */
namespace Ostrana.Tests;

public class AdTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_interstitial_shows_at_the_drawn_threshold_and_the_count_starts_again(long seed)
    {
        using var game = ShellFixture.Scene(scene => scene.Add("menu").Add(new cargarEscenna { asignarVeces = true }), seed: seed);
        var (app, ads) = (ShellFixture.App, ShellFixture.Ads);
        Assert.InRange(app.timesToStop, 3, 4);
        app.interstitailScript.Startdsd();
        game.Frames(2);

        // Stops one change short of the threshold. With a threshold of 3, two calls leave the
        // count at 2 and show nothing, and the next call shows the ad and sets the count to 0.
        for (var change = 1; change < app.timesToStop; change++) app.cargarInstersticial();
        Assert.Null(ads.Showing);
        Assert.Equal(app.timesToStop - 1, app.timesToShowIns);

        app.cargarInstersticial();
        Assert.Equal(AdKind.Interstitial, ads.Showing?.Kind);
        Assert.Equal(0, app.timesToShowIns);

        var now = Time.Now;
        game.Wait(1);
        // Game time stands still while the ad is open, and moves again only after the tap has
        // closed it.
        Assert.Equal(now, Time.Now);
        game.Tap(Key.Space);
        Assert.Null(ads.Showing);
        game.Wait(0.1f);
        Assert.True(Time.Now > now);
    }

    [Fact]
    public void The_threshold_is_drawn_as_three_and_as_four()
    {
        // Twelve fixed seeds make the draw repeatable, and the set must come out as exactly 3 and
        // 4.
        var drawn = Enumerable.Range(1, 12).Select(seed =>
        {
            using var game = ShellFixture.Scene(scene => scene.Add("menu").Add(new cargarEscenna { asignarVeces = true }), seed: seed);
            return ShellFixture.App.timesToStop;
        }).ToHashSet();
        Assert.Equal([3, 4], drawn.Order());
    }

    [Fact]
    public void Without_an_ad_held_the_due_interstitial_is_lost_and_the_next_one_is_asked_for()
    {
        using var game = ShellFixture.Scene(_ => { });
        var app = ShellFixture.App;
        app.timesToStop = 3;
        // No frame has run since the scene opened, so no ad is held when the third change makes
        // one due. The count still returns to 0, so that showing is not made up later.
        for (var change = 0; change < 3; change++) app.cargarInstersticial();
        Assert.Null(ShellFixture.Ads.Showing);
        Assert.Equal(0, app.timesToShowIns);
        Assert.Contains(game.Log, entry => entry.Message == "Interstitial ad is not ready yet.");

        // The missed showing asked for a new ad, which these frames let arrive.
        game.Frames();
        app.cargarInstersticialLoading();
        Assert.NotNull(ShellFixture.Ads.Showing);
    }

    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.1f, true)]
    public void A_rewarded_ad_pays_only_once_it_has_been_watched_for_five_seconds(float watched, bool paid)
    {
        using var game = ShellFixture.Scene(_ => { });
        var reward = videoReward.rewarVideo;
        game.Wait(0.5f);
        Assert.True(reward.videoListoToShow);
        // Stops game time beforehand, so the check on Time.Scale below proves that closing the ad
        // sets it back to scalaTiempo.
        Time.Scale = 0;
        reward.idContinuar = videoReward.Continue;

        reward.ShowRewardedAd();
        // The watched time must count although the time scale is 0. Closing at 4.9 seconds leaves
        // idContinuar at Continue, and closing at 5.1 turns it into ExtraLife.
        game.Wait(watched);
        game.Tap(Key.Enter);

        Assert.Null(ShellFixture.Ads.Showing);
        Assert.Equal(paid ? videoReward.ExtraLife : videoReward.Continue, reward.idContinuar);
        Assert.Equal(ShellFixture.App.scalaTiempo, Time.Scale);
        Assert.False(game.World.Audio.Paused);
        game.Frames();
        Assert.True(reward.videoListoToShow);
    }

    [Theory]
    [InlineData(400, true)]
    [InlineData(401, false)]
    public void Above_four_hundred_lives_no_rewarded_ad_is_loaded(int lives, bool loads)
    {
        using var game = ShellFixture.Scene(_ => { });
        var reward = videoReward.rewarVideo;
        (ShellFixture.App.vidas, reward.permitirCargarVideo) = (lives, true);

        reward.cargarVideos();
        game.Frames();

        Assert.Equal(loads, reward.videoListoToShow);
        // At 400 lives the permission to load stays set, while at 401 the refused call also takes
        // it away.
        Assert.Equal(loads, reward.permitirCargarVideo);
    }

    [Fact]
    public void A_failed_load_is_only_logged_and_an_ad_that_cannot_open_is_asked_for_again()
    {
        using var game = ShellFixture.Scene(_ => { });
        var (reward, ads) = (videoReward.rewarVideo, ShellFixture.Ads);
        ads.Outage = "offline";
        game.Wait(0.5f);
        Assert.False(reward.videoListoToShow);
        Assert.Contains(game.Log, entry => entry.Message == "Rewarded ad failed to load an ad with error : offline");

        ads.Outage = null;
        // After a failed load the test gives permission and asks again itself.
        reward.permitirCargarVideo = true;
        reward.cargarVideos();
        game.Frames();
        Assert.True(reward.videoListoToShow);

        ads.Outage = "offline";
        reward.ShowRewardedAd();
        Assert.Null(ads.Showing);
        Assert.False(reward.videoListoToShow);
        ads.Outage = null;
        // Here the test makes no call of its own: the ad that could not open has already led to a
        // new request, and a frame brings it in once the outage is over.
        game.Frames();
        Assert.True(reward.videoListoToShow);
    }
}
