using System.Globalization;

namespace Ostrana.Desktop;

/// <summary>This run's log, beside the saves. A log that cannot be written is given up; it never stops the game.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault in every frame must not fill the disk.</summary>
    private const long MostBytes = 4 << 20;

    private StreamWriter? writer;

    public LogFile(string folder) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        var file = new FileStream(Path.Combine(folder, "ostrana.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        writer = new StreamWriter(file) { AutoFlush = true };
    });

    public void Write(LogEntry entry) => Attempt(() =>
    {
        if (writer is not { BaseStream.Position: < MostBytes }) return;
        writer.WriteLine($"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {entry.Level}: {entry.Message}");
        if (entry.Exception is { } cause) writer.WriteLine(cause);
    });

    public void Dispose() => Attempt(() => writer?.Dispose());

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            writer = null;
        }
    }
}
