/*
 * Makes the sounds of a fight from layers of noise, tone, thump and clang instead of recordings.
 * Each recipe adds its layers to the sound s, then ends with Driven and InRoom, in that order,
 * where it uses them. Effect is given a length, and every layer ends within it; Loop is given
 * none, and its layers run Throughout. A pair of pitches is a glide from the first to the second.
 * Throat makes voices in the same way, scaling its cries from one base pitch.
 */
using static Ostrana.Content.Foley;

namespace Ostrana.Content;

public static partial class Sounds
{
    /// <summary>
    /// The rise is a share of the layer's length, not a time: 0.35 of 0.15 seconds, so the noise
    /// swells for about 0.05 and then fades.
    /// </summary>
    public static AudioClip Swing { get; } = Effect(0.17f, 0.3f, s => s.Noise(Band.Middle, (700, 2800), 0.15f, rise: 0.35f, ring: 2), takes: 5);

    public static AudioClip HeavySwing { get; } = Effect(0.32f, 0.42f, s => s
        .Noise(Band.Middle, (300, 1500), 0.3f, rise: 0.4f, ring: 2).Noise(Band.Low, 260, 0.3f, 0.5f, rise: 0.4f), takes: 3);

    /// <summary>
    /// The clang comes in at 0.04, just as the swish reaches its height: 0.3 of 0.16 is 0.048
    /// seconds.
    /// </summary>
    public static AudioClip Slash { get; } = Effect(0.45f, 0.42f, s => s
        .Noise(Band.Middle, (2200, 8000), 0.16f, rise: 0.3f, ring: 3).Clang(2100, 0.36f, 0.4f, at: 0.04f).InRoom(0.2f), takes: 3);

    /// <summary>
    /// From here to FinalHit the blows form a ladder: each has a lower and longer main thump than
    /// the one before, from 240 down to 70 in 0.13 seconds here to 140 down to 26 in 1.5 there.
    /// Length and loudness climb with them, so a change to one blow should keep its place between
    /// its neighbours.
    /// </summary>
    public static AudioClip Punch { get; } = Effect(0.3f, 0.68f, s => s
        .Thump((240, 70), 0.13f).Noise(Band.Middle, (2800, 900), 0.07f, 1.2f).Noise(Band.Low, (1400, 300), 0.13f, 0.5f).Driven(3).InRoom(0.14f), takes: 5);

    public static AudioClip Kick { get; } = Effect(0.36f, 0.72f, s => s
        .Thump((190, 55), 0.18f).Noise(Band.Middle, (1900, 600), 0.1f, 1.1f).Noise(Band.High, 4500, 0.03f, 0.6f, at: 0.012f).Driven(3.5f).InRoom(0.16f), takes: 5);

    /// <summary>
    /// The second, higher thump follows 0.03 seconds after the first, too soon to be heard as a
    /// blow of its own.
    /// </summary>
    public static AudioClip StrongHit { get; } = Effect(0.75f, 0.85f, s => s
        .Thump((170, 42), 0.34f).Noise(Band.Middle, (3400, 700), 0.13f, 1.2f).Noise(Band.Low, (2200, 140), 0.42f, 0.6f)
        .Thump((260, 80), 0.09f, 0.6f, at: 0.03f).Driven(4.5f).InRoom(0.3f), takes: 4);

    public static AudioClip BigHit { get; } = Effect(1.3f, 0.92f, s => s
        .Thump((150, 30), 0.75f).Noise(Band.High, 3000, 0.09f).Noise(Band.Low, (4200, 90), 0.9f, 0.8f).Clang(190, 0.4f, 0.35f)
        .Crackle(1800, 16, 0.6f, 0.3f).Driven(5).InRoom(0.4f, 0.8f), takes: 3);

    /// <summary>The blow that ends a fight.</summary>
    public static AudioClip FinalHit { get; } = Effect(2.6f, 0.95f, s => s
        .Thump((140, 26), 1.5f).Noise(Band.High, 2500, 0.14f).Noise(Band.Low, (6000, 70), 1.7f, 0.7f).Clang(147, 1.6f, 0.4f)
        .Thump((150, 40), 0.3f, 0.45f, at: 0.34f).Thump((130, 40), 0.3f, 0.22f, at: 0.68f).Driven(4).InRoom(0.6f, 0.87f));

