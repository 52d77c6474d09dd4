using System.Diagnostics;

namespace Zorvane.Playtest;

/// <summary>Starts the real program, as <c>./play</c> builds it, each time for a new player.</summary>
static class Launches
{
    const int Count = 5;
    const string ProgramVariable = "ZORVANE_PROGRAM";

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);
    static readonly TimeSpan Watch = TimeSpan.FromSeconds(3);

    public static void Measure(Rig rig, Scorecard card)
    {
        double[] times = [.. Enumerable.Range(0, Count).Select(_ => Launch())];
        card.AtMost("first_frame_ms", times.Median(), 1500, $"from process start, median of {string.Join(' ', times)}");

        Launch(game =>
        {
            Thread.Sleep(Settling);
            rig.OpenWindow();
            Thread.Sleep(Watch);
            var before = game.TotalProcessorTime;
            Thread.Sleep(Watch);
            game.Refresh();
            card.AtMost("unfocused_cpu_percent", 100 * (game.TotalProcessorTime - before) / Watch, 1, "of one core");
        });
    }

    /// <returns>The milliseconds until its first frame was on the screen.</returns>
    static double Launch(Action<Process>? meanwhile = null)
    {
        string program = Environment.GetEnvironmentVariable(ProgramVariable)
            ?? throw new PlayException($"{ProgramVariable} does not name the game's program; ./playtest sets it.");
        var data = Directory.CreateTempSubdirectory("zorvane-bench");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--data-dir", data.FullName]) { RedirectStandardOutput = true })!;
        try
        {
            for (string? line = ""; line != DesktopGame.FirstFrameNews; line = game.StandardOutput.ReadLine())
            {
                if (line is null)
                    throw new PlayException("The game ended before its first frame.");
            }
            double milliseconds = clock.ElapsedMilliseconds;
            meanwhile?.Invoke(game);
            return milliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
