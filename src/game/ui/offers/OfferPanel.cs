namespace Zorvane.Game;

/// <summary>The pop-up that offers one reward for a token or a video, such as the second chance.</summary>
public sealed class OfferPanel : SceneSingleton<OfferPanel>
{
    static readonly Color Backdrop = new(1, 0.8235294f, 0.53333336f);

    public SceneObject root = null!;
    public SceneObject background = null!;
    public Image smallBackground = null!;
    public Image icon = null!;
    public Label titleText = null!;
    public Label descriptionText = null!;
    public SceneObject adPlayIcon = null!;
    public SceneObject skipItIcon = null!;
    public SceneObject loading = null!;

    OfferConfig? currentOfferConfig;

    static bool HasSkipIt => SkipIt.Instance.CurrentSkipIt > 0;

    bool IsSecondChance => currentOfferConfig?.OfferType == OfferType.FinishSecondChance;

    public void SetOfferConfig(OfferConfig? config) => currentOfferConfig = config;

    public void ShowOfferPanelByType(OfferType type)
    {
        SetOfferConfig(OfferManager.Instance.GetOfferConfig(type));
        SetContent();
        PanelActivate(currentOfferConfig is not null);
    }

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
        skipItIcon.IsActive = HasSkipIt;
        adPlayIcon.IsActive = !HasSkipIt;
    }

    public void PanelActivate(bool shown)
    {
        background.IsActive = root.IsActive = shown;
        if (!shown)
            return;
        root.Transform.LocalScale = Vector3.Zero;
        root.Transform.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    public void ButtonClick()
    {
        if (currentOfferConfig is not null)
            ShowReward(Grant);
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

    /// <summary>Takes the payment, and grants once it is made.</summary>
    public void ShowReward(Action grant)
    {
        if (!HasSkipIt)
            return;
        SkipIt.Instance.AddSkipIt(-1);
        grant();
    }

    protected override void OnCreate()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.LevelLoaded, ResetTint);
        bus.SubscribeEvent(GameEventType.FinishHit, () => ShowOfferPanelByType(OfferType.FinishSecondChance));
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
