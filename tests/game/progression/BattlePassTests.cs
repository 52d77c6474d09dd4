/*
 * Checks the battle pass from earning keys, through reaching tiers and claiming rewards, to boosts
 * that run out. Tests start from a prepared save, tap through the menu as a player would, and
 * restart the game to see what was really stored. For timed boosts they also move the game's
 * calendar, forwards and back. Boosts gathers the current effects into one value, and ClaimPremium
 * opens the pass and scrolls to the wanted tier.
 */
namespace Zorvane.Tests;

public sealed class BattlePassTests
{
    static int[] Thresholds => GameConfig.Instance.PassLevelThresholds;

    static float Keys => PassKey.Instance.CurrentCurrency;

    /// <summary>
    /// Reaching a tier uses up keys, so the thresholds already passed are added back. With
    /// thresholds of 5 and 10, level 2 and 3 keys in hand make 18.
    /// </summary>
    static float KeysEverEarned => Keys + Thresholds[..BattlePassManager.Instance.PassLevel].Sum();

    [Fact]
    public void The_first_win_flies_keys_that_reach_a_tier_and_the_button_calls_until_it_is_opened()
    {
        using var game = TestGame.Start();
        game.StartRun();
        GameManager.Instance.WinGame();
        game.LeaveLevel();
        // The keys are still to fly in, so none may be counted on arrival in the menu.
        Assert.Equal(0, KeysEverEarned);

        game.Run(2);
        Assert.InRange(KeysEverEarned, 8, 19);
        int tier = game.Store.GetInt("Pass-level");
        Assert.Equal(game.CountOf(GameEventType.PassLevelUp), tier);
        Assert.Equal($"{Keys}/{Thresholds[tier]}", game.TextOf("Offers/Pass/Keys"));
        Assert.True(game.Shows("Offers/Pass/Badge"));

        game.Tap("Offers/Pass");
        game.Tap("Battle pass/Close");
        Assert.False(game.Shows("Offers/Pass/Badge"));
    }

    [Fact]
    public void Later_keys_wait_for_an_offer_to_close_and_are_kept_by_a_quit_in_mid_air()
    {
        using var game = TestGame.Start(Save.AtLevel(5).With("reward-key", 1));
        game.Run(3);
        Assert.Equal(0, KeysEverEarned);

        game.Tap("Offer/No thanks");
        // Restarts right after the offer closes, while the keys are in the air; they must be
        // counted in full after it.
        game.Restart();
        float earned = KeysEverEarned;
        Assert.InRange(earned, 8, 19);

        game.Tap("Offer/No thanks");
        game.Run(3);
        // The same amount again shows that the reward is not paid a second time after the restart.
        Assert.Equal(earned, KeysEverEarned);
    }

    [Fact]
    public void A_reward_is_paid_once_and_only_when_its_tier_is_reached()
    {
        using var game = TestGame.Start(Save.AtLevel(2));
        // The second visit comes after a restart and expects the same 3 and 1, so neither the
        // double taps nor a new load may pay again.
        for (int visit = 0; visit < 2; visit++, game.Restart())
        {
            game.Tap("Offers/Pass");
            game.DoubleTap("Tier 0/Free");
            game.DoubleTap("Tier 0/Premium");
            // Tier 1 has not been reached, so this tap must change nothing.
            game.Tap("Tier 1/Free");
            Assert.Equal((3, 1), (game.Money, SkipIt.Instance.CurrentSkipIt));
            Assert.True(game.Shows("Tier 0/Free/Claimed"));

            game.DoubleTap("Battle pass/Close");
            game.Tap("Offers/Pass");
            Assert.False(game.Shows("ConfettiExplosion"));
        }
        // The second tap on Close may land on the menu behind it, and must not start a run there.
        Assert.Equal(0, game.CountOf(GameEventType.GameStart));
    }

    [Theory]
    [InlineData(4, "Pass-power", 2, false, false)]
    [InlineData(6, "Pass-double-gun", 1, true, false)]
    [InlineData(8, "Pass-triple-gun", 1, true, true)]
    public void A_boost_outlasts_reloads_until_its_time_is_up(int tier, string key, float rate, bool two, bool three)
    {
        using var game = TestGame.Start(Save.AtLevel(6).AtPassTier(tier));
        ClaimPremium(game, tier);
        Assert.Equal((rate, two, three), Boosts());
        Assert.Equal("00:02:00", game.Store.GetString(key + "maxTime"));

        // One and a half of the two minutes have passed, so the boost still holds. The half minute
        // added later makes exactly two, and at that moment it is already over.
        game.Calendar.Now += TimeSpan.FromMinutes(1.5);
        game.Restart();
        Assert.Equal((rate, two, three), Boosts());
        Assert.Equal(!three, game.Shows("Offers/Gun"));

        game.Calendar.Now += TimeSpan.FromMinutes(0.5);
        game.Restart();
        Assert.Equal((1, false, false), Boosts());
        Assert.False(game.Store.Has(key));
    }

