/*
 * Holds the state of one game and moves it on in RunFrame, whose order the rest relies on: the
 * clock advances before anything reads the frame's delta, and destruction comes last. Static
 * helpers such as Time and Log find their world through Current, which is kept per thread, so
 * RunFrame and Dispose first make this world current. Destroy only queues its target, and
 * DestroyDoomed removes it at the end of a frame.
 */
namespace Ostrana.Platform;

/// <summary>One running game: its scene, time, chance and services. Worlds on different threads share nothing that changes.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly List<(object Target, double Due)> doomed = [];
    private readonly Dictionary<Type, object> services = [];

    public World(WorldOptions options)
    {
        Options = options;
        RulesRandom = new RandomSource(options.Seed);
        // The complement differs from every seed, 0 giving -1, so the two sources never start from
        // the same number.
        LooksRandom = new RandomSource(~options.Seed);
        Timers = new Timers(Clock);
        Routines = new Routines(Clock);
        Scenes = new Scenes(this);
        MakeCurrent();
    }

    /// <summary>The world that this thread made or ran last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }

    public Scenes Scenes { get; }

    public Log Log { get; } = new();

    public InputState Input { get; } = new();

    public UiState Ui { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public GraphicsState Graphics { get; } = new();

    public AudioMixer Audio { get; } = new();

    /// <summary>While set, time stands still whatever its scale: something modal lies over the game.</summary>
    public bool Held { get; set; }

    public bool QuitRequested { get; private set; }

    internal Clock Clock { get; } = new();

    internal Callbacks Callbacks { get; } = new();

    internal InstanceSlots Instances { get; } = new();

    internal Timers Timers { get; }

    internal Routines Routines { get; }

    internal RandomSource RulesRandom { get; }

    internal RandomSource LooksRandom { get; }

    public void MakeCurrent() => current = this;

    /// <summary>
    /// Only sets a flag. RunFrame does not look at it, so the frame under way is finished.
    /// </summary>
    public void Quit() => QuitRequested = true;

    /// <summary>The world's one <typeparamref name="T"/>, made on first use unless the host provided its own.</summary>
    public T Service<T>() where T : class, new() => services.TryGetValue(typeof(T), out var service) ? (T)service : Provide(new T());

    /// <summary>
    /// Files the service under the type argument, not the object's own type, and replaces an
    /// earlier one. Service finds it only by that same type.
    /// </summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>Runs one sixtieth of a second.</summary>
    public void RunFrame()
    {
        MakeCurrent();
        OpenPendingScene();
        Clock.Advance(Held);
        Input.BeginFrame();
        Ui.HandleInput(Input);
        Callbacks.RunStarts();
        // Delta is 0 while the world is held or its scale is 0. Steps, physics and timers then
        // wait, but frame callbacks, routines and sound are still run.
        if (Clock.Delta > 0)
        {
            Callbacks.Step.Run();
            Physics.Step(Clock.Delta);
        }

        Callbacks.Frame.Run();
        if (Clock.Delta > 0) Timers.RunDue();
        Routines.ResumeDue(atFrameEnd: false);
        Callbacks.Animate.Run();
        Callbacks.FrameEnd.Run();
        Routines.ResumeDue(atFrameEnd: true);
        Callbacks.Settled.Run();
        Audio.Advance(Time.RealDelta);
        DestroyDoomed();
    }

    /// <summary>
    /// Scenes go while the physics world still exists. Afterwards this thread has no current world,
    /// even if another was current before, until one is made current again.
    /// </summary>
    public void Dispose()
    {
        MakeCurrent();
        Scenes.Clear(keepPersistent: false);
        Physics.Dispose();
        current = null;
    }

    /// <summary>
    /// The delay counts scaled time: 0.5 s takes 30 frames at normal speed, 60 at half speed, and
    /// does not run down during a pause.
    /// </summary>
    internal void Destroy(Node node, float delay) => doomed.Add((node, Clock.Now + delay));

    internal void Destroy(Component component) => doomed.Add((component, Clock.Now));

    internal void ForgetDestroyed()
    {
        Callbacks.ForgetDestroyed();
        Timers.ForgetDestroyed();
        Instances.ForgetDestroyed();
    }

    private void OpenPendingScene()
    {
        try
        {
            Scenes.OpenPending();
        }
        catch (Exception exception)
        {
            // The failure is logged and the frame goes on.
            Log.Fault(exception, "opening a scene");
        }
    }

    private void DestroyDoomed()
    {
        var any = false;
        // Count is read anew on each pass, so what a destruction dooms without delay goes in this
        // same loop. Stepping back after a removal keeps the entry that slid into its place from
        // being skipped.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (target, due) = doomed[i];
            if (!Clock.HasReached(due)) continue;
            doomed.RemoveAt(i--);
            any = true;
            if (target is Component component)
            {
                component.DestroyNow();
                component.Node.Remove(component);
            }
            else
            {
                ((Node)target).DestroyNow();
            }
        }

        if (any) ForgetDestroyed();
    }
}
