using System.Drawing;

namespace Zorvane.Tests;

/// <summary>An X display of a test's own, with a pointer to move and pixels to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly int width;
    readonly int height;
    readonly TemporaryFolder frameBuffer;
    readonly ChildProcess server;

    public VirtualDisplay(int width = 800, int height = 800)
    {
        (this.width, this.height) = (width, height);
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real-window checks need Xvfb.");
        frameBuffer = new TemporaryFolder();
        server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", frameBuffer.Path]);
        server.WaitUntil(() => server.Output.Count > 0);
        Name = $":{server.Output.First()}";
    }

    public string Name { get; }

    /// <summary>Starts a chain of xdotool commands.</summary>
    public ChildProcess Begin(string commands) => new("xdotool", commands.Split(' '), ("DISPLAY", Name));

    /// <summary>Runs a chain of xdotool commands to its end and gives the lines it printed.</summary>
    public string[] Do(string commands)
    {
        using var tool = Begin(commands);
        tool.WaitForExit();
        return [.. tool.Output];
    }

    /// <summary>The pixels of an area, row by row, as 0xRRGGBB.</summary>
    public int[] Screenshot(Rectangle area)
    {
        // The server keeps its screen in this file: headers first, the pixels last.
        byte[] dump = frameBuffer.Read("Xvfb_screen0");
        int start = dump.Length - width * height * sizeof(int);
        return
        [
            .. from y in Enumerable.Range(area.Y, area.Height)
               from x in Enumerable.Range(area.X, area.Width)
               select BitConverter.ToInt32(dump, start + (y * width + x) * sizeof(int)) & 0xFFFFFF,
        ];
    }

    public void Dispose()
    {
        // Asked nicely, it takes its socket and lock file away with it.
        server.EndBy("TERM");
        server.Dispose();
        frameBuffer.Dispose();
    }
}
