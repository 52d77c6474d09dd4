namespace Zorvane.Game;

public enum RewardType
{
    Money = 0,
    SkipIt = 1,
    Skill = 2,
}

/// <summary>What one day of the calendar gives.</summary>
public sealed class DailyRewardData
{
    public RewardType rewardType;
    public Sprite? icon;
    public SkillType skillType;

    /// <summary>Money or tokens; for a skill, minutes.</summary>
    public float amount;

    /// <summary>A skill that the player is already using makes way for another.</summary>
    public void CheckRewardSkill()
    {
        if (rewardType == RewardType.Skill && SkillManager.Instance.SkillIsActive(skillType))
            ChangeRewardSkill();
    }

    public void ChangeRewardSkill()
    {
        skillType = SkillManager.Instance.GetFirstInactiveSkillType();
        icon = SkillManager.Instance.GetSkillByType(skillType)?.icon;
    }

    /// <summary>Whether the skill's settings apply in place of a currency's.</summary>
    public bool IsCurrencySelected() => rewardType == RewardType.Skill;
}

/// <summary>Several rewards for one day.</summary>
public sealed class DailyRewardsForDay
{
    public DailyRewardData[] rewards = [];
}
