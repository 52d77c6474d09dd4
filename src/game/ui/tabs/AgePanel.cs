namespace Zorvane.Game;

/// <summary>The Age tab, which holds the ladder of eras.</summary>
public sealed class AgePanel : Component, ITabPage
{
    public SceneObject root = null!;

    readonly PageSlide slide = new(PageSlide.Right);

    public void FadeIn() => slide.In(Transform, root);

    public void FadeOut() => slide.Out(Transform, root);

    protected override void OnStart() => FadeOut();
}
