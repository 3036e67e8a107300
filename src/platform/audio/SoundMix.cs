using System.Collections.Concurrent;

namespace Ostrana.Platform;

/// <summary>Adds up the voices that a mixer starts into stereo samples, for a device's thread to draw on.</summary>
public sealed class SoundMix : IDisposable
{
    /// <summary>How fast a voice's loudness may change for each sample: a cut takes 5 ms and does not click.</summary>
    private const float Slew = 1 / (0.005f * AudioClip.SampleRate);

    private const float Ceiling = 0.97f;
    private const float Recovery = 1 / (0.25f * AudioClip.SampleRate);

    private readonly AudioMixer mixer;
    private readonly ConcurrentQueue<Channel> started = new();
    private readonly List<Channel> channels = [];
    private float headroom = 1;

    public SoundMix(AudioMixer mixer)
    {
        this.mixer = mixer;
        mixer.Started += Start;
    }

    /// <summary>Writes the next samples, left and right interleaved.</summary>
    public void Fill(Span<float> stereo)
    {
        while (started.TryDequeue(out var channel)) channels.Add(channel);
        stereo.Clear();
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].AddTo(stereo, mixer.Volume, mixer.Paused)) channels.RemoveAt(i);
        }

        // A pile of loud sounds is turned down at once and let up slowly, so nothing clips.
        foreach (ref var sample in stereo)
        {
            headroom = Math.Min(Math.Min(headroom + Recovery, 1), Ceiling / Math.Abs(sample));
            sample *= headroom;
        }
    }

    public void Dispose() => mixer.Started -= Start;

    private void Start(Voice voice) => started.Enqueue(new Channel(voice));

    private sealed class Channel(Voice voice)
    {
        private readonly Task<ClipSamples> rendering = Task.Run(() => voice.Clip.Playable(voice.Variant));
        private double position;
        private float? level;

        /// <summary>Returns whether there is more to come.</summary>
        public bool AddTo(Span<float> stereo, float listenerVolume, bool listenerPaused)
        {
            if (!rendering.IsCompletedSuccessfully) return !rendering.IsCompleted && !voice.IsStopped;
            var (samples, width, pitch) = (rendering.Result, voice.Clip.Channels, Math.Max(voice.Pitch, 0));
            var length = samples.Length / width;
            var isHalted = voice.IsStopped || voice.IsPaused || listenerPaused;
            var wanted = isHalted ? 0 : voice.Volume * listenerVolume;
            var gain = level ?? wanted;
            for (var i = 0; i < stereo.Length && !(isHalted && gain == 0); i += 2, position += pitch)
            {
                if (position >= length && !voice.Loops) return false;
                position %= length;
                var (at, next, between) = ((int)position * width, ((int)position + 1) % length * width, (float)(position % 1));
                gain = Numbers.MoveTowards(gain, wanted, Slew);
                stereo[i] += gain * float.Lerp(samples[at], samples[next], between);
                stereo[i + 1] += gain * float.Lerp(samples[at + width - 1], samples[next + width - 1], between);
            }

            level = gain;
            return !(voice.IsStopped && gain == 0);
        }
    }
}
