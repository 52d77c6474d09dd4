namespace Zorvane.Engine;

/// <summary>The canvases and visuals that run in one app.</summary>
sealed class CanvasStack
{
    public List<Canvas> Canvases { get; } = [];

    public List<Visual> Visuals { get; } = [];

    public Rect SafeArea { get; set; } = new(Vector2.Zero, Screen.Size);

    public void Add(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    public void Add(Visual visual)
    {
        visual.Slot = Visuals.Count;
        Visuals.Add(visual);
    }

    public void Remove(Visual visual)
    {
        var last = Visuals[^1];
        Visuals[last.Slot = visual.Slot] = last;
        Visuals.RemoveAt(Visuals.Count - 1);
    }

    /// <summary>Runs once the camera and the widgets have come to rest for the frame.</summary>
    public void Settle()
    {
        foreach (var canvas in Canvases)
            canvas.FollowCamera();
        App.Shared<AreaContacts>().Report();
    }
}
