namespace Ostrana.Platform;

/// <summary>What the rules ask of the display. The game runs sixty frames a second whatever these say; the host draws by them.</summary>
public sealed class DisplaySettings
{
    public static DisplaySettings Current => World.Current.Service<DisplaySettings>();

    /// <summary>Pictures a second that the host aims to draw.</summary>
    public int TargetFrameRate { get; set; } = Time.FramesPerSecond;

    /// <summary>Whether a picture waits for the display's refresh.</summary>
    public bool VerticalSync { get; set; } = true;
}
