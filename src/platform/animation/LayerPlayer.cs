namespace Ostrana.Platform;

/// <summary>The value of one of an animator's parameters.</summary>
internal sealed class Parameter
{
    public float Value { get; set; }
}

/// <summary>Where one layer of one animator is: its state, its clip and the time in it.</summary>
internal sealed class LayerPlayer(StateMachine machine, Controller controller, Parameter[] parameters, Binding binding)
{
    private BoundClip? bound;
    private double elapsed;

    /// <summary>Events up to this time have been raised.</summary>
    private double raisedUntil;

    private int entries;

    public float Weight { get; set; } = machine.Weight;

    public State? State { get; private set; }

    public Clip? Clip { get; private set; }

    public float Elapsed => (float)elapsed;

    private BoundClip? Bound => Clip is null ? null : bound ??= binding.Bind(Clip);

    public void Start(State? leading)
    {
        if (machine.Followed is not null) Follow(leading, fade: 0);
        else if (machine.States.Count > 0) Enter(machine.States[0], fade: 0);
    }

    public State Find(string name) =>
        machine.States.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state \"{name}\".");

    public void Enter(State state, float fade)
    {
        State = state;
        Begin(controller.ClipOf(state), fade);
    }

    /// <summary>On a following layer, plays what goes with the first layer's new state.</summary>
    public void Follow(State? leading, float fade)
    {
        if (machine.Followed is { } clips) Begin(leading is null ? null : clips.GetValueOrDefault(leading), fade);
    }

    /// <summary>Moves time on, and gives the transition that is due, if any, having used up its triggers.</summary>
    public Transition? Advance(float seconds)
    {
        elapsed += seconds * (State?.Speed ?? 1);
        if (State is null) return null;
        var due = FirstDue(machine.Any.Transitions, fromAny: true) ?? FirstDue(State.Transitions, fromAny: false);
        foreach (var condition in due?.Conditions ?? [])
        {
            if (condition.IsTrigger) parameters[condition.Slot].Value = 0;
        }

        return due;
    }

    public void Offer()
    {
        if (Weight > 0) Bound?.Offer(Clip!.LocalTime(Elapsed), Weight);
    }

    /// <summary>Raises the events that time has passed. One of them may end the clip, and with it the rest.</summary>
    public void RaiseEvents(Node node)
    {
        var (from, to, entry) = (raisedUntil, elapsed + Clock.Tolerance, entries);
        raisedUntil = to;
        if (Weight < BoundClip.DecidingWeight || !node.ActiveInScene || Clip is not { Tracks.Events: { Count: > 0 } events } clip) return;
        var repeats = clip is { Loops: true, Length: > 0 };
        for (var lap = repeats ? Math.Floor(Math.Max(from, 0) / clip.Length) : 0; lap * clip.Length <= to; lap++)
        {
            foreach (var clipEvent in events)
            {
                var time = (lap * clip.Length) + clipEvent.Time;
                if (time > from && time <= to && entry == entries) clipEvent.Raise(node);
            }

            if (!repeats) return;
        }
    }

    public void Stop() => Begin(null, fade: 0);

    private void Begin(Clip? clip, float fade)
    {
        var fades = Weight > 0;
        if (fades) bound?.BeginFade(fade);
        (Clip, bound, elapsed, raisedUntil) = (clip, null, 0, -1);
        entries++;
        if (fades && fade > 0) Bound?.BeginFade(fade);
    }

    private Transition? FirstDue(List<Transition> transitions, bool fromAny)
    {
        foreach (var transition in transitions)
        {
            if (!AllHold(transition.Conditions) || elapsed + Clock.Tolerance < transition.ExitTime * Clip!.Length) continue;
            if (!fromAny) return transition;
            var restartsUnasked = transition.Next == State && !Array.Exists(transition.Conditions, static when => when.IsTrigger);
            if (!restartsUnasked && transition.Leaves(State!)) return transition;
        }

        return null;
    }

    private bool AllHold(When[] conditions)
    {
        foreach (ref readonly var condition in conditions.AsSpan())
        {
            if (!condition.HoldsFor(parameters[condition.Slot].Value)) return false;
        }

        return true;
    }
}
