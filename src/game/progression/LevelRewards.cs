namespace Zorvane.Game;

/// <summary>
/// The rewards that last for the rest of a level: the guns, bullets, volleys and fire rate that were paid for, and a
/// gift's skill. They are kept with the level's number until it is won, so that a game closed before then, on the
/// menu or in the run, has them back on the weapon when the level comes again.
/// </summary>
public sealed class LevelRewards : Component
{
    public const string levelKey = "LevelRewardsLevel";
    public const string rewardsKey = "LevelRewards";
    public const string skillKey = "LevelRewardSkill";
    public const string skillSecondsKey = "LevelRewardSkillSeconds";

    static readonly GameEventType[] Lasting =
    [
        GameEventType.ExtraBulletsClaimed, GameEventType.DoubleShootClaimed, GameEventType.ReloadSpeedClaimed,
        GameEventType.TripleShootClaimed, GameEventType.DoubleGunClaimed, GameEventType.TripleGunClaimed,
    ];

    static KeyValueStore Store => App.Store;

    static int LevelNumber => LevelManager.Instance.GetVirtualLevelIndex();

    static bool IsForThisLevel => IsFor(Store, LevelNumber);

    /// <summary>Keeps a reward that lasts for the level, in the frame in which it is given.</summary>
    public static void Keep(GameEventType reward)
    {
        if (!Lasting.Contains(reward) || Holds(reward) || IsOutAlready(reward))
            return;
        TakeForThisLevel();
        Store.SetString(rewardsKey, $"{Store.GetString(rewardsKey)}{((int)reward).ToText()},");
    }

    // A gun that is out already, as from a pass boost, is no gift of the level's, and must not come back after it.
    static bool IsOutAlready(GameEventType reward) => reward switch
    {
        GameEventType.DoubleGunClaimed => PlayerEvolutionHandler.Instance.IsDoubleGunActive,
        GameEventType.TripleGunClaimed => PlayerEvolutionHandler.Instance.IsTripleGunActive,
        _ => false,
    };

    /// <summary>Whether this level has been given the reward already, before the game was closed or since.</summary>
    public static bool Holds(GameEventType reward) => Held().Contains(reward);

    public static void KeepSkill(SkillType skill, float seconds)
    {
        TakeForThisLevel();
        Store.SetString(skillKey, skill.ToString());
        KeepSkillTime(seconds);
    }

    /// <summary>The time left as the countdown shows it, in whole seconds: the store changes once a second.</summary>
    public static void KeepSkillTime(float seconds)
    {
        if (IsForThisLevel && Store.Has(skillKey))
            Store.SetFloat(skillSecondsKey, MathF.Floor(Math.Max(seconds, 0)));
    }

    public static void LetSkillGo()
    {
        Store.Delete(skillKey);
        Store.Delete(skillSecondsKey);
    }

    public static (SkillType Skill, float Seconds)? HeldSkill() => HeldSkill(Store, LevelNumber);

    /// <summary>The gift's skill that a store keeps for a level, as a start of that level gives it back.</summary>
    public static (SkillType Skill, float Seconds)? HeldSkill(KeyValueStore store, int level) =>
        IsFor(store, level) && Enum.TryParse(store.GetString(skillKey), out SkillType skill) && Enum.IsDefined(skill)
            && store.GetFloat(skillSecondsKey) is > 0 and var seconds
            ? (skill, seconds)
            : null;

    static bool IsFor(KeyValueStore store, int level) => store.Has(levelKey) && store.GetInt(levelKey) == level;

    protected override void OnCreate()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.LevelLoaded, GiveBack);
        EventManager.Instance.SubscribeEvent(GameEventType.GameWon, LetGo);
    }

    static GameEventType[] Held() => IsForThisLevel
        ? [.. Store.GetString(rewardsKey).Split(',')
            .Select(id => int.TryParse(id, out int number) ? (GameEventType)number : GameEventType.GameStart)
            .Where(Lasting.Contains).Distinct()]
        : [];

    static void TakeForThisLevel()
    {
        if (IsForThisLevel)
            return;
        LetGo();
        Store.SetInt(levelKey, LevelNumber);
    }

    static void LetGo()
    {
        Store.Delete(levelKey);
        Store.Delete(rewardsKey);
        LetSkillGo();
    }

    // Once everything that hears the rewards is listening.
    static void GiveBack()
    {
        if (!IsForThisLevel)
        {
            LetGo();
            return;
        }
        foreach (var reward in Held())
        {
            if (reward == GameEventType.DoubleGunClaimed)
                ExtraGuns.BringOutSecond();
            else if (reward == GameEventType.TripleGunClaimed)
                ExtraGuns.BringOutThird();
            else
                EventManager.Instance.RaiseEvent(reward);
        }
    }
}
