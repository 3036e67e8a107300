namespace Ostrana.Platform;

/// <summary>
/// A key or button as frames see it. Changes are queued and each frame takes at most one press, so the shortest tap is
/// held for a frame and two taps between frames stay two.
/// </summary>
internal sealed class Switch
{
    private int waitingChanges;
    private bool isDown;

    public bool Held { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    public void Set(bool down)
    {
        if (down == isDown) return;
        isDown = down;
        waitingChanges++;
    }

    public void BeginFrame()
    {
        var changes = waitingChanges > 0;
        if (changes) waitingChanges--;
        (Pressed, Released) = (changes && !Held, changes && Held);
        Held ^= changes;
    }
}
