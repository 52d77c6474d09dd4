namespace Zorvane.Game;

/// <summary>An offer at the side of the menu. It is gone for the level once its reward is given, by anyone.</summary>
public sealed class OfferButton : Component
{
    const float SecondsOfADoubleTap = 0.5f;

    public OfferConfig offerConfig = null!;
    public Image? icon;
    public Label? description;

    bool hasJustChanged;

    public void SetContent()
    {
        icon?.Sprite = offerConfig.Icon;
        description?.Text = offerConfig.DescriptionText;
    }

    public void OnClick()
    {
        if (offerConfig.IsLuckyWheel)
            OfferConfig.OpenLuckyWheel(fromPopup: false);
        else if (!hasJustChanged)
            ShowReward(Grant);
    }

    public void ShowReward(Action grant) => RewardPayment.Take(grant);

    protected override void OnCreate()
    {
        SetContent();
        var bus = EventManager.Instance;
        bus.SubscribeEvent(offerConfig.RewardEvent, () => MoveOn(offerConfig.OfferType == OfferType.DoubleGunRewarded));

        // With three guns out, neither gun offer has anything left to give.
        if (offerConfig.IsDoubleGun)
            bus.SubscribeEvent(GameEventType.TripleGunClaimed, () => MoveOn(toTripleGun: false));
    }

    void Grant()
    {
        var claimed = offerConfig;
        claimed.RewardRaiseEvent();
        MoveOn(claimed.IsDoubleGun);
    }

    void MoveOn(bool toTripleGun)
    {
        if (!toTripleGun || OfferManager.Instance.GetOfferConfig(OfferType.TripleGunRewarded) is not { } next)
        {
            Object.IsActive = false;
            return;
        }

        offerConfig = next;
        SetContent();
        // The second half of a double tap must not buy the offer that has just taken this one's place.
        hasJustChanged = true;
        After(SecondsOfADoubleTap, () => hasJustChanged = false, Until.Destroyed);
    }
}
