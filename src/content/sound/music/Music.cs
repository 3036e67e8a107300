/*
 * Holds the score as data: each piece is a Song with a tempo, key, scale, voices and passages, and
 * ToClip turns it into a stereo AudioClip. The clip gets a delegate that records the song through
 * a Studio, along with a length worked out from the chord count. Voices left unset fall back on
 * Song's defaults for bass, chords and arpeggio, while Drums, Lead and Passages are required.
 * Looped pieces mostly get their passages from Form, and the short ones go through Jingle, which
 * adds time to ring out. Arenas and Worlds are read by position, so their order is part of their
 * meaning.
 */
using static Ostrana.Content.Instrument;
using static Ostrana.Content.Song;

namespace Ostrana.Content;

/// <summary>The score. All but the jingles are loops.</summary>
public static class Music
{
    /// <summary>
    /// Bass and Arpeggio are left to the defaults, picked bass in eighths and a running harp. Each
    /// passage has one chord digit per bar and one group of eight eighths per bar in the tune, so
    /// "11671145" goes with eight groups; keep the two in step. Form makes five passages of these
    /// two, 40 bars in all, and at 132 beats a minute, with a sixteenth lasting 15 / 132 seconds,
    /// the loop runs for about 72.7 seconds.
    /// </summary>
    public static AudioClip Menu { get; } = new Song("menu", 132, 62, Minor)
    {
        Drums = Drums.Rock,
        Lead = Brass,
        Chords = (Stabs, "1--1--1---1-1---"),
        Passages = Form(
            new("11671145", "1--5--45 3-21--.g 1--3--65 4---2-g- 1--5--45 7-5-A--- A-76-54- 5-----.."),
            new("67316745", "A--A-7A- B--7--4- 5-7-C-B- A---5-67 A--A-BC- D--C-B7- A-6-4-6A B---7-5-")),
    }.ToClip();

    /// <summary>The dressing room and the gallery.</summary>
    public static AudioClip Lounge { get; } = new Song("lounge", 108, 65, Major)
    {
        Drums = Drums.Easy,
        Lead = Marimba,
        Bass = (RoundBass, "1--..15-..1-.53-"),
        Chords = (Stabs, "..1...1....1..1."),
        Arpeggio = (Bell, "1.5.7.5.A.5.7.3."),
        Passages =
        [
            new("43214365", ".6A6C-A. .575B-7. .464A-65 3-5-1-.. .6A6C-DC B-7-5-7B A-6-3-56 5---2-.."),
            new("25134625", "4-6-A-BA 7-5-2-45 3-5-7-A7 5---.357 A-C-A-64 6-A-C--B A-64-2-4 5-7-B-..") { Full = true },
            new("43214365", ".6A6C-A. .575B-7. .464A-65 3-5-1-.. .6A6C-DC B-7-5-7B A-6-3-56 5---2-..") { Quiet = true },
        ],
    }.ToClip();

