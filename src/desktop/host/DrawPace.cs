using System.Diagnostics;
using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>Keeps drawing to the world's display settings: vertical sync on or off, and a cap on the frames drawn a second.</summary>
internal sealed class DrawPace
{
    /// <summary>A frame may be drawn this much of its interval early, so that a cap of 60 does not skip every other one.</summary>
    private const double Leeway = 0.25;

    private long lastDrawn;
    private bool? synced;

    /// <summary>Whether a picture is due now.</summary>
    public bool Due(GraphicsState settings)
    {
        Sync(settings.VSyncCount > 0);
        if (settings.TargetFrameRate < 1) return Drawn();
        var interval = 1.0 / settings.TargetFrameRate;
        return Stopwatch.GetElapsedTime(lastDrawn).TotalSeconds >= interval * (1 - Leeway) && Drawn();
    }

    private bool Drawn()
    {
        lastDrawn = Stopwatch.GetTimestamp();
        return true;
    }

    private void Sync(bool wanted)
    {
        if (synced == wanted) return;
        if (wanted) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        synced = wanted;
    }
}