    public static AudioClip Block { get; } = Effect(0.4f, 0.55f, s => s
        .Clang(520, 0.26f).Thump((280, 130), 0.07f).Noise(Band.Middle, 3600, 0.04f).Driven(2).InRoom(0.2f), takes: 4);

    /// <summary>A blow that bounces off armour.</summary>
    public static AudioClip Armour { get; } = Effect(0.6f, 0.6f, s => s
        .Clang(290, 0.5f).Clang(437, 0.3f, 0.6f).Noise(Band.High, 3000, 0.03f).Driven(2.5f).InRoom(0.25f), takes: 3);

    public static AudioClip ShieldUp { get; } = Effect(0.4f, 0.3f, s => s
        .Tone(Wave.Triangle, (260, 620), 0.3f, rise: 0.25f, warble: 24).Noise(Band.Middle, (1500, 5000), 0.25f, 0.3f, rise: 0.3f, ring: 5).InRoom(0.3f));

    /// <summary>
    /// The two clangs start 0.04 seconds apart and at different pitches, so the shield breaks in
    /// pieces and not with one ring.
    /// </summary>
    public static AudioClip ShieldBreak { get; } = Effect(1.1f, 0.8f, s => s
        .Noise(Band.High, 3500, 0.3f).Clang(1480, 0.6f).Clang(1970, 0.5f, at: 0.04f).Crackle(6500, 45, 0.7f, 0.8f).Thump((220, 55), 0.25f).InRoom(0.4f));

    public static AudioClip Jump { get; } = Effect(0.25f, 0.28f, s => s
        .Noise(Band.Middle, (450, 1900), 0.22f, rise: 0.15f, ring: 1.5f).Thump((140, 80), 0.06f, 0.6f), takes: 3);

    public static AudioClip Land { get; } = Effect(0.2f, 0.34f, s => s.Thump((130, 55), 0.1f).Noise(Band.Low, (1800, 400), 0.12f, 0.6f), takes: 3);

    /// <summary>A body that hits the ground or a wall.</summary>
    public static AudioClip BodyFall { get; } = Effect(0.7f, 0.66f, s => s
        .Thump((120, 38), 0.3f).Noise(Band.Low, (1500, 160), 0.36f, 0.7f).Thump((110, 50), 0.14f, 0.4f, at: 0.16f).Crackle(1500, 12, 0.45f, 0.25f)
        .Driven(2.5f).InRoom(0.2f), takes: 3);

    public static AudioClip Dash { get; } = Effect(0.5f, 0.48f, s => s
        .Noise(Band.Middle, (3800, 500), 0.45f, rise: 0.08f, ring: 1.6f).Noise(Band.Low, 380, 0.36f, 0.6f, rise: 0.05f).Thump((160, 70), 0.08f, 0.5f), takes: 3);

    /// <summary>
    /// Glides upwards, from 500 to 3600, where Dash falls from 3800 to 500: that tells the two
    /// apart by ear although they share the same kinds of layer.
    /// </summary>
    public static AudioClip Rush { get; } = Effect(0.9f, 0.6f, s => s
        .Noise(Band.Middle, (500, 3600), 0.8f, rise: 0.15f, ring: 2.2f).Noise(Band.Low, 300, 0.8f, 0.9f, rise: 0.06f, flutter: 31).Thump((180, 50), 0.2f).Driven(2), takes: 2);

    /// <summary>
    /// The tone shoots up while the noise falls, and the noise outlasts it by 0.09 seconds.
    /// </summary>
    public static AudioClip Teleport { get; } = Effect(0.42f, 0.48f, s => s
        .Tone(Wave.Sine, (700, 5200), 0.13f, 0.6f, rise: 0.3f, warble: 70).Noise(Band.Middle, (8000, 1800), 0.22f, ring: 5, flutter: 55).InRoom(0.3f), takes: 3);

    /// <summary>
    /// Only the opening thump falls; the noise and the tone climb, the reverse of PowerDown, whose
    /// layers both sink.
    /// </summary>
    public static AudioClip KiStart { get; } = Effect(1, 0.62f, s => s
        .Thump((130, 42), 0.4f).Noise(Band.Low, (350, 2600), 0.8f, 0.8f, rise: 0.12f).Tone(Wave.Saw, (70, 150), 0.7f, 0.2f, rise: 0.2f).Driven(2).InRoom(0.3f), takes: 2);

