namespace Ostrana.Tests;

public class PlatformSceneTests
{
    [Fact]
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

        // The slow motion lasts its time in game time, which runs at a quarter of the speed meanwhile.
        game.Wait((Impact.SlowSeconds / Impact.SlowScale) + 0.1f);

        Assert.Equal((1, 1f), (block.Hits, Time.Scale));

        // The ball came to rest on the block's top, which its radius holds it above.
        var ball = game.World.Scenes.All<SphereCollider>().Single().Node;
        Assert.Equal(block.Node.Y + 0.35f + 0.3f, ball.Y, 0.02f);
    }
}
