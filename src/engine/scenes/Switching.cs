namespace Zorvane.Engine;

/// <summary>Switches for a row of alternatives, such as one model per level.</summary>
public static class Switching
{
    public static void SetAllActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        for (int i = 0; i < objects.Count; i++)
            objects[i].IsActive = active;
    }

    /// <summary>Shows the one at an index, or the nearest when it lies outside, and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        objects.SetAllActive(false);
        objects.AtClamped(index).IsActive = true;
    }
}
