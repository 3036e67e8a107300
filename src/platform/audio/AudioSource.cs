namespace Ostrana.Platform;

/// <summary>Plays its clip, and one-shots over it. Disabling it silences both.</summary>
public sealed class AudioSource : Component
{
    [NotCopied]
    private Voice? voice;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field) voice?.Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Switched off while the clip plays, it lets the clip run to its end.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (voice is { IsDone: false }) voice.Loops = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => voice is { IsDone: false, IsPaused: false };

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (voice is { IsDone: false, IsPaused: true })
        {
            voice.IsPaused = false;
            return;
        }

        voice?.Stop();
        voice = Clip is not null && IsRunning ? World.Audio.Start(Clip, this, 1, Loop) : null;
    }

    /// <summary>Cuts whatever clip plays and plays this one.</summary>
    public void Play(AudioClip? clip, bool? loop = null)
    {
        Clip = clip;
        Loop = loop ?? Loop;
        Play();
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning) World.Audio.Start(clip, this, volume, loops: false);
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop() => World.Audio.StopAll(this);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();
}
