namespace Zorvane.Playtest;

/// <summary>What stood before a restart that decides what it may take.</summary>
/// <param name="CalendarTurns">Whether the next load turns the calendar.</param>
/// <param name="SkillSeconds">The seconds that a gift's skill had left.</param>
/// <param name="SkillSecondsOnDisk">
/// After a kill, the seconds that the disk held for the level's gift skill where the store had moved on from them,
/// which the next start gives back; none after a quit, which writes everything first.
/// </param>
/// <param name="BoostsOver">The pass boosts that were held, and whose time was up or about to be.</param>
/// <param name="BoostsAhead">
/// The pass boosts whose start lies ahead of the clock, which has gone back, with the ends that their time may have:
/// the one that it had, or its whole length from the start of the game.
/// </param>
public sealed record RestartSeen(
    bool CalendarTurns, int? SkillSeconds, int? SkillSecondsOnDisk, IReadOnlySet<string> BoostsOver,
    IReadOnlyDictionary<string, (DateTime Was, DateTime Earliest, DateTime Latest)> BoostsAhead)
{
    /// <summary>The clock moves on while the game starts again, and its first load comes within this.</summary>
    public static readonly TimeSpan StartTakes = TimeSpan.FromSeconds(1);

    /// <param name="leftByKill">What a kill leaves on the disk, or null for a quit.</param>
    public static RestartSeen Before(GameSession game, Holdings held, Save? leftByKill) => new(
        TurnsTheCalendar(game), held.SkillSeconds,
        leftByKill is null ? null : SkillSecondsBehind(leftByKill.Store, game.Store, game.LevelNumber),
        BoostsRunOut(game), BoostsStartingLater(game));

    /// <summary>
    /// The seconds that the disk held for the level's gift skill, where they are not the store's: the disk is behind
    /// the store only while the writer waits, and a disk that agrees with a wrong store excuses nothing.
    /// </summary>
    public static int? SkillSecondsBehind(KeyValueStore disk, KeyValueStore store, int level) =>
        SkillSecondsIn(disk, level) is { } onDisk && onDisk != SkillSecondsIn(store, level) ? onDisk : null;

    // A won level's record is not judged, so the level that is being played is the one whose record counts.
    static int? SkillSecondsIn(KeyValueStore store, int level) =>
        LevelRewards.HeldSkill(store, level) is var (_, seconds) ? (int)seconds : null;

    /// <summary>
    /// The date has changed since the calendar last turned, or will have by the first load, as it does across
    /// midnight; or the calendar has come to its end.
    /// </summary>
    static bool TurnsTheCalendar(GameSession game)
    {
        int day = game.Store.GetInt(DailyRewardManager.currentDayKey, 1);
        int cells = game.App.Scenes.Find<DailyRewardManager>()?.dailyRewardContainer.Length ?? 0;
        int turned = game.Store.GetInt(DailyRewardManager.realStartDayKey, -1);
        var now = game.Calendar.Now.UtcDateTime;
        return turned != now.DayOfYear || turned != (now + StartTakes).DayOfYear || day < 1 || day > cells;
    }

    static HashSet<string> BoostsRunOut(GameSession game)
    {
        var soon = game.Calendar.Now.DateTime + StartTakes;
        return [.. Holdings.BoostKeys.Where(boost => game.Store.Has(boost) && Holdings.HasRunOut(game.Store, boost, soon))];
    }

    static Dictionary<string, (DateTime, DateTime, DateTime)> BoostsStartingLater(GameSession game)
    {
        var now = game.Calendar.Now.DateTime;
        var ahead = new Dictionary<string, (DateTime, DateTime, DateTime)>();
        foreach (string boost in Holdings.BoostKeys)
        {
            // The store keeps whole seconds.
            if (game.Store.Has(boost) && Holdings.TimeOf(game.Store, boost) is var (start, duration) && start > now)
                ahead[boost] = (start + duration, now + duration - TimeSpan.FromSeconds(1), now + duration + StartTakes);
        }
        return ahead;
    }
}
