/*
 * Wires the ki powers into the fighter's state machine: beam, beam hold, blast, charge,
 * transformation, its attack and the style's specials. Write runs it after Reactions and Air,
 * because the entries here leave out the reaction states and start from the ground and hover
 * states. Each power is entered first from any state or from Ready, then given its way back to
 * stand or to the fall.
 */
namespace Ostrana.Content;

public static partial class FighterController
{
    private static void Powers(StateMachine states, MoveSet set, Ground ground, Airborne air, State[] reactions)
    {
        var stand = ground.Stand;
        var (blast, beam, hold) = (states.State(set.Blast), states.State(set.Beam), states.State(set.BeamHold));
        var unleash = states.State(set.Unleash);
        var (transform, charge) = (states.State(SharedMoves.Transform), states.State(set.KiCharge));
        // Clip and follow-up both play at the set's tempo. A null Follow stays null, and the loop
        // below then wires no hit transition.
        var specials = set.Specials
            .Select(move => (Move: states.State(move.Clip, speed: set.Tempo), Follow: move.Follow is { } follow ? states.State(follow, speed: set.Tempo) : null,
                move.Id))
            .ToList();

        // This flag stays on while the hold plays, so the hold excludes itself or it would keep
        // matching its own entry.
        states.Any.To(hold, When.On(Params.ChoqueDePoder)).Except([.. reactions, hold]).Fade(Quick);
        states.Any.To(unleash, When.Trigger(Params.SpecialTransform)).Fade(Quick);
        states.Any.To(beam, When.Trigger(Params.Kameha)).Fade(Quick);
        // The choice goes by the move's own Id, not by its place in the list.
        foreach (var (move, _, id) in specials) states.Any.To(move, When.Trigger(Params.SM), When.Is(Params.IdSpecialMov, id)).Fade(Quick);
        // Transforming is still on during unleash, so without that exclusion the transform pose
        // would cut the attack off.
        states.Any.To(transform, When.On(Params.Transforming)).Except([.. reactions, transform, unleash]).Fade(Soft);

        hold.To(stand, When.Off(Params.ChoqueDePoder)).Fade(Soft);
        beam.Then(stand).Fade(Soft);

        // The attack of a transformation ends with the transformation, which may outlast the clip.
        unleash.Then(stand, When.Off(Params.Transforming)).Fade(Soft);
        transform.To(stand, When.Off(Params.Transforming)).Fade(Soft);
        foreach (var (move, follow, _) in specials)
        {
            if (follow is not null)
            {
                move.To(follow, When.Trigger(Params.SmHit)).Fade(Quick);
                follow.Then(air.Fall, When.Off(Params.Suelo), When.Off(Params.Volando)).Fade(Soft);
                follow.Then(stand).Fade(Soft);
            }

            // A move that ends in the air hands over to the fall, which takes from its tuck.
            move.Then(air.Fall, When.Off(Params.Suelo), When.Off(Params.Volando)).Fade(Soft);
            move.Then(stand).Fade(Soft);
        }

        // A hovering fighter charges and throws as one on the ground does.
        foreach (var state in Ready(ground, air))
        {
            state.To(charge, When.On(Params.Ki)).Fade(Soft);
            state.To(blast, When.On(Params.PoderM)).Fade(Quick);
        }
        // A hovering fighter also leaves by stand; Air's rule from each ground state then takes it
        // to Fly while Volando is on.
        charge.To(stand, When.Off(Params.Ki)).Fade(Soft);
        blast.Then(stand).Fade(Soft);
    }
}
