using System.Collections.Concurrent;
using Zorvane.Content;

namespace Zorvane.Desktop;

/// <summary>What the program tells the player, on the terminal and on screen. None of it needs a click.</summary>
sealed class PlayerMessages
{
    const int FailureCode = 1;

    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(5);
    static readonly TimeSpan TimeToNoteAPath = TimeSpan.FromSeconds(30);

    readonly ConcurrentQueue<string> waiting = [];
    SceneObject? banner;

    /// <summary>Says why the program ends, and gives its exit code.</summary>
    public static int GiveUp(string reason) => GiveUp(reason, ReadingTime);

    /// <summary>The same after a crash, whose message names the report's file.</summary>
    public static int Apologise(string apology) => GiveUp(apology, TimeToNoteAPath);

    /// <summary>Says something while the game goes on. For any thread, also before the game has started.</summary>
    public void Tell(string message)
    {
        Console.Error.WriteLine(message);
        waiting.Enqueue(message);
    }

    /// <summary>Call between frames.</summary>
    public void ShowNext()
    {
        if (banner is null or { IsDestroyed: true } && waiting.TryDequeue(out string? message))
            banner = NoticeBanner.Show(message);
    }

    static int GiveUp(string reason, TimeSpan shownFor)
    {
        Console.Error.WriteLine(reason);

        // Someone who started the game from a terminal has read it there.
        if (Console.IsErrorRedirected || OperatingSystem.IsWindows())
        {
            // A message box cannot be closed from outside, and there may be nobody to click it.
            using var deadline = new Timer(_ => Environment.Exit(FailureCode), null, shownFor, TimeSpan.Zero);
            GameWindow.ShowMessage(reason);
        }
        return FailureCode;
    }
}
