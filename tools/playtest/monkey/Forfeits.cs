namespace Zorvane.Playtest;

/// <summary>
/// All that a restart may take from the player, each with the reason why the game means it to go. Whatever is not
/// here must come back.
/// </summary>
public static class Forfeits
{
    /// <summary>A gift's skill is kept to the whole second, so a restart loses the part of a second it had.</summary>
    public const int SkillSecondsLost = 1;

    /// <summary>
    /// The most seconds that a gift's skill may come back with: those that its countdown showed, or after a kill
    /// those that the disk held, if more. The level keeps the countdown's seconds without hurrying the writer, and a
    /// new try goes on from the whole second kept, so a kill within the writer's wait can find the disk a step or two
    /// above the screen; the next start gives back what it finds, as a desktop's would.
    /// </summary>
    public static int MostSkillSeconds(int shown, RestartSeen seen) => Math.Max(shown, seen.SkillSecondsOnDisk ?? 0);

    /// <param name="Covers">Whether the forfeit lets this good go.</param>
    /// <param name="MayChange">Whether it may come back changed, too, rather than only go.</param>
    public sealed record Forfeit(string What, string Why, Func<string, RestartSeen, bool> Covers, bool MayChange = false);

    public static readonly Forfeit[] All =
    [
        new("the money that a run has collected before its win",
            "it is held only in memory until the level is won, so an app restart loses it",
            (good, _) => good.StartsWith(RunMoney, StringComparison.Ordinal)),
        new("a second chance",
            "its token or video is spent in the run, and a restart starts the level again from its menu",
            (good, _) => good == SecondChance),
        new("a pass boost whose time is up",
            "the pass tests a boost only as a level loads, so one that ran out during the level lasts until then",
            (good, seen) => (BoostOf(good) ?? BoostEndOf(good)?.Boost) is { } boost && seen.BoostsOver.Contains(boost)),
        new("a gun that a pass boost had out, once the boost's time is up",
            "the level keeps no gun that a boost brought out, so it goes with the boost, and only a gun that the level"
                + " gave besides comes back",
            (good, seen) => GunBoostsOf(good).Any(seen.BoostsOver.Contains), MayChange: true),
        new("the end of a boost whose start lay ahead, once the clock had gone back",
            "the pass starts such a boost afresh at the load, so that it runs its whole time once from there",
            (good, seen) => BoostEndOf(good) is var (boost, end) && seen.BoostsAhead.TryGetValue(boost, out var may)
                && (end == may.Was || (end >= may.Earliest && end <= may.Latest)), MayChange: true),
        new("a gift's skill whose countdown ends while the game starts again",
            $"the level keeps its seconds, of which a restart may lose {SkillSecondsLost}",
            (good, seen) => good.StartsWith(GiftSkill, StringComparison.Ordinal)
                && seen.SkillSeconds <= SkillSecondsLost + 1),
        new("the day and claims of the calendar, on a date that is not the one on which it last turned",
            "the calendar turns at the first load on a new date, which a restart is",
            (good, seen) => good.StartsWith(GiftDay, StringComparison.Ordinal) && seen.CalendarTurns, MayChange: true),
    ];

    public const string RunMoney = "run's money";
    public const string SecondChance = "a second chance";
    public const string GiftSkill = "gift's skill";
    public const string GiftDay = "gift day";

    /// <summary>The goods that went with no forfeit to cover them.</summary>
    public static List<string> Lost(IEnumerable<string> goods, RestartSeen seen) =>
        [.. goods.Where(good => !All.Any(forfeit => forfeit.Covers(good, seen)))];

    /// <summary>The goods that came with no forfeit to let them change.</summary>
    public static List<string> Gained(IEnumerable<string> goods, RestartSeen seen) =>
        [.. goods.Where(good => !All.Any(forfeit => forfeit.MayChange && forfeit.Covers(good, seen)))];

    /// <summary>The boost and its end, of a good that tells when a boost ends.</summary>
    public static (string Boost, DateTime End)? BoostEndOf(string good) =>
        good.StartsWith(Holdings.BoostEnd, StringComparison.Ordinal) && good.Split(' ') is [.., var boost, "at", var end]
        && DateTime.TryParse(end, System.Globalization.CultureInfo.InvariantCulture, out var at)
            ? (boost, at)
            : null;

    static string? BoostOf(string good) => Holdings.BoostKeys.FirstOrDefault(boost => good == $"boost {boost}");

    static IEnumerable<string> GunBoostsOf(string good) =>
        Holdings.Lasting.Where(gun => good == Holdings.LevelReward(gun)).SelectMany(Holdings.GunBoosts);
}
