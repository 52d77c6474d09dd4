namespace Zorvane.Game;

/// <summary>Shows the card of the current year after a level, and says whether that year is new.</summary>
public sealed class FinishYearManager : Component
{
    public YearFeedbackCard[] yearFeedbackCard = [];
    public SceneObject newEra = null!;
    public SceneObject levelCompleted = null!;

    protected override void OnEnable()
    {
        var years = YearManager.Instance;
        var current = yearFeedbackCard[years.GetYear()];
        foreach (var card in yearFeedbackCard)
            card.Object.IsActive = card == current;
        current.SetYearSelected(noAnim: false);

        newEra.IsActive = years.YearPassed;
        levelCompleted.IsActive = !years.YearPassed;
        if (years.YearPassed)
            current.Transform.ScaleTo(0.2f, 0.4f).Relative().Yoyo();
    }
}
