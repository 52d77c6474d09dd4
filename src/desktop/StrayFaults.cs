using System.Runtime.ExceptionServices;

namespace Zorvane.Desktop;

/// <summary>Brings another thread's crash to the frame thread: only there can the window be closed safely.</summary>
static class StrayFaults
{
    /// <summary>Runs the loop. A crash elsewhere ends it, and is thrown from here. Once per process.</summary>
    public static void WatchOver(FrameLoop loop)
    {
        var outcome = new TaskCompletionSource();
        ExceptionHandling.SetUnhandledExceptionHandler(fault =>
        {
            bool isTaken = outcome.TrySetException(fault);
            if (isTaken)
                loop.RequestQuit();
            return isTaken;
        });
        loop.Run();
        outcome.TrySetResult();
        outcome.Task.GetAwaiter().GetResult();
    }
}
