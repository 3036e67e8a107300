namespace Ostrana.Content;

/// <summary>
/// Makes an on-screen pad answer: its icon and key follow the disc's light, it sinks while pressed, and it calls to be
/// mashed while its animator runs.
/// </summary>
public sealed class PadLook : Component
{
    public Node Face = null!;
    public Image Icon = null!;
    public Image Cap = null!;
    public Node? Mash;

    protected override void OnFrameEnd()
    {
        var disc = Node.Require<Image>();
        var control = Node.Require<Control>();
        var pressed = control.IsPressed && control.Interactable;
        Icon.Color = disc.Color;
        Cap.Color = Color.White.WithAlpha(Math.Max(disc.Color.A, 0.6f));
        Face.LocalScale = new Vector3(pressed ? 0.88f : 1);
        if (Mash is not null) Mash.Active = Node.Get<Animator>() is { Enabled: true };
    }
}

/// <summary>Moves the stick's knob where it is pushed.</summary>
public sealed class StickLook : Component
{
    public Stick Stick = null!;
    public Node Knob = null!;
    public float Reach;

    protected override void OnFrameEnd()
    {
        var push = Stick.Push;
        if (push.Length() > 1) push = Vector2.Normalize(push);
        Knob.LocalPosition = new Vector3(push * Reach, 0);
    }
}
