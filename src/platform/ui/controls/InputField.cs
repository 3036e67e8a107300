/*
 * Edits one string at its end only. Each ReadFocusKeys call erases first, then appends what was
 * typed, and reports last, so listeners get the finished text of that call.
 */
namespace Ostrana.Platform;

/// <summary>One line that takes what is typed while it has the focus.</summary>
public sealed class InputField : Control
{
    private const int RepeatAfterFrames = 24;
    private const int RepeatEveryFrames = 3;

    private int erasingFrames;

    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 16;

    /// <summary>Called when the player changes the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter.</summary>
    public Action<string>? Submitted { get; set; }

    internal override bool ReadFocusKeys(InputState input)
    {
        var before = Text;
        erasingFrames = input.Of(Key.Backspace).Held ? erasingFrames + 1 : 0;
        // A held key erases at count 1, pauses, then repeats on multiples of 3 past 24: 27, 30,
        // 33. Releasing it restarts the count.
        var erases = erasingFrames == 1 || (erasingFrames > RepeatAfterFrames && erasingFrames % RepeatEveryFrames == 0);
        if (erases && Text.Length > 0) Text = Text[..^1];
        foreach (var letter in input.Typed)
        {
            // Refusing surrogates keeps one char per letter, so erasing typed text never splits a
            // pair.
            if (Text.Length < MaxLength && !char.IsControl(letter) && !char.IsSurrogate(letter)) Text += letter;
        }

        if (Text != before) Tell(Changed);
        if (input.Of(Key.Enter).Pressed) Tell(Submitted);
        return false;
    }

    private void Tell(Action<string>? listener) => Run(static (self, call) => call?.Invoke(((InputField)self).Text), listener);
}
