namespace Zorvane.Game;

/// <summary>A pooled number that rises a little and is gone.</summary>
public sealed class HitText : Component
{
    public Transform root = null!;
    public Label text = null!;

    public void SetText(string msg) => text.Text = msg;

    protected override void OnEnable()
    {
        text.Text = "";
        root.LocalPosition = Vector3.Zero;
        root.MoveLocalY(1, 0.4f).Then(() => Object.IsActive = false);
    }
}
