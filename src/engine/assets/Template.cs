namespace Zorvane.Engine;

/// <summary>A recipe for an object tree, of which any number of copies can be made.</summary>
public sealed class Template(Func<SceneObject> declare) : Asset
{
    /// <summary>A copy that is in no scene yet: nothing on it has run.</summary>
    public SceneObject Declare() => declare();

    /// <summary>A copy under a parent, or at the top of the main scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => Place(declare(), parent);

    /// <summary>A copy that stands at its place in the world before its first callback.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = declare();
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (parent is null)
            App.Current.Scenes.Main.Add(copy);
        else
            parent.Object.With(copy);
        return copy;
    }
}
