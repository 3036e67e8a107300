using System.Diagnostics;
using System.Globalization;
using static Ostrana.Playtesting.Figures;

namespace Ostrana.Playtesting;

/// <summary>The stage figures: the bot at the first camera stop of the docks, with the crowd kept at fifteen enemies.</summary>
internal static class StageBench
{
    private const int Crowd = 15;
    private const float Seconds = 40;

    /// <summary>
    /// Played before anything is measured: the first use of each pooled enemy binds its clips and sounds, once a run, and
    /// the figures are of the play that follows.
    /// </summary>
    private const float WarmUp = 15;

    public static IEnumerable<(string Name, string Value)> Run(long seed)
    {
        var (speed, bytesPerFrame) = Undrawn(seed);
        yield return ("stage.speed", speed.ToString("0.0", CultureInfo.InvariantCulture));
        yield return ("stage.bytes_per_frame", bytesPerFrame.ToString("0", CultureInfo.InvariantCulture));
        var times = Drawn(seed);
        yield return ("stage.frame_ms", Ms(Percentile(times, 0.5)));
        yield return ("stage.frame_p99_ms", Ms(Percentile(times, 0.99)));
    }

    private static (double Speed, double BytesPerFrame) Undrawn(long seed)
    {
        using var game = Crowded(seed, options: null);
        game.Bot(WarmUp);
        var frames = 0;
        game.FrameRan += () => frames++;
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var clock = Stopwatch.StartNew();
        game.Bot(Seconds);
        var seconds = clock.Elapsed.TotalSeconds;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        if (frames == 0) throw new PlaytestFailure("The stage ran no frame.");
        return (frames / (double)Time.FramesPerSecond / seconds, allocated / (double)frames);
    }

    private static List<double> Drawn(long seed)
    {
        var run = new DrawnRun(Playtest.Display);
        using var game = Crowded(seed, new PlaytestOptions { PrepareScene = run.Prepare }, run.Watch);
        game.Bot(WarmUp);
        run.Fighting = true;
        game.Bot(Seconds);
        return run.FightFrames;
    }

    /// <summary>
    /// The docks with the fighter at the first stop, and the crowd topped up to fifteen every second; the beaten count until
    /// they go, so that the pool hands out the ones it has and makes no more.
    /// </summary>
    private static Playtest Crowded(long seed, PlaytestOptions? options, Action<Playtest>? watch = null)
    {
        var game = Playtest.Stage("stage1-1", seed, options, watch);
        game.Hold(Key.Right, 1);
        var frames = 0;
        game.FrameRan += () =>
        {
            if (frames++ % Time.FramesPerSecond != 0 || StageView.Now() is null) return;
            for (var i = StageView.InPlay(); i < Crowd; i++) scennariosToDo.scenario.genEnemies();
        };
        game.Frames();
        return game;
    }
}
