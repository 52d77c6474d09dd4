namespace Zorvane.Playtest;

// Getting past whatever is on the screen, by declining it.
public partial class GameSession
{
    public static readonly string[] WaysOut = ["No thanks", "Close", "OK", "CONTINUE"];

    /// <summary>Closes the pop-ups that a level opens with, until a tap would start the run.</summary>
    public void ClearMenu()
    {
        Run(0.5f);
        DeclineUntil(() => Screen.ObjectAt(OpenTrack) is null, "the main menu");
    }

    /// <summary>Starts the run and skips to its end, with some money collected on the way.</summary>
    public void WinAtOnce(float collected, bool throughAgeGate = false)
    {
        StartRun();
        Currency.Instance.AddCollectedCurrency(collected);
        if (throughAgeGate)
            EventManager.Instance.RaiseEvent(GameEventType.NextYear);
        GameManager.Instance.WinGame();
    }

    /// <summary>From a win to the next level, with the plain reward.</summary>
    public void LeaveLevel()
    {
        int loads = CountOf(GameEventType.LevelLoaded);
        DeclineUntil(() => CountOf(GameEventType.LevelLoaded) > loads, "the next level");
    }

    public void DeclineUntil(Func<bool> done, string what)
    {
        for (double end = Seconds + 60; !done();)
        {
            if (Seconds > end)
                throw new PlayException($"Found no way to {what} in a minute.");
            if (ButtonInReach(WaysOut) is { } button)
                Tap(Screen.PointOf(button));
            for (double next = Seconds + 0.3; Seconds < next && !done();)
                Step();
        }
    }

    /// <summary>The first button of one of these names that a tap would press.</summary>
    public SceneObject? ButtonInReach(params string[] names) => Widgets.FirstOrDefault(each =>
        names.Contains(each.Name) && each.Find<Button>() is { Interactable: true } && CanReach(each));
}
