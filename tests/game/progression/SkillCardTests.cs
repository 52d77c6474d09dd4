/*
 * Covers the skill cards on the LOAD tab: buying cards and slots, dragging cards into slots,
 * saving what is equipped and levelling cards up. Tests that use the tab start with OnLoadTab, act
 * by taps and drags, and compare Active, the skills that SkillManager holds. Slots are numbered
 * from 1 on screen but from 0 in the store, so Slot 2 is kept under Slot1 and its card under
 * SlotSkill1.
 */
using static Zorvane.Game.SkillType;

namespace Zorvane.Tests;

public class SkillCardTests
{
    /// <summary>
    /// With this save Fire is owned and the first slot is open. Poison and the second slot can be
    /// bought, while Electric and the third slot are still locked.
    /// </summary>
    static Save Player => Save.AtLevel(7).InEra(4).PastTutorial();

    /// <summary>
    /// The skills come in slot order and not in the order in which they were placed, so the
    /// expected lists depend on position.
    /// </summary>
    static SkillType[] Active =>
    [
        .. Enumerable.Range(0, SkillManager.Instance.GetSkillCount())
            .Select(index => SkillManager.Instance.GetSkillByIndex(index).cardType),
    ];

    /// <summary>
    /// means is the money as a multiple of the price. At 3 there is enough for a second purchase,
    /// so only a guard against buying twice keeps the other two thirds; at 0.99 nothing may be
    /// taken.
    /// </summary>
    [Theory]
    [InlineData("Cards/Poison", "PoisonIsBuyed", 1, true)]
    [InlineData("Cards/Poison", "PoisonIsBuyed", 0.99f, false)]
    [InlineData("Cards/Poison", "PoisonIsBuyed", 3, true)]
    [InlineData("Slots/Slot 2", "Slot1", 0.99f, false)]
    [InlineData("Slots/Slot 2", "Slot1", 3, true)]
    public void A_double_tap_buys_once_if_the_money_is_there(string path, string key, float means, bool isBought)
    {
        using var game = OnLoadTab(Player);
        float price = float.Parse(game.TextOf($"{path}/Price"), System.Globalization.CultureInfo.InvariantCulture);
        Currency.Instance.SetCurrency(price * means);
        game.Tap(path);
        game.Tap(path);
        float left = price * means - (isBought ? price : 0);
        Assert.Equal(Calc.LimitedFloatWithDot(left, 1, true), game.TextOf("Load tab/Money"));

        // The purchase and the money must both have been saved, and the price label stays only on
        // what was not bought.
        game.Restart();
        game.Tap("Tab bar/LOAD");
        Assert.Equal((left, isBought), (game.Money, game.Store.GetInt(key) == 1));
        Assert.Equal(!isBought, game.Shows($"{path}/Price"));
    }

    [Fact]
    public void What_is_locked_takes_no_money()
    {
        // There is plenty of money here, so the lock alone has to stop the purchase.
        using var game = OnLoadTab(Player.WithMoney(999));
        game.Tap("Cards/Electric");
        game.Tap("Slots/Slot 3");

        Assert.Equal(999, game.Money);
        Assert.Equal("Get Level 6 Weapon", game.TextOf("Cards/Electric/Locked"));
        Assert.Equal("Get Level 6 Weapon", game.TextOf("Slot 3/Locked"));
    }

    /// <summary>
    /// Fire is owned, but its targets are an unbought slot, a locked slot, another card and a tab
    /// button. The last row turns it round, with an open slot and a card that is not owned. Each
    /// drop must send the card home.
    /// </summary>
    [Theory]
    [InlineData("Cards/Fire", "Slots/Slot 2")]
    [InlineData("Cards/Fire", "Slots/Slot 3")]
    [InlineData("Cards/Fire", "Cards/Poison")]
    [InlineData("Cards/Fire", "Tab bar/AGE")]
    [InlineData("Cards/Poison", "Slots/Slot 1")]
    public void Only_an_owned_card_stays_and_only_in_a_bought_slot(string card, string target)
    {
        using var game = OnLoadTab(Player.WithMoney(999));
        var home = Screen.PointOf(game.Get(card));
        game.DragOnto(card, target);

        Assert.Equal(home, Screen.PointOf(game.Get(card)));
        Assert.Equal((0, 999), (game.CountOf(GameEventType.CardPlaced), game.Money));
        Assert.Empty(Active);
    }

    [Fact]
    public void A_slot_holds_one_card_and_a_card_sits_in_one_slot()
    {
        using var game = OnLoadTab(Player.Equipped(Fire, Poison).WithSkill(Income));
        // Dropping onto a filled slot puts the old card out, so Income takes the place of Poison.
        game.DragOnto("Cards/Income", "Slot 2/Poison");
        Assert.Equal([Fire, Income], Active);

        // Moving Fire also empties the slot it came from, which is stored as the text null.
        // Without that, a restart would find Fire in both slots.
        game.DragOnto("Slot 1/Fire", "Slot 2/Income");
        Assert.Equal([Fire], Active);
        Assert.Equal(("null", "Fire"), (game.Store.GetString("SlotSkill0"), game.Store.GetString("SlotSkill1")));

        game.DragOnto("Cards/Poison", "Slots/Slot 1");
        game.Restart();
        Assert.Equal([Poison, Fire], Active);

        game.Tap("Tab bar/LOAD");
        // A slotted card that is dropped outside the slots is taken off and goes back to its place
        // among the cards.
        game.DragOnto("Slot 1/Poison", "Cards/Income");
        Assert.Equal([Fire], Active);
        Assert.True(game.Shows("Cards/Poison"));
    }

