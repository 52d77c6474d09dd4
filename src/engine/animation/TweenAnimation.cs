namespace Zorvane.Engine;

/// <summary>A tween that the content declares and the rules merely start.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> declare) : Component
{
    Tween? tween;

    /// <summary>Plays each time it is enabled, and goes back to its start when disabled.</summary>
    public bool PlaysOnEnable { get; init; }

    public CallbackList Completed { get; } = [];

    public bool IsPlaying => tween is { IsPlaying: true };

    /// <summary>Does nothing while it is playing, so a double tap cannot complete it twice.</summary>
    public void Play()
    {
        if (!IsPlaying)
            tween = declare(Object).Then(Completed.Invoke);
    }

    /// <summary>Stops without completing, and puts back what it changed.</summary>
    public void Rewind()
    {
        tween?.Rewind();
        tween = null;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (PlaysOnEnable)
            Rewind();
    }

    protected override void OnDestroy() => tween?.Kill();
}
