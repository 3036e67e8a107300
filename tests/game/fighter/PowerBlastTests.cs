/*
 * Follows ki blasts, flashes and beams from being shown to being put away. Blast builds a hidden
 * projectile, the test adjusts its fields, and ShowAt starts its life, after which one frame is
 * enough to set its velocity. Being put out comes in two stages: the box goes off and the blast
 * stops, then the node hides about half a second later. Homing depends on shared state, either the
 * current boss or the fighters of a Ring, so that is set up before the showing.
 */
namespace Ostrana.Tests;

public class PowerBlastTests
{
    [Theory]
    [InlineData(false, 1f, 3f)]
    [InlineData(true, 1f, -3f)]
    [InlineData(false, 1.5f, 4.5f)]
    public void A_blast_with_nobody_to_seek_flies_straight_ahead_and_is_put_out_after_three_seconds(
        bool left, float factor, float speed)
    {
        using var game = Playtest.Of(_ => { });
        var blast = Blast(left, factor);

        blast.Node.ShowAt(Vector3.Zero);
        game.Frames();
        Assert.Equal(new Vector3(speed, 0, 0), blast.rigido.Velocity);

        // With the frame above, this reaches just under 3 s and the next wait passes it.
        game.Wait(2.95f);
        Assert.True(blast.caja!.Enabled);
        game.Wait(0.1f);
        Assert.Equal((false, Vector3.Zero), (blast.caja.Enabled, blast.rigido.Velocity));
        // Harmless by now but still shown, since the node hides only in the half second that
        // follows.
        Assert.True(blast.Node.Active);
        game.Wait(0.5f);
        Assert.False(blast.Node.Active);
    }

    /// <summary>
    /// A boss ahead at 4 is sought at speed 6. One behind at -4 is ignored, and the blast flies
    /// straight on at its plain speed of 3.
    /// </summary>
    [Theory]
    [InlineData(4, 6)]
    [InlineData(-4, 3)]
    public void A_blast_that_homes_on_a_boss_and_misses_is_put_out_like_any_other(float bossX, float speed)
    {
        using var game = Playtest.Of(_ => { });
        var boss = World.Current.Scenes.Add(new Node("boss") { Position = new Vector3(bossX, 0, 0), Active = false });
        // The blast finds its boss through this shared instance, so it is set before the showing.
        // The boss's node being inactive does not stop the homing.
        Instance<stateMachineBoss>.Current = boss.Add<stateMachineBoss>();
        var blast = Blast(left: false, factor: 1);

        blast.Node.ShowAt(Vector3.Zero);
        game.Frames();
        Assert.Equal(new Vector3(speed, 0, 0), blast.rigido.Velocity);

        // Long enough for the 3 s flight and the half second before hiding.
        game.Wait(3.6f);
        Assert.False(blast.Node.Active);
    }

    [Fact]
    public void A_blast_is_put_out_by_the_ground_and_by_the_other_side_but_not_by_its_own()
    {
        using var game = Playtest.Of(_ => { });
        var blast = Blast(left: false, factor: 1);
        blast.Node.ShowAt(Vector3.Zero);
        game.Frames();

        // A Combo touch comes from the blast's own side and must leave the box on.
        Touch(blast, Tags.Combo);
        Assert.True(blast.caja!.Enabled);
        Touch(blast, Tags.Suelo);
        Assert.False(blast.caja.Enabled);
        game.Wait(0.5f);
        Assert.False(blast.Node.Active);

        // The same node is shown again, which must switch its box back on before the next touch
        // can mean anything.
        blast.Node.ShowAt(Vector3.Zero);
        game.Frames();
        Assert.True(blast.caja.Enabled);
        Touch(blast, Tags.Cenemigo);
        Assert.False(blast.caja.Enabled);
    }

