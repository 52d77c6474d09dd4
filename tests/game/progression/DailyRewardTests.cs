/*
 * Plays the seven-day gift calendar through a running game: a test builds a Save, starts a
 * TestGame on it, taps controls by name or path and then reads the screen, the store or the
 * wallet. Restart stands between an action and its check where the result has to survive in the
 * save. The calendar's date is moved through game.Calendar.Now, and Week boils the seven cells
 * down to a string such as CFLLLLL, which most expectations here compare.
 */
namespace Zorvane.Tests;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Week takes the first of these names that shows in a cell and keeps its initial, so the four
    /// must begin with different letters. A cell that shows none of them makes First throw, which
    /// fails the test.
    /// </summary>
    static readonly string[] States = ["Claimed", "Missed", "Locked", "Focus"];

    // The calendar opens by itself here.
    static Save Introduced => Save.AtLevel(4);

    /// <summary>
    /// Day 2 goes on to 3 and keeps the claim on day 1, while day 7 wraps to 1 and must also wipe
    /// the claims, or the new week would start with a day already spent.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "1,")]
    [InlineData(7, 1, "")]
    public void A_developer_can_turn_the_calendar_and_past_its_end_it_starts_over(int day, int next, string claimed)
    {
        using var game = TestGame.Start(Save.AtLevel(6).OnDay(day, claimed: "1,"));
        foreach (string button in (string[])["Gear", "Version", "Version", "Version", "NEXT DAY"])
            game.Tap(button);
        Assert.Equal(next, game.Store.GetInt(DailyRewardManager.currentDayKey));
        Assert.Equal(claimed, game.Store.GetString(DailyRewardManager.claimedRewardsKey));
    }

    [Fact]
    public void The_day_is_spent_when_it_is_paid_and_not_before()
    {
        using var game = TestGame.Start(Introduced);
        game.Tap("Day 2");
        Assert.False(game.Shows("Daily gift"));
        game.Tap("Day 1");
        game.Restart();
        // Opening the gift and leaving without closing it must cost nothing: day 1 is still in
        // focus and no money has come in.
        Assert.Equal(("FLLLLLL", 0), (Week(game), game.Money));

        game.Tap("Day 1");
        // Both double taps and the repeated popup event try to be paid twice or to hit what lies
        // beneath. The final check wants 10 once and no GameStart from the second tap on Close.
        game.DoubleTap("Daily gift/No thanks");
        EventManager.Instance.RaiseEvent(GameEventType.DailyRewardedPopup);
        game.DoubleTap("Calendar/Close");
        Assert.False(game.Shows("Offers/Daily/Badge"));
        game.Restart();
        Assert.Equal(("CLLLLLL", 10, 0), (Week(game), game.Money, game.CountOf(GameEventType.GameStart)));
    }

    /// <summary>
    /// Time away moves the calendar by one day at most, so four days after claiming day 1 the focus
    /// is on day 2. The text "11," must not be read as a claim on day 1. Day 7 plus one date still
    /// shows the finished week, whereas a stored day of 8 or -3 falls back to a fresh one.
    /// </summary>
    [Theory]
    [InlineData(1, "1,", 0, "CLLLLLL")]
    [InlineData(1, "1,", 4, "CFLLLLL")]
    [InlineData(2, "1,", 1, "CMFLLLL")]
    [InlineData(1, "11,", 0, "FLLLLLL")]
    [InlineData(7, "2,7,", 1, "MCMMMMC")]
    [InlineData(8, "1,7,", 0, "FLLLLLL")]
    [InlineData(-3, "1,", 0, "FLLLLLL")]
    public void A_new_date_moves_the_calendar_one_day_on(int day, string claimed, int daysAway, string week)
    {
        using var game = TestGame.Start(Introduced.OnDay(day, claimed));
        game.Calendar.Now += TimeSpan.FromDays(daysAway);
        game.Restart();
        Assert.Equal(week, Week(game));
    }

    /// <summary>
    /// Two tokens are in hand and doubling costs one. Day 1 ends with 20 money and 2 - 1 = 1 token;
    /// day 2 gives tokens itself, so it ends with 2 - 1 + 4 = 5. A second charge or payment from
    /// the double tap would break these sums.
    /// </summary>
    [Theory]
    [InlineData(1, "x10", "x20", 20, 1)]
    [InlineData(2, "x2", "x4", 0, 5)]
    public void A_token_doubles_the_gift(int day, string plain, string doubled, float money, float tokens)
    {
        using var game = TestGame.Start(Introduced.OnDay(day).WithSkipIts(2));
        game.Tap($"Day {day}");
        Assert.Equal((plain, doubled), (game.TextOf("Daily gift/Amount"), game.TextOf("DOUBLE/Amount")));
        game.DoubleTap("Daily gift/DOUBLE");
        Assert.Equal((money, tokens), (game.Money, SkipIt.Instance.CurrentSkipIt));
    }

    [Fact]
    public void A_skill_in_use_is_swapped_for_another_which_is_not_doubled_and_runs_out()
    {
        using var game = TestGame.Start(Introduced.InEra(2).OnDay(3).Equipped(SkillType.Critical));
        var skills = SkillManager.Instance;
        game.Tap("Day 3");
        Assert.Equal(("Fire: 2 min", false), (game.TextOf("Daily gift/Name"), game.Shows("DOUBLE")));

        game.Tap("Daily gift/OK");
        // The skill lasts 120 seconds. After 29.5 about 90.5 are left, shown as 01:30, and the
        // further 91 pass the end, when the equipped Critical has to come back.
        game.Run(29.5f);
        Assert.Equal(("01:30", true), (game.TextOf("Skill countdown"), skills.SkillIsActive(SkillType.Fire)));

        game.Run(91);
        Assert.False(game.Shows("Skill countdown"));
        Assert.Equal((false, true), (skills.SkillIsActive(SkillType.Fire), skills.SkillIsActive(SkillType.Critical)));
    }

    [Fact]
    public void A_gift_skill_that_a_card_ends_as_the_window_closes_stays_ended()
    {
        using var game = TestGame.Start(Introduced.InEra(4).PastTutorial().OnDay(3));
        game.Tap("Day 3");
        game.Tap("Daily gift/OK");
        game.Tap("Calendar/Close");
        game.Tap("Tab bar/LOAD");
        game.Run(0.5f);
        var slot = Screen.PointOf(game.Get("Slots/Slot 1"));
        // Carry leaves the card held over the slot, so that the release can come later, with no
        // frame between it and the restart.
        game.Carry(Screen.PointOf(game.Get("Cards/Fire")), slot);

        // The window closes as the button comes up: its focus loss delivers the drop, and no frame follows.
        Pointer.Release(slot);
        game.Restart();
        Assert.Equal((false, false), (SkillManager.Instance.HasRewardSkill, game.Shows("Skill countdown")));
    }

    /// <summary>The first letter of each cell's state.</summary>
    static string Week(TestGame game) => string.Concat(
        Enumerable.Range(1, 7).Select(day => States.First(state => game.Shows($"Day {day}/{state}"))[0]));
}
