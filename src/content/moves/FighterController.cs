namespace Ostrana.Content;

/// <summary>
/// The state machine that every fighter plays, filled with one style's clips. The rules drive it only through the
/// parameters that they set; <see cref="FighterAnimation"/> adds what else the fighter's look has to show.
/// </summary>
public static partial class FighterController
{
    private const float Quick = 0.05f;
    private const float Cut = 0;
    private const float Soft = 0.2f;

    /// <summary>Share of a chain step after which a press made during it moves on to the next.</summary>
    private const float ChainExit = 0.42f;

    /// <summary>Holding up or down further than this while attacking strikes an ender.</summary>
    private const float Tilt = 0.5f;

    private static readonly Dictionary<MoveSet, Controller> Made = [];

    public static Controller For(MoveSet set)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(set, out var controller))
                Made[set] = controller = new Controller(states => Write(states, set)) { DropsUnusedTriggers = true };
            return controller;
        }
    }

    private static void Write(StateMachine states, MoveSet set)
    {
        var stand = states.State(set.Stance);
        var ground = new Ground(stand, states.State(set.Walk), states.State(set.BackWalk), states.State(set.Run),
            states.State(SharedMoves.Land));
        var reactions = Reactions(states, stand);
        var air = Air(states, ground);
        Attacks(states, set, ground, air);
        Powers(states, set, ground, air, reactions);
        QuickMoves(states, set, ground, air, reactions);
        Locomotion(states, ground, air, reactions);
    }

    /// <summary>Standing, walking and hovering: where a fighter may start a blow, a blast, a charge or its guard.</summary>
    private static State[] Ready(Ground ground, Airborne air) => [.. ground.All, air.Fly, air.FlyMove];

    /// <summary>The states of standing and walking, from which the fighter may start anything.</summary>
    private sealed record Ground(State Stand, State Walk, State BackWalk, State Run, State Land)
    {
        public State[] All => [Stand, Walk, BackWalk, Run, Land];

        public void Each(Action<State> way)
        {
            foreach (var state in All) way(state);
        }
    }

    /// <summary>The states of being in the air by one's own will.</summary>
    private sealed record Airborne(State Jump, State Fall, State Fly, State FlyMove)
    {
        public State[] All => [Jump, Fall, Fly, FlyMove];
    }
}
