namespace Zorvane.Game;

/// <summary>Starts and ends a run. A run ends once, whatever else the runner touches afterwards.</summary>
public sealed class GameManager : AssetSingleton<GameManager>
{
    bool isGameEnded;

    public bool IsGameEnded => isGameEnded;

    public void StartGame()
    {
        EventManager.Instance.RaiseEvent(GameEventType.GameStart);
        isGameEnded = false;
    }

    public void WinGame() => End(GameEventType.GameWon);

    /// <summary>Wins from the menu, where the end of the level before is still on record.</summary>
    public void WinWithoutRun()
    {
        isGameEnded = false;
        WinGame();
    }

    public void LoseGame() => End(GameEventType.GameLost);

    void End(GameEventType outcome)
    {
        if (isGameEnded)
            return;
        EventManager.Instance.RaiseEvent(outcome);
        EventManager.Instance.RaiseEvent(GameEventType.GameEnd);
        isGameEnded = true;
    }
}
