namespace Zorvane.Content;

/// <summary>One strand of a sound: it swells, slides from one frequency to another and dies away.</summary>
public abstract record SoundLayer(float FromHz, float ToHz, float Seconds)
{
    public float Delay { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>The seconds it takes to swell. Even the shortest keeps the start from clicking.</summary>
    public float Attack { get; init; } = 0.003f;

    public SoundLayer At(float delay) => this with { Delay = delay };

    public SoundLayer Times(float gain) => this with { Gain = Gain * gain };

    public SoundLayer Swelling(float attack) => this with { Attack = attack };

    public void AddTo(Span<float> sound)
    {
        var own = sound.Slice(Synth.SamplesIn(Delay), Synth.SamplesIn(Seconds));
        var wave = StartWave();
        for (int i = 0; i < own.Length; i++)
        {
            float age = (float)i / own.Length;
            // Most of the slide comes early, while the layer is still loud enough to show it.
            float hz = FromHz * MathF.Pow(ToHz / FromHz, 1 - (1 - age) * (1 - age) * (1 - age));
            own[i] += Gain * Envelope(age * Seconds) * wave(hz / AudioClip.SampleRate, age);
        }
    }

    /// <summary>Gives a layer's next sample, at a frequency in cycles a sample and an age from 0 to 1.</summary>
    protected delegate float Wave(float frequency, float age);

    protected abstract Wave StartWave();

    float Envelope(float time)
    {
        if (time < Attack)
            return 0.5f - 0.5f * MathF.Cos(MathF.PI * time / Attack);
        float decayed = (time - Attack) / (Seconds - Attack);
        return MathF.Exp(-3 * decayed) * (1 - decayed);
    }
}

/// <summary>A pitched layer. Its overtones die sooner than its base, as those of a struck thing do.</summary>
public sealed record Tone(float FromHz, float ToHz, float Seconds, params (float Ratio, float Gain)[] Overtones)
    : SoundLayer(FromHz, ToHz, Seconds)
{
    protected override Wave StartWave()
    {
        double phase = 0;
        return (frequency, age) =>
        {
            phase += Math.Tau * frequency;
            double sample = Math.Sin(phase);
            foreach (var (ratio, gain) in Overtones)
                sample += gain * Math.Sin(ratio * phase) * MathF.Exp(-ratio * age);
            return (float)sample;
        };
    }
}

/// <summary>Noise in a band around the frequency; the greater the <paramref name="Focus"/>, the narrower.</summary>
public sealed record Rush(float FromHz, float ToHz, float Seconds, float Focus = 1.5f)
    : SoundLayer(FromHz, ToHz, Seconds)
{
    protected override Wave StartWave()
    {
        var random = new Random((int)(FromHz + ToHz));
        float band = 0, below = 0, softened = 0;
        return (frequency, _) =>
        {
            float rate = 2 * MathF.Sin(MathF.PI * frequency);
            below += rate * band;
            band += rate * (2 * random.NextSingle() - 1 - below - band / Focus);
            // The band alone lets too much hiss through above it.
            softened += MathF.Min(1, 1.5f * rate) * (band - softened);
            // Scaled so that every band is about as loud as a tone.
            return softened / MathF.Sqrt(rate * Focus / 2);
        };
    }
}
