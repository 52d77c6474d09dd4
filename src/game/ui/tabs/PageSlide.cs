namespace Zorvane.Game;

/// <summary>What a tab shows over the menu.</summary>
public interface ITabPage
{
    void FadeIn();

    void FadeOut();
}

/// <summary>A page's way on and off the screen. A new slide turns the running one round where it is.</summary>
public sealed class PageSlide(float awayX)
{
    public const float Left = -1470;
    public const float Right = 1470;

    const float Seconds = 0.3f;

    Tween running;

    public void In(Transform page, SceneObject root)
    {
        root.IsActive = true;
        Move(page, 0);
    }

    public void Out(Transform page, SceneObject root) => Move(page, awayX).Then(() => root.IsActive = false);

    Tween Move(Transform page, float x)
    {
        running.Kill();
        return running = page.MoveLocalX(x, Seconds);
    }
}
