using System.Globalization;

namespace Ostrana.Playtesting;

/// <summary>
/// Plays for a long stretch of game time, the bot mixed with random keys and clicks across every mode the menus lead to,
/// and fails on what no player should ever meet. Every step is kept as a script line, so a fault comes with the script
/// that repeats it.
/// </summary>
public sealed partial class Soak
{
    private static readonly Key[] PlayKeys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.S, Key.A, Key.D, Key.E, Key.W, Key.Q, Key.C, Key.X, Key.R, Key.T, Key.F, Key.Escape];

    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    private static readonly Key[] MenuKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Escape];

    /// <summary>Buttons that end the run or leave the game.</summary>
    private static readonly HashSet<string> Never = ["quit", "quitSure"];

    private const string PadsGroup = "controls";

    private static readonly HashSet<string> Backwards = ["back", "no", "close", "cancel", "exit", "home", "menu"];

    private static readonly HashSet<string> Forwards = ["next", "ok", "yes", "continue", "play", "allowFlight", "denyFlight"];

    private readonly Dictionary<(string Scene, string Family), int> pressed = [];

    private readonly long seed;
    private readonly RandomSource chance;
    private readonly List<string> steps = [];
    private readonly SortedSet<string> visited = new(StringComparer.Ordinal);
    private readonly Playtest game;
    private readonly Script script;
    private int frames;

    public Soak(long seed, string? dataFolder = null)
    {
        this.seed = seed;
        chance = new RandomSource(seed);
        game = new Playtest(new PlaytestOptions { Seed = seed, DataFolder = dataFolder });
        script = new Script(game, TextWriter.Null);
        game.FrameRan += Watch;
    }

    /// <summary>The steps taken so far, as a script for `run` with the same seed.</summary>
    public IReadOnlyList<string> Steps => steps;

    /// <summary>Plays until the game minutes have passed; throws with the repeating script on the first fault.</summary>
    public void Run(float minutes, TextWriter output)
    {
        try
        {
            using (game)
            {
                while (frames < Playtest.FramesIn(minutes * 60)) Take(NextStep());
            }
        }
        catch (Exception failure)
        {
            var cause = failure is PlaytestFailure ? failure.InnerException : failure;
            output.WriteLine($"# seed {seed}; repeat with: ./playtest run FILE --seed {seed}");
            steps.ForEach(output.WriteLine);
            throw new PlaytestFailure($"seed {seed}, step {steps.Count}, after {Seconds(frames)} s of play in \"{SceneName}\": {failure.Message}", cause);
        }

        output.WriteLine($"Soaked {minutes.ToString("0.#", CultureInfo.InvariantCulture)} game minutes on seed {seed} in {steps.Count} steps, through {string.Join(", ", visited)}.");
    }

    private string SceneName => game.World.Scenes.ActiveName;

    private void Take(string step)
    {
        steps.Add(step);
        visited.Add(SceneName);
        script.Step(step);
    }

    private string NextStep()
    {
        var buttons = Offered();
        if (FightView.Now() is not null && !FightView.Ended)
        {
            // A fighter left standing still gets the stick, as a player's thumb would: only then does stillness mean it cannot act.
            if (stillFor > NudgeFrames) return $"key {chance.Pick(Arrows)} {Seconds(Playtest.FramesIn(chance.Range(0.3f, 1f)))}";
            if (buttons.Count > 0 && chance.Chance(0.15f)) return $"click \"{chance.Pick(buttons)}\"";
            return chance.Chance(0.75f)
                ? $"bot {Seconds(Playtest.FramesIn(chance.Range(2f, 8f)))}"
                : $"key {chance.Pick(PlayKeys)} {Seconds(Playtest.FramesIn(chance.Range(0f, 0.6f)))}";
        }

        var roll = chance.Next();
        if (buttons.Count > 0 && roll < 0.7f) return $"click \"{Fresh(buttons)}\"";
        if (roll < 0.9f) return $"key {chance.Pick(MenuKeys)}";
        return $"wait {Seconds(Playtest.FramesIn(chance.Range(0.2f, 2f)))}";
    }

    /// <summary>
    /// Picks a button, favouring those that lead on rather than back, and spreading the chance over families of
    /// buttons (every "buy…", every portrait) and over what was seldom pressed on this screen, so that the run goes
    /// deep into every mode instead of circling one shop.
    /// </summary>
    private string Fresh(List<string> buttons)
    {
        var families = buttons.CountBy(Family).ToDictionary();
        var weights = buttons.ConvertAll(name =>
            (Backwards.Contains(name) ? 0.15f : Forwards.Contains(name) ? 4f : 1f)
            / families[Family(name)] / (1 + pressed.GetValueOrDefault((SceneName, Family(name)))));
        var pick = chance.Range(0f, weights.Sum());
        var index = 0;
        while (index < buttons.Count - 1 && (pick -= weights[index]) > 0) index++;
        var key = (SceneName, Family(buttons[index]));
        pressed[key] = pressed.GetValueOrDefault(key) + 1;
        return buttons[index];
    }

    /// <summary>"buyToro" and "buyLumi" are one family; so are the portraits, whose names are capitalised.</summary>
    private static string Family(string name)
    {
        if (name.Length == 0 || char.IsUpper(name[0])) return "";
        var cut = name.AsSpan(1).IndexOfAny("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789");
        return cut < 0 ? name : name[..(cut + 1)];
    }

    /// <summary>The buttons a click may press, other than the fight's own pads, which the keys press.</summary>
    private List<string> Offered() =>
    [
        .. game.World.Ui.Available().Select(control => control.Node)
            .Where(node => !Never.Contains(node.Name) && !IsPad(node)).Select(node => node.Name),
    ];

    private static bool IsPad(Node node) => node.Parent is { } parent && (parent.Name == PadsGroup || IsPad(parent));

    private static string Seconds(int frameCount) => (frameCount / (float)Time.FramesPerSecond).ToString("0.###", CultureInfo.InvariantCulture);
}
