namespace Zorvane.Game;

public enum BattlePassCurrencyRewardType
{
    Money = 0,
    SkipIt = 1,
}

public enum BattlePassSkillRewardType
{
    DoubleGun = 0,
    TripleGun = 1,
    x2FireRate = 2,
}

/// <summary>One of the two things that a tier of the pass gives.</summary>
public abstract class BattlePassReward : Component
{
    public abstract void GetReward();
}

/// <summary>Money or skip-it tokens.</summary>
public sealed class BattlePassCurrencyReward : BattlePassReward
{
    public BattlePassCurrencyRewardType currencyRewardType;
    public int rewardAmount;

    public override void GetReward()
    {
        if (currencyRewardType == BattlePassCurrencyRewardType.Money)
            Currency.Instance.AddCurrency(rewardAmount);
        else
            SkipIt.Instance.AddSkipIt(rewardAmount);
        RewardFeedback.ThrowConfetti(Transform, under: Transform);
    }
}

/// <summary>A weapon boost that starts at once and comes back with every level until its minutes are over.</summary>
public sealed class BattlePassSkillReward : BattlePassReward
{
    public BattlePassSkillRewardType skillRewardType;
    public int time;

    public override void GetReward()
    {
        var pass = BattlePassManager.Instance;
        switch (skillRewardType)
        {
            case BattlePassSkillRewardType.DoubleGun:
                ExtraGuns.BringOutSecond();
                pass.StartPassDoubleGun(time);
                break;
            case BattlePassSkillRewardType.TripleGun:
                EventManager.Instance.RaiseEvent(GameEventType.TripleGunClaimed);
                pass.StartPassTripleGun(time);
                break;
            case BattlePassSkillRewardType.x2FireRate:
                PlayerStats.Instance.DoubleFireRate();
                pass.StartPassPower(time);
                break;
        }
    }
}

/// <summary>An end to the ads that come unasked.</summary>
public sealed class BattlePassNoAdsReward : BattlePassReward
{
    public override void GetReward() => MorvyManager.Instance.AdsManager.ActivateNoAds();
}
