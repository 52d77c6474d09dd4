using System.Diagnostics;

namespace Zorvane.Playtest;

/// <summary>
/// What one frame cost, from the start of its update until it was on the screen, and how many full collections began
/// in that time.
/// </summary>
readonly record struct Frame(double UpdateMs, double TotalMs, long Bytes, int DrawCalls, int FullCollections);

/// <summary>
/// A window with no frame cap, in which sessions are played as the real game plays them, and timed. Between blocks of
/// the game's frames it draws blocks of the bare scene, so that both are measured under the same load.
/// </summary>
sealed class Rig(double slowFrameMs = 0) : IDisposable
{
    /// <summary>The slowest rate that the bars allow, at which each frame has the most to do.</summary>
    const int Fps = 30;

    const int GameFramesBetweenStills = 30;
    const int StillsInABlock = 5;

    readonly Mixer mixer = new();
    readonly float[] sound = new float[AudioClip.SampleRate / Fps];
    readonly List<StillFrame> stills = [];
    GameWindow? window;
    BareScene? bare;
    List<Frame>? filmed;
    int stride;
    int filmedSinceStills;
    bool interleaves;
    bool stillsAreDue;
    bool dropsNextFrame;
    (long Time, long Bytes, int FullCollections) start;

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

        bare ??= new BareScene();
        var game = new GameSession(save, adjust: platform => platform with { Audio = mixer }) { Fps = Fps };
        game.Stepping += BeginFrame;
        game.Stepped += EndFrame;
        game.Stepped += preloader.EndFrame;
        return game;
    }

    /// <summary>Draws the frames stepped meanwhile. What the player does between them is not counted.</summary>
    /// <param name="withStills">Whether blocks of the bare scene are drawn among them, from the first frame on.</param>
    public List<Frame> Film(Action play, int everyNth = 1, bool withStills = false)
    {
        _ = Window;
        stride = everyNth;
        (interleaves, stillsAreDue) = (withStills, withStills);
        var frames = filmed = new(capacity: 60 * Fps);
        play();
        filmed = null;
        return frames;
    }

    /// <summary>The frames of the bare scene drawn since the last call.</summary>
    public List<StillFrame> TakeStills()
    {
        List<StillFrame> taken = [.. stills];
        stills.Clear();
        return taken;
    }

    public void Dispose()
    {
        bare?.Dispose();
        window?.Dispose();
    }

    // The still block comes before the game's step, which makes the game's app the current one again.
    void BeginFrame()
    {
        if (filmed is not null && stillsAreDue)
        {
            for (int i = 0; i < StillsInABlock; i++)
                stills.Add(bare!.Draw(Window));
            (stillsAreDue, filmedSinceStills) = (false, 0);

            // The frame right after a block finds its caches full of the other scene.
            dropsNextFrame = stride == 1;
        }
        start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
    }

    void EndFrame()
    {
        if (filmed is not null && Time.Frame % stride == 0)
        {
            double updateMs = Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds;
            SpinFor(slowFrameMs);
            Window.Present();
            Window.Renderer.Finish();
            var frame = new Frame(updateMs, Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - start.Bytes, Window.Renderer.DrawCalls,
                GC.CollectionCount(GC.MaxGeneration) - start.FullCollections);
            if (!dropsNextFrame)
                filmed.Add(frame);
            dropsNextFrame = false;
            stillsAreDue = interleaves && ++filmedSinceStills >= GameFramesBetweenStills;
        }
        mixer.Mix(sound);
    }

    /// <summary>A slower game, for proving that the bars catch one.</summary>
    static void SpinFor(double milliseconds)
    {
        for (long begun = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(begun).TotalMilliseconds < milliseconds;)
            Thread.SpinWait(10);
    }
}
