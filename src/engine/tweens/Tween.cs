namespace Zorvane.Engine;

/// <summary>
/// Moves a property to a value over game time. It sets out from wherever the property stands when its delay is
/// over, goes on while its target is inactive, and dies with it. This is only a handle: the state behind it is used
/// again once the tween has ended, and from then on the handle does nothing.
/// </summary>
public readonly struct Tween
{
    public const int Forever = -1;

    readonly TweenState? state;
    readonly int use;

    internal Tween(TweenState state) => (this.state, use) = (state, state.Uses);

    public bool IsPlaying => State is { IsPlaying: true };

    TweenState? State => state?.Uses == use ? state : null;

    public Tween Eased(Ease ease) => Set(ease, static (state, value) => state.Plan.Ease = value);

    public Tween Eased(Curve curve) => Set(curve, static (state, value) => state.Plan.Curve = value);

    public Tween Delayed(float seconds) => Set(seconds, static (state, value) => state.Elapsed = -value);

    /// <summary>The value is an amount to move by. Angles then turn all the way, however far.</summary>
    public Tween Relative() => Set(true, static (state, value) => state.Plan.IsRelative = value);

    /// <summary>The duration is a speed in units per second.</summary>
    public Tween SpeedBased() => Set(true, static (state, value) => state.Plan.IsSpeedBased = value);

    /// <summary>Runs while the game is paused.</summary>
    public Tween InRealTime() => Set(true, static (state, value) => state.Plan.InRealTime = value);

    public Tween Looped(int count = Forever) => Set(count, static (state, value) => state.Plan.Laps = value);

    /// <summary>Loops there and back; each way is one lap.</summary>
    public Tween Yoyo(int count = Forever) => Looped(count).Set(true, static (state, value) => state.Plan.Yoyo = value);

    public Tween Then(Action action) => Set(action, static (state, value) => state.Plan.Completed += value);

    /// <summary>Stops where it stands, without its completion.</summary>
    public void Kill() => State?.Kill();

    /// <summary>Stops, and puts the property back to where it set out from.</summary>
    public void Rewind() => State?.Rewind();

    /// <summary>Jumps to the end and runs the completion at once. An endless tween just stops.</summary>
    public void Complete() => State?.Complete();

    internal Tween Along(TweenPath path) => Set(path, static (state, value) => state.Plan.Path = value);

    /// <summary>On completion the property takes this value, wherever the tween set out from.</summary>
    internal Tween SettlingAt(Vector4 rest) => Set(rest, static (state, value) => state.Plan.Rest = value);

    Tween Set<T>(T value, Action<TweenState, T> change)
    {
        if (State is { } current)
            change(current, value);
        return this;
    }
}
