namespace Ostrana.Platform;

/// <summary>
/// Plays a controller's clips on the tree below its node. Disabling it holds the pose. Deactivating its node puts the tree back
/// to rest and the state, parameters and layer weights back to their start.
/// </summary>
public sealed partial class Animator : Component
{
    [NotCopied]
    private Binding? binding;

    [NotCopied]
    private LayerPlayer[]? players;

    /// <summary>Another controller starts in its own first state, with the parameters as they are.</summary>
    public Controller? Controller
    {
        get;
        set
        {
            if (ReferenceEquals(field, value)) return;
            field = value;
            Stop();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it runs in the player's time, through pauses and slow motion.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Whether it binds every clip of its controller as it starts, so that none is prepared in the middle of play.</summary>
    public bool BindsAllAtStart { get; set; }

    /// <summary>The first layer's clip. The clip being entered is the current one at once.</summary>
    public Clip? CurrentClip => Layers is [var first, ..] ? first.Clip : null;

    /// <summary>The name of <see cref="CurrentClip"/>, or "".</summary>
    public string ClipName => CurrentClip?.Name ?? "";

    /// <summary>Seconds of <see cref="CurrentClip"/> played since it was entered.</summary>
    public float ClipTime => Layers is [var first, ..] ? first.Elapsed : 0;

    private LayerPlayer[] Layers => players ??= StartLayers();

    /// <summary>The first layer always has its full weight, and a layer that does not exist is ignored.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && layer < Layers.Length) Layers[layer].Weight = Numbers.Clamp01(weight);
    }

    public float GetLayerWeight(int layer) => layer >= 0 && layer < Layers.Length ? Layers[layer].Weight : 0;

    /// <summary>Jumps to the state of that name.</summary>
    public void Play(string state, int layer = 0) => Enter(Layers[layer], Layers[layer].Find(state), fade: 0);

    /// <summary>Binds the tracks to the tree afresh, after a body was swapped, and starts over.</summary>
    public void Rebind()
    {
        Reset();
        binding = null;
    }

    /// <summary>Runs the animator by hand; 0 only applies the present pose.</summary>
    public void Advance(float seconds)
    {
        var layers = Layers;
        foreach (var layer in layers)
        {
            if (layer.Advance(seconds) is not { } transition) continue;

            // A clip that runs out raises its last events; one that is interrupted raises no more.
            if (transition.ExitTime > 0) layer.RaiseEvents(Node);
            if (layers != players) return;
            Enter(layer, transition.Next, transition.FadeSeconds);
        }

        DropUnusedTriggers();
        foreach (var layer in layers) layer.Offer();
        binding?.Apply(seconds);
        foreach (var layer in layers) layer.RaiseEvents(Node);
    }

    protected internal override void OnAnimate() => Advance((Unscaled ? Time.RealDelta : Time.Delta) * Speed);

    protected internal override void OnDisable()
    {
        if (!Node.ActiveInScene) Reset();
    }

    private LayerPlayer[] StartLayers()
    {
        if (Controller is not { } controller) return [];
        var tree = binding ??= new Binding(Node);
        if (BindsAllAtStart)
        {
            foreach (var clip in controller.Clips) tree.Bind(clip);
        }

        var tested = BindParameters(controller);
        LayerPlayer[] layers = [.. controller.Layers.Select(machine => new LayerPlayer(machine, controller, tested, tree))];
        foreach (var layer in layers) layer.Start(layers[0].State);
        return layers;
    }

    private void Enter(LayerPlayer layer, State state, float fade)
    {
        layer.Enter(state, fade);
        if (layer != Layers[0]) return;
        foreach (var other in Layers) other.Follow(state, fade);
    }

    private void Stop()
    {
        foreach (var layer in players ?? []) layer.Stop();
        players = null;
    }

    private void Reset()
    {
        Stop();
        binding?.ReleaseAll();
        players = null;
        parameters.Clear();
    }
}
