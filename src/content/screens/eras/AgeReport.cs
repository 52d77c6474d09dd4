using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The card of the age that the player is in after a level, under a word on whether it is new.</summary>
public static class AgeReport
{
    const float Width = 630;
    const float Height = 360;
    const float CardHeight = 260;

    /// <summary>Holds the three cards of an era's timeline.</summary>
    public static SceneObject Declare(int era)
    {
        var report = new FinishYearManager { yearFeedbackCard = new YearFeedbackCard[YearManager.YearsPerTimeline] };
        var cards = Ages.In(era / YearManager.YearsPerTimeline).Select((each, year) =>
            EraCards.Wide(each, out report.yearFeedbackCard[year], Width, CardHeight).Bottom(CardHeight / 2));
        return Group("Age", Width, Height,
        [
            report,
            Heading("NEW ERA!", Width).Top(42).As(out report.newEra),
            Heading("ONE STEP CLOSER!", Width).Top(42).As(out report.levelCompleted),
            .. cards,
        ]);
    }

    /// <summary>The shadow of the weapon that waits behind the age gate, if one does.</summary>
    public static SceneObject? Next()
    {
        int era = YearManager.StoredEra + 1;
        return era == YearManager.EraCount ? null : Group("Next age", 210, Height,
            Text("NEXT", 44, 200).Tinted(Palette.Mist).Top(44),
            Plate("Card", Palette.Panel, 210, CardHeight, EraCards.Portrait(era, isOpen: false, 176).At(0, 8))
                .Bottom(CardHeight / 2));
    }
}
