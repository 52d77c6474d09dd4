namespace Zorvane.Game;

/// <summary>The clip of a sound effect.</summary>
public sealed record SFX(Audio Audio, AudioClip Clip);

/// <summary>Plays effects by name, unless the player has switched the sound off.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    public const string SOUND_KEY = "Sound";

    public AudioSource audioSource = null!;

    /// <summary>For shooting and reloading, which a nudge of the pitch must leave alone.</summary>
    public AudioSource audioSource2 = null!;
    public SFX[] sfx = [];

    int soundState = 1;

    // The timer that takes a nudge of the pitch back.
    IDisposable? disposable;

    public void Play(Audio audio) => PlayOn(audioSource, audio);

    public void PlayShoot(Audio audio) => PlayOn(audioSource2, audio);

    public void ToggleSound()
    {
        soundState = soundState == 1 ? 0 : 1;
        SetSoundState();
        App.Store.SetInt(SOUND_KEY, soundState);
    }

    public void SetSoundState() => audioSource.IsMuted = audioSource2.IsMuted = soundState != 1;

    /// <summary>Nudges the pitch of the effects. Nudges add up until half a second passes without one.</summary>
    public void SetPitch(float amount)
    {
        disposable?.Dispose();
        audioSource.Pitch = Math.Clamp(audioSource.Pitch + amount, -1, 3);
        disposable = After(0.5f, () => audioSource.Pitch = 1, Until.Destroyed);
    }

    protected override void OnEnable()
    {
        ReadSwitch();
        EventManager.Instance.SubscribeEvent(GameEventType.GameWon, () => Play(Audio.Success));
        EventManager.Instance.SubscribeEvent(GameEventType.LevelLoaded, ReadSwitch);
    }

    void ReadSwitch()
    {
        soundState = App.Store.GetInt(SOUND_KEY, 1);
        SetSoundState();
    }

    void PlayOn(AudioSource source, Audio audio)
    {
        if (soundState != 0 && ClipOf(audio) is { } clip)
            source.PlayOnce(clip);
    }

    AudioClip? ClipOf(Audio audio)
    {
        foreach (var entry in sfx)
        {
            if (entry.Audio == audio)
                return entry.Clip;
        }
        return null;
    }
}
