using static Zorvane.Content.TrackPlan;

namespace Zorvane.Playtest;

/// <summary>
/// The most that the game can be asked to draw: three guns of the era's last model fire double volleys of its best
/// bullets from a full magazine, as fast and as far as the caps allow, with three skills at their last level, and much
/// breaks. Of all eras, the rooftops draw it with the slowest frames and the most draw calls.
/// </summary>
static class HeaviestRun
{
    const int HeaviestEra = 7;

    /// <summary>The second ring's length over the loaded bullets' spacing: any more and they close up.</summary>
    const int FullMagazine = 28;

    // Upgrade levels at which the magazine turns and the bullets fly at their caps from the start.
    const int RateAtItsCap = 34;
    const int RangeAtItsCap = 16;

    /// <summary>Ten upgrades to each of the weapon's models.</summary>
    const int LastModel = 60;

    static readonly int LastSkillLevel = Tuning.Config().SkillRequiredExp.Length - 1;

    // Healthy runs measured 2.2 to 2.4 and 1.3 to 1.35, other eras less; ten more milliseconds a frame add about 0.6.
    const double FrameBar = 2.6;
    const double BoostedFrameBar = 1.6;

    /// <summary>Its bullets have the most to show.</summary>
    static readonly SkillType[] Skills = [SkillType.Fire, SkillType.Electric, SkillType.Poison];

    // Denser than any level: nine bars, walled and planked gates, and the largest reload area that a level has.
    static readonly Stop[] Stops =
    [
        At(24, Gates(Rate(+4).Walled(8), Range(+5).Walled(8))),
        At(38, Bar(Lane.Left, 6), Bar(Lane.Middle, 6), Bar(Lane.Right, 6)),
        At(52, FillTargets(count: Lane.Middle, evolve: Lane.Right)),
        At(62, Coins(Lane.Left), Monster(Lane.Right)),
        At(76, Gates(Rate(+4).Planked(8), Cash(+2).Walled(8))),
        At(90, Bar(Lane.Left, 9), Bar(Lane.Middle, 9), Bar(Lane.Right, 9)),
        At(100, Monster(Lane.Left), Bouncer(Lane.Right)),
        At(112, FillTargets(count: Lane.Middle)),
        At(134, Reloader(spots: 9)),
        At(154, Bar(Lane.Left, 12), Bar(Lane.Middle, 12), Bar(Lane.Right, 12)),
        At(170, Gates(Rate(+2).Walled(12), Range(+5).Planked(12))),
    ];

    public static void Measure(Rig rig, Scorecard card)
    {
        var (frames, stills, collections, kinds) = Play(rig, HeaviestEra, boosted: false);
        double still = MedianMs(stills), stillThread = ThreadMs(stills);
        double update = frames.Select(frame => frame.UpdateMs).Percentile(99);
        card.Note("reference_frame_median_ms", still, $"the bare scene, {stills.Count} frames drawn among the run's");
        card.Note("reference_thread_ms", stillThread, "median processor time of its frame's own thread");

        // The update runs on one thread, while the renderer's helpers wait. The bare scene's frame is largely their
        // work, which grows with the number of cores, so the update is held to the processor time of that frame's own
        // thread instead: one core's work, in the same process and under the same load.
        card.Note("update_p99_ms", update, $"the heaviest run, {frames.Count} frames");
        card.AtMost("update_p99_ratio", update / stillThread, 0.3, "to that processor time");
        card.AtMost("bytes_per_frame", frames.Average(frame => frame.Bytes), 2000, "mean, drawing included");
        card.AtMost("full_collections", collections, 0, collections == 0 ? "during that run"
            : $"during that run; {WhereTheyFell(frames)}; {kinds}");
        card.AtMost("draw_calls", frames.Max(frame => frame.DrawCalls), 150, "its worst frame");
        card.Note("frame_median_ms", MedianMs(frames), "with shadows and multisampling");
        card.AtMost("frame_median_ratio", MedianMs(frames) / still, FrameBar, "to the bare scene's frame median");

        var boosted = Play(rig, HeaviestEra, boosted: true);
        double boostedStill = MedianMs(boosted.Stills);
        card.Note("reference_frame_median_ms_boost", boostedStill, "the bare scene, drawn among the next run's");
        card.Note("frame_median_ms_boost", MedianMs(boosted.Frames), "performance mode");
        card.AtMost("frame_median_ratio_boost", MedianMs(boosted.Frames) / boostedStill, BoostedFrameBar,
            "to that frame median");
    }

