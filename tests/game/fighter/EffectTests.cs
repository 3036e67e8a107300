/*
 * Exercises short-lived effects: flashes, dust, sparks and blasts. Their work starts when a node
 * enters the scene or is shown again, so the tests set the fields first and add the node last.
 * Lifetimes are checked by waiting to just before the expected end and then just past it. Effects
 * that are reused must start each showing afresh, while the one-time blast destroys its node.
 */
namespace Ostrana.Tests;

public class EffectTests
{
    [Fact]
    public void A_spinning_flash_turns_30_degrees_more_each_time_it_is_shown_and_hides_itself_at_the_end_of_its_life()
    {
        using var game = Playtest.Of(_ => { });
        var flash = game.World.Scenes.Add(new Node("flash").With(new explotions
        {
            idRotation = explotions.Spins,
            idTipoTime = explotions.LivesForTime,
            time = 0.5f,
            idTipoDestruction = explotions.HideAtEnd,
        }));
        var angles = new List<float>();
        // The node is already active when it joins the scene, so the first pass changes nothing
        // and reads 0. The next two passes show it anew and add 30 degrees each.
        for (var showing = 0; showing < 3; showing++)
        {
            flash.Active = true;
            angles.Add(MathF.Round(flash.Angles.Z));
            // Hides the flash 0.3 s into its 0.5 s life, before its own end can come.
            game.Wait(0.3f);
            flash.Active = false;
        }

        Assert.Equal([0f, 30f, 60f], angles);
        Assert.False(flash.Active);

        flash.Active = true;
        // The third showing had 0.2 s left when it was cut. Had its timer survived, the flash
        // would vanish 0.2 s into this showing, well before 0.45 s.
        game.Wait(0.45f);
        Assert.True(flash.Active, "the pending end of an earlier showing was put away with it");
        game.Wait(0.1f);
        Assert.False(flash.Active);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void Dash_and_beam_dust_take_the_stage_dust_colour_except_on_stage_4(int stage, bool tinted)
    {
        using var ring = new Ring();
        var stageDust = ring.Keep(new Node("stage dust")).Add(new ParticleSystem { StartColor = new Color(0.4f, 0.3f, 0.2f) });
        (ring.Hub.particColor, arcadeMode.arcade.idStage) = (stageDust, stage);
        var own = new Color(0.9f, 0.9f, 0.9f);
        var dash = new Node("dash dust").With(new ParticleSystem { StartColor = own }, new explotions { polvoDash = true, idTipoTime = -1 });
        var beam = new Node("beam dust").With(new explotions { polvoKame = true, idTipoTime = -1 });
        var clouds = Enumerable.Range(0, 3).Select(i => beam.Child($"cloud {i}").Add(new ParticleSystem { StartColor = own })).ToList();

        ring.Keep(dash);
        ring.Keep(beam);
        ring.Frames();

        var expected = tinted ? stageDust.StartColor : own;
        // Only the first two of the beam's three clouds take the stage colour, and the third keeps
        // its own even where tinting applies.
        Assert.Equal([expected, expected, expected, own], [dash.Require<ParticleSystem>().StartColor, .. clouds.Select(cloud => cloud.StartColor)]);
    }

    [Fact]
    public void A_spark_that_lands_stops_at_once_and_hides_half_a_second_later()
    {
        using var game = Playtest.Of(_ => { });
        var node = new Node("spark");
        var spark = node.Add(new rebotar { idRebote = rebotar.TrailedSpark, veloX = 2, veloY = 5, veloZ = 1 });
        (spark.cuerpo, spark.partis, spark.trail) = (node.Add(new RigidBody()), node.Add(new ParticleSystem()), node.Add(new Trail()));
        // Joining the scene launches the spark, so its body, particles and trail must be assigned
        // by now.
        game.World.Scenes.Add(node);
        // Started by hand so that finding the particles stopped after the landing proves
        // something.
        spark.partis.Play();
        Assert.InRange(spark.cuerpo.Velocity.Y, 3, 5);
        Assert.Equal(0.1f, spark.trail.Lifetime);

        game.Wait(0.2f);
        node.Send("OnTriggerEnter", game.World.Scenes.Add(new Node("floor") { Tag = Tags.Suelo }).Add(new BoxCollider()));
        Assert.Equal(Vector3.Zero, spark.cuerpo.Velocity);
        Assert.False(spark.partis.IsPlaying);
        Assert.Equal(0, spark.trail.Lifetime);

        // The waits of 0.45 s and 0.1 s after the landing bracket the half second before the node
        // hides.
        game.Wait(0.45f);
        Assert.True(node.Active);
        game.Wait(0.1f);
        Assert.False(node.Active);
    }

    [Fact]
    public void A_timed_blast_hurts_for_its_whole_life_then_tells_the_medium_bosses_and_goes()
    {
        using var game = Playtest.Of(_ => { });
        var listener = game.World.Scenes.Add(new Node("boss")).Add(new BossListener());
        NotificationCenter.AddObserver(listener, Notices.BossNormalidad);
        var blast = new Node("blast").With(new specialExplotion());
        // The box starts disabled, so finding it enabled below shows that the blast itself
        // switched it on.
        var box = blast.Add(new BoxCollider { Enabled = false });
        game.World.Scenes.Add(blast);

        Assert.True(box.Enabled);
        game.Wait(1.45f);
        Assert.True(box.Enabled && !blast.IsDestroyed);
        Assert.Equal(0, listener.Calls);
        game.Wait(0.1f);
        Assert.True(blast.IsDestroyed);
        // Exactly one notice goes out, and only at the end of the 1.5 s life.
        Assert.Equal(1, listener.Calls);
    }

    [Fact]
    public void A_reusable_blast_lives_its_whole_life_again_each_time_it_is_shown()
    {
        using var game = Playtest.Of(_ => { });
        var blast = new Node("blast").With(new specialExplotion { idTipoExplotion = specialExplotion.Hidden, idTipoMediumBoss = 5 });
        var box = blast.Add(new BoxCollider());
        game.World.Scenes.Add(blast);
        // Runs past the 1.5 s life. In the Hidden form the node is only deactivated, which is what
        // lets it be shown again.
        game.Wait(1.6f);
        Assert.False(blast.Active || box.Enabled);

        blast.Active = true;
        Assert.True(box.Enabled);
        game.Wait(1.45f);
        Assert.True(blast.Active);
        game.Wait(0.1f);
        Assert.False(blast.Active);
    }

    /// <summary>
    /// Counts the notices it receives. It is subscribed with no delegate, only itself and the
    /// notice, so the handler is found by its method name and renaming bossNormalidad would break
    /// the link.
    /// </summary>
    private sealed class BossListener : Component
    {
        public int Calls { get; private set; }

        public void bossNormalidad() => Calls++;
    }
}
