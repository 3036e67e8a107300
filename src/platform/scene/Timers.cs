namespace Ostrana.Platform;

/// <summary>The world's delayed calls, run by due time and then in the order in which they were scheduled.</summary>
internal sealed class Timers(Clock clock)
{
    private readonly List<Call> calls = [];

    public void Add(Component owner, Action method, float seconds, float? interval) =>
        Insert(new Call(owner, method, clock.Now + Math.Max(seconds, 0), interval, clock.Frame));

    public void Cancel(Component owner, Action? method)
    {
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Matches(owner, method)) calls.RemoveAt(i);
        }
    }

    public bool IsPending(Component owner, Action method)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, method)) return true;
        }

        return false;
    }

    public void RunDue()
    {
        // A call scheduled in this frame waits for the next, so one that schedules itself cannot hang the frame.
        while (calls.Count > 0 && clock.HasReached(calls[0].Due) && calls[0].ScheduledIn != clock.Frame)
        {
            var call = calls[0];
            calls.RemoveAt(0);
            if (call.Owner.IsDestroyed) continue;
            if (call.Interval is { } interval) Insert(call with { Due = Math.Max(call.Due + interval, clock.Now), ScheduledIn = clock.Frame });
            call.Owner.Run(static (_, method) => method(), call.Method);
        }
    }

    public void ForgetDestroyed() => calls.RemoveAll(static call => call.Owner.IsDestroyed);

    private void Insert(Call call)
    {
        var index = calls.Count;
        while (index > 0 && calls[index - 1].Due > call.Due) index--;
        calls.Insert(index, call);
    }

    private readonly record struct Call(Component Owner, Action Method, double Due, float? Interval, long ScheduledIn)
    {
        public bool Matches(Component owner, Action? method) => Owner == owner && (method is null || Method == method);
    }
}
