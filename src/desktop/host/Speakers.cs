using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>Sends the world's sound to the machine's device. With no device the game plays on in silence.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>The device calls back with no context, so its one source is kept here.</summary>
    private static SoundMix? playing;

    private readonly Task<AudioStream?> opening;

    public Speakers(AudioMixer mixer)
    {
        playing = new SoundMix(mixer);

        // Probing for a device can take longer than the rest of the launch.
        opening = Task.Run(Open);
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static AudioStream? Open()
    {
        Machine.Quietly(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            playing!.Dispose();
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing!.Fill(new Span<float>(buffer, (int)frames * 2));
}
