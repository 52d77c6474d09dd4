/*
 * Runs iterators as work spread over frames, where each yielded Wait says when to go on.
 * RoutineRunner.Start takes the first step at once, and each Resume pass then steps the routines
 * whose wait is over. A routine is dropped once its steps finish or throw, it is disposed, its
 * owner is destroyed or its object stops being live.
 */
namespace Zorvane.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait(double Due, Func<bool>? Condition, bool AtEndOfFrame)
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, null, AtEndOfFrame: true);

    public static Wait Seconds(float seconds) => new(Time.Game.Now + seconds, null, false);

    public static Wait For(Func<bool> condition) => new(0, condition, false);

    /// <summary>
    /// NextFrame has Due 0 and no condition, so it is over at once; the frame check in
    /// Routine.Resume holds it back.
    /// </summary>
    internal bool IsOver => Time.HasReached(Time.Game.Now, Due) && (Condition is null || Condition());
}

/// <summary>Work that waits and goes on, frame by frame, for as long as its object is live.</summary>
public sealed class Routine : IDisposable
{
    readonly Component owner;
    readonly int deactivations;
    readonly IEnumerator<Wait> steps;
    long steppedInFrame;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        deactivations = owner.Object.Deactivations;
    }

    /// <summary>
    /// The count also ends a routine whose object went off and on again between passes.
    /// </summary>
    public bool IsRunning =>
        !ended && !owner.IsDestroyed && owner.Object.IsLive && owner.Object.Deactivations == deactivations;

    public void Dispose() => ended = true;

    internal void Resume(bool atEndOfFrame)
    {
        if (IsRunning && steps.Current.AtEndOfFrame == atEndOfFrame && (atEndOfFrame || steppedInFrame != Time.Frame))
            Step(onlyIfDue: true);
    }

    internal void Step(bool onlyIfDue)
    {
        try
        {
            if (onlyIfDue && !steps.Current.IsOver)
                return;
            steppedInFrame = Time.Frame;
            // Or-ing keeps the end that a Dispose from inside the step has set.
            ended |= !steps.MoveNext();
        }
        catch (Exception exception)
        {
            ended = true;
            Faults.Report(exception);
        }
    }
}

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routine.Step(onlyIfDue: false);
            routines.Add(routine);
        }
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // With the count taken first, routines started by a step wait for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(atEndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
