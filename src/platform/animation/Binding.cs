/*
 * Connects clips to the nodes and components of one tree through channels, which are opened once
 * and then reused. A bound clip drives its channels and offers them values; Apply then writes
 * these and releases channels that got no offer. Blends, settings and switches sit in separate
 * lists, because they are written differently and in a set order. A channel is in its list only
 * while it is driven.
 */
namespace Ostrana.Platform;

/// <summary>The channels of one tree, found by path as clips first ask for them.</summary>
internal sealed class Binding(Node root)
{
    /// <summary>
    /// A target the tree lacks is stored as null, so it isn't searched for again. A node added
    /// later is found only by a new Binding, which Animator.Rebind brings about.
    /// </summary>
    private readonly Dictionary<Target, Channel?> channels = [];
    private readonly Dictionary<Clip, BoundClip> clips = [];
    private readonly List<BlendChannel> blends = [];
    private readonly List<StepChannel<object?>> settings = [];
    private readonly List<StepChannel<bool>> switches = [];

    public BoundClip Bind(Clip clip)
    {
        if (!clips.TryGetValue(clip, out var bound)) clips[clip] = bound = new BoundClip(clip, this);
        return bound;
    }

    public T? Find<T>(Target target) where T : Channel
    {
        if (!channels.TryGetValue(target, out var channel)) channels[target] = channel = Open(target, target.Find(root));
        // The cast throws if T doesn't fit the channel that Open chose for the target's aspect.
        return (T?)channel;
    }

    public BlendChannel Drive(BlendChannel channel) => Drive(channel, blends);

    public StepChannel<object?> Drive(StepChannel<object?> channel) => Drive(channel, settings);

    public StepChannel<bool> Drive(StepChannel<bool> channel) => Drive(channel, switches);

    /// <summary>
    /// Writes what was offered and releases the rest. Components read their settings both when they are switched on and when they
    /// are switched off, hence the order. Switching runs game code, which may empty these lists by calling <see cref="ReleaseAll"/>.
    /// </summary>
    public void Apply(float seconds)
    {
        // A fading channel stays driven without an offer, so that its fade can run on.
        for (var i = 0; i < blends.Count; i++)
        {
            var channel = blends[i];
            if (channel.Offered || channel.IsFading) channel.Apply(seconds);
            else Release(blends, i--);
            channel.Offered = false;
        }

        ReleaseUnwanted(switches);
        ReleaseUnwanted(settings);
        Write(settings);
        Write(switches);
    }

    public void ReleaseAll()
    {
        while (switches.Count > 0) Release(switches, switches.Count - 1);
        while (settings.Count > 0) Release(settings, settings.Count - 1);
        while (blends.Count > 0) Release(blends, blends.Count - 1);
    }

    private static Channel? Open(Target target, object? owner) => owner is null ? null : target.Aspect switch
    {
        Aspect.Active => new StepChannel<bool>(() => ((Node)owner).Active, on => ((Node)owner).Active = on),
        Aspect.Enabled => new StepChannel<bool>(() => ((Component)owner).Enabled, on => ((Component)owner).Enabled = on),
        Aspect.Setting => OpenSetting(Accessor<object?>.For(target), owner),
        _ => new BlendChannel(target, owner),
    };

    private static StepChannel<object?> OpenSetting(Accessor<object?> member, object owner) =>
        new(() => member.Get(owner), value => member.Set(owner, value));

    private static T Drive<T>(T channel, List<T> driven) where T : Channel
    {
        // Clips that share a target get the same channel, and this check keeps it from being
        // listed twice.
        if (channel.IsDriven) return channel;
        channel.Take();
        driven.Add(channel);
        return channel;
    }

    private static void ReleaseUnwanted<T>(List<StepChannel<T>> driven)
    {
        for (var i = 0; i < driven.Count; i++)
        {
            // Release gets index i, and i then steps back, since the next channel slides into the
            // gap. With three channels and the second released, i goes from 1 to 0, and the loop
            // visits 1 again.
            if (!driven[i].Offered) Release(driven, i--);
        }
    }

    private static void Write<T>(List<StepChannel<T>> driven)
    {
        for (var i = 0; i < driven.Count; i++)
        {
            // Cleared before Apply, because Apply can run game code that empties the list, after
            // which driven[i] would be out of range. Counting by index also survives that, where a
            // foreach would throw.
            driven[i].Offered = false;
            driven[i].Apply();
        }
    }

    private static void Release<T>(List<T> driven, int index) where T : Channel
    {
        var channel = driven[index];
        // Removed first, so that game code run by Release can't come upon the same channel in the
        // list and release it again.
        driven.RemoveAt(index);
        channel.Release();
    }
}
