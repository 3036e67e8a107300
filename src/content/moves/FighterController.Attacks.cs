namespace Ostrana.Content;

public static partial class FighterController
{
    private static void Attacks(StateMachine states, MoveSet set, Ground ground, Airborne air)
    {
        var (jab, second) = (states.State(set.Jab, speed: set.Tempo), states.State(set.Second, speed: set.Tempo));
        var (third, finisher) = (states.State(set.Third, speed: set.Tempo), states.State(set.Finisher, speed: set.Tempo));
        var (low, rising) = (states.State(set.Low), states.State(set.Rising));
        // In a flight fight the fighter counts as grounded while it flies, so the chain starts in the air as well.
        foreach (var state in Ready(ground, air))
        {
            state.To(low, When.On(Params.Combo), When.Below(Params.Vertical, -Tilt)).Fade(Quick);
            state.To(rising, When.On(Params.Combo), When.Above(Params.Vertical, Tilt)).Fade(Quick);
            state.To(jab, When.On(Params.Combo)).Fade(Quick);
        }

        // A press during a step is kept in its bool until the next press, so the step plays its blow out before moving on.
        Step(jab, Params.Combo2, second, low, rising);
        Step(second, Params.Combo3, third, low, rising);
        Step(third, Params.Spunch, finisher, low, rising);
        foreach (var blow in new[] { jab, second, third, finisher, low, rising })
        {
            blow.To(jab, When.On(Params.Combo)).After(ChainExit).Fade(Quick);
            blow.Then(ground.Stand).Fade(Soft);
        }

        var airBlow = states.State(set.Air);
        foreach (var flying in new[] { air.Jump, air.Fall }) flying.To(airBlow, When.On(Params.AirHit)).Fade(Quick);
        airBlow.To(ground.Land, When.On(Params.Suelo), When.Off(Params.Volando)).After(0.4f).Fade(Quick);
        airBlow.Then(air.Fly, When.On(Params.Volando)).Fade(Soft);
    }

    private static void Step(State from, string pressed, State next, State low, State rising)
    {
        from.To(low, When.On(pressed), When.Below(Params.Vertical, -Tilt)).After(ChainExit).Fade(Quick);
        from.To(rising, When.On(pressed), When.Above(Params.Vertical, Tilt)).After(ChainExit).Fade(Quick);
        from.To(next, When.On(pressed)).After(ChainExit).Fade(Quick);
    }
}
