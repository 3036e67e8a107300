namespace Ostrana.Platform;

/// <summary>Does something when it is clicked, when Enter is pressed on it, or on its own key.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    /// <summary>A key that presses the button while it is in reach. Of several buttons with one key, the topmost takes it.</summary>
    public Key Key { get; set; }

    public AudioClip? Sound { get; set; }

    public override bool IsPressed => IsGrabbed || (IsFocused && Input.Held(Key.Enter));

    internal void Press()
    {
        Sound?.PlayOnce();
        Run(static self => ((Button)self).Clicked?.Invoke());
    }

    internal override void OnPointerUp(bool inside)
    {
        if (inside) Press();
    }

    internal override bool ReadFocusKeys(InputState input)
    {
        if (input.Of(Key.Enter).Pressed) Press();
        return false;
    }
}
