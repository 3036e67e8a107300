using System.Text;

namespace Ostrana.Platform;

/// <summary>The keys, the pointer and the virtual buttons. The host feeds it at any time; frames see steady values.</summary>
public sealed class InputState
{
    private readonly Switch[] keys = [.. Enum.GetValues<Key>().Select(_ => new Switch())];
    private readonly Dictionary<string, VirtualButton> buttons = [];
    private readonly StringBuilder typing = new();
    private Vector2 nextPointer = new(float.MaxValue);
    private float nextWheel;

    internal Switch PointerButton { get; } = new();

    internal Vector2 Pointer { get; private set; } = new(float.MaxValue);

    internal Vector2 PointerMotion { get; private set; }

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    public void SetKey(Key key, bool down) => keys[(int)key].Set(down);

    /// <param name="position">On the screen, in the units of <see cref="Screen"/>.</param>
    public void MovePointer(Vector2 position) => nextPointer = position;

    public void SetPointer(bool down) => PointerButton.Set(down);

    public void Scroll(float notches) => nextWheel += notches;

    public void Type(string text) => typing.Append(text);

    /// <summary>Lets go of everything, for when the window loses the focus and will not hear of releases.</summary>
    public void ReleaseAll()
    {
        foreach (var key in keys) key.Set(false);
        PointerButton.Set(false);
    }

    internal Switch Of(Key key) => keys[(int)key];

    internal bool AnyKeyPressed()
    {
        foreach (var key in keys)
        {
            if (key.Pressed) return true;
        }

        return false;
    }

    internal VirtualButton Button(string name) => buttons.TryGetValue(name, out var button) ? button : buttons[name] = new VirtualButton();

    internal void BeginFrame()
    {
        foreach (var key in keys) key.BeginFrame();
        foreach (var button in buttons.Values) button.BeginFrame();
        PointerButton.BeginFrame();
        PointerMotion = Pointer.X == float.MaxValue ? default : nextPointer - Pointer;
        Pointer = nextPointer;
        (Wheel, nextWheel) = (nextWheel, 0);
        Typed = typing.ToString();
        typing.Clear();
    }
}

/// <summary>A named button that on-screen controls hold down, frame by frame.</summary>
internal sealed class VirtualButton
{
    public bool Held { get; set; }

    public bool WasHeld { get; private set; }

    public void BeginFrame() => (WasHeld, Held) = (Held, false);
}
