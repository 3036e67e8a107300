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

    /// <param name="render">Makes a variant's samples, from −1 to 1, left and right interleaved when there are two channels.</param>
    public AudioClip(string name, float length, Func<int, float[]> render, int variantCount = 1, int channels = 1)
    {
        (Name, Length, Channels, this.render) = (name, length, channels, render);
        variants = [.. Enumerable.Range(0, variantCount).Select(variant => new Lazy<float[]>(() => render(variant)))];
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

    public override string ToString() => Name;
}
