namespace Ostrana.Content;

/// <summary>Fades and slides its node in from an offset each time that it is shown, in the player's time.</summary>
public sealed class SlideIn : Component
{
    private const float Seconds = 0.28f;

    private float elapsed;

    /// <summary>What is added to the node's position now. Kept apart so that a rule may move the node meanwhile.</summary>
    private Vector2 offset;

    public Vector2 From { get; set; }

    public float Delay { get; set; }

    protected override void OnEnable()
    {
        elapsed = 0;
        Node.Require<Fade>().Alpha = 0;
    }

    protected override void OnAnimate()
    {
        if (elapsed > Delay + Seconds) return;
        elapsed += Time.RealDelta;
        Show(1 - MathF.Pow(1 - Numbers.Progress(Delay, Delay + Seconds, elapsed), 3));
    }

    protected override void OnDisable() => Show(1);

    private void Show(float arrived)
    {
        var now = From * (1 - arrived);
        Node.LocalPosition += new Vector3(now - offset, 0);
        offset = now;
        Node.Require<Fade>().Alpha = arrived;
    }
}

/// <summary>Makes its node throb, to draw the eye.</summary>
public sealed class Throb : Component
{
    public float Amount { get; set; } = 0.06f;

    public float BeatsPerSecond { get; set; } = 1.5f;

    protected override void OnAnimate() => Node.LocalScale = new Vector3(1 + (Amount * float.SinPi(2 * BeatsPerSecond * Time.RealNow)));
}
