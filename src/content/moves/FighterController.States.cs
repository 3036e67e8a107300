/*
 * Builds the states for being hit, for being in the air and for moving about. Reactions runs
 * first, and its list is what Powers, QuickMoves and Locomotion exclude from their flag-driven
 * entries, so that a held input does not break off a hit. Air then links the ground states to
 * jump, fall and flight, and Locomotion comes last, since it needs both groups.
 */
namespace Ostrana.Content;

public static partial class FighterController
{
    private static State[] Reactions(StateMachine states, State stand)
    {
        var (pain, pain2, launched, spun, slammed) = (states.State(SharedMoves.Pain), states.State(SharedMoves.Pain2),
            states.State(SharedMoves.Launched), states.State(SharedMoves.Spun), states.State(SharedMoves.Slammed));
        var (down, knockOut, getUp) = (states.State(SharedMoves.Down), states.State(SharedMoves.KnockOut), states.State(SharedMoves.GetUp));

        // Hits cut in without a fade and exclude nothing, so a new hit can replace a reaction that
        // is already playing.
        states.Any.To(launched, When.Trigger(Params.Lanzado)).Fade(Cut);
        states.Any.To(spun, When.Trigger(Params.Girar)).Fade(Cut);
        states.Any.To(slammed, When.Trigger(Params.Azotado)).Fade(Cut);
        states.Any.To(pain2, When.Trigger(Params.Pain2)).Fade(Cut);
        states.Any.To(pain, When.Trigger(Params.Pain)).Fade(Cut);

        pain.Then(stand).Fade(Soft);
        pain2.Then(stand).Fade(Soft);
        slammed.Then(stand, When.On(Params.Suelo)).Fade(Soft);
        // The wait keeps a fighter that still touches the ground from ending its throw at once. On
        // landing, Avatido decides: on leads to down, off straight back to stand.
        foreach (var thrown in new[] { launched, spun })
        {
            thrown.To(down, When.On(Params.Suelo), When.On(Params.Avatido)).After(0.3f).Fade(Quick);
            thrown.To(stand, When.On(Params.Suelo), When.Off(Params.Avatido)).After(0.3f).Fade(Soft);
        }

        down.To(knockOut, When.On(Params.Dead)).Fade(Soft);
        // Getting up needs both flags off. With Avatido on and Dead off the fighter stays down;
        // with Dead on it goes to the knock-out.
        down.To(getUp, When.Off(Params.Avatido), When.Off(Params.Dead)).Fade(Quick);
        knockOut.To(getUp, When.Off(Params.Avatido), When.Off(Params.Dead)).Fade(Quick);
        getUp.Then(stand).Fade(Soft);
        // A new reaction state belongs in this list too, or held flags such as Transforming or Up
        // could pull the fighter out of it.
        return [pain, pain2, launched, spun, slammed, down, knockOut, getUp];
    }

    private static Airborne Air(StateMachine states, Ground ground)
    {
        var air = new Airborne(states.State(SharedMoves.Jump), states.State(SharedMoves.Fall), states.State(SharedMoves.Fly),
            states.State(SharedMoves.FlyMove));
        ground.Each(state =>
        {
            state.To(air.Fly, When.On(Params.Volando)).Fade(Soft);
            // The two speed limits leave a gap. Off the ground at 0.1 or -0.2 neither rule holds,
            // so small bumps do not break a walk; 0.4 starts the jump and -0.6 the fall.
            state.To(air.Jump, When.Off(Params.Suelo), When.Above(Params.FallSpeed, 0.3f)).Fade(Quick);
            state.To(air.Fall, When.Off(Params.Suelo), When.Below(Params.FallSpeed, -0.5f)).Fade(Soft);
        });
        air.Jump.To(ground.Land, When.On(Params.Suelo), When.Off(Params.Volando)).After(0.25f).Fade(Quick);
        air.Jump.To(air.Fall, When.Below(Params.FallSpeed, 0)).Fade(Soft);
        air.Fall.To(ground.Land, When.On(Params.Suelo), When.Off(Params.Volando)).Fade(Quick);
        air.Fall.To(air.Fly, When.On(Params.Volando)).Fade(Soft);
        air.Jump.To(air.Fly, When.On(Params.Volando)).After(0.25f).Fade(Soft);
        air.Fly.To(air.FlyMove, When.Above(Params.Walk, 0)).Fade(Soft);
        air.FlyMove.To(air.Fly, When.Is(Params.Walk, 0)).Fade(Soft);
        foreach (var flying in new[] { air.Fly, air.FlyMove })
        {
            flying.To(ground.Stand, When.Off(Params.Volando), When.On(Params.Suelo)).Fade(Soft);
            flying.To(air.Fall, When.Off(Params.Volando), When.Off(Params.Suelo)).Fade(Soft);
        }

        ground.Land.Then(ground.Stand).Fade(Quick);
        return air;
    }

    private static void Locomotion(StateMachine states, Ground ground, Airborne air, State[] reactions)
    {
        var (stand, walk, back, run) = (ground.Stand, ground.Walk, ground.BackWalk, ground.Run);
        foreach (var state in new[] { stand, ground.Land, walk, back, run })
        {
            var (moving, ahead) = (When.Above(Params.Walk, 0), When.Off(Params.BackWalk));
            // Run begins 0.01 below the limit of walk, so a speed of exactly RunningSpeed still
            // has a state: Below fails there, but Above holds. Stepping back ignores speed, so it
            // never turns into a run.
            if (state != walk) state.To(walk, moving, ahead, When.Below(Params.Speed, FighterAnimation.RunningSpeed)).Fade(Soft);
            if (state != back) state.To(back, moving, When.On(Params.BackWalk)).Fade(Soft);
            if (state != run) state.To(run, moving, ahead, When.Above(Params.Speed, FighterAnimation.RunningSpeed - 0.01f)).Fade(Soft);
        }

        foreach (var moving in new[] { walk, back, run }) moving.To(stand, When.Is(Params.Walk, 0)).Fade(Soft);

        var flyUp = states.State(SharedMoves.FlyUp);
        var flyDown = states.State(SharedMoves.FlyDown);
        states.Any.To(flyUp, When.On(Params.Up)).Except([.. reactions, flyUp]).Fade(Quick);
        states.Any.To(flyDown, When.On(Params.Down)).Except([.. reactions, flyDown]).Fade(Quick);
        flyUp.To(air.Fly, When.Off(Params.Up)).Fade(Soft);
        flyDown.To(air.Fly, When.Off(Params.Down), When.On(Params.Volando)).Fade(Soft);
        // A fighter that has already touched down passes through Fall as well, whose own rule
        // leads on to Land when Suelo is on.
        flyDown.To(air.Fall, When.Off(Params.Down), When.Off(Params.Volando)).Fade(Soft);
    }
}
