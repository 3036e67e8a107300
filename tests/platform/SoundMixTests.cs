/*
 * Checks how SoundMix blends the voices of a game's audio into a buffer. Each test starts several
 * sources, lets game time pass, then calls Fill until the sound arrives, with up to 30 seconds of
 * real time for clips that are not ready at once.
 */
namespace Ostrana.Tests;

public class SoundMixTests
{
    /// <summary>
    /// A constant 0.8, so three voices add up to 2.4 and the mix has to hold them to 1.
    /// </summary>
    private static readonly AudioClip Hum = new("hum", 0.1f, _ => [.. Enumerable.Repeat(0.8f, AudioClip.SampleRate / 10)]);

    [Fact]
    public void Voices_pile_up_without_clipping_and_a_loop_that_is_let_go_ends_by_itself()
    {
        AudioSource[] sources = [new(), new(), new()];
        using var game = Playtest.Of(scene => scene.Add("speaker").With(sources));
        using var mix = new SoundMix(game.World.Audio);
        var heard = new float[AudioClip.SampleRate];

        foreach (var source in sources) source.Play(Hum, loop: true);
        game.Wait(1);
        Assert.True(SpinWait.SpinUntil(() => Loudest() > 0.9f, TimeSpan.FromSeconds(30)));
        Assert.InRange(Loudest(), 0.9f, 1);

        // Ends the voices in three ways. The third has only lost its loop, so it plays on to the
        // end of its 0.1 second clip, which the wait of 0.2 covers.
        sources[0].Stop();
        sources[1].Enabled = false;
        sources[2].Loop = false;
        Assert.True(sources[2].IsPlaying);
        game.Wait(0.2f);
        // Discards one buffer, so that what was still sounding is gone before silence is expected.
        Loudest();
        Assert.Equal((false, 0), (sources[2].IsPlaying, Loudest()));

        float Loudest()
        {
            mix.Fill(heard);
            return heard.Max();
        }
    }

    [Fact]
    public void Music_is_made_once_for_the_voices_that_play_it_and_is_heard_as_it_was_made()
    {
        var made = 0;
        var drone = new AudioClip("drone", 11, _ =>
        {
            // Counted atomically, as the samples may be made on another thread.
            Interlocked.Increment(ref made);
            return [.. Enumerable.Repeat(0.3f, AudioClip.SampleRate * 11)];
        });
        AudioSource[] sources = [new(), new()];
        using var game = Playtest.Of(scene => scene.Add("speaker").With(sources));
        using var mix = new SoundMix(game.World.Audio);
        var heard = new float[512];

        foreach (var source in sources) source.Play(drone);
        game.Wait(0.1f);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            mix.Fill(heard);
            return heard.Min() > 0.5f;
        }, TimeSpan.FromSeconds(30)));
        // Two voices of 0.3 must add up to a plain 0.6, untouched by any limiting.
        Assert.All(heard, sample => Assert.InRange(sample, 0.6f - 1e-4f, 0.6f + 1e-4f));
        Assert.Equal(1, made);
    }
}
