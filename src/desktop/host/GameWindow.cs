/*
 * Joins the world to the screen, speakers, keyboard and log. Run repeats one cycle: pump input,
 * run the game frames that are due, then draw if DrawPace allows.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>The game in a window: input in, frames at a steady sixty a second, picture and sound out.</summary>
internal sealed class GameWindow : IDisposable
{
    private readonly LogFile log;
    private readonly Display display;
    private readonly Speakers speakers;
    private readonly World world;
    private readonly InputPump input;

    public GameWindow(WorldOptions options)
    {
        log = new LogFile(options.DataFolder);
        display = new Display();
        // The display must exist by now, because the world is handed Prepare, which calls it.
        world = Launch.Game(options with { PrepareScene = Prepare });
        world.Log.Written += log.Write;
        world.Provide(new Clipboard { ToSystem = Raylib.SetClipboardText });
        world.Provide(new Links { Browser = Links.SystemBrowser });
        speakers = new Speakers(world.Audio);
        input = new InputPump(world.Input, display);
        world.Scenes.Opened += name => Log.Info($"Opened {name}.");
    }

    public void Run()
    {
        var (pace, drawing) = (new FramePace(), new DrawPace());
        var shown = false;
        while (!world.QuitRequested && !Raylib.WindowShouldClose())
        {
            input.Pump();
            // After a stall several frames run on one pump of input, at most 7: FramePace caps the
            // debt at 8 and holds back its leeway.
            for (var due = pace.AwaitFrames(); due > 0; due--)
            {
                world.RunFrame();
                if (Input.Pressed(Key.F11)) Raylib.ToggleBorderlessWindowed();
            }

            // Skipping a picture does not slow the game, whose frames have already run.
            if (!drawing.Due(world.Graphics)) continue;
            display.Draw(world);
            display.Present();
            if (shown || world.Scenes.ActiveName == "") continue;

            // The test script reads this line, to hold the launch to its budget.
            shown = true;
            Log.Info($"Showed {world.Scenes.ActiveName} {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds.ToText("0")} ms after launch.");
        }
    }

    public void Dispose()
    {
        // The world goes before the speakers and display it uses, and the log last, since
        // world.Log writes to it.
        world.Dispose();
        speakers.Dispose();
        display.Dispose();
        log.Dispose();
    }

    private Task Prepare(Scene coming) => display.Prepare(coming);
}
