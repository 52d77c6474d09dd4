namespace Zorvane.Game;

/// <summary>The panel after the last era, from which the game goes on.</summary>
public sealed class GameCompletedPanel : Component
{
    public void GameCompletedButtonClick() => LevelManager.Instance.LoadNextLevel();
}
