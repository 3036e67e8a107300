/*
 * Builds sound effects from synthesis recipes, each held in a static property that is initialised
 * once and then shared by every reader. A recipe is a lambda that stacks tones, noise, chimes and
 * the like on one sketch, and Effect turns it into a clip of the given length. Layers start
 * together unless "at" delays them, so each delay plus its layer's length has to fit the clip.
 */
using static Ostrana.Content.Foley;

namespace Ostrana.Content;

/// <summary>Every sound effect. Those that repeat come in several takes, of which each playing uses the next.</summary>
public static partial class Sounds
{
    public static AudioClip Focus { get; } = Effect(0.07f, 0.16f, s => s.Tone(Wave.Triangle, (1100, 1400), 0.05f).Noise(Band.High, 6000, 0.015f, 0.3f));

    public static AudioClip Click { get; } = Effect(0.22f, 0.34f, s => s.Chime(880, 0.04f, 0.11f, 0, 7).Thump((320, 150), 0.05f, 0.7f).InRoom(0.2f));

    public static AudioClip Confirm { get; } = Effect(0.7f, 0.5f, s => s
        .Chime(587, 0.045f, 0.3f, 0, 7, 12, 19).Thump((170, 60), 0.16f).Noise(Band.Middle, (1500, 7000), 0.2f, 0.35f).InRoom(0.4f));

    public static AudioClip Back { get; } = Effect(0.22f, 0.3f, s => s.Chime(660, 0.05f, 0.11f, 0, -5).InRoom(0.2f));

    /// <summary>
    /// Each pair lies about a semitone apart (156 and 165, then 117 and 124 hertz), so its tones
    /// grate on each other. The lower pair enters at 0.11, before the first ends at 0.13, which
    /// leaves no gap, and it ends at 0.33 of 0.34 seconds.
    /// </summary>
    public static AudioClip Denied { get; } = Effect(0.34f, 0.3f, s => s
        .Tone(Wave.Square, 156, 0.13f).Tone(Wave.Saw, 165, 0.13f).Tone(Wave.Square, 117, 0.22f, at: 0.11f).Tone(Wave.Saw, 124, 0.22f, at: 0.11f));

    /// <summary>One step of a counter.</summary>
    public static AudioClip Tick { get; } = Effect(0.05f, 0.2f, s => s.Tone(Wave.Square, 1568, 0.04f).Tone(Wave.Sine, 3136, 0.03f), takes: 2);

    public static AudioClip Purchase { get; } = Effect(0.9f, 0.5f, s => s
        .Chime(988, 0.07f, 0.5f, 0, 5, 12).Clang(2400, 0.3f, 0.5f).Crackle(7000, 14, 0.4f, 0.4f).InRoom(0.35f));

    public static AudioClip Pickup { get; } = Effect(0.7f, 0.45f, s => s.Chime(784, 0.05f, 0.25f, 0, 4, 7, 12, 16).InRoom(0.4f));

    /// <summary>
    /// The rise is a share of the layer and not seconds: 0.4 of 0.28 is about 0.11 seconds of
    /// swelling.
    /// </summary>
    public static AudioClip Slide { get; } = Effect(0.3f, 0.22f, s => s.Noise(Band.Middle, (600, 3800), 0.28f, rise: 0.4f, ring: 1.5f));

    public static AudioClip Gong { get; } = Effect(2.6f, 0.7f, s => s
        .Clang(98, 2.5f).Clang(131, 2.2f, 0.6f).Clang(311, 1.8f, 0.3f).Thump((120, 50), 0.2f).Noise(Band.Middle, 2600, 1.6f, 0.08f, rise: 0.1f, ring: 3).InRoom(0.4f));

    /// <summary>
    /// The burst is timed to the whistle, which ends at 0.4 seconds just as thump and noise begin;
    /// change these together. The crackle runs from 0.55 to 1.45, within the 1.6 of the clip.
    /// </summary>
    public static AudioClip Firework { get; } = Effect(1.6f, 0.45f, s => s
        .Tone(Wave.Sine, (900, 2400), 0.4f, 0.12f, rise: 0.6f).Thump((150, 45), 0.3f, at: 0.4f).Noise(Band.Low, (5000, 400), 0.4f, at: 0.4f)
        .Crackle(5000, 40, 0.9f, 0.4f, at: 0.55f).InRoom(0.5f), takes: 3);

    public static AudioClip Cheer { get; } = Effect(2.4f, 0.45f, s => s
        .Noise(Band.Middle, (750, 950), 2.3f, rise: 0.2f, ring: 2.5f).Noise(Band.Middle, 1500, 2.2f, 0.6f, rise: 0.25f, ring: 3)
        .Crackle(2200, 160, 2.2f, 0.45f).Tone(Wave.Sine, (1800, 2500), 0.5f, 0.1f, at: 0.4f, rise: 0.4f, warble: 5).InRoom(0.7f), takes: 2);
}
