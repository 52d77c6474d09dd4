namespace Zorvane.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>A second of constant level, in which every change of gain shows as it is.</summary>
    static readonly AudioClip Steady = new("Steady", () => [.. Enumerable.Repeat(0.1f, AudioClip.SampleRate)]);

    readonly Mixer mixer = new();
    readonly AudioSource source = new();
    readonly AudioSource other = new();
    readonly TestApp app;

    public MixerTests() => app = new TestApp(platform => platform with { Audio = mixer });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Sounds_overlap_each_at_the_volume_and_pitch_it_started_with()
    {
        source.PlayOnce(Steady);
        Listen(0.1f);
        (source.Volume, source.Pitch) = (0.5f, 2);
        source.PlayOnce(Steady);

        Assert.Equal(0.15f, Listen(0.45f)[^1], tolerance: 1e-6f);
        Assert.Equal(0.1f, Listen(0.1f)[^1]);
        Assert.Equal(0, Listen(0.4f)[^1]);
    }

    [Fact]
    public void Muting_fades_out_that_source_alone_and_keeps_it_silent()
    {
        source.PlayOnce(Steady);
        Listen(0.1f);
        other.PlayOnce(Steady);
        source.IsMuted = true;
        source.PlayOnce(Steady);

        float[] fade = Listen(0.02f);
        Assert.Equal((0.2f, 0.1f), (fade[0], fade[^1]));
        Assert.All(fade.Zip(fade[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.001f));

        other.IsMuted = true;
        Listen(0.02f);
        source.IsMuted = false;
        Assert.All(Listen(0.1f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_flood_of_one_sound_gives_way_to_the_newest_few()
    {
        for (int i = 0; i < 20; i++)
        {
            source.PlayOnce(Steady);
            Listen(0.03f);
        }
        Assert.Equal(0.5f, Listen(0.01f)[^1], tolerance: 1e-6f);
    }

    [Theory]
    [InlineData(0.6f, Audio.Shoot, Audio.Reload, Audio.GateHit)]
    [InlineData(0.6f, Audio.ShootArrow, Audio.Reload, Audio.HitFillObj)]
    [InlineData(0.96f, Audio.Shoot, Audio.Success, Audio.WeaponEvolve, Audio.BreakObject, Audio.Money, Audio.Magazine)]
    public void Twenty_rounds_a_second_stay_clear_of_clipping(float ceiling, params Audio[] round)
    {
        List<float> mix = [];
        for (int i = 0; i < 60; i++)
        {
            foreach (var effect in round)
                source.PlayOnce(Sounds.Of(effect));
            mix.AddRange(Listen(0.05f));
        }
        Assert.InRange(mix.Max(MathF.Abs), 0.2f, ceiling);
    }

    float[] Listen(float seconds)
    {
        var heard = new float[Synth.SamplesIn(seconds)];
        mixer.Mix(heard);
        return heard;
    }
}
