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

    readonly bool hasDevice;
    SDL_AudioStream* stream;
    GCHandle<Mixer> mixer = new(new Mixer(Random.Shared.Next()));

    public Speaker()
    {
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, Stretch.ToText());
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        hasDevice = Open();
    }

    /// <summary>None on a machine without a sound device.</summary>
    public IAudioOutput? Output => hasDevice ? mixer.Target : null;

    /// <summary>
    /// A game in the background lets go of the device: a paused one still has its thread fed, and a device that never
    /// makes it wait, as on a machine without a sound card, would keep a core busy.
    /// </summary>
    public void SetPlaying(bool playing)
    {
        if (!hasDevice || playing == (stream is not null))
            return;
        if (playing)
            Open();
        else
            Close();
    }

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<Mixer>.ToIntPtr(mixer));
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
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
