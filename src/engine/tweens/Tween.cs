namespace Zorvane.Engine;

/// <summary>
/// Moves a property to a value over game time. It sets out from wherever the property stands when its delay is
/// over, goes on while its target is inactive, and dies with it.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly TweenChannel channel;
    Vector4 from;
    Vector4 to;
    float duration;
    float elapsed;
    Ease ease = Ease.OutQuad;
    Curve? curve;
    TweenPath path;
    int laps = 1;
    bool yoyo;
    bool relative;
    bool speedBased;
    bool realTime;
    bool begun;
    bool ended;
    Action? completed;

    internal Tween(EngineObject target, TweenChannel channel, Vector4 to, float duration)
    {
        Target = target;
        this.channel = channel;
        this.to = to;
        this.duration = duration;
    }

    public EngineObject Target { get; }

    public bool IsPlaying => !ended && !Target.IsDestroyed;

    public Tween Eased(Ease value) => Set(ref ease, value);

    public Tween Eased(Curve value) => Set(ref curve, value);

    public Tween Delayed(float seconds) => Set(ref elapsed, -seconds);

    /// <summary>The value is an amount to move by. Angles then turn all the way, however far.</summary>
    public Tween Relative() => Set(ref relative, true);

    /// <summary>The duration is a speed in units per second.</summary>
    public Tween SpeedBased() => Set(ref speedBased, true);

    /// <summary>Runs while the game is paused.</summary>
    public Tween InRealTime() => Set(ref realTime, true);

    public Tween Looped(int count = Forever) => Set(ref laps, count);

    /// <summary>Loops there and back; each way is one lap.</summary>
    public Tween Yoyo(int count = Forever) => Looped(count).Set(ref yoyo, true);

    public Tween Then(Action action) => Set(ref completed, completed + action);

    /// <summary>Stops where it stands, without its completion.</summary>
    public void Kill() => ended = true;

    /// <summary>Stops, and puts the property back to where it set out from.</summary>
    public void Rewind()
    {
        ended = true;
        if (begun && !Target.IsDestroyed)
            Show(0);
    }

    /// <summary>Jumps to the end and runs the completion at once. An endless tween just stops.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;
        ended = true;
        if (laps == Forever)
            return;
        Begin();
        Show(yoyo && laps % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal Tween Along(TweenPath value) => Set(ref path, value);

    internal void Advance()
    {
        float seconds = realTime ? MathF.Min(Time.RealDelta, Time.LongestFrame) : Time.Delta;
        if (!IsPlaying || seconds <= 0 || (elapsed += seconds) < 0)
            return;

        Begin();
        if (duration <= 0 || (laps != Forever && Time.HasReached(elapsed, duration * laps)))
        {
            Complete();
            return;
        }

        int lap = (int)(elapsed / duration);
        float t = elapsed / duration - lap;
        Show(yoyo && lap % 2 == 1 ? 1 - t : t);

        // An endless tween would lose its precision over the hours.
        if (laps == Forever && lap >= 2)
            elapsed -= 2 * duration;
    }

    void Begin()
    {
        if (begun)
            return;
        begun = true;
        from = channel.Read(Target);
        if (relative)
            to += from;
        else if (channel.IsAngular)
            to = from + new Vector4(Euler.Turn(from.X, to.X), Euler.Turn(from.Y, to.Y), Euler.Turn(from.Z, to.Z), 0);
        if (speedBased)
            duration = duration > 0 ? Vector4.Distance(from, to) / duration : 0;
    }

    void Show(float t) => channel.Write(Target, path.Point(from, to, curve?.Evaluate(t) ?? ease.Apply(t)));

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                // It would only throw again in every frame.
                tweens[i].Kill();
                Faults.Report(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    public void KillAllOn(EngineObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }
}
