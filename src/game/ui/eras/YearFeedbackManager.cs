/*
 * Opens the cards of all eras reached so far whenever it is enabled. As a plain ladder it shows
 * the current timeline and opens everything up to the current era. As a finish panel it holds back
 * an era just won, slides on to the next timeline if that is new too, and only then opens the
 * card.
 */
namespace Zorvane.Game;

/// <summary>The ladder of all eras: on the Age tab, or after a level, where it opens the era just won.</summary>
public sealed class YearFeedbackManager : Component
{
    /// <summary>How far apart the timelines stand in <see cref="panelList"/>.</summary>
    public const float TimelinePitch = 950;

    const float Beat = 0.75f;

    public YearFeedbackCard[] yearFeedbackCard = [];
    public SceneObject[] timelinePanels = [];
    public Transform panelList = null!;
    public SceneObject root = null!;
    public Label? finishText;
    public bool isFinishPanel;
    public int selectedTimelinePanel;

    public void EnablePanel() => root.IsActive = true;

    public void DisablePanel() => root.IsActive = false;

    public void ChangeSelectedTimeline(int timeline)
    {
        selectedTimelinePanel = timeline;
        timelinePanels[timeline].Transform.LocalPosition = Vector3.Zero;
        timelinePanels.ShowOnly(timeline);
    }

    protected override void OnEnable()
    {
        var years = YearManager.Instance;
        // Keeps the index on the last card once the eras outrun the ladder: with 10 cards, index
        // 10 becomes 9.
        int era = Math.Min(years.GetYearIndex(), yearFeedbackCard.Length - 1);
        if (isFinishPanel)
        {
            ShowAfterLevel(years, era);
        }
        else
        {
            ChangeSelectedTimeline(years.GetTimeLine());
            SelectFirst(era + 1, noAnim: false);
        }
    }

    void ShowAfterLevel(YearManager years, int era)
    {
        if (years.YearPassed)
            finishText?.Text = "LEVEL COMPLETED!\nNEW WEAPON!";
        // Comes after the check for a new year so that its text wins when both hold.
        if (years.TimeLinePassed)
        {
            finishText?.Text = "TIMELINE COMPLETED!\nNEW TIMELINE \nUNLOCKED!";
            // The slide runs from 0.75 s to 1 s, relative to where the list stands.
            panelList.MoveLocalX(-TimelinePitch, 0.25f).Relative().Delayed(Beat);
        }
        else
        {
            ChangeSelectedTimeline(years.GetTimeLine());
        }

        // SelectFirst takes a count, not an index. With era 3 just won, cards 0 to 2 open now and
        // card 3 waits for the call below; otherwise 0 to 3 open.
        SelectFirst(years.YearPassed ? era : era + 1, noAnim: true);
        root.IsActive = years.TimeLinePassed || years.YearPassed;
        // With a new timeline the wait is 1.5 s instead of 0.75 s, so the card opens after the
        // slide has ended.
        if (years.YearPassed)
            After(years.TimeLinePassed ? 2 * Beat : Beat, () => Open(yearFeedbackCard[era]));
    }

    void SelectFirst(int count, bool noAnim)
    {
        for (int i = 0; i < count; i++)
            yearFeedbackCard[i].SetYearSelected(noAnim);
    }

    static void Open(YearFeedbackCard card)
    {
        card.SetYearSelected(noAnim: false);
        card.OpenEffect();
    }
}
