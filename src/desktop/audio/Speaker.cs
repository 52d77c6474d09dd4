using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>The system's sound device, which draws on a mixer from a thread of its own.</summary>
public sealed unsafe class Speaker : IDisposable
{
    /// <summary>Samples mixed at a time: about 11 ms, so a sound starts within a frame of its cause.</summary>
    const int Stretch = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer = new(new Mixer(Random.Shared.Next()));

    public Speaker()
    {
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, Stretch.ToText());
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<Mixer>.ToIntPtr(mixer));
        SetPlaying(true);
    }

    /// <summary>None on a machine without a sound device.</summary>
    public IAudioOutput? Output => stream is null ? null : mixer.Target;

    public void SetPlaying(bool playing)
    {
        if (stream is not null)
            _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    // On a Linux machine without a sound card it would fill the terminal with complaints.
    static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;
        nint setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* samples = stackalloc float[Stretch];
        for (; bytesNeeded > 0; bytesNeeded -= Stretch * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, Stretch));
            SDL_PutAudioStreamData(stream, (nint)samples, Stretch * sizeof(float));
        }
    }
}
