namespace Zorvane.Game;

/// <summary>Holds the frame-rate counter, which stays on for good once it has been asked for.</summary>
public sealed class FPSContainer : SceneSingleton<FPSContainer>
{
    public SceneObject root = null!;

    public void ActivateFPS() => root.IsActive = true;

    protected override void OnEnable()
    {
        if (App.Store.GetInt(AdminPanel.fpsKey) == 1)
            ActivateFPS();
    }
}

/// <summary>Shows the frame rate, averaged over short windows.</summary>
public sealed class FPSDisplay : Component, IUpdate
{
    public float updateInterval = 0.5f;
    /// <summary>With none, the counter makes a plain label of its own from the four fields below.</summary>
    public Label? textMesh;
    public int size = 16;
    public Vector2 position = new(16, 16);
    public Alignment alignment;
    public Color colour = new(0, 1, 0);

    float elapsedIntervalTime;
    int intervalFrameCount;

    public enum Alignment
    {
        Left,
        Right,
    }

    public float fps { get; private set; }

    public float frameMS { get; private set; }

    public string GetFPSText() => $"FPS: {fps.ToText()} ({frameMS.ToText()} ms)";

    public float GetIntervalFPS() => intervalFrameCount / elapsedIntervalTime;

    public float GetIntervalFrameMS() => elapsedIntervalTime * 1000 / intervalFrameCount;

    public void Update()
    {
        intervalFrameCount++;
        // The first frame after a loss of focus carries all the time away.
        elapsedIntervalTime += MathF.Min(Time.RealDelta, 1);
        if (elapsedIntervalTime < updateInterval)
            return;
        (fps, frameMS) = (MathF.Round(GetIntervalFPS(), 2), MathF.Round(GetIntervalFrameMS(), 2));
        (intervalFrameCount, elapsedIntervalTime) = (0, 0);
        textMesh!.Text = GetFPSText();
    }

    protected override void OnCreate() => (textMesh ??= AddPlainLabel()).Text = GetFPSText();

    Label AddPlainLabel()
    {
        bool isRight = alignment == Alignment.Right;
        var corner = new Vector2(isRight ? 1 : 0, 1);
        var box = CanvasRect.Box(200, 100, isRight ? -position.X : position.X, -position.Y);
        (box.Anchor, box.Pivot) = (corner, corner);
        var label = new Label("", size)
        {
            Color = colour,
            Align = isRight ? TextAlign.Right : TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
        };
        Object.With(new SceneObject("Label", box, label));
        return label;
    }
}
