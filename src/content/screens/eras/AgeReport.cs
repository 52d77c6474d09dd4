using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The card of the age that the player is in after a level, under a word on whether it is new.</summary>
public static class AgeReport
{
    public const float TallCardHeight = 400;
    public const float TallHeight = TallCardHeight + HeadingHeight;

    const float HeadingHeight = 90;

    delegate SceneObject CardOf(int era, out YearFeedbackCard card);

    public static SceneObject Wide(int era) =>
        Declare(era, (each, out card) => EraCards.Wide(each, out card, 630, 260));

    /// <summary>Narrow enough to stand beside another card.</summary>
    public static SceneObject Tall(int era) => Declare(era, (each, out card) => EraCards.Upright(each, out card, 400));

    // It holds the three cards of the era's timeline.
    static SceneObject Declare(int era, CardOf cardOf)
    {
        var report = new FinishYearManager { yearFeedbackCard = new YearFeedbackCard[YearManager.YearsPerTimeline] };
        SceneObject[] cards = [.. Ages.In(era / YearManager.YearsPerTimeline)
            .Select((each, year) => cardOf(each, out report.yearFeedbackCard[year]))];
        var size = cards[0].Rect().Size;
        return Group("Age", size.X, size.Y + HeadingHeight,
        [
            report,
            Heading("NEW ERA!", size.X).Top(42).As(out report.newEra),
            Heading("ONE STEP CLOSER!", size.X).Top(42).As(out report.levelCompleted),
            .. cards.Select(card => card.Bottom(size.Y / 2)),
        ]);
    }
}
