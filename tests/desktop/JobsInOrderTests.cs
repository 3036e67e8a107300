/*
 * Runs numbered jobs through JobsInOrder, where Start opens a round of a given count and WaitFor
 * returns once that job is done. One test counts the runs of each job over growing rounds, the
 * other lets a job throw and then uses the same object again.
 */
using Ostrana.Desktop;

namespace Ostrana.Tests;

public class JobsInOrderTests
{
    [Fact]
    public void Each_job_of_each_round_runs_once_and_is_done_when_its_wait_returns()
    {
        var runs = new int[480];
        var jobs = new JobsInOrder(job =>
        {
            // Spins between 0 and 300 times depending on the number, so neighbouring jobs take
            // unequal time.
            Thread.SpinWait(job % 7 * 50);
            Interlocked.Increment(ref runs[job]);
        });
        for (var round = 1; round <= 4; round++)
        {
            var count = round * 120;
            jobs.Start(count);
            for (var job = 0; job < count; job++)
            {
                jobs.WaitFor(job);
                // Checked straight after the wait, so a wait that returned early would show. In
                // round 2, job 100 must stand at 2 and job 200 at 1.
                Assert.Equal(CountRounds(job, round), Volatile.Read(ref runs[job]));
            }
        }

        jobs.Start(0);
        Assert.Equal(Enumerable.Range(0, runs.Length).Select(job => CountRounds(job, 4)), runs);
    }

    [Fact]
    public void What_a_job_throws_reaches_the_waiting_thread_and_the_next_round_runs_clean()
    {
        var failing = true;
        var jobs = new JobsInOrder(job =>
        {
            if (failing && job == 30) throw new InvalidOperationException("job 30");
        });
        jobs.Start(64);
        var thrown = Assert.Throws<InvalidOperationException>(() =>
        {
            for (var job = 0; job < 64; job++) jobs.WaitFor(job);
        });
        Assert.Equal("job 30", thrown.Message);

        failing = false;
        jobs.Start(64);
        for (var job = 0; job < 64; job++) jobs.WaitFor(job);
    }

    /// <summary>How many of the rounds 1 to <paramref name="last"/>, of 120 jobs a round more each time, had this job.</summary>
    private static int CountRounds(int job, int last) => Enumerable.Range(1, last).Count(round => job < round * 120);
}
