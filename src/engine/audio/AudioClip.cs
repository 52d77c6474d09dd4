namespace Zorvane.Engine;

/// <summary>A mono sound, made when an output first needs it. Clips never change, so apps may share them.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 48000;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>How far each playing may stray from its pitch, as a fraction, so that repeats don't drone.</summary>
    public float PitchVariation { get; init; }

    /// <summary>From -1 to 1. Any thread may ask.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;
}
