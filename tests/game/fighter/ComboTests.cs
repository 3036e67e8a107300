/*
 * Tests the fighter's combo chain and the setup and shutdown of its hit boxes. Press plays a clip,
 * raises the golpear flag for one direct UpdateFunction call and reports which combo flags the
 * animator then holds; Release runs the same update without a press. The clip playing at that
 * moment decides whether a press advances the chain, so the order of the Press and Release calls
 * matters. The box tests instead attach a comboCollider to the fighter and run frames so that it
 * sets itself up.
 */
namespace Ostrana.Tests;

public sealed class ComboTests : IDisposable
{
    private readonly FighterRing ring = FighterRing.Open();

    private combos Chain => ring.Chain;

    private Animator Animator => ring.Fighter.animator;

    public void Dispose() => ring.Dispose();

    [Fact]
    public void Each_press_within_the_last_blows_clip_advances_the_chain_and_one_outside_it_starts_again()
    {
        ring.Fighter.body.Velocity = new Vector3(4, 0, 0);
        // The first press starts the chain from standing, and each later one must fall in the clip
        // of the blow before it. The press also halts the fighter, taking its speed from 4 to
        // zero.
        Assert.Equal("combo", Press(during: "stand"));
        Assert.Equal(Vector3.Zero, ring.Fighter.body.Velocity);
        Assert.Equal(Chain.tagName, Chain.golpeador.Tag);
        Assert.Equal("combo2", Press(during: Clips.Combo));
        Assert.Equal("combo3", Press(during: Clips.Combo2));
        Assert.Equal("spunch", Press(during: Clips.Combo3));
        Assert.False(Chain.golpe1);

        ring.Fighter.body.Velocity = new Vector3(4, 0, 0);
        // Past the last blow a press opens the chain again while spunch is still set, so both
        // flags show.
        Assert.Equal("combo spunch", Press(during: Clips.Combo3));
        Assert.Equal(Vector3.Zero, ring.Fighter.body.Velocity);

        Assert.Equal("combo spunch", Press(during: "stand"));
        // An update without a press drops combo but keeps spunch; the next press, during the first
        // blow's clip, clears it and moves on to combo2.
        Assert.Equal("spunch", Release());
        Assert.Equal("combo2", Press(during: Clips.Combo));
    }

    [Fact]
    public void A_press_in_the_air_in_the_rush_or_just_after_a_tag_in_does_nothing()
    {
        ring.Fighter.ensuelo = false;
        ring.Fighter.body.Velocity = new Vector3(4, 0, 0);
        // In the air the press is ignored entirely, so even the fighter's speed survives, unlike
        // on the ground.
        Assert.Equal("", Press(during: "stand"));
        Assert.Equal(4, ring.Fighter.body.Velocity.X);

        ring.Fighter.ensuelo = true;
        Press(during: Clips.Combo);
        Assert.Equal("combo2", Release());
        Assert.Equal("combo2", Press(during: Clips.Spear));
        Assert.False(Chain.golpear);

        // During this clip a press would normally lead to combo3. With cambiadoTag set it is
        // swallowed, and combo2 has gone by the following update.
        ring.Fighter.salud.cambiadoTag = true;
        Press(during: Clips.Combo2);
        Assert.Equal("", Release());
    }

    [Fact]
    public void A_kick_on_the_keyboard_moves_only_the_kick_flags()
    {
        ring.Fighter.idMovement = InputSource.Keyboard;
        ring.Game.Down(Key.D);
        ring.Step();
        Assert.Equal((true, false, false), (Chain.golpe1, Chain.k2, Chain.sKick));
        Assert.Equal("", Bools());
    }

    /// <summary>
    /// The name matters as well as the retag flag: the spear box gets the strong tag with the flag
    /// off, while the uppercut box keeps its own tag with the flag on and alone asks for the rush.
    /// </summary>
    [Theory]
    [InlineData(NodeNames.SpearBox, false, Tags.Cenemigo2, false)]
    [InlineData(NodeNames.UppercutBox, true, Tags.Combo, true)]
    [InlineData("kneeBox", true, Tags.Cenemigo, false)]
    public void The_rivals_boxes_take_its_tags_and_layer(string name, bool retags, string tag, bool asksForRush)
    {
        var node = ring.Fighter.Node.Adopt(new Node(name) { Tag = Tags.Combo });
        node.Add(new BoxCollider { IsTrigger = true });
        var box = node.Add(new comboCollider { idAction = comboCollider.Opener, cambiarTagPlayer2 = retags });
        ring.Game.Frames();
        Assert.Equal((tag, Game.Layers.RivalAttack, Tags.Player), (node.Tag, node.Layer, box.tagName));
        Assert.Equal(asksForRush, box.embestirColisionador);
        Assert.Same(box, ring.Fighter.comboColliderScript);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_trail_box_switched_off_ends_its_effects_and_brings_the_fighter_down_only_without_flight(int flight, bool stillFlying)
    {
        var node = ring.Fighter.Node.Adopt(new Node("trail"));
        node.Add(new BoxCollider { IsTrigger = true });
        var box = node.Add(new comboCollider { idAction = comboCollider.Streaming, specialTrail = node.Add(new Trail()) });
        ring.Game.Frames();
        Assert.True(box.specialTrail!.Emitting);

        // Flight ability and hovering must be set before the box goes off, because switching it
        // off decides whether gravity returns: 1 keeps the fighter flying, 0 drops it.
        ring.Fighter.idVolar = flight;
        ring.Fighter.Hover();
        node.Active = false;
        Assert.False(box.specialTrail.Emitting || box.caja!.Enabled);
        Assert.Equal((stillFlying, !stillFlying), (ring.Fighter.volando, ring.Fighter.body.UseGravity));
    }

    private string Press(string during)
    {
        ring.Play(ring.Fighter, during);
        Chain.golpear = true;
        ring.Fighter.comboScript.UpdateFunction();
        Chain.golpear = false;
        return Bools();
    }

    private string Release()
    {
        ring.Fighter.comboScript.UpdateFunction();
        return Bools();
    }

    /// <summary>
    /// Names come out in this array's order, not in the order they were set, so expected strings
    /// must follow it.
    /// </summary>
    private string Bools() =>
        string.Join(' ', new[] { Params.Combo, Params.Combo2, Params.Combo3, Params.Spunch }.Where(Animator.GetBool));
}
