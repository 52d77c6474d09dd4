using System.Runtime.InteropServices;

namespace Zorvane.Playtest;

/// <summary>The processor time that the calling thread has had: time spent waiting, or preempted, does not count.</summary>
static class ThreadClock
{
    // The clock of the calling thread's own time, which the two systems number differently.
    static readonly int OwnClock = OperatingSystem.IsMacOS() ? 16 : 3;

    public static double Milliseconds
    {
        get
        {
            if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) || GetTime(OwnClock, out var time) != 0)
                throw new PlayException("The bench reads a thread's processor time, which it can on Linux and macOS.");
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
