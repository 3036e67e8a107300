namespace Ostrana.Content;

/// <summary>Shows its node for a few seconds each time that it is shown, then fades it out and hides it, in the player's time.</summary>
public sealed class Notice : Component
{
    private const float FadeSeconds = 0.35f;

    private float shown;

    public float Seconds { get; set; } = 3.5f;

    protected override void OnEnable()
    {
        shown = 0;
        Node.Require<Fade>().Alpha = 0;
    }

    protected override void OnAnimate()
    {
        shown += Time.RealDelta;
        Node.Require<Fade>().Alpha = Math.Min(Numbers.Clamp01(shown / FadeSeconds), Numbers.Clamp01((Seconds - shown) / FadeSeconds));
        if (shown >= Seconds) Node.Active = false;
    }
}
