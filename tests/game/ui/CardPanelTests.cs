namespace Zorvane.Tests;

public class CardPanelTests
{
    readonly CardPanelScene panel = new();

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(0.8f, false)]
    public void A_card_dropped_near_a_point_is_chosen_and_any_drop_ends_in_the_list(float miss, bool isChosen)
    {
        using var game = Open();
        var card = panel.Cards[1];
        var home = Screen.PointOf(card.Object);
        var drop = CardPanelScene.DropPoints[1] + Vector2.UnitX * miss / card.Transform.Scale.X;
        panel.Cards[0].cardObject.isPlaced = 1;

        Pointer.Press(home);
        Pointer.Move(drop);
        game.Step();
        Assert.Equal(drop, Screen.PointOf(card.dragable.Object));
        Pointer.Release(drop);
        game.Step();
        Assert.DoesNotContain(GameEventType.CardPlaced, game.Raised);
        game.Run(0.2f);

        Assert.Equal(home, Screen.PointOf(card.dragable.Object));
        Assert.Equal(isChosen ? 1 : 0, game.Raised.Count(type => type == GameEventType.CardPlaced));
        Assert.Equal(isChosen ? [0, 1, 0, 0] : [1, 0, 0, 0],
            panel.Manager.GetAllCards().Select(skill => skill.isPlaced));
        Assert.Equal(isChosen ? ("Critical", "LV. 1") : ("", ""),
            (App.Store.GetString(CardManager.CardKey), panel.Target.levelText.Text));
    }

    [Theory]
    [InlineData("Fire", SkillType.Fire)]
    [InlineData("FireRate", SkillType.Push)]
    [InlineData("Critical", null)]
    [InlineData("Poison", null)]
    public void The_saved_choice_is_found_by_its_place_in_the_table_of_names(string saved, SkillType? chosen)
    {
        using var game = Open(Save.Fresh.With(CardManager.CardKey, saved));
        Assert.Equal(chosen, panel.Target.cardObj?.cardType);

        panel.Manager.SaveCardValues();
        Assert.Equal(chosen?.ToString() ?? saved, App.Store.GetString(CardManager.CardKey));
    }

    [Theory]
    [InlineData(3, 4, "owned owned locked locked")]
    [InlineData(4, 4, "owned owned sale locked")]
    [InlineData(6, 5, "owned owned locked sale")]
    public void A_lock_counts_the_level_or_the_year_within_the_timeline(int era, int level, string looks)
    {
        using var game = Open(Save.AtLevel(level).OnTrack(1).InEra(era));
        Assert.Equal(looks, string.Join(' ', panel.Cards.Select(card =>
            (card.purchasedBackground.IsActive ? "owned" : "") + (card.buyState.IsActive ? "sale" : "")
            + (card.lockedState.IsActive ? "locked" : ""))));
    }

    [Fact]
    public void A_warning_rises_and_goes_a_second_after_the_latest()
    {
        using var game = Open(Save.Fresh.InEra(1));
        var warning = panel.Warning.textPanel;
        panel.Cards[2].LockOpenEffect();
        panel.Cards[3].LockOpenEffect();
        Assert.Equal("NEW\nCARD\nUNLOCKED", panel.Warning.text.Text);

        game.Run(0.5f);
        Pointer.Click(Screen.PointOf(panel.Cards[2].Object));
        game.Run(0.9f);
        Assert.Equal(("NOT\nENOUGH\nMoney", true, 400),
            (panel.Warning.text.Text, warning.Object.IsLive, warning.LocalPosition.Y));

        game.Run(0.2f);
        Assert.False(warning.Object.IsLive);
        Assert.Equal(100, warning.LocalPosition.Y, tolerance: 0.1);
    }

    BareGame Open(Save? save = null)
    {
        var game = new BareGame(save?.Store, panel.Declare);
        game.Step(2);
        return game;
    }
}
