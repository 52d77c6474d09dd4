/*
 * Lets a seeded monkey play the game, and proves that the Referee watching such play notices what
 * goes wrong and excuses what may happen. A Referee attaches to a running game when it is built;
 * from then on a broken rule surfaces as a PlayException out of Run, and Relaunch restarts the
 * game and throws if holdings were lost or added. Several theories pair a deliberate disturbance
 * with a part of the complaint expected. Countdown tolerances are checked directly on Books.Audit
 * and RestartSeen, and the last test compares transcripts across cultures.
 */
using System.Globalization;

namespace Zorvane.Tests;

public class MonkeyTests
{
    const string Win = "win";

    [Fact]
    public void A_monkey_gets_through_levels_and_screens_in_every_era_and_breaks_nothing()
    {
        var trial = new MonkeyTrial(seed: 1, minutes: 36).Play();

        Assert.True(trial.Faults.Count + trial.Stuck.Count == 0, string.Join('\n', [.. trial.Faults, .. trial.Stuck]));
        // An idle monkey would have no faults either, so the play must also win levels and miss
        // fewer than a third of the landmarks.
        Assert.True(trial.Levels >= 12, $"Only {trial.Levels} levels were won.");
        Assert.True(trial.Missed.Count() < Landmark.All.Length / 3, $"Never saw {string.Join(", ", trial.Missed)}.");
    }

    /// <summary>
    /// The text is a part of the complaint that must follow the action. The lambdas look up
    /// Instance only when called, by which time the test has started its game.
    /// </summary>
    public static TheoryData<string, Action> Sabotage => new()
    {
        { "no balance", () => SkipIt.Instance.AddSkipIt(-1) },
        { "no balance", () => Currency.Instance.AddCurrency(float.PositiveInfinity) },
        { "pause with nothing open", () => Time.Pause("nobody") },
        { "magazine is dead", () => GunManager.Instance.StopSpline() },
        { "in place of level 2", () => LevelManager.Instance.LoadNextLevel() },
        { "came twice", () => GameManager.Instance.StartGame() },
    };

    /// <summary>
    /// Delegates cannot be serialized for test discovery, so the rows are listed only when the
    /// theory runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sabotage), DisableDiscoveryEnumeration = true)]
    public void The_referee_notices(string complaint, Action sabotage)
    {
        using var game = TestGame.Start(Save.AtLevel(2));
        _ = new Referee(game);
        game.StartRun();
        game.Run(1);

        sabotage();
        Assert.Contains(complaint, Assert.Throws<PlayException>(() => game.Run(2)).Message);
    }

    /// <summary>
    /// The amounts are ordinary ones, so it is the missing cause, not a bad value, that the referee
    /// must notice.
    /// </summary>
    public static TheoryData<string, Action> Unbooked => new()
    {
        { "money has changed by -1 for no cause", () => Currency.Instance.AddCurrency(-1) },
        { "tokens have changed by 1 for no cause", () => SkipIt.Instance.AddSkipIt(1) },
        { "pass has had 3 keys more", () => PassKey.Instance.AddCurrency(3) },
    };

    [Theory]
    [MemberData(nameof(Unbooked), DisableDiscoveryEnumeration = true)]
    public void The_referee_books_every_change_of_a_balance_on_the_menu_to_a_cause(string complaint, Action sabotage)
    {
        using var game = TestGame.Start(AtTheMenu.WithMoney(5));
        _ = new Referee(game);
        game.Run(1);

        sabotage();
        Assert.Contains(complaint, Assert.Throws<PlayException>(() => game.Run(1)).Message);
    }

    /// <summary>
    /// A row starts from a save, plays its taps and then alters the store behind the game's back.
    /// The won level collects 7, the number that its complaint names.
    /// </summary>
    public static TheoryData<string, Save, string[], Action<KeyValueStore>> WrongDisks => new()
    {
        { "lost the level's ExtraBulletsClaimed", AtTheMenu, ["Offers/Bullets"], Forget(LevelRewards.levelKey) },
        { "lost gift's skill", AtTheGift, ["Day 3", "Daily gift/OK"], Forget(LevelRewards.skillKey) },
        { "keys", Save.AtLevel(5).With(PassKeyMovementHandler.rewardKey, 1), ["Offer/No thanks"],
            Forget(PassKeyMovementHandler.keysInTheAirKey) },
        { "for a won level's 7", Save.AtLevel(5).PastTutorial(), [Win], Forget(Currency.OwedKey) },
        { "lost 2 skip-its", AtTheMenu, [], Forget("skip-it") },
        { "given 5 skip-its", AtTheMenu, [], store => store.SetFloat("skip-it", 5) },
    };

