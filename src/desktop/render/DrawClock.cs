using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>
/// Times the stages of drawing when OSTRANA_DRAW_CLOCK is set, and writes each stage's median to the error stream at exit.
/// Set to <c>wait</c>, each mark waits for the renderer, so that its work counts in the stage that asked for it; otherwise
/// the marks time what the drawing thread spends, and the last waits. Either way each frame's processor time, over all
/// threads and on the drawing thread, is counted too. Off, a mark costs nothing.
/// </summary>
internal static partial class DrawClock
{
    public static readonly bool On = Environment.GetEnvironmentVariable("OSTRANA_DRAW_CLOCK") is { Length: > 0 };

    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    private static readonly bool EachWaits = Environment.GetEnvironmentVariable("OSTRANA_DRAW_CLOCK") == "wait";
    private static readonly Dictionary<string, List<double>> Stages = [];
    private static long last = Stopwatch.GetTimestamp();
    private static (double All, double Drawing) lastFrame;

    static DrawClock()
    {
        if (On) AppDomain.CurrentDomain.ProcessExit += (_, _) => Report();
    }

    /// <summary>Ends the stage that ran since the last mark.</summary>
    public static void Mark(string stage, bool wait = false)
    {
        if (!On) return;
        Rlgl.DrawRenderBatchActive();
        if (EachWaits || wait) Finish();
        var now = Stopwatch.GetTimestamp();
        Add(stage, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        last = now;
    }

    /// <summary>Ends a frame: counts the processor time that it took.</summary>
    public static void EndFrame()
    {
        if (!On) return;
        var frame = (All: CpuMilliseconds(ProcessClock), Drawing: CpuMilliseconds(ThreadClock));
        Add("cpu, all threads", frame.All - lastFrame.All);
        Add("cpu, drawing", frame.Drawing - lastFrame.Drawing);
        lastFrame = frame;
    }

    private static void Add(string stage, double milliseconds)
    {
        if (!Stages.TryGetValue(stage, out var times)) Stages[stage] = times = [];
        times.Add(milliseconds);
    }

    private static void Report()
    {
        foreach (var (stage, times) in Stages.OrderByDescending(pair => pair.Value.Sum()))
        {
            var sorted = times.Order().ToList();
            var (median, p99) = (sorted[sorted.Count / 2], sorted[(int)(sorted.Count * 0.99)]);
            Console.Error.WriteLine($"{stage,-18} frames {times.Count,6}  median {median,7:0.000} ms  p99 {p99,7:0.000} ms");
        }

        var heap = GC.GetGCMemoryInfo();
        Console.Error.WriteLine($"managed heap {heap.HeapSizeBytes >> 20} MB of {heap.TotalCommittedBytes >> 20} MB committed");
    }

    private static unsafe double CpuMilliseconds(int clock)
    {
        var time = stackalloc long[2];
        _ = GetTime(clock, time);
        return (time[0] * 1000.0) + (time[1] / 1e6);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static unsafe partial int GetTime(int clock, long* time);

    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void Finish();
}
