/*
 * Takes the samples of the game's effects and songs and checks level, length and variety on the
 * numbers themselves. Effects are gathered by reflection, so a new public clip property on the
 * listed types is tested without a change here.
 */
using System.Reflection;

namespace Ostrana.Tests;

public class SoundTests
{
    private static readonly AudioClip[] Songs = [Music.Menu, Music.Lounge, Music.Boss, Music.Triumph, .. Music.Arenas, .. Music.Worlds];

    [Fact]
    public void Every_effect_is_audible_unclipped_as_long_as_it_says_and_differs_between_takes()
    {
        Throat[] throats = [Throat.Man, Throat.Woman, Throat.Giant];
        AudioClip[] effects =
            [.. ClipsOf(typeof(Sounds)), .. ClipsOf(typeof(Announcer)), .. throats.SelectMany(throat => ClipsOf(typeof(Throat), throat)), Music.Win, Music.Loss, Music.Unlock];
        Assert.All(effects, clip =>
        {
            var takes = Enumerable.Range(0, clip.VariantCount).Select(clip.Samples).ToList();
            Assert.All(takes, take => AssertSound(clip, take));
            // Takes are told apart by a single sample, an eighth of the way in, so they must
            // differ at that very point.
            Assert.Equal(takes.Count, takes.DistinctBy(take => take[take.Length / 8]).Count());
        });
    }

    [Fact]
    public void Every_song_lasts_45_seconds_stays_under_the_blows_and_loops_without_a_click() => Assert.All(Songs, song =>
    {
        var samples = song.Samples();
        AssertSound(song, samples);
        Assert.True(song.Length >= 45);
        Assert.True(samples.Max() < Sounds.Punch.Samples().Max());
        // With two interleaved channels, the last sample but one belongs to the same channel as
        // the first, so this measures the jump at the loop.
        Assert.InRange(samples[0] - samples[^2], -0.06f, 0.06f);
    });

    private static IEnumerable<AudioClip> ClipsOf(Type type, object? owner = null) =>
        type.GetProperties(BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
            .Select(property => property.GetValue(owner)).OfType<AudioClip>();

    private static void AssertSound(AudioClip clip, float[] samples)
    {
        Assert.True(Array.TrueForAll(samples, float.IsFinite));
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.99f);
        Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / AudioClip.SampleRate, tolerance: 0.001f);
    }
}
