using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>Hands the window's keys and mouse to the world, losing no press however short it is.</summary>
internal sealed class InputPump(InputState input, Display display)
{
    /// <summary>A gesture that a mouse cannot make.</summary>
    private const Gesture Untouched = Gesture.PinchOut;

    private const uint SetGestureEvent = 17;

    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().Where(key => key != Key.None).ToDictionary(OnKeyboard);

    private bool armed;

    public void Pump()
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (!Keys.TryGetValue(pressed == KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed, out var key)) continue;
            input.SetKey(key, down: false);
            input.SetKey(key, down: true);
        }

        // A window that loses the focus reports its keys as released, so none stays held.
        foreach (var (onKeyboard, key) in Keys) input.SetKey(key, Raylib.IsKeyDown(onKeyboard));
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;) input.Type(char.ConvertFromUtf32(letter));

        input.MovePointer(display.ToScreen(Raylib.GetMousePosition()));
        input.Scroll(Raylib.GetMouseWheelMove());
        if (ClickedBetweenFrames()) input.SetPointer(down: true);
        input.SetPointer(Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    private static KeyboardKey OnKeyboard(Key key) => key switch
    {
        Key.BackQuote => KeyboardKey.Grave,
        >= Key.D0 and <= Key.D9 => KeyboardKey.Zero + (key - Key.D0),
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    private static bool Changed(MouseButton button) => Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button);

    /// <summary>
    /// Raylib queues keys but only samples the mouse, so a touchpad's tap can begin and end unseen. Every button event
    /// does overwrite its current gesture, though: one that is planted here and gone by the next frame gives the tap away.
    /// </summary>
    private unsafe bool ClickedBetweenFrames()
    {
        var disturbed = armed && Raylib.GetGestureDetected() != Untouched;
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(plant);
        armed = Raylib.GetGestureDetected() == Untouched;
        return disturbed && !Changed(MouseButton.Left) && !Changed(MouseButton.Right) && !Changed(MouseButton.Middle);
    }
}
