namespace DravikFramework;

/// <summary>Lets a callback list play clips, behind a stored switch that is separate from the game's.</summary>
public sealed class PlaySound : Component
{
    // Despite the key's name, 0 is on, so that a fresh store has sound.
    const string SwitchKey = "sound-enabled";

    public List<AudioClip> sounds = [];
    public AudioSource source = null!;

    public bool IsActive() => App.Store.GetInt(SwitchKey) == 0;

    public void EnableSound() => Switch(on: true);

    public void DisableSound() => Switch(on: false);

    public void PlayRandom() => PlaySoundAtIndex(Chance.Index(0, sounds.Count));

    public void PlaySoundAtIndex(int index)
    {
        if (index >= 0 && index < sounds.Count)
            PlaySoundByClip(sounds[index]);
    }

    public void PlaySoundByClip(AudioClip clip) => source.PlayOnce(clip);

    protected override void OnCreate() => Switch(IsActive());

    void Switch(bool on)
    {
        source.IsMuted = !on;
        App.Store.SetInt(SwitchKey, on ? 0 : 1);
    }
}
