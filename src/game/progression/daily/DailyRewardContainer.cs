/*
 * Draws one calendar day with labels, an icon, a button and four feedback objects.
 * DailyRewardManager first calls Reset and SetDay on the cell, then one of the state methods,
 * which set only what differs from a reset cell and so rely on that order. The picture and amount
 * are filled in from DailyRewardData when the cell is enabled, and again after a payment, as the
 * skill may have changed.
 */
namespace Zorvane.Game;

/// <summary>One day's cell: locked, then claimable on its day, then claimed or missed.</summary>
public sealed class DailyRewardContainer : Component
{
    public DailyRewardData DailyRewardData = null!;
    public Label dayText = null!;
    public Label rewardAmount = null!;
    public Image rewardIcon = null!;
    public Button rewardButton = null!;
    public SceneObject claimFeedback = null!;
    public SceneObject missedFeedback = null!;
    public SceneObject lockedFeedback = null!;
    public SceneObject focusFeedback = null!;

    public void SetFirstContent()
    {
        var data = DailyRewardData;
        rewardIcon.Sprite = data.icon;
        rewardAmount.Text = data.rewardType == RewardType.Skill ? $"{data.skillType}" : $"x{data.amount.ToText()}";
    }

    public void SetDay(int dayIndex) => dayText.Text = $"DAY {(dayIndex + 1).ToText()}";

    public void Reset()
    {
        claimFeedback.IsActive = missedFeedback.IsActive = lockedFeedback.IsActive = focusFeedback.IsActive = false;
        SetInteractable(false);
    }

    public void SetInteractable(bool interactable)
    {
        rewardButton.Interactable = interactable;
        // False leaves the focus and lock marks as they are, so SetLockedState can light the lock
        // and then disable the button.
        if (interactable)
            (focusFeedback.IsActive, lockedFeedback.IsActive) = (true, false);
    }

    public void SetClaimed()
    {
        (claimFeedback.IsActive, lockedFeedback.IsActive) = (true, false);
        SetInteractable(false);
    }

    public void SetLockedState()
    {
        lockedFeedback.IsActive = true;
        SetInteractable(false);
    }

    public void SetMissedState()
    {
        SetLockedState();
        missedFeedback.IsActive = true;
    }

    protected override void OnEnable() => SetFirstContent();
}
