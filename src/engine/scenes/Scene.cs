/*
 * Holds the root objects of one scene and passes changes in its loaded state to the lifecycle.
 * Load and Unload each set the flag first and then refresh all roots together. Dismantle comes
 * after Unload, so that components are disabled before they are destroyed.
 */
namespace Zorvane.Engine;

public sealed class Scene
{
    internal Scene(string name, Lifecycle lifecycle)
    {
        Name = name;
        Lifecycle = lifecycle;
    }

    public string Name { get; }

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal Lifecycle Lifecycle { get; }

    /// <summary>Puts an object at the top of this scene, taking it from wherever it was.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        root.Transform.Leave();
        root.SetScene(this);
        root.Rehome();
        return root;
    }

    internal void Load(IEnumerable<SceneObject> roots)
    {
        foreach (var root in roots)
            Add(root);
        // Set once all roots are in, so one pass can order their components together.
        IsLoaded = true;
        Lifecycle.Refresh([.. RootList]);
    }

    internal void Unload()
    {
        IsLoaded = false;
        Lifecycle.Refresh([.. RootList]);
    }

    internal void Dismantle()
    {
        foreach (var root in RootList.ToArray())
            root.Dismantle();
        RootList.Clear();
    }
}
