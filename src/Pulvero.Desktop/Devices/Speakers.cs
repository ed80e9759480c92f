using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pulvero.Desktop;

/// <summary>
/// The system's default sound output, whichever that is from moment to moment. Without one, all is simply silent.
/// </summary>
public sealed unsafe class Speakers : IAudioDevice, IDisposable
{
    private const int FramesAtATime = 256;

    private readonly SoftwareMixer mixer = new();
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    public Speakers()
    {
        AlsaChatter.Silence();
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoftwareMixer.Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Fault = $"There is no sound: {SDL_GetError()}";
    }

    /// <summary>Why nothing can be heard, for the log; null when all is well.</summary>
    public string? Fault { get; }

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (Fault is null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Play(Voice voice)
    {
        if (Fault is null)
            mixer.Play(voice);
    }

    public void Dispose()
    {
        // Destroying the stream waits for the audio thread, after which the handle is ours alone.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Samples = FramesAtATime * SoftwareMixer.Channels;
        var mixer = (SoftwareMixer)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[Samples];
        for (; wantedBytes > 0; wantedBytes -= Samples * sizeof(float))
        {
            mixer.Mix(new(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
