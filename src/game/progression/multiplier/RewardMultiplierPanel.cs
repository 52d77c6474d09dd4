namespace Zorvane.Game;

/// <summary>Shows the level's money times the cell under the sweeping pointer.</summary>
public sealed class RewardMultiplierPanel : SceneSingleton<RewardMultiplierPanel>
{
    const float SecondsToNoThanks = 1.5f;

    public Label rewardAmountText = null!;
    public SceneObject adContainer = null!;
    public SceneObject skipItContainer = null!;
    public RewardMultiplierItemPicker rewardMultiplierItemPicker = null!;
    public bool IsRewarded;
    public SceneObject _noThanksButtonGO = null!;

    public float RewardValue { get; set; }

    public float MultipliedRewardValue => RewardValue;

    /// <summary>What the multiplier adds to the plain amount.</summary>
    public float AddedValue { get; private set; }

    /// <summary>Neither claimed nor declined yet.</summary>
    public bool IsOnOffer => !IsRewarded && Object.FindAbove<SuccessPanel>() is not { HasContinued: true };

    public static string HandleText(float amount)
    {
        if (amount < 1000)
            return Calc.LimitedFloatWithDot(amount, 1, true);
        long whole = (long)MathF.Ceiling(amount);
        var (unit, letter) = whole < 100_000 ? (1000, 'k') : (1_000_000, 'm');
        return FormattableString.Invariant($"{whole / unit}.{whole % unit / (unit / 10)}{letter}");
    }

    public float GetPickedValue() => rewardMultiplierItemPicker.PickedMultiplierValue;

    public void SetValue()
    {
        if (!IsOnOffer)
            return;
        float collected = Currency.Instance.CollectedMoneyInLevel;
        AddedValue = collected * (GetPickedValue() - 1);
        RewardValue = collected * GetPickedValue();
        rewardAmountText.Text = "+" + HandleText(RewardValue);
    }

    protected override void OnCreate() => _noThanksButtonGO.IsActive = false;

    protected override void OnStart() => After(SecondsToNoThanks, () => _noThanksButtonGO.IsActive = !IsRewarded);

    protected override void OnEnable()
    {
        RewardMultiplierItemPicker.OnMultiplierChange += SetValue;
        this.KeepPriceShown(adContainer, skipItContainer);
        SetValue();
    }

    protected override void OnDisable() => RewardMultiplierItemPicker.OnMultiplierChange -= SetValue;
}

/// <summary>The button that takes the multiplied money in place of the plain amount, once in a level.</summary>
public sealed class RvRewardMultiplier : Component
{
    public TweenAnimation fadeAnimation = null!;
    public RewardedCharmMainPanel charmMainPanel = null!;

    static RewardMultiplierPanel Panel => RewardMultiplierPanel.Instance;

    public void GiveReward()
    {
        if (!Panel.IsOnOffer)
            return;

        // The tap decides the multiplier's share, wherever the pointer has got to when the video is over.
        Panel.SetValue();
        var (multiplier, added) = (Panel.GetPickedValue(), Panel.AddedValue);
        AdsController.Instance.ShowRewarded(() => Pay(multiplier, added));
    }

    void Pay(float multiplier, float added)
    {
        // A video that ends after the level has been left pays into no level.
        if (IsDestroyed || Panel.IsRewarded)
            return;
        Panel.IsRewarded = true;
        charmMainPanel.RevealEarnedCharm();
        if (charmMainPanel.IsCharmProgressFulled)
            charmMainPanel.OpenUnlockedCharmPanel();
        else
            fadeAnimation.Play();

        // The coins that landed while the video played are paid too, plainly: they were not on the panel at the tap.
        float amount = Currency.Instance.CollectedMoneyInLevel + added;
        Currency.Instance.CollectedMoneyInLevel = 0;
        Currency.Instance.AddCurrency(amount);
        AnalyticsHandler.Instance.AddCustomEvent($"MoneyMultiplierPanel -{multiplier.ToText()}", 1);
    }
}
