namespace Ostrana.Platform;

/// <summary>What a receiver is handed when its method takes an argument.</summary>
public sealed record Notification(Component sender, string name, object? data);

/// <summary>Lets components that do not know each other talk: posting a name calls the method of that name on its observers.</summary>
public sealed class NotificationCenter : Component
{
    private readonly Dictionary<string, List<Component>> observers = [];

    private static NotificationCenter Shared => Instance<NotificationCenter>.Current ??=
        World.Scenes.Add(new Node("Default Notification Center") { Persistent = true }).Add<NotificationCenter>();

    public static void AddObserver(Component observer, string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("Null name specified for notification in AddObserver.");
            return;
        }

        if (!Shared.observers.TryGetValue(name, out var list)) Shared.observers[name] = list = [];
        if (!list.Contains(observer)) list.Add(observer);
    }

    /// <summary>Every sender's posts reach the observer: the filter is accepted and, as the game has always had it, not applied.</summary>
    public static void AddObserver(Component observer, string name, Component? sender) => AddObserver(observer, name);

    /// <summary>The receivers on active objects run at once, in the order in which they registered.</summary>
    public static void PostNotification(Component sender, string name, object? data = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("Null name sent to PostNotification.");
            return;
        }

        if (!Shared.observers.TryGetValue(name, out var list))
        {
            Log.Info("Notify list not found in PostNotification.");
            return;
        }

        var notification = new Notification(sender, name, data);
        foreach (var observer in list.ToArray())
        {
            if (observer.Node.ActiveInScene) NamedMethods.TryCall(observer, name, notification);
        }

        list.RemoveAll(IsGone);
    }

    // Observers never unregister, and a name that is seldom posted would keep whole dead scenes in memory.
    protected internal override void OnCreate() => World.Scenes.Opened += _ =>
    {
        foreach (var list in observers.Values) list.RemoveAll(IsGone);
    };

    private static bool IsGone(Component observer) => observer.IsDestroyed;
}
