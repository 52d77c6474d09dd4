namespace Zorvane.Engine;

/// <summary>Where an app's sounds go.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip at the source's present volume and pitch.</summary>
    void Play(AudioSource source, AudioClip clip);

    /// <summary>Ends all that a source has started.</summary>
    void Silence(AudioSource source);
}
