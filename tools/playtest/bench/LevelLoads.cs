using System.Diagnostics;

namespace Zorvane.Playtest;

/// <summary>Loads level after level, shooting a little in each, and watches for anything that piles up.</summary>
static class LevelLoads
{
    const int Count = 200;

    // Several rounds of the era's list, by when every cache has seen all there is.
    const int Settled = 50;

    public static void Measure(Rig rig, Scorecard card)
    {
        using var game = rig.Start(Save.AtLevel(60).InEra(YearManager.EraCount - 1).PastTutorial().WithStrongWeapon());
        long loadedAt = 0;
        App.Shared<EventMonitor>().Raised += type =>
            loadedAt = type == GameEventType.LevelLoaded ? Stopwatch.GetTimestamp() : loadedAt;

        List<(double Ms, double Resident, int GpuObjects)> loads = [];
        double settledHeap = 0;
        while (loads.Count < Count)
        {
            long askedAt = Stopwatch.GetTimestamp();
            LevelManager.Instance.LoadNextLevel();
            rig.Film(() => game.RunUntil(GameEventType.LevelLoaded));
            double milliseconds = Stopwatch.GetElapsedTime(askedAt, loadedAt).TotalMilliseconds;

            game.ClearMenu();
            game.StartRun();
            rig.Film(() => game.Run(4), everyNth: 40);
            loads.Add((milliseconds, Memory.Resident, rig.Window.Renderer.CachedObjects));
            if (loads.Count == Settled)
                settledHeap = Memory.LiveHeap;
        }

        var (early, late) = (loads[..Settled], loads[^Settled..]);
        card.AtMost("level_load_ms", loads.Select(load => load.Ms).Median(), 100, $"median of {Count}");
        card.AtMost("heap_growth_mb", Memory.LiveHeap - settledHeap, 1, $"from load {Settled} to load {Count}");
        card.AtMost("rss_growth_mb", late.Max(load => load.Resident) - early.Max(load => load.Resident), 20,
            $"the peak of the last {Settled} loads over that of the first");
        card.AtMost("gpu_object_growth", late.Max(load => load.GpuObjects) - early.Max(load => load.GpuObjects), 10,
            $"likewise; {late[^1].GpuObjects} at the end");
    }
}

/// <summary>This process's memory, in megabytes.</summary>
static class Memory
{
    const double Megabyte = 1 << 20;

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
