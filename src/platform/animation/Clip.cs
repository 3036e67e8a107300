using System.Diagnostics.CodeAnalysis;

namespace Ostrana.Platform;

/// <summary>A named stretch of animation. Its tracks are written on first use; it never changes and all worlds share it.</summary>
public sealed class Clip
{
    private readonly Lazy<Tracks> tracks;

    /// <summary>A clip that only takes time.</summary>
    public Clip() => tracks = new Lazy<Tracks>(static () => new Tracks());

    [SetsRequiredMembers]
    public Clip(string name, float seconds, Action<Tracks>? write = null)
    {
        Name = name;
        Length = seconds;
        tracks = new Lazy<Tracks>(() =>
        {
            var written = new Tracks();
            write?.Invoke(written);
            return written;
        });
    }

    public required string Name { get; init; }

    /// <summary>Seconds.</summary>
    public float Length { get; init; }

    public bool Loops { get; init; }

    internal Tracks Tracks => tracks.Value;

    /// <summary>Leaves a tree, which need not be in a world, as the clip has it at that time. Calls no event.</summary>
    public void Sample(Node root, float seconds)
    {
        var binding = new Binding(root);
        binding.Bind(this).Offer(LocalTime(seconds), weight: 1);
        binding.Apply(seconds: 0);
    }

    public override string ToString() => Name;

    /// <summary>Where in the clip one is after playing it for so long.</summary>
    internal float LocalTime(float elapsed) => Loops && Length > 0 ? elapsed % Length : Math.Min(elapsed, Length);
}