    /// <summary>The same run with every other weapon and world, drawing a few frames out of each second.</summary>
    public static void MeasureOtherEras(Rig rig, Scorecard card)
    {
        int[] eras = [.. Enumerable.Range(0, YearManager.EraCount).Where(era => era != HeaviestEra)];
        var runs = eras.Select(era => (Usual: Sample(era, boosted: false), Boosted: Sample(era, boosted: true))).ToList();
        Worst("draw_calls_any_era", 150, [.. runs.Select(run => (double)run.Usual.Frames.Max(frame => frame.DrawCalls))]);
        card.Note("reference_frame_median_ms_eras", MedianMs([.. runs.SelectMany(run => run.Usual.Stills)]),
            "the bare scene, drawn among the usual runs");

        // Each era is held to the bare scene drawn among its own frames.
        Worst("frame_median_ms_any_era", null, [.. runs.Select(run => MedianMs(run.Usual.Frames))]);
        Worst("frame_median_ratio_any_era", FrameBar, [.. runs.Select(run => Ratio(run.Usual))]);
        Worst("frame_median_ms_boost_any_era", null, [.. runs.Select(run => MedianMs(run.Boosted.Frames))]);
        Worst("frame_median_ratio_boost_any_era", BoostedFrameBar, [.. runs.Select(run => Ratio(run.Boosted))]);

        void Worst(string key, double? bar, double[] byEra)
        {
            string remark = $"eras {string.Join(' ', eras)}: {string.Join(' ', byEra.Select(Short))}";
            if (bar is { } most)
                card.AtMost(key, byEra.Max(), most, remark);
            else
                card.Note(key, byEra.Max(), remark);
        }

        Sample Sample(int era, bool boosted)
        {
            using var game = Arm(rig, era, boosted);
            var frames = rig.Film(() => Drive(game), everyNth: 8, withStills: true);
            rig.Preloader.Work.Wait();
            return new(frames, rig.TakeStills());
        }
    }

    static double Ratio(Sample run) => MedianMs(run.Frames) / MedianMs(run.Stills);

    static string Short(double figure) => figure < 10 ? $"{figure:0.00}" : $"{figure:0}";

    static (List<Frame> Frames, List<StillFrame> Stills, int FullCollections, string Kinds) Play(
        Rig rig, int era, bool boosted)
    {
        using var game = Arm(rig, era, boosted);
        int collections = GC.CollectionCount(GC.MaxGeneration);
        long lastBefore = GC.GetGCMemoryInfo(GCKind.Any).Index;
        var frames = rig.Film(() => Drive(game), withStills: true);
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        string kinds = FullCollectionsSince(lastBefore);
        rig.Preloader.Work.Wait();
        return (frames, rig.TakeStills(), collections, kinds);
    }

    // What a full collection was, for when one is counted: whether the game stood still for all of it.
    static string FullCollectionsSince(long index)
    {
        var seen = new List<string>();
        foreach (var kind in (GCKind[])[GCKind.FullBlocking, GCKind.Background])
        {
            var info = GC.GetGCMemoryInfo(kind);
            if (info.Index <= index)
                continue;
            double paused = 0;
            foreach (var pause in info.PauseDurations)
                paused += pause.TotalMilliseconds;
            string how = kind == GCKind.Background ? "background" : info.Compacted ? "blocking, compacting" : "blocking";
            seen.Add($"the last {how} one paused {paused:0.0} ms");
        }
        return string.Join(", ", seen);
    }

    // A full collection that began outside every measured frame fell among the bench's own work between them.
    static string WhereTheyFell(List<Frame> frames)
    {
        var within = frames.Select((frame, number) => (frame, number)).Where(pair => pair.frame.FullCollections > 0)
            .Select(pair => $"frame {pair.number + 1} of {frames.Count}, {pair.frame.TotalMs:0} ms").ToList();
        return within.Count == 0 ? "none within a measured frame" : $"within {string.Join(", ", within)}";
    }

    static GameSession Arm(Rig rig, int era, bool boosted)
    {
        var save = Skills.Aggregate(Save.AtLevel(66), (save, skill) => save.WithSkill(skill, LastSkillLevel))
            .InEra(era).PastTutorial().Playing(Stops)
            .WithUpgrade("FireRate", RateAtItsCap).WithUpgrade("FireRange", RangeAtItsCap)
            .WithUpgrade("BulletCount", FullMagazine - Tuning.Config().StartBulletCount + 1)
            .WithUpgrade("Weapon", LastModel).With(GunManager.evolveIndexKey, Grades.Colors.Count - 1)
            .With(OptimizationManager.OptimizationKey, boosted ? 1 : 0).With("FPSBoost", boosted ? 1 : 0);
        var game = rig.Start(save.Equipped(Skills));
        game.ClearMenu();
        EventManager.Instance.RaiseEvent(GameEventType.TripleGunClaimed);
        EventManager.Instance.RaiseEvent(GameEventType.DoubleShootClaimed);
        rig.Film(() => game.Run(1));

        // From the first frame on, the preloader readies the next era's models, while a player is still in the menu.
        rig.Preloader.Work.Wait();
        game.StartRun();

        bool isHeavy = GunManager.Instance.CurrentBullets == FullMagazine
            && PlayerEvolutionHandler.Instance is { IsDoubleGunActive: true, IsTripleGunActive: true }
            && PlayerShootHandler.Instance.ShootType == ShootType.Double;
        return isHeavy && Sun.Current!.CastsShadows != boosted
            ? game
            : throw new PlayException("The run is not set up as the benchmark says it is.");
    }

    // Such a weapon cuts through the finish field, and the run ends as it opens the gate behind it. Then the preloader
    // sets out to ready the era after next, which is waited for before anything else is measured.
    static void Drive(GameSession game) => new Autopilot(game, PlayerKind.Competent).SteerUntil(() =>
        game.CountOf(GameEventType.NextYear) + game.CountOf(GameEventType.GameWon)
        + game.CountOf(GameEventType.FinishHit) > 0);

    static double MedianMs(List<Frame> frames) => frames.Select(frame => frame.TotalMs).Median();

    static double MedianMs(List<StillFrame> frames) => frames.Select(frame => frame.TotalMs).Median();

    static double ThreadMs(List<StillFrame> frames) => frames.Select(frame => frame.ThreadMs).Median();

    sealed record Sample(List<Frame> Frames, List<StillFrame> Stills);
}