    /// <summary>
    /// No layer has a start or an end of its own, so nothing marks the place where the loop begins
    /// again. SurgeLoop is built alike around a tone of 165, half as high again as the 110 here.
    /// </summary>
    public static AudioClip KiLoop { get; } = Loop(0.42f, s => s
        .Noise(Band.Low, 220, Throughout, flutter: 12).Noise(Band.Middle, 1300, Throughout, 0.45f, ring: 3, flutter: 6)
        .Tone(Wave.Triangle, 110, Throughout, 0.25f, warble: 6).Crackle(4200, 24, Throughout, 0.25f));

    /// <summary>The aura of a transformed fighter: higher, and full of sparks.</summary>
    public static AudioClip SurgeLoop { get; } = Loop(0.44f, s => s
        .Noise(Band.Low, 260, Throughout, flutter: 16).Noise(Band.Middle, 2900, Throughout, 0.45f, ring: 7, flutter: 8)
        .Tone(Wave.Saw, 165, Throughout, 0.14f, warble: 8).Crackle(6000, 70, Throughout, 0.45f));

    public static AudioClip Blast { get; } = Effect(0.45f, 0.48f, s => s
        .Tone(Wave.Saw, (1700, 190), 0.24f, 0.45f).Tone(Wave.Sine, (900, 110), 0.28f).Noise(Band.Middle, (4500, 800), 0.26f, 0.7f, ring: 2).InRoom(0.25f), takes: 5);

    public static AudioClip BlastHit { get; } = Effect(0.6f, 0.62f, s => s
        .Thump((200, 50), 0.22f).Noise(Band.Low, (5000, 260), 0.4f).Crackle(3500, 10, 0.3f, 0.4f).Driven(3).InRoom(0.25f), takes: 4);

    /// <summary>
    /// Both tones climb to six times their first pitch over the same time, so the upper stays at
    /// three times the lower all the way. With a rise of 0.8 they swell for 0.92 of their 1.15
    /// seconds and are loudest near the end.
    /// </summary>
    public static AudioClip BeamCharge { get; } = Effect(1.2f, 0.55f, s => s
        .Tone(Wave.Saw, (110, 660), 1.15f, 0.3f, rise: 0.8f, warble: 17).Tone(Wave.Sine, (330, 1980), 1.15f, 0.4f, rise: 0.8f, warble: 23)
        .Noise(Band.Middle, (400, 5000), 1.15f, 0.6f, rise: 0.8f, ring: 4).InRoom(0.3f), takes: 2);

    public static AudioClip BeamFire { get; } = Effect(2.2f, 0.85f, s => s
        .Thump((190, 36), 0.6f).Tone(Wave.Saw, (520, 82), 2, 0.35f, warble: 28).Noise(Band.Low, (6500, 500), 2.1f, flutter: 21)
        .Noise(Band.Middle, (3200, 1400), 1.9f, 0.4f, ring: 6).Driven(3.5f).InRoom(0.3f), takes: 3);

    /// <summary>Two beams that push against each other.</summary>
    public static AudioClip DuelLoop { get; } = Loop(0.65f, s => s
        .Noise(Band.Low, 420, Throughout, flutter: 19).Tone(Wave.Saw, 82, Throughout, 0.3f, warble: 9).Tone(Wave.Saw, 87, Throughout, 0.3f, warble: 13)
        .Noise(Band.Middle, 2400, Throughout, 0.35f, ring: 5, flutter: 7).Crackle(4500, 80, Throughout, 0.6f).Driven(2.5f));

    /// <summary>Two fighters trading blows faster than the eye.</summary>
    public static AudioClip ClashLoop { get; } = Effect(1.6f, 0.7f, s =>
    {
        // Sixteen blows 0.1 seconds apart, the last from 1.5 to 1.59, fill the 1.6 seconds
        // exactly: when the clip repeats, the first blow falls on the beat.
        for (var blow = 0; blow < 16; blow++)
        {
            // The remainder runs 0, 2, 4, 1, 3 and starts over, giving heights of 1, 1.28, 1.56,
            // 1.14 and 1.42. Neighbouring blows within the clip therefore differ in pitch without
            // any chance involved.
            var (at, height) = (blow * 0.1f, 1 + (blow * 7 % 5 * 0.14f));
            // The result is dropped, so the layers must gather in s itself. Driven waits until
            // after the loop, to be applied once to all the blows.
            s.Thump((210 * height, 70), 0.09f, at: at).Noise(Band.Middle, (2100 * height, 800), 0.06f, 1.1f, at);
        }

        return s.Driven(3);
    });

