/*
 * Keeps the current day, the date of its last move and the list of claimed days in the store, and
 * draws the cells from them. On creation it reads the day, moves it if the date differs, then sets
 * up the cells. ClaimReward remembers the index and opens the pop-up; the pop-up raises
 * DailyRewardedPopup, and GiveReward then records the claim, redraws the cells and pays. Days
 * count from 1, cell indexes from 0.
 */
namespace Zorvane.Game;

/// <summary>The calendar. It moves on one day whenever a level loads on a new date, however long it has been.</summary>
public sealed class DailyRewardManager : Component
{
    public const string currentDayKey = "CurrentDay";
    public const string claimedRewardsKey = "ClaimedRewards";
    public const string realStartDayKey = "StartDayReal";

    const int LevelThatIntroducesIt = 4;
    const int NoDay = -1;

    public SceneObject root = null!;
    public DailyRewardContainer[] dailyRewardContainer = [];
    public RewardSkillTimerPopup rewardSkillTimerPopup = null!;
    public DailyRewardPopup dailyRewardPopup = null!;

    int currentDay;
    int rewardIndex = -1;

    /// <summary>Whether today's reward is still to be had.</summary>
    public bool HasRewardWaiting { get; private set; }

    static int Today => Time.UtcNow.DayOfYear;

    /// <summary>
    /// With seven cells, days 1 to 7 pass. On day 8 nothing can be claimed, and the next SetRealDay
    /// starts over.
    /// </summary>
    bool IsWithinCalendar => currentDay >= 1 && currentDay <= dailyRewardContainer.Length;

    public void InitializeRewards()
    {
        currentDay = App.Store.GetInt(currentDayKey, 1);
        SetRealDay();
        SetupUI();
    }

    public void SetRealDay()
    {
        int lastChange = App.Store.GetInt(realStartDayKey, NoDay);
        if (!IsWithinCalendar)
        {
            Log.Info("büyük");
            StartOver();
        }
        else if (lastChange == NoDay)
        {
            StartOver();
        }
        else if (lastChange != Today)
        {
            TurnTo(currentDay + 1);
        }
    }

    public void SetupUI()
    {
        HasRewardWaiting = CanClaim(currentDay - 1);
        foreach (var (index, cell) in dailyRewardContainer.Index())
        {
            int day = index + 1;
            cell.Reset();
            cell.SetDay(index);
            // Claimed is tested before missed, as a past day may be either: on day 3, day 1 shows
            // as claimed if it is in the list, and as missed if not.
            if (day > currentDay)
                cell.SetLockedState();
            else if (IsClaimed(day))
                cell.SetClaimed();
            else if (day < currentDay)
                cell.SetMissedState();
            else
                cell.SetInteractable(true);
        }
    }

    /// <summary>Only opens the pop-up: the day is not spent until it is paid.</summary>
    public void ClaimReward(int index)
    {
        if (!CanClaim(index))
            return;
        rewardIndex = index;
        var reward = dailyRewardContainer[index].DailyRewardData;
        // Any swap comes before SetValues, so that the pop-up shows the new skill and icon.
        reward.CheckRewardSkill();
        dailyRewardPopup.Object.IsActive = true;
        dailyRewardPopup.SetValues(reward);
    }

    public void GiveReward(int index, int multiplier)
    {
        // Checked again because the event can be raised more than once: a second call finds the
        // day claimed. The initial rewardIndex of -1 fails here too, since it would mean day 0.
        if (!CanClaim(index))
            return;
        var cell = dailyRewardContainer[index];
        // Appends to a list such as "1,2,", which becomes "1,2,3," on day 3. SetupUI reads it
        // back, so the write has to come first.
        App.Store.SetString(claimedRewardsKey, $"{App.Store.GetString(claimedRewardsKey)}{currentDay.ToText()},");
        RewardFeedback.ThrowConfetti(cell.Transform, under: Transform);
        SetupUI();
        MorvyManager.Instance.FirebaseManager.CustomEvent($"Daily Reward {index.ToText()} Claimed");
        Pay(cell.DailyRewardData, multiplier);

        // A skill that came into use meanwhile has been swapped for another.
        cell.SetFirstContent();
    }

    public void PanelActivate() => root.IsActive = true;

    /// <summary>For developers: tomorrow, without the wait.</summary>
    public void AdvanceDay()
    {
        // TurnTo also stamps today's date, so InitializeRewards does not move on a second day.
        TurnTo(currentDay + 1);
        InitializeRewards();
    }

    protected override void OnCreate()
    {
        root.IsActive = false;
        InitializeRewards();
        EventManager.Instance.SubscribeEvent(
            GameEventType.DailyRewardedPopup, () => GiveReward(rewardIndex, dailyRewardPopup.Multiplier));
        EventManager.Instance.SubscribeEvent(GameEventType.LevelLoaded, GiveBackSkill);
        if (LevelManager.Instance.GetVirtualLevelIndex() == LevelThatIntroducesIt)
            PanelActivate();
    }

    /// <summary>
    /// Whole entries are compared, so "11," does not count as a claim of day 1.
    /// </summary>
    static bool IsClaimed(int day) => App.Store.GetString(claimedRewardsKey).Split(',').Contains(day.ToText());

    bool CanClaim(int index) => IsWithinCalendar && index + 1 == currentDay && !IsClaimed(currentDay);

    void StartOver()
    {
        // Day numbers come round again, so old claims would mark the new calendar's days as
        // claimed.
        App.Store.SetString(claimedRewardsKey, "");
        TurnTo(1);
    }

    void TurnTo(int day)
    {
        App.Store.SetInt(currentDayKey, currentDay = day);
        App.Store.SetInt(realStartDayKey, Today);
    }

    void Pay(DailyRewardData reward, int multiplier)
    {
        switch (reward.rewardType)
        {
            case RewardType.Money:
                Currency.Instance.AddCurrency(reward.amount * multiplier);
                break;
            case RewardType.SkipIt:
                SkipIt.Instance.AddSkipIt(reward.amount * multiplier);
                break;
            case RewardType.Skill:
                reward.CheckRewardSkill();
                // Minutes become seconds here, and the multiplier is left out: an amount of 5
                // gives 300 seconds, which GiveSkill divides back to 5 minutes for the timer.
                GiveSkill(reward.skillType, reward.amount * 60);
                break;
        }
    }

    // The day is claimed in the same frame, so the skill must be on record in it too.
    void GiveSkill(SkillType skill, float seconds)
    {
        SkillManager.Instance.SetSkillByType(skill);
        LevelRewards.KeepSkill(skill, seconds);
        rewardSkillTimerPopup.Object.IsActive = true;
        rewardSkillTimerPopup.StartTimer(seconds / 60, SkillManager.Instance.GetSkillByType(skill)?.icon);
    }

    // After the slots, which set the skills afresh as they start.
    void GiveBackSkill()
    {
        // A null from HeldSkill does not match the pattern, and then nothing is given.
        if (LevelRewards.HeldSkill() is var (skill, seconds))
            GiveSkill(skill, seconds);
    }
}
