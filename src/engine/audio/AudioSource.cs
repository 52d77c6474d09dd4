namespace Zorvane.Engine;

/// <summary>Plays clips that overlap each other and ring out, even when the source's scene has ended.</summary>
public sealed class AudioSource : Component
{
    static IAudioOutput? Output => App.Current.Platform.Audio;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of the clips that start from now on. At 0 or less they get nowhere, and are silent.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>A muted source starts nothing, and what it had started falls silent.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            if (value)
                Output?.Silence(this);
        }
    }

    public void PlayOnce(AudioClip clip)
    {
        if (!IsMuted && Pitch > 0)
            Output?.Play(this, clip);
    }
}
