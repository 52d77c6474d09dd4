/*
 * A coroutine begun in OnStart lights one picture at a time, then hides the root.
 */
namespace Zorvane.Game;

/// <summary>Shows the pictures of the loading cover one after another.</summary>
public sealed class LoadElements : Component
{
    public const float SecondsEach = 0.35f;

    public SceneObject[] elements = [];
    public SceneObject root = null!;

    protected override void OnStart() => Run(ShowInTurn());

    IEnumerator<Wait> ShowInTurn()
    {
        // Once the loading cover has been shown, the list is empty and the root is hidden without
        // any wait.
        foreach (var element in LoadingPanel.WasShown ? [] : elements)
        {
            element.IsActive = true;
            yield return Wait.Seconds(SecondsEach);
            element.IsActive = false;
        }
        root.IsActive = false;
    }
}