    /// <summary>
    /// Two parts: noise and tone swell for 0.54 of their 0.6 seconds, then the burst lands at 0.55,
    /// before they have quite ended. To move the burst, change the layers' at together with the
    /// length of the swell, or a gap opens between them.
    /// </summary>
    public static AudioClip Transform { get; } = Effect(2.4f, 0.85f, s => s
        .Noise(Band.Middle, (250, 5000), 0.6f, 0.7f, rise: 0.9f, ring: 2.5f).Tone(Wave.Saw, (55, 220), 0.6f, 0.3f, rise: 0.9f)
        .Thump((160, 32), 1, at: 0.55f).Noise(Band.Low, (7000, 200), 1.5f, 0.8f, at: 0.55f).Clang(440, 1.6f, 0.5f, at: 0.55f)
        .Crackle(5500, 40, 1.4f, 0.4f, at: 0.6f).Driven(2.5f).InRoom(0.45f, 0.82f));

    public static AudioClip PowerDown { get; } = Effect(0.8f, 0.4f, s => s
        .Tone(Wave.Triangle, (700, 70), 0.7f, warble: 14).Noise(Band.Middle, (3000, 300), 0.6f, 0.5f, ring: 3).InRoom(0.3f));

    public static AudioClip Explosion { get; } = Effect(1.6f, 0.85f, s => s
        .Thump((120, 28), 0.7f).Noise(Band.Low, (3800, 90), 1.4f).Crackle(1400, 26, 1, 0.3f).Driven(4).InRoom(0.35f, 0.8f), takes: 3);

    /// <summary>
    /// The second noise starts at 0.3, while the first is still sounding, so the blast seems to
    /// roll on after it breaks.
    /// </summary>
    public static AudioClip HugeExplosion { get; } = Effect(3.2f, 0.95f, s => s
        .Thump((100, 22), 1.8f).Noise(Band.Low, (5500, 60), 3, flutter: 9).Noise(Band.Low, (2000, 80), 1.6f, 0.7f, at: 0.3f)
        .Crackle(1100, 60, 2.4f, 0.3f).Driven(5).InRoom(0.5f, 0.86f), takes: 2);
}

/// <summary>What a fighter's throat can do.</summary>
public sealed class Throat(string name, float hertz)
{
    /// <summary>
    /// The number is the base pitch that every cry multiplies: the man's effort falls from about
    /// 213 to 157. Creating a throat makes its four clips at once.
    /// </summary>
    public static Throat Man { get; } = new("man", 185);

    /// <summary>
    /// Twice the man's pitch, so each of her cries lies an octave above his.
    /// </summary>
    public static Throat Woman { get; } = new("woman", 370);

    public static Throat Giant { get; } = new("giant", 105);

    /// <summary>With a blow.</summary>
    public AudioClip Effort { get; } = Effect(0.26f, 0.36f, s => s.Cry(Vowel.Ah, (hertz * 1.15f, hertz * 0.85f), 0.2f).Driven(1.5f).InRoom(0.12f), 5, $"{name}'s effort");

    /// <summary>With a beam or a great move.</summary>
    public AudioClip Shout { get; } = Effect(1.2f, 0.5f, s => s
        .Cry(Vowel.Ah, (hertz * 1.45f, hertz * 1.1f), 1.1f, rise: 0.08f).Driven(3.5f).InRoom(0.3f), 3, $"{name}'s shout");

    /// <summary>
    /// Falls to half its first pitch, from 222 to 111 for the man. The name is passed along so that
    /// the throats' clips can be told apart.
    /// </summary>
    public AudioClip Pain { get; } = Effect(0.32f, 0.38f, s => s
        .Cry(Vowel.Uh, (hertz * 1.2f, hertz * 0.6f), 0.26f, rise: 0.06f).Driven(2).InRoom(0.12f), 5, $"{name}'s pain");

    /// <summary>Knocked out.</summary>
    public AudioClip Defeat { get; } = Effect(1.5f, 0.5f, s => s
        .Cry(Vowel.Oh, (hertz * 1.6f, hertz * 0.6f), 1, rise: 0.05f).Driven(3).InRoom(0.55f, 0.84f), 2, $"{name}'s defeat");
}
