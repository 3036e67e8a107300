using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>
/// Times the stages of drawing when OSTRANA_DRAW_CLOCK is set, and writes each stage's median and 99th percentile over the
/// frames to the error stream at exit. Set to <c>wait</c>, each mark waits for the renderer, so that its work counts in the
/// stage that asked for it, and the processor time of all threads is counted for each stage too, and on the drawing thread alone; otherwise the marks time
/// what the drawing thread spends, and the last waits. Either way each frame's processor time, over all threads and on the
/// drawing thread, is counted. A stage marked several times in a frame counts as its sum. Off, a mark costs nothing.
/// </summary>
internal static partial class DrawClock
{
    public static readonly bool On = Environment.GetEnvironmentVariable("OSTRANA_DRAW_CLOCK") is { Length: > 0 };

    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    private static readonly bool EachWaits = Environment.GetEnvironmentVariable("OSTRANA_DRAW_CLOCK") == "wait";
    private static readonly Dictionary<string, List<double>> Stages = [];
    private static readonly Dictionary<string, double> ThisFrame = [];
    private static long last = Stopwatch.GetTimestamp();
    private static (double All, double Drawing) lastProcessor;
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
        Count(stage, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        last = now;
        if (!EachWaits) return;
        var processor = (All: CpuMilliseconds(ProcessClock), Drawing: CpuMilliseconds(ThreadClock));
        Count($"{stage}, cpu", processor.All - lastProcessor.All);
        Count($"{stage}, cpu drawing", processor.Drawing - lastProcessor.Drawing);
        lastProcessor = processor;
    }

    /// <summary>Adds to a figure of this frame, such as a count of what was drawn.</summary>
    public static void Count(string figure, double value)
    {
        if (On) ThisFrame[figure] = ThisFrame.GetValueOrDefault(figure) + value;
    }

    /// <summary>Ends a frame: counts the processor time that it took.</summary>
    public static void EndFrame()
    {
        if (!On) return;
        var frame = (All: CpuMilliseconds(ProcessClock), Drawing: CpuMilliseconds(ThreadClock));
        Count("cpu, all threads", frame.All - lastFrame.All);
        Count("cpu, drawing", frame.Drawing - lastFrame.Drawing);
        lastFrame = frame;
        foreach (var (figure, value) in ThisFrame)
        {
            if (!Stages.TryGetValue(figure, out var values)) Stages[figure] = values = [];
            values.Add(value);
        }

        ThisFrame.Clear();
    }

    private static void Report()
    {
        foreach (var (stage, times) in Stages.OrderByDescending(pair => pair.Value.Sum()))
        {
            var sorted = times.Order().ToList();
            var (median, p99) = (sorted[sorted.Count / 2], sorted[(int)(sorted.Count * 0.99)]);
            Console.Error.WriteLine($"{stage,-24} frames {times.Count,6}  median {median,9:0.000}  p99 {p99,9:0.000}");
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
