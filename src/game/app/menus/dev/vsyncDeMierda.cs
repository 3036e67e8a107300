namespace Ostrana.Game;

/// <summary>A frame-rate test: it fixes the frame rate or drops vertical sync, and has the stage enemies hide some parts meanwhile.</summary>
public sealed class vsyncDeMierda : Component
{
    public Node? btntest;

    public void detenerVsync()
    {
        World.Graphics.TargetFrameRate = Time.FramesPerSecond;
        NotificationCenter.PostNotification(this, Notices.EsconderRenders);
        After(5, VsynsNormal);
    }

    /// <summary>Vertical sync stays off afterwards, until the game ends.</summary>
    public void detenerVsyncBacKupds()
    {
        World.Graphics.VSyncCount = 0;
        After(2.5f, VsynsNormal);
    }

    public void VsynsNormal()
    {
        NotificationCenter.PostNotification(this, Notices.MostrarRenders);
        btntest?.Active = false;
    }
}
