/*
 * Lays the eras out as one panel per timeline, either to leaf through or to show after a level.
 * Both variants make a YearFeedbackManager with an empty card array, which has to exist first
 * because building the panels fills it by era number. Timelines then gives the manager the panels
 * and the transform that holds them.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>All nine eras, a timeline at a time.</summary>
public static class EraLadder
{
    /// <summary>A column of 900 by 1200, with arrows to leaf through the timelines.</summary>
    public static SceneObject ForAgeTab()
    {
        var ladder = new YearFeedbackManager { yearFeedbackCard = new YearFeedbackCard[YearManager.EraCount] };
        return Group("Ladder", 900, 1200, ladder, Layer("Root", Timelines(ladder, Leaf)).As(out ladder.root));

        SceneObject Leaf(int timeline) => Column(Ages.TimelineName(timeline), 26,
        [
            Row("Heading", 20,
                Turn("Previous", Icons.ArrowLeft, timeline - 1),
                Heading(Ages.TimelineName(timeline), 540),
                Turn("Next", Icons.ArrowRight, timeline + 1)),
            .. Ages.In(timeline).Select(era => EraCards.Wide(era, out ladder.yearFeedbackCard[era])),
        ]);

        // At either end a gap of the button's size takes its place, which keeps the heading
        // centred: the first timeline asks for -1 and gets no arrow.
        SceneObject Turn(string name, Sprite arrow, int timeline) => timeline is >= 0 and < YearManager.TimelineCount
            ? IconButton(name, arrow, Palette.Blue, () => ladder.ChangeSelectedTimeline(timeline), size: 120)
            : Gap(120);
    }

    /// <summary>The news, over the timelines side by side with the one that was played in the middle.</summary>
    public static SceneObject AfterLevel()
    {
        var ladder = new YearFeedbackManager
        {
            isFinishPanel = true,
            yearFeedbackCard = new YearFeedbackCard[YearManager.EraCount],
        };
        // Integer division finds the timeline: with three eras in each, a stored era of 4 gives 1.
        // Shelf then puts timeline 0 one pitch to the left, 1 in the middle and 2 one pitch to the
        // right.
        int played = YearManager.StoredEra / YearManager.YearsPerTimeline;
        return Group("Ladder", Screen.Width, 840, ladder, Layer("Root",
            Text(out ladder.finishText, 60, 900).Sized(900, 230).Named("News")
                .Tinted(Palette.Yellow).Top(120).Pulsing(),
            Layer("View", new Clip(), Timelines(ladder, Shelf)).Stretched(65, 0, 65, 250)).As(out ladder.root));

        SceneObject Shelf(int timeline) => Plate(Ages.TimelineName(timeline), Palette.Panel, 920, 580,
            Heading(Ages.TimelineName(timeline)).Top(68),
            Row("Cards", 18,
                [.. Ages.In(timeline).Select(era => EraCards.Upright(era, out ladder.yearFeedbackCard[era]))])
                .At(0, -42))
            .At((timeline - played) * YearFeedbackManager.TimelinePitch, 0);
    }

    static SceneObject Timelines(YearFeedbackManager ladder, Func<int, SceneObject> panel)
    {
        ladder.timelinePanels = [.. Enumerable.Range(0, YearManager.TimelineCount).Select(panel)];
        return Layer("Timelines", ladder.timelinePanels).AsTransform(out ladder.panelList);
    }
}
