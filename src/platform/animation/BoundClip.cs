/*
 * Resolves a clip's targets once, in the constructor, so that playing it needs no search of the
 * tree. Offer then samples the curves and switches at a given time and passes the results to the
 * channels, which Binding.Apply writes afterwards.
 */
namespace Ostrana.Platform;

/// <summary>A clip's tracks joined to the channels of one tree. Tracks whose target the tree lacks are left out.</summary>
internal sealed class BoundClip
{
    /// <summary>What cannot be blended follows a layer from this weight on.</summary>
    public const float DecidingWeight = 0.5f;

    private readonly Binding binding;
    private readonly List<(BlendChannel Channel, Curve Curve)> blends = [];
    private readonly List<(StepChannel<object?> Channel, object? Value)> settings = [];
    private readonly List<(StepChannel<bool> Channel, SwitchTrack Track)> switches = [];

    public BoundClip(Clip clip, Binding binding)
    {
        Clip = clip;
        this.binding = binding;
        foreach (var (target, curve) in clip.Tracks.Blended)
        {
            if (binding.Find<BlendChannel>(target) is { } channel) blends.Add((channel, curve));
        }

        foreach (var (target, value) in clip.Tracks.Settings)
        {
            if (binding.Find<StepChannel<object?>>(target) is { } channel) settings.Add((channel, value));
        }

        foreach (var track in clip.Tracks.Switches)
        {
            if (binding.Find<StepChannel<bool>>(track.Target) is { } channel) switches.Add((channel, track));
        }
    }

    public Clip Clip { get; }

    public void BeginFade(float seconds)
    {
        // Only blended channels can fade; settings and switches change at once when the weight
        // reaches DecidingWeight.
        foreach (var (channel, _) in blends) binding.Drive(channel).BeginFade(seconds);
    }

    public void Offer(float seconds, float weight)
    {
        // Drive is asked for at each offer, because Apply may have released the channel since the
        // last one.
        foreach (var (channel, curve) in blends) binding.Drive(channel).Offer(curve(seconds), weight);
        // At weight 0.4 only the curves are offered; at exactly 0.5 the settings and switches are
        // too.
        if (weight < DecidingWeight) return;
        foreach (var (channel, value) in settings) binding.Drive(channel).Offer(value);
        foreach (var (channel, track) in switches) binding.Drive(channel).Offer(track.IsOn(seconds));
    }
}
