/*
 * One session loads 200 levels in a row. Each pass asks for the next level, films until
 * LevelLoaded is raised, plays four seconds of the run and then notes load time, resident memory,
 * cached GPU objects and live heap. After the last pass the median load time and the growth of the
 * other three series go to the scorecard.
 */
using System.Diagnostics;

namespace Zorvane.Playtest;

/// <summary>Loads level after level, shooting a little in each, and watches for anything that piles up.</summary>
static class LevelLoads
{
    const int Count = 200;

    // The first quarter fills the caches. Growth is the last quarter's figure less the second's.
    const int Quarter = Count / 4;
    const int LoadsPerWeighing = 5;

    public static void Measure(Rig rig, Scorecard card)
    {
        using var game = rig.Start(Save.AtLevel(60).InEra(YearManager.EraCount - 1).PastTutorial().WithStrongWeapon());
        long loadedAt = 0;
        // The time is taken at the event itself, so what Film still does before it returns stays
        // out of the figure. Other events write the old value back.
        App.Shared<EventMonitor>().Raised += type =>
            loadedAt = type == GameEventType.LevelLoaded ? Stopwatch.GetTimestamp() : loadedAt;

        List<(double Ms, double Resident, int GpuObjects)> loads = [];
        List<double> heaps = [];
        while (loads.Count < Count)
        {
            long askedAt = Stopwatch.GetTimestamp();
            LevelManager.Instance.LoadNextLevel();
            rig.Film(() => game.RunUntil(GameEventType.LevelLoaded));
            double milliseconds = Stopwatch.GetElapsedTime(askedAt, loadedAt).TotalMilliseconds;

            game.ClearMenu();
            game.StartRun();
            rig.Film(() => game.Run(4), everyNth: 20);
            loads.Add((milliseconds, Memory.Resident, rig.Window.Renderer.CachedObjects));
            // Weighing the heap forces a full collection, so it is done after loads 5, 10, 15 and
            // so on, and the passes between repeat the last figure. That keeps heaps as long as
            // loads, so the quarters line up. The first four entries are 0 but lie in the quarter
            // that Flat skips.
            heaps.Add(loads.Count % LoadsPerWeighing == 0 ? Memory.LiveHeap : heaps.LastOrDefault());
        }

        card.AtMost("level_load_ms", loads.Select(load => load.Ms).Median(), 100, $"median of {Count}");
        Flat("rss_growth_mb", [.. loads.Select(load => load.Resident)], 15);
        Flat("heap_growth_mb", [.. heaps], 5);
        Flat("gpu_object_growth", [.. loads.Select(load => (double)load.GpuObjects)], 10);

        void Flat(string key, double[] figures, double bar)
        {
            // With 200 loads these are entries 50 to 99 and 150 to 199.
            var (early, late) = (figures[Quarter..(2 * Quarter)].Median(), figures[^Quarter..].Median());
            card.AtMost(key, late - early, bar, $"over those loads: from {early:0} to {late:0}");
        }
    }
}

/// <summary>This process's memory, in megabytes.</summary>
static class Memory
{
    public const double Megabyte = 1 << 20;

    public static double Resident => Environment.WorkingSet / Megabyte;

    public static double LiveHeap => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    public static double PeakResident
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / Megabyte;
        }
    }
}
