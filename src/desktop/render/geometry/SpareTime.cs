using System.Collections.Concurrent;

namespace Ostrana.Desktop;

/// <summary>
/// A thread of its own for work that no frame waits for, one piece at a time, so that it never crowds the workers that a
/// frame does wait for.
/// </summary>
internal static class SpareTime
{
    private static readonly BlockingCollection<Action> Work = [];
    private static readonly Lazy<Thread> Worker = new(() =>
    {
        var thread = new Thread(() =>
        {
            foreach (var job in Work.GetConsumingEnumerable()) job();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "spare time" };
        thread.Start();
        return thread;
    });

    /// <summary>A failed job's task holds its fault.</summary>
    public static Task<T> Run<T>(Func<T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = Worker.Value;
        Work.Add(() =>
        {
            try
            {
                done.SetResult(job());
            }
            catch (Exception fault)
            {
                done.SetException(fault);
            }
        });
        return done.Task;
    }
}
