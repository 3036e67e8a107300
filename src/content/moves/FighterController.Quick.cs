/*
 * Wires the dash, teleport, spear charge, clash, guard and victory pose into the state machine.
 * Write calls it once the ground, air and reaction states exist. Most entries come from any state,
 * the guard only from Ready, and the ways out lead back to stand, directly or through the dash
 * blow.
 */
namespace Ostrana.Content;

public static partial class FighterController
{
    private static void QuickMoves(StateMachine states, MoveSet set, Ground ground, Airborne air, State[] reactions)
    {
        var stand = ground.Stand;
        var (dash, dashBlow, spear) = (states.State(SharedMoves.Dash), states.State(set.DashBlow), states.State(SharedMoves.Spear));
        var (teleport, clash, shield, victory) =
            (states.State(SharedMoves.Teleport), states.State(set.Clash), states.State(SharedMoves.Shield), states.State(set.Victory));

        // With no exclusions, a clash can take over even from a reaction.
        states.Any.To(clash, When.Trigger(Params.Combination)).Fade(Quick);
        states.Any.To(spear, When.On(Params.Spear)).Except([.. reactions, spear]).Fade(Quick);
        states.Any.To(teleport, When.On(Params.Teleporting)).Except([.. reactions, teleport]).Fade(Cut);
        // A trigger starts the dash, so unlike the flag-driven entries around it this one need not
        // exclude its own state.
        states.Any.To(dash, When.Trigger(Params.Dash)).Except(reactions).Fade(Quick);
        states.Any.To(victory, When.On(Params.Victory)).Except([.. reactions, victory]).Fade(Soft);

        dash.To(dashBlow, When.On(Params.DashPunch)).Fade(Quick);
        dash.To(stand, When.Trigger(Params.Normalidad)).Fade(Quick);
        dash.Then(stand).Fade(Soft);
        dashBlow.Then(stand).Fade(Soft);
        spear.To(stand, When.Off(Params.Spear)).Fade(Soft);
        teleport.Then(stand).Fade(Soft);

        // The winner of a clash strikes its way out; the loser is spun away by its reaction.
        clash.To(dashBlow, When.On(Params.DashPunch)).Fade(Quick);
        // Clashing going off is not enough by itself: the exit also waits for After.
        clash.To(stand, When.Off(Params.Clashing)).After(0.5f).Fade(Soft);

        foreach (var state in Ready(ground, air)) state.To(shield, When.On(Params.Shield)).Fade(Quick);
        shield.To(stand, When.Off(Params.Shield)).Fade(Quick);
        victory.To(stand, When.Off(Params.Victory)).Fade(Soft);
    }
}
