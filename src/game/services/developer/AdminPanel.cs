namespace Zorvane.Game;

/// <summary>The hidden panel for developers and testers.</summary>
public sealed class AdminPanel : Component
{
    public const string fpsKey = "FPSCounter";

    const float SecondsUntilWin = 0.5f;

    public Button activateFPS = null!;

    public static void MaxDebug() => MorvyManager.Instance.AdsManager.ShowDebugger();

    public void NextAge()
    {
        if (YearManager.Instance.YearPassed)
            return;

        // The level is as good as over: nothing on the menu may start a run or a pause in it.
        UIManager.Instance.HidePanel(PanelType.Main);
        EventManager.Instance.RaiseEvent(GameEventType.NextYear);
        After(SecondsUntilWin, () =>
        {
            Object.IsActive = false;
            GameManager.Instance.WinWithoutRun();
        }, Until.Destroyed);
    }

    protected override void OnEnable() => Keep(activateFPS.Clicks.Subscribe(_ =>
    {
        App.Store.SetInt(fpsKey, 1);
        FPSContainer.Instance.ActivateFPS();
    }));
}

/// <summary>A place for the settings of the store's screenshots.</summary>
public sealed class Screenshot : AssetSingleton<Screenshot>
{
    public readonly ScreenshotsEditor Screenshots = new();
}

/// <summary>The settings of the store's screenshots: none so far.</summary>
public sealed record ScreenshotsEditor;

/// <summary>Marks a scene that is set up for the store's screenshots.</summary>
public sealed class ScreenshotsManager : SceneSingleton<ScreenshotsManager>;

/// <summary>Marks a text field that holds several lines.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MultiLineAttribute : Attribute;
