namespace Ostrana.Platform;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioClip clip, int variant, AudioSource? source, float volume, bool loops)
{
    private float elapsed;

    public AudioClip Clip => clip;

    public int Variant => variant;

    public bool Loops { get; internal set; } = loops;

    public float Volume => volume * (source?.Volume ?? 1);

    public float Pitch => source?.Pitch ?? 1;

    public bool IsPaused { get; internal set; }

    /// <summary>Cut short, as against played to its end.</summary>
    public bool IsStopped { get; private set; }

    public bool IsDone => IsStopped || (!Loops && elapsed >= clip.Length);

    internal AudioSource? Source => source;

    internal void Stop() => IsStopped = true;

    internal void Advance(float seconds)
    {
        if (!IsPaused) elapsed += seconds * Pitch;
        if (Loops) elapsed %= clip.Length;
    }
}

/// <summary>What the world is playing. Sound runs in the player's time, whatever the time scale.</summary>
public sealed class AudioMixer
{
    private readonly List<Voice> voices = [];
    private readonly Dictionary<AudioClip, int> lastVariant = [];

    /// <summary>Raised for each sound that starts; the host's device listens.</summary>
    public event Action<Voice>? Started;

    /// <summary>The listener's volume, over all sounds.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>While set, every sound stands still and is silent, as under a full-screen ad.</summary>
    public bool Paused { get; set; }

    public IReadOnlyList<Voice> Voices => voices;

    internal Voice Start(AudioClip clip, AudioSource? source, float volume, bool loops)
    {
        var variant = lastVariant[clip] = (lastVariant.GetValueOrDefault(clip, -1) + 1) % clip.VariantCount;
        var voice = new Voice(clip, variant, source, volume, loops);
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source) voice.Stop();
        }
    }

    internal void Advance(float seconds)
    {
        if (Paused) return;
        foreach (var voice in voices) voice.Advance(seconds);
        voices.RemoveAll(static voice => voice.IsDone);
    }
}
