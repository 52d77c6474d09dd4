namespace Zorvane.Engine;

/// <summary>
/// One animatable property of a kind of object, as up to four floats. Channels hold no state, so starting a tween
/// allocates nothing.
/// </summary>
public abstract class TweenChannel
{
    /// <summary>The values are degrees, so a plain tween takes the shorter arc.</summary>
    public bool IsAngular { get; init; }

    internal abstract Vector4 Read(EngineObject target);

    internal abstract void Write(EngineObject target, Vector4 value);
}

public sealed class TweenChannel<T>(Func<T, Vector4> read, Action<T, Vector4> write) : TweenChannel
    where T : EngineObject
{
    public Tween To(T target, Vector4 value, float seconds) =>
        App.Current.Tweens.Start(new TweenPlan(target, this, value, seconds));

    public Tween To(T target, Vector3 value, float seconds) => To(target, new Vector4(value, 0), seconds);

    public Tween To(T target, float value, float seconds) => To(target, new Vector4(value, 0, 0, 0), seconds);

    internal override Vector4 Read(EngineObject target) => read((T)target);

    internal override void Write(EngineObject target, Vector4 value) => write((T)target, value);
}
