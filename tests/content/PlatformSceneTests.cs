namespace Ostrana.Tests;

public class PlatformSceneTests
{
    [Fact(Skip = "Bodies do not fall yet: the physics step is still empty.")]
    public void The_falling_ball_arms_its_hit_box_strikes_the_block_once_slows_time_and_the_pause_holds_it()
    {
        using var game = new Playtest();
        game.Open(PlatformTest.Name);
        var block = game.World.Scenes.All<Impact>().Single();

        game.Until(() => block.Hits > 0, seconds: 3);
        Assert.Equal("set/faller/hitbox", block.LastHitBy);
        Assert.Equal(Impact.SlowScale, Time.Scale);
        Assert.True(block.Sparks.Count > 0);

        game.Tap(Key.Escape);
        Assert.Equal(0, Time.Scale);
        game.Wait(1);
        game.Tap(Key.Escape);
        game.Wait(Impact.SlowSeconds + 0.1f);

        Assert.Equal((1, 1f), (block.Hits, Time.Scale));
    }
}
