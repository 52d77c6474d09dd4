namespace Zorvane.Game;

/// <summary>Starts and ends a run. A run ends once, whatever else the runner touches afterwards.</summary>
public sealed class GameManager : AssetSingleton<GameManager>
{
    public bool IsGameEnded { get; private set; }

    public void StartGame()
    {
        EventManager.Instance.RaiseEvent(GameEventType.GameStart);
        IsGameEnded = false;
    }

    public void WinGame() => End(GameEventType.GameWon);

    /// <summary>Wins from the menu, where the end of the level before is still on record.</summary>
    public void WinWithoutRun()
    {
        IsGameEnded = false;
        WinGame();
    }

    public void LoseGame() => End(GameEventType.GameLost);

    void End(GameEventType outcome)
    {
        if (IsGameEnded)
            return;
        EventManager.Instance.RaiseEvent(outcome);
        EventManager.Instance.RaiseEvent(GameEventType.GameEnd);
        IsGameEnded = true;
    }
}
