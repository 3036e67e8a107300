namespace Ostrana.Platform;

/// <summary>An on-screen control that holds a virtual button down while the pointer or its key presses it.</summary>
public sealed class HoldButton : Control
{
    public HoldButton() => Focusable = false;

    /// <summary>The virtual button's name.</summary>
    public string Holds { get; set; } = "";

    public Key Key { get; set; }

    public override bool IsPressed => IsGrabbed || (Interactable && Input.Held(Key));

    internal override void ReadKeys(InputState input) => input.Button(Holds).Held |= IsPressed;
}

/// <summary>An on-screen stick that holds four virtual buttons, pushed by the pointer or by the arrows.</summary>
public sealed class Stick : Control
{
    /// <summary>The share of the way to the rim from which a push counts.</summary>
    private const float DeadZone = 0.3f;

    public Stick() => Focusable = false;

    /// <summary>The virtual buttons' names.</summary>
    public (string Left, string Right, string Up, string Down) Holds { get; set; } = ("", "", "", "");

    /// <summary>Where it is pushed, each axis from −1 to 1.</summary>
    public Vector2 Push => IsGrabbed
        ? Vector2.Clamp(FromScreen(Input.Pointer) / (Size / 2), -Vector2.One, Vector2.One)
        : new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    public override bool IsPressed => IsGrabbed || Push != Vector2.Zero;

    internal override void ReadKeys(InputState input)
    {
        var push = IsGrabbed ? Push : Vector2.Zero;
        input.Button(Holds.Left).Held |= push.X < -DeadZone || Input.Held(Key.Left);
        input.Button(Holds.Right).Held |= push.X > DeadZone || Input.Held(Key.Right);
        input.Button(Holds.Up).Held |= push.Y > DeadZone || Input.Held(Key.Up);
        input.Button(Holds.Down).Held |= push.Y < -DeadZone || Input.Held(Key.Down);
    }

    private static float Axis(Key less, Key more) => (Input.Held(more) ? 1 : 0) - (Input.Held(less) ? 1 : 0);
}
