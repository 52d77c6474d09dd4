/*
 * Collects the panels under this object once, then answers game events by activating one and
 * hiding the rest. The menu is the exception, as the in-game HUD is shown along with it. Other
 * classes reach a panel by type through GetPanel, which gives null when there is none.
 */
namespace Zorvane.Game;

/// <summary>Knows the panels below it, and switches them as the level goes from menu to run to result.</summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    const float SecondsToResult = 1;

    List<PanelBase> allPanels = [];

    public PanelBase? GetPanel(PanelType type)
    {
        foreach (var panel in allPanels)
        {
            if (panel.Type == type)
                return panel;
        }
        return null;
    }

    public void ShowPanel(PanelType type)
    {
        // The wanted panel is skipped, not hidden and shown again. If it is missing, the others
        // are still hidden and an error is logged.
        HideAllPanels(type);
        ShowPanelAdditive(type);
    }

    public void ShowPanelAdditive(PanelType type)
    {
        if (GetPanel(type) is { } panel)
            panel.Object.IsActive = true;
        else
            Log.Error("Panel not found");
    }

    public void HidePanel(PanelType type) => GetPanel(type)?.Object.IsActive = false;

    public void HideAllPanels(PanelType exceptPanel)
    {
        var kept = GetPanel(exceptPanel);
        foreach (var panel in allPanels)
        {
            if (panel != kept)
                panel.Object.IsActive = false;
        }
    }

    protected override void OnCreate()
    {
        // Inactive panels are included because one hidden at this point would otherwise never
        // enter the list.
        allPanels = Object.AllBelow<PanelBase>(includeInactive: true);

        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.GameStart, () => ShowPanel(PanelType.InGame));
        bus.SubscribeEvent(GameEventType.GameWon, () => After(SecondsToResult, () => ShowPanel(PanelType.Success)));
        bus.SubscribeEvent(GameEventType.GameLost, () => ShowPanel(PanelType.Fail));
        bus.SubscribeEvent(GameEventType.LuckyWheelReward, () => ShowPanel(PanelType.LuckyWheel));
        bus.SubscribeEvent(GameEventType.LuckyWheelSpinSequanceCompleted, ReturnToMenu);
    }

    protected override void OnStart() => ShowMenu();

    void ShowMenu()
    {
        // ShowPanel must come first, since it would hide the HUD if that were already added.
        ShowPanel(PanelType.Main);
        ShowPanelAdditive(PanelType.InGame);
    }

    /// <summary>
    /// Opening the wheel hid the menu, whose OnDisable removed its tap handler, so the tap is armed
    /// again here.
    /// </summary>
    void ReturnToMenu()
    {
        ShowMenu();
        (GetPanel(PanelType.Main) as MainMenuPanel)?.TouchActivate();
    }
}
