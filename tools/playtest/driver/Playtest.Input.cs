namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Presses a key; no frame runs.</summary>
    public void Down(Key key) => World.Input.SetKey(key, down: true);

    /// <summary>Releases a key; no frame runs.</summary>
    public void Up(Key key) => World.Input.SetKey(key, down: false);

    /// <summary>Holds a key for the time, or for one frame; then releases it and runs one more frame.</summary>
    public void Hold(Key key, float seconds = 0)
    {
        Down(key);
        Frames(Math.Max(1, FramesIn(seconds)));
        Up(key);
        Frames();
    }

    /// <summary>Taps the keys one after another.</summary>
    public void Tap(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) Hold(key);
    }

    /// <summary>Types into the focused field.</summary>
    public void Type(string text)
    {
        if (World.Ui.Focus is not InputField) throw new PlaytestFailure("No field has the focus.");
        World.Input.Type(text);
        Frames();
    }

    /// <summary>Clicks the middle of the visible button with that label or object name.</summary>
    public void Click(string name) => ClickAt(
        Find(name)?.ScreenCenter ?? throw new PlaytestFailure($"No button \"{name}\" can be pressed in \"{Scene}\". These can: {string.Join(", ", Buttons())}"));

    /// <summary>Waits for a button to come within reach, as a player would, and clicks it.</summary>
    public void Press(string name, float withinSeconds = 15)
    {
        Within(withinSeconds, () => CanClick(name));
        Click(name);
    }

    public void ClickAt(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        World.Input.MovePointer(from);
        World.Input.SetPointer(down: true);
        Frames();
        if (to != from)
        {
            World.Input.MovePointer(to);
            Frames();
        }

        World.Input.SetPointer(down: false);
        Frames();
    }

    public bool CanClick(string name) => Find(name) is not null;

    /// <summary>The buttons that can be pressed now: each one's object name, and its label where that differs.</summary>
    public List<string> Buttons() => World.Ui.Available().ConvertAll(control =>
        Captions(control).FirstOrDefault() is { } caption && caption != control.Node.Name ? $"{control.Node.Name} \"{caption}\"" : control.Node.Name);

    /// <summary>The texts of the labels that are switched on.</summary>
    public List<string> Texts() => [.. World.Scenes.All<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    private static IEnumerable<string> Captions(Control control) => control.Node.GetAllInChildren<Label>()
        .Where(label => label.IsRunning && label.Text != "").Select(label => label.Text.ReplaceLineEndings(" "));

    private Control? Find(string name)
    {
        var available = World.Ui.Available();
        return available.FindLast(control => control.Node.Name == name)
            ?? available.FindLast(control => Captions(control).Contains(name, StringComparer.OrdinalIgnoreCase));
    }
}
