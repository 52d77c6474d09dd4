namespace GameAssets.Scripts.Level;

/// <summary>A level scene that has been loaded.</summary>
public sealed record LevelElements(Scene Scene, EnvironmentRoot? EnvironmentRoot, int LevelIndex);

/// <summary>Names, loads and looks into level scenes. A position is a place in the level list, from 1.</summary>
public static class LevelExtensions
{
    public static string SceneName(int era, int position)
    {
        var (timeline, year) = Math.DivRem(era, YearManager.YearsPerTimeline);
        return $"Time{timeline + 1}Era{year + 1}Level{position}";
    }

    public static string SceneName(int position) => SceneName(YearManager.Instance.GetYearIndex(), position);

    public static void LoadLevelAsync(int position, Action<Scene> loaded) =>
        App.Current.Scenes.LoadAdditive(SceneName(position), loaded);

    public static LevelElements GetNextLevelElements(this Scene scene, int index) =>
        new(scene, scene.Roots.SelectMany(root => root.Components).OfType<EnvironmentRoot>().FirstOrDefault(), index);
}
