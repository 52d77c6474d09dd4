using System.Drawing;
using System.Globalization;

namespace Zorvane.Tests;

/// <summary>The real program, seen from outside: the one ZORVANE_PROGRAM names, or the one just built.</summary>
public sealed class RealGame(
    VirtualDisplay? display, TemporaryFolder data, string[]? arguments = null,
    params (string Name, string? Value)[] environment) : ChildProcess(
    Environment.GetEnvironmentVariable("ZORVANE_PROGRAM") ?? Path.Combine(AppContext.BaseDirectory, "Zorvane"),
    ["--data-dir", data.Path, .. arguments ?? []],
    [
        ("DISPLAY", display?.Name),
        ("WAYLAND_DISPLAY", null),
        ("XDG_RUNTIME_DIR", data.Path),
        ("SDL_LOGGING", "audio=quiet"),
        ("SDL_AUDIO_DRIVER", "disk"),
        ("SDL_AUDIO_DISK_OUTPUT_FILE", data.PathOf(RecordingName)),
        .. environment,
    ])
{
    const string RecordingName = "speaker.raw";

    /// <summary>Where the window is on the display; empty until it is open.</summary>
    public Rectangle Window
    {
        get
        {
            var geometry = display!.Do("search --onlyvisible --name ^Zorvane$ getwindowgeometry --shell")
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            if (geometry.Count == 0)
                return Rectangle.Empty;
            return new Rectangle(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>Whether the speaker has had anything but silence.</summary>
    public bool HasSounded => data.Read(RecordingName).Any(part => part != 0);

    public int[] Screenshot() => display!.Screenshot(Window);

    /// <summary>The pixels of a box on the game's screen.</summary>
    public int[] Screenshot(Rect box)
    {
        var (lowerLeft, upperRight) = (PixelAt(box.Min), PixelAt(box.Max));
        return display!.Screenshot(Rectangle.FromLTRB(lowerLeft.X, upperRight.Y, upperRight.X, lowerLeft.Y));
    }

    /// <summary>The same, once whatever pops in or fades there has come to rest.</summary>
    public int[] ScreenshotAtRest(Rect box) => AtRest(() => Screenshot(box));

    /// <summary>Waits until nothing moves in the whole window, as once the game has stopped for want of focus.</summary>
    public void WaitUntilStill() => AtRest(Screenshot);

    /// <summary>Waits for a lit world: it has many more colours than an empty window or the loading cover.</summary>
    public void WaitForScene() => WaitUntil(() => Screenshot().Distinct().Count() > 5000);

    /// <summary>How many clearly different colours there are close to a point.</summary>
    public int ColorsAround(Vector2 point) =>
        display!.Screenshot(Rectangle.Inflate(new(PixelAt(point), Size.Empty), 12, 12))
            .DistinctBy(rgb => rgb & 0xE0E0E0).Count();

    /// <summary>Puts the pointer on a point of the game's screen, which is in canvas units from the middle.</summary>
    public void PointAt(Vector2 point)
    {
        var pixel = PixelAt(point);
        display!.Do($"mousemove {pixel.X} {pixel.Y}");
    }

    /// <summary>Moves the window to the display's corner, and gives it a size.</summary>
    public void Resize(int width, int height)
    {
        display!.Do($"search --onlyvisible --name ^Zorvane$ windowmove 0 0 windowsize {width} {height}");
        WaitUntil(() => Window == new Rectangle(0, 0, width, height));
    }

    public void Drag(Vector2[] way)
    {
        PointAt(way[0]);
        display!.Do("mousedown 1");
        Array.ForEach(way[1..], PointAt);
        display.Do("mouseup 1");
    }

    /// <summary>A click shorter than any frame: the game stands still until both halves are waiting.</summary>
    public void Click(Vector2 point)
    {
        PointAt(point);
        Signal("STOP");
        display!.Do("mousedown 1 mouseup 1");
        Signal("CONT");
    }

    int[] AtRest(Func<int[]> screenshot)
    {
        var (last, alike) = (screenshot(), 0);
        WaitUntil(() => (alike = last.SequenceEqual(last = screenshot()) ? alike + 1 : 0) == 8);
        return last;
    }

    Point PixelAt(Vector2 point)
    {
        var window = Window;
        point *= MathF.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        return new Point((int)(window.X + window.Width / 2f + point.X), (int)(window.Y + window.Height / 2f - point.Y));
    }
}
