using static Zorvane.Content.TrackPlan;

namespace Zorvane.Playtest;

/// <summary>Three guns fire double volleys from an overfull magazine with three skills, and much breaks.</summary>
static class HeaviestRun
{
    const int LastEra = YearManager.EraCount - 1;
    const int BulletsOnOneRing = 22;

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
        At(134, Reloader(spots: 6)),
        At(154, Bar(Lane.Left, 12), Bar(Lane.Middle, 12), Bar(Lane.Right, 12)),
        At(170, Gates(Rate(+2).Walled(12), Range(+5).Planked(12))),
    ];

    public static void Measure(Rig rig, Scorecard card)
    {
        var (frames, collections) = Play(rig, LastEra, boosted: false);
        string remark = $"the heaviest run, {frames.Count} frames";
        card.AtMost("update_p99_ms", frames.Select(frame => frame.UpdateMs).Percentile(99), 2, remark);
        card.AtMost("bytes_per_frame", frames.Average(frame => frame.Bytes), 2000, "mean, drawing included");
        card.AtMost("full_collections", collections, 0, "during that run");
        card.AtMost("draw_calls", frames.Max(frame => frame.DrawCalls), 150, "its worst frame");
        card.AtMost("frame_median_ms", MedianMs(frames), 30, "with shadows and multisampling");

        var boosted = Play(rig, LastEra, boosted: true).Frames;
        card.AtMost("frame_median_ms_boost", MedianMs(boosted), 18, "performance mode");
    }

    /// <summary>The same run with every other weapon and world, drawing a few frames out of each second.</summary>
    public static void MeasureEarlierEras(Rig rig, Scorecard card)
    {
        var runs = Enumerable.Range(0, LastEra)
            .Select(era => (Usual: Sample(era, boosted: false), Boosted: Sample(era, boosted: true))).ToList();
        Worst("draw_calls_any_era", 150, runs.Select(run => (double)run.Usual.Max(frame => frame.DrawCalls)));
        Worst("frame_median_ms_any_era", 30, runs.Select(run => MedianMs(run.Usual)));
        Worst("frame_median_ms_boost_any_era", 18, runs.Select(run => MedianMs(run.Boosted)));

        void Worst(string key, double bar, IEnumerable<double> byEra) => card.AtMost(key, byEra.Max(), bar,
            $"eras 0 to {LastEra - 1}: {string.Join(' ', byEra.Select(each => $"{each:0}"))}");

        List<Frame> Sample(int era, bool boosted)
        {
            using var game = Arm(rig, era, boosted);
            return rig.Film(() => Drive(game), everyNth: 8);
        }
    }

    static (List<Frame> Frames, int FullCollections) Play(Rig rig, int era, bool boosted)
    {
        using var game = Arm(rig, era, boosted);
        int collections = GC.CollectionCount(GC.MaxGeneration);
        var frames = rig.Film(() => Drive(game));
        return (frames, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    static GameSession Arm(Rig rig, int era, bool boosted)
    {
        var game = rig.Start(Save.AtLevel(66).InEra(era).PastTutorial().Playing(Stops)
            .WithUpgrade("FireRate", 10).WithUpgrade("FireRange", 6).WithUpgrade("BulletCount", 20)
            .Equipped(SkillType.Fire, SkillType.Electric, SkillType.Richochet)
            .With(OptimizationManager.OptimizationKey, boosted ? 1 : 0).With("FPSBoost", boosted ? 1 : 0));
        game.ClearMenu();
        rig.Preloader.Work.Wait();
        EventManager.Instance.RaiseEvent(GameEventType.TripleGunClaimed);
        EventManager.Instance.RaiseEvent(GameEventType.DoubleShootClaimed);
        rig.Film(() => game.Run(1));
        game.StartRun();

        bool isHeavy = GunManager.Instance.CurrentBullets > BulletsOnOneRing
            && PlayerEvolutionHandler.Instance is { IsDoubleGunActive: true, IsTripleGunActive: true }
            && PlayerShootHandler.Instance.ShootType == ShootType.Double;
        return isHeavy && Sun.Current!.CastsShadows != boosted
            ? game
            : throw new PlayException("The run is not set up as the benchmark says it is.");
    }

    static void Drive(GameSession game) => new Autopilot(game, PlayerKind.Competent).SteerUntil(() =>
        game.CountOf(GameEventType.GameWon) + game.CountOf(GameEventType.FinishHit) > 0);

    static double MedianMs(List<Frame> frames) => frames.Select(frame => frame.TotalMs).Median();
}
