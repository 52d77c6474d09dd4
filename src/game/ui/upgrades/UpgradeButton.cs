/*
 * Keeps a button in step with its upgradePart and sells levels through it. A click buys at once if
 * the part is available; otherwise it goes through rwContainer, which remembers whether the token
 * and the video are used up, and the reward arrives later through the UpgradeForRW callback. The
 * routes that change something end in UpdateContent, which redraws from the part and the container
 * and also answers three events.
 */
namespace Zorvane.Game;

/// <summary>Sells the next level of an upgrade. To a player who is short of money it offers it as a reward.</summary>
public class UpgradeButton : Component
{
    public Label currencyText = null!;
    public Label levelText = null!;
    public Label upgradeName = null!;
    public Image iconImage = null!;
    public SceneObject[] disableImages = [];
    public UpgradePart upgradePart = null!;
    public RWContainer rwContainer = null!;
    public SceneObject moneyIcon = null!;

    Tween? punchTween;

    public virtual void OnClick()
    {
        // With the part unavailable and the video spent, a click does nothing.
        if (upgradePart.IsAvailable())
            Upgrade();
        else if (!rwContainer.ADWatched)
            ClaimFreeLevel();
    }

    public void Upgrade()
    {
        upgradePart.Upgrade();
        Celebrate(punch: 0.1f);
    }

    public void UpgradeForRW()
    {
        upgradePart.UpgradeForFree();
        Celebrate(punch: 0.25f);
    }

    public void UpdateContent()
    {
        bool affordable = upgradePart.IsAvailable();
        rwContainer.SetActive(!affordable);
        // There are three looks: affordable, with the money icon; too dear with a video left, with
        // the offer; too dear with the video spent, disabled but with the money icon back.
        SetActive(!affordable && rwContainer.ADWatched);
        moneyIcon.IsActive = affordable || rwContainer.ADWatched;

        levelText.Text = $"Level {upgradePart.CurrentLevel.ToText()}";
        currencyText.Text = upgradePart.CurrentPrice.ToText();
        upgradeName.Text = upgradePart.UpgradeName;
        iconImage.Sprite = upgradePart.Icon;
    }

    /// <summary>Switches the disabled look on or off.</summary>
    public void SetActive(bool value) => disableImages.SetAllActive(value);

    protected override void OnStart()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.UpgradePurchased, UpdateContent);
        bus.SubscribeEvent(GameEventType.CurrencyChanged, UpdateContent);
        bus.SubscribeEvent(GameEventType.SkıpItChanged, UpdateContent);
        UpdateContent();
    }

    // One level for a token, then one for a video.
    void ClaimFreeLevel()
    {
        if (rwContainer.OffersSkipIt)
        {
            // Marked before the ad call, so that the redraw in UpgradeForRW already sees this
            // payment as spent.
            rwContainer.SkipItUsed();
            AdsController.Instance.ShowRewarded(UpgradeForRW);
        }
        else
        {
            rwContainer.AdWatched();
            AdsController.Instance.ShowRewardedNoSkipIt(UpgradeForRW);
        }
        AnalyticsHandler.Instance.AddCustomEvent("RW-" + upgradePart.UpgradeName, 1);
        // Redraws without waiting for the reward, so a spent token gives way to the video offer at
        // once.
        UpdateContent();
    }

    void Celebrate(float punch)
    {
        UpdateContent();
        HapticManager.Instance.HapticFeedback(HapticType.Light);
        Transform.Repunch(ref punchTween, punch, 0.25f);
    }
}
