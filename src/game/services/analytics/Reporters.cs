namespace Zorvane.Game;

/// <summary>The exchangeable link between the game's events and a publisher's analytics.</summary>
public abstract class Reporter : Asset
{
    public virtual void OnGameStart() { }

    public virtual void OnGameLost() { }

    public virtual void OnGameWon() { }

    public abstract void AddCustomEvent(string key, int amount);
}

/// <summary>Reports to the session's record, the game analytics and the remote analytics.</summary>
public sealed class MorvyReporter : Reporter
{
    static MorvyManager Hub => MorvyManager.Instance;

    static int LevelNumber => LevelManager.Instance.GetVirtualLevelIndex();

    public override void OnGameStart()
    {
        Hub.OnGameStarted(LevelNumber);
        ReportProgression(ProgressionStatus.Start);
        Hub.FirebaseManager.LevelStartEvent();
    }

    public override void OnGameLost() => Finish(won: false);

    public override void OnGameWon() => Finish(won: true);

    public override void AddCustomEvent(string key, int amount) => Hub.AnalyticsManager.AddEvent(key, amount);

    protected override void OnLoad() => Hub.Outside.LevelAnalytics.Initialize();

    static void Finish(bool won)
    {
        Hub.OnGameFinished(won, score: 0);
        ReportProgression(won ? ProgressionStatus.Complete : ProgressionStatus.Fail);
        Hub.FirebaseManager.LevelCompleteEvent(won);
    }

    static void ReportProgression(ProgressionStatus status) =>
        Hub.Outside.LevelAnalytics.AddProgressionEvent(status, "Level" + LevelNumber.ToText());
}

/// <summary>For a publisher that hears of no levels and has no custom events.</summary>
public sealed class PlovikReporter : Reporter
{
    public override void AddCustomEvent(string key, int amount) => throw new NotImplementedException();
}

/// <summary>For a publisher that wants to hear nothing.</summary>
public sealed class QuenzoReporter : Reporter
{
    public override void AddCustomEvent(string key, int amount) { }
}

/// <summary>For a publisher that hears of no levels and has no custom events.</summary>
public sealed class BreltReporter : Reporter
{
    public override void AddCustomEvent(string key, int amount) => throw new NotImplementedException();
}
