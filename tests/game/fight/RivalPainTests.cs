/*
 * Exercises how the rival leaves its pain state, and how a wall turns it round. Rival builds a
 * released ring with the AI, pain and state machine components on one node, and each choice list
 * holds a single entry so the outcome doesn't vary. The pain tests enter through activarEstado and
 * then let ring time pass, while the wall test sends the collision message straight to the wall's
 * component.
 */
namespace Ostrana.Tests;

public class RivalPainTests
{
    [Theory]
    [InlineData(9.6f, 15, false)]
    [InlineData(-9.6f, 15, false)]
    [InlineData(9.5f, 15, true)]
    [InlineData(9.6f, 6, true)]
    public void A_strong_hit_near_the_edge_in_a_long_combo_teleports_at_once_instead_of_stepping(float x, int combo, bool steps)
    {
        // Position and combo both count: 9.6 with combo 15 teleports, while 9.5 with the same
        // combo, or 9.6 with combo 6, still steps.
        using var ring = new Ring();
        var (machine, mind, pain) = Rival(ring, x);
        ring.Hub.combo = combo;

        machine.activarEstado(pain);
        ring.Wait(0.6f);
        Assert.Equal(steps, ring.Rival.btnRigh);

        // A step needs up to another second to finish, but after a teleport control must already
        // be back with the mind, so nothing more is waited.
        ring.Wait(steps ? 1 : 0);
        Assert.False(pain.Enabled, "the rival is still reeling");
        Assert.Same(mind, machine.actualState);
    }

    [Fact]
    public void In_the_versus_tutorial_the_rival_does_nothing_in_pain()
    {
        using var ring = new Ring();
        var (machine, _, pain) = Rival(ring, 0);
        pain.idTuto = 1;

        machine.activarEstado(pain);
        ring.Wait(2);
        Assert.True(pain.Enabled);
        Assert.False(ring.Rival.btnRigh);
    }

    [Theory]
    [InlineData(7.5f, false, 180f, true)]
    [InlineData(-7.5f, false, 0f, true)]
    [InlineData(7f, false, 90f, true)]
    [InlineData(7.5f, true, 180f, false)]
    public void A_wall_turns_the_rival_away_beyond_7_and_sends_it_off_outside_the_tutorial(float wallX, bool tutorial, float yaw, bool escapes)
    {
        using var ring = new Ring();
        var (_, mind, _) = Rival(ring, wallX);
        ring.Hub.tuto = tutorial;
        // Yaw 90 is neither turned result (180 or 0), so the wall at 7 is seen to leave the rival
        // alone.
        ring.Rival.Node.Rotation = Rotations.Yaw(90);
        var wall = ring.Keep(new Node("wall") { Position = new Vector3(wallX, 0, 0) }).Add(new player2Scape { p2IA = mind });

        wall.Node.Send("OnCollisionEnter", new Collision(ring.Rival.Node.Require<CapsuleCollider>(), Vector3.Zero, Vector3.UnitX, Vector3.Zero));
        Assert.Equal(yaw, ring.Rival.Node.Angles.Y, 1);
        Assert.Equal(escapes, ring.Rival.btnSpear || ring.Rival.docombo.btnTeleport);
    }

    private static (player2StateMAchine Machine, player2IA Mind, player2painScript Pain) Rival(Ring ring, float x)
    {
        ring.Release();
        ring.Keep(new Node("bounds").With(new limites { minX = -12, maxX = 12 }));
        ring.Rival.Node.Position = new Vector3(x, 0, 0.7f);
        ring.Rival.Node.Tag = Tags.Enemigo;
        var (mind, pain) = (ring.RivalSide.p2Script, ring.RivalSide.painScript);
        (mind.Enabled, pain.Enabled, mind.spearTope) = (false, false, 9);
        (mind.posibilidades, mind.otrasPosibilidades) = ([RivalAction.Wait], [RivalFallback.Run]);
        (pain.probabilidades, pain.probabilidadesSalto) = ([PainReaction.StepRight], [0, 0, 0, 0]);
        var machine = new player2StateMAchine { iaScript = mind, painScript = pain };
        ring.Keep(new Node("rival mind").With(mind, pain, machine));
        return (machine, mind, pain);
    }
}
