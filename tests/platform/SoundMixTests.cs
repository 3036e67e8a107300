namespace Ostrana.Tests;

public class SoundMixTests
{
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

        sources[0].Stop();
        sources[1].Enabled = false;
        sources[2].Loop = false;
        Assert.True(sources[2].IsPlaying);
        game.Wait(0.2f);
        Loudest();
        Assert.Equal((false, 0), (sources[2].IsPlaying, Loudest()));

        float Loudest()
        {
            mix.Fill(heard);
            return heard.Max();
        }
    }
}
