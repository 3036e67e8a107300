namespace Ostrana.Platform;

/// <summary>
/// A sound, made on first use and possibly on another thread. It may have variants, of which each playing takes the next.
/// Its length is known beforehand, so the rules can ask what is playing without a sample being made.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private const float LongestKeptSeconds = 10;

    private readonly Func<int, float[]> render;
    private readonly Lazy<float[]>[] variants;
    private readonly WeakReference<short[]>?[] music;

    /// <param name="render">Makes a variant's samples, from −1 to 1, left and right interleaved when there are two channels.</param>
    public AudioClip(string name, float length, Func<int, float[]> render, int variantCount = 1, int channels = 1)
    {
        (Name, Length, Channels, this.render) = (name, length, channels, render);
        variants = [.. Enumerable.Range(0, variantCount).Select(variant => new Lazy<float[]>(() => render(variant)))];
        music = new WeakReference<short[]>?[variantCount];
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int VariantCount => variants.Length;

    /// <summary>Plays the clip once with no source, so that it outlives whatever caused it.</summary>
    public void PlayOnce(float volume = 1) => World.Current.Audio.Start(this, source: null, volume, loops: false);

    /// <summary>An effect is made once and kept. Music is large, and is made afresh for whoever asks.</summary>
    public float[] Samples(int variant = 0) => Length > LongestKeptSeconds ? render(variant) : variants[variant].Value;

    /// <summary>
    /// What a voice plays. Music is held at 16 bits, half the room of its samples and finer than a speaker tells apart, and
    /// made once for all that play it at the same time or soon after: it is let go when nothing plays it and room is short.
    /// </summary>
    internal ClipSamples Playable(int variant)
    {
        if (Length <= LongestKeptSeconds) return new ClipSamples(variants[variant].Value, null);
        lock (music)
        {
            if (music[variant]?.TryGetTarget(out var kept) == true) return new ClipSamples(null, kept);
            var samples = render(variant);
            var compact = new short[samples.Length];
            for (var i = 0; i < samples.Length; i++) compact[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
            music[variant] = new WeakReference<short[]>(compact);
            return new ClipSamples(null, compact);
        }
    }

    public override string ToString() => Name;
}

/// <summary>A clip's samples as they are held: as floats, or as 16-bit numbers.</summary>
internal readonly struct ClipSamples(float[]? floats, short[]? shorts)
{
    public int Length => floats?.Length ?? shorts!.Length;

    public float this[int index] => floats is not null ? floats[index] : shorts![index] * (1f / short.MaxValue);
}
