namespace DravikFramework;

/// <summary>Calls its list once, some game time after it starts, even if it has gone by then.</summary>
public sealed class StartAfter : Component
{
    public readonly CallbackList callbacks = [];
    public float delay;

    protected override void OnStart() => Time.Game.After(delay, callbacks.Invoke);
}

/// <summary>Destroys its object some game time after it starts, active or not.</summary>
public sealed class DestroyAfter : Component
{
    public float delay;

    protected override void OnStart() => After(delay, Object.Destroy, Until.Destroyed);
}
