/*
 * Turns the embedded recordings into clips as the class initialises, since each word is a static
 * property that calls Word. Word reads the whole resource, skips its header unread and doubles the
 * samples to reach the game's rate.
 */
using System.Buffers.Binary;

namespace Ostrana.Content;

/// <summary>The announcer's words, recorded by tools/record-announcer.</summary>
public static class Announcer
{
    private const int HeaderBytes = 44;

    /// <summary>The recordings have half our sample rate.</summary>
    private const int Stretch = 2;

    public static AudioClip Ready { get; } = Word("ready");
    public static AudioClip Fight { get; } = Word("fight");
    public static AudioClip KnockOut { get; } = Word("ko");
    public static AudioClip Winner { get; } = Word("winner");
    public static AudioClip Nice { get; } = Word("nice");
    public static AudioClip Awesome { get; } = Word("awesome");
    public static AudioClip Flawless { get; } = Word("flawless");
    public static AudioClip Perfection { get; } = Word("perfection");
    public static AudioClip Godlike { get; } = Word("godlike");
    public static AudioClip Great { get; } = Word("great");
    public static AudioClip Excellent { get; } = Word("excellent");

    private static AudioClip Word(string name)
    {
        using var stream = typeof(Announcer).Assembly.GetManifestResourceStream($"announcer/{name}")!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        // Each recorded sample is followed by the mean of itself and the next. The last has no
        // next, so it only closes the final pair: 4 recorded samples give (4 - 1) * 2 = 6, and i =
        // 5 reads samples 2 and 3.
        var count = (((file.Length - HeaderBytes) / sizeof(short)) - 1) * Stretch;
        return new AudioClip(name, (float)count / AudioClip.SampleRate, _ =>
            [.. Enumerable.Range(0, count).Select(i => (Sample(i / Stretch) + Sample((i + 1) / Stretch)) / 2)]);

        float Sample(int i) => BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(HeaderBytes + (i * sizeof(short)))) / 32768f;
    }
}
