/*
 * Checks a special move while it runs on a fighter and the hit box that such a move uses. Adding a
 * specialMoves component to the fighter's node starts the move, which takes over the fighter's
 * dash state until it is disabled. The box takes its tag and layer from the side of the fighter
 * that it hangs under. All the tests share the ring opened for their instance, which Dispose
 * closes.
 */
namespace Ostrana.Tests;

public sealed class SpecialMoveTests : IDisposable
{
    private readonly FighterRing ring = FighterRing.Open();

    private warrior Fighter => ring.Fighter;

    public void Dispose() => ring.Dispose();

    /// <summary>
    /// At exactly 0.7 the move goes on, so the reach is strict; the last case is near enough
    /// sideways but 0.7 too high.
    /// </summary>
    [Theory]
    [InlineData(0.65f, 0, true)]
    [InlineData(0.7f, 0, false)]
    [InlineData(0.65f, 0.7f, false)]
    public void A_move_that_watches_the_distance_stops_strictly_within_its_reach(float apart, float above, bool stops)
    {
        // Two fighters' bodies stand no closer than 0.6. The fighter steps into the depth, which keeps the distances
        // that the move watches and makes no contact that would stop it.
        ring.Rival.Node.Position = Fighter.Node.Position + new Vector3(apart, above, 0);
        var move = Fighter.Node.Add(new specialMoves { detectatDistance = true, idNume = DashState.SpecialMove });
        Fighter.body.Velocity = new Vector3(0, 0, 3);
        ring.Game.Frames(2);
        Assert.Equal(stops ? Vector3.Zero : new Vector3(0, 0, 3), Fighter.body.Velocity);
        Assert.Equal((true, DashState.SpecialMove, move), (Fighter.specialMove, Fighter.docombo.nume, Fighter.smScript));

        // Disabling the move is what gives the dash state back.
        move.Enabled = false;
        Assert.Equal((false, DashState.Idle), (Fighter.specialMove, Fighter.docombo.nume));
    }

    [Fact]
    public void A_move_holds_the_dash_state_so_that_no_dash_can_start_while_it_runs()
    {
        Fighter.Node.Add(new specialMoves { idNume = DashState.SpecialMove });
        // Clears the state behind the move's back; the next frame has to set it again before the
        // run button is read.
        Fighter.docombo.nume = DashState.Idle;
        ring.Game.Frames();
        Fighter.btnRun = true;
        ring.Step();
        Assert.Equal(DashState.SpecialMove, Fighter.docombo.nume);
    }

    [Theory]
    [InlineData(Side.Player, 0, Tags.Combo, Game.Layers.PlayerAttack)]
    [InlineData(Side.Player, 1, Tags.ComboStrong, Game.Layers.PlayerAttack)]
    [InlineData(Side.Rival, 0, Tags.Cenemigo, Game.Layers.RivalAttack)]
    [InlineData(Side.Rival, 1, Tags.Cenemigo2, Game.Layers.RivalAttack)]
    public void A_move_box_is_tagged_for_the_other_side_and_reacts_to_one_touch(int side, int strength, string tag, int layer)
    {
        // The side is set before the box is added, because the tag and layer are checked straight
        // after, with no frame between.
        Fighter.idPlayer2 = side;
        var node = Fighter.Node.Adopt(new Node("smBox"));
        var collider = node.Add(new BoxCollider { IsTrigger = true });
        var box = node.Add(new specialMovDetected { idColision = strength });
        Assert.Equal((tag, layer), (node.Tag, node.Layer));

        var victim = new Node("victim") { Tag = Side.VictimTag(side) }.Add(new BoxCollider());
        // 1 - side gives the other side's number, so this node has the tag that the box must
        // ignore.
        var bystander = new Node("own side") { Tag = Side.VictimTag(1 - side) }.Add(new BoxCollider());
        FighterRing.Touch(box, bystander);
        Assert.True(collider.Enabled);
        FighterRing.Touch(box, victim);
        Assert.False(collider.Enabled);
        // Only a box of strength 0 sets this animator flag.
        Assert.Equal(strength == 0, Fighter.animator.GetBool(Params.SmHit));
    }
}
