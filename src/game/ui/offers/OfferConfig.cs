namespace Zorvane.Game;

/// <summary>The kinds of offer. Those named "OfferPanel…" are for the pop-up, the others for buttons.</summary>
public enum OfferType
{
    LuckyWheelRewarded = 1,
    FireRateRewarded = 2,
    TripleGunRewarded = 3,
    DoubleGunRewarded = 4,
    DoubleShootRewarded = 5,
    ExtraBulletsRewarded = 6,
    OfferPanelFireRate = 8,
    OfferPanelDoubleGun = 9,
    OfferPanelDoubleShoot = 10,
    OfferPanelExtraBullets = 11,
    OfferPanelLuckyWheel = 12,
    FinishSecondChance = 13,
    BarPieceValueMultiplier = 14,
    JoinCommunity = 18,
}

/// <summary>One offer. Its reward is whatever the listeners of its event do.</summary>
public sealed class OfferConfig(
    GameEventType rewardEvent, OfferType offerType, Sprite icon, string titleText, string descriptionText) : Asset
{
    public GameEventType RewardEvent => rewardEvent;

    public OfferType OfferType => offerType;

    public Sprite Icon => icon;

    public string TitleText => titleText;

    public string DescriptionText => descriptionText;

    public bool IsLuckyWheel => offerType is OfferType.LuckyWheelRewarded or OfferType.OfferPanelLuckyWheel;

    public bool IsDoubleGun => offerType is OfferType.DoubleGunRewarded or OfferType.OfferPanelDoubleGun;

    /// <summary>It only leads somewhere: to the community's page, or to the wheel, which charges for itself.</summary>
    public bool IsFree => IsLuckyWheel || offerType == OfferType.JoinCommunity;

    /// <summary>Whether a claim would do anything just now.</summary>
    public bool IsOfUse => offerType == OfferType.JoinCommunity
        ? Links.CanOpen(CommunityPage)
        : !IsHeld && !(IsDoubleGun && PlayerEvolutionHandler.Instance.IsDoubleGunActive);

    /// <summary>The level has been given this offer's reward already, perhaps before the game was closed.</summary>
    public bool IsHeld => LevelRewards.Holds(rewardEvent);

    internal static string CommunityPage => ServiceSettings.Current.ChatUrl;

    public void RewardRaiseEvent()
    {
        LevelRewards.Keep(rewardEvent);
        EventManager.Instance.RaiseEvent(rewardEvent);
        AnalyticsHandler.Instance.AddCustomEvent(offerType.ToString(), 1);
    }

    internal static void OpenLuckyWheel(bool fromPopup)
    {
        (UIManager.Instance.GetPanel(PanelType.LuckyWheel) as LuckyWheelPanel)?.WhereFrom(fromPopup);
        EventManager.Instance.RaiseEvent(GameEventType.LuckyWheelReward);
    }
}
