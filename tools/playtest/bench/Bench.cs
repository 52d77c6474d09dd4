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
        ("eras", HeaviestRun.MeasureEarlierEras),
        ("headless", MeasureHeadless),
    ];

    public static Command Command()
    {
        var only = new Option<string[]>("--only") { Description = "Only these trials." };
        only.AllowMultipleArgumentsPerToken = true;
        only.AcceptOnlyFromAmong([.. Trials.Select(trial => trial.Name)]);
        var command = new Command("bench", "Measures speed and memory, and fails if a bar is missed.") { only };
        command.SetAction(given => Run(given.GetValue(only) ?? []));
        return command;
    }

    static int Run(string[] only)
    {
        var card = new Scorecard(Console.Out);
        using var rig = new Rig();
        foreach (var (_, measure) in Trials.Where(trial => only.Length == 0 || only.Contains(trial.Name)))
            measure(rig, card);
        card.AtMost("peak_rss_mb", Memory.PeakResident, 400, "of this whole benchmark");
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
