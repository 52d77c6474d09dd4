namespace Zorvane.Playtest;

// Looking at the screen, and touching it.
public partial class GameSession
{
    /// <summary>A point that no widget covers on the main menu or during a run.</summary>
    public static readonly Vector2 OpenTrack = new(0, 100);

    /// <summary>All that is showing on the canvases, covered or not.</summary>
    public IEnumerable<SceneObject> Widgets => Canvas.All.SelectMany(canvas => canvas.Object.Tree());

    /// <summary>Every text that is showing, in the world too.</summary>
    public IEnumerable<Label> Labels => App.Scenes.All<Label>();

    /// <summary>
    /// The first live object whose name is the path's last, below objects that bear the earlier names in order:
    /// "Hud/Level" is a "Level" anywhere below a "Hud".
    /// </summary>
    public SceneObject? Find(string path)
    {
        string[] names = path.Split('/');
        return App.Scenes.Loaded.SelectMany(scene => scene.Roots).Where(root => root.IsLive)
            .SelectMany(root => root.Tree())
            .FirstOrDefault(each => each.Name == names[^1] && IsBelow(each.Transform.Parent, names.Length - 2));

        bool IsBelow(Transform? above, int index) =>
            index < 0 || (above is not null && IsBelow(above.Parent, above.Object.Name == names[index] ? index - 1 : index));
    }

    public SceneObject Get(string path) => Find(path) ?? throw new PlayException($"Nothing called {path} is showing.");

    public bool Shows(string path) => Find(path) is not null;

    public string TextOf(string path) =>
        Get(path).FindBelow<Label>()?.Text ?? throw new PlayException($"{path} shows no text.");

    /// <summary>Whether a finger on the middle of a widget would land on it, and not on something over it.</summary>
    public bool CanReach(SceneObject widget)
    {
        var hit = widget.IsLive ? Screen.ObjectAt(Screen.PointOf(widget))?.Transform : null;
        while (hit is not null && hit != widget.Transform)
            hit = hit.Parent;
        return hit is not null;
    }

    public void Tap(Vector2 point)
    {
        Pointer.Click(point);
        Step();
    }

    /// <summary>Waits, as a player would, until the widget is there and uncovered.</summary>
    public void Tap(string path) => Tap(AwaitSpotOf(path));

    public void Tap(SceneObject widget)
    {
        RunUntil(() => CanReach(widget), seconds: 8, $"{widget} to be tappable");
        Tap(Screen.PointOf(widget));
    }

    /// <summary>Two taps on one spot, as quick as an impatient finger, whatever is there by the second.</summary>
    public void DoubleTap(string path)
    {
        var spot = AwaitSpotOf(path);
        Tap(spot);
        Run(0.15f);
        Tap(spot);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Carry(from, to, seconds);
        Pointer.Release(to);
        Step();
    }

    /// <summary>Presses, moves to a point and holds on there, for whatever comes before the finger lifts.</summary>
    public void Carry(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Pointer.Press(from);
        int frames = Math.Max(1, (int)(seconds * Fps));
        for (int frame = 1; frame <= frames; frame++)
        {
            Step();
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Step();
    }

    /// <summary>Drags one widget onto another, once both are there, uncovered and at rest.</summary>
    public void DragOnto(string path, string targetPath)
    {
        var last = Vector2.NaN;
        RunUntil(IsReady, seconds: 8, $"{path} to be draggable to {targetPath}");
        Drag(last, Screen.PointOf(Get(targetPath)));

        bool IsReady() => Find(path) is { } widget && Find(targetPath) is { } target
            && CanReach(widget) && CanReach(target) && last == (last = Screen.PointOf(widget));
    }

    /// <summary>Turns the mouse wheel over a widget's list until the widget is in view.</summary>
    public void ScrollTo(string path)
    {
        var widget = Get(path);
        var list = widget.FindAbove<ScrollView>()!.Object;
        for (int turns = 0; turns < 40 && !CanReach(widget); turns++)
        {
            Pointer.Wheel(Screen.PointOf(list), MathF.Sign(Screen.PointOf(widget).Y - Screen.PointOf(list).Y));
            Run(0.3f);
        }
    }

    /// <summary>Taps a tab, and lets its page slide in.</summary>
    public void OpenTab(string name)
    {
        Tap($"Tab bar/{name}");
        Run(0.5f);
    }

    public void StartRun()
    {
        DeclineUntil(() => Screen.ObjectAt(OpenTrack) is null, "the main menu");
        Tap(OpenTrack);
        if (!Player.Instance.IsGameStarted)
            throw new PlayException("A tap on the track did not start the run.");
    }

    /// <summary>Drags the weapon to an x on the track, and lets it get there.</summary>
    public void SteerTo(float x)
    {
        float way = (x - RunnerAt.X) * 60 / GameConfig.Instance.Sensitivity;
        Drag(OpenTrack - Vector2.UnitX * way / 2, OpenTrack + Vector2.UnitX * way / 2);
        Run(0.6f);
    }

    Vector2 AwaitSpotOf(string path)
    {
        RunUntil(() => Find(path) is { } widget && CanReach(widget), seconds: 8, $"{path} to be tappable");
        return Screen.PointOf(Get(path));
    }
}
