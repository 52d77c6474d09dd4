namespace Zorvane.Engine;

/// <summary>The canvases that run in one app.</summary>
sealed class CanvasStack
{
    public List<Canvas> Canvases { get; } = [];

    public Rect SafeArea { get; set; } = new(Vector2.Zero, Screen.Size);

    public void Add(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    /// <summary>Runs once the camera and the widgets have come to rest for the frame.</summary>
    public void Settle()
    {
        foreach (var canvas in Canvases)
            canvas.FollowCamera();
        App.Shared<AreaContacts>().Report();
    }
}
