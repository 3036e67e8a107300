/*
 * Turns text patterns into timed drum strokes for the music. Each pattern holds lines of letters,
 * and a letter's place in its line is the sixteenth on which it sounds. Strokes walks the lines
 * and looks each letter up in the shared Kit, which supplies the samples and the pan. The patterns
 * store only text, so a wrong letter shows up when Strokes is enumerated, not when the pattern is
 * made.
 */
using static Ostrana.Content.Foley;

namespace Ostrana.Content;

/// <summary>One bar of drums in sixteenths, a line for each player. A letter strikes a drum and a dot rests.</summary>
internal sealed record Drums(params string[] Lines)
{
    /// <summary>
    /// Every letter used in a pattern needs an entry here, and case counts. Pan is 0 for the
    /// centre, with the lighter drums spread to either side so that they don't cover each other.
    /// </summary>
    private static readonly Dictionary<char, (AudioClip Sound, float Pan)> Kit = new()
    {
        ['k'] = (Effect(0.24f, 0.62f, s => s.Thump((190, 42), 0.22f).Noise(Band.Middle, 3000, 0.012f, 0.4f).Driven(2)), 0),
        ['s'] = (Effect(0.3f, 0.5f, s => s.Thump((260, 170), 0.1f).Noise(Band.Middle, 3600, 0.2f, 1.1f, ring: 0.4f).Driven(2).InRoom(0.2f)), 0),
        ['c'] = (Effect(0.3f, 0.4f, s => s.Crackle(1500, 5, 0.025f).Noise(Band.Middle, 1600, 0.16f, 0.8f, at: 0.02f).InRoom(0.35f)), 0.1f),
        ['h'] = (Effect(0.05f, 0.15f, s => s.Noise(Band.High, 8000, 0.05f)), 0.35f),
        ['o'] = (Effect(0.22f, 0.15f, s => s.Noise(Band.High, 7000, 0.22f)), 0.35f),
        ['r'] = (Effect(0.08f, 0.11f, s => s.Noise(Band.Middle, 6500, 0.07f, rise: 0.3f)), -0.4f),
        ['w'] = (Effect(0.08f, 0.24f, s => s.Tone(Wave.Sine, (1150, 1000), 0.06f).Noise(Band.Middle, 2400, 0.01f, 0.5f)), -0.45f),
        ['t'] = (Effect(0.22f, 0.36f, s => s.Thump((300, 170), 0.2f).Noise(Band.Middle, 1400, 0.025f, 0.4f)), -0.3f),
        ['m'] = (Effect(0.3f, 0.42f, s => s.Thump((200, 105), 0.28f).Noise(Band.Middle, 900, 0.03f, 0.4f)), 0.25f),
        ['d'] = (Effect(0.6f, 0.6f, s => s.Thump((130, 52), 0.45f).Noise(Band.Low, (1200, 200), 0.14f, 0.5f).Driven(2).InRoom(0.35f)), 0),
        ['a'] = (Effect(0.4f, 0.18f, s => s.Clang(740, 0.35f).Noise(Band.High, 5000, 0.02f)), 0.45f),
        ['x'] = (Effect(1.5f, 0.22f, s => s.Noise(Band.High, (3500, 6500), 1.5f).Clang(1320, 0.6f, 0.1f)), -0.2f),
    };

    /// <summary>
    /// In the first line the kick falls on steps 0, 6, 8 and 14, counted from 0, and the snare
    /// below it on 4 and 12.
    /// </summary>
    public static Drums Rock { get; } = new("k.....k.k.....k.", "....s.......s...", "h.h.h.h.h.h.h.o.");

    public static Drums Gallop { get; } = new("k.kk..k.k.kk..k.", "....s.......s...", "o.h.o.h.o.h.o.h.");

    /// <summary>
    /// The kick marks all four beats (0, 4, 8, 12) and the open hat answers halfway between them
    /// (2, 6, 10, 14).
    /// </summary>
    public static Drums Dance { get; } = new("k...k...k...k...", "....c.......c...", "hho.hho.hho.hhoh");

    public static Drums Break { get; } = new("k.........k..k..", "....s..s....s...", "h.h.h.hhh.h.h.hh");

    public static Drums Temple { get; } = new("d..d..d.d...d.d.", "....s.......s...", "w.ww..w.w.ww..w.");

    public static Drums Jungle { get; } = new("d.....d...d.....", "..t.m..t.t..m.mt", "r.rrr.rrr.rrr.rr", "....c.......c...");

    public static Drums Canter { get; } = new("k..k..k.k..k..k.", "....c.......c...", "r.rrr.rrr.rrr.rr", "..w.......w...w.");

    public static Drums Forge { get; } = new("k..k..k...k.k...", "....s.......s...", "..a...h...a..ah.");

    public static Drums Easy { get; } = new("k.......k.k.....", "....w.......w...", "r.r.r.r.r.r.r.rr");

    /// <summary>The last bar of a passage.</summary>
    public static Drums Fill { get; } = new("k.....k.k...k...", "....s...ssttmmss", "h.h.h.h.........");

    /// <summary>Laid over the first bar of a passage.</summary>
    public static Drums Splash { get; } = new("x");

    /// <summary>
    /// Strokes come line by line, not in order of time, so a caller must place each by its Step. A
    /// line may be shorter than a bar: "x" yields one stroke at step 0. Anything but a dot is
    /// looked up, so even a space would throw KeyNotFoundException.
    /// </summary>
    public IEnumerable<(int Step, float[] Samples, float Pan)> Strokes() =>
        from line in Lines
        from stroke in line.Index()
        where stroke.Item != '.'
        select (stroke.Index, Kit[stroke.Item].Sound.Samples(), Kit[stroke.Item].Pan);
}
