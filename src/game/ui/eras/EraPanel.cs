namespace Zorvane.Game;

/// <summary>The screen that presents a new era, and ticks off the years of its timeline that lie behind.</summary>
public sealed class EraPanel() : PanelBase(PanelType.Era)
{
    const float SecondsPerYear = 0.2f;

    static readonly Color Passed = new(0, 1, 0);

    public TweenAnimation fadeAnimation = null!;
    public Image[] eraImage = [];

    public void ContinueButtonClicked()
    {
        if (fadeAnimation.IsPlaying)
            return;
        AdsController.Instance.ShowInterstitial();
        fadeAnimation.Play();
    }

    public void OnFadeComplete() => LevelManager.Instance.LoadNextLevel();

    protected override void OnEnable()
    {
        foreach (var (year, image) in eraImage.Take(YearManager.Instance.GetYear()).Index())
            After((year + 1) * SecondsPerYear, () => image.Color = Passed);
    }
}
