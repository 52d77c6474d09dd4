namespace Zorvane.Content;

/// <summary>
/// Fades out where a widget was, and keeps the pointer meanwhile: the second half of a double tap on a way out must
/// not land on whatever lay behind it.
/// </summary>
public sealed class Afterimage(SceneObject widget, float darkness) : Component, IUpdate
{
    const float Seconds = 0.3f;

    Image image = null!;
    float left;

    public void Update()
    {
        left = widget.IsActive ? Seconds : left - MathF.Min(Time.RealDelta, Time.LongestFrame);
        image.Enabled = left > 0;
        image.Color = Palette.Night.WithAlpha(widget.IsActive ? 0 : darkness * Ease.InQuad.Apply(left / Seconds));
    }

    protected override void OnCreate() => image = Object.Get<Image>();

    protected override void OnEnable() => (left, image.Enabled) = (0, false);
}
