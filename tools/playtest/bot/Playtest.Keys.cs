namespace Ostrana.Playtesting;

// Menus walked with the keyboard alone, as a player without a mouse does: the arrows carry the focus to a button and
// Enter presses it.
public sealed partial class Playtest
{
    /// <summary>How many arrow presses a walk to one button may take before it counts as lost.</summary>
    private const int MostArrows = 30;

    /// <summary>Waits for a button to come within reach, walks the focus to it with the arrows and presses Enter.</summary>
    public void Choose(string name, float withinSeconds = 15)
    {
        if (!Within(withinSeconds, () => CanClick(name)))
        {
            throw new PlaytestFailure($"No button \"{name}\" can be reached in \"{Scene}\" after {withinSeconds.ToText()} s. These can: {string.Join(", ", Buttons())}");
        }

        FocusOn(name);
        Tap(Key.Enter);
    }

    /// <summary>Brings the focus onto the button with the arrows. Where one arrow leaves it in place, the other axis is tried.</summary>
    public void FocusOn(string name)
    {
        var across = false;
        for (var presses = 0; ; presses++)
        {
            var target = Find(name) ?? throw new PlaytestFailure($"The button \"{name}\" went out of reach in \"{Scene}\".");
            var focus = World.Ui.Focus;
            if (focus == target) return;
            if (presses == MostArrows)
            {
                throw new PlaytestFailure($"The arrows do not bring the focus to \"{name}\" in \"{Scene}\"; it rests on \"{focus?.Node.Name}\".");
            }

            var key = focus is null ? Key.Down : Toward(target.ScreenCenter - focus.ScreenCenter, across);
            Tap(key);
            if (World.Ui.Focus == focus) across = !across;
        }
    }

    /// <param name="across">Take the lesser axis of the way, where the greater one has led nowhere.</param>
    private static Key Toward(Vector2 way, bool across)
    {
        var sideways = Math.Abs(way.X) >= Math.Abs(way.Y);
        if (across) sideways = !sideways;
        return sideways ? (way.X > 0 ? Key.Right : Key.Left) : (way.Y > 0 ? Key.Up : Key.Down);
    }

    /// <summary>
    /// Runs until it holds, closing with the keys what shows on the way: an ad's card, once a rewarded one has been watched
    /// to its reward, and the rate prompt.
    /// </summary>
    public void PastCardsWithKeys(Func<bool> done, float seconds = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var left = FramesIn(seconds); !done(); left--)
        {
            if (left <= 0) throw new PlaytestFailure($"Still not so after {seconds.ToText()} s, in \"{Scene}\": {what}");
            if (!MindCards()) Frames();
        }
    }

    /// <summary>Takes one step past a card that stands in the way, if one does: an ad's card, the rate prompt, the flight question.</summary>
    public bool MindCards()
    {
        if (LocalAds.Shared.Showing is { } card) Watch(card);
        else if (CanClick("rateLater")) Choose("rateLater");
        else if (CanClick("denyFlight")) Choose("denyFlight");
        else return false;
        return true;
    }

    private void Watch(FullScreenAd card)
    {
        if (card.SecondsLeft <= 0) Tap(Key.Enter);
        else Frames();
    }
}
