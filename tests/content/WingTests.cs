namespace Ostrana.Tests;

/// <summary>Cóndor's wings, on bones of their own, in a real fight: folded on the ground, spread in a jump, beating on a dash.</summary>
[Collection(nameof(CatalogueFightTests))]
public sealed class WingTests
{
    private const int Condor = 19;

    [Fact]
    public void The_wings_fold_on_the_ground_spread_in_a_jump_beat_on_a_dash_and_fold_again()
    {
        using var fight = CatalogueFight.Open(player: Condor, rival: 0);
        var condor = fight.Player;
        Assert.Equal("", fight.Ready(condor, picks: null));
        var wings = condor.Node.Tree(includeInactive: false).Where(node => node.Name.EndsWith(" wing", StringComparison.Ordinal)).ToArray();
        // A pair for each look, the everyday one and the transformed one.
        Assert.Equal(4, wings.Length);
        var tips = wings.Select(wing => wing.FindDeep("tip")!).ToArray();
        string States() => string.Join(", ", wings.Select(wing => wing.Require<Animator>().ClipName).Distinct());
        Vector3[] Reach() => [.. tips.Select(tip => tip.Position - condor.Node.Position)];

        fight.Game.Wait(0.5f);
        Assert.Equal(WingRig.Folded, States());
        var folded = Reach();

        condor.btnSaltar = true;
        Assert.True(fight.Game.Within(0.5f, () => States() == WingRig.Spread), $"in a jump the wings are {States()}");
        fight.Game.Wait(0.3f);
        // Spread, each tip stands higher above the fighter than when folded.
        var spread = Reach();
        Assert.All(Enumerable.Range(0, wings.Length), i => Assert.True(spread[i].Y > folded[i].Y + 0.1f, $"wing {i} rose from {folded[i].Y} to {spread[i].Y}"));
        Assert.True(fight.Game.Within(3, () => condor.ensuelo && States() == WingRig.Folded), $"landed, the wings are {States()}");

        condor.btnRun = true;
        Assert.True(fight.Game.Within(0.5f, () => States() == WingRig.Beating), $"on a dash the wings are {States()}");
        var strokes = new List<float>();
        fight.Game.Within(0.4f, () =>
        {
            strokes.Add(Reach()[0].Y);
            return false;
        });
        Assert.True(strokes.Max() - strokes.Min() > 0.1f, "the wings beat without moving");
        Assert.True(fight.Game.Within(3, () => condor.docombo.nume == DashState.Idle && States() == WingRig.Folded), $"after the dash the wings are {States()}");
    }
}
