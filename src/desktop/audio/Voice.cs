namespace Zorvane.Desktop;

/// <summary>One playing of a clip.</summary>
struct Voice(AudioSource source, AudioClip clip, float volume, float speed)
{
    // Long enough not to click, short enough to pass for "at once".
    const float FadeSeconds = 0.006f;

    double position;
    float fade = 1;

    public readonly AudioSource Source => source;

    public readonly AudioClip Clip => clip;

    public readonly double SecondsPlayed => position / AudioClip.SampleRate;

    public bool IsFadingOut { get; set; }

    /// <summary>Adds the next stretch to the mix. False once there is nothing more to hear.</summary>
    public bool AddTo(Span<float> mix)
    {
        var samples = clip.Samples;
        float fadeStep = IsFadingOut ? 1 / (FadeSeconds * AudioClip.SampleRate) : 0;
        foreach (ref float sum in mix)
        {
            int index = (int)position;
            if (index >= samples.Length - 1 || fade <= 0)
                return false;
            sum += float.Lerp(samples[index], samples[index + 1], (float)(position - index)) * volume * fade;
            position += speed;
            fade -= fadeStep;
        }
        return true;
    }
}
