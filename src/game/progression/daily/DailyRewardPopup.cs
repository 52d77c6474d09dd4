/*
 * Shows the reward passed to SetValues and turns the player's choice into a multiplier of 1 or 2.
 * It pays nothing itself: Choose stores the multiplier and raises DailyRewardedPopup, and
 * DailyRewardManager pays in answer. The doubled choice goes through AdsController first, and is
 * made only in the callback given to ShowRewarded.
 */
namespace Zorvane.Game;

/// <summary>Hands over the day's reward: as it is, or doubled for a token or a video.</summary>
public sealed class DailyRewardPopup : Component
{
    public Image image = null!;
    public Image[] images = [];
    public Label valueField = null!;
    public Label doubleValueField = null!;
    public Button rewardedButton = null!;
    public Button noThanksButton = null!;
    public SceneObject adIcon = null!;
    public SceneObject skipItIcon = null!;

    // A skill cannot be doubled, so it is shown with a plain button in place of the choice.
    public SceneObject doubleChoice = null!;
    public SceneObject skillNotice = null!;
    public Label skillText = null!;

    DailyRewardData dailyRewardData = null!;

    public int Multiplier { get; private set; } = 1;

    public void SetValues(DailyRewardData data)
    {
        dailyRewardData = data;
        image.Sprite = data.icon;
        Array.ForEach(images, each => each.Sprite = data.icon);
        valueField.Text = $"x{data.amount.ToText()}";
        // Has to agree with the multiplier of 2 in OnRewardedButtonClicked: an amount of 50 is
        // offered here as 100.
        doubleValueField.Text = $"x{(2 * data.amount).ToText()}";
        RewardPayment.ShowPrice(adIcon, skipItIcon);

        skillNotice.IsActive = data.rewardType == RewardType.Skill;
        doubleChoice.IsActive = !skillNotice.IsActive;
        skillText.Text = $"{SkillManager.Instance.GetSkillByType(data.skillType)?.name}: {data.amount.ToText()} min";
    }

    public void OnNoThanksButtonClicked() => Choose(noThanksButton, multiplier: 1);

    public void OnRewardedButtonClicked() => AdsController.Instance.ShowRewarded(() =>
    {
        Choose(rewardedButton, multiplier: 2);
        MorvyManager.Instance.AnalyticsManager.AddEvent($"RW - DailyRewardDoublePopup {dailyRewardData.rewardType}", 1);
    });

    protected override void OnEnable()
    {
        Keep(rewardedButton.Clicks.Subscribe(_ => OnRewardedButtonClicked()));
        Keep(noThanksButton.Clicks.Subscribe(_ => OnNoThanksButtonClicked()));
        // Choose disables the button that was used, so both are made ready again at each opening.
        rewardedButton.Interactable = noThanksButton.Interactable = true;
    }

    void Choose(Button button, int multiplier)
    {
        button.Interactable = false;
        // Set before the event is raised, because the manager's handler reads Multiplier to work
        // out the payment.
        Multiplier = multiplier;
        EventManager.Instance.RaiseEvent(GameEventType.DailyRewardedPopup);
        Object.IsActive = false;
    }
}
