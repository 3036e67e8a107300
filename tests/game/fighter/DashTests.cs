/*
 * Covers the quick dash: its length, what ends it early, what refuses it, and its upward and
 * punching forms. A test sets button and stick flags on the fighter, and one ring step lets the
 * dash read them before the melee chain does. The buttons stay set until a test clears them, so
 * most presses are released by hand after one step to keep a second dash from starting.
 */
namespace Ostrana.Tests;

public sealed class DashTests : IDisposable
{
    private readonly FighterRing ring = FighterRing.Open();

    private warrior Fighter => ring.Fighter;

    private doCombo Dash => ring.Dash;

    public void Dispose() => ring.Dispose();

    [Fact]
    public void A_dash_runs_for_its_clip_less_a_fifth_of_a_second_and_leaves_a_fifth_of_its_speed()
    {
        // Out of the dash's way: one that it ran into would take some of its speed.
        ring.Rival.Node.X = 6;
        Fighter.Face(left: false);
        Fighter.btnRun = true;
        ring.Step();
        Fighter.btnRun = false;
        Assert.Equal((DashState.Dashing, 3.5f), (Dash.nume, Fighter.body.Velocity.X));
        Assert.True(Fighter.animator.GetBool(Params.Dash));

        // The ring's dash clip lasts 0.5 s, so the dash should last 0.3 s. The end is bracketed by
        // two steps rather than pinned to one frame.
        ring.Step(Playtest.FramesIn(0.3f) - 2);
        Assert.Equal(DashState.Dashing, Dash.nume);
        ring.Step(2);
        Assert.Equal(DashState.Idle, Dash.nume);
        // A fifth of 3.5 is 0.7, so the fighter glides on instead of stopping dead.
        Assert.Equal(0.7f, Fighter.body.Velocity.X, 1e-4);
    }

    [Fact]
    public void Pushing_the_stick_against_the_dash_ends_it_at_once()
    {
        Fighter.Face(left: true);
        Fighter.btnRun = true;
        ring.Step();
        Fighter.btnRun = false;
        Assert.Equal(-3.5f, Fighter.body.Velocity.X);

        Fighter.moveHorizontal = 1;
        ring.Step();
        Assert.Equal(DashState.Idle, Dash.nume);
        Assert.True(Fighter.animator.GetBool(Params.Normalidad));
        // The timed stop must be withdrawn along with the dash, or it could still fire later and
        // cut a new dash short.
        Assert.False(Dash.IsPending(Dash.detener));
    }

    [Fact]
    public void A_double_tap_dashes_and_a_dash_is_refused_while_the_fighter_is_hit_or_in_the_air()
    {
        Fighter.btnRun2 = true;
        ring.Step();
        Assert.Equal(DashState.Dashing, Dash.nume);
        Fighter.btnRun2 = false;
        // Thirty steps outlast the 0.3 s dash, so an Idle state below means a refusal and not a
        // dash that has run out.
        ring.Step(30);

        Fighter.btnRun = true;
        Fighter.salud.golpeado = true;
        ring.Step();
        Assert.Equal(DashState.Idle, Dash.nume);

        (Fighter.salud.golpeado, Fighter.ensuelo) = (false, false);
        // The hit flag was cleared as the fighter left the ground, while btnRun is still held, so
        // being airborne is the only cause left for a refusal.
        ring.Step();
        Assert.Equal(DashState.Idle, Dash.nume);
    }

    [Fact]
    public void In_a_fight_with_flight_the_stick_held_up_makes_a_short_climb_that_ends_level()
    {
        // Flight has to be switched on in both the fighter and its dash component, as each holds
        // its own idVolar.
        Fighter.idVolar = Dash.idVolar = 1;
        Fighter.moveVertical = 1;
        Fighter.btnRun = true;
        ring.Step();
        Fighter.btnRun = false;
        Assert.True(Dash.subir);
        Assert.Equal((Movement.Flight, true, false), (Fighter.IDTipoMovimiento, Fighter.volando, Fighter.body.UseGravity));
        Assert.Equal(3.5f, Fighter.body.Velocity.Y);
        Assert.False(Fighter.animator.GetBool(Params.Dash));
        Assert.True(Fighter.animator.GetBool(Params.Up));

        ring.Step(Playtest.FramesIn(0.3f));
        Assert.Equal((DashState.Idle, false), (Dash.nume, Dash.subir));
        // Unlike the level dash, which keeps a fifth of its speed, the climb drops from 3.5 to
        // nothing.
        Assert.Equal(0, Fighter.body.Velocity.Y);
    }

    [Fact]
    public void An_attack_press_during_a_dash_makes_it_a_dash_punch()
    {
        Fighter.btnRun = true;
        ring.Step();
        Fighter.btnRun = false;
        // The press is set on the melee chain, whose update runs after the dash's within the same
        // step and so finds the dash under way.
        ring.Chain.golpear = true;
        ring.Step();
        Assert.True(Fighter.animator.GetBool(Params.DashPunch));
    }
}
