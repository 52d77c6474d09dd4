using System.Reactive.Subjects;

namespace Zorvane.Engine;

public enum SceneLoadMode
{
    Single,
    Additive,
}

/// <summary>Knows the scenes of the build, and loads and unloads them between the frame's callbacks.</summary>
public sealed class SceneDirector
{
    readonly Dictionary<string, Func<IEnumerable<SceneObject>>> build = [];
    readonly List<Scene> loaded = [];
    readonly Subject<(Scene Scene, SceneLoadMode Mode)> sceneLoaded = new();
    readonly Queue<Action> nextFrame = [];
    readonly Queue<Node> doomed = [];
    readonly Lifecycle lifecycle;
    string? nextSingle;

    internal SceneDirector(Lifecycle lifecycle)
    {
        this.lifecycle = lifecycle;
        Lasting = new Scene("Lasting", lifecycle);
        Lasting.Load([]);
        loaded.Add(Lasting);
    }

    /// <summary>Holds the objects that outlive every scene load.</summary>
    public Scene Lasting { get; }

    /// <summary>Where new objects appear: the scene last loaded in single mode.</summary>
    public Scene Main => loaded.Count > 1 ? loaded[1] : Lasting;

    public IReadOnlyList<Scene> Loaded => loaded;

    public IReadOnlyCollection<string> NamesInBuild => build.Keys;

    /// <summary>From a <see cref="Load"/> until the end of its frame.</summary>
    public bool IsAboutToLoad => nextSingle is not null;

    /// <summary>Tells of a scene once its components are enabled, before they start.</summary>
    public IObservable<(Scene Scene, SceneLoadMode Mode)> SceneLoaded => sceneLoaded;

    public void Register(string name, Func<IEnumerable<SceneObject>> declare) => build.Add(name, declare);

    public Scene? FindLoaded(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes with this one at the end of the frame.</summary>
    public void Load(string name) => nextSingle = name;

    /// <summary>Adds a scene in the next frame, and reports it when all its components have started.</summary>
    public void LoadAdditive(string name, Action<Scene>? done = null) => nextFrame.Enqueue(() =>
    {
        var scene = Open(name, Recipe(name), SceneLoadMode.Additive);
        done?.Invoke(scene);
    });

    /// <summary>Takes a scene away in the next frame.</summary>
    public void Unload(Scene scene) => nextFrame.Enqueue(() => Close([scene]));

    /// <summary>The first component of a kind on a live object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var scene in loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (root.IsLive && root.FindBelow<T>() is { } found)
                    return found;
            }
        }
        return null;
    }

    /// <summary>All components of a kind on live objects.</summary>
    public List<T> All<T>() where T : class =>
        [.. loaded.SelectMany(scene => scene.Roots).Where(root => root.IsLive).SelectMany(root => root.AllBelow<T>())];

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    internal void BeginFrame()
    {
        for (int due = nextFrame.Count; due > 0; due--)
            Faults.Guard(nextFrame.Dequeue());
    }

    internal void EndFrame()
    {
        while (doomed.TryDequeue(out var node))
        {
            (node as SceneObject)?.DestroyNow();
            (node as Component)?.DestroyNow();
        }

        if (nextSingle is not null)
            Faults.Guard(this, static self => self.ReplaceScenes());
    }

    internal void CloseAll()
    {
        Close([.. loaded.Skip(1)]);
        Close([Lasting]);
        sceneLoaded.Dispose();
    }

    void ReplaceScenes()
    {
        string name = nextSingle!;
        nextSingle = null;
        var declare = Recipe(name);
        nextFrame.Clear();
        Close([.. loaded.Skip(1)]);
        Open(name, declare, SceneLoadMode.Single);
    }

    Func<IEnumerable<SceneObject>> Recipe(string name) => build.GetValueOrDefault(name)
        ?? throw new InvalidOperationException($"The build holds no scene named \"{name}\".");

    Scene Open(string name, Func<IEnumerable<SceneObject>> declare, SceneLoadMode mode)
    {
        var scene = new Scene(name, lifecycle);
        loaded.Add(scene);
        scene.Load(declare());
        Faults.Guard(() => sceneLoaded.OnNext((scene, mode)));
        lifecycle.StartNewcomers();
        return scene;
    }

    // Objects reach across scenes, so all are disabled before any is destroyed.
    void Close(Scene[] scenes)
    {
        foreach (var scene in scenes.Reverse())
            scene.Unload();
        foreach (var scene in scenes)
        {
            scene.Dismantle();
            loaded.Remove(scene);
        }
    }
}