    [Fact]
    public void A_clock_set_back_stretches_no_boost()
    {
        using var game = TestGame.Start(Save.AtLevel(6).AtPassTier(6));
        ClaimPremium(game, 6);
        // The start of the boost now lies a day in the future. Measured from there it would last a
        // day too long, yet two minutes after this restart it has to be over.
        game.Calendar.Now -= TimeSpan.FromDays(1);
        game.Restart();
        Assert.Equal((1, true, false), Boosts());

        game.Calendar.Now += TimeSpan.FromMinutes(2);
        game.Restart();
        Assert.Equal((1, false, false), Boosts());
        Assert.False(game.Store.Has("Pass-double-gun"));
    }

    [Fact]
    public void A_boost_that_a_load_finds_over_is_over_on_the_disk_before_the_clock_can_go_back()
    {
        using var game = TestGame.Start(Save.AtLevel(6).AtPassTier(4));
        ClaimPremium(game, 4);
        game.Calendar.Now += TimeSpan.FromDays(1);
        // This load finds the boost over and must store that at once. The clock then goes back to
        // a time within the boost and the game is killed, so only what has reached the disk
        // counts.
        game.Relaunch(killed: false);
        game.Calendar.Now -= TimeSpan.FromDays(1);
        game.Restart(killed: true);
        Assert.Equal((1, false, false), Boosts());
    }

    /// <summary>
    /// The first case has a start that is no date, the second a duration that is no time span.
    /// Either one ends the boost and removes its key.
    /// </summary>
    [Theory]
    [InlineData("the other day", "00:30:00")]
    [InlineData("03/14/2030 09:00:00", "a while")]
    public void A_boost_that_cannot_be_read_has_expired(string start, string duration)
    {
        using var game = TestGame.Start(Save.AtLevel(2).With("Pass-power", start).With("Pass-powermaxTime", duration));
        Assert.Equal((1, false, false), Boosts());
        Assert.False(game.Store.Has("Pass-power"));
    }

    [Fact]
    public void The_end_of_the_ads_is_for_good()
    {
        using var game = TestGame.Start(Save.AtLevel(2).AtPassTier(10));
        Assert.False(MorvyManager.Instance.AdsManager.IsNoAdsActive());
        ClaimPremium(game, 10);
        game.Restart();
        Assert.True(MorvyManager.Instance.AdsManager.IsNoAdsActive());
    }

    /// <summary>
    /// From tier 14 the last step costs 30 of the 100 keys, and the remaining 70 stay. A stored
    /// tier far out of range is shown as 15 and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(14, 70)]
    [InlineData(int.MaxValue, 100)]
    public void The_last_tier_takes_no_keys(int storedTier, float keysLeft)
    {
        using var game = TestGame.Start(Save.AtLevel(2).AtPassTier(storedTier, keys: 100));
        game.Tap("Offers/Pass");
        game.Run(1);
        Assert.Equal(("15", "MAX", keysLeft), (game.TextOf("Standing/Tier"), game.TextOf("Standing/Keys"), Keys));
    }

    /// <summary>
    /// The rate is given as a multiple of the base speed, so 1 means that no power boost is on.
    /// </summary>
    static (float Rate, bool Two, bool Three) Boosts() => (
        PlayerStats.Instance.BaseRate / GameConfig.Instance.BaseSplineSpeed,
        PlayerEvolutionHandler.Instance.IsDoubleGunActive,
        PlayerEvolutionHandler.Instance.IsTripleGunActive);

    static void ClaimPremium(TestGame game, int tier)
    {
        game.Tap("Offers/Pass");
        // Scrolls 300 units at a time until the button can be reached; the limit of 12 keeps a
        // missing one from looping forever.
        for (int drags = 0; drags < 12 && !game.CanReach(game.Get($"Tier {tier}/Premium")); drags++)
            game.Drag(new Vector2(0, -600), new Vector2(0, -300), seconds: 1);
        game.Tap($"Tier {tier}/Premium");
    }
}
