namespace Ostrana.Platform;

/// <summary>How a value travels to a keyframe from the one before it.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,

    Linear,

    /// <summary>Gathers speed and arrives hard.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Covers nearly all the way at once.</summary>
    Snap,

    /// <summary>Shoots a little past the value and comes back.</summary>
    Overshoot,

    /// <summary>Keeps the earlier value until the keyframe.</summary>
    Step,
}

public static class Easing
{
    private const float OvershootPull = 1.7f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        var left = 1 - t;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - (2 * t)),
            Ease.In => t * t,
            Ease.Out => 1 - (left * left),
            Ease.Snap => 1 - (left * left * left),
            Ease.Overshoot => 1 - (left * left * (((OvershootPull + 1) * left) - OvershootPull)),
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };
    }
}
