namespace Zorvane.Content;

/// <summary>One level of one era, which is loaded on top of the game scene.</summary>
public static class LevelScene
{
    /// <param name="position">The level's place in the era's list, from 1.</param>
    public static IEnumerable<SceneObject> Declare(int era, int position) =>
    [
        World.Of(era).Declare(position).With(new EnvironmentRoot()),
    ];
}
