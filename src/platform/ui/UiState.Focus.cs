namespace Ostrana.Platform;

public sealed partial class UiState
{
    private const int RememberedChoices = 16;
    private const int RepeatAfterFrames = 22;
    private const int RepeatEveryFrames = 6;

    private static readonly (Key Key, Vector2 Way)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    /// <summary>Where the player has put the focus, latest last, so that closing a dialog returns it there.</summary>
    private readonly List<Control> chosen = [];

    private Key repeating;
    private int repeatingFrames;

    /// <summary>The control that Enter presses.</summary>
    public Control? Focus { get; private set; }

    /// <summary>Puts the focus on a control; it takes it as soon as it is in reach.</summary>
    public void SetFocus(Control control)
    {
        chosen.Remove(control);
        chosen.Add(control);
        if (chosen.Count > RememberedChoices) chosen.RemoveAt(0);
        Focus = control;
    }

    private static bool TakesFocus(Control control) => control.Focusable && Screen.Contains(control.ScreenCenter);

    private void MoveFocus(Control control)
    {
        if (control != Focus) control.FocusSound?.PlayOnce();
        SetFocus(control);
    }

    private void SettleFocus()
    {
        chosen.RemoveAll(static control => control.IsDestroyed);
        Focus = LatestChoiceInReach() ?? DefaultFocus();
    }

    private Control? LatestChoiceInReach()
    {
        for (var i = chosen.Count - 1; i >= 0; i--)
        {
            if (inReach.Contains(chosen[i]) && TakesFocus(chosen[i])) return chosen[i];
        }

        return null;
    }

    private Control? DefaultFocus()
    {
        Control? best = null;
        foreach (var control in inReach)
        {
            if (TakesFocus(control) && (best is null || control.FirstFocus)) best = control;
        }

        return best;
    }

    private void HandleFocusKeys(InputState input)
    {
        if (Focus is not { IsRunning: true } focus) return;
        if (input.Of(Key.Enter).Pressed) SetFocus(focus);
        var keepsSideways = focus.ReadFocusKeys(input);
        foreach (var (key, way) in Arrows)
        {
            if (Fires(input, key) && !(keepsSideways && way.X != 0) && Neighbour(focus, way) is { } next) MoveFocus(next);
        }
    }

    /// <summary>An arrow moves the focus when it goes down, and again and again when it stays down.</summary>
    private bool Fires(InputState input, Key key)
    {
        var arrow = input.Of(key);
        if (arrow.Pressed) (repeating, repeatingFrames) = (key, 0);
        if (key != repeating) return false;
        if (!arrow.Held) repeating = Key.None;
        var frames = repeatingFrames++;
        return arrow.Pressed || (arrow.Held && frames >= RepeatAfterFrames && frames % RepeatEveryFrames == 0);
    }

    /// <summary>The nearest control that way, one in line counting as nearer than one off to the side.</summary>
    private Control? Neighbour(Control from, Vector2 way)
    {
        var side = new Vector2(Math.Abs(way.Y), Math.Abs(way.X));
        Control? best = null;
        var bestCost = float.MaxValue;
        foreach (var control in inReach)
        {
            var offset = control.ScreenCenter - from.ScreenCenter;
            var ahead = Vector2.Dot(offset, way);

            // From a wide control into a row of narrow ones, the one whose edge lines up with its edge is in line.
            var edges = Math.Abs(Vector2.Dot(offset - ((control.Size - from.Size) / 2), side));
            var aside = Math.Min(Math.Abs(Vector2.Dot(offset, side)), edges);
            var gap = Math.Max(0, aside - Vector2.Dot((from.Size + control.Size) / 2, side));
            var clearance = Vector2.Dot(Vector2.Min(from.Size, control.Size), Vector2.Abs(way)) / 2;

            // A long control that reaches back past the middle of this one lies beside it, not that way: Right from a
            // narrow button under a wide one goes to the button beside it, not up to the wide one.
            var nearEdge = ahead - (Vector2.Dot(control.Size, Vector2.Abs(way)) / 2);
            var cost = ahead + (aside * 0.3f) + (gap * 4);
            if (TakesFocus(control) && ahead > clearance && nearEdge > 0 && cost < bestCost) (best, bestCost) = (control, cost);
        }

        return best;
    }
}
