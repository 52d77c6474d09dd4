/*
 * Offers one spin per opening. A tap goes through RewardPayment, which is handed Spin as the
 * grant; Spin hides the buttons and starts the wheel. When the wheel reports its animation
 * completed, the buttons return without the spin button, which leaves the way home.
 */
namespace Zorvane.Game;

/// <summary>The buttons before the lucky wheel: one paid spin each time it is opened, and the way home.</summary>
public sealed class LuckyWheelPanel() : PanelBase(PanelType.LuckyWheel)
{
    public SceneObject root = null!;
    public SceneObject skipItContainer = null!;
    public SceneObject adContainer = null!;
    public SceneObject spinButton = null!;

    /// <summary>Whether the offer pop-up led here, rather than the menu's button.</summary>
    public bool comeFromOfferPanel;

    public void OnClickSpinButton() => SpinReward();

    public void SpinReward()
    {
        // Spin tests the button again, so a grant that arrives after the button has gone starts
        // nothing.
        if (spinButton.IsLive)
            ShowReward(Spin);
    }

    public void ShowReward(Action grant) => RewardPayment.Take(grant);

    public void ReturnHomeButton() => EventManager.Instance.RaiseEvent(GameEventType.LuckyWheelSpinSequanceCompleted);

    public void SetButtonIcon() => RewardPayment.ShowPrice(adContainer, skipItContainer);

    public void PanelActivate(bool shown) => root.IsActive = shown;

    public void WhereFrom(bool offerPanel) => comeFromOfferPanel = offerPanel;

    protected override void OnCreate()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.SkıpItChanged, SetButtonIcon);
        EventManager.Instance.SubscribeEvent(GameEventType.LuckyWheelSpinAnimationCompleted, () =>
        {
            // Switched off before the panel is shown again, so that no second spin can be started;
            // only the next OnEnable brings it back.
            spinButton.IsActive = false;
            PanelActivate(true);
        });
    }

    protected override void OnEnable()
    {
        spinButton.IsActive = true;
        PanelActivate(true);
        SetButtonIcon();
    }

    void Spin()
    {
        if (!spinButton.IsLive)
            return;
        AnalyticsHandler.Instance.AddCustomEvent(comeFromOfferPanel ? "OfferPanelLuckyWheel" : "LuckyWheelRewarded", 1);
        // Hides only root, and the event subscribed in OnCreate shows it again.
        PanelActivate(false);
        LuckyWheel.Instance.Spin();
    }
}
