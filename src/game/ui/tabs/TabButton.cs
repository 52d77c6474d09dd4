namespace Zorvane.Game;

/// <summary>One tab of the bar. When it is chosen, its icon rises to make room for its name.</summary>
public sealed class TabButton : Component
{
    public const float RaisedY = 50;

    const float Seconds = 0.5f;

    public Transform icon = null!;
    public SceneObject highlight = null!;
    public Label text = null!;

    Tween? iconMoveTween;
    Tween? textFadeTween;

    public void OnSelect() => Show(selected: true);

    public void OnDeselect() => Show(selected: false);

    void Show(bool selected)
    {
        highlight.IsActive = selected;
        iconMoveTween?.Kill();
        iconMoveTween = icon.MoveLocalY(selected ? RaisedY : 0, Seconds);
        textFadeTween?.Kill();
        textFadeTween = text.FadeTo(selected ? 1 : 0, Seconds);
    }
}
