namespace Zorvane.Content;

/// <summary>One level of one era, which is loaded on top of the game scene.</summary>
public static class LevelScene
{
    /// <param name="position">The level's place in the era's list, from 1.</param>
    public static IEnumerable<SceneObject> Declare(int era, int position) =>
    [
        World.Of(era).Declare(position, out var track).With(new EnvironmentRoot(), TrackColours(track)),
        Ground(),
        LevelCatalog.Current.LayoutOf(era, position).Declare(era),
        FinishField.Declare(era),
    ];

    static GroundYearHandler TrackColours(MeshRenderer track) => new()
    {
        meshRenderer = track,
        materials = [.. Enumerable.Range(0, YearManager.EraCount).Select(era => World.Of(era).TrackMaterial)],
    };

    // Thick, so that no piece of debris falls through it within one step.
    static SceneObject Ground() =>
        new SceneObject("Ground", new BoxCollider(60, 4, 800) { IsSolid = true, Center = new Vector3(0, -2, 180) })
            .Tagged(Tags.Ground).OnLayer(Layers.Ground);
}
