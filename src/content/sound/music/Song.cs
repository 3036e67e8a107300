namespace Ostrana.Content;

/// <summary>A stretch of a song.</summary>
/// <param name="Chords">The scale degree of each bar's chord.</param>
/// <param name="Tune">
/// The melody in eighths, with a space between bars: 1 to 7 are the scale's degrees, A to G the same an octave higher and
/// a to g an octave lower; a dash holds the note and a dot rests.
/// </param>
internal sealed record Passage(string Chords, string Tune)
{
    /// <summary>Played by fewer, as a breath between the full passages.</summary>
    public bool Quiet { get; init; }

    /// <summary>With the arpeggio running and the tune doubled.</summary>
    public bool Full { get; init; }
}

/// <summary>A piece of music as patterns. The rhythms are one bar of sixteenths, in degrees counted from the chord's root.</summary>
/// <param name="Key">The MIDI note of the tune's first degree.</param>
internal sealed record Song(string Name, float Tempo, int Key, int[] Scale)
{
    public static int[] Major => [0, 2, 4, 5, 7, 9, 11];

    public static int[] Minor => [0, 2, 3, 5, 7, 8, 10];

    public static int[] Dorian => [0, 2, 3, 5, 7, 9, 10];

    public static int[] Phrygian => [0, 1, 3, 5, 7, 8, 10];

    public static int[] HarmonicMinor => [0, 2, 3, 5, 7, 8, 11];

    public required Passage[] Passages { get; init; }

    public required Drums Drums { get; init; }

    public required Instrument Lead { get; init; }

    public (Instrument Voice, string Rhythm) Bass { get; init; } = (Instrument.PickedBass, "1-1-1-1-1-1-1-5-");

    public (Instrument Voice, string Rhythm) Chords { get; init; } = (Instrument.Strings, "1---------------");

    public (Instrument Voice, string Rhythm) Arpeggio { get; init; } = (Instrument.Harp, "135A53135A531353");

    /// <summary>A jingle rings out at its end in place of starting over.</summary>
    public bool IsJingle { get; init; }

    public float StepSeconds => 15 / Tempo;

    public float Seconds => (Passages.Sum(passage => passage.Chords.Length) * Studio.StepsInBar * StepSeconds) + (IsJingle ? 0.8f : 0);

    /// <summary>The usual form: the verse, the verse with everyone, the chorus twice, and the verse again as a lull.</summary>
    public static Passage[] Form(Passage verse, Passage chorus) =>
        [verse, verse with { Full = true }, chorus, chorus with { Full = true }, verse with { Quiet = true }];

    public AudioClip ToClip() => new(Name, Seconds, _ => new Studio(this).Record(), channels: 2);

    /// <summary>The MIDI note of a degree counted from 0, which may lie in any octave.</summary>
    public int Note(int degree)
    {
        var octave = (int)MathF.Floor(degree / 7f);
        return Key + (12 * octave) + Scale[degree - (7 * octave)];
    }
}
