namespace Zorvane.Game;

/// <summary>How cards and slots tell the player what they are waiting for, and that the wait is over.</summary>
static class LoadTabNews
{
    public static string LockText(float era) => $"Get Level {era.ToText()} Weapon";

    public static void RaiseBadge() => EventManager.Instance.RaiseEvent(GameEventType.LoadPanelExclamation);

    public static void RaiseBadgeOnce(string seenKey)
    {
        if (App.Store.GetInt(seenKey) != 0)
            return;
        RaiseBadge();
        App.Store.SetInt(seenKey, 1);
    }
}
