namespace Zorvane.Engine;

/// <summary>
/// A named place in a scene that carries components and children. It is declared whole, and comes to life only
/// when it joins a loaded scene.
/// </summary>
public sealed partial class SceneObject : Node
{
    readonly List<Component> components = [];
    bool isActive = true;

    public SceneObject(string name, params ReadOnlySpan<Node?> nodes)
        : this(name, new Transform(), nodes)
    {
    }

    public SceneObject(string name, Transform transform, params ReadOnlySpan<Node?> nodes)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
        With(nodes);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsLive"/> for its effect.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;
            isActive = value;
            RefreshLife();
        }
    }

    /// <summary>In a loaded scene and active, as is everything above it.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Counts the times the object stopped being live, so that what it started earlier can tell.</summary>
    public int Deactivations { get; private set; }

    /// <summary>Adds components and children; a missing one is skipped, so a declaration can hold conditions.</summary>
    public SceneObject With(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            if (node is Component component)
                Add(component);
            else if (node is SceneObject child)
                AddChild(child);
        }
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => App.Current.Scenes.DestroyLater(this);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    /// <summary>Brings news to each running component of a kind; a fault in one stops no other.</summary>
    internal void Tell<T, TValue>(TValue value, Action<T, TValue> news, bool evenIfInactive = false)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener && (evenIfInactive ? components[i].Enabled : components[i].IsRunning))
                Faults.Guard((news, listener, value), static call => call.news(call.listener, call.value));
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Follows a change of parent into the new parent's scene.</summary>
    internal void Rehome()
    {
        if (Transform.Parent is { } parent)
            SetScene(parent.Object.Scene);
        else
            Scene?.RootList.Add(this);
        RefreshLife();

        // Nothing would ever end it otherwise, and its tweens and timers would run for good.
        if (Transform.Parent is { IsDestroyed: true })
            Destroy();
    }

    internal void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SetScene(scene);
    }

    /// <summary>Settles which objects from here down are live, and lists the components that this concerns.</summary>
    internal void CollectLifeChanges(List<Component> changed)
    {
        bool live = isActive && !IsEnding && (Transform.Parent?.Object.IsLive ?? Scene is { IsLoaded: true });
        if (live == IsLive)
            return;

        IsLive = live;
        if (!live)
            Deactivations++;
        changed.AddRange(components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.CollectLifeChanges(changed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsEnding = true;
        IsActive = false;
        Transform.Leave();
        Dismantle();
    }

    internal void Dismantle()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Dismantle();
        IsDestroyed = true;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Dismantle();
    }

    void AddChild(SceneObject child)
    {
        if (child.Scene is not null || child.Transform.Parent is not null)
            throw new InvalidOperationException($"{child} already has a place; move it with SetParent.");
        Transform.Adopt(child.Transform);
        child.Rehome();
    }

    void RefreshLife() => Scene?.Lifecycle.Refresh([this]);
}
