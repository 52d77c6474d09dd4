/*
 * Builds the pass page: a fixed head with the player's standing and counters, above a scrolling
 * list of tiers. Declare makes a PassRow for each catalog tier and keeps the row containers in the
 * panel. When the page is enabled, ScrollToNews walks the saved claim state and moves the list to
 * the tier that matters.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The battle pass: where the player stands, over a list of its tiers.</summary>
public static class PassScreen
{
    const float ListHeight = 1330;
    const float ListPadding = 24;

    public static SceneObject Declare()
    {
        var panel = new BattlePassPanel { buttonContainers = new BattlePassButtonContainer[PassCatalog.Tiers.Length] };
        // Select is lazy: the rows are built, and the container slots filled, when the list below
        // spreads them. Enumerate it once only, or a second set of rows would replace the
        // containers of those on screen.
        var rows = PassCatalog.Tiers.Select((tier, i) => PassRow.Declare(tier, i, out panel.buttonContainers[i]));
        var list = Scroller("Tiers", Screen.Width, ListHeight,
            Column("Rows", 0, [Gap(ListPadding), .. rows, Gap(ListPadding)]));

        var page = Page("Battle pass", Palette.Violet, panel).FadesIn();
        return page.With(
            Picture("Shade", null, Screen.Width, ListHeight).Tinted(Palette.Night.WithAlpha(0.5f))
                .Bottom(ListHeight / 2),
            list.Bottom(ListHeight / 2),
            Picture("Edge", null, Screen.Width, 10).Tinted(Palette.Ink).Bottom(ListHeight),
            ColumnHead("FREE", Palette.Blue, -PassRow.CardOffset),
            ColumnHead("PREMIUM", Palette.Orange, PassRow.CardOffset),
            Hud.MoneyCounter().TopLeft(200, 84),
            Hud.SkipItCounter().TopLeft(500, 84),
            Title("BATTLE PASS", Palette.Orange).Top(252).PopsIn(),
            Standing(panel).Top(424).PopsIn(0.08f),
            CloseButton(() => page.IsActive = false).TopRight(90, 88),
            new OnEnableRaiser { onHappened = { () => ScrollToNews(list.Get<ScrollView>(), panel.buttonContainers) } });
    }

    static SceneObject ColumnHead(string text, Color color, float x) =>
        Chip(text, color, 300, 76, Text(text, 44, 260)).Bottom(ListHeight + 8, x);

    static SceneObject Standing(BattlePassPanel panel) => Group("Standing", 900, 150,
        Bar(Palette.Green, 700, 76, out panel.progressBar),
        Text(out panel.keyPassText, 50, 400).Named("Keys"),
        Icon(Icons.PassKey, 140).At(-370, 2).Wiggling(),
        Icon(Icons.Star, 170).At(372, 8).With(Text(out panel.currentLevelText, 54, 84).Named("Tier").At(0, -8)));

    /// <summary>To the first reward that is waiting, or else to the tier that has been reached.</summary>
    static void ScrollToNews(ScrollView list, BattlePassButtonContainer[] rows)
    {
        int tier = 0;
        // The walk passes tiers with both rewards claimed and stops at the reached level at the
        // latest, so it never goes on into tiers still ahead.
        while (tier < BattlePassManager.Instance.PassLevel && IsSpent(new BattlePassData { Level = tier }))
            tier++;
        // Slack is how far the content can travel: the rows plus both paddings, less the visible
        // height. Thirty tiers would give 30 * 250 + 48 - 1330 = 6218.
        float slack = rows.Length * PassRow.Height + 2 * ListPadding - ListHeight;
        // Position 1 is the top. Aiming one tier early leaves the previous row in view: with that
        // slack, tier 5 gives 1 - 1000 / 6218, about 0.84. Tier 0 would go negative, and the clamp
        // holds it at the top.
        list.VerticalPosition = 1 - Math.Clamp((tier - 1) * PassRow.Height / slack, 0, 1);
    }

    /// <summary>
    /// Load has to come first, because the new object knows only its level until then. One
    /// unclaimed side is enough to make the tier count as unspent.
    /// </summary>
    static bool IsSpent(BattlePassData tier)
    {
        tier.Load();
        return tier.IsFreeClaimed && tier.IsPremiumClaimed;
    }
}
