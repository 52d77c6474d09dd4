namespace Zorvane.Engine;

/// <summary>The running app's time.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The most game time that one frame covers, so that a stall throws nothing through a gate.</summary>
    public const float LongestFrame = 0.1f;

    static FrameTime Current => App.Current.FrameTime;

    /// <summary>This frame's game time in seconds: capped, and scaled.</summary>
    public static float Delta => Current.Delta;

    /// <summary>This frame's real time in seconds, with the whole gap after a suspension.</summary>
    public static float RealDelta => Current.RealDelta;

    public static long Frame => Current.Frame;

    /// <summary>How fast game time runs; it reads 0 while anything holds a <see cref="Pause"/>.</summary>
    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = value;
    }

    public static Clock Game => Current.Game;

    public static Clock Real => Current.Real;

    /// <summary>Ticks once per physics step.</summary>
    public static Clock Fixed => Current.Fixed;

    /// <summary>The device's calendar, which the player can set to anything.</summary>
    public static DateTime LocalNow => App.Current.Platform.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => App.Current.Platform.Calendar.GetUtcNow().UtcDateTime;

    /// <summary>Stops game time until this holder and every other has resumed, or has been destroyed.</summary>
    public static void Pause(object holder) => Current.PauseHolders.Add(holder);

    public static void Resume(object holder) => Current.PauseHolders.Remove(holder);

    public static void Hold(object holder, bool paused)
    {
        if (paused)
            Pause(holder);
        else
            Resume(holder);
    }

    // Sixty frames of a sixtieth should make a second, whichever way the floats rounded.
    internal static bool HasReached(double now, double due) => now >= due - 1e-5;
}

sealed class FrameTime
{
    double unsteppedSeconds;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    public float Scale { get => PauseHolders.Count > 0 ? 0 : field; set; } = 1;

    public HashSet<object> PauseHolders { get; } = [];

    public Clock Game { get; } = new();

    public Clock Real { get; } = new();

    public Clock Fixed { get; } = new();

    /// <summary>How far game time has run past the last physics step, from 0 to 1.</summary>
    public float ShareOfNextStep => Math.Clamp((float)(unsteppedSeconds / Time.FixedDelta), 0, 1);

    public void Advance(float seconds, float suspendedSeconds)
    {
        PauseHolders.RemoveWhere(static holder => holder is EngineObject { IsDestroyed: true });
        Frame++;
        RealDelta = seconds + suspendedSeconds;
        Delta = MathF.Min(seconds, Time.LongestFrame) * Scale;
        Game.Advance(Delta);
        Real.Advance(RealDelta);
        unsteppedSeconds = Math.Min(unsteppedSeconds + Delta, 2 * Time.LongestFrame);
    }

    public bool TakeFixedStep()
    {
        if (!Time.HasReached(unsteppedSeconds, Time.FixedDelta))
            return false;
        unsteppedSeconds -= Time.FixedDelta;
        Fixed.Advance(Time.FixedDelta);
        return true;
    }
}
