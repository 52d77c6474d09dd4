namespace DravikFramework.EventRaisers;

/// <summary>Calls its list at one moment of its own life.</summary>
public abstract class LifecycleRaiser : Component
{
    public readonly CallbackList onHappened = [];
}

/// <summary>Raises when it is created.</summary>
public sealed class AwakeRaiser : LifecycleRaiser
{
    protected override void OnCreate() => onHappened.Invoke();
}

/// <summary>Raises once, before its first frame.</summary>
public sealed class StartRaiser : LifecycleRaiser
{
    protected override void OnStart() => onHappened.Invoke();
}

/// <summary>Raises each time it is enabled.</summary>
public sealed class OnEnableRaiser : LifecycleRaiser
{
    protected override void OnEnable() => onHappened.Invoke();
}

/// <summary>Raises each time it is disabled, the end of its scene included.</summary>
public sealed class OnDisableRaiser : LifecycleRaiser
{
    protected override void OnDisable() => onHappened.Invoke();
}
