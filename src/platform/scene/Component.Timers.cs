namespace Ostrana.Platform;

public abstract partial class Component
{
    internal int RoutineCount { get; set; }

    /// <summary>
    /// Calls <paramref name="method"/> after that many scaled seconds. The call outlives disabling and deactivation;
    /// scheduled twice, it runs twice.
    /// </summary>
    public void After(float seconds, Action method) => World.Timers.Add(this, method, seconds, interval: null);

    /// <summary>Calls <paramref name="method"/> after <paramref name="first"/> seconds and then at every interval, until cancelled.</summary>
    public void Every(float first, float interval, Action method) => World.Timers.Add(this, method, first, interval);

    /// <summary>Cancels this component's pending calls of a method. Pass the method itself, not a lambda.</summary>
    public void Cancel(Action method) => World.Timers.Cancel(this, method);

    public void CancelAll() => World.Timers.Cancel(this, method: null);

    public bool IsPending(Action method) => World.Timers.IsPending(this, method);

    /// <summary>Runs the steps up to their first wait now. The routine ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines()
    {
        if (RoutineCount > 0) World.Routines.StopAll(this);
    }
}
