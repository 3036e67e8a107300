using System.Runtime.InteropServices;

namespace Ostrana.Desktop;

/// <summary>What only the operating system can tell or do.</summary>
internal static class Machine
{
    private const int StandardError = 2;

    /// <summary>Opening the window crashes when there is no display, so the X server is asked first.</summary>
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!NativeLibrary.TryLoad("libX11.so.6", out _)) return false;
        var display = XOpenDisplay(name: 0);
        return display != 0;
    }

    /// <summary>Runs native code whose complaints the player need not read, as ALSA's are on a machine with no sound card.</summary>
    public static void Quietly(Action work)
    {
        if (!OperatingSystem.IsLinux())
        {
            work();
            return;
        }

        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        var original = dup(StandardError);
        _ = dup2((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            work();
        }
        finally
        {
            _ = dup2(original, StandardError);
            _ = close(original);
        }
    }

    // The connection is left open: a server that loses its last client may reset before the window connects.
    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libc")]
    private static extern int dup(int file);

    [DllImport("libc")]
    private static extern int dup2(int file, int replaced);

    [DllImport("libc")]
    private static extern int close(int file);
}
