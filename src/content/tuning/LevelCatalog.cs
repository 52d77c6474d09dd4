namespace Zorvane.Content;

/// <summary>The list of levels that every era goes through, and the player's place in it.</summary>
public sealed class LevelCatalog
{
    public const int LevelsPerEra = 10;

    // An era that outlasts its list goes round again without the gentle opening levels.
    const int RestartIndex = 3;

    public LevelCatalog()
    {
        var chapter = Enumerable.Range(1, LevelsPerEra).Select(place => new GameLevel { AssetName = $"Level{place}" });
        Progress = App.Current.Assets.Add(new GameLevelSystem
        {
            levels = [new([.. chapter])],
            restartLevelIndex = RestartIndex,
        });
        Loader = App.Current.Assets.Add(new LevelLoader { levelSystem = Progress });
    }

    public static LevelCatalog Current => App.Shared<LevelCatalog>();

    /// <summary>What stands on the track, by era and place in the list. A tool can put its own track here.</summary>
    public Func<int, int, Layout> LayoutOf { get; set; } = Levels.Of;

    public GameLevelSystem Progress { get; }

    public LevelLoader Loader { get; }
}
