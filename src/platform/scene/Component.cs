namespace Ostrana.Platform;

/// <summary>
/// Behaviour attached to a <see cref="Platform.Node"/>. Public fields are what scenes fill in: one that is not nullable is
/// required, and `./playtest check` reports it when empty. What a component finds at run time is a property or private.
/// </summary>
public abstract partial class Component
{
    private bool enabled = true;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Node is not null) Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    protected static World World => World.Current;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => Node.World?.Destroy(this);

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>When the node is first active, even if the component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Straight after creation, and at once on every later switch-on.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first step or frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics solve; not while paused.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Each frame, paused or not.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after the delayed calls: where clips move things.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Each frame, after animation.</summary>
    protected internal virtual void OnFrameEnd() { }

    /// <summary>Each frame, when everything is in its final place: for particles, trails and cloth.</summary>
    protected internal virtual void OnSettled() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The node, or one above it, has a new parent.</summary>
    protected internal virtual void OnReparented() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    internal void Attach(Node node) => Node = Node is null ? node : throw new InvalidOperationException($"{this} is already attached.");

    /// <summary>Brings the component in line with its switches. Any callback may flip them again, so each is read afresh.</summary>
    internal void Refresh()
    {
        if (IsDestroyed) return;
        if (Node.ActiveInScene && !IsCreated)
        {
            IsCreated = true;
            Node.World!.Callbacks.Register(this);
            Run(static self => self.OnCreate());
        }

        if (!Node.ActiveInScene) StopRoutines();
        var shouldRun = enabled && Node.ActiveInScene;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun && !IsStarted) Node.World!.Callbacks.QueueStart(this);
        Run(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning) return;
        IsStarted = true;
        Run(static self => self.OnStart());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        if (IsCreated) Run(static self => self.OnDestroy());
        IsDestroyed = true;
    }

    /// <summary>Runs one callback; a fault in it is logged and the frame goes on.</summary>
    internal void Run(Action<Component> callback) => Run(static (self, call) => call(self), callback);

    internal void Run<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, ToString());
        }
    }
}
