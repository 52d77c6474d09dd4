namespace Zorvane.Content;

/// <summary>Does something for the eye or the ear whenever an event of the bus is raised.</summary>
public sealed class Cue(GameEventType type, Action answer) : Component
{
    protected override void OnCreate() => EventManager.Instance.SubscribeEvent(type, answer);
}

/// <summary>Plays a sound whenever its object is shown.</summary>
public sealed class Chime(Audio sound) : Component
{
    protected override void OnEnable() => AudioManager.Instance.Play(sound);
}
