namespace Zorvane.Game;

/// <summary>The menu over the waiting runner. A tap anywhere but on a widget starts the run.</summary>
public sealed class MainMenuPanel() : PanelBase(PanelType.Main)
{
    const int FirstLevelWithUpgrades = 2;
    const int FirstLevelWithTabs = 4;

    public TweenAnimation fadeAnimation = null!;
    public Transform upgradePanel = null!;
    public SceneObject upgradeBar = null!;
    public SceneObject navBar = null!;

    readonly FingerFilter filter = new(ignoreStartedOverUi: true);

    /// <summary>Arms the tap, for as long as the menu stays on screen.</summary>
    public void TouchActivate()
    {
        fadeAnimation.Play();
        Pointer.FingerDown.Remove(OnFingerDown);
        Pointer.FingerDown.Add(OnFingerDown);
    }

    public void OnFingerDown(Finger finger)
    {
        if (filter.Finger is { IsOverUi: false })
            GameManager.Instance.StartGame();
    }

    protected override void OnCreate()
    {
        Object.Get<Image>().Enabled = true;
        EventManager.Instance.SubscribeEvent(GameEventType.LevelLoaded, TouchActivate);
    }

    protected override void OnStart()
    {
        int level = LevelManager.Instance.GetVirtualLevelIndex();
        upgradePanel.Object.IsActive = level >= FirstLevelWithUpgrades;
        navBar.IsActive = level >= FirstLevelWithTabs;
    }

    protected override void OnDisable() => Pointer.FingerDown.Remove(OnFingerDown);
}
