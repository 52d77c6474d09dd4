/*
 * Tests the rules of upgrades and skills on the objects themselves, without screens or taps.
 * BareGame supplies the store, the wallet, the progress and a record of raised events, and it is
 * disposed after each test. The upgrade and the skill are built by hand with small prices and
 * limits, so that levels, costs and locks can be worked out exactly.
 */
using static Zorvane.Game.GameEventType;

namespace Zorvane.Tests;

public sealed class UpgradeAndSkillTests : IDisposable
{
    readonly BareGame game = new();
    readonly UpgradePart range = new() { eventType = FireRangeUpgradePurchased, saveKey = "Range", increaseValue = 2 };
    readonly Skill poison = new() { cardType = SkillType.Poison, price = 5, lockOpenLevel = 5, lockOpenYear = 3 };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Upgrades_cost_more_with_each_level_and_start_over_on_a_reset()
    {
        // The sum pays for exactly three upgrades, from level 1 to 4. The price steps grow by 2, 4
        // and 6, so the next one costs 13.5, and the value is 2 per level, hence 8.
        Currency.Instance.SetCurrency(1.5f + 3.5f + 7.5f);
        while (range.IsAvailable())
            range.Upgrade();

        Assert.Equal((4, 8, 13.5f), (range.CurrentLevel, range.Value, range.CurrentPrice));
        Assert.Equal((4, 0), (App.Store.GetInt("Rangelevel"), Currency.Instance.CurrentCurrency));
        Assert.Equal([CurrencyChanged, FireRangeUpgradePurchased, UpgradePurchased], game.Raised[..3]);

        new UpgradeManager { allUpgradeParts = [range] }.ResetAllUpgrades();
        Assert.Equal((2, 1.5f), (range.Value, range.CurrentPrice));
    }

    /// <summary>
    /// A negative stored level counts as 1, so the free upgrade leads to 2, while a huge one is
    /// held at LastLevel. The price must stay finite and the bullet effect within 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Absurd_stored_levels_break_nothing(int stored)
    {
        App.Store.SetInt("Rangelevel", stored);
        App.Store.SetInt("Poison", stored);
        range.UpgradeForFree();
        poison.Initialize();

        Assert.Equal(stored < 0 ? 2 : UpgradePart.LastLevel, range.CurrentLevel);
        Assert.InRange(range.CurrentPrice, range.defaultPrice, float.MaxValue);
        Assert.InRange(poison.bulletEffectCount, 1, 3);
    }

    [Fact]
    public void A_skill_levels_up_when_full_and_stays_at_the_last_level()
    {
        poison.Initialize();
        List<int> levels = [];
        for (int tap = 0; tap < 6; tap++)
        {
            for (int win = 0; win < 3; win++)
                poison.IncreaseCurrentValue();
            poison.OnLevelUp();
            // Reads the skill back from the store after each tap, so the level must have been
            // saved. Three wins reach level 1 and six more reach level 2; after that neither wins
            // nor taps change it or raise WeaponEvolve.
            poison.Initialize();
            levels.Add(poison.level);
        }

        Assert.Equal([1, 1, 2, 2, 2, 2], levels);
        Assert.Equal(2, game.Raised.Count(raised => raised == WeaponEvolve));
    }

    /// <summary>
    /// The Level rule looks at the level alone and opens at 5, whatever the timeline. The Gun rule
    /// ignores even level 9 and opens with the timeline.
    /// </summary>
    [Theory]
    [InlineData(LockType.Level, 4, 2, true)]
    [InlineData(LockType.Level, 5, 0, false)]
    [InlineData(LockType.Gun, 9, 0, true)]
    [InlineData(LockType.Gun, 1, 1, false)]
    public void A_lock_holds_until_it_opens_or_the_skill_is_owned(LockType rule, int level, int timeline, bool locked)
    {
        poison.lockType = rule;
        game.Progress.VirtualLevelIndexForUI = level - 1;
        App.Store.SetInt("_TIMELINE", timeline);

        // Without money nothing is bought. With exactly the price the purchase goes through even
        // in the locked rows, and owning the skill then ends the lock.
        poison.BuySkill();
        Assert.Equal((locked, 0), (poison.SkillLocked(), poison.isBuyed));

        Currency.Instance.SetCurrency(5);
        poison.BuySkill();
        Assert.Equal((false, 0), (poison.SkillLocked(), Currency.Instance.CurrentCurrency));
    }
}
