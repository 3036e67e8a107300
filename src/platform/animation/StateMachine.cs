namespace Ostrana.Platform;

/// <summary>One layer of a controller, as it is written. It starts in the first state added.</summary>
public sealed class StateMachine
{
    private readonly List<string> parameters;
    private readonly List<StateMachine> layers;

    internal StateMachine(List<string> parameters, List<StateMachine> layers, float weight)
    {
        (this.parameters, this.layers, Weight) = (parameters, layers, weight);
        Any = new State("any", null, 1, parameters);
        layers.Add(this);
    }

    /// <summary>Its transitions leave every state and are tried first. Only a trigger restarts the state that is playing.</summary>
    public State Any { get; }

    internal float Weight { get; }

    internal List<State> States { get; } = [];

    /// <summary>Set on a layer that follows the first layer's states: what it plays in each.</summary>
    internal Dictionary<State, Clip>? Followed { get; private init; }

    /// <summary>Adds a state, named after its clip unless told otherwise.</summary>
    public State State(Clip clip, string? name = null, float speed = 1)
    {
        States.Add(new State(name ?? clip.Name, clip, speed, parameters));
        return States[^1];
    }

    /// <summary>Adds a layer with states of its own, mixed by its weight over the layers before it.</summary>
    public StateMachine Layer(float weight = 0) => new(parameters, layers, weight);

    /// <summary>Adds a layer, of weight 0 at first, that plays these clips while the first layer is in these states.</summary>
    public void FollowingLayer(params (State State, Clip Clip)[] clips) =>
        _ = new StateMachine(parameters, layers, weight: 0) { Followed = clips.ToDictionary() };
}
