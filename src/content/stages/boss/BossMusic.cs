/*
 * Holds the three boss themes as note patterns that ToClip turns into audio. The clips are static
 * initializers, so they are rendered once, all together when the class is initialized, and later
 * reads return the same AudioClip.
 */
using static Ostrana.Content.Instrument;
using static Ostrana.Content.Song;

namespace Ostrana.Content;

/// <summary>Each boss's own theme: the harbour lord's march, the glass queen's ritual, the automaton's machine pulse.</summary>
public static class BossMusic
{
    /// <summary>
    /// The themes share one layout: bass, chords and arpeggio are patterns of 16 characters, and
    /// each passage pairs a string of eight digits with eight groups of eight characters. Spaces
    /// only part the groups here; keep the counts when editing a tune.
    /// </summary>
    public static AudioClip Harbour { get; } = new Song("harbour lord", 150, 62, HarmonicMinor)
    {
        Drums = Drums.Break,
        Lead = Brass,
        Bass = (PickedBass, "1-.1-.1-A-.A-.5-"),
        Chords = (PowerChords, "1--1--1---1-1---"),
        Arpeggio = (Strings, "1-------5-------"),
        Passages = Form(
            new("11561154", "1-1-5-43 2-1-g--- 1-1-6-54 3---2-1- 1-3-5-7A 6-5-3-5- 4-3-2-1g 1-----.."),
            new("46154657", "A--A-7A- B--7-5-- 6--6-A-C B---7--- A-C-D-C- B-A-7-5- 6-5-4-5- 7-----..")),
    }.ToClip();

    public static AudioClip Ruins { get; } = new Song("glass queen", 140, 64, Minor)
    {
        Drums = Drums.Jungle,
        Lead = Flute,
        Bass = (RoundBass, "1-.1..1-5-.5..7-"),
        Chords = (Stabs, "1..1..1.1..1..1."),
        Arpeggio = (Marimba, "15A515A515A5B5A5"),
        Passages = Form(
            new("11671164", "5---3-1- 2-3-5--- 6-5-3-2- 3---.... 5-6-7-A- 7-6-5-3- 4-3-2-g- 1-------"),
            new("64157645", "A--7-6-5 6--5-3-- 4-5-6-7- 5---.... A-B-C-B- A-7-6-A- 7-6-5-4- 5-------")),
    }.ToClip();

    /// <summary>
    /// Its bass uses dots and no dashes, and its arpeggio fills all 16 places, unlike the harbour
    /// theme's two notes.
    /// </summary>
    public static AudioClip Summit { get; } = new Song("iron heart", 164, 62, Minor)
    {
        Drums = Drums.Forge,
        Lead = PulseLead,
        Bass = (PickedBass, "1.1.1.1.A.A.5.5."),
        Chords = (PowerChords, "1-1---1-1-1---1-"),
        Arpeggio = (Bell, "1A5A1A5A1B5B1B5B"),
        Passages = Form(
            new("11441175", "1.5.A.5. 7-5-4-2- 1.5.A.5. 4---2--- 1.3.5.7. A-7-5-3- 2-4-5-7- 5---.5.5"),
            new("64456471", "A-A-C-A- B-7-5-7- A-A-C-D- E---D--- C-A-C-E- D-B-7-B- A-7-5-2- 1-------")),
    }.ToClip();
}