    [Fact]
    public void A_created_fighters_blast_takes_its_colour_for_one_throw_and_gives_it_back()
    {
        using var game = Playtest.Of(_ => { });
        var blast = Blast(left: false, factor: 1);
        var glow = blast.Node.Child("glow").Add<ParticleSystem>();
        var red = new Color(1, 0.1933f, 0.1997f);

        // The colour is handed over before the showing and reaches the child particles once the
        // blast is shown.
        blast.valoresKiColorEdit(1, red);
        blast.Node.ShowAt(Vector3.Zero);
        Assert.Equal(red, glow.StartColor);

        // Hiding ends the throw: the particles return to the blast's usual colour and the colour
        // id to 0, so the next user of the node does not inherit the red.
        blast.Node.Active = false;
        Assert.Equal((new Color(0.98f, 1, 0.14f), 0), (glow.StartColor, blast.idColorWarCreado));
    }

    [Fact]
    public void A_flash_draws_over_the_fighters_trail_and_all_and_fades_by_itself_without_ending_a_clash()
    {
        using var ring = new Ring();
        var flash = Blast(left: false, factor: 1);
        (flash.miniPoder, flash.nume, flash.idGenPolvo) = (false, PowerKind.Aimed, 1);
        // The trail sits on a node of its own, tied to the flash only through cola, so a walk
        // through the flash's children would miss it. That is why it is appended to the check
        // below.
        var trail = ring.Keep(new Node("trail")).Add(new Trail());
        flash.cola = trail.Node;
        flash.Node.Child("glow").Add(new Trail());
        ring.Hub.colision = true;

        flash.Node.ShowAt(Vector3.Zero);
        Assert.All(flash.Node.GetAllInChildren<Renderer>(includeInactive: true).Append(trail),
            renderer => Assert.Equal((SortingLayers.Ki, 1), (renderer.SortingLayer, renderer.SortingOrder)));
        ring.Wait(0.3f);
        Assert.True(flash.sfera is null || flash.sfera.Enabled);
        ring.Wait(0.1f);
        Assert.Equal(Vector3.Zero, flash.rigido.Velocity);
        // The clash flag belongs to the hub and not to the flash, so it has to outlive the fading.
        Assert.True(ring.Hub.colision);
    }

    [Theory]
    [InlineData(0f, false, 1)]
    [InlineData(180f, true, 0)]
    [InlineData(180f, false, 0)]
    public void Player_1s_beam_homes_on_the_rival_only_when_he_faces_it_else_flies_the_way_its_body_points(float yaw, bool bodyLeft, int aimed)
    {
        using var ring = new Ring();
        ring.Player.Node.Rotation = Rotations.Yaw(yaw);
        // The body stays hidden and only lends its direction: inversa decides which way an unaimed
        // head flies.
        var body = ring.Keep(new Node("beam body") { Active = false }).Add(new poder { padre = true, inversa = bodyLeft, nume = PowerKind.Body });
        var node = ring.Keep(new Node("beam head") { Active = false });
        node.Add<RigidBody>().UseGravity = false;
        var head = node.Add(new poder { kame = true, nume = PowerKind.Aimed, pod = body });

        head.Node.ShowAt(ring.Player.Node.Position);
        ring.Frames();

        Assert.Equal(aimed, head.idTarget);
        // Measured after a frame of flight, from where the head is now, so the speed is compared
        // to one decimal only.
        var toRival = Vector3.Normalize(ring.Rival.Node.Position - head.Node.Position);
        var expected = aimed == 1 ? toRival.X * 7.5f : bodyLeft ? -7.5f : 7.5f;
        Assert.Equal(expected, head.rigido.Velocity.X, 1);
    }

    /// <summary>
    /// Needs an open Playtest or Ring, because it adds to the current world. The node is left
    /// inactive so that the caller can change fields before ShowAt starts the blast.
    /// </summary>
    internal static poder Blast(bool left, float factor)
    {
        var node = World.Current.Scenes.Add(new Node(NodeNames.KiBlast) { Active = false });
        node.Add<RigidBody>().UseGravity = false;
        node.Add<BoxCollider>().IsTrigger = true;
        var blast = node.Add(new poder { miniPoder = true, nume = PowerKind.Homing, inversa = left, multiplicarVeloX = factor });
        return blast;
    }

    /// <summary>
    /// Sends the contact by method name with a node that is in no scene, so the blast can go only
    /// by its tag and collider.
    /// </summary>
    internal static void Touch(Component power, string tag) =>
        power.Node.Send("OnTriggerEnter", new Node("other") { Tag = tag }.Add<BoxCollider>());
}
