namespace Zorvane.Desktop;

/// <summary>
/// Draws images and labels: those that stand in the world, and the canvases over it. Both passes expect
/// premultiplied blending, no culling and no depth writes; the world's pass writes its own depth.
/// </summary>
public sealed class CanvasRenderer : IDisposable
{
    // Lifts a label off the face that it is written on, in clip space's z.
    const float DepthBias = 0.001f;

    // Signs fade out between these shares of the fog, by when they are too small to read.
    const float FogThatFades = 0.3f;
    const float FogThatHides = 0.55f;

    // Letters and swollen icons reach a little past their boxes, in clip space.
    static readonly Vector2 Overhang = new(0.1f);

    readonly WidgetBatch batch;
    readonly ImagePainter images;
    readonly LabelPainter labels;
    readonly HashSet<Transform> found = [];
    readonly List<(float Distance, Transform Root)> signs = [];
    Scene? lastScene;

    public CanvasRenderer(Gpu gpu)
    {
        batch = new WidgetBatch(gpu);
        images = new ImagePainter(batch);
        labels = new LabelPainter(batch);
    }

    /// <summary>
    /// Draws the signs, each a tree of widgets outside any canvas, from far to near. They mark their depth, so that
    /// a see-through face drawn after them covers those behind it and none in front.
    /// </summary>
    public void DrawWorld(in View view, int pixelWidth)
    {
        FindSigns(view);
        batch.MarksDepth = true;
        var worldToClip = view.WorldToClip with { M43 = view.WorldToClip.M43 - DepthBias };
        foreach (var (_, root) in signs)
        {
            var toClip = root.LocalToWorld * worldToClip;
            var place = new Placement(toClip, Placement.WholeView, pixelWidth / Screen.Width, Clearness(toClip.M44));
            Draw(root, place, inWorld: true);
        }
        batch.Flush();
        batch.MarksDepth = false;
    }

    /// <summary>Works in canvas space throughout, so nothing trembles however far the camera has travelled.</summary>
    public void DrawScreen(int pixelWidth)
    {
        // A new scene begins behind a curtain.
        if (lastScene != App.Current.Scenes.Main)
            batch.Atlas.MakeRoom();
        lastScene = App.Current.Scenes.Main;

        var canvases = Canvas.All;
        for (int i = 0; i < canvases.Count; i++)
        {
            var toClip = Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) with
            {
                M34 = 1 / canvases[i].EyeDistance,
            };
            var place = new Placement(toClip, Placement.WholeView, pixelWidth / Screen.Width);
            Draw(canvases[i].Transform, place, inWorld: false);
        }
        batch.Flush();
    }

    public void Dispose() => batch.Dispose();

    static bool IsWidget(Transform transform) =>
        transform is CanvasRect || transform.Object.Find<Graphic>() is not null;

    static float Clearness(float depth)
    {
        float fog = Atmosphere.Current is { } air ? (depth - air.FogStart) / (air.FogEnd - air.FogStart) : 0;
        return Math.Clamp((FogThatHides - fog) / (FogThatHides - FogThatFades), 0, 1);
    }

    static bool Shows(Graphic graphic, in Placement place)
    {
        var cover = place.Cover(graphic.Bounds);
        return graphic.Color.A > 0 && place.Magnification > 0
            && (place.Window == Placement.WholeView
                || place.Window.Overlaps(new Rect(cover.Min - Overhang, cover.Max + Overhang)));
    }

    void FindSigns(in View view)
    {
        found.Clear();
        signs.Clear();

        // Measured on the level: seen from above, a bar would otherwise be nearer than the text in front of it.
        var ahead = view.Forward with { Y = 0 };
        foreach (var graphic in Stage.Current.Graphics.All)
        {
            var root = graphic.Transform;
            while (root.Parent is { } parent && IsWidget(parent))
                root = parent;
            if (found.Add(root) && root.Object.FindAbove<Canvas>() is null && view.DepthOf(root.Position) > Camera.Near)
                signs.Add((Vector3.Dot(root.Position, ahead), root));
        }
        signs.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    void Draw(Transform widget, Placement place, bool inWorld)
    {
        if (widget.Object.Find<CanvasGroup>() is { IsRunning: true } group)
        {
            place.Alpha *= group.Alpha;
            place.Greyness = MathF.Max(place.Greyness, group.Greyness);
        }
        if (place.Alpha <= 0)
            return;

        Paint(widget.Object, place);
        if (widget.Object.Find<Clip>() is { IsRunning: true } clip)
            place.Window = place.Window.Within(place.Cover(clip.Bounds));
        for (int i = 0; i < widget.Children.Count; i++)
        {
            var child = widget.Children[i];
            if (child.Object.IsLive && (!inWorld || IsWidget(child)))
                Draw(child, place with { ToClip = child.LocalToParent * place.ToClip }, inWorld);
        }
    }

    void Paint(SceneObject widget, in Placement place)
    {
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is not Graphic { IsRunning: true } graphic || !Shows(graphic, place))
                continue;
            if (graphic is Image image)
                images.Paint(image, place);
            else if (graphic is Label label)
                labels.Paint(label, place);
        }
    }
}
