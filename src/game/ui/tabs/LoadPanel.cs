namespace Zorvane.Game;

/// <summary>The Load tab: the skill cards and their slots or, in the early timelines, a promise of them.</summary>
public sealed class LoadPanel : Component, ITabPage
{
    public SceneObject root = null!;
    public SceneObject cardPanelRoot = null!;
    public SceneObject loadingTextPanelRoot = null!;
    public int requiredTimelineIndex = 3;
    public bool isLoadPanelOpen;

    readonly PageSlide slide = new(PageSlide.Left);

    public void FadeIn() => slide.In(Transform, root);

    public void FadeOut() => slide.Out(Transform, root);

    public void PanelActivateController()
    {
        isLoadPanelOpen = YearManager.Instance.GetTimeLine() >= requiredTimelineIndex;
        cardPanelRoot.IsActive = isLoadPanelOpen;
        loadingTextPanelRoot.IsActive = !isLoadPanelOpen;
    }

    // Shown once, off the screen, so that its cards and slots start and can ask for the badge.
    protected override void OnStart()
    {
        root.IsActive = true;
        PanelActivateController();
        FadeOut();
    }
}