    [Theory]
    [MemberData(nameof(WrongDisks), DisableDiscoveryEnumeration = true)]
    public void The_referee_notices_what_a_restart_loses_or_adds(
        string complaint, Save save, string[] taps, Action<KeyValueStore> sabotage)
    {
        using var game = TestGame.Start(save);
        var referee = new Referee(game);
        foreach (string path in taps)
        {
            if (path == Win)
                game.WinAtOnce(collected: 7);
            else
                game.Tap(path);
            game.Run(0.3f);
        }

        // The disk holds other than the game, as a writer that went wrong would leave it.
        sabotage(game.Store);
        // Save and one step get the altered store written before the kill; otherwise the writer's
        // wait could drop the sabotage and the restart would find nothing wrong.
        game.Store.Save();
        game.Step();
        Assert.Contains(complaint, Assert.Throws<PlayException>(() => referee.Relaunch(killed: true)).Message);
    }

    /// <summary>
    /// The counterpart to WrongDisks: each play ends with something that a restart may take, and
    /// the last function tells whether it has. The boost of one minute, for example, is over
    /// because the clock is put two minutes on.
    /// </summary>
    public static TheoryData<string, Save, Action<TestGame>, Func<TestGame, bool>> Forfeited => new()
    {
        { "a run's money", Save.AtLevel(2), game =>
        {
            game.StartRun();
            Currency.Instance.AddCollectedCurrency(5);
        }, game => game.Money == 0 },
        { "a boost and its gun, once its time is up", AtTheMenu, game =>
        {
            BattlePassManager.Instance.StartPassDoubleGun(minutes: 1);
            game.Calendar.Now += TimeSpan.FromMinutes(2);
        }, game => !PlayerEvolutionHandler.Instance.IsDoubleGunActive },
        { "the calendar's day, on a new date", Save.AtLevel(4).OnDay(1), game =>
        {
            game.Tap("Day 1");
            game.Tap("Daily gift/No thanks");
            game.Calendar.Now += TimeSpan.FromDays(1);
        }, game => game.Store.GetInt(DailyRewardManager.currentDayKey) == 2 },
    };

    [Theory]
    [MemberData(nameof(Forfeited), DisableDiscoveryEnumeration = true)]
    public void The_referee_lets_a_restart_take_what_it_may(
        string forfeit, Save save, Action<TestGame> play, Func<TestGame, bool> isTaken)
    {
        using var game = TestGame.Start(save);
        var referee = new Referee(game);
        play(game);
        game.Run(0.5f);

        referee.Relaunch(killed: true);
        Assert.True(isTaken(game), $"The restart has not taken {forfeit}.");
    }

    [Fact]
    public void A_kill_between_a_level_that_loads_and_its_announcement_finds_the_level_keeping_its_rewards()
    {
        using var game = TestGame.Start(AtTheGift);
        var referee = TakeTheGiftsSkill(game);
        game.Run(0.5f);
        LevelManager.Instance.RestartLevel();
        // A single frame after RestartLevel is the gap under test; more frames would let the
        // announcement come.
        game.Step();

        referee.Relaunch(killed: true);
        Assert.True(SkillManager.Instance.HasRewardSkill);
    }

    /// <summary>
    /// Say the store first reads 118 s. The countdown steps to 117 and the new try steps it to 116,
    /// while the disk still holds 118. After the kill the game starts from 118 and steps once, so
    /// 117 comes back, one more than was last shown, and the referee must let that pass.
    /// </summary>
    [Fact]
    public void A_kill_within_the_writers_wait_after_a_gift_countdown_steps_may_give_back_what_the_disk_held()
    {
        using var game = TestGame.Start(AtTheGift);
        var referee = TakeTheGiftsSkill(game);
        game.Run(1);
        float onDisk = SkillSeconds(game.Store);
        game.RunUntil(() => SkillSeconds(game.Store) < onDisk, seconds: 2);

        // A new try goes on from the whole second that the level keeps, so the countdown steps again at once.
        LevelManager.Instance.RestartLevel();
        // The limit of 0.2 s keeps this second step within the writer's wait, which the next
        // assertion confirms.
        game.RunUntil(() => SkillSeconds(game.Store) < onDisk - 1, seconds: 0.2f);
        Assert.Equal(onDisk, SkillSeconds(game.Saved().Store));

        referee.Relaunch(killed: true);
        Assert.Equal(onDisk - 1, SkillSeconds(game.Store));
    }

    /// <summary>
    /// The count that comes back may be 2 s lower than what was shown, but not 3: 155 passes for
    /// 157 and 154 does not. It may be higher only as far as the disk's own count: 158 passes if a
    /// kill left 158 there, and fails if the disk held 157 or the game was quit.
    /// </summary>
    public static TheoryData<string, int, int, int?> Countdowns => new()
    {
        { "", 157, 158, 158 },
        { "from 157 s to 159 s, and the disk held 158 s", 157, 159, 158 },
        { "from 157 s to 158 s, and the disk held 157 s", 157, 158, 157 },
        { "from 157 s to 158 s.", 157, 158, null },
        { "", 157, 155, null },
        { "from 157 s to 154 s.", 157, 154, null },
    };

