using System.CommandLine;

namespace Zorvane.Playtest;

/// <summary>Measures the game in a real window, and holds each figure against its bar.</summary>
public static class Bench
{
    // The launches come first, as the bench's own window would take their focus. The tour follows, because
    // nothing can be used for the first time twice.
    static readonly (string Name, Action<Rig, Scorecard> Measure)[] Trials =
    [
        ("launch", Launches.Measure),
        ("tour", FirstUses.Measure),
        ("run", HeaviestRun.Measure),
        ("loads", LevelLoads.Measure),
        ("eras", HeaviestRun.MeasureOtherEras),
        ("headless", MeasureHeadless),
    ];

    public static Command Command()
    {
        var only = new Option<string[]>("--only") { Description = "Only these trials." };
        only.AllowMultipleArgumentsPerToken = true;
        only.AcceptOnlyFromAmong([.. Trials.Select(trial => trial.Name)]);
        var slow = Options.Number("--slow-frame-ms",
            "Busy-waits this long in each of the game's frames, to show that the bars catch a slower game.", 0, 0, 1000);
        var command = new Command("bench", "Measures speed and memory, and fails if a bar is missed.") { only, slow };
        command.SetAction(given => Run(given.GetValue(only) ?? [], given.GetValue(slow)));
        return command;
    }

    static int Run(string[] only, int slowFrameMs)
    {
        var card = new Scorecard(Console.Out);
        using var rig = new Rig(slowFrameMs);
        foreach (var (_, measure) in Trials.Where(trial => only.Length == 0 || only.Contains(trial.Name)))
            measure(rig, card);

        // What this machine adds to any process that draws, such as the runtime and the driver's threads, which are
        // as many as the cores, is in both.
        double peak = Memory.PeakResident, bare = Launches.BareSceneResident();
        card.Note("peak_rss_mb", peak, "of this whole benchmark");
        card.Note("reference_rss_mb", bare, "the most that the bare scene's own program took");
        card.AtMost("peak_rss_ratio", peak / bare, 2, "to that program's");
        return card.Close() ? 0 : 1;
    }

    // Processor time of all threads together, so that a second core is no help.
    static void MeasureHeadless(Rig rig, Scorecard card)
    {
        var before = Environment.CpuUsage.TotalTime;
        var campaign = new Campaign(PlayerKind.Competent, YearManager.EraCount, seed: 1, fps: 60)
        {
            LetsGoOfFarEras = true,
        }.Play();
        if (campaign.Failure is not null)
            throw campaign.Failure;
        double seconds = (Environment.CpuUsage.TotalTime - before).TotalSeconds;
        card.AtLeast("headless_speed", campaign.GameSeconds / seconds, 100, "times real time, a campaign on one core");
    }
}
