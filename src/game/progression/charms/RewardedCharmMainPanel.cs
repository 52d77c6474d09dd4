/*
 * Shows how far a win has brought the next charm. On enabling, SetupIndex works out the bar's
 * target and puts an earned charm on record, then Fill animates the bar up to that target. A full
 * bar leads to RevealEarnedCharm, which hangs the charm on the weapon as a preview and brings up
 * the button a little later. A tap there leads to Claim, whose CharmRewarded event makes
 * CharmManager wear the charm and mark it claimed.
 */
namespace Zorvane.Game;

/// <summary>The bar that each win fills by a quarter, and the claim of the charm that a full one reveals.</summary>
public sealed class RewardedCharmMainPanel : Component
{
    const float SecondsToReveal = 0.5f;
    const float SecondsToButton = 1.5f;

    /// <summary>Its child i, like the background's, pictures charm i + 1.</summary>
    public SceneObject rewardedGlowItemParentPanel = null!;
    public SceneObject rewardedCharmBackgroundPanel = null!;
    public Label progressText = null!;
    public SceneObject button = null!;
    public SceneObject unlockedItemPanel = null!;
    public Transform charmParent = null!;
    public Transform charmShadowParent = null!;
    public SceneObject nextCharmText = null!;
    public SceneObject tip = null!;
    public SceneObject getButtonRWContainer = null!;
    public SceneObject getButtonSkipItContainer = null!;
    public Image? imageFill;
    public Label levelText = null!;
    public Label fireRateCurrentValueText = null!;
    public Label rangeCurrentValueText = null!;
    public Label fireRateUnlockedValueText = null!;
    public Label rangeUnlockedValueText = null!;
    public TweenAnimation fadeAnimation = null!;
    public float speed = 1;

    float targetFillValue;
    bool isNoCharmLeft;

    public bool IsCharmProgressFulled { get; private set; }

    /// <summary>The last charm that was revealed before this win.</summary>
    public int CharmIndex { get; private set; }

    public void SetupIndex()
    {
        rewardedGlowItemParentPanel.IsActive = false;
        // Read before RevealNextCharm moves the stored index on. The pictures, the level text and
        // the stats all count from the old value.
        CharmIndex = CharmManager.Instance.GetVisualCharmIndex;
        isNoCharmLeft = !CharmManager.Instance.HasCharmToReveal;
        if (isNoCharmLeft)
        {
            ChildrenOf(charmParent).SetAllActive(false);
            ChildrenOf(charmShadowParent).SetAllActive(false);
            nextCharmText.IsActive = tip.IsActive = false;
            return;
        }

        int level = LevelManager.Instance.GetVirtualLevelIndex();
        bool earnsCharm = CharmManager.WinRevealsCharm(level);
        // Winning level 3 gives (3 + 1) % 4 = 0, a full bar, so the target is 1; winning level 4
        // gives 1, so the target is 0.25. If the level has already given its charm, the target is
        // 0.
        targetFillValue = earnsCharm ? 1 : CharmManager.BarAfterWinning(level);

        var pictures = ChildrenOf(rewardedGlowItemParentPanel.Transform);
        // Child i stands for charm i + 1, so the old index picks the picture of the charm still to
        // come.
        pictures.ShowOnly(CharmIndex);
        ChildrenOf(rewardedCharmBackgroundPanel.Transform).ShowOnly(CharmIndex);
        imageFill = pictures[CharmIndex].Get<Image>();
        rewardedGlowItemParentPanel.IsActive = true;
        // Has to run before the reveal below, since NextCharm counts from the stored index and
        // would then be one too far.
        SetUnlockedGloveStats();

        // On record as soon as the bar is on screen, so that a game closed before it is full keeps the charm too.
        if (earnsCharm)
            CharmManager.Instance.RevealNextCharm();
    }

    public void SetLevelText() => levelText.Text = $"Level {(CharmIndex + 1).ToText()}";

    public void SetUnlockedGloveStats()
    {
        CharmManager.Instance.CurrentCharm().Describe(fireRateCurrentValueText, rangeCurrentValueText);
        CharmManager.Instance.NextCharm().Describe(fireRateUnlockedValueText, rangeUnlockedValueText);
    }

    /// <summary>
    /// The fraction is cut off, so 0.999 still reads 99% and 100% appears only at a full bar.
    /// </summary>
    public void WriteToProgressText(float fill) => progressText.Text = $"{((int)(fill * 100)).ToText()}%";

    public void Activate()
    {
        if (!isNoCharmLeft)
            Run(Fill());
    }

    /// <summary>Reveals the charm that this win has earned, if any. A player who hurries on must not lose it.</summary>
    public void RevealEarnedCharm()
    {
        // May be called before Fill gets here; the flag then turns Fill's own call into nothing,
        // so the preview and the button's delay start once.
        if (targetFillValue < 1 || IsCharmProgressFulled)
            return;
        IsCharmProgressFulled = true;
        // SetupIndex has already recorded this level's charm, so this only shows it and does not
        // move the index a second time.
        CharmManager.Instance.ShowNextCharm();
        After(SecondsToButton, () => button.IsActive = true);
    }

    public void OpenUnlockedCharmPanel() => unlockedItemPanel.IsActive = true;

    public void OnClickRewardButton()
    {
        // Claim starts the fade, so taps while it plays do not ask for another reward.
        if (!fadeAnimation.IsPlaying)
            AdsController.Instance.ShowRewarded(Claim);
    }

    protected override void OnEnable()
    {
        SetupIndex();
        SetLevelText();
        Activate();
        this.KeepPriceShown(getButtonRWContainer, getButtonSkipItContainer);
    }

    /// <summary>
    /// A new array in sibling order at each call, which is what lets an index stand for a charm.
    /// </summary>
    static SceneObject[] ChildrenOf(Transform parent) => [.. parent.Children.Select(child => child.Object)];

    IEnumerator<Wait> Fill()
    {
        // Takes about a second at speed 1, whatever the target. The speed must be above zero, or
        // the loop never ends.
        for (float t = 0; t < 1; t += Time.Delta * speed)
        {
            ShowFill(t * targetFillValue);
            yield return Wait.NextFrame;
        }
        // The loop stops short of t = 1, so the exact target is set here.
        ShowFill(targetFillValue);
        if (targetFillValue < 1)
            yield break;

        rewardedGlowItemParentPanel.Transform.Punch(0.25f, 0.2f, vibrato: 1);
        rewardedCharmBackgroundPanel.Transform.Punch(0.25f, 0.2f, vibrato: 1);
        yield return Wait.Seconds(SecondsToReveal);
        RevealEarnedCharm();
    }

    void ShowFill(float fill)
    {
        // A picture without an Image leaves the bar still, while the percentage goes on.
        imageFill?.FillAmount = fill;
        WriteToProgressText(fill);
    }

    void Claim()
    {
        // CharmManager answers by wearing the last revealed charm, so the reveal must be on record
        // by now.
        EventManager.Instance.RaiseEvent(GameEventType.CharmRewarded);
        fadeAnimation.Play();
    }
}
