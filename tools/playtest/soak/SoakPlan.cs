namespace Zorvane.Playtest;

/// <summary>One monkey of a soak: a seed, and the game-minutes that it plays.</summary>
public readonly record struct SeedRun(int Seed, int Minutes)
{
    public int Saves => (Minutes + MonkeyTrial.MinutesPerSave - 1) / MonkeyTrial.MinutesPerSave;

    public string Replay => $"./playtest monkey --seed {Seed} --minutes {Minutes}";
}

/// <summary>Which monkeys a soak sets on the game. The same hours and first seed give the same games on any machine,
/// however many run at a time.</summary>
public static class SoakPlan
{
    /// <summary>Long enough to come round the eras many times, and short enough that twelve share a soak of 900
    /// hours.</summary>
    public const int UsualMinutesPerSeed = 75 * 60;

    /// <summary>Seeds one after another, each for the same minutes but the last, which plays what is left.</summary>
    public static List<SeedRun> Split(int hours, int firstSeed, int minutesPerSeed)
    {
        var runs = new List<SeedRun>();
        for (long left = hours * 60L, seed = firstSeed; left > 0; left -= minutesPerSeed, seed++)
            runs.Add(new SeedRun(checked((int)seed), (int)Math.Min(left, minutesPerSeed)));
        return runs;
    }
}
