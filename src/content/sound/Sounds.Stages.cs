/*
 * Adds the louder, rougher effects and the sustained loops to the same static class. One-shot
 * clips go through Effect with a length, and takes lets repeated playing vary. Loops go through
 * Loop, which is given no length, so their layers are marked Throughout instead of being timed.
 * Where a recipe uses Driven or InRoom, they close the chain, after the layers they are meant to
 * colour. No property reads another, so their order is free.
 */
using static Ostrana.Content.Foley;

namespace Ostrana.Content;

public static partial class Sounds
{
    public static AudioClip Gunshot { get; } = Effect(0.5f, 0.55f, s => s
        .Noise(Band.High, 1800, 0.05f).Thump((320, 70), 0.1f).Noise(Band.Low, (3500, 400), 0.2f, 0.6f).Driven(4).InRoom(0.3f), takes: 3);

    /// <summary>
    /// Both glides fall about three octaves, 2400 to 300 and 1800 to 240 hertz. The warbling sine
    /// lasts 0.04 seconds longer than the square, so the tail is the softer wave.
    /// </summary>
    public static AudioClip Laser { get; } = Effect(0.35f, 0.36f, s => s
        .Tone(Wave.Square, (2400, 300), 0.22f, 0.5f).Tone(Wave.Sine, (1800, 240), 0.26f, warble: 45).InRoom(0.2f), takes: 3);

    /// <summary>
    /// The noise swells over 0.08 of its 0.85 seconds, about 0.07, which lets the short thump mark
    /// the launch before the rush takes over.
    /// </summary>
    public static AudioClip Missile { get; } = Effect(0.9f, 0.5f, s => s
        .Thump((200, 70), 0.1f).Noise(Band.Middle, (900, 3200), 0.85f, rise: 0.08f, flutter: 40).Noise(Band.Low, 300, 0.6f, 0.5f), takes: 2);

    /// <summary>A spear or a dart leaving its launcher.</summary>
    public static AudioClip Twang { get; } = Effect(0.35f, 0.42f, s => s
        .Tone(Wave.Triangle, (260, 170), 0.22f, warble: 38).Noise(Band.Middle, (1200, 4200), 0.2f, 0.7f, rise: 0.2f, ring: 3), takes: 3);

    /// <summary>An enemy or a trap about to strike.</summary>
    public static AudioClip Warning { get; } = Effect(0.4f, 0.3f, s => s.Tone(Wave.Square, 1175, 0.12f).Tone(Wave.Square, 1175, 0.16f, at: 0.14f).InRoom(0.2f));

    public static AudioClip Screech { get; } = Effect(0.5f, 0.36f, s => s.Cry(Vowel.Eh, (820, 1250), 0.4f).Tone(Wave.Saw, (1500, 2100), 0.35f, 0.2f, warble: 42), takes: 3);

    /// <summary>
    /// Two cries fall together, the upper starting at about one and a half times the pitch of the
    /// lower, over noise that flutters. Distortion comes after all three, so it roughens them as
    /// one voice.
    /// </summary>
    public static AudioClip Roar { get; } = Effect(1.6f, 0.7f, s => s
        .Cry(Vowel.Oh, (95, 58), 1.4f).Cry(Vowel.Ah, (142, 84), 1.3f, 0.6f).Noise(Band.Low, 500, 1.4f, 0.5f, rise: 0.15f, flutter: 27).Driven(4).InRoom(0.4f), takes: 2);

    public static AudioClip WoodBreak { get; } = Effect(0.6f, 0.62f, s => s
        .Thump((260, 110), 0.1f).Noise(Band.Middle, (1500, 600), 0.14f, ring: 2).Crackle(1100, 22, 0.4f).Driven(2).InRoom(0.15f), takes: 3);

    public static AudioClip RockBreak { get; } = Effect(1.1f, 0.72f, s => s
        .Thump((130, 38), 0.35f).Noise(Band.Low, (2600, 180), 0.7f, 0.8f).Crackle(800, 40, 0.9f, 0.7f).Driven(2.5f).InRoom(0.25f), takes: 3);

