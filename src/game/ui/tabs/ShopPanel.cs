namespace Zorvane.Game;

/// <summary>The Shop tab: a scrolling frame whose only department is the charms.</summary>
public sealed class ShopPanel : SceneSingleton<ShopPanel>, ITabPage
{
    public const float RestingMarkerY = -90;

    const float ChosenMarkerY = -120;

    public SceneObject root = null!;
    public Button charmsTabButton = null!;
    public SceneObject charmsArea = null!;
    public ScrollView scrollRect = null!;

    readonly PageSlide slide = new(PageSlide.Left);

    public void FadeIn()
    {
        slide.In(Transform, root);
        OnClickCharmsTabButton();
    }

    public void FadeOut() => slide.Out(Transform, root);

    public void OnClickCharmsTabButton() => OnClickTabButton(charmsTabButton, charmsArea);

    /// <summary>A department's button carries its marker as its first child.</summary>
    public void OnClickTabButton(Button activeButton, SceneObject activePanel)
    {
        charmsArea.IsActive = false;
        activePanel.IsActive = true;
        float markerY = activeButton == charmsTabButton ? ChosenMarkerY : RestingMarkerY;
        charmsTabButton.Transform.Children[0].MoveLocalY(markerY, 0.25f).Eased(Ease.Linear);
    }

    protected override void OnStart()
    {
        scrollRect.VerticalPosition = 0;
        scrollRect.Vertical = false;
        scrollRect.ScrollTo(1, 2).Eased(Ease.InCubic).Then(() => scrollRect.Vertical = true);
        FadeOut();
        OnClickCharmsTabButton();
    }
}

/// <summary>Makes a shop button jump when it is pressed.</summary>
public sealed class ShopButtonPunchEffect : Component
{
    Tween? tween;

    public void Punch() => Transform.Repunch(ref tween, 0.15f, 0.15f, vibrato: 1);
}
