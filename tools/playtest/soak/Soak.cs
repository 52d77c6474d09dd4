/*
 * Splits a number of game-hours into seeds and plays each seed in a child process that runs this
 * same tool. Command turns the options into a plan and hands it to Run, which starts a Play for
 * each report, up to a limit at a time. While these wait on their processes, Run wakes every Tick
 * to kill silent ones and show progress. Play feeds what its process prints into a report, and
 * gate guards the reports and the status line between them. When all have ended, Run prints the
 * troubles and a JSON summary.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Zorvane.Playtest;

/// <summary>
/// Sets monkeys on the game over many seeds at once, each in a process of its own, so that one that crashes or hangs
/// takes no other down, and each can be replayed alone.
/// </summary>
public sealed class Soak
{
    /// <summary>A save takes seconds, so a monkey that has printed nothing for this long has hung.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>
    /// How long Run waits between two looks for hung monkeys, and so how often the status on a
    /// terminal changes.
    /// </summary>
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    // Into a file or a pipe, a line every so often; on a terminal, one line that keeps changing.
    static readonly TimeSpan LineEvery = TimeSpan.FromSeconds(30);

    /// <summary>
    /// One for each seed, in the order of the plan. The first and last are read by index, so the
    /// plan must not be empty.
    /// </summary>
    readonly List<MonkeyReport> reports;
    readonly int jobs;
    readonly string[] self = Self();
    /// <summary>
    /// Holds a monkey only while Play is busy with its process. Play adds and removes entries while
    /// Run, Show and StopAll read them from other threads, hence the concurrent type.
    /// </summary>
    readonly ConcurrentDictionary<MonkeyReport, Child> children = [];
    /// <summary>
    /// The one time base for LastHeard, lastLine, the time left and the wall time, so their values
    /// can be subtracted from each other.
    /// </summary>
    readonly Stopwatch clock = new();
    /// <summary>
    /// Held while a report takes in a line or its end, while Show sums them up, and while a status
    /// or a result is written, so that lines don't mix. No await happens inside it.
    /// </summary>
    readonly Lock gate = new();
    readonly bool isTerminal = !Console.IsOutputRedirected;
    TimeSpan lastLine;
    /// <summary>
    /// Length of the status now on the terminal line, or 0 when there is none to wipe out.
    /// </summary>
    int shownWidth;

    Soak(List<SeedRun> plan, int jobs)
    {
        reports = [.. plan.Select(run => new MonkeyReport(run))];
        // More jobs than seeds would stand idle, and the lower number is the one printed and put
        // in the JSON.
        this.jobs = Math.Min(jobs, plan.Count);
    }

    sealed class Child(Process process)
    {
        public TimeSpan LastHeard { get; set; }
        public bool HasHung { get; set; }

        /// <summary>
        /// Kills the whole tree, so that nothing the monkey started lives on. Its output then
        /// closes, which lets Play leave its reading loop and record the end.
        /// </summary>
        public void Stop()
        {
            try
            {
                process.Kill(entireProcessTree: true);
            }
            catch (InvalidOperationException)
            {
                // It has ended by itself meanwhile.
            }
        }
    }

    public static Command Command()
    {
        var hours = Options.Number("--hours", "Game-hours in all.", 900, 1, 1_000_000);
        var seed = Options.Seed("The first seed; the others follow it, and each plays the same game again alone.");
        var perSeed = Options.Number("--minutes-per-seed", "Game-minutes of each seed; the last plays what is left.",
            SoakPlan.UsualMinutesPerSeed, 1, 100_000);
        var jobs = Options.Number("--jobs", "Monkeys at a time.", Environment.ProcessorCount, 1, 1000);
        var command = new Command("soak", "Sets monkeys on many seeds side by side, and sorts what broke by kind.")
        {
            hours, seed, perSeed, jobs,
        };
        command.SetAction(given =>
        {
            var (first, minutes) = (given.GetValue(seed), given.GetValue(perSeed));
            // Rounds up, so that a remainder gets a seed of its own: 1 hour at 45 minutes a seed
            // gives (60 + 44) / 45 = 2 seeds, of 45 and 15 minutes.
            long seeds = (given.GetValue(hours) * 60L + minutes - 1) / minutes;
            // Checked here, in long arithmetic, because Split would throw on a seed that doesn't
            // fit an int. The exit code 2 tells bad options from a soak that found troubles, which
            // gives 1.
            if (first + seeds - 1 > int.MaxValue)
            {
                Console.Error.WriteLine($"{seeds} seeds from {first} would go past the last seed.");
                return 2;
            }
            return new Soak(SoakPlan.Split(given.GetValue(hours), first, minutes), given.GetValue(jobs)).Run();
        });
        return command;
    }

    /// <summary>The command that started this tool, which starts the monkeys too.</summary>
    static string[] Self()
    {
        string process = Environment.ProcessPath ?? "dotnet";
        // Under the dotnet host the process path names only the host, so the assembly must follow
        // as its first argument.
        bool isHost = Path.GetFileNameWithoutExtension(process) == "dotnet";
        return isHost ? [process, typeof(Soak).Assembly.Location] : [process];
    }

    int Run()
    {
        var (first, last) = (reports[0].Run, reports[^1].Run);
        Console.WriteLine(reports.Count == 1 ? $"seed {first.Seed} for {first.Minutes} game-minutes"
            : $"{reports.Count} seeds from {first.Seed} to {last.Seed}, {first.Minutes} game-minutes each"
                + (last.Minutes == first.Minutes ? "" : $" and {last.Minutes} for the last") + $", {jobs} at a time");

        // A soak that is stopped stops its monkeys, rather than leave them playing on their own.
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => StopAll());
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => StopAll());

        clock.Start();
        var all = Parallel.ForEachAsync(reports, new ParallelOptions { MaxDegreeOfParallelism = jobs },
            async (report, _) => await Play(report));
        while (!all.Wait(Tick))
        {
            foreach (var child in children.Values.Where(child => clock.Elapsed - child.LastHeard > Patience))
            {
                // Set before the kill, because Play reads it as soon as the process is gone, to
                // tell a hang from a crash.
                child.HasHung = true;
                child.Stop();
            }
            Show();
        }
        Show(always: true);
        if (isTerminal)
            Console.WriteLine();

        // All monkeys have ended by now, so the reports are read without the lock.
        var troubles = reports.SelectMany(report => report.Troubles).ToList();
        if (troubles.Count > 0)
            FaultTable.Print(Console.Out, troubles);
        Console.WriteLine(ToJson(troubles).ToJsonString());
        return troubles.Count == 0 ? 0 : 1;
    }

    async Task Play(MonkeyReport report)
    {
        var start = new ProcessStartInfo(self[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] monkey = ["monkey", "--seed", $"{report.Run.Seed}", "--minutes", $"{report.Run.Minutes}"];
        foreach (string argument in self[1..].Concat(monkey))
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        // The time is set before the child enters the dictionary; left at zero, a monkey started
        // after ten minutes of soak would count as hung at once.
        var child = children[report] = new Child(process) { LastHeard = clock.Elapsed };
        // Read alongside the output, since a monkey that filled the error pipe would otherwise
        // block. Errors don't renew LastHeard.
        var errors = process.StandardError.ReadToEndAsync();
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            child.LastHeard = clock.Elapsed;
            lock (gate)
                report.Hear(line);
        }
        await process.WaitForExitAsync();
        string told = await errors;
        children.TryRemove(report, out _);
        lock (gate)
        {
            report.End(process.ExitCode, told, child.HasHung);
            Print($"seed {report.Run.Seed}: {Levels(report.Levels)}, {Faults(report.Faults)}, {report.Stuck} stuck"
                + (report.HasCrashed ? $", {(child.HasHung ? "hung" : "crashed")}" : ""));
        }
    }

    void StopAll()
    {
        foreach (var child in children.Values)
            child.Stop();
    }

    /// <summary>Hours done of all, levels won, faults and stuck runs so far, and the time left at the pace so far.
    /// </summary>
    void Show(bool always = false)
    {
        if (!always && !isTerminal && clock.Elapsed - lastLine < LineEvery)
            return;
        lastLine = clock.Elapsed;
        lock (gate)
        {
            int done = reports.Sum(report => report.Minutes), all = reports.Sum(report => report.Run.Minutes);
            // A monkey that crashed leaves nothing to wait for.
            int ahead = reports.Where(report => !report.IsOver).Sum(report => report.Run.Minutes - report.Minutes);
            // With 300 minutes done in 10 and 900 ahead, 30 minutes are left. Before anything is
            // done there is no pace to divide by.
            string left = done > 0 && ahead > 0 ? $", about {Duration(clock.Elapsed * ahead / done)} left" : "";
            Show($"{done / 60.0:0.0} of {all / 60.0:0.#} game-hours, {Levels(reports.Sum(report => report.Levels))}, "
                + $"{Faults(reports.Sum(report => report.Faults))}, {reports.Sum(report => report.Stuck)} stuck, "
                + $"{children.Count} playing{left}");
        }
    }

    void Show(string status)
    {
        if (!isTerminal)
        {
            Console.WriteLine(status);
            return;
        }
        // Padding to the old width covers the tail of a longer status before it.
        Console.Write($"\r{status.PadRight(shownWidth)}");
        shownWidth = status.Length;
    }

    /// <summary>A line that stays, above the line that changes.</summary>
    void Print(string line)
    {
        if (isTerminal)
            Console.Write($"\r{new string(' ', shownWidth)}\r");
        shownWidth = 0;
        Console.WriteLine(line);
    }

    static string Faults(int count) => count == 1 ? "1 fault" : $"{count} faults";

    static string Levels(int count) => count == 1 ? "1 level won" : $"{count} levels won";

    /// <summary>
    /// Whole hours come from the total, as the Hours part starts again after a day: 25.5 hours give
    /// "25 h 30 min".
    /// </summary>
    static string Duration(TimeSpan time) =>
        time.TotalHours >= 1 ? $"{(int)time.TotalHours} h {time.Minutes} min"
        : time.TotalMinutes >= 1 ? $"{(int)time.TotalMinutes} min" : $"{(int)time.TotalSeconds} s";

    JsonObject ToJson(List<Trouble> troubles) => new()
    {
        ["hours"] = Math.Round(reports.Sum(report => report.Minutes) / 60.0, 2),
        ["levels"] = reports.Sum(report => report.Levels),
        ["faults"] = troubles.Count(each => !each.IsStuck),
        ["stuck"] = troubles.Count(each => each.IsStuck),
        ["kinds"] = FaultTable.Kinds(troubles).Count,
        ["crashed"] = reports.Count(report => report.HasCrashed),
        ["first_seed"] = reports[0].Run.Seed,
        ["seeds"] = reports.Count,
        ["minutes_per_seed"] = reports[0].Run.Minutes,
        ["jobs"] = jobs,
        ["wall_minutes"] = Math.Round(clock.Elapsed.TotalMinutes, 1),
    };
}
