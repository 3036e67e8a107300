/*
 * Synthesises single notes as mono samples, from presets that differ only in their settings. Play
 * runs every sample through the same path: two oscillators, an optional overtone, breath and
 * distortion, then the low-pass filter and the envelope. One value, strike, starts at 1 and dies
 * away, and it drives the decay of the loudness, the filter, the overtone and the breath together.
 * Oscillators, filter and noise are made anew for each note, so presets can be shared freely.
 */
namespace Ostrana.Content;

/// <summary>A voice for notes: two detuned oscillators through a filter that closes, under an envelope.</summary>
internal sealed record Instrument(Wave Wave, float Gain)
{
    public static Instrument SawLead { get; } = new(Wave.Saw, 0.2f) { Detune = 0.005f, Brightness = (14, 7), Vibrato = 0.007f };

    public static Instrument PulseLead { get; } = new(Wave.Square, 0.15f) { Detune = 0.003f, Brightness = (10, 5), Vibrato = 0.008f };

    public static Instrument Guitar { get; } = new(Wave.Saw, 0.17f) { Detune = 0.004f, Brightness = (9, 6), Drive = 6, Vibrato = 0.012f };

    public static Instrument Flute { get; } = new(Wave.Triangle, 0.3f) { Attack = 0.04f, Brightness = 5, Breath = 0.22f, Vibrato = 0.009f };

    /// <summary>
    /// Brightness goes up here, from 2 to 6 times the pitch, so the filter opens after the strike
    /// instead of closing.
    /// </summary>
    public static Instrument Brass { get; } = new(Wave.Saw, 0.25f) { Detune = 0.004f, Attack = 0.03f, Brightness = (2, 6), Vibrato = 0.004f };

    public static Instrument Harp { get; } = new(Wave.Saw, 0.36f) { Brightness = (14, 2), Sustain = 0, Decay = 0.3f, Release = 0.25f };

    /// <summary>
    /// With Sustain at 0 the note dies away however long it is held. The overtone at 4 times the
    /// pitch lies two octaves up.
    /// </summary>
    public static Instrument Marimba { get; } = new(Wave.Sine, 0.4f) { Overtone = 4, Sustain = 0, Decay = 0.16f, Release = 0.2f };

    public static Instrument Bell { get; } = new(Wave.Sine, 0.28f) { Overtone = 3.5f, Detune = 0.002f, Sustain = 0, Decay = 0.6f, Release = 0.5f };

    public static Instrument Strings { get; } = new(Wave.Saw, 0.065f) { Detune = 0.007f, Attack = 0.14f, Brightness = 6, Sustain = 1, Release = 0.3f };

    public static Instrument Stabs { get; } = new(Wave.Saw, 0.095f) { Detune = 0.006f, Brightness = (14, 4), Sustain = 0.4f, Decay = 0.1f };

    /// <summary>Distorted fifths, an octave down.</summary>
    public static Instrument PowerChords { get; } = new(Wave.Saw, 0.11f) { Detune = 0.498f, Brightness = (22, 12), Drive = 9, Release = 0.03f };

    public static Instrument PickedBass { get; } = new(Wave.Saw, 0.36f) { Brightness = (18, 4), Drive = 2, Decay = 0.09f, Release = 0.02f };

    public static Instrument RoundBass { get; } = new(Wave.Square, 0.3f) { Brightness = (7, 2.5f), Decay = 0.14f, Release = 0.03f };

    /// <summary>How far the second oscillator lies above the first, as a share of the pitch.</summary>
    public float Detune { get; init; }

    /// <summary>The filter's cut-off in multiples of the pitch, at the strike and once settled.</summary>
    public Glide Brightness { get; init; } = 20;

    /// <summary>A partial, in multiples of the pitch, that rings at the strike.</summary>
    public float Overtone { get; init; }

    /// <summary>
    /// Seconds of linear climb from silence. Keep it above 0, as Play divides by it.
    /// </summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>
    /// Seconds in which the strike falls to about 37 percent, not to nothing.
    /// </summary>
    public float Decay { get; init; } = 0.15f;

    /// <summary>
    /// The level left once the strike has faded, as a share of the peak.
    /// </summary>
    public float Sustain { get; init; } = 0.7f;

    /// <summary>
    /// Seconds of linear fade that Play adds after the note's own length. It is a divisor too, so
    /// keep it above 0.
    /// </summary>
    public float Release { get; init; } = 0.07f;

    /// <summary>
    /// The widest swing, as a share of the pitch: 0.007 is 0.7 percent either way.
    /// </summary>
    public float Vibrato { get; init; }

    public float Breath { get; init; }

    public float Drive { get; init; }

    /// <param name="note">A MIDI note number.</param>
    public float[] Play(int note, float seconds)
    {
        // Note 69 is 440 hertz and each 12 notes double it, so 57 gives 220 and 81 gives 880.
        var hertz = 440 * MathF.Pow(2, (note - 69) / 12f);
        var samples = new float[Signal.Count(seconds + Release)];
        var (first, second, partial, filter) = (new Oscillator(0), new Oscillator(0.1f), new Oscillator(0), default(Filter));
        var air = new RandomSource(note);
        // Multiplying by fading once per sample gives an exponential fall without an Exp call in
        // the loop.
        var (strike, fading) = (1f, MathF.Exp(-1 / (Decay * AudioClip.SampleRate)));
        for (var i = 0; i < samples.Length; i++, strike *= fading)
        {
            var time = (float)i / AudioClip.SampleRate;
            // The sine takes 11 half turns a second, a vibrato of 5.5 hertz, which comes in
            // gradually so that short notes stay steady.
            var pitch = Vibrato == 0 ? hertz : hertz * (1 + (Vibrato * Numbers.Progress(0.12f, 0.35f, time) * float.SinPi(11 * time)));
            // A Detune of 0.498 puts the second oscillator a fifth above, as seven semitones are a
            // ratio of about 1.498.
            var sound = (first.Next(Wave, pitch) + second.Next(Wave, pitch * (1 + Detune))) / 2;
            if (Overtone > 0) sound += partial.Next(Wave.Sine, pitch * Overtone) * 0.4f * strike * strike;
            if (Breath > 0) sound += air.Range(-Breath, Breath) * (0.4f + strike);
            // Bends the wave so that it stays within -1 and 1: at a Drive of 9, 0.1 becomes 0.47
            // and 1 becomes 0.9. Done before the filter, which then softens the harmonics this
            // adds.
            if (Drive > 0) sound = sound * Drive / (1 + Math.Abs(sound * Drive));
            // Lerp runs from To to From because strike falls from 1 to 0. The cut-off follows
            // hertz, not pitch, so vibrato leaves it still.
            sound = filter.Next(sound, Band.Low, hertz * float.Lerp(Brightness.To, Brightness.From, strike), 1);
            // Until the note's length is reached the last factor is above 1 and clamped to 1; then
            // it falls to 0 over Release.
            samples[i] = sound * Gain * Math.Min(time / Attack, 1) * float.Lerp(Sustain, 1, strike) * Numbers.Clamp01(1 - ((time - seconds) / Release));
        }

        return samples;
    }
}
