namespace Ostrana.Platform;

/// <summary>A clip's place in a state machine, with the ways out of it. The first transition that holds is taken.</summary>
public sealed class State
{
    private readonly List<string> parameters;

    internal State(string name, Clip? clip, float speed, List<string> parameters) =>
        (Name, Clip, Speed, this.parameters) = (name, clip, speed, parameters);

    public string Name { get; }

    internal Clip? Clip { get; }

    internal float Speed { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Leaves for <paramref name="next"/> as soon as all the conditions hold.</summary>
    public Transition To(State next, params When[] conditions)
    {
        Transitions.Add(new Transition(next, Array.ConvertAll(conditions, condition => condition with { Slot = SlotOf(condition.Parameter) })));
        return Transitions[^1];
    }

    /// <summary>Leaves for <paramref name="next"/> once the clip has run out and the conditions hold.</summary>
    public Transition Then(State next, params When[] conditions) => To(next, conditions).After(1);

    public override string ToString() => Name;

    private int SlotOf(string parameter)
    {
        if (!parameters.Contains(parameter)) parameters.Add(parameter);
        return parameters.IndexOf(parameter);
    }
}

/// <summary>A way from one state to another.</summary>
public sealed class Transition
{
    public const float UsualFade = 0.1f;

    private State[] barred = [];

    internal Transition(State next, When[] conditions) => (Next, Conditions) = (next, conditions);

    internal State Next { get; }

    internal When[] Conditions { get; }

    internal float ExitTime { get; private set; }

    internal float FadeSeconds { get; private set; } = UsualFade;

    /// <summary>Not before that share of the clip has played.</summary>
    public Transition After(float share)
    {
        ExitTime = share;
        return this;
    }

    /// <summary>Poses, numbers and colours take this long to reach the new clip; 0 cuts.</summary>
    public Transition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>For a transition from any state: not from these.</summary>
    public Transition Except(params State[] states)
    {
        barred = states;
        return this;
    }

    internal bool Leaves(State state) => Array.IndexOf(barred, state) < 0;
}
