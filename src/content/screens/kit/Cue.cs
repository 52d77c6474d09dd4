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

/// <summary>Keeps a look in step with a value for as long as its object is shown.</summary>
public sealed class Mirror<T>(Func<T> read, Action<T> show) : Component
{
    protected override void OnEnable() => Watch(read, show);
}

/// <summary>Does something for the eye or the ear as soon as the rules have come to a certain state.</summary>
public sealed class Reaction(Func<bool> condition, Action answer) : Component
{
    protected override void OnStart() => Run(Await());

    IEnumerator<Wait> Await()
    {
        yield return Wait.For(condition);
        answer();
    }
}
