/*
 * Renders a song into one interleaved stereo buffer by adding every note and drum stroke to it at
 * its step. Record walks the passages bar by bar: PlayTune lays down a whole passage's melody,
 * Accompany adds drums, bass and chords to each bar, and both end in Mix. Mix also feeds a mono
 * send, which is turned into reverb only once all notes are in. Fade, saturation and levelling
 * come last, because they must act on the finished sum.
 */
namespace Ostrana.Content;

/// <summary>Plays a song's patterns into stereo samples. What rings past a loop's end is heard at its start, so it has no seam.</summary>
internal sealed class Studio(Song song)
{
    public const int StepsInBar = 16;

    /// <summary>Music sits under the effects.</summary>
    private const float Peak = 0.4f;

    /// <summary>
    /// Holds left and right values in turn, two for each entry of toRoom. Record adds to it and
    /// returns this same array, so one Studio serves one recording.
    /// </summary>
    private readonly float[] stereo = new float[Signal.Count(song.Seconds) * 2];
    private readonly float[] toRoom = new float[Signal.Count(song.Seconds)];
    private readonly Dictionary<(Instrument, int Note, int Steps), float[]> played = [];

    public float[] Record()
    {
        var step = 0;
        foreach (var passage in song.Passages)
        {
            PlayTune(passage, step);
            for (var bar = 0; bar < passage.Chords.Length; bar++, step += StepsInBar) Accompany(passage, bar, step);
        }

        for (var side = 0; side < 2; side++)
        {
            // The right side's delays are 37 samples longer, so the two sides differ. A loop first
            // runs its last two seconds through the echoes, so it must last at least that long.
            var room = Signal.Reverb(toRoom, 0.82f, spread: side * 37, lead: song.IsJingle ? 0 : Signal.Count(2));
            for (var i = 0; i < room.Length; i++) stereo[(2 * i) + side] += room[i];
        }

        // The fade counts single values, left and right alike, so Count(1) of them span half a
        // second. The last value is multiplied by 0.
        var fade = song.IsJingle ? Signal.Count(1) : 0;
        for (var i = 1; i <= fade; i++) stereo[^i] *= (i - 1f) / fade;
        Signal.Saturate(stereo, 1.5f);
        // Saturating leaves the loudest value at about 0.83 (1.5 / sqrt(3.25)), so the final level
        // has to be set afterwards.
        Signal.Normalize(stereo, song.IsJingle ? Peak * 1.4f : Peak);
        return stereo;
    }

    /// <summary>Each note of a pattern: where it starts, its degree counted from 0, and how many places it lasts.</summary>
    private static IEnumerable<(int At, int Degree, int Length)> Notes(string pattern) =>
        from place in pattern.Index()
        where char.IsAsciiLetterOrDigit(place.Item)
        let degree = place.Item switch { <= '9' => place.Item - '1', <= 'G' => place.Item - 'A' + 7, _ => place.Item - 'a' - 7 }
        /// <summary>
        /// A dash lengthens the note before it, and other signs are rests: "3--5" gives (0, 2, 3)
        /// and (3, 4, 1).
        /// </summary>
        select (place.Index, degree, 1 + pattern.Skip(place.Index + 1).TakeWhile(next => next == '-').Count());

    private void PlayTune(Passage passage, int start)
    {
        var voice = passage.Quiet ? song.Arpeggio.Voice : song.Lead;
        foreach (var (at, degree, length) in Notes(passage.Tune.Replace(" ", "", StringComparison.Ordinal)))
        {
            // A place in a tune lasts two steps, while in the rhythms that Play reads it lasts
            // one.
            var (step, note) = (start + (at * 2), song.Note(degree));
            var sound = Sound(voice, note, length * 2);
            Mix(sound, step, gain: 1, pan: 0, room: 0.4f);
            Mix(sound, step + 3, gain: 0.22f, pan: at % 2 == 0 ? 0.7f : -0.7f, room: 0);
            if (passage.Full) Mix(Sound(voice, note - 12, length * 2), step, gain: 0.5f, pan: -0.3f, room: 0.3f);
        }
    }

    private void Accompany(Passage passage, int bar, int step)
    {
        // The upper degrees are taken from below, so that the accompaniment stays in one register.
        var root = passage.Chords[bar] - '1';
        if (root > 4) root -= 7;

        var isLast = bar == passage.Chords.Length - 1;
        if (bar == 0) Strike(Drums.Splash, step);
        if (song.IsJingle) Strike(isLast ? new Drums("d", "x") : song.Drums, step);
        else Strike(isLast ? Drums.Fill : passage.Quiet ? Drums.Easy : song.Drums, step);

        var holds = passage.Quiet || (song.IsJingle && isLast);
        const string WholeBar = "1---------------";
        Play(holds ? (song.Bass.Voice, WholeBar) : song.Bass, root - (song.Key > 66 ? 21 : 14), step, gain: 1, pan: 0, room: 0);
        if (passage.Full) Play(song.Arpeggio, root, step, gain: 0.3f, pan: 0.5f, room: 0.5f);

        // A held bar takes strings and so skips the power chords below. In a full passage power
        // chords sound first, then strings replace them for the triad.
        var chords = holds ? (Instrument.Strings, WholeBar) : song.Chords;
        if (chords.Item1 == Instrument.PowerChords)
        {
            Play(chords, root - 14, step, gain: 1.2f, pan: -0.5f, room: 0.1f);
            if (!passage.Full) return;
            chords = (Instrument.Strings, WholeBar);
        }

        for (var third = 0; third < 3; third++) Play(chords, root + (2 * third) - 7, step, gain: 1, pan: (third - 1) * 0.6f, room: 0.5f);
    }

    private void Play((Instrument Voice, string Rhythm) part, int root, int step, float gain, float pan, float room)
    {
        foreach (var (at, degree, length) in Notes(part.Rhythm)) Mix(Sound(part.Voice, song.Note(root + degree), length), step + at, gain, pan, room);
    }

    private void Strike(Drums drums, int step)
    {
        foreach (var (at, samples, pan) in drums.Strokes()) Mix(samples, step + at, at % 2 == 0 ? 1 : 0.7f, pan, room: 0);
    }

    /// <summary>
    /// Repeated notes share one cached array, so callers must only read it.
    /// </summary>
    private float[] Sound(Instrument voice, int note, int steps) => played.TryGetValue((voice, note, steps), out var sound)
        ? sound
        : played[(voice, note, steps)] = voice.Play(note, (steps - 0.25f) * song.StepSeconds);

    private void Mix(float[] sound, int step, float gain, float pan, float room)
    {
        // Panning only lowers the far side: 0.7 gives left 0.3 and right 1.
        var (left, right) = (gain * Math.Min(1, 1 - pan), gain * Math.Min(1, 1 + pan));
        var at = Signal.Count(step * song.StepSeconds) % toRoom.Length;
        foreach (var sample in sound)
        {
            stereo[2 * at] += sample * left;
            stereo[(2 * at) + 1] += sample * right;
            toRoom[at] += sample * gain * room;
            if (++at < toRoom.Length) continue;
            if (song.IsJingle) return;
            at = 0;
        }
    }
}
