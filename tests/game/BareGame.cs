/*
 * Starts a game with nothing but its singleton assets, one scene of managers and empty levels, so
 * that tests can drive the rules alone. The constructor adds the assets, registers "Game" and one
 * scene per level, hooks up the recorder and then opens "Game". Managers reads Progress and
 * Loader, so both are set before that. Tests move time with Step or Run and read Raised, Audio,
 * Vibrations and Faults.
 */
namespace Zorvane.Tests;

/// <summary>The managers and the level loop alone, over empty levels in two chapters of three and two.</summary>
public sealed class BareGame : IDisposable
{
    readonly TestApp app;

    public BareGame(KeyValueStore? store = null, Func<SceneObject>? extra = null, int levelsInBuild = 5)
    {
        app = new TestApp(platform =>
            platform with { Store = store ?? new(), Audio = Audio, Vibrate = Vibrations.Add });
        var assets = app.App.Assets;
        assets.Add(new GameConfig { SkillRequiredExp = [2, 4, 6] });
        assets.Add(new GameManager());
        assets.Add(new Currency());
        assets.Add(new PassKey());
        assets.Add(new SkipIt());
        Progress = assets.Add(new GameLevelSystem { levels = [Chapter(3), Chapter(2)], restartLevelIndex = 1 });
        Loader = new LevelLoader { levelSystem = Progress };

        // The extra object is built inside the factory, along with the scene, and not when the
        // constructor receives it.
        app.App.Scenes.Register("Game", () => [Managers().With(extra?.Invoke())]);
        // Positions count from 1, and the default of five matches the 3 + 2 levels of the
        // chapters.
        foreach (int position in Enumerable.Range(1, levelsInBuild))
        {
            app.App.Scenes.Register(
                LevelExtensions.SceneName(YearManager.StoredEra, position),
                () => [new SceneObject("Level", new EnvironmentRoot())]);
        }
        // Hooked up before "Game" opens, so events raised during the opening are recorded too.
        App.Shared<EventMonitor>().Raised += Raised.Add;
        app.App.Open("Game");
    }

    public GameLevelSystem Progress { get; }

    public LevelLoader Loader { get; }

    public List<GameEventType> Raised { get; } = [];

    public RecordedAudio Audio { get; } = new();

    public List<Vibration> Vibrations { get; } = [];

    public List<Exception> Faults => app.Faults;

    /// <summary>
    /// Reads the last loaded scene, so at least one must be loaded.
    /// </summary>
    public string LevelScene => app.App.Scenes.Loaded[^1].Name;

    public static KeyValueStore Stored(params (string Key, int Value)[] entries)
    {
        var store = new KeyValueStore();
        foreach (var (key, value) in entries)
            store.SetInt(key, value);
        return store;
    }

    public SceneObject Add(params ReadOnlySpan<Node?> nodes) => app.Add(nodes);

    public void Step(int frames = 1) => app.Step(frames);

    public void Run(float seconds) => app.Run(seconds);

    public void Dispose() => app.Dispose();

    static LevelSystem.SubLevel Chapter(int count) => new([.. Enumerable.Range(0, count).Select(_ => new GameLevel())]);

    SceneObject Managers() => new("Managers",
        new LevelManager { levelLoader = Loader, levelSystem = Progress },
        new YearManager(),
        new HapticManager(),
        new EventManager());
}
