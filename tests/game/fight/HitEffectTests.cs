/*
 * Tests the effects that the ring's Hub shows for blows, clashes, ki and traps. Each test makes a
 * new Ring, hands it the nodes it adds through Keep, calls the Hub and then looks at the nodes,
 * sounds or particles that the call changed.
 */
namespace Ostrana.Tests;

public class HitEffectTests
{
    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 5)]
    public void A_sixth_spark_while_five_are_lit_grows_the_pool_only_when_it_may(bool grow, int lit)
    {
        using var ring = new Ring();
        ring.Hub.willGrow = grow;
        var at = ring.Keep(new Node("blow") { Position = new Vector3(1, 2, 0) });

        // The blows come with no wait between them, so five sparks are still lit at the sixth. It
        // adds one to the list with willGrow, and without it the list stays at five.
        for (var i = 0; i < 6; i++) ring.Hub.activarHits(at);

        Assert.Equal(lit, ring.Hub.miniHitsList.Items.Count);
        Assert.All(ring.Hub.miniHitsList.Items, spark => Assert.True(spark.Active && spark.Position == at.Position));
        Assert.All(ring.Hub.miniHitsList.Items, spark => Assert.InRange(spark.LocalScale.X, 0.15f, 0.3f));
    }

    [Fact]
    public void A_clash_shower_sparks_between_the_fighters_until_the_clash_ends_then_stops_its_sound()
    {
        using var ring = new Ring();
        ring.Hub.willGrow = true;
        var blows = new AudioClip("blows", 1, _ => new float[10]);

        ring.Hub.ataqueCombinacion(blows);
        ring.Wait(1.5f);
        Assert.True(ring.Hub.sonido.IsPlaying && ring.Hub.sonido.Loop);
        Assert.InRange(ring.Hub.miniHitsList.Items.Count(spark => spark.Active), 1, 6);
        Assert.InRange(ring.Hub.Node.X, 1.5f - 0.3f, 1.5f + 0.5f);

        // Clearing the flag is what ends the clash; the looping sound must have stopped within the
        // half second that follows.
        ring.Hub.combinationAtack = false;
        ring.Wait(0.5f);
        Assert.False(ring.Hub.sonido.IsPlaying);
    }

    [Theory]
    [InlineData(0, 1.05f, true)]
    [InlineData(1, 1.2f, false)]
    public void Ki_dust_rises_only_under_a_fighter_near_the_ground(int side, float height, bool rises)
    {
        using var ring = new Ring();
        ring.Hub.kiHumos = [ring.Keep(new Node("dust P1")).Add(new ParticleSystem()), ring.Keep(new Node("dust P2")).Add(new ParticleSystem())];
        // Stopped first, so that dust found playing was started by activarHumoKi.
        foreach (var dust in ring.Hub.kiHumos) dust.Stop();

        ring.Hub.activarHumoKi(side, ring.Keep(new Node("fighter") { Position = new Vector3(2, height, 0) }));
        Assert.Equal(rises, ring.Hub.kiHumos[side].IsPlaying);
        // X is the fighter's, but Z is 0.7 although he stands at 0.
        if (rises) Assert.Equal(new Vector3(2, -0.05f, 0.7f), ring.Hub.kiHumos[side].Node.Position);
    }

    /// <summary>
    /// The trap is at height 1 and the extra is 0.5: id 0 gives 1, id 1 gives 1.5. For id 2 the
    /// height is not checked, as the smoke stays hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, true)]
    [InlineData(1, 1.5f, true)]
    [InlineData(2, 0f, false)]
    public void The_hit_smoke_rises_by_its_extra_only_for_id_1_and_id_2_shows_nothing(int id, float y, bool shows)
    {
        using var ring = new Ring();
        ring.Hub.humoHit = ring.Keep(new Node("smoke") { Active = false });

        ring.Hub.crearHumo(ring.Keep(new Node("trap") { Position = new Vector3(3, 1, 0) }), id, 0.5f);
        Assert.Equal(shows, ring.Hub.humoHit.Active);
        if (shows) Assert.Equal(new Vector3(3, y, 0), ring.Hub.humoHit.Position);
    }
}
