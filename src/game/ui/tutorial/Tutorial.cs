namespace Zorvane.Game;

/// <summary>The hand that shows the way to the skill cards, in the first menu of the second timeline only.</summary>
public sealed class Tutorial : Component
{
    public const string tutorKey = "TUTORKEY";
    public const int Timeline = 1;

    public SceneObject[] tutorials = [];

    int tutorIndex = -1;

    public void OnNextTutorial()
    {
        App.Store.SetInt(tutorKey, 1);
        HideHints();
        if (++tutorIndex < tutorials.Length)
            tutorials[tutorIndex].IsActive = true;
    }

    protected override void OnCreate()
    {
        HideHints();
        if (App.Store.GetInt(tutorKey) == 1 || YearManager.Instance.GetTimeLine() != Timeline)
            return;

        OnNextTutorial();
        EventManager.Instance.SubscribeEvent(GameEventType.NextTutorial, OnNextTutorial);
        EventManager.Instance.SubscribeEvent(GameEventType.GameStart, HideHints);
    }

    void HideHints() => tutorials.SetAllActive(false);
}
