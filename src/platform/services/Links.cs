using System.ComponentModel;
using System.Diagnostics;

namespace Ostrana.Platform;

/// <summary>Opens web pages. Without a <see cref="Browser"/>, as in tests, nothing opens.</summary>
public sealed class Links
{
    public Action<Uri>? Browser { get; init; }

    /// <summary>Only http and https: any other scheme could start a program of the link's choosing.</summary>
    public static bool CanOpen(string link) => Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme is "http" or "https";

    /// <summary>Starts the system's opener directly, with the address as one argument, so that no shell reads it.</summary>
    public static void SystemBrowser(Uri page)
    {
        ProcessStartInfo start = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"Could not open {page}: {problem.Message}");
        }
    }

    public void Open(string link)
    {
        if (CanOpen(link)) Browser?.Invoke(new Uri(link));
        else Log.Info($"\"{link}\" is not a web link and was not opened.");
    }
}
