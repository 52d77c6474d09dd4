using System.Diagnostics;

namespace Zorvane.Playtest;

/// <summary>What one frame cost, from the start of its update until it was on the screen.</summary>
readonly record struct Frame(double UpdateMs, double TotalMs, long Bytes, int DrawCalls);

/// <summary>A window with no frame cap, in which sessions are played as the real game plays them, and timed.</summary>
sealed class Rig : IDisposable
{
    /// <summary>The slowest rate that the bars allow, at which each frame has the most to do.</summary>
    const int Fps = 30;

    readonly Mixer mixer = new();
    readonly float[] sound = new float[AudioClip.SampleRate / Fps];
    GameWindow? window;
    List<Frame>? filmed;
    int stride;
    (long Time, long Bytes) start;

    public GameWindow Window => window ?? OpenWindow();

    /// <summary>That of the latest session.</summary>
    public Preloader Preloader { get; private set; } = null!;

    public GameWindow OpenWindow()
    {
        window = new GameWindow(Photographer.Height);
        window.SyncToDisplay(false);
        window.Show();
        Task.Run(Sounds.WarmUp);
        return window;
    }

    public GameSession Start(Save save)
    {
        // In the real game this is over before the loading cover lifts.
        var preloader = Preloader = new Preloader(YearManager.EraIn(save.Store));
        preloader.Work.Wait();

        var game = new GameSession(save, adjust: platform => platform with { Audio = mixer }) { Fps = Fps };
        game.Stepping += () => start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Stepped += EndFrame;
        game.Stepped += preloader.EndFrame;
        return game;
    }

    /// <summary>Draws the frames stepped meanwhile. What the player does between them is not counted.</summary>
    public List<Frame> Film(Action play, int everyNth = 1)
    {
        _ = Window;
        stride = everyNth;
        var frames = filmed = new(capacity: 60 * Fps);
        play();
        filmed = null;
        return frames;
    }

    public void Dispose() => window?.Dispose();

    void EndFrame()
    {
        if (filmed is not null && Time.Frame % stride == 0)
        {
            double updateMs = Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds;
            Window.Present();
            Window.Renderer.Finish();
            filmed.Add(new Frame(updateMs, Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - start.Bytes, Window.Renderer.DrawCalls));
        }
        mixer.Mix(sound);
    }
}
