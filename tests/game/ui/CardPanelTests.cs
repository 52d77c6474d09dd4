/*
 * Tests the card panel in a BareGame that holds only the scene from CardPanelScene. Open builds a
 * new scene, keeps it in the panel field and runs two frames, after which tests press, move and
 * click at screen positions. The outcome is read from the cards, the warning, the raised events
 * and the store. A Save prepares level, era, money or the stored choice, and passing the same one
 * twice carries progress into a second game.
 */
namespace Zorvane.Tests;

public class CardPanelTests
{
    /// <summary>
    /// Replaced by each Open, so read it only afterwards; objects taken from it earlier belong to
    /// the previous scene.
    /// </summary>
    CardPanelScene panel = null!;

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(0.8f, false)]
    public void A_card_dropped_near_a_point_is_chosen_and_any_drop_ends_in_the_list(float miss, bool isChosen)
    {
        using var game = Open();
        var card = panel.Cards[1];
        var home = Screen.PointOf(card.Object);
        // The miss is given in units that shrink with the card's scale. At a scale of 0.01, say,
        // 0.7 lands 70 to the right of the point and 0.8 lands 80. The limit lies between the two.
        var drop = CardPanelScene.DropPoints[1] + Vector2.UnitX * miss / card.Transform.Scale.X;
        // Marks another card as placed, so that a successful drop also has to clear it: only
        // Critical may be left.
        panel.Cards[0].cardObject.isPlaced = 1;

        Pointer.Press(home);
        Pointer.Move(drop);
        game.Step();
        Assert.InRange(Vector2.Distance(drop, Screen.PointOf(card.dragable.Object)), 0, 0.01f);
        Pointer.Release(drop);
        game.Step();
        Assert.DoesNotContain(GameEventType.CardPlaced, game.Raised);
        // One frame after the release the card is at least halfway home and the event is still to
        // come. By 0.2 seconds it lies exactly at home, and the event has been raised once if the
        // drop counted.
        Assert.InRange(Screen.PointOf(card.dragable.Object).Y, home.Y, (home.Y + drop.Y) / 2);
        game.Run(0.2f);

        Assert.Equal(home, Screen.PointOf(card.dragable.Object));
        Assert.Equal(isChosen ? 1 : 0, game.Raised.Count(type => type == GameEventType.CardPlaced));
        Assert.Equal(isChosen ? [SkillType.Critical] : [SkillType.Electric],
            panel.Manager.GetAllCards().Where(skill => skill.isPlaced == 1).Select(skill => skill.cardType));
        Assert.Equal(isChosen ? ("Critical", "LV. 1") : ("", ""),
            (App.Store.GetString(CardManager.CardKey), panel.Target.levelText.Text));
    }

    [Theory]
    [InlineData("Fire", SkillType.Fire)]
    [InlineData("FireRate", SkillType.Electric)]
    [InlineData("Critical", null)]
    [InlineData("Poison", SkillType.Poison)]
    public void The_saved_choice_is_found_by_its_place_in_the_table_of_names(string saved, SkillType? chosen)
    {
        using var game = Open(Save.Fresh.With(CardManager.CardKey, saved));
        Assert.Equal(chosen, panel.Target.cardObj?.cardType);

        panel.Manager.SaveCardValues();
        // A choice that was found is written back under the name of its type. Where none was
        // found, saving leaves the old text alone.
        Assert.Equal(chosen?.ToString() ?? saved, App.Store.GetString(CardManager.CardKey));
    }

    [Theory]
    [InlineData(3, 4, "owned owned locked locked")]
    [InlineData(4, 4, "owned owned sale locked")]
    [InlineData(6, 5, "owned owned locked sale")]
    public void A_lock_counts_the_level_or_the_year_within_the_timeline(int era, int level, string looks)
    {
        using var game = Open(Save.AtLevel(level).OnTrack(1).InEra(era));
        // The words are joined, so a card with two looks at once, or with none, would spoil the
        // line. Eras 3 and 6 each begin a timeline and lock the third card, while era 4 is a
        // second year and offers it. The fourth card opens at level 5 whatever the era.
        Assert.Equal(looks, string.Join(' ', panel.Cards[..4].Select(card =>
            (card.purchasedBackground.IsActive ? "owned" : "") + (card.buyState.IsActive ? "sale" : "")
            + (card.lockedState.IsActive ? "locked" : ""))));
    }

    [Fact]
    public void A_warning_rises_and_goes_a_second_after_the_latest()
    {
        using var game = Open(Save.Fresh.InEra(1));
        var warning = panel.Warning.textPanel;
        Assert.Equal("NEW\nCARD\nUNLOCKED", panel.Warning.text.Text);

        game.Run(0.5f);
        Pointer.Click(Screen.PointOf(panel.Cards[2].Object));
        // This is 1.4 seconds after the first warning but 0.9 after the second, so the text still
        // stands only if the click started the second anew.
        game.Run(0.9f);
        Assert.Equal(("NOT\nENOUGH\nMoney", true, 400),
            (panel.Warning.text.Text, warning.Object.IsLive, warning.LocalPosition.Y));

        // Now 1.1 seconds after the click: the panel is gone and back at its starting height of
        // 100, ready for the next.
        game.Run(0.2f);
        Assert.False(warning.Object.IsLive);
        Assert.Equal(100, warning.LocalPosition.Y, tolerance: 0.1);
    }

    [Theory]
    [InlineData(2, "CARD LOCKED\nREACH\nGUN LV. 1")]
    [InlineData(3, "CARD LOCKED\nREACH\nLV. 5")]
    public void A_tap_on_a_locked_card_tells_what_opens_it(int index, string warning)
    {
        // The money would cover the price of 9, so the lock alone stops the purchase and the
        // balance stays at 99.
        using var game = Open(Save.Fresh.WithMoney(99));
        Assert.False(panel.Warning.textPanel.Object.IsLive);
        Pointer.Click(Screen.PointOf(panel.Cards[index].Object));
        game.Step();
        Assert.Equal((warning, 99), (panel.Warning.text.Text, Currency.Instance.CurrentCurrency));
    }

    [Fact]
    public void A_card_is_paid_for_once_and_is_still_the_chosen_one_after_a_restart()
    {
        var save = Save.Fresh.InEra(1).WithMoney(20);
        using (var game = Open(save))
        {
            var home = Screen.PointOf(panel.Cards[2].Object);
            Pointer.Click(home);
            // The second click falls on a card already owned and must cost nothing: 20 - 9 leaves
            // 11, where paying twice would leave 2.
            Pointer.Click(home);
            Pointer.Press(home);
            Pointer.Move(CardPanelScene.DropPoints[0]);
            game.Step();
            Pointer.Release(CardPanelScene.DropPoints[0]);
            // The choice is made a little after the release, so the game must run on before it is
            // closed.
            game.Run(0.2f);
            Assert.Equal((11, 3), (Currency.Instance.CurrentCurrency, panel.Manager.GetCardObjects().Count));
        }

        // Uses the same store as the first game, which has been disposed by now, so the choice can
        // come only from what was saved.
        using (Open(save))
            Assert.Equal(SkillType.BigBullet, panel.Target.cardObj?.cardType);
    }

    BareGame Open(Save? save = null)
    {
        panel = new CardPanelScene();
        var game = new BareGame(save?.Store, panel.Declare);
        // Lets the cards run their start and take on their looks before a test reads them.
        game.Step(2);
        return game;
    }
}
