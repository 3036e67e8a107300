namespace Ostrana.Content;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

public enum Band
{
    Low,
    Middle,
    High,
}

/// <summary>A repeating wave whose pitch may change with every sample. Its edges are rounded so that high notes do not alias.</summary>
internal struct Oscillator(float phase)
{
    public float Next(Wave wave, float hertz)
    {
        var step = hertz / AudioClip.SampleRate;
        phase += step;
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => (4 * Math.Abs(phase - 0.5f)) - 1,
            Wave.Saw => Saw(phase, step),
            _ => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        };
    }

    private static float Saw(float at, float step)
    {
        var edge = at < step ? -Square(1 - (at / step)) : at > 1 - step ? Square(1 + ((at - 1) / step)) : 0;
        return (2 * at) - 1 - edge;
    }

    private static float Square(float value) => value * value;
}

/// <summary>A resonant state-variable filter, stable however fast it is swept.</summary>
internal struct Filter
{
    private float first;
    private float second;

    public float Next(float input, Band band, float hertz, float resonance)
    {
        var gain = MathF.Tan(MathF.PI * Math.Min(hertz / AudioClip.SampleRate, 0.45f));
        var damping = 1 / resonance;
        var middle = (first + (gain * (input - second))) / (1 + (gain * (gain + damping)));
        var low = second + (gain * middle);
        (first, second) = ((2 * middle) - first, (2 * low) - second);
        return band switch { Band.Low => low, Band.Middle => middle * damping, _ => input - (damping * middle) - low };
    }
}

/// <summary>Work on whole runs of samples.</summary>
internal static class Signal
{
    private static readonly int[] Echoes = [1116, 1277, 1422, 1617];
    private static readonly int[] Diffusers = [556, 225];

    public static int Count(float seconds) => (int)(seconds * AudioClip.SampleRate);

    public static void Normalize(float[] samples, float peak)
    {
        var loudest = 1e-6f;
        foreach (var sample in samples) loudest = Math.Max(loudest, Math.Abs(sample));
        for (var i = 0; i < samples.Length; i++) samples[i] *= peak / loudest;
    }

    /// <summary>Rounds off the peaks, which makes a sound denser.</summary>
    public static void Saturate(float[] samples, float drive)
    {
        Normalize(samples, drive);
        for (var i = 0; i < samples.Length; i++) samples[i] /= MathF.Sqrt(1 + (samples[i] * samples[i]));
    }

    /// <summary>What a room gives back for a sound.</summary>
    /// <param name="spread">Lengthens every delay by that many samples, so that left and right differ.</param>
    /// <param name="lead">How many of the last samples are heard first, for a loop whose end rings on into its start.</param>
    public static float[] Reverb(float[] dry, float feedback, int spread = 0, int lead = 0)
    {
        var wet = new float[dry.Length];
        foreach (var delay in Echoes)
        {
            var (line, damped) = (new float[delay + spread], 0f);
            for (int i = -lead, at = 0; i < dry.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                damped += (line[at] - damped) * 0.6f;
                line[at] = dry[i < 0 ? i + dry.Length : i] + (damped * feedback) + 1e-12f;
                if (i >= 0) wet[i] += damped / Echoes.Length;
            }
        }

        foreach (var delay in Diffusers)
        {
            var line = new float[delay + spread];
            for (int i = -lead, at = 0; i < dry.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                var input = wet[i < 0 ? i + dry.Length : i];
                var output = line[at] - (input * 0.5f);
                line[at] = input + (output * 0.5f);
                if (i >= 0) wet[i] = output;
            }
        }

        return wet;
    }
}
