namespace Zorvane.Engine;

/// <summary>Calls the components of one app in execution order.</summary>
sealed class Lifecycle
{
    readonly Stack<List<Component>> spareLists = [];
    readonly List<Component> updated = [];
    readonly List<Component> newcomers = [];
    readonly List<Component> unstarted = [];

    /// <summary>Every object learns whether it is live before the first component hears of it.</summary>
    public void Refresh(ReadOnlySpan<SceneObject> roots)
    {
        var changed = Borrow();
        foreach (var root in roots)
            root.CollectLifeChanges(changed);
        SortByExecutionOrder(changed);
        foreach (var component in changed)
            component.Refresh();
        Return(changed);
    }

    public void Admit(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Add(component);
        if (!component.IsListedForUpdates && component is IUpdate or ILateUpdate)
        {
            component.IsListedForUpdates = true;
            newcomers.Add(component);
        }
    }

    /// <summary>Starts what was enabled since the last call; only then does a component get updates.</summary>
    public void StartNewcomers()
    {
        while (unstarted.Count > 0)
        {
            var batch = Borrow();
            batch.AddRange(unstarted);
            unstarted.Clear();
            SortByExecutionOrder(batch);
            foreach (var component in batch)
                component.Start();
            Return(batch);
        }

        if (newcomers.Count > 0)
        {
            updated.AddRange(newcomers);
            newcomers.Clear();
            SortByExecutionOrder(updated);
        }
        updated.RemoveAll(static component => !(component.IsListedForUpdates = component.IsRunning));
    }

    public void Call<T>(Action<T> callback) where T : class
    {
        foreach (var component in updated)
        {
            if (component.IsRunning && component is T receiver)
                Faults.Guard(receiver, callback);
        }
    }

    // An insertion sort: stable, free of allocation, and nearly every list is in order already.
    static void SortByExecutionOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            var moved = components[i];
            int order = moved.ExecutionOrder;
            int place = i;
            for (; place > 0 && components[place - 1].ExecutionOrder > order; place--)
                components[place] = components[place - 1];
            components[place] = moved;
        }
    }

    // Callbacks switch other objects on and off, so these walks nest.
    List<Component> Borrow() => spareLists.TryPop(out var list) ? list : [];

    void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
