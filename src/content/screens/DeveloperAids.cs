namespace Ostrana.Content;

/// <summary>What <c>--dev</c> adds over every scene: the log console, the frame-rate test button and the free camera.</summary>
public static class DeveloperAids
{
    private const string Name = "developer aids";
    private const float Width = 560, Line = 15;

    /// <summary>Adds the console and the button once; they live for the whole run.</summary>
    public static void Build(Scene scene)
    {
        if (!World.Current.Options.Developer || World.Current.Scenes.Find(Name) is not null) return;
        var overlay = scene.Canvas(Name, order: 100);
        overlay.Persistent = true;
        // Areas are centred, with y up: the console sits in the lower left corner, the button under the language switch.
        var height = SimpleConsole.maxLogs * Line;
        var console = overlay.Value("console", "", ((Width - Screen.Width) / 2 + 12, (height - Screen.Height) / 2 + 40, Width, height), 12, TextStyle.Plain with { Outline = 0.15f, OutlineColor = Theme.Ink }, TextAlign.Left, Theme.Muted);
        overlay.Add(new SimpleConsole { consoleText = console, showWarnings = true });

        var test = new vsyncDeMierda();
        var button = overlay.Button("frame rate test", ("60 fps test", "prueba 60 fps"), ((Screen.Width / 2) - 100, (Screen.Height / 2) - 100, 176, 34), test.detenerVsync).Node;
        test.btntest = button;
        overlay.Add(test);

        World.Current.Scenes.Opened += _ => FreeCamera();
    }

    /// <summary>Lets the open scene's main camera be flown with the mouse and W, A, S and D.</summary>
    private static void FreeCamera()
    {
        if (Camera.Main is { } camera && camera.Node.Get<CameraController>() is null) camera.Node.Add(new CameraController());
    }
}
