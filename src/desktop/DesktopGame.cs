using SDL;
using Zorvane.Content;

namespace Zorvane.Desktop;

/// <summary>One run of the game on this computer: gives it a window, a speaker and a disk, and sees it out.</summary>
public static class DesktopGame
{
    /// <summary>The line of the log by which a tool can time the start.</summary>
    public const string FirstFrameNews = "The first frame is on the screen";

    static readonly TimeSpan LastRequestsLimit = TimeSpan.FromSeconds(2);

    public static string Version => typeof(DesktopGame).Assembly.GetName().Version!.ToString(fieldCount: 2);

    /// <exception cref="CannotStartException">Nothing has been written yet, and the message says why.</exception>
    public static void Play(string dataPath, CrashReports crashes)
    {
        using var quit = new QuitSignals();
        using var folder = new DataFolder(dataPath);
        var messages = new PlayerMessages();
        var saveFile = new SaveFile(folder, messages.Tell);
        var store = saveFile.Load();
        var preloader = new Preloader(YearManager.EraIn(store));

        using var window = new GameWindow();
        using var speaker = new Speaker();
        if (speaker.Output is not null)
            Task.Run(Sounds.WarmUp);

        using var autosave = new Autosave(store, saveFile);
        using var services = new LocalServices(folder, store, messages.Tell);
        var app = ZorvaneGame.Start(ThisComputer(store, speaker, crashes), services.All);
        window.SetIcon(Icons.AppIcon);

        var loop = new FrameLoop(window, app);
        loop.FrameEnded += LogFirstFrame;
        loop.FrameEnded += preloader.EndFrame;
        loop.FrameEnded += autosave.EndFrame;
        loop.FrameEnded += messages.ShowNext;
        loop.FocusChanged += speaker.SetPlaying;
        loop.FocusChanged += _ => autosave.SaveNow();
        using (quit.Requested.Register(loop.RequestQuit))
            StrayFaults.WatchOver(loop);

        // Not in a using: after a crash the game may be halfway through a change, which must not be saved.
        app.Dispose();
        autosave.SaveNow();
        app.Platform.Network.WaitForPending(LastRequestsLimit);
    }

    static void LogFirstFrame()
    {
        if (Time.Frame == 1)
            Console.WriteLine(FirstFrameNews);
    }

    static Platform ThisComputer(KeyValueStore store, Speaker speaker, CrashReports crashes) => new()
    {
        ReportFault = crashes.Report,
        Seed = Random.Shared.Next(),
        Store = store,
        Audio = speaker.Output,
        Version = Version,
        OpenLink = address => SDL3.SDL_OpenURL(address),
        WriteLog = (_, line) => Console.WriteLine(line),
    };
}
