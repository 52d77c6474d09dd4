namespace Zorvane.Tests;

/// <summary>An audio output that only notes what it was asked to play.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    public List<(AudioSource Source, AudioClip Clip)> Played { get; } = [];

    public List<AudioSource> Silenced { get; } = [];

    public IEnumerable<string> Names => Played.Select(sound => sound.Clip.Name);

    public void Play(AudioSource source, AudioClip clip) => Played.Add((source, clip));

    public void Silence(AudioSource source) => Silenced.Add(source);
}
