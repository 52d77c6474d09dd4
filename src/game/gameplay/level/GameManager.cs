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
