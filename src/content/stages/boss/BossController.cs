/*
 * Builds the animation state machine for a boss from its MoveSet and keeps one Controller per set.
 * The stance is the hub: walking, flight, blows, specials and reactions all lead back to it,
 * directly or through a short chain. Attacks and hits are entered from any state. A trigger starts
 * a state that mostly ends with its own clip, while a bool also decides when a lasting state is
 * left, so the scripts that set a bool must clear it again.
 */
namespace Ostrana.Content;

/// <summary>
/// The state machine that a world's boss plays, filled with its own style's clips. Its rules set triggers for each blow and
/// bools for flight, the down state and the specials; only clips that call nothing on a fighter are used here.
/// </summary>
public static class BossController
{
    private const float Quick = 0.05f;
    private const float Soft = 0.2f;

    private static readonly Dictionary<MoveSet, Controller> Made = [];

    /// <summary>
    /// The first request for a set builds its controller and later ones get the same object, so
    /// bosses that share a set share it too. The lock covers both lookup and insertion, because a
    /// Dictionary cannot take concurrent writes.
    /// </summary>
    public static Controller For(MoveSet set)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(set, out var controller)) Made[set] = controller = new Controller(states => Write(states, set)) { DropsUnusedTriggers = true };
            return controller;
        }
    }

    private static void Write(StateMachine states, MoveSet set)
    {
        var stand = states.State(set.Stance);
        var (walk, back) = (states.State(set.Walk), states.State(set.BackWalk));
        var (fly, flyMove) = (states.State(SharedMoves.Fly), states.State(SharedMoves.FlyMove));
        Moving(stand, walk, back, fly, flyMove);

        // Every blow returns to the stance, which takes off at once while the boss flies.
        foreach (var (trigger, clip) in new (string, Clip)[]
        {
            (Params.Strong, set.Finisher), (Params.Basic2, set.Second), (Params.Basic3, set.Third), (Params.Strong2, set.Low),
            (Params.Strong3, set.Finisher), (Params.Lanza, set.Low), (Params.Poder, BossMoves.Fan), (Params.Multiple, BossMoves.Barrage),
        })
        {
            // The trigger goes into the state's name because clips repeat: Finisher serves both
            // Strong and Strong3, and Low both Strong2 and Lanza, yet each trigger gets a name of
            // its own.
            var blow = states.State(clip, $"boss {trigger}");
            states.Any.To(blow, When.Trigger(trigger)).Fade(Quick);
            blow.Then(stand).Fade(Soft);
        }

        Combo(states, set, stand);
        Specials(states, set, stand);
        Reactions(states, stand);
    }

    private static void Moving(State stand, State walk, State back, State fly, State flyMove)
    {
        stand.To(fly, When.On(Params.Volando)).Fade(Soft);
        // Walking asks for Volando to be off, so a flying boss leaves the stance only for flight.
        // In the air the same Walk value chooses between fly and flyMove, and BackWalk plays no
        // part.
        stand.To(walk, When.Above(Params.Walk, 0), When.Off(Params.Volando)).Fade(Soft);
        stand.To(back, When.Above(Params.BackWalk, 0), When.Off(Params.Volando)).Fade(Soft);
        walk.To(stand, When.Is(Params.Walk, 0)).Fade(Soft);
        back.To(stand, When.Is(Params.BackWalk, 0)).Fade(Soft);
        fly.To(flyMove, When.Above(Params.Walk, 0)).Fade(Soft);
        flyMove.To(fly, When.Is(Params.Walk, 0)).Fade(Soft);
        foreach (var flying in new[] { fly, flyMove }) flying.To(stand, When.Off(Params.Volando)).Fade(Soft);
    }

    /// <summary>The first blow of the combo, and the rest of the chain when it lands.</summary>
    private static void Combo(StateMachine states, MoveSet set, State stand)
    {
        // Named apart from the blows in Write that reuse these clips: Basic2 plays Second and goes
        // home, whereas this Second can run on into Third.
        var (jab, second, third) = (states.State(set.Jab, "boss jab"), states.State(set.Second, "boss second"), states.State(set.Third, "boss third"));
        states.Any.To(jab, When.Trigger(Params.Basic)).Fade(Quick);
        jab.To(second, When.On(Params.Asestado)).After(0.7f).Fade(Quick);
        second.To(third, When.On(Params.Asestado)).After(0.7f).Fade(Quick);
        foreach (var blow in new[] { jab, second, third }) blow.Then(stand).Fade(Soft);
    }

    /// <summary>The charged beam, the volley, the dash and its mash, the armour, the rain.</summary>
    private static void Specials(StateMachine states, MoveSet set, State stand)
    {
        var (charge, hold) = (states.State(SharedMoves.KiCharge, "boss charge"), states.State(BossMoves.Beam));
        states.Any.To(charge, When.Trigger(Params.SuperAtack)).Fade(Quick);
        // FinAtack steers both states. If it is off during the charge, the boss drops straight
        // back to the stance, so it has to be on from the start of the charge until the beam
        // should end.
        charge.To(hold, When.On(Params.FinAtack)).After(0.6f).Fade(Quick);
        charge.To(stand, When.Off(Params.FinAtack)).Fade(Soft);
        hold.To(stand, When.Off(Params.FinAtack)).Fade(Soft);

        var volley = states.State(BossMoves.Summon);
        // Atacando is a bool and stays on, so without Except the any-state edge would keep
        // restarting the volley from itself. The mash below needs the same guard.
        states.Any.To(volley, When.On(Params.Atacando)).Except(volley).Fade(Quick);
        volley.To(stand, When.Off(Params.Atacando)).After(1).Fade(Soft);

        var dash = states.State(SharedMoves.FlyDown, "boss dash");
        states.Any.To(dash, When.Trigger(Params.FastFly)).Fade(Quick);
        dash.To(stand, When.Off(Params.Follow)).After(0.5f).Fade(Soft);

        var mash = states.State(set.Clash, "boss mash");
        states.Any.To(mash, When.On(Params.Combination)).Except(mash).Fade(Quick);
        mash.To(stand, When.Off(Params.Combination)).Fade(Soft);

        var armour = states.State(SharedMoves.Shield, "boss armour");
        states.Any.To(armour, When.Trigger(Params.Prepare)).Fade(Quick);
        var (broken, burst) = (states.State(SharedMoves.Pain2, "boss armour broken"), states.State(set.Victory, "boss burst"));
        // The armour has no timed way out: it stands until Breack or Xplote arrives, or an
        // any-state edge cuts in.
        armour.To(broken, When.Trigger(Params.Breack)).Fade(Quick);
        armour.To(burst, When.Trigger(Params.Xplote)).Fade(Quick);
        broken.Then(stand).Fade(Soft);
        burst.Then(stand).Fade(Soft);

        var rain = states.State(SharedMoves.FlyUp, "boss rain");
        states.Any.To(rain, When.Trigger(Params.SpecialAtack)).Fade(Quick);
        rain.Then(stand).Fade(Soft);
    }

    private static void Reactions(StateMachine states, State stand)
    {
        var (pain, strongPain) = (states.State(SharedMoves.Pain, "boss pain"), states.State(SharedMoves.Pain2, "boss strong pain"));
        var (thrown, down, getUp) = (states.State(SharedMoves.Launched, "boss thrown"), states.State(SharedMoves.Down, "boss down"), states.State(SharedMoves.GetUp, "boss get up"));
        states.Any.To(thrown, When.Trigger(Params.Lanzado)).Fade(Quick);
        states.Any.To(strongPain, When.Trigger(Params.StrongPain)).Fade(Quick);
        // A light blow must not pull the boss out of a knockdown, hence the three exceptions.
        // Lanzado and StrongPain have none and can interrupt it.
        states.Any.To(pain, When.Trigger(Params.Pain)).Except(thrown, down, getUp).Fade(Quick);
        pain.Then(stand).Fade(Soft);
        strongPain.Then(stand).Fade(Soft);
        thrown.To(down, When.On(Params.Suelo), When.On(Params.Avatido)).After(0.3f).Fade(Quick);
        thrown.To(stand, When.Off(Params.Avatido), When.Off(Params.Volando)).After(1).Fade(Soft);
        // Lying down ends on Parar, not with the clip, so the time spent on the ground is set by
        // whoever raises it.
        down.To(getUp, When.On(Params.Parar)).Fade(Quick);
        getUp.Then(stand).Fade(Soft);
    }
}
