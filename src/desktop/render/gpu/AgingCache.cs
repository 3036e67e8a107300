namespace Ostrana.Desktop;

/// <summary>Keeps things on the graphics card until they have gone unused for a number of drawn frames.</summary>
internal sealed class AgingCache<TKey, TValue> : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    public const int SweepEvery = 60;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private long openedAt;
    private int keepOldFrames = int.MaxValue;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return null;
        entry.LastUsed = frame;
        return entry.Value;
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public TValue Add(TKey key, TValue value, int keepFrames)
    {
        entries.Add(key, new Entry(value, keepFrames) { LastUsed = frame });
        return value;
    }

    /// <summary>
    /// A new scene is shown: what went unused since then is given back once <paramref name="frames"/> frames have passed,
    /// however long it would otherwise be kept, since the scene it was made for may not come back.
    /// </summary>
    public void Opened(int frames) => (openedAt, keepOldFrames) = (frame, frames);

    /// <summary>Gives back at once what <paramref name="which"/> picks among the things that this frame did not use.</summary>
    public void DropUnused(Func<TKey, TValue, bool> which)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed == frame || !which(key, entry.Value)) continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    public void EndFrame()
    {
        if (++frame % SweepEvery != 0) return;
        foreach (var (key, entry) in entries)
        {
            var old = entry.LastUsed < openedAt && frame - openedAt > keepOldFrames;
            if (frame - entry.LastUsed <= entry.KeepFrames && !old) continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    /// <summary>Gives everything back at once.</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values) entry.Value.Dispose();
        entries.Clear();
    }

    public void Dispose() => Clear();

    private sealed record Entry(TValue Value, int KeepFrames)
    {
        public long LastUsed { get; set; }
    }
}
