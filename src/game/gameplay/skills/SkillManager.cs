namespace Zorvane.Game;

/// <summary>The skills that are active in this run: the equipped ones in slot order, then any from rewards.</summary>
public sealed class SkillManager : SceneSingleton<SkillManager>
{
    public Skill[] allSkills = [];

    readonly List<Skill> skills = [];
    Skill? rewardSkill;

    public override int ExecutionOrder => RunOrder.SkillManager;

    public Skill[] GetAllSkills() => allSkills;

    public int GetSkillCount() => skills.Count;

    public Skill GetSkillByIndex(int index) => skills[index];

    /// <summary>How many loaded bullets may carry an active skill in one lap.</summary>
    public int GetSkillEffectValueByIndex(int index) => skills[index].bulletEffectCount;

    public Skill? GetSkillByType(SkillType skillType) => Array.Find(allSkills, skill => skill.cardType == skillType);

    public Skill? GetSkillByTypeName(string skillType) => Array.Find(allSkills, skill => IsNamed(skill, skillType));

    public bool SkillIsActive(SkillType skillType) => skills.Exists(skill => skill.cardType == skillType);

    public SkillType GetFirstInactiveSkillType() =>
        Array.Find(allSkills, skill => !SkillIsActive(skill.cardType))?.cardType ?? SkillType.Fire;

    public void SetSkillByIndex(int index, Skill skill) => skills[index] = skill;

    public void SetSkillByType(SkillType skillType) => AddReward(GetSkillByType(skillType));

    public void SetSkillByType(string skillType) => AddReward(GetSkillByTypeName(skillType));

    public void RemoveSkill(string skillType) => RemoveAt(skills.FindIndex(skill => IsNamed(skill, skillType)));

    /// <summary>Ends the reward skill that was added last, and never an equipped one of the same kind.</summary>
    public void DisableSkill()
    {
        RemoveAt(skills.FindLastIndex(skill => skill == rewardSkill));
        rewardSkill = null;
    }

    public void IncreaseUsedSkillsLevel() => skills.ForEach(skill => skill.IncreaseCurrentValue());

    public void SaveAllSkills() => Array.ForEach(allSkills, skill => skill.SaveCard());

    protected override void OnEnable()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.AfterIncreasingYear, SaveAllSkills);
        Array.ForEach(allSkills, skill => skill.Initialize());
        EventManager.Instance.SubscribeEvent(GameEventType.GameWon, IncreaseUsedSkillsLevel);
    }

    static bool IsNamed(Skill skill, string typeName) => skill.cardType.ToString() == typeName;

    void AddReward(Skill? skill)
    {
        if (skill is not null)
            skills.Add(rewardSkill = skill);
        GunManager.Instance.ActivateLoaders();
    }

    void RemoveAt(int index)
    {
        if (index >= 0)
            skills.RemoveAt(index);
        GunManager.Instance.ActivateLoaders();
    }
}
