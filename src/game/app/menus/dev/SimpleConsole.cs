/*
 * Listens to the world's log only while enabled, queues each formatted line and rewrites the whole
 * label from the queue.
 */
namespace Ostrana.Game;

/// <summary>An on-screen console with the last twenty lines of the log, errors in red and, if asked, warnings in yellow.</summary>
public sealed class SimpleConsole : Component
{
    public const int maxLogs = 20;

    public Label consoleText = null!;
    public bool showWarnings;

    private readonly Queue<string> logQueue = [];

    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        var line = type switch
        {
            LogLevel.Fault => $"<color=red>{logString}</color>",
            LogLevel.Warning when showWarnings => $"<color=yellow>{logString}</color>",
            LogLevel.Warning => null,
            _ => logString,
        };
        // A hidden warning leaves before the queue is touched, so it pushes no older line out.
        if (line is null) return;
        // Dropping the oldest first keeps the queue at twenty when the new line joins.
        if (logQueue.Count >= maxLogs) logQueue.Dequeue();
        logQueue.Enqueue(line);
        consoleText.Text = string.Join('\n', logQueue);
    }

    /// <summary>
    /// Without markup the colour tags would show as plain text.
    /// </summary>
    protected override void OnCreate() => consoleText.Markup = true;

    protected override void OnEnable() => World.Log.Written += Written;

    protected override void OnDisable() => World.Log.Written -= Written;

    private void Written(LogEntry entry) => HandleLog(entry.Message, entry.Exception?.StackTrace ?? "", entry.Level);
}
