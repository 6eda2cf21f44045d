using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>The default sound device, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IAudioSink, IDisposable
{
    private const int SamplesPerPull = 1024;

    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private Mixer? _mixer;

    /// <returns>Null where there is no device; the game then plays silently.</returns>
    public static AudioDevice? TryOpen()
    {
        if (!HasSoundSystem() || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new AudioDevice();
        device._self = GCHandle.Alloc(device);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        device._stream =
            SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(device._self));
        if (device._stream is not null)
            return device;

        device.Dispose();
        return null;
    }

    public void Connect(Mixer mixer)
    {
        _mixer = mixer;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    // Without a sound card ALSA complains on the console, so there only the sound servers are tried.
    private static bool HasSoundSystem() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd") || SDL_GetHint(SDL_HINT_AUDIO_DRIVER) is not null
        || SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesPerPull];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerPull * sizeof(float))
        {
            ((AudioDevice)GCHandle.FromIntPtr(self).Target!)._mixer!.Mix(new Span<float>(samples, SamplesPerPull));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerPull * sizeof(float));
        }
    }
}
