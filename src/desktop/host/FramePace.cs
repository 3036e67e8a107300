using System.Diagnostics;

namespace Ostrana.Desktop;

/// <summary>Says how many game frames are due, so that the game keeps its speed on a display of any speed.</summary>
internal sealed class FramePace
{
    /// <summary>A longer stall, such as a dragged window, is forgotten instead of being played at a rush.</summary>
    private const int MostAtOnce = 8;

    /// <summary>A frame may run this much of a frame early. Otherwise a 60 Hz monitor's jitter would give none, then two.</summary>
    private const double Leeway = 0.2;

    private long last = Stopwatch.GetTimestamp();
    private double owed = 1;

    /// <summary>Waits until at least one frame is due.</summary>
    public int AwaitFrames()
    {
        while (Owed() < 1 - Leeway) Thread.Sleep(1);
        var due = (int)Math.Max(1, owed - Leeway);
        owed -= due;
        return due;
    }

    private double Owed()
    {
        var now = Stopwatch.GetTimestamp();
        owed = Math.Min(owed + (Stopwatch.GetElapsedTime(last, now).TotalSeconds * Time.FramesPerSecond), MostAtOnce);
        last = now;
        return owed;
    }
}
