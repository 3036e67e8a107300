namespace Ostrana.Platform;

/// <summary>The running world's time.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame in the player's seconds, whatever the scale.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>1 is normal speed and 0 is paused. A change takes hold in the next frame.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = Math.Max(value, 0);
    }

    /// <summary>The scaled length of this frame and of its physics step.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Scaled seconds since launch.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    /// <summary>The player's seconds since launch.</summary>
    public static float RealNow => (float)World.Current.Clock.RealNow;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>The local date and time of day.</summary>
    public static DateTime Local => World.Current.Options.Calendar.GetLocalNow().DateTime;
}

internal sealed class Clock
{
    /// <summary>Sums of sixtieths miss round numbers by a hair; without this a wait of 0.5 s could take 31 frames.</summary>
    public const double Tolerance = 1e-5;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Now { get; private set; }

    public double RealNow => (double)Frame / Time.FramesPerSecond;

    public long Frame { get; private set; }

    public bool HasReached(double time) => Now + Tolerance >= time;

    public void Advance(bool held)
    {
        Frame++;
        Delta = held ? 0 : Scale * Time.RealDelta;
        Now += Delta;
    }
}