    [Fact]
    public void A_card_that_is_held_while_its_page_leaves_is_back_in_its_place()
    {
        using var game = OnLoadTab(Player);
        game.Tap("Tab bar/HOME");
        // No time runs between the tap on HOME and this drag, so the card is grabbed while its
        // page is on the way out. The later drop works only if the card has let go and returned.
        game.Drag(Screen.PointOf(game.Get("Cards/Fire")), Screen.Middle, seconds: 1);
        game.Tap("Tab bar/LOAD");
        game.DragOnto("Cards/Fire", "Slots/Slot 1");
        Assert.Equal([Fire], Active);
    }

    [Fact]
    public void A_card_held_over_a_slot_as_the_window_loses_the_focus_goes_back_unplaced()
    {
        using var game = OnLoadTab(Player);
        var home = Screen.PointOf(game.Get("Cards/Fire"));
        game.Carry(home, Screen.PointOf(game.Get("Slots/Slot 1")));
        // The focus goes while the card is still held, with no release before it. That has to
        // count as a cancelled drag and not as a drop on the slot.
        game.App.Suspend();
        game.App.Resume(1);
        game.Run(0.5f);

        Assert.Equal(home, Screen.PointOf(game.Get("Cards/Fire")));
        Assert.Equal(0, game.CountOf(GameEventType.CardPlaced));
        Assert.Empty(Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Slots_act_and_outlast_an_era_though_their_tab_is_never_opened(int level)
    {
        using var game = TestGame.Start(Save.AtLevel(level).InEra(3).Equipped(Poison, Fire).Playing());
        game.StartRun();
        // A bullet with two skills shows that both slots work in a run, though nothing has opened
        // the tab that displays them.
        game.RunUntil(() => game.App.Scenes.All<Bullet>().Exists(bullet => bullet.GetSkills().Count == 2), seconds: 9);

        EventManager.Instance.RaiseEvent(GameEventType.NextYear);
        game.Restart();
        Assert.Equal([Poison, Fire], Active);
        Assert.Equal(1, game.Store.GetInt("Slot1"));
    }

    /// <summary>
    /// Fire is already in the first slot and Grenade is not a known skill. Either name must leave
    /// the second slot empty without disturbing the first.
    /// </summary>
    [Theory]
    [InlineData("Fire")]
    [InlineData("Grenade")]
    public void A_saved_name_that_is_taken_or_unknown_leaves_its_slot_empty(string name)
    {
        using var game = OnLoadTab(Player.Equipped(Fire, Poison).With("SlotSkill1", name));
        Assert.Equal([Fire], Active);
        Assert.True(game.Shows("Slot 1/Fire"));
    }

    [Fact]
    public void The_end_of_a_reward_skill_spares_the_card_that_was_equipped_since()
    {
        using var game = OnLoadTab(Player);
        // The same skill is now active as a reward and then as a card. Ending the reward must not
        // remove it by type alone, or the equipped card would go too.
        SkillManager.Instance.SetSkillByType(Fire);
        game.DragOnto("Cards/Fire", "Slots/Slot 1");
        SkillManager.Instance.DisableSkill();
        Assert.Equal([Fire], Active);
    }

    [Fact]
    public void A_win_fills_an_equipped_card_and_a_tap_then_levels_it_once()
    {
        // Two wins are saved and the run adds the third, which fills the card. The first tap uses
        // them up, so the second finds 0 and the level stays at 2.
        using var game = TestGame.Start(Player.WithSkill(Fire, wins: 2).Equipped(Fire));
        game.StartRun();
        GameManager.Instance.WinGame();
        game.Restart();
        Assert.True(game.Shows("Tab bar/Badge"));

        game.Tap("Tab bar/LOAD");
        Assert.True(game.Shows("Slot 1/Fire/Level up"));
        game.Tap("Slot 1/Fire");
        game.Tap("Slot 1/Fire");
        Assert.Equal("2", game.TextOf("Slot 1/Fire/Level"));
        Assert.StartsWith("0/", game.TextOf("Slot 1/Fire/Wins"), StringComparison.Ordinal);
        Assert.Equal(2, SkillManager.Instance.GetSkillEffectValueByIndex(0));
    }

    [Fact]
    public void A_card_at_its_last_level_stops_asking_for_taps()
    {
        // The stored level and wins are far beyond the last level. The card must show MAX, and its
        // many wins must not raise the badge.
        using var game = OnLoadTab(Player.WithSkill(Fire, level: 999, wins: 999));
        Assert.Equal("MAX", game.TextOf("Cards/Fire/Wins"));
        game.Restart();
        Assert.False(game.Shows("Tab bar/Badge"));
    }

    /// <summary>
    /// Half a second passes after the tap because the page moves in, and the tests read card
    /// positions and drag right afterwards. The caller disposes the game.
    /// </summary>
    static TestGame OnLoadTab(Save save)
    {
        var game = TestGame.Start(save);
        game.Tap("Tab bar/LOAD");
        game.Run(0.5f);
        return game;
    }
}
