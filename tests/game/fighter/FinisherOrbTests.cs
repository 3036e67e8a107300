/*
 * Tests the projectiles of finishing moves: the orb that sticks to its target or bursts on it, and
 * the shots that fly straight or scatter. Contacts are not left to physics but sent as
 * OnTriggerEnter, so the tag of the touched node alone decides the outcome. Orb strikes are read
 * from outside, as the orb's box switching on while its tag names the kind of blow.
 */
namespace Ostrana.Tests;

public class FinisherOrbTests
{
    [Fact]
    public void An_orb_that_sticks_strikes_thirteen_times_the_last_as_a_big_power_and_is_put_away_after_it()
    {
        using var game = Playtest.Of(_ => { });
        var (orb, box) = Orb(new specialPower { atachedPower = true, idPlayer = 1 });
        orb.Node.Tag = Tags.Pico;
        game.World.Scenes.Add(orb.Node);
        orb.Node.Send("OnTriggerEnter", game.World.Scenes.Add(new Node("player") { Tag = Tags.Player }).Add(new BoxCollider()));
        Assert.True(orb.pegadoEnEnemigo);

        var strikes = new List<string>();
        // Read after the touch, so a box that is already on is not counted as a strike. Only a
        // change from off to on counts.
        var wasOn = box.Enabled;
        // The two-second cap ends the loop even if the orb is never put away.
        for (var frame = 0; frame < Playtest.FramesIn(2) && orb.Node.Active; frame++)
        {
            game.Frames();
            if (box.Enabled && !wasOn) strikes.Add(orb.Node.Tag);
            wasOn = box.Enabled;
        }

        Assert.Equal([.. Enumerable.Repeat(Tags.Pico, 12), Tags.BigPower], strikes);
        Assert.False(orb.Node.Active);
        Assert.True(orb.transObjs[4].Active, "the final blast stays to be seen");
    }

    [Fact]
    public void An_orb_that_bursts_on_touch_skips_the_ground_burst_and_is_put_away_at_once()
    {
        using var game = Playtest.Of(_ => { });
        var (orb, _) = Orb(new specialPower { atachedPower = true, xplotarAlTocar = true, idPlayer = 0 });
        game.World.Scenes.Add(orb.Node);

        orb.Node.Send("OnTriggerEnter", game.World.Scenes.Add(new Node("floor") { Tag = Tags.Suelo }).Add(new BoxCollider()));
        // No frame runs between the touch and this check, so the burst must finish inside the
        // touch handler. An idAction still at 0 shows that the ground burst was not begun.
        Assert.Equal((0, Tags.BigPower, false), (orb.idAction, orb.Node.Tag, orb.Node.Active));
        Assert.True(orb.transObjs[4].Active);
    }

    [Theory]
    [InlineData(Tags.Suelo, false)]
    [InlineData(Tags.Player, true)]
    public void A_direct_shot_explodes_where_it_lands_and_hurts_player_1_only_when_it_touches_him(string tag, bool hurts)
    {
        using var ring = new Ring();
        ring.Release();
        var blast = new Node("blast template") { Active = false };
        var shot = ring.Keep(new Node("shot").With(new RigidBody { UseGravity = false })).Add(new MachingunPowers { explotion = blast });

        shot.Node.Send("OnTriggerEnter", ring.Keep(new Node("other") { Tag = tag }).Add(new BoxCollider()));
        ring.Frames();

        Assert.True(shot.Node.IsDestroyed);
        // The same damage is dealt once more to learn what one shot costs. If health were 100 and
        // the shot took 5, left would be 95, the second blow would leave 90, and the first loss
        // must equal that 5.
        var left = ring.PlayerSide.saludDisminuir;
        ring.Player.salud.restarSalud(shot.danhoWarrior);
        var oneShot = left - ring.PlayerSide.saludDisminuir;
        Assert.True(oneShot > 0);
        Assert.Equal(hurts ? oneShot : 0, Ring.FullHealth - left, 3);
    }

    [Fact]
    public void A_scattered_shot_flies_off_at_a_whole_number_of_units_from_minus_5_to_4()
    {
        using var game = Playtest.Of(_ => { });
        var speeds = new HashSet<float>();
        // If the ten speeds are equally likely, 200 shots miss a given one with odds of 0.9^200,
        // below one in a billion, so comparing whole sets is dependable.
        for (var i = 0; i < 200; i++)
        {
            var node = game.World.Scenes.Add(new Node("shot").With(new RigidBody { UseGravity = false }, new MachingunPowers { IdTipoPower = MachingunPowers.Scattered }));
            speeds.Add(node.Require<RigidBody>().Velocity.X);
        }

        Assert.Equal(Enumerable.Range(-5, 10).Select(x => (float)x).ToHashSet(), speeds);
    }

    /// <summary>
    /// Builds an orb with a trigger box and five child pieces, the last of which is the final
    /// blast. It is not yet in a scene, so the caller can still set its tag.
    /// </summary>
    private static (specialPower Orb, BoxCollider Box) Orb(specialPower orb)
    {
        var node = new Node("orb");
        node.Add(new RigidBody { UseGravity = false });
        var box = node.Add(new BoxCollider { IsTrigger = true });
        orb.transObjs = [.. Enumerable.Range(0, 5).Select(i => node.Child($"piece {i}"))];
        node.Add(orb);
        return (orb, box);
    }
}
