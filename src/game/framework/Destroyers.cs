namespace DravikFramework;

/// <summary>Lets a callback list remove a component.</summary>
public sealed class DestroyComponent : Component
{
    public Component? componentToDestroy;

    public new void Destroy()
    {
        if (componentToDestroy.Exists())
            componentToDestroy.Destroy();
    }
}

/// <summary>Lets a callback list remove the object that carries this.</summary>
public sealed class DestroySceneObject : Component
{
    public new void Destroy() => Object.Destroy();
}
