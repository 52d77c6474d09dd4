/*
 * Builds the tab that shows the eras as a ladder with a progress bar below. An AgePanel added to
 * the page holds its root, which starts inactive.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The ladder of eras, and how far up it the player has come.</summary>
public static class AgeTab
{
    public static Color Color => Palette.Teal;

    public static SceneObject Declare()
    {
        var panel = new AgePanel();
        var page = TabPage.Declare("Age tab", Color, PageSlide.Right, out panel.root,
            TabPage.Header("AGES", Icons.AgeTab),
            EraLadder.ForAgeTab().Scaled(1.08f).Top(850),
            Progress(YearManager.StoredEra).Bottom(330));
        panel.root.IsActive = false;
        return page.With(panel);
    }

    /// <summary>
    /// Eras count from 0, so one is added: a stored era of 2 out of 10 sets the bar to 0.3 and the
    /// text to 3. The caller reads the era once, when the tab is declared.
    /// </summary>
    static SceneObject Progress(int era)
    {
        var bar = Bar(Palette.Gold, 800, 70, out Slider reached);
        reached.Value = (era + 1f) / YearManager.EraCount;
        return bar.With(
            Text($"{(era + 1).ToText()} OF {YearManager.EraCount.ToText()} AGES REACHED", 44, 600),
            Icon(Icons.Trophy, 130).Right(0, 8).Wiggling());
    }
}
