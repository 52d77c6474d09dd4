using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>Sums what is playing into one mono signal. The frame thread only queues orders, and never waits.</summary>
public sealed class Mixer(int seed = 0) : IAudioOutput
{
    const int MostVoices = 32;
    const int MostVoicesOfOneClip = 5;

    /// <summary>Copies of a clip that start closer together than this are heard as one louder sound.</summary>
    const double UnisonSeconds = 0.02;

    readonly ConcurrentQueue<Order> orders = [];
    readonly Limiter limiter = new();

    // Not the game's own randomness: a run must play out the same with and without sound.
    readonly Random random = new(seed);

    /// <summary>The oldest first.</summary>
    readonly List<Voice> voices = [];

    Span<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    public void Play(AudioSource source, AudioClip clip) =>
        orders.Enqueue(new(source, clip, source.Volume, source.Pitch));

    public void Silence(AudioSource source) => orders.Enqueue(new(source, Clip: null));

    /// <summary>Fills the next stretch of the signal. For the audio thread.</summary>
    public void Mix(Span<float> output)
    {
        while (orders.TryDequeue(out var order))
        {
            if (order.Clip is { } clip)
                Start(clip, order);
            else
                FadeOut(order.Source);
        }

        output.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!Voices[i].AddTo(output))
                voices.RemoveAt(i);
        }
        limiter.Apply(output);
    }

    void Start(AudioClip clip, Order order)
    {
        int all = 1, alike = 1, inUnison = 1;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref Voices[i];
            if (voice.IsFadingOut)
                continue;
            bool isAlike = voice.Clip == clip;
            voice.IsFadingOut = (isAlike && ++alike > MostVoicesOfOneClip) || ++all > MostVoices;
            if (isAlike && voice.SecondsPlayed < UnisonSeconds)
                inUnison++;
        }

        float variation = clip.PitchVariation * (2 * random.NextSingle() - 1);
        voices.Add(new Voice(order.Source, clip, order.Volume / inUnison, order.Pitch * (1 + variation)));
    }

    void FadeOut(AudioSource source)
    {
        foreach (ref var voice in Voices)
            voice.IsFadingOut |= voice.Source == source;
    }

    /// <summary>To play a clip; without one, to silence the source.</summary>
    readonly record struct Order(AudioSource Source, AudioClip? Clip, float Volume = 0, float Pitch = 0);
}
