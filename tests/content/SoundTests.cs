/*
 * Measures each effect's samples for loudness, quiet ends and balance around zero.
 */
namespace Zorvane.Tests;

public class SoundTests
{
    public static TheoryData<Audio> Effects => [.. Enum.GetValues<Audio>()];

    [Theory, MemberData(nameof(Effects))]
    public void A_sound_is_audible_and_starts_and_ends_without_a_click(Audio effect)
    {
        float[] samples = [.. Sounds.Of(effect).Samples];
        float peak = samples.Max(MathF.Abs);

        Assert.InRange(peak, 0.05f, 0.6f);
        // The edge limits scale with the peak: at 0.5, the start may reach 0.015 and the end
        // 0.0025.
        Assert.InRange(samples[..8].Max(MathF.Abs), 0, peak * 0.03f);
        Assert.InRange(samples[^24..].Max(MathF.Abs), 0, peak * 0.005f);
        Assert.InRange(samples.Average(), -peak * 0.02f, peak * 0.02f);
    }
}
