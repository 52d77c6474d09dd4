/*
 * Decides when a level interrupts the player with an offer, shows it, and settles the answer.
 * LevelLoaded and FinishHit lead to Show, which fills currentOfferConfig, the state that the
 * buttons and Grant read later. A paid offer goes through RewardPayment, and Grant then raises the
 * reward and hides the panel. Granting or declining ends with OfferPanelClosed, except for the
 * second chance at the finish, where declining wins the game and granting raises only the reward's
 * own event.
 */
using System.Reactive.Disposables;

namespace Zorvane.Game;

/// <summary>The pop-up that offers one reward for a token or a video: as some levels load, and at the finish.</summary>
public sealed class OfferPanel : SceneSingleton<OfferPanel>
{
    const int DoubleGunLevel = 5;
    static readonly Color Backdrop = new(1, 0.8235294f, 0.53333336f);

    /// <summary>The level number of the rotation's first offer.</summary>
    public int startLevel = 10;

    /// <summary>Levels from one offer of the rotation to the next, at least 1.</summary>
    public int levelRange = 4;

    public SceneObject root = null!;
    public SceneObject background = null!;
    public Image smallBackground = null!;
    public OfferConfig? currentOfferConfig;
    public Image icon = null!;
    public Label titleText = null!;
    public Label descriptionText = null!;
    public SceneObject adPlayIcon = null!;
    public SceneObject skipItIcon = null!;
    public SceneObject loading = null!;

    static int LevelNumber => LevelManager.Instance.GetVirtualLevelIndex();

    static AdsManager Ads => MorvyManager.Instance.AdsManager;

    bool IsSecondChance => currentOfferConfig?.OfferType == OfferType.FinishSecondChance;

    public void CheckLevel()
    {
        ResetTint();
        // With the default startLevel of 10 the two conditions cannot both hold. At 5 or less,
        // level 5 could meet both, and the second offer would replace the first.
        if (LevelNumber == DoubleGunLevel)
            ShowOfferPanelByType(OfferType.OfferPanelDoubleGun);
        if (LevelNumber >= startLevel)
            ShowNextOfferPanel();
    }

    public void ShowNextOfferPanel()
    {
        // With the defaults this holds at levels 10, 14 and 18, but not at 12, where 2 % 4 is 2.
        // The test precedes TakeNextOffer because taking an offer advances the stored rotation
        // even if nobody claims it.
        if ((LevelNumber - startLevel) % levelRange == 0)
            Show(OfferManager.Instance.TakeNextOffer());
    }

    public void ShowOfferPanelByType(OfferType type) => Show(OfferManager.Instance.GetOfferConfig(type));

    public void SetOfferConfig(OfferConfig? config) => currentOfferConfig = config;

    public void SetContent()
    {
        if (currentOfferConfig is null)
            return;
        icon.Sprite = currentOfferConfig.Icon;
        titleText.Text = currentOfferConfig.TitleText;
        descriptionText.Text = currentOfferConfig.DescriptionText;
        SetButtonIcon();
    }

    public void SetButtonIcon()
    {
        if (currentOfferConfig is { IsFree: true })
        {
            adPlayIcon.IsActive = skipItIcon.IsActive = loading.IsActive = false;
            return;
        }
        RewardPayment.ShowPrice(adPlayIcon, skipItIcon);
        // Waiting matters only when a video is the price; the load event clears this mark once one
        // arrives.
        loading.IsActive = !RewardPayment.IsByToken && !Ads.IsReady();
    }

    public void PanelActivate(bool shown)
    {
        background.IsActive = root.IsActive = shown;
        if (!shown)
            return;
        root.Transform.LocalScale = Vector3.Zero;
        root.Transform.ScaleTo(1, 0.5f);
    }

    public void ButtonClick()
    {
        // Order matters: the last case matches any offer, so the wheel and the community link must
        // be caught above it. The community case leaves the panel open, and null does nothing.
        switch (currentOfferConfig)
        {
            case { IsLuckyWheel: true }:
                OfferConfig.OpenLuckyWheel(fromPopup: true);
                PanelActivate(false);
                break;
            case { OfferType: OfferType.JoinCommunity }:
                Links.Open(OfferConfig.CommunityPage);
                break;
            case not null:
                ShowReward(Grant);
                break;
        }
    }

    public void NoThanksButtonClick()
    {
        ResetTint();
        if (IsSecondChance)
            GameManager.Instance.WinGame();
        else
            EventManager.Instance.RaiseEvent(GameEventType.OfferPanelClosed);
        PanelActivate(false);
    }

    public void ShowReward(Action grant) => RewardPayment.Take(grant);

    public void RewardedOnOnAdLoadedEvent() => loading.IsActive = false;

    protected override void OnCreate()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.LevelLoaded, CheckLevel);
        bus.SubscribeEvent(GameEventType.FinishHit, () => ShowOfferPanelByType(OfferType.FinishSecondChance));
    }

    protected override void OnEnable()
    {
        // Held in a local so that the handler is removed from the same object it was added to,
        // whatever Ads returns by then.
        var ads = Ads;
        ads.OnRewardedLoaded += RewardedOnOnAdLoadedEvent;
        Keep(Disposable.Create(() => ads.OnRewardedLoaded -= RewardedOnOnAdLoadedEvent));
    }

    void Show(OfferConfig? offer)
    {
        // A level that comes again after the game was closed is not sold what it has been given already.
        if (offer is null || offer.IsHeld)
            return;
        SetOfferConfig(offer);
        SetContent();
        PanelActivate(true);
    }

    void ResetTint() => smallBackground.Color = Backdrop;

    void Grant()
    {
        currentOfferConfig?.RewardRaiseEvent();
        PanelActivate(false);
        if (!IsSecondChance)
            EventManager.Instance.RaiseEvent(GameEventType.OfferPanelClosed);
    }
}
