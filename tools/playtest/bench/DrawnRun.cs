using System.Diagnostics;

namespace Ostrana.Playtesting;

/// <summary>
/// Draws and presents every frame of a run, unthrottled, and times each frame from the end of the last: the game's
/// frame, the bot's choice, the drawing and the present. Frames from a scene's building to half a second after it
/// opened count towards the stall of opening it.
/// </summary>
internal sealed class DrawnRun(Display display)
{
    private const int SettlingFrames = 30;

    private long last;
    private bool building;
    private int settling;

    /// <summary>From now on frames are the fight's.</summary>
    public bool Fighting { get; set; }

    /// <summary>When set, only the fight's frames that show what it looks for are timed, as soon as they are drawn.</summary>
    public Func<bool>? Only { get; set; }

    public List<double> FightFrames { get; } = [];

    public double SlowestScene { get; private set; }

    public Task Prepare(Scene coming)
    {
        building = true;
        return display.Prepare(coming);
    }

    public void Watch(Playtest game)
    {
        game.World.Scenes.Opened += _ => (building, settling) = (false, SettlingFrames);
        game.FrameRan += () => Drawn(game);
        last = Stopwatch.GetTimestamp();
    }

    private void Drawn(Playtest game)
    {
        display.Draw(game.World);
        display.Present();
        var now = Stopwatch.GetTimestamp();
        var took = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        last = now;
        if (building || settling > 0) SlowestScene = Math.Max(SlowestScene, took);
        if (settling > 0) settling--;
        if (Fighting && (Only?.Invoke() ?? true)) FightFrames.Add(took);
    }
}
