namespace Ostrana.Platform;

/// <summary>A small file in the player's data folder. No failure to read or write it stops the game.</summary>
public sealed class DataFile(string name)
{
    private const long LargestSize = 1 << 20;

    private readonly string folder = World.Current.Options.DataFolder;

    public string Path => System.IO.Path.Combine(folder, name);

    /// <summary>A world that was given no folder keeps nothing.</summary>
    private bool IsKept => folder != "";

    /// <summary>
    /// Null when the file is missing or cannot be used. One that <paramref name="parse"/> refuses, by throwing
    /// <see cref="InvalidDataException"/>, is set aside under a ".damaged" name.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        if (!IsKept || !File.Exists(Path)) return null;
        try
        {
            if (new FileInfo(Path).Length > LargestSize) throw new InvalidDataException("It is far too large.");
            return parse(File.ReadAllBytes(Path));
        }
        catch (Exception problem) when (problem is InvalidDataException || IsDiskTrouble(problem))
        {
            SetAside(problem.Message);
            return null;
        }
    }

    /// <summary>Replaces the file in one step, so that a crash leaves the old one or the new one whole.</summary>
    public bool Write(ReadOnlySpan<byte> content)
    {
        if (!IsKept) return false;
        // Each copy of the game writes its own next file, so that a second copy saving at the same moment can never
        // swap in a file that the first is still writing.
        var temporary = $"{Path}.{Environment.ProcessId.ToText()}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, Path, overwrite: true);
            DiscardLeftovers();
            return true;
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            Log.Warning($"Could not save {name}, so the one saved before stays: {problem.Message}");
            Discard(temporary);
            return false;
        }
    }

    /// <summary>A full disk leaves part of a file behind, which would only take up more of it.</summary>
    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            Log.Warning($"Could not remove {temporary}: {problem.Message}");
        }
    }

    /// <summary>Next files that a copy killed while saving left behind, kept only while their copy still runs.</summary>
    private void DiscardLeftovers()
    {
        foreach (var leftover in Directory.EnumerateFiles(folder, $"{name}.*tmp"))
        {
            var writer = System.IO.Path.GetFileNameWithoutExtension(leftover)[name.Length..].TrimStart('.');
            if (writer.Length == 0 || !int.TryParse(writer, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var process) || !IsRunning(process)) Discard(leftover);
        }
    }

    private static bool IsRunning(int process)
    {
        if (process == Environment.ProcessId) return false;
        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (Exception problem) when (problem is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool IsDiskTrouble(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private void SetAside(string reason)
    {
        var aside = $"{Path}.damaged";
        for (var copy = 2; System.IO.Path.Exists(aside); copy++) aside = $"{Path}.{copy.ToText()}.damaged";
        try
        {
            File.Move(Path, aside);
            Log.Warning($"{name} is damaged and was kept as {System.IO.Path.GetFileName(aside)}. {reason}");
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            Log.Warning($"{name} is damaged and could not be set aside. {reason} {problem.Message}");
        }
    }
}
