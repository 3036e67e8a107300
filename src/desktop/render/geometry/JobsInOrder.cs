using System.Runtime.ExceptionServices;

namespace Ostrana.Desktop;

/// <summary>
/// Jobs numbered from 0 that workers take in order, while the thread that set them goes on and waits for each only when it
/// needs it, doing untaken ones itself as it waits. One round of jobs at a time.
/// </summary>
internal sealed class JobsInOrder(Action<int> work) : IThreadPoolWorkItem
{
    /// <summary>No job can be taken while a round is being set.</summary>
    private const long Closed = -1;

    /// <summary>The round in the high half, the next job to take in the low.</summary>
    private long taking = Closed;
    private int round;
    private int count;
    private int[] done = [];
    private Exception? fault;

    /// <summary>Ends the last round, waiting for any of its jobs that are not done, and starts one of <paramref name="jobs"/>.</summary>
    public void Start(int jobs)
    {
        WaitForAll();
        Volatile.Write(ref taking, Closed);
        if (done.Length < jobs) done = new int[jobs * 2];
        Array.Clear(done, 0, jobs);
        (count, fault) = (jobs, null);
        Volatile.Write(ref taking, (long)++round << 32);
        var helpers = Math.Min(jobs, Environment.ProcessorCount) - 1;
        for (var i = 0; i < helpers; i++) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Returns once that job is done, and throws what any job of the round threw.</summary>
    public void WaitFor(int job)
    {
        WaitUntilDone(job);
        if (Volatile.Read(ref fault) is { } thrown) ExceptionDispatchInfo.Throw(thrown);
    }

    /// <summary>A worker's turn: it does jobs until none is left to take.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        while (Take() is var job and >= 0) Run(job);
    }

    /// <summary>What a job of the last round threw was thrown to whoever waited for it.</summary>
    private void WaitForAll()
    {
        for (var job = 0; job < count; job++) WaitUntilDone(job);
    }

    private void WaitUntilDone(int job)
    {
        var spinner = default(SpinWait);
        while (Volatile.Read(ref done[job]) == 0)
        {
            if (Take() is var other and >= 0) Run(other);
            else spinner.SpinOnce(sleep1Threshold: -1);
        }
    }

    /// <summary>Takes the next job of this round, or gives −1 when all are taken.</summary>
    private int Take()
    {
        while (true)
        {
            var now = Volatile.Read(ref taking);
            if (now == Closed || (int)(now & uint.MaxValue) >= count) return -1;
            if (Interlocked.CompareExchange(ref taking, now + 1, now) == now) return (int)(now & uint.MaxValue);
        }
    }

    private void Run(int job)
    {
        try
        {
            work(job);
        }
        catch (Exception thrown)
        {
            Interlocked.CompareExchange(ref fault, thrown, null);
        }
        finally
        {
            Volatile.Write(ref done[job], 1);
        }
    }
}
