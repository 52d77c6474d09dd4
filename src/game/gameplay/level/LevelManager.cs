namespace Zorvane.Game;

/// <summary>The game scene's way into the level loop: it asks for the level once all else has started.</summary>
public sealed class LevelManager : SceneSingleton<LevelManager>
{
    public LevelLoader levelLoader = null!;
    public GameLevelSystem levelSystem = null!;

    public override int ExecutionOrder => RunOrder.LevelManager;

    /// <summary>The level number that the player reads. It starts at 1 and never wraps.</summary>
    public int GetVirtualLevelIndex() => levelSystem.VirtualLevelIndexForUI + 1;

    public GameLevel? GetCurrentLevel() => levelSystem.Current as GameLevel;

    public void LoadNextLevel() => levelLoader.LoadNextLevel();

    public void RestartLevel() => levelLoader.RestartLevel();

    public void ResetLevels() => levelSystem.ResetLevel();

    protected override void OnStart() => levelLoader.LoadFirstLevel();
}
