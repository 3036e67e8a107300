using System.Runtime.CompilerServices;

namespace Ostrana.Content;

/// <summary>Turns recipes of layers into clips.</summary>
internal static class Foley
{
    /// <summary>How long a loop's recipe must make its layers.</summary>
    public const float Throughout = LoopSeconds + Overlap;

    private const float LoopSeconds = 2;
    private const float Overlap = 0.25f;

    /// <param name="peak">How loud it is against the other effects, at most 1.</param>
    public static AudioClip Effect(float seconds, float peak, Func<Layers, Layers> recipe, int takes = 1, [CallerMemberName] string name = "") =>
        new(name, seconds, take =>
        {
            var samples = recipe(new Layers(seconds, take)).Samples;
            var fade = samples.Length / 6;
            for (var i = 1; i <= fade; i++) samples[^i] *= (i - 1f) / fade;
            Signal.Normalize(samples, peak);
            return samples;
        }, takes);

    /// <summary>A steady sound whose end is blended into its start.</summary>
    public static AudioClip Loop(float peak, Func<Layers, Layers> recipe, [CallerMemberName] string name = "") => new(name, LoopSeconds, _ =>
    {
        var whole = recipe(new Layers(Throughout, 0, sustained: true)).Samples;
        var samples = whole[..Signal.Count(LoopSeconds)];
        var overlap = whole.Length - samples.Length;
        for (var i = 0; i < overlap; i++)
        {
            var (coming, going) = float.SinCosPi(0.5f * i / overlap);
            samples[i] = (samples[i] * coming) + (whole[samples.Length + i] * going);
        }

        Signal.Normalize(samples, peak);
        return samples;
    });
}
