namespace Ostrana.Platform;

/// <summary>Where shared text goes. The desktop host provides one that also hands it to the system.</summary>
public sealed class Clipboard
{
    public Action<string>? ToSystem { get; init; }

    /// <summary>What was copied last.</summary>
    public string Text { get; private set; } = "";

    public void Copy(string text)
    {
        Text = text;
        ToSystem?.Invoke(text);
    }
}
