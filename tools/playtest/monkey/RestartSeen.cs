namespace Zorvane.Playtest;

/// <summary>What stood before a restart that decides what it may take.</summary>
/// <param name="CalendarTurns">Whether the next load turns the calendar.</param>
/// <param name="SkillSeconds">The seconds that a gift's skill had left.</param>
/// <param name="BoostsOver">The pass boosts that were held, and whose time was up or about to be.</param>
public sealed record RestartSeen(bool CalendarTurns, int? SkillSeconds, IReadOnlySet<string> BoostsOver)
{
    public static RestartSeen Before(GameSession game, Holdings held) =>
        new(TurnsTheCalendar(game), held.SkillSeconds, BoostsRunOut(game));

    /// <summary>The date has changed since the calendar last turned, or it has come to its end.</summary>
    static bool TurnsTheCalendar(GameSession game)
    {
        int day = game.Store.GetInt(DailyRewardManager.currentDayKey, 1);
        int cells = game.App.Scenes.Find<DailyRewardManager>()?.dailyRewardContainer.Length ?? 0;
        return game.Store.GetInt(DailyRewardManager.realStartDayKey, -1) != game.Calendar.Now.UtcDateTime.DayOfYear
            || day < 1 || day > cells;
    }

    // With a second to spare for the start itself.
    static HashSet<string> BoostsRunOut(GameSession game)
    {
        var soon = game.Calendar.Now.DateTime.AddSeconds(1);
        return [.. Holdings.BoostKeys.Where(boost => game.Store.Has(boost) && Holdings.HasRunOut(game.Store, boost, soon))];
    }
}
