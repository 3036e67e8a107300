/*
 * Runs sequences of steps spread over frames. Routines.Start wraps the steps in a Routine and runs
 * them at once up to their first wait; from then on ResumeDue asks IsDue and calls Resume, which
 * stores the next wait and its due time. Stopping only sets a flag, and the end of ResumeDue takes
 * finished routines off the list.
 */
namespace Ostrana.Platform;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait(float Length, bool Unscaled, bool AtFrameEnd)
{
    /// <summary>
    /// A wait of zero still skips to a later frame, since IsDue refuses a routine whose ranIn is
    /// the present one.
    /// </summary>
    public static Wait NextFrame => RealSeconds(0);

    public static Wait EndOfFrame => new(0, Unscaled: true, AtFrameEnd: true);

    /// <summary>Scaled seconds: slow motion stretches them and a pause stops them.</summary>
    public static Wait Seconds(float seconds) => new(seconds, Unscaled: false, AtFrameEnd: false);

    public static Wait RealSeconds(float seconds) => new(seconds, Unscaled: true, AtFrameEnd: false);
}

/// <summary>A running sequence of steps with waits between them. It resumes at most once a frame.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long ranIn;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        owner.RoutineCount++;
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        // The test keeps a second Stop from lowering the owner's count twice.
        if (!IsDone) Owner.RoutineCount--;
        IsDone = true;
    }

    internal bool IsDue(Clock clock, bool atFrameEnd) =>
        !IsDone && ranIn != clock.Frame && wait.AtFrameEnd == atFrameEnd
        && (wait.Unscaled ? clock.RealNow + Clock.Tolerance >= due : clock.Delta > 0 && clock.HasReached(due));

    internal void Resume(Clock clock)
    {
        ranIn = clock.Frame;
        try
        {
            // An owner that is destroyed or inactive when its routine falls due ends the routine
            // for good rather than pausing it.
            if (!Owner.IsDestroyed && Owner.Node.ActiveInScene && steps.MoveNext())
            {
                wait = steps.Current;
                due = (wait.Unscaled ? clock.RealNow : clock.Now) + wait.Length;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, Owner.ToString());
        }

        Stop();
    }
}

/// <summary>The world's routines, resumed in the order in which they were started.</summary>
internal sealed class Routines(Clock clock)
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void ResumeDue(bool atFrameEnd)
    {
        // Goes by index because a step may start routines and lengthen the list; those have
        // already run this frame, so IsDue passes over them.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsDue(clock, atFrameEnd)) running[i].Resume(clock);
        }

        running.RemoveAll(static routine => routine.IsDone);
    }
}
