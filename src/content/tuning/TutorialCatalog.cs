namespace Zorvane.Content;

/// <summary>The once-only tutorials, and the two events that their overlay waits for.</summary>
public sealed class TutorialCatalog
{
    public TutorialCatalog() => Manager = new TutorialManager
    {
        levelSystem = LevelCatalog.Current.Progress,
        tutorialData = [new(level: 0, "steering") { onTutorialShowed = { FirstTutorialShowed.Raise } }],
    };

    public static TutorialCatalog Current => App.Shared<TutorialCatalog>();

    public GameEvent RunStarted { get; } = new();

    public GameEvent FirstTutorialShowed { get; } = new();

    public TutorialManager Manager { get; }
}