    /// <param name="disk">What the disk held after a kill, or null for a quit.</param>
    [Theory]
    [MemberData(nameof(Countdowns))]
    public void A_gift_countdown_comes_back_within_a_start_of_what_it_showed_or_a_kill_left_on_the_disk(
        string complaint, int shown, int back, int? disk)
    {
        var seen = new RestartSeen(CalendarTurns: false, shown, disk, BoostsOver: new HashSet<string>(),
            BoostsAhead: new Dictionary<string, (DateTime, DateTime, DateTime)>());
        // Before and after differ in SkillSeconds alone, so a complaint can only be about the
        // countdown.
        var before = new Holdings(0, 0, 0, 0, false, null, shown, [$"{Forfeits.GiftSkill} Fire"]);

        string? wrong = Books.Audit(before, before with { SkillSeconds = back }, seen);
        if (complaint == "")
            Assert.Null(wrong);
        else
            Assert.Contains(complaint, wrong);
    }

    /// <param name="diskLevel">The level of the disk's record, if it has one; the store's is level 5's.</param>
    [Theory]
    [InlineData(5, 118f, 117f, 118)]
    [InlineData(5, 114f, 114f, null)]
    [InlineData(4, 118f, 117f, null)]
    [InlineData(null, 0f, 117f, null)]
    public void A_kill_excuses_only_the_seconds_that_the_disk_still_owed_the_level(
        int? diskLevel, float diskSeconds, float storeSeconds, int? excused)
    {
        // Seconds are excused when the disk's record is for the level asked about and shows more
        // than the store: 118 against 117 gives 118. Equal counts, a record of level 4 or no
        // record give null.
        var (disk, store) = (new KeyValueStore(), new KeyValueStore());
        Keep(store, 5, storeSeconds);
        if (diskLevel is { } level)
            Keep(disk, level, diskSeconds);

        Assert.Equal(excused, RestartSeen.SkillSecondsBehind(disk, store, level: 5));

        static void Keep(KeyValueStore store, int level, float seconds)
        {
            store.SetInt(LevelRewards.levelKey, level);
            store.SetString(LevelRewards.skillKey, nameof(SkillType.Fire));
            store.SetFloat(LevelRewards.skillSecondsKey, seconds);
        }
    }

    static float SkillSeconds(KeyValueStore store) => store.GetFloat(LevelRewards.skillSecondsKey);

    /// <summary>Watches the game from the gift on, whose third day is a skill for the level.</summary>
    static Referee TakeTheGiftsSkill(TestGame game)
    {
        var referee = new Referee(game);
        game.Tap("Day 3");
        game.Tap("Daily gift/OK");
        return referee;
    }

    static Save AtTheMenu => Save.AtLevel(11).WithSkipIts(2);

    static Save AtTheGift => Save.AtLevel(4).InEra(2).OnDay(3).Equipped(SkillType.Fire);

    /// <summary>
    /// Returns the deletion rather than doing it, so that it runs on the store of a game started
    /// later.
    /// </summary>
    static Action<KeyValueStore> Forget(string key) => store => store.Delete(key);

    [Fact]
    public void The_same_seed_shows_the_same_texts_and_stores_the_same_values_in_any_culture()
    {
        // German writes 1.5 with a comma and Turkish has its own casing of i, so text made by the
        // current culture would show up as a difference between transcripts.
        var invariant = Transcript(CultureInfo.InvariantCulture);
        foreach (var culture in new[] { "de-DE", "tr-TR", "ar-SA" }.Select(name => new CultureInfo(name)))
        {
            // A machine without culture data would hand out the invariant culture under any name.
            Assert.NotEqual("1.5", 1.5.ToString(culture));
            Assert.Equal(invariant, Transcript(culture));
        }
    }

    /// <summary>Every text and every stored value that a monkey comes across, in order.</summary>
    static List<string> Transcript(CultureInfo culture)
    {
        var usual = CultureInfo.CurrentCulture;
        var (lines, frame) = (new List<string>(), 0);
        try
        {
            CultureInfo.CurrentCulture = culture;
            Assert.Empty(new MonkeyTrial(seed: 2, minutes: 16) { Stepped = Read }.Play().Faults);
            return [.. lines.Distinct()];
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        void Read(GameSession game)
        {
            // Reads frames 0, 20, 40 and so on; Distinct later drops the lines that repeat from
            // one reading to the next.
            if (frame++ % 20 != 0)
                return;
            lines.AddRange(game.Labels.Select(label => label.Text));
            lines.AddRange(game.Store.Ints.Select(each => $"{each.Key} = {each.Value.ToText()}"));
            lines.AddRange(game.Store.Floats.Select(each => $"{each.Key} = {each.Value.ToText()}"));
            lines.AddRange(game.Store.Strings.Select(each => $"{each.Key} = {each.Value}"));
        }
    }
}
