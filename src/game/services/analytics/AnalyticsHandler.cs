namespace Zorvane.Game;

/// <summary>Passes a level's start, its end and the game's custom events to the reporter.</summary>
public sealed class AnalyticsHandler : SceneSingleton<AnalyticsHandler>
{
    public Reporter reporter = null!;

    public void AddCustomEvent(string key, int amount) => reporter.AddCustomEvent(key, amount);

    public void OnGameStarted() => reporter.OnGameStart();

    public void OnGameWon() => reporter.OnGameWon();

    public void OnGameLost() => reporter.OnGameLost();

    protected override void OnEnable()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.GameStart, OnGameStarted);
        EventManager.Instance.SubscribeEvent(GameEventType.GameWon, OnGameWon);
        EventManager.Instance.SubscribeEvent(GameEventType.GameLost, OnGameLost);

        // The first scene of a run comes before the partner has started: its level's event waits for the partner.
        if (Hub.AdjustManager is null)
            Hub.MmpManager.OnMmpsInit.Add(TrackLevelWhenPartnerStarts);
        else
            TrackLevel();
    }

    protected override void OnDisable() => Hub.MmpManager.OnMmpsInit.Remove(TrackLevelWhenPartnerStarts);

    static MorvyManager Hub => MorvyManager.Instance;

    static void TrackLevel() => Hub.AdjustManager?.TrackMilestone("level", LevelManager.Instance.GetVirtualLevelIndex());

    void TrackLevelWhenPartnerStarts()
    {
        Hub.MmpManager.OnMmpsInit.Remove(TrackLevelWhenPartnerStarts);
        TrackLevel();
    }
}
