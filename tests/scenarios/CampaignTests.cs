/*
 * Lets simulated players of different kinds play several eras or the whole game and checks the
 * pace, the variety and the repeatability of what they meet. Completed runs a campaign with a
 * fixed seed and fails at once if it broke off; the tests then read its levels, events and diary.
 * The ranges are bounds on balance, so a change to prices, damage or rewards can move a result out
 * of them without any error in the logic.
 */
using static Zorvane.Game.GameEventType;

namespace Zorvane.Tests;

public class CampaignTests
{
    static Campaign Completed(PlayerKind player, int eras, int fps = 60)
    {
        // The seed is the same for all campaigns, so results differ only by player, eras and frame
        // rate.
        var campaign = new Campaign(player, eras, seed: 7, fps).Play();
        Assert.True(campaign.Failure is null, campaign.Failure?.ToString());
        return campaign;
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(120)]
    public void Two_eras_can_be_played_at_any_frame_rate(int fps)
    {
        var campaign = Completed(PlayerKind.Competent, eras: 2, fps);
        var events = campaign.Events;

        Assert.Equal(2, campaign.LevelsPerEra.Length);
        Assert.Contains(GameEventType.EvolveValueIncreased, events);
        Assert.Contains(GameEventType.WeaponEvolve, events);
        // Equal counts mean that each minigame entered was also left.
        Assert.Equal(events[GameEventType.MinigameEnter], events[GameEventType.MinigameExit]);
    }

    [Fact]
    public void The_whole_game_keeps_its_pace_and_steering_matters()
    {
        var campaign = Completed(PlayerKind.Competent, YearManager.EraCount);
        var levels = campaign.Levels;

        Assert.InRange(levels.Count, 60, 90);
        // The first era is held to a shorter range than the later ones, hence the separate check.
        Assert.InRange(campaign.LevelsPerEra[0], 4, 6);
        Assert.All(campaign.LevelsPerEra[1..], count => Assert.InRange(count, 5, 12));
        // The lower bound is a share of the levels played: with 70 levels at least 63 must include
        // a purchase, and on the next line at least 56 an evolution.
        Assert.InRange(levels.Count(level => level.Bought > 0), 0.9 * levels.Count, levels.Count);
        Assert.InRange(levels.Count(level => level.Evolved), 0.8 * levels.Count, levels.Count);
        // Sorting and taking the element at half the count gives the median, so a few very long or
        // short runs do not matter.
        Assert.InRange(levels.Select(level => level.RunSeconds).Order().ElementAt(levels.Count / 2), 30, 55);
        // Model counts from zero, so the best one in an era must be the number of its weapons less
        // one: each era's last weapon is reached.
        Assert.All(levels.GroupBy(level => level.Era),
            era => Assert.Equal(Arsenal.Of(era.Key).Weapons.Count - 1, era.Max(level => level.Model)));

        // Nothing that this player does depends on a fine frame rate, and it takes twice as long.
        var idle = Completed(PlayerKind.Idle, YearManager.EraCount, fps: 30);
        // This is the proof that steering matters: if the competent player needs 70 levels, the
        // idle one must need between 98 and 175.
        Assert.InRange(idle.Levels.Count, 1.4 * levels.Count, 2.5 * levels.Count);
    }

    [Fact]
    public void A_thorough_player_meets_all_that_the_menus_hold_and_still_has_a_game_to_play()
    {
        var campaign = Completed(PlayerKind.Thorough, YearManager.EraCount);
        var (diary, owned) = (campaign.Diary, campaign.Owned!);

        Assert.InRange(campaign.Levels.Count, 25, 55);
        // Only the average counts here, from the fourth era on; single eras may lie outside the
        // range.
        Assert.InRange(campaign.LevelsPerEra[3..].Average(), 3, 8);
        Assert.All(diary.OffersPerLevel, offers => Assert.InRange(offers, 0, 2));
        // Superset takes the required set first, so further events are allowed and only a missing
        // one fails.
        Assert.Superset(new HashSet<GameEventType>
        {
            CardPlaced, NextTutorial, PassLevelUp, CharmRewarded, DailyRewardedPopup, LuckyWheelSpinSequanceCompleted,
            OfferPanelClosed, SecondChanceClaimed, ExtraBulletsClaimed, ReloadSpeedClaimed, DoubleShootClaimed,
            DoubleGunClaimed, TripleGunClaimed, BarPieceValueMultiplierClaimed,
        }, campaign.Events.Keys.ToHashSet());

        // The community is offered only once the settings give it an address.
        Assert.Superset(new HashSet<string>(
        [
            .. Enum.GetNames<OfferType>().Except([nameof(OfferType.JoinCommunity)]),
            "FreeUpgrade", "Multiplier", "DailyDouble", "WonCharm", "ShopCharm",
        ]), diary.Offers.Keys.ToHashSet());
        // The names come from the enums, so a newly added reward kind is required here at once and
        // fails until the thorough player meets it.
        Assert.Superset(new HashSet<string>(
        [
            .. Enum.GetNames<RewardType>().Select(kind => $"Daily/{kind}"),
            .. Enum.GetNames<BattlePassCurrencyRewardType>().Select(kind => $"Pass/{kind}"),
            .. Enum.GetNames<BattlePassSkillRewardType>().Select(kind => $"Pass/{kind}"),
            "Pass/NoAds", "Tutorial/Skill",
        ]), diary.Rewards.Keys.ToHashSet());

        Assert.Equal((3, true), (owned.Slots, owned.NoAds));
        Assert.InRange(owned.SkillLevels.Count, 7, 9);
        Assert.InRange(owned.SkillLevels.Values.Max(), 3, 6);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        // Two full campaigns with one seed; a source of chance outside that seed would make their
        // levels or events differ.
        var (first, second) = (Completed(PlayerKind.Competent, eras: 2), Completed(PlayerKind.Competent, eras: 2));
        Assert.Equal(first.Levels, second.Levels);
        Assert.Equal(first.Events, second.Events);
    }

    [Fact]
    public void A_new_player_finds_everything_as_it_was_left()
    {
        using var game = TestGame.Start(Save.Fresh);
        var player = new Autopilot(game, PlayerKind.Competent);
        player.PlayLevel();
        // Without a purchase the upgrade levels compared below could all be at their start values,
        // and losing them would go unnoticed.
        Assert.NotEqual(0, player.PlayLevel().Bought);

        var left = Progress();
        game.Restart();
        Assert.Equal(left, Progress());

        // Reads the running game afresh at each call, so the second call sees what the restart has
        // loaded. The arrays are compared item by item.
        object[] Progress() =>
        [
            game.TextOf("Hud/Level"), game.TextOf("Hud/Money"), game.Get("BestSign").Transform.Position,
            GunManager.Instance.CurrentBullets, .. UpgradeCatalog.Current.All.Select(upgrade => upgrade.CurrentLevel),
        ];
    }
}
