/*
 * Carries one tween from its delay to its completion. Advance adds the frame's time and leaves
 * while the sum is negative; after that, Begin reads the start value once and settles goal and
 * duration, and Show writes the point for the current lap. Complete, Kill and Rewind set ended,
 * after which the runner resets the state for another tween.
 */
namespace Zorvane.Engine;

/// <summary>All that a tween was asked to do.</summary>
struct TweenPlan(EngineObject target, TweenChannel channel, Vector4 to, float duration)
{
    public readonly EngineObject Target = target;
    public readonly TweenChannel Channel = channel;
    public Vector4 To = to;
    public float Duration = duration;
    public Ease Ease = Ease.OutQuad;
    public Curve? Curve;
    public TweenPath Path;
    public int Laps = 1;
    public bool Yoyo;
    public bool IsRelative;
    public bool IsSpeedBased;
    public bool InRealTime;
    public Vector4? Rest;
    public Action? Completed;
}

/// <summary>A tween under way. A busy second starts hundreds, so these are used over and over.</summary>
sealed class TweenState
{
    public TweenPlan Plan;
    /// <summary>
    /// Negative while a delay lasts: a delay of 0.5 starts it at -0.5.
    /// </summary>
    public float Elapsed;

    Vector4 from;
    bool begun;
    bool ended;

    /// <summary>How many tweens it has seen to their end.</summary>
    public int Uses { get; private set; }

    public bool IsPlaying => !ended && !Plan.Target.IsDestroyed;

    public void Reset()
    {
        Uses++;
        (Plan, Elapsed, begun, ended) = (default, 0, false, false);
    }

    public void Kill() => ended = true;

    public void Rewind()
    {
        ended = true;
        if (begun && !Plan.Target.IsDestroyed)
            Show(0);
    }

    public void Complete()
    {
        if (!IsPlaying)
            return;
        // Set first, so a completion callback that calls Complete again returns at once.
        ended = true;
        if (Plan.Laps == Tween.Forever)
            return;
        // A tween completed during its delay has not read its start yet.
        Begin();
        // An even count of yoyo laps ends back at the start: 2 laps show 0, 3 laps show 1.
        Show(Plan.Yoyo && Plan.Laps % 2 == 0 ? 0 : 1);
        if (Plan.Rest is { } rest)
            Plan.Channel.Write(Plan.Target, rest);
        Plan.Completed?.Invoke();
    }

    public void Advance()
    {
        float seconds = Plan.InRealTime ? MathF.Min(Time.RealDelta, Time.LongestFrame) : Time.Delta;
        if (!IsPlaying || seconds <= 0 || (Elapsed += seconds) < 0)
            return;

        Begin();
        var (duration, isEndless) = (Plan.Duration, Plan.Laps == Tween.Forever);
        if (duration <= 0 || (!isEndless && Time.HasReached(Elapsed, duration * Plan.Laps)))
        {
            Complete();
            return;
        }

        int lap = (int)(Elapsed / duration);
        float t = Elapsed / duration - lap;
        // With a duration of 2 and Elapsed at 3.5, lap is 1 and t is 0.75, so a yoyo shows 0.25.
        // Taking off two laps at a time below keeps odd laps odd.
        Show(Plan.Yoyo && lap % 2 == 1 ? 1 - t : t);

        // An endless tween would lose its precision over the hours.
        if (isEndless && lap >= 2)
            Elapsed -= 2 * duration;
    }

    void Begin()
    {
        if (begun)
            return;
        begun = true;
        from = Plan.Channel.Read(Plan.Target);
        ref var to = ref Plan.To;
        // Tested before the angular case, so a relative turn skips the shorter arc.
        if (Plan.IsRelative)
            to += from;
        else if (Plan.Channel.IsAngular)
            to = from + new Vector4(Euler.Turn(from.X, to.X), Euler.Turn(from.Y, to.Y), Euler.Turn(from.Z, to.Z), 0);
        // Ten units at a speed of 5 take 2 seconds. A speed of zero or less gives 0, which Advance
        // completes at once.
        if (Plan.IsSpeedBased)
            Plan.Duration = Plan.Duration > 0 ? Vector4.Distance(from, to) / Plan.Duration : 0;
    }

    void Show(float t) =>
        Plan.Channel.Write(Plan.Target, Plan.Path.Point(from, Plan.To, Plan.Curve?.Evaluate(t) ?? Plan.Ease.Apply(t)));
}
