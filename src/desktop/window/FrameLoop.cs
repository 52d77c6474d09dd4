using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Steps an app at its frame rate and shows it in a window, while that has the focus.</summary>
public sealed unsafe class FrameLoop(GameWindow window, App app)
{
    readonly WindowInput input = new(window);
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan lastFrame;
    TimeSpan nextFrame;
    volatile bool quitRequested;

    public event Action? FrameEnded;

    /// <summary>Raised after the app has heard of it.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Ends <see cref="Run"/>. Any thread may call it, a signal's handler too.</summary>
    public void RequestQuit()
    {
        quitRequested = true;
        var wakeUp = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wakeUp);
    }

    /// <summary>Returns with the window hidden and the app suspended, once it was closed or a quit was asked for.</summary>
    public void Run()
    {
        lastFrame = nextFrame = clock.Elapsed;
        while (!quitRequested && !app.QuitRequested)
        {
            SDL_Event happened;
            if (app.IsFocused ? SDL_PollEvent(&happened) : SDL_WaitEvent(&happened))
                Handle(happened);
            else if (app.IsFocused)
                PlayFrame();
        }
        // The player is done with it: whatever the game still does on its way out, however long, is off the screen.
        window.Hide();
        SetFocus(false);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            // With no window manager to hand the focus back, a click has to do. It counts, as it would where a
            // window manager had given the focus first.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when !app.IsFocused:
                SetFocus(true);
                input.Feed(happened);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when !app.IsFocused:
                window.Present();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
            case var _ when app.IsFocused:
                input.Feed(happened);
                break;
        }
    }

    void PlayFrame()
    {
        app.Step(TakeElapsedSeconds());
        window.Present();
        FrameEnded?.Invoke();

        // Frames are due on a fixed beat, so oversleeping once does not slow the rate; a late one moves the beat.
        nextFrame += TimeSpan.FromSeconds(app.TargetFrameRate > 0 ? 1.0 / app.TargetFrameRate : 0);
        var spare = nextFrame - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            nextFrame -= spare;
    }

    void SetFocus(bool focused)
    {
        if (focused == app.IsFocused)
            return;
        if (focused)
            app.Resume(TakeElapsedSeconds());
        else
            app.Suspend();
        FocusChanged?.Invoke(focused);
    }

    float TakeElapsedSeconds()
    {
        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }
}
