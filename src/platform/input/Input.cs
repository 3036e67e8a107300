namespace Ostrana.Platform;

/// <summary>What the player does in this frame. "Pressed" is true in one frame only, for its physics step too.</summary>
public static class Input
{
    /// <summary>On the screen, in the units of <see cref="Screen"/>. The mouse is the finger.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static Vector2 PointerMotion => State.PointerMotion;

    public static bool PointerHeld => State.PointerButton.Held;

    public static bool PointerPressed => State.PointerButton.Pressed;

    public static bool PointerReleased => State.PointerButton.Released;

    public static float Wheel => State.Wheel;

    private static InputState State => World.Current.Input;

    public static bool Held(Key key) => State.Of(key).Held;

    public static bool Pressed(Key key) => State.Of(key).Pressed;

    public static bool Released(Key key) => State.Of(key).Released;

    public static bool AnyKeyPressed => State.AnyKeyPressed();

    /// <summary>A key that only serves development, and so counts only under --dev.</summary>
    public static bool DeveloperPressed(Key key) => World.Current.Options.Developer && Pressed(key);

    public static bool DeveloperHeld(Key key) => World.Current.Options.Developer && Held(key);

    /// <summary>A virtual button, held by an on-screen control or by that control's key.</summary>
    public static bool Held(string button) => State.Button(button).Held;

    public static bool Pressed(string button) => State.Button(button) is { Held: true, WasHeld: false };

    public static bool Released(string button) => State.Button(button) is { Held: false, WasHeld: true };
}
