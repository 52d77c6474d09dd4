using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>A portrait window with an OpenGL 3.3 context. It is hidden until it has a frame to show.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Zorvane";
    const float ShareOfMonitor = 0.9f;
    const int SmallestHeight = 480;
    const int IconSize = 128;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    bool isShown;

    /// <param name="height">In the desktop's units; without one the window fits the monitor.</param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int? height = null)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        height ??= FittingHeight();
        window = SDL_CreateWindow(Title, WidthFor(height.Value), height.Value,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new CannotStartException($"{Title} needs OpenGL 3.3, which this machine's graphics driver lacks.");

        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SyncToDisplay(true);
        Renderer = new Renderer(new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name))));
    }

    public Renderer Renderer { get; }

    /// <summary>In the units of mouse events, which on a dense display are larger than pixels.</summary>
    public Letterbox Layout
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Whether a frame waits for the display, so that it never tears.</summary>
    public void SyncToDisplay(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void SetIcon(Sprite sprite)
    {
        const SDL_PixelFormat rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        fixed (byte* pixels = SpriteRasteriser.Rasterise(sprite, IconSize, IconSize).Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, rgba, (nint)pixels, IconSize * sizeof(int));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Show() => isShown = isShown || SDL_ShowWindow(window);

    public void Hide() => isShown = isShown && !SDL_HideWindow(window);

    /// <summary>Draws the running app and shows it.</summary>
    public void Present()
    {
        Show();
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Renderer.Draw(new Letterbox(width, height).Picture);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Shows a message and waits until the player dismisses it. It needs no window.</summary>
    public static void ShowMessage(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, message, null);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException($"{Title} needs a display, and found none.");
    }

    static int FittingHeight()
    {
        SDL_Rect usable;
        int room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h : 0;
        return Math.Max((int)(room * ShareOfMonitor) / 16 * 16, SmallestHeight);
    }

    static int WidthFor(int height) => (int)(height * Screen.Width / Screen.Height);
}
