/*
 * Covers the button-mashing clash between the two fighters, plus the component that retags a
 * fighter's objects. Enabling ring.Clash starts a clash: it flags both fighters, lines them up and
 * draws a hidden press threshold. Taps of S then count for player 1 until one side wins, after
 * which the clash disables itself and clears its flags and count.
 */
namespace Ostrana.Tests;

public class ClashTests
{
    [Theory]
    [InlineData(34, false)]
    [InlineData(40, true)]
    public void Player_1_wins_a_clash_only_with_more_presses_than_the_hidden_threshold(int presses, bool wins)
    {
        using var ring = new Ring();
        ring.Release();
        ring.Clash.Enabled = true;
        Assert.True(ring.Player.choque && ring.Rival.choque && ring.Player.salud.colisionCombi && ring.Rival.salud.colisionCombi);
        // The threshold falls between 34 and 39, so 34 presses can at best equal it and lose,
        // while 40 beat any draw.
        Assert.InRange(ring.Clash.timesToDefeat, 34, 39);

        for (var press = 0; press < presses; press++) ring.Tap(Key.S);
        Assert.Equal(presses, ring.Clash.times);
        ring.Until(() => ring.Clash.p1Win || ring.Clash.p2Win, seconds: 7);

        Assert.Equal((wins, !wins), (ring.Clash.p1Win, ring.Clash.p2Win));
        Assert.True((wins ? ring.Player : ring.Rival).animator.GetBool(Params.DashPunch));
        Assert.False(ring.Hub.combinationAtack);
    }

    [PushFact]
    public void With_no_presses_the_rival_throws_player_1_down_and_both_leave_the_clash()
    {
        using var ring = new Ring();
        ring.Release();
        ring.Clash.Enabled = true;
        ring.Until(() => ring.Clash.p2Win, seconds: 7);
        ring.Wait(0.2f);

        // The throw costs 7 plus the extras 0.5 and 0.25, so 7.75 in all.
        Assert.Equal(Ring.FullHealth - (7 + 0.5f + 0.25f), ring.PlayerSide.saludDisminuir);
        Assert.True(ring.Player.salud.IsDown);
        Assert.Equal(Movement.Flight, ring.Rival.IDTipoMovimiento);

        ring.Until(() => !ring.Clash.Enabled, seconds: 1);
        Assert.False(ring.Player.choque || ring.Rival.choque || ring.Rival.salud.colisionCombi);
        Assert.Equal(0, ring.Clash.times);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2f, 0f)]
    [InlineData(0f, 1.5f)]
    public void The_lower_fighter_is_brought_up_beside_the_higher_and_both_turn_to_each_other(float playerY, float rivalY)
    {
        using var ring = new Ring();
        ring.Player.Node.Position = new Vector3(0, playerY, 0.7f);
        ring.Rival.Node.Position = new Vector3(3, rivalY, 0.5f);
        ring.Player.Face(left: true);
        ring.Clash.Enabled = true;

        // At equal heights nobody is moved or turned, so player 1 still faces left, away from the
        // rival.
        if (playerY == rivalY)
        {
            Assert.Equal(new Vector3(3, 0, 0.5f), ring.Rival.Node.Position);
            Assert.True(ring.Player.FacesLeft);
            return;
        }

        var (higher, lower) = playerY > rivalY ? (ring.Player, ring.Rival) : (ring.Rival, ring.Player);
        Assert.Equal(higher.Node.Y, lower.Node.Y);
        // The lower fighter takes the other's height and stands 1 away in X but keeps its own
        // depth. With player 1 at height 2, the rival rises to 2 and stays at Z 0.5.
        Assert.Equal(1, Math.Abs(higher.Node.X - lower.Node.X), 5);
        Assert.Equal((false, true), (ring.Player.FacesLeft, ring.Rival.FacesLeft));
        Assert.Equal(lower == ring.Rival ? 0.5f : 0.7f, lower.Node.Z);
    }

    [Fact]
    public void A_rival_side_tag_changer_gives_its_objects_the_strong_tag_and_layer_and_on_player_1_it_changes_nothing()
    {
        // The same component goes on both fighters, so the differing result comes from whose node
        // carries it.
        using var ring = new Ring();
        var rivalBox = ring.Rival.Node.Child("claw");
        var playerBox = ring.Player.Node.Child("claw");
        ring.Rival.Node.Add(new changeTagObject { objetos = [rivalBox], idTipoChangeTagLayer = changeTagObject.TagAndLayer });
        ring.Player.Node.Add(new changeTagObject { objetos = [playerBox], idTipoChangeTagLayer = changeTagObject.TagAndLayer });
        ring.Frames();

        Assert.Equal((Tags.Cenemigo2, Game.Layers.RivalAttack), (rivalBox.Tag, rivalBox.Layer));
        Assert.Equal((Node.NoTag, 0), (playerBox.Tag, playerBox.Layer));
    }
}
