namespace Zorvane.Desktop;

/// <summary>Leaves a quiet mix alone, and turns a loud one down just enough that it never clips.</summary>
sealed class Limiter
{
    const float Knee = 0.6f;
    const float Ceiling = 0.95f;
    const float RecoverySeconds = 0.15f;

    static readonly float Recovery = MathF.Exp(-1 / (RecoverySeconds * AudioClip.SampleRate));

    float peak = Knee;

    public void Apply(Span<float> mix)
    {
        const float Room = Ceiling - Knee;
        foreach (ref float sample in mix)
        {
            // Scaling by the recent peak keeps each wave's shape, where bending every sample would make it rasp.
            peak = MathF.Max(MathF.Abs(sample), MathF.Max(peak * Recovery, Knee));
            if (peak > Knee)
                sample *= (Knee + Room * MathF.Tanh((peak - Knee) / Room)) / peak;
        }
    }
}
