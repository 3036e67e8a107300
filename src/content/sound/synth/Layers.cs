namespace Ostrana.Content;

/// <summary>A value that slides from one figure to another by equal ratios: written (from, to), or as one steady figure.</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float steady) => new(steady, steady);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, ends.To);

    /// <summary>A fall is quickest at its start, as a struck thing's pitch is.</summary>
    public float At(float t) => From == To ? From : From * MathF.Pow(To / From, To < From ? MathF.Sqrt(t) : t);
}

/// <summary>The first two resonances of a mouth, in hertz.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static Vowel Ah => new(760, 1220);

    public static Vowel Uh => new(600, 1080);

    public static Vowel Eh => new(560, 1800);

    public static Vowel Oh => new(480, 840);
}

/// <summary>One take of a sound, built up layer by layer. Each take differs a little in pitch and grain.</summary>
public sealed class Layers
{
    private readonly RandomSource random;
    private readonly float pitch;
    private readonly bool sustained;

    internal Layers(float seconds, int take, bool sustained = false)
    {
        Samples = new float[Signal.Count(seconds)];
        random = new RandomSource(take + Samples.Length);
        pitch = 1 + (0.055f * ((take + 1) / 2) * (take % 2 == 0 ? -1 : 1));
        this.sustained = sustained;
    }

    internal float[] Samples { get; }

    /// <param name="rise">The share of the layer's length over which it swells; it then dies away.</param>
    /// <param name="warble">Hertz of vibrato.</param>
    public Layers Tone(Wave wave, Glide hertz, float seconds, float gain = 1, float at = 0, float rise = 0, float warble = 0)
    {
        var source = new Oscillator(0);
        return Add(seconds, gain, at, rise, t => source.Next(wave, hertz.At(t) * pitch * (1 + (0.06f * float.SinPi(2 * warble * t * seconds)))));
    }

    /// <param name="flutter">Hertz at which the loudness wavers.</param>
    public Layers Noise(Band band, Glide hertz, float seconds, float gain = 1, float at = 0, float rise = 0, float ring = 0.8f, float flutter = 0)
    {
        var filter = default(Filter);

        // A narrow or low band passes little of the noise; this makes equal gains about equally loud.
        var makeUp = band == Band.High ? 0.8f : MathF.Sqrt(5000 * (band == Band.Middle ? ring : 1) / MathF.Sqrt(hertz.From * hertz.To));
        return Add(seconds, gain * makeUp, at, rise, t =>
            filter.Next(random.Range(-1f, 1f), band, hertz.At(t) * pitch, ring) * (1 + (0.45f * float.SinPi(2 * flutter * t * seconds))));
    }

    /// <summary>The body of a blow: a sine that drops.</summary>
    public Layers Thump(Glide hertz, float seconds, float gain = 1, float at = 0) => Tone(Wave.Sine, hertz, seconds, gain, at);

    /// <summary>Struck metal or glass: partials that are not in tune with each other.</summary>
    public Layers Clang(float hertz, float seconds, float gain = 1, float at = 0)
    {
        foreach (var ratio in (ReadOnlySpan<float>)[1, 1.51f, 2.76f, 4.07f, 5.4f])
            Tone(Wave.Sine, hertz * ratio, seconds / MathF.Sqrt(ratio), gain * 0.5f / MathF.Sqrt(ratio), at);
        return this;
    }

    /// <summary>A run of bright notes, in semitones above <paramref name="hertz"/>.</summary>
    public Layers Chime(float hertz, float apart, float seconds, params ReadOnlySpan<int> semitones)
    {
        for (var i = 0; i < semitones.Length; i++)
        {
            var note = hertz * MathF.Pow(2, semitones[i] / 12f);
            Tone(Wave.Triangle, note, seconds, 0.7f, i * apart).Tone(Wave.Sine, note * 3, seconds / 3, 0.2f, i * apart);
        }

        return this;
    }

    /// <summary>Scattered ticks: debris, sparks, flames.</summary>
    public Layers Crackle(float hertz, int count, float seconds, float gain = 1, float at = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var when = random.Next();
            var loudness = gain * random.Range(0.4f, 1f) * (sustained ? 1 : 1 - when);
            Add(0.025f, loudness, at + (when * seconds), 0, Tick(hertz * random.Range(0.6f, 1.6f)), diesAway: true);
        }

        return this;
    }

    /// <summary>A cry: a rough buzz and some breath through the resonances of a mouth.</summary>
    public Layers Cry(Vowel vowel, Glide hertz, float seconds, float gain = 1, float at = 0, float rise = 0.15f)
    {
        var (cords, first, second, third) = (new Oscillator(0), default(Filter), default(Filter), default(Filter));
        var mouth = pitch * (hertz.From > 280 ? 1.17f : 1);
        var waver = 0f;
        return Add(seconds, gain * 3, at, rise, t =>
        {
            waver += (random.Range(-1f, 1f) - waver) * 0.004f;
            var breath = t < rise / 2 ? 0.9f : 0.25f;
            var buzz = cords.Next(Wave.Saw, hertz.At(t * t) * pitch * (1 + (waver * 1.4f))) + (random.Range(-1f, 1f) * breath);
            var open = mouth * (1 - (0.18f * t));
            return first.Next(buzz, Band.Middle, vowel.First * open, 6) + (0.7f * second.Next(buzz, Band.Middle, vowel.Second * open, 8))
                + (0.35f * third.Next(buzz, Band.Middle, 2650 * mouth, 10));
        });
    }

    /// <summary>Drives what is there so far into distortion.</summary>
    public Layers Driven(float drive)
    {
        Signal.Saturate(Samples, drive);
        return this;
    }

    /// <summary>Gives what is there so far a tail.</summary>
    public Layers InRoom(float wet, float size = 0.72f)
    {
        var tail = Signal.Reverb(Samples, size);
        for (var i = 0; i < Samples.Length; i++) Samples[i] += tail[i] * wet;
        return this;
    }

    private Func<float, float> Tick(float hertz)
    {
        var filter = default(Filter);
        return _ => filter.Next(random.Range(-3f, 3f), Band.Middle, hertz, 2.5f);
    }

    private Layers Add(float seconds, float gain, float at, float rise, Func<float, float> next, bool diesAway = false)
    {
        var (start, count) = (Signal.Count(at), Signal.Count(seconds));
        rise = Math.Max(rise, 0.001f / seconds);
        for (var i = 0; i < count && start + i < Samples.Length; i++)
        {
            var t = (float)i / count;
            var level = t < rise ? t / rise : (1 - t) / (1 - rise);
            Samples[start + i] += next(t) * gain * (sustained && !diesAway ? 1 : level * level);
        }

        return this;
    }
}
