namespace Zorvane.Game;

/// <summary>An entry of the level list. All eras share the list, so its place there picks the scene.</summary>
public class Level : Asset
{
    public string sceneNameToLoad = "";

    public virtual string SceneNameToLoad => sceneNameToLoad;
}

/// <summary>A level of this game.</summary>
public sealed class GameLevel : Level;

/// <summary>The level list of this game.</summary>
public sealed class GameLevelSystem : LevelSystem;
