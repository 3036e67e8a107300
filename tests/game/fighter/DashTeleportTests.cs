/*
 * Checks the teleport's landing place, timing and price in ki, in a ring bounded at x -8 and 8. A
 * request is made through btnTeleport, or through the spear button with the stick up, and the next
 * ring step takes it up if the ki suffices. The fighter then vanishes, reappears beside the
 * opponent after 0.3 s and stays in the teleporting state for about 0.3 s more.
 */
namespace Ostrana.Tests;

public sealed class DashTeleportTests : IDisposable
{
    private readonly FighterRing ring = FighterRing.Open(minX: -8, maxX: 8);

    private warrior Fighter => ring.Fighter;

    private doCombo Dash => ring.Dash;

    public void Dispose() => ring.Dispose();

    /// <summary>
    /// The landing is 1.5 beyond the opponent, seen from the start: 3 gives 4.5. With the opponent
    /// at 7 that would be 8.5, past the edge at 8, so the fighter lands on the near side at 5.5.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 4.5f, true)]
    [InlineData(0, 7, 5.5f, false)]
    [InlineData(5, 1, -0.5f, false)]
    [InlineData(0, -7, -5.5f, true)]
    public void A_teleport_lands_behind_the_opponent_unless_its_back_is_to_an_edge(float from, float opponentAt, float landsAt, bool facesLeft)
    {
        Fighter.Node.X = from;
        ring.Rival.Node.Position = new Vector3(opponentAt, 0.5f, 0.7f);
        Fighter.kiAcumulacion = Fighter.kiForKame + 1;
        Dash.btnTeleport = true;
        ring.Step();
        Assert.Equal((true, false, false), (Fighter.teleporting, Dash.btnTeleport, Fighter.Node.Find(NodeNames.Figure)!.Active));
        Assert.Equal(1, Fighter.kiAcumulacion);

        ring.Step(Playtest.FramesIn(0.3f));
        Assert.Equal(new Vector3(landsAt, 0.8f, 0.7f), Fighter.Node.Position);
        Assert.Equal(facesLeft, Fighter.FacesLeft);
        Assert.True(Fighter.Node.Find(NodeNames.Figure)!.Active);

        ring.Step(Playtest.FramesIn(0.3f));
        Assert.False(Fighter.teleporting);
    }

    [Fact]
    public void A_teleport_needs_more_ki_than_a_beam_costs_and_the_rivals_request_waits_for_it()
    {
        Fighter.kiAcumulacion = Fighter.kiForKame;
        Dash.btnTeleport = true;
        // Ki equal to the price is not enough, and the request flag stays set, so one more point
        // lets the same request through.
        ring.Step(3);
        Assert.Equal((false, true), (Fighter.teleporting, Dash.btnTeleport));

        Fighter.kiAcumulacion += 1;
        ring.Step();
        Assert.Equal((true, false), (Fighter.teleporting, Dash.btnTeleport));
    }

    [Fact]
    public void The_spear_button_with_the_stick_up_teleports_and_with_it_level_rushes()
    {
        Fighter.kiAcumulacion = 3 * Fighter.kiForKame;
        (Fighter.btnSpear, Fighter.moveVertical) = (true, 1);
        ring.Step();
        Assert.True(Fighter.teleporting);
        Assert.False(Fighter.animator.GetBool(Params.Spear));
        Fighter.btnSpear = false;
        // Outlasts both 0.3 s halves of the teleport, so the fighter is free again before the
        // second press.
        ring.Step(Playtest.FramesIn(0.7f));

        (Fighter.btnSpear, Fighter.moveVertical) = (true, 0);
        ring.Step();
        Fighter.btnSpear = false;
        Assert.Equal((true, true), (Fighter.animator.GetBool(Params.Spear), Fighter.kamehaming));
        // Teleport and spear each took kiForKame from the three. The state is still Idle because
        // impulsoSpear has not been called.
        Assert.Equal((DashState.Idle, Fighter.kiForKame), (Dash.nume, Fighter.kiAcumulacion));
    }
}
