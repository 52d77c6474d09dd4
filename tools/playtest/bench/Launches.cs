using System.Diagnostics;

namespace Zorvane.Playtest;

/// <summary>
/// Starts the real program, as <c>./play</c> builds it, each time for a new player; and between those starts, a
/// program that only opens the same window and renderer and draws the bare scene.
/// </summary>
static class Launches
{
    const int Count = 5;
    const string ProgramVariable = "ZORVANE_PROGRAM";

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);
    static readonly TimeSpan Watch = TimeSpan.FromSeconds(3);

    public static void Measure(Rig rig, Scorecard card)
    {
        var times = Enumerable.Range(0, Count).Select(_ => (Game: Launch(Game()), Bare: Launch(BareScene.Program())))
            .ToList();
        double[] game = [.. times.Select(time => time.Game)], bare = [.. times.Select(time => time.Bare)];
        card.Note("first_frame_ms", game.Median(), $"from process start, median of {string.Join(' ', game)}");
        card.Note("reference_first_frame_ms", bare.Median(), $"the bare scene's, of {string.Join(' ', bare)}");

        // Both starts load the runtime, open a window, make a GL context and ready the renderer's shaders; the game's
        // own start-up is what the ratio keeps.
        card.AtMost("first_frame_ratio", game.Median() / bare.Median(), 3, "to the bare scene's program");

        Launch(Game(), game =>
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

    /// <summary>The most memory that the bare scene's program takes, once it has drawn for a while.</summary>
    public static double BareSceneResident()
    {
        double megabytes = 0;
        Launch(BareScene.Program(), bare =>
        {
            if (bare.StandardOutput.ReadLine() != BareScene.SteadyNews)
                throw new PlayException("The bare scene's program did not draw on.");
            bare.Refresh();
            megabytes = bare.PeakWorkingSet64 / Memory.Megabyte;
        });
        return megabytes;
    }

    static Func<string, string[]> Game()
    {
        string program = Environment.GetEnvironmentVariable(ProgramVariable)
            ?? throw new PlayException($"{ProgramVariable} does not name the game's program; ./playtest sets it.");
        return data => [program, "--data-dir", data];
    }

    /// <param name="program">The arguments to <c>dotnet</c>, given a new data folder.</param>
    /// <returns>The milliseconds until its first frame was on the screen.</returns>
    static double Launch(Func<string, string[]> program, Action<Process>? meanwhile = null)
    {
        var data = Directory.CreateTempSubdirectory("zorvane-bench");
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", program(data.FullName)) { RedirectStandardOutput = true })!;
        try
        {
            for (string? line = ""; line != DesktopGame.FirstFrameNews; line = process.StandardOutput.ReadLine())
            {
                if (line is null)
                    throw new PlayException($"{string.Join(' ', program(data.FullName))} ended before its first frame.");
            }
            double milliseconds = clock.ElapsedMilliseconds;
            meanwhile?.Invoke(process);
            return milliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
