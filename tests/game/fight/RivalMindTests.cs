/*
 * Tests how player2IA picks its actions and when it strikes. Mind sets up a switched-off mind in a
 * ring with edges at -12 and 12. One test then calls acciones and terminar by hand, while the
 * other enables the mind and lets time decide.
 */
namespace Ostrana.Tests;

public class RivalMindTests
{
    /// <summary>
    /// With spearTope 3 the third pick in a row turns into a teleport, and with 1 the first does.
    /// At 10.5 the edge is 1.5 away, so teleports come whatever the count.
    /// </summary>
    [Theory]
    [InlineData(0f, 3, "rush rush teleport rush rush teleport")]
    [InlineData(10.5f, 3, "teleport teleport teleport")]
    [InlineData(-10.5f, 9, "teleport teleport")]
    [InlineData(0f, 1, "teleport teleport")]
    public void A_run_of_spear_rushes_ends_in_a_teleport_and_within_2_of_an_edge_every_pick_teleports(float x, int tope, string expected)
    {
        using var ring = new Ring();
        var mind = Mind(ring, x, [RivalAction.Rush]);
        mind.spearTope = tope;
        Ready(ring);

        var picks = new List<string>();
        for (var i = 0; i < expected.Split(' ').Length; i++)
        {
            mind.acciones();
            picks.Add(ring.Rival.docombo.btnTeleport ? "teleport" : ring.Rival.btnSpear ? "rush" : "nothing");
            // Ends the action before the next pick, so that its buttons are not read again.
            mind.terminar();
        }

        Assert.Equal(expected, string.Join(' ', picks));
        // Every expected run ends in a teleport, which must leave the count of rushes at zero.
        Assert.Equal(0, mind.spears);
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.3f, false)]
    public void In_a_ground_fight_the_rival_strikes_only_inside_reach_along_x_and_within_less_than_03_in_depth(float depth, bool strikes)
    {
        using var ring = new Ring();
        var mind = Mind(ring, 0.5f, [RivalAction.Wait]);
        (mind.distanciaGolpear, mind.timeToGolpear) = (1, 0.6f);
        ring.Rival.Node.Position = ring.Rival.Node.Position with { Z = ring.Player.Node.Z + depth };
        mind.Enabled = true;

        // The reaction time is 0.6: nothing at 0.5 seconds, a strike by 0.7 if the depth allows
        // it.
        ring.Wait(0.5f);
        Assert.False(mind.btnGolpear, "the rival struck before its reaction time");
        ring.Wait(0.2f);
        Assert.Equal(strikes, mind.btnGolpear);
        ring.Wait(0.5f);
        Assert.Equal(strikes, mind.btnGolpear);

        // Out of reach, the button must be released within the next frames.
        ring.Rival.Node.Position = ring.Rival.Node.Position with { X = 3 };
        ring.Frames();
        Assert.False(mind.btnGolpear);
    }

    private static player2IA Mind(Ring ring, float x, RivalAction[] actions)
    {
        ring.Release();
        ring.Keep(new Node("bounds").With(new limites { minX = -12, maxX = 12 }));
        ring.Rival.Node.Position = new Vector3(x, 0, ring.Player.Node.Z);
        var mind = ring.RivalSide.p2Script;
        // Kept off until a test has placed the fighters and set its values.
        mind.Enabled = false;
        (mind.posibilidades, mind.otrasPosibilidades) = (actions, [RivalFallback.BackOff]);
        ring.Keep(new Node("rival mind").With(mind));
        return mind;
    }

    /// <summary>The rival stands free on the ground with ki to rush.</summary>
    private static void Ready(Ring ring)
    {
        ring.Rival.ensuelo = true;
        ring.RivalSide.KiSum = ring.Rival.kiForKame + 2;
    }
}
