namespace Ostrana.Content;

/// <summary>Makes a control answer the player: it glows and swells in focus, sinks when pressed and dims when disabled.</summary>
public sealed class ControlLook : Component
{
    private const float Easing = 0.35f;

    public Node Face = null!;
    public Image Halo = null!;

    /// <summary>The share by which it grows in focus.</summary>
    public float Swell;

    private float lit;
    private float size = 1;

    protected override void OnEnable() => (lit, size) = (0, 1);

    protected override void OnFrameEnd()
    {
        var control = Node.Require<Control>();
        // A pointer resting over a control takes the focus once it moves: until then, only one control is lit.
        lit = Numbers.Lerp(lit, control.IsFocused || (control.IsHovered && !control.Focusable) ? 1 : 0, Easing);
        size = Numbers.Lerp(size, 1 + (Swell * (control.IsPressed ? -0.8f : lit)), Easing * 1.5f);
        Face.LocalScale = Halo.Node.LocalScale = new Vector3(size, size, 1);
        Face.Require<Fade>().Alpha = control.Interactable ? 1 : 0.45f;
        Halo.Color = Color.White.WithAlpha(lit * (0.87f + (0.13f * MathF.Sin(Time.RealNow * 6))));
    }
}

/// <summary>Shows a slider's value.</summary>
public sealed class SliderLook : Component
{
    public Image Fill = null!;
    public Node Knob = null!;

    protected override void OnFrameEnd()
    {
        var slider = Node.Require<Slider>();
        Fill.FillAmount = slider.Progress;
        Knob.LocalPosition = new Vector3((slider.Progress - 0.5f) * slider.Size.X, 0, 0);
    }
}

/// <summary>Shows a field's text, and a blinking caret while it has the focus.</summary>
public sealed class FieldLook : Component
{
    public Label Text = null!;
    public Image Caret = null!;

    protected override void OnFrameEnd()
    {
        var field = Node.Require<InputField>();
        Text.Text = field.Text;
        Caret.Enabled = field.IsFocused && Time.RealNow % 1 < 0.6f;
        Caret.Node.LocalPosition = new Vector3((Text.TextSize.X / 2) + 7, 0, 0);
    }
}
