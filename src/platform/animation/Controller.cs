using System.Collections.Immutable;

namespace Ostrana.Platform;

/// <summary>A state machine of clips, shared by the animators that play it. It never changes; variants are made from it.</summary>
public sealed record Controller
{
    private readonly List<string> parameters = [];
    private readonly List<StateMachine> layers = [];

    public Controller(Action<StateMachine> write) => write(new StateMachine(parameters, layers, weight: 1));

    /// <summary>Whether a trigger that no transition takes at once is forgotten, rather than kept for later.</summary>
    public bool DropsUnusedTriggers { get; init; }

    /// <summary>The parameters that its transitions test.</summary>
    public IReadOnlyList<string> Parameters => parameters;

    public IEnumerable<Clip> Clips =>
        layers.SelectMany(layer => layer.States.Select(ClipOf).Concat(layer.Followed?.Values.AsEnumerable() ?? [])).Distinct();

    internal List<StateMachine> Layers => layers;

    internal ImmutableDictionary<string, float> Defaults { get; private init; } = ImmutableDictionary<string, float>.Empty;

    private ImmutableDictionary<string, Clip> Replacements { get; init; } = ImmutableDictionary<string, Clip>.Empty;

    /// <summary>A controller that just plays one clip.</summary>
    public static Controller Playing(Clip clip) => new(states => states.State(clip));

    /// <summary>The same machine with another clip in the state of that name.</summary>
    public Controller Replacing(string state, Clip clip) => layers.Any(layer => layer.States.Any(known => known.Name == state))
        ? this with { Replacements = Replacements.SetItem(state, clip) }
        : throw new ArgumentException($"There is no state \"{state}\".");

    /// <summary>The same machine with a parameter that starts at this value; 1 is true.</summary>
    public Controller Starting(string parameter, float value) => this with { Defaults = Defaults.SetItem(parameter, value) };

    internal Clip ClipOf(State state) => Replacements.GetValueOrDefault(state.Name) ?? state.Clip!;

    internal IEnumerable<string> Triggers() => layers
        .SelectMany(layer => layer.States.Append(layer.Any))
        .SelectMany(state => state.Transitions)
        .SelectMany(transition => transition.Conditions)
        .Where(condition => condition.IsTrigger)
        .Select(condition => condition.Parameter)
        .Distinct();
}
