namespace Zorvane.Game;

/// <summary>Shows its content for a moment at the start of a run, if the level was announced as a tutorial.</summary>
public sealed class TutorialPanel : Component
{
    public float skipTutorialDuration = 1;
    public SceneObject content = null!;
    public GameEvent onGameStart = null!;
    public GameEvent onFirstTutorialShowed = null!;

    bool thisTutorialLevel;

    protected override void OnCreate()
    {
        content.IsActive = false;
        Keep(onFirstTutorialShowed.Subscribe(_ => thisTutorialLevel = true), Until.Destroyed);
        Keep(onGameStart.Subscribe(_ => ShowBriefly()), Until.Destroyed);
    }

    void ShowBriefly()
    {
        if (!thisTutorialLevel)
            return;
        content.IsActive = true;
        After(skipTutorialDuration, () => content.IsActive = false, Until.Destroyed);
    }
}
