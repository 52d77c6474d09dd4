namespace GameAssets.Scripts.Level;

/// <summary>Turns one level into the next: "Game" is loaded afresh and loads the level on top of itself.</summary>
public sealed class LevelLoader : Asset
{
    public const string GameSceneName = "Game";

    /// <summary>Holds the number of a level that is won and not yet left.</summary>
    public const string WonLevelKey = "WonLevel";

    public LevelSystem levelSystem = null!;
    public GameEvent onNextLevelLoaded = new();
    public Zoning zoning = new();

    LevelElements? currentLevelElements;
    GameLevel? currentLevel;

    // From leaving a won level until the next scene is there: no win can be raised in a level that is being left.
    bool isLeaving;

    public LevelElements? CurrentLevelElements => currentLevelElements;

    public GameLevel? CurrentLevel => currentLevel;

    /// <summary>The number of a level that was won and never left, if the store holds one.</summary>
    public int? UnleftWin => App.Store.Has(WonLevelKey) ? App.Store.GetInt(WonLevelKey) : null;

    static SceneDirector Scenes => App.Current.Scenes;

    public void LoadFirstLevel()
    {
        int index = levelSystem.CurrentLevelIndex;
        if (Scenes.FindLoaded(LevelExtensions.SceneName(index + 1)) is { } opened)
            Adopt(opened.GetNextLevelElements(index));
        else
            LoadLevelAsync(index + 1, Adopt);
        zoning.ShowNextSkin();
    }

    /// <summary>Adds the current era's level at a position in the list, counted from 1.</summary>
    public void LoadLevelAsync(int position, Action<LevelElements> loaded)
    {
        if (position >= Scenes.NamesInBuild.Count)
            position = 1;
        if (Scenes.FindLoaded(LevelExtensions.SceneName(position)) is { } stale)
            Scenes.Unload(stale);
        LevelExtensions.LoadLevelAsync(position, scene => loaded(scene.GetNextLevelElements(position)));
    }

    public void RaiseNextLevelLoaded()
    {
        currentLevel = (GameLevel)levelSystem.Current;
        EventManager.Instance.RaiseEvent(GameEventType.LevelLoaded);
    }

    /// <summary>The way out of a won level that the player takes, paying its money and moving on.</summary>
    public void LoadNextLevel()
    {
        // A load that is already on its way settles the win in the scene that it brings.
        if (Scenes.IsAboutToLoad)
            return;
        MoveOn();
        Load();
    }

    /// <summary>
    /// From the win on, the store counts the level as won and its money as owed, so that a game closed on the level's
    /// result still moves on and pays.
    /// </summary>
    public void KeepWin()
    {
        if (isLeaving)
            return;
        App.Store.SetInt(WonLevelKey, levelSystem.VirtualLevelIndexForUI + 1);
        Currency.Instance.OweCollectedMoney();
        App.Store.Save();
    }

    /// <summary>Moves on from a win that was never left, as a continue would have: before anything reads the level.</summary>
    public void SettleWin()
    {
        if (UnleftWin is not null)
            MoveOn();
        isLeaving = false;
    }

    public void LoadPreviousLevel()
    {
        levelSystem.ProceedToPreviousLevel();
        Load();
    }

    public void RestartLevel() => Load();

    void MoveOn()
    {
        isLeaving = true;
        Currency.Instance.SettleCollectedMoney();
        levelSystem.ProceedToNextLevel();
        App.Store.Delete(WonLevelKey);
    }

    public void Load() => Scenes.Load(GameSceneName);

    public void UnloadLevel(LevelElements? elements)
    {
        if (elements is { Scene.IsLoaded: true })
            Scenes.Unload(elements.Scene);
    }

    public void UpdateZoning(int levelIndex) => zoning.ShowNextSkin();

    void Adopt(LevelElements elements)
    {
        currentLevelElements = elements;
        RaiseNextLevelLoaded();
    }
}
