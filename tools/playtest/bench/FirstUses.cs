namespace Zorvane.Playtest;

/// <summary>A tour of the screens, effects and sounds in a process that has shown none of them yet.</summary>
static class FirstUses
{
    const int Neighbours = 3;

    static readonly string[] MenuTaps =
    [
        "Menu/RATE", "Menu/BULLET", "Menu/EVOLVE", "Menu/WEAPON", "Tab bar/LOAD", "Tab bar/AGE", "Tab bar/SHOP",
        "Tab bar/HOME", "Gear", "Offers/Pass/Button", "Offers/Daily", "Offers/Gun", "Offers/Wheel",
    ];

    public static void Measure(Rig rig, Scorecard card)
    {
        using var game = rig.Start(Save.AtLevel(43).InEra(4).OnTrack(6).PastTutorial().WithStrongWeapon()
            .WithMoney(900).WithSkipIts(1).Equipped(SkillType.Fire, SkillType.Poison, SkillType.Electric));
        List<(string Sight, double Ms)> hitches = [];

        // Once more from the start, to have the loading cover drawn as a player sees it.
        rig.Film(() => game.Restart());
        foreach (string path in MenuTaps)
        {
            Visit(path, () => game.Tap(path));
            if (!path.StartsWith("Tab bar", StringComparison.Ordinal))
                Visit($"leaving {path}", game.ClearMenu);
        }
        Visit("a run", () =>
        {
            game.StartRun();
            new Autopilot(game, PlayerKind.Competent).Drive();
            game.Run(4);
        });

        var eraLoad = rig.Film(game.LeaveLevel).TakeLast(2).Sum(frame => frame.TotalMs);
        Visit("a new era", () =>
        {
            game.StartRun();
            new Autopilot(game, PlayerKind.Idle).Drive();
            game.Run(4);
        });

        var (sight, worst) = hitches.MaxBy(hitch => hitch.Ms);
        var stills = rig.TakeStills();
        double stillThread = stills.Select(frame => frame.ThreadMs).Median();
        card.Note("reference_thread_ms_tour", stillThread,
            $"the bare scene's, of {stills.Count} frames drawn among the tour's");

        // What a first use costs is work on the main thread: code, shaders and models made ready. So it is held to
        // one core's work, as the update is, rather than to the bare scene's whole frame.
        card.Note("first_use_hitch_ms", worst, $"the most that a frame took over those around it: {sight}");
        card.AtMost("first_use_hitch_ratio", worst / stillThread, 7, "to that processor time");
        card.AtMost("era_load_ms", eraLoad, 200, "the first level of a new era, until it is on the screen");

        void Visit(string name, Action act) => hitches.Add((name, WorstHitch(rig.Film(() =>
        {
            game.Run(0.2f);
            act();
            game.Run(0.8f);
        }, withStills: true))));
    }

    // A screen that is dearer to draw than the one before it is no hitch, so the slower side sets the standard.
    static double WorstHitch(List<Frame> frames)
    {
        double[] times = [.. frames.Select(frame => frame.TotalMs)];
        return Enumerable.Range(Neighbours, times.Length - 2 * Neighbours).Max(i =>
            times[i] - Math.Max(times[(i - Neighbours)..i].Median(), times[(i + 1)..(i + 1 + Neighbours)].Median()));
    }
}