    /// <summary>By arena: temple court, salt flat, neon rooftop, jungle pyramid, ring of glass, volcano rim.</summary>
    public static IReadOnlyList<AudioClip> Arenas { get; } = Array.ConvertAll<Song, AudioClip>(
    [
        new("temple court", 148, 69, Minor)
        {
            // Chords is unset here, so strings hold one chord through each bar. With the key at 69
            // in minor, "1" in the tune is note 69 and "A" is 81. A small "g" is the seventh
            // degree an octave down: degree -1 counted from 0, which Note resolves to 69 - 12 + 10
            // = 67.
            Drums = Drums.Temple,
            Lead = Flute,
            Bass = (PickedBass, "1--1--1-1--1--5-"),
            Arpeggio = (Harp, "15A51451A5415A45"),
            Passages = Form(
                new("11731175", "1-345-43 1-g1---. g-134-31 3---5-43 1-345-7A 7-545--- 4-3-4-g- e---e-g-"),
                new("47314751", "4-57A--7 7-54--45 7-5-3-45 5---1-3- 4-57A-CA 7-A7-54- 5-7-543g 1-----..")),
        },
        new("salt flat", 138, 64, Dorian)
        {
            Drums = Drums.Canter,
            Lead = Guitar,
            Bass = (RoundBass, "1-.15-.11-.15-.1"),
            Chords = (Stabs, "..11..11..11..11"),
            Passages = Form(
                new("11411751", "5-----45 A---5--- 6--54-2- 5-----.. 1-3-5-A- B--A7-4- 5--4-2g- 1-----.."),
                new("37413745", "7--5--7C B---7-4- 6--4--6B A---5--- C--B--A7 B-7-4-7- A-6-4-6A B-----..")),
        },
        new("neon rooftop", 128, 66, Minor)
        {
            Drums = Drums.Dance,
            Lead = SawLead,
            Bass = (PickedBass, "1.A11.A11.A11.A5"),
            Chords = (Stabs, "1-.1-.1-..1-.1-."),
            Arpeggio = (PulseLead, "1.5A.5C.1.5A.5CA"),
            Passages = Form(
                new("16371645", "5.5.45.A -.6.5.3. 5.5.35.7 -.4.2-.. 5.5.45.A -.C.A.6. 4-6-A-65 --2-5-.."),
                new("64176455", "C--A--6- A--6--4- 5-A-B-C- B--7--4- C--A--6A D--C--A- B-7-5-7- B---E---")),
        },
        new("jungle pyramid", 142, 67, Dorian)
        {
            Drums = Drums.Jungle,
            Lead = Marimba,
            Bass = (RoundBass, "1--1..5-..1-g-1-"),
            Arpeggio = (Flute, "5-..A-..5-..3-4-"),
            Passages = Form(
                new("11471147", "15.53.13 5.7.5431 46.64.24 7.4.2g2. 15.53.13 5.A.7545 6.A.6424 2.g.2.4."),
                new("34153471", "7.7.575. 6.6.464. 5.A.CBA5 7.5.2.5. 7.7.C.B. A.6.4.6A B.7.4.2. 1.5.A...")),
        },
        new("ring of glass", 156, 64, Major)
        {
            Drums = Drums.Break,
            Lead = SawLead,
            Bass = (RoundBass, "1-----1---5--1--"),
            Arpeggio = (Bell, "1.5.A.B.C.B.A.5."),
            Passages = Form(
                new("45634511", "6--A--C- B--7--5- 6-7-A-C- 7---5-3- 4--6--A- B-A-7-5- A--5--35 A-----.."),
                new("62516245", "C--BA-6- D--CB-6- 7-B-E-D- C---A-B- C--BA-CE D-B-6-BC D-C-A-6- B---7-5-")),
        },
        new("volcano rim", 164, 64, Phrygian)
        {
            Drums = Drums.Gallop,
            Lead = Guitar,
            Bass = (PickedBass, "1-111-111-111-11"),
            Chords = (PowerChords, "1-111-111-111---"),
            Passages = Form(
                new("11211672", "1.1.5-43 1.1.321g 2---4-6- 5-43-21- 1.1.5-7A A-6-3-6- 7-4-2-g- 2---4-2-"),
                new("46214672", "A--6--4- A--C--A6 B--6--4- 5---A-7- A--D--C- C-A-6-A- B-7-4-7- B-A-6-42")),
        },
    ], song => song.ToClip());

    /// <summary>By world: harbour city, jungle ruins, frozen peaks.</summary>
    public static IReadOnlyList<AudioClip> Worlds { get; } = Array.ConvertAll<Song, AudioClip>(
    [
        new("harbour city", 124, 65, Dorian)
        {
            // Bass, chord and arpeggio digits count from the root of the bar's chord, not from the
            // key, so one rhythm serves every chord. Over chord 4 a "5" is degree 3 + 4 = 7
            // counted from 0, which wraps to the scale's first degree an octave up. The tune, by
            // contrast, counts from the key and has to be written to suit the chords.
            Drums = Drums.Break,
            Lead = Brass,
            Bass = (PickedBass, "1-.1..A.7-5..134"),
            Chords = (Stabs, "..1..1....1-..1."),
            Arpeggio = (PulseLead, "..5.A..5..7.A..."),
            Passages = Form(
                new("11441154", ".13.45-3 1-.g1-.. .46.7A-6 4-.24-.. .13.457A -7-5-43- 5-.5.72- 4-.4.21g"),
                new("34513455", "7--7-57- A--6-4-- B-7-5-7B A---.5A7 C--C-BA- A-6-4-6- 7.7.5-2- 5-7-B-..")),
        },
        new("jungle ruins", 126, 69, Minor)
        {
            Drums = Drums.Jungle,
            Lead = Flute,
            Bass = (RoundBass, "1--..1..5--..1g-"),
            Arpeggio = (Marimba, "1.35.3A.5.31.53."),
            Passages = Form(
                new("13711641", "5--3-1-- 3-5-7-5- 4--2-g-- 1---.eg1 5--3-1-3 6-5-3-1- 4-31-g-- 1-----.."),
                new("63746375", "A--A-76- 7--5-3-- 4-7-B-7- A---6-4- A--C-A6- 7-5-3-57 4--2-4-7 5-----..")),
        },
        new("frozen peaks", 134, 71, Minor)
        {
            Drums = Drums.Forge,
            Lead = Bell,
            Bass = (PickedBass, "1..1..1...1.1.5."),
            Arpeggio = (Harp, "1525A5251525B525"),
            Passages = Form(
                new("16451675", "5-2-3-1- 3---1-f- 4-1-6-54 5---2--- 5-2-3-5- A---6-3- 4-7-4-2- 2---e---"),
                new("67136745", "6-A-6-3- 7-B-7-4- A--7-5-3 5---7--- 6-A-C-A- B--7-4-7 6-4-1-46 5---7-2-")),
        },
    ], song => song.ToClip());

