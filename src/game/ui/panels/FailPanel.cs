namespace Zorvane.Game;

/// <summary>The screen of a lost level.</summary>
public sealed class FailPanel() : PanelBase(PanelType.Fail)
{
    public TweenAnimation fadeAnimation = null!;

    public void RestartButtonClicked() => fadeAnimation.Play();
}
