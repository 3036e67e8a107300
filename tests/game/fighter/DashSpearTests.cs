/*
 * Plays the spear rush in a FighterRing, where the fighter starts at x 2 and its opponent at x 3.
 * The rush has two stages: spearAction prepares and turns the fighter, then impulsoSpear launches
 * it. Ring steps carry it on from there, running physics first and the dash update after it, and
 * the expected positions rest on that order.
 */
namespace Ostrana.Tests;

public sealed class DashSpearTests : IDisposable
{
    private readonly FighterRing ring = FighterRing.Open();

    private warrior Fighter => ring.Fighter;

    private doCombo Dash => ring.Dash;

    public void Dispose() => ring.Dispose();

    [Fact]
    public void A_rush_homes_in_on_the_opponent_and_ends_after_one_and_four_tenths_seconds()
    {
        Fighter.trueVelocityX = 6;
        ring.Rival.Node.Position = new Vector3(-4, 0, 0.7f);
        Dash.spearAction();
        Assert.Equal((false, true, true), (Fighter.body.UseGravity, Fighter.volando, Fighter.FacesLeft));

        Fighter.impulsoSpear();
        Assert.Equal(DashState.Rushing, Dash.nume);
        Assert.Equal(-Dash.velo * 1.3f, Fighter.body.Velocity.X, 1e-4);

        // The launch carries the fighter through one physics step; from then on the homing step alone moves it.
        ring.Step();
        // Both movements fall in this one step: physics applies the launch speed for 1/60 s, then
        // the homing update adds 6/60 = 0.1 and clears the velocity.
        Assert.Equal(2 - ((Dash.velo * 1.3f) + 6) / 60, Fighter.Node.X, 1e-4);
        Assert.Equal(Vector3.Zero, Fighter.body.Velocity);
        var x = Fighter.Node.X;
        ring.Step();
        Assert.Equal(x - (6 / 60f), Fighter.Node.X, 1e-4);

        // Two steps have already run, so this stops one short of FramesIn(1.4f) and the next step
        // must end the rush.
        ring.Step(Playtest.FramesIn(1.4f) - 3);
        Assert.Equal(DashState.Rushing, Dash.nume);
        ring.Step();
        Assert.Equal((DashState.Idle, false, false), (Dash.nume, Fighter.kamehaming, Fighter.animator.GetBool(Params.Spear)));
        Assert.Equal((false, true), (Fighter.volando, Fighter.body.UseGravity));
    }

    [Fact]
    public void A_rush_within_reach_of_the_opponent_holds_still()
    {
        ring.Rival.Node.X = Fighter.Node.X + 0.7f;
        Fighter.trueVelocityX = 6;
        Dash.spearAction();
        Fighter.impulsoSpear();
        ring.Step();
        Assert.Equal(2 + (Dash.velo * 1.3f / 60), Fighter.Node.X, 1e-4);

        // Past the launch's one step, the homing step holds it where it is.
        var x = Fighter.Node.X;
        ring.Step(10);
        Assert.Equal(x, Fighter.Node.X);
    }

    [Fact]
    public void The_rush_sets_off_only_when_the_fighter_is_free()
    {
        Dash.spearAction();
        // The hit comes between preparation and launch, so impulsoSpear has to check the fighter's
        // state again for itself.
        Fighter.salud.golpeado = true;
        Fighter.impulsoSpear();
        Assert.Equal(DashState.Idle, Dash.nume);
    }

    [Fact]
    public void The_launch_pushes_straight_at_the_opponent()
    {
        ring.Rival.Node.Position = new Vector3(5, 4, 0.7f);
        Dash.idefBoss = 1;
        Fighter.kamehaming = true;
        Fighter.impulsoSpear();
        // From (2, 0) to (5, 4) is (3, 4) with length 5, so the expected velocity is (2.73, 3.64,
        // 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 4, 0) / 5 * 4.55f, Fighter.body.Velocity), 1e-5);
    }
}