    /// <summary>
    /// The harmonic minor scale raises the seventh degree to 11 semitones, one below the octave, so
    /// at key 62 a "7" is note 73 and pulls up to "A" at 74. All the voices are set, and the 40
    /// bars at 172 last about 55.8 seconds.
    /// </summary>
    public static AudioClip Boss { get; } = new Song("boss", 172, 62, HarmonicMinor)
    {
        Drums = Drums.Gallop,
        Lead = SawLead,
        Bass = (PickedBass, "1-1-A-1-1-A-1-1-"),
        Chords = (PowerChords, "1--1--1-1--1--1-"),
        Arpeggio = (Harp, "A5315A53A5315A53"),
        Passages = Form(
            new("11651145", "1-5-4321 g12-1-.. 6--5--3- 5-2-g-e- 1-5-A-7A 5-3-1-35 6-4-A-64 5-7-B-7-"),
            new("41654155", "A---6-A- C--B-A-5 6-A-C-A- B---7-5- D---A-D- E--D-C-A B-7-5-7B E-DCBA7-")),
    }.ToClip();

    /// <summary>A tower climbed, a tournament won, the story's end.</summary>
    public static AudioClip Triumph { get; } = new Song("triumph", 116, 62, Major)
    {
        Drums = Drums.Rock,
        Lead = Brass,
        Arpeggio = (Bell, "1.3.5.A.5.3.5.A."),
        Passages =
        [
            new("15641451", "1--5--45 7-5-2--- 3--6--A7 6---4-6- 5--A--BC D-C-A-6- 5-7-B-7- A-----.."),
            new("45364251", "A--A-7A- B--7--5- 5-7-C-B- A---6-7A D--C-A6- B--A-64- 5-7-B-D- C---A---") { Full = true },
            new("15641451", "1--5--45 7-5-2--- 3--6--A7 6---4-6- 5--A--BC D-C-A-6- 5-7-B-7- A-----..") { Quiet = true },
        ],
    }.ToClip();

    /// <summary>
    /// Three chords make three bars: 48 sixteenths of 15 / 184 seconds are about 3.9, and the
    /// ring-out of 0.8 brings the clip to 4.7. The tune climbs to a "C" held for the whole last
    /// bar.
    /// </summary>
    public static AudioClip Win { get; } = Jingle("win", 184, Major, Brass, Drums.Fill, new("451", "4.46A-6A B.B7B-DB C-------") { Full = true });

    /// <summary>
    /// Low drums strike only at steps 0 and 8 of the bar, under a tune that steps down to "1".
    /// Without Full there is neither a doubled tune nor a running arpeggio, which keeps it sparse.
    /// </summary>
    public static AudioClip Loss { get; } = Jingle("loss", 126, Minor, Flute, new Drums("d.......d......."), new("41", "6-5-4-2- 1-------"));

    /// <summary>
    /// The tune runs up the notes of chord 5 (2, 5, 7 and their octaves) and lands on a high "E",
    /// the fifth degree over chord 1. At 208 the two bars take about 2.3 seconds, 3.1 with the
    /// ring-out.
    /// </summary>
    public static AudioClip Unlock { get; } = Jingle("unlock", 208, Major, Bell, new Drums("r.r.r.r.rrrrrrrr"), new("51", "257B57BD E-------") { Full = true });

    /// <summary>
    /// Fixes the key at note 64 and leaves bass, chords and arpeggio to the defaults, so a jingle
    /// is told apart by scale, lead, drums and phrase. The one passage is used as given, without
    /// Form's repeats, and IsJingle lengthens the clip so that the last note isn't cut off. It is
    /// called while the properties above are being initialised and reads none of them, so they may
    /// be reordered.
    /// </summary>
    private static AudioClip Jingle(string name, float tempo, int[] scale, Instrument lead, Drums drums, Passage phrase) =>
        new Song(name, tempo, 64, scale) { IsJingle = true, Lead = lead, Drums = drums, Passages = [phrase] }.ToClip();
}
