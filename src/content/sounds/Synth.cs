namespace Zorvane.Content;

/// <summary>The instruments that the sounds are played on, and the step from layers to a clip.</summary>
public static class Synth
{
    /// <param name="peak">How loud it is at its loudest, from 0 to 1.</param>
    /// <param name="variation">How far its pitch strays from one playing to the next.</param>
    public static AudioClip Clip(Audio effect, float peak, float variation, params SoundLayer[] layers) =>
        new(effect.ToString(), () => Render(layers, peak)) { PitchVariation = variation };

    /// <summary>A low falling tone: the weight of a blow.</summary>
    public static SoundLayer Thump(float hz, float seconds) => new Tone(hz, hz * 0.4f, seconds, (2, 0.25f));

    /// <summary>A round rising tone, like a bubble.</summary>
    public static SoundLayer Pop(float hz, float seconds) => new Tone(hz * 0.55f, hz, seconds, (2, 0.15f));

    public static SoundLayer Wood(float hz, float seconds) =>
        new Tone(hz * 1.06f, hz, seconds, (2.57f, 0.6f), (4.2f, 0.25f)) { Attack = 0.002f };

    public static SoundLayer Metal(float hz, float seconds) =>
        new Tone(hz, hz, seconds, (1.51f, 0.6f), (2.32f, 0.45f), (3.7f, 0.2f)) { Attack = 0.002f };

    public static SoundLayer Bell(float hz, float seconds) => new Tone(hz, hz, seconds, (2, 0.35f), (3.01f, 0.14f));

    public static SoundLayer Mallet(float hz, float seconds) => new Tone(hz, hz, seconds, (4, 0.3f));

    public static SoundLayer Horn(float hz, float seconds) =>
        new Tone(hz * 0.995f, hz, seconds, (2, 0.7f), (3, 0.5f), (4, 0.3f), (5, 0.15f)) { Attack = 0.018f };

    /// <summary>Notes on one instrument, each <paramref name="gap"/> after the last; with no gap, a chord.</summary>
    public static IEnumerable<SoundLayer> Notes(
        Func<float, SoundLayer> instrument, float start, float gap, params float[] notes) =>
        notes.Select((hz, index) => instrument(hz).At(start + index * gap));

    public static int SamplesIn(float seconds) => (int)(seconds * AudioClip.SampleRate);

    static float[] Render(SoundLayer[] layers, float peak)
    {
        var sound = new float[layers.Max(layer => SamplesIn(layer.Delay) + SamplesIn(layer.Seconds))];
        foreach (var layer in layers)
            layer.AddTo(sound);

        float scale = peak / sound.Max(MathF.Abs);
        foreach (ref float sample in sound.AsSpan())
            sample *= scale;
        return sound;
    }
}
