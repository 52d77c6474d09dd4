/*
 * Runs the charm shelf. When the panel is enabled it refreshes the buttons of the revealed charms
 * and shows the bonuses of the worn one. A tap on a claimed charm goes straight to Select;
 * otherwise Claim runs as the callback of the rewarded video, and selects, claims and redraws.
 * Which charm is worn and which are claimed is kept by CharmManager and Charm, so the buttons hold
 * no such state and read it anew at each redraw.
 */
namespace Zorvane.Game;

/// <summary>The shop's shelf of charms. Those not revealed yet stay locked, as they were declared.</summary>
public sealed class CharmShopPanel : Component
{
    /// <summary>Button i stands for charm i + 1.</summary>
    public CharmShopButton[] charms = [];
    public Label rateValueText = null!;
    public Label rangeValueText = null!;

    /// <summary>
    /// The first charm has no button, so a last revealed index of 3 gives buttons 0 to 2, for
    /// charms 1 to 3. The array must hold at least that many, or AsSpan throws.
    /// </summary>
    ReadOnlySpan<CharmShopButton> Revealed => charms.AsSpan(0, CharmManager.Instance.GetVisualCharmIndex);

    public void SetContent()
    {
        foreach (var button in Revealed)
            button.SetButtonContent();
        SetStatText(CharmManager.Instance.CurrentCharm());
    }

    public void SetStatText(Charm charm) => charm.Describe(rateValueText, rangeValueText);

    public void DisableAllHighLight()
    {
        foreach (var button in Revealed)
            button.SetHighLight(false);
    }

    protected override void OnEnable() => SetContent();
}

/// <summary>One charm on the shelf: a tap wears it, after a video or a token if it is not claimed yet.</summary>
public sealed class CharmShopButton : Component
{
    public SceneObject lockContainer = null!;
    public SceneObject unlockContainer = null!;
    public SceneObject selectContainer = null!;
    public Button button = null!;
    public SceneObject highLight = null!;
    public SceneObject lockedIcon = null!;
    public SceneObject unlockedIcon = null!;
    public SceneObject rwContainer = null!;
    public SceneObject skipitContainer = null!;

    Tween? punchTween;
    CharmShopPanel charmShopPanel = null!;

    /// <summary>
    /// Taken from the place among the siblings, so moving a button in the scene ties it to another
    /// charm. The panel's array has to keep the same order.
    /// </summary>
    int Index => Transform.SiblingIndex + 1;

    Charm Charm => CharmManager.Instance.GetCharmByIndex(Index);

    public void SetButtonContent() => Show(claimed: Charm.IsClaimed());

    public void SetSelectableContent() => Show(claimed: true);

    public void SetUnlockableContent() => Show(claimed: false);

    public void SetHighLight(bool value) => highLight.IsActive = value;

    public void OnClick()
    {
        if (Charm.IsClaimed())
            Select(Index);
        else
            AdsController.Instance.ShowRewarded(Claim);
    }

    /// <summary>
    /// Highlights this button whatever index is passed, so callers pass their own Index.
    /// </summary>
    public void Select(int index)
    {
        charmShopPanel.SetStatText(CharmManager.Instance.GetCharmByIndex(index));
        CharmManager.Instance.SelectCharm(index);
        // Clears the old highlight first; the other way round, this button would lose its own.
        charmShopPanel.DisableAllHighLight();
        SetHighLight(true);
        Transform.Repunch(ref punchTween, 0.1f, 0.2f);
        HapticManager.Instance.HapticFeedback(HapticType.Light);
    }

    protected override void OnCreate() => charmShopPanel = Object.FindAbove<CharmShopPanel>()!;

    protected override void OnEnable() => this.KeepPriceShown(rwContainer, skipitContainer);

    void Show(bool claimed)
    {
        lockContainer.IsActive = false;
        selectContainer.IsActive = unlockedIcon.IsActive = claimed;
        unlockContainer.IsActive = lockedIcon.IsActive = !claimed;
        button.Interactable = true;
        // Reads the worn charm from CharmManager, so a new choice must be stored before the
        // redraw.
        SetHighLight(claimed && Index == CharmManager.Instance.CurrentCharmIndex);
    }

    void Claim()
    {
        // Select stores the charm as worn, which lets the redraw at the end keep the highlight on.
        Select(Index);
        Charm.Claim();
        CharmManager.ReportReward(Index);
        SetSelectableContent();
    }
}
