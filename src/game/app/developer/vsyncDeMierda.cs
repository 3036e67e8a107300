namespace Ostrana.Game;

/// <summary>A frame-rate test button: it drops vertical sync or pins the rate, and has the enemies hide parts meanwhile.</summary>
public sealed class vsyncDeMierda : Component
{
    private const float TestSeconds = 5;
    private const float BackupSeconds = 2.5f;

    /// <summary>The test button, hidden once a test ends.</summary>
    public Node btntest = null!;

    public void detenerVsync()
    {
        DisplaySettings.Current.TargetFrameRate = Time.FramesPerSecond;
        NotificationCenter.PostNotification(this, Notices.EsconderRenders);
        After(TestSeconds, VsynsNormal);
    }

    /// <summary>Vertical sync then stays off until the game ends.</summary>
    public void detenerVsyncBacKupds()
    {
        DisplaySettings.Current.VerticalSync = false;
        After(BackupSeconds, VsynsNormal);
    }

    public void VsynsNormal()
    {
        NotificationCenter.PostNotification(this, Notices.MostrarRenders);
        btntest.Active = false;
    }
}
