namespace Zorvane.Engine;

public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The component that this object is wired to carry.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Transform.Parent?.Object.FindAbove<T>();

    /// <summary>The first on this object or below it, in hierarchy order.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.isActive)
                found = child.FindBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>All on this object and below it, in hierarchy order.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(each => each.components).OfType<T>()];

    /// <summary>This object and those below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.Transform.Children.Count - 1; i >= 0; i--)
            {
                var child = next.Transform.Children[i].Object;
                if (includeInactive || child.isActive)
                    pending.Push(child);
            }
        }
    }
}
