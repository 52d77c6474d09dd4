namespace Zorvane.Game;

/// <summary>An upgrade button's offer of a free level, and which of its two payments are used up.</summary>
public sealed class RWContainer : Component
{
    public SceneObject root = null!;
    public SceneObject adContainer = null!;
    public SceneObject skipItContainer = null!;
    public bool isActiveFirst;

    bool enable;
    bool skipItUsed;
    bool adWatched;

    public bool IsSkipItUsed => skipItUsed;

    public bool ADWatched => adWatched;

    /// <summary>A button whose video is spent takes no token either, so it shows none.</summary>
    public bool OffersSkipIt => RewardPayment.IsByToken && !IsSkipItUsed && !ADWatched;

    public void SkipItUsed() => skipItUsed = true;

    public void AdWatched() => adWatched = true;

    public void SetActive(bool value)
    {
        root.IsActive = enable = value;
        skipItContainer.IsActive = OffersSkipIt;
        adContainer.IsActive = !OffersSkipIt && !ADWatched;
    }

    protected override void OnCreate() => enable = isActiveFirst;

    protected override void OnEnable() => Watch(() => SkipIt.Instance.CurrentSkipIt, _ => SetActive(enable));
}
