using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ostrana.Playtesting;

/// <summary>Starts an X server in memory on a Linux machine that has no display. It ends when its last window closes.</summary>
internal static class VirtualDisplay
{
    public static void EnsureOne()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        var launch = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate 5")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(launch)!;
            server.BeginErrorReadLine();
            var display = $":{server.StandardOutput.ReadLine() ?? throw new PlaytestFailure("Xvfb did not start.")}";
            Environment.SetEnvironmentVariable("DISPLAY", display);
            _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new PlaytestFailure("Drawing needs a display or Xvfb (the package xvfb).");
        }
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
