/*
 * Takes the bench's measurements one after another in a single process, collects them as name and
 * text pairs, and writes them out together at the end. Startup is timed first, then empty
 * presents, then the same seed's opening fight twice: undrawn for speed and allocation, drawn for
 * frame times. The super, stage, creator and memory benches follow. Numbers are formatted with the
 * invariant culture, so the decimal separator does not depend on the machine.
 */
using System.Diagnostics;
using System.Globalization;
using static Ostrana.Playtesting.Figures;

namespace Ostrana.Playtesting;

/// <summary>Measures the game in one run and prints each figure as a <c>name: value</c> line.</summary>
internal static class Bench
{
    /// <summary>Longer than any fight's clock: the bot plays until a result.</summary>
    private const float FightSeconds = 200;
    private const int EmptyFrames = 300;

    public static void Run(TextWriter output, long seed)
    {
        var figures = new List<(string Name, string Value)>();
        figures.Add(("start_ms", Ms(Start(seed))));

        // The median is the time at a rank, not an average: of 300 times it is the 150th smallest,
        // so a few slow presents barely move it.
        figures.Add(("empty.frame_ms", Ms(Median(EmptyFrameTimes()))));

        var (speed, bytesPerFrame) = UndrawnFight(seed);
        figures.Add(("versus.speed", speed.ToString("0.0", CultureInfo.InvariantCulture)));
        figures.Add(("versus.bytes_per_frame", bytesPerFrame.ToString("0", CultureInfo.InvariantCulture)));

        var drawn = DrawnFight(seed);
        figures.Add(("versus.frame_ms", Ms(Median(drawn.FightFrames))));
        figures.Add(("versus.frame_p99_ms", Ms(Percentile(drawn.FightFrames, 0.99))));
        figures.Add(("slowest_scene_ms", Ms(drawn.SlowestScene)));
        figures.AddRange(SuperBench.Run(seed));
        figures.AddRange(StageBench.Run(seed));

        figures.Add(("creator.pick_ms", Ms(CreatorPicks.Slowest(seed))));
        figures.Add(("fights.memory_growth_pct", FightsInARow.MemoryGrowth(seed).ToString("0.0", CultureInfo.InvariantCulture)));

        // Read last, because the peak covers the process's whole life, the benches above included.
        using var self = Process.GetCurrentProcess();
        figures.Add(("memory_mb", (self.PeakWorkingSet64 / (1024.0 * 1024)).ToString("0", CultureInfo.InvariantCulture)));

        // Nothing is written before this point, so a failure thrown by a measurement leaves no
        // partial figures.
        foreach (var (name, value) in figures) output.WriteLine($"{name}: {value}");
    }

    /// <summary>From nothing to the first drawn frame of the first screen, the window's opening included.</summary>
    private static double Start(long seed)
    {
        var clock = Stopwatch.StartNew();
        var display = Playtest.Display;
        using var game = new Playtest(new PlaytestOptions { Seed = seed, PrepareScene = display.Prepare });
        while (true)
        {
            display.Draw(game.World);
            display.Present();
            // Checked after presenting, so the time includes showing the first frame that has a
            // scene.
            if (game.Scene != "") return clock.Elapsed.TotalMilliseconds;
            game.Frames();
        }
    }

    private static List<double> EmptyFrameTimes()
    {
        var display = Playtest.Display;
        var times = new List<double>(EmptyFrames);
        for (var i = 0; i < EmptyFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            display.PresentEmpty();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }

    /// <summary>Game seconds per real second, and managed bytes per frame, of a bot's fight that nothing draws.</summary>
    private static (double Speed, double BytesPerFrame) UndrawnFight(long seed)
    {
        using var game = Playtest.FirstFightOfARun(seed);
        var frames = 0;
        // Subscribed once the fight is open, so the frames that led to it are not counted.
        game.FrameRan += () => frames++;
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var clock = Stopwatch.StartNew();
        game.Bot(FightSeconds);
        var seconds = clock.Elapsed.TotalSeconds;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        if (frames == 0) throw new PlaytestFailure("The bot's fight ran no frame.");
        // Game seconds over real seconds: at 60 frames a second, 6000 frames in 2 s give 100 / 2 =
        // 50.
        return (frames / (double)Time.FramesPerSecond / seconds, allocated / (double)frames);
    }

    private static DrawnRun DrawnFight(long seed)
    {
        var run = new DrawnRun(Playtest.Display);
        using var game = Playtest.FirstFightOfARun(new PlaytestOptions { Seed = seed, PrepareScene = run.Prepare }, run.Watch);
        // Set only now, so earlier frames can count towards the slowest scene but not the fight's
        // frame times.
        run.Fighting = true;
        game.Bot(FightSeconds);
        return run;
    }
}
