using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The card of the age that the player is in after a level, under a word on whether it is new.</summary>
public static class AgeReport
{
    /// <summary>Flat, to leave the level-won screen room for its other rows.</summary>
    public static SceneObject Declare()
    {
        var report = new FinishYearManager { yearFeedbackCard = new YearFeedbackCard[YearManager.YearsPerTimeline] };
        var cards = Ages.In(YearManager.StoredEra / YearManager.YearsPerTimeline)
            .Select((era, year) => EraCards.Wide(era, out report.yearFeedbackCard[year], height: 280).Bottom(140));
        return Group("Age", 860, 360,
        [
            report,
            Heading("NEW ERA!").Top(36).As(out report.newEra),
            Heading("ONE STEP CLOSER!").Top(36).As(out report.levelCompleted),
            .. cards,
        ]);
    }
}