    public static AudioClip GlassBreak { get; } = Effect(0.8f, 0.52f, s => s
        .Noise(Band.High, 4200, 0.16f).Clang(2300, 0.35f, 0.7f).Clang(3100, 0.3f, 0.5f, at: 0.07f).Crackle(7500, 36, 0.6f, 0.8f).InRoom(0.3f), takes: 3);

    /// <summary>A vehicle or a machine that is wrecked.</summary>
    public static AudioClip Crash { get; } = Effect(1.8f, 0.88f, s => s
        .Thump((130, 32), 0.6f).Noise(Band.Low, (6000, 200), 1.1f, 0.8f).Clang(173, 0.9f).Clang(331, 0.7f, 0.7f, at: 0.13f).Clang(263, 0.6f, 0.4f, at: 0.4f)
        .Crackle(5000, 40, 1.2f, 0.5f).Driven(3.5f).InRoom(0.35f), takes: 2);

    /// <summary>A crusher or a boulder that comes down.</summary>
    public static AudioClip Slam { get; } = Effect(1, 0.75f, s => s
        .Thump((110, 30), 0.5f).Noise(Band.Low, (1600, 110), 0.55f, 0.7f).Clang(120, 0.5f, 0.4f).Driven(3).InRoom(0.3f), takes: 3);

    public static AudioClip Spring { get; } = Effect(0.5f, 0.45f, s => s.Tone(Wave.Triangle, (140, 620), 0.45f, rise: 0.03f, warble: 22).Thump((180, 80), 0.08f), takes: 2);

    /// <summary>
    /// The tones are a major third apart (494 / 392 is about 1.26), and both sag by a semitone, to
    /// 466 and 370, so the interval holds. Shift all four numbers by the same factor to change the
    /// pitch.
    /// </summary>
    public static AudioClip Horn { get; } = Effect(0.8f, 0.36f, s => s
        .Tone(Wave.Saw, (392, 370), 0.7f, rise: 0.05f).Tone(Wave.Saw, (494, 466), 0.7f, rise: 0.05f).Driven(4).InRoom(0.2f), takes: 3);

    public static AudioClip Splash { get; } = Effect(0.9f, 0.5f, s => s
        .Thump((300, 90), 0.12f, 0.6f).Noise(Band.Middle, (900, 3000), 0.7f, rise: 0.06f, flutter: 13).Crackle(2600, 24, 0.7f, 0.4f), takes: 2);

    /// <summary>
    /// Both layers last Throughout. A layer with a length of its own would stop partway and be
    /// heard as a pulse on each pass.
    /// </summary>
    public static AudioClip FireLoop { get; } = Loop(0.4f, s => s.Noise(Band.Low, 520, Throughout, flutter: 5).Crackle(2600, 60, Throughout, 0.9f));

    public static AudioClip ShockLoop { get; } = Loop(0.36f, s => s
        .Tone(Wave.Saw, 100, Throughout, 0.5f, warble: 31).Noise(Band.High, 4200, Throughout, 0.4f, flutter: 50).Crackle(5500, 110, Throughout).Driven(3));

    public static AudioClip WindLoop { get; } = Loop(0.32f, s => s
        .Noise(Band.Middle, 520, Throughout, ring: 3, flutter: 0.5f).Noise(Band.Middle, 1150, Throughout, 0.4f, ring: 7, flutter: 1));

    /// <summary>
    /// The triangle sits at twice the saw's 58 hertz, so the two fuse into a single note an octave
    /// deep; keep that ratio when retuning.
    /// </summary>
    public static AudioClip EngineLoop { get; } = Loop(0.3f, s => s
        .Tone(Wave.Saw, 58, Throughout, 0.5f, warble: 11).Tone(Wave.Triangle, 116, Throughout, 0.5f).Noise(Band.Low, 340, Throughout, flutter: 29));

    /// <summary>Something huge that rolls or shakes.</summary>
    public static AudioClip RumbleLoop { get; } = Loop(0.5f, s => s.Noise(Band.Low, 130, Throughout, flutter: 4).Crackle(500, 40, Throughout, 0.5f));
}
