namespace Zorvane.Content;

/// <summary>The week of daily rewards.</summary>
public static class DailyCatalog
{
    /// <summary>Fresh records each time: a skill's is rewritten when the player already uses that skill.</summary>
    public static DailyRewardData[] Week() =>
    [
        Money(10, Icons.Coin),
        Tickets(2),
        Skill(SkillType.Critical, minutes: 2),
        Money(20, Icons.CoinPile),
        Skill(SkillType.Electric, minutes: 3),
        Tickets(4),
        Money(40, Icons.CoinPile),
    ];

    static DailyRewardData Money(float amount, Sprite icon) =>
        new() { rewardType = RewardType.Money, icon = icon, amount = amount };

    static DailyRewardData Tickets(int count) =>
        new() { rewardType = RewardType.SkipIt, icon = Icons.SkipIt, amount = count };

    static DailyRewardData Skill(SkillType type, float minutes) => new()
    {
        rewardType = RewardType.Skill,
        icon = SkillCatalog.Current[type].icon,
        skillType = type,
        amount = minutes,
    };
}
