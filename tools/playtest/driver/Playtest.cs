using System.Runtime.CompilerServices;

namespace Ostrana.Playtesting;

/// <summary>Runs the real game frame by frame, as fast as the machine allows. Any fault that the game logs fails the run.</summary>
public sealed partial class Playtest : IDisposable
{
    private const string OnlySceneName = "test";

    private readonly PlaytestOptions options;
    private readonly ScriptedCalendar calendar = new();
    private readonly List<LogEntry> log = [];
    private LogEntry? fault;

    /// <summary>Starts the game as a launch does and runs its first frame.</summary>
    public Playtest(PlaytestOptions? options = null)
    {
        this.options = options ?? new PlaytestOptions();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("ostrana-").FullName;
        Now = this.options.Now;
        Start();
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? FrameRan;

    public World World { get; private set; } = null!;

    public string DataFolder { get; }

    /// <summary>The open scene's name.</summary>
    public string Scene => World.Scenes.ActiveName;

    /// <summary>The local date and time as the game sees it.</summary>
    public DateTime Now
    {
        get => calendar.Now;
        set => calendar.Now = value;
    }

    /// <summary>All that the game has logged.</summary>
    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>Runs one scene alone, without the game around it.</summary>
    public static Playtest Of(Action<Scene> scene, long seed = 1) => new(new PlaytestOptions { OnlyScene = scene, Seed = seed });

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * Time.FramesPerSecond);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame();
            Now += TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
            ThrowIfFaulted();
            FrameRan?.Invoke();
        }
    }

    public void Wait(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Runs until the condition holds, and fails when it has not within the time.</summary>
    public void Until(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition)) throw new PlaytestFailure($"Still not so after {seconds.ToText()} s, in \"{Scene}\": {what}");
    }

    /// <summary>Runs until the condition holds or the time is up, and says which.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0) return false;
            Frames();
        }

        return true;
    }

    public void UntilScene(string name, float seconds = 30) => Until(() => Scene == name, seconds, $"\"{name}\" is open");

    /// <summary>Opens a scene and runs its first frame.</summary>
    public void Open(string scene)
    {
        World.MakeCurrent();
        World.Scenes.Open(scene);
        Frames();
    }

    /// <summary>Quits and launches again on the same saves.</summary>
    public void Restart()
    {
        World.Dispose();
        Start();
    }

    public void Dispose()
    {
        World.Dispose();
        ForgetDrawn();
        if (options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
    }

    internal void ThrowIfFaulted()
    {
        if (fault is not { } first) return;
        fault = null;
        throw new PlaytestFailure(first.Message, first.Exception);
    }

    private void Start()
    {
        var given = new WorldOptions { DataFolder = DataFolder, Seed = options.Seed, Calendar = calendar, Developer = options.Developer };
        if (options.PrepareScene is { } prepare) given = given with { PrepareScene = prepare };
        if (options.OnlyScene is { } scene)
        {
            World = new World(given with { Scenes = new Dictionary<string, Action<Scene>> { [OnlySceneName] = scene } });
            World.Scenes.OpenAsync(OnlySceneName);
        }
        else
        {
            World = Launch.Game(given);
        }

        World.Log.Written += Record;
        Frames();
    }

    private void Record(LogEntry entry)
    {
        log.Add(entry);
        if (entry.Level == LogLevel.Fault) fault ??= entry;
    }
}
