namespace Zorvane.Content;

/// <summary>A reward of the pass, and how its card shows it.</summary>
public sealed record PassPrize(Sprite Icon, string Amount, string Caption, Func<BattlePassReward> Declare);

/// <summary>A tier's two rewards, and the keys that lead on from it.</summary>
public sealed record PassTier(PassPrize Free, PassPrize Premium, int KeysToNext);

/// <summary>
/// The tiers of the pass. About 13 keys come at levels 2, 3, 5 and 10 and then at every fourth, so each batch is worth
/// a tier or two: the ads go near level 22, and the top is reached near level 54.
/// </summary>
public static class PassCatalog
{
    // A level takes about a minute and an extra gun doubles its fire, so boosts are short. None brings a gun before
    // level 5, whose own offer is the double gun.
    public static readonly PassTier[] Tiers =
    [
        new(Money(3), Tickets(1), KeysToNext: 5),
        new(Money(3), Tickets(1), KeysToNext: 8),
        new(Tickets(1), Money(5), KeysToNext: 10),
        new(Money(5), Tickets(2), KeysToNext: 10),
        new(Tickets(1), FireRate(minutes: 2), KeysToNext: 10),
        new(Money(6), Money(10), KeysToNext: 10),
        new(Tickets(1), DoubleGun(minutes: 2), KeysToNext: 10),
        new(Money(8), Tickets(2), KeysToNext: 10),
        new(Tickets(2), TripleGun(minutes: 2), KeysToNext: 10),
        new(Money(10), Money(20), KeysToNext: 10),
        new(Tickets(2), NoAds, KeysToNext: 14),
        new(Money(15), Tickets(3), KeysToNext: 18),
        new(DoubleGun(minutes: 2), Money(30), KeysToNext: 22),
        new(Money(20), Tickets(5), KeysToNext: 26),
        new(Tickets(3), FireRate(minutes: 2), KeysToNext: 30),
        new(Money(50), TripleGun(minutes: 5), KeysToNext: 30),
    ];

    static PassPrize NoAds => new(Icons.NoAds, "NO ADS", "for good", () => new BattlePassNoAdsReward());

    static PassPrize Money(int amount) =>
        Funds(amount < 15 ? Icons.Coin : Icons.CoinPile, "coins", BattlePassCurrencyRewardType.Money, amount);

    static PassPrize Tickets(int count) =>
        Funds(Icons.SkipIt, count == 1 ? "ticket" : "tickets", BattlePassCurrencyRewardType.SkipIt, count);

    static PassPrize FireRate(int minutes) =>
        Boost(Icons.Rate, "x2 RATE", BattlePassSkillRewardType.x2FireRate, minutes);

    static PassPrize DoubleGun(int minutes) =>
        Boost(Icons.DoubleGun, "x2 GUN", BattlePassSkillRewardType.DoubleGun, minutes);

    static PassPrize TripleGun(int minutes) =>
        Boost(Icons.TripleGun, "x3 GUN", BattlePassSkillRewardType.TripleGun, minutes);

    static PassPrize Funds(Sprite icon, string caption, BattlePassCurrencyRewardType type, int amount) =>
        new(icon, $"+{amount.ToText()}", caption,
            () => new BattlePassCurrencyReward { currencyRewardType = type, rewardAmount = amount });

    static PassPrize Boost(Sprite icon, string name, BattlePassSkillRewardType type, int minutes) =>
        new(icon, name, $"{minutes.ToText()} min",
            () => new BattlePassSkillReward { skillRewardType = type, time = minutes });
}
