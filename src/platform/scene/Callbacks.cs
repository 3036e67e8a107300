/*
 * Keeps, for each phase, a list of the components whose type overrides that phase's method, so
 * that a frame calls only those. A component is registered once, when it is created, and queued
 * for its start when it is switched on. Until RunStarts has started it, phases that need a start
 * pass it over.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrana.Platform;

/// <summary>Calls each phase of the frame on the components that have it, in the order in which they were created.</summary>
internal sealed class Callbacks
{
    private readonly List<Component> starting = [];
    private readonly Phase[] phases;

    public Callbacks() => phases = [Step, Frame, Animate, FrameEnd, Settled];

    public Phase Step { get; } = new(nameof(Component.OnStep), static component => component.OnStep());

    public Phase Frame { get; } = new(nameof(Component.OnFrame), static component => component.OnFrame());

    public Phase Animate { get; } = new(nameof(Component.OnAnimate), static component => component.OnAnimate(), needsStart: false);

    public Phase FrameEnd { get; } = new(nameof(Component.OnFrameEnd), static component => component.OnFrameEnd());

    public Phase Settled { get; } = new(nameof(Component.OnSettled), static component => component.OnSettled(), needsStart: false);

    public void Register(Component component)
    {
        foreach (var phase in phases) phase.Offer(component);
    }

    /// <summary>
    /// A component switched off and on before its start is queued twice; Start ignores the second
    /// call.
    /// </summary>
    public void QueueStart(Component component) => starting.Add(component);

    public void RunStarts()
    {
        // OnStart may switch on other components, which join the list's end and start in this same
        // pass; a foreach would throw.
        for (var i = 0; i < starting.Count; i++) starting[i].Start();
        starting.Clear();
    }

    public void ForgetDestroyed()
    {
        foreach (var phase in phases) phase.ForgetDestroyed();
    }

    /// <param name="needsStart">False for the phases that shape the picture: a new object must look right in its first frame.</param>
    internal sealed class Phase(string method, Action<Component> callback, bool needsStart = true)
    {
        /// <summary>
        /// Shared by all phases, hence the method name in the key; reflection runs about once per
        /// type and method.
        /// </summary>
        private static readonly ConcurrentDictionary<(Type Type, string Method), bool> Overridden = new();
        private readonly List<Component> members = [];

        public void Offer(Component component)
        {
            if (Overridden.GetOrAdd((component.GetType(), method), static key => Overrides(key.Type, key.Method))) members.Add(component);
        }

        public void Run()
        {
            // Callbacks may register components meanwhile, so the count is read afresh.
            for (var i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (member.IsRunning && (member.IsStarted || !needsStart)) member.Run(callback);
            }
        }

        /// <summary>
        /// Must not be called during Run: the shifted indices would make it skip members.
        /// </summary>
        public void ForgetDestroyed() => members.RemoveAll(static member => member.IsDestroyed);

        /// <summary>
        /// An override inherited from a class between counts too, as its declaring type isn't
        /// Component.
        /// </summary>
        private static bool Overrides(Type type, string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }
}
