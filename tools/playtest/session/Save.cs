namespace Zorvane.Playtest;

/// <summary>A store as a player would have left it, to start a session from.</summary>
public sealed class Save
{
    public static Save Fresh => new();

    public KeyValueStore Store { get; } = new();

    /// <summary>A track to play in place of every level's own.</summary>
    public Layout? Layout { get; private set; }

    /// <summary>At a level number, with the loading cover already seen.</summary>
    public static Save AtLevel(int number) => Fresh
        .With("loading_key", 1)
        .With(LevelSystem.VirtualLevelKey, number - 1)
        .OnTrack(Math.Min(number, LevelCatalog.LevelsPerEra));

    /// <summary>At a place in the era's list of levels, from 1.</summary>
    public Save OnTrack(int position) => With(LevelSystem.LevelKey, position - 1);

    public Save Playing(params Stop[] stops)
    {
        Layout = new Layout(stops);
        return this;
    }

    public Save InEra(int era) =>
        With(YearManager.yearKey, era % YearManager.YearsPerTimeline)
            .With(YearManager.timeLineKey, era / YearManager.YearsPerTimeline);

    public Save WithMoney(float amount) => With("currency", amount);

    public Save WithSkipIts(float count) => With("skip-it", count);

    public Save AtPassTier(int tier, float keys = 0) => With(BattlePassManager.passLevelKey, tier).With("passkey", keys);

    /// <summary>On a day of the reward calendar, from 1, with some of the earlier days claimed.</summary>
    public Save OnDay(int day, string claimed = "") => With(DailyRewardManager.currentDayKey, day)
        .With(DailyRewardManager.realStartDayKey, new ManualCalendar().Now.DayOfYear)
        .With(DailyRewardManager.claimedRewardsKey, claimed);

    /// <summary>With the charms up to one revealed, and some of them claimed, of which the last is worn.</summary>
    public Save WithCharms(int revealed, params int[] claimed) =>
        claimed.Aggregate(With(CharmManager.visualCharmSaveKey, revealed),
            (save, index) => save.With(Charm.SaveKeyOf(index), 1).With(CharmManager.charmSaveKey, index));

    public Save WithUpgrade(string saveKey, int level) => With(saveKey + "level", level);

    /// <summary>Strong enough to cut through any finish field without steering.</summary>
    public Save WithStrongWeapon() =>
        WithUpgrade("FireRate", 20).WithUpgrade("FireRange", 10).WithUpgrade("BulletCount", 12)
            .With(GunManager.evolveIndexKey, 30);

    public Save WithSkill(SkillType type, int level = 0, float wins = 0) =>
        With($"{type}IsBuyed", 1).With($"{type}", level).With($"{type}FillValue", wins);

    /// <summary>With as many slots bought as there are skills, and those in them.</summary>
    public Save Equipped(params SkillType[] skills)
    {
        foreach (var (slot, type) in skills.Index())
            With($"{type}IsBuyed", 1).With($"Slot{slot}", 1).With($"SlotSkill{slot}", $"{type}");
        return this;
    }

    public Save PastTutorial() => With(Tutorial.tutorKey, 1);

    public Save With(string key, int value) => With(store => store.SetInt(key, value));

    public Save With(string key, float value) => With(store => store.SetFloat(key, value));

    public Save With(string key, string value) => With(store => store.SetString(key, value));

    /// <summary>With all that another store holds.</summary>
    public Save With(KeyValueStore other)
    {
        foreach (var (key, value) in other.Ints)
            With(key, value);
        foreach (var (key, value) in other.Floats)
            With(key, value);
        foreach (var (key, value) in other.Strings)
            With(key, value);
        return this;
    }

    Save With(Action<KeyValueStore> change)
    {
        change(Store);
        return this;
    }
}
