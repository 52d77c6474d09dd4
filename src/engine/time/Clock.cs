using System.Reactive;
using System.Reactive.Linq;

namespace Zorvane.Engine;

/// <summary>Timers and streams that are ticked by the frame, on the main thread and without allocating.</summary>
public sealed class Clock
{
    // After a suspension an interval picks up where time is now, rather than replay the hours it missed.
    const int MostTicksPerFrame = 16;

    readonly List<Alarm> alarms = [];
    long frame;

    public double Now { get; private set; }

    /// <summary>Calls once after a delay; no delay means the next frame, even if this clock stands.</summary>
    public IDisposable After(float seconds, Action action, Lifetime lifetime = default) =>
        Set(new Alarm(action, lifetime, frame, Period: null) { Due = Now + seconds });

    /// <summary>Calls again and again; no period means once a frame, even if this clock stands.</summary>
    public IDisposable Every(float seconds, Action action, Lifetime lifetime = default) =>
        Set(new Alarm(action, lifetime, frame, seconds) { Due = Now + seconds });

    public IObservable<Unit> Frames() =>
        Observable.Create<Unit>(observer => Every(0, () => observer.OnNext(Unit.Default)));

    internal void Advance(double seconds)
    {
        Now += seconds;
        frame++;
    }

    internal void Ring()
    {
        for (int i = 0; i < alarms.Count; i++)
        {
            if (alarms[i].SetInFrame != frame)
                Ring(alarms[i]);
        }
        alarms.RemoveAll(static alarm => alarm.HasEnded);
    }

    Alarm Set(Alarm alarm)
    {
        alarms.Add(alarm);
        return alarm;
    }

    void Ring(Alarm alarm)
    {
        for (int ticks = 1; !alarm.HasEnded && Time.HasReached(Now, alarm.Due); ticks++)
        {
            if (alarm.Period is { } period)
                alarm.Due = (ticks < MostTicksPerFrame ? alarm.Due : Now) + period;
            else
                alarm.Dispose();

            Faults.Guard(alarm.Action);
            if (alarm.Period <= 0)
                return;
        }
    }

    sealed record Alarm(Action Action, Lifetime Lifetime, long SetInFrame, float? Period) : IDisposable
    {
        bool disposed;

        public double Due { get; set; }

        public bool HasEnded => disposed || Lifetime.HasEnded;

        public void Dispose() => disposed = true;
    }
}
