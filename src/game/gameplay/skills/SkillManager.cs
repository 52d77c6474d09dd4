namespace Zorvane.Game;

/// <summary>The skills that are active in this run: the equipped ones in slot order, then any from rewards.</summary>
public sealed class SkillManager : SceneSingleton<SkillManager>
{
    public Skill[] allSkills = [];
    public SkillSlot[] skillSlots = [];

    readonly List<Skill> skills = [];
    Skill? rewardSkill;

    public override int ExecutionOrder => RunOrder.SkillManager;

    public bool HasRewardSkill => rewardSkill is not null;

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

    public Transform GetSkillSlotPos(int slotIndex) => skillSlots[slotIndex].SkillParent.Transform;

    public SkillSlot? FindSlotOf(Skill skill) => Array.Find(skillSlots, slot => slot.GetActiveSkill() == skill);

    /// <summary>Makes the equipped skills the only active ones, which ends any from a reward.</summary>
    public void SetSkills()
    {
        skills.Clear();
        skills.AddRange(skillSlots.Select(slot => slot.GetActiveSkill()).OfType<Skill>());
        EndRewardSkill();
        GunManager.Instance.ActivateLoaders();
    }

    public void SetSkillByIndex(int index, Skill skill) => skills[index] = skill;

    public void SetSkillByType(SkillType skillType) => AddReward(GetSkillByType(skillType));

    public void SetSkillByType(string skillType) => AddReward(GetSkillByTypeName(skillType));

    public void RemoveSkill(string skillType) => RemoveAt(skills.FindIndex(skill => IsNamed(skill, skillType)));

    /// <summary>Ends the reward skill that was added last, and never an equipped one of the same kind.</summary>
    public void DisableSkill()
    {
        RemoveAt(skills.FindLastIndex(skill => skill == rewardSkill));
        EndRewardSkill();
    }

    public void IncreaseUsedSkillsLevel() => skills.ForEach(skill => skill.IncreaseCurrentValue());

    public void SaveAllSkills() => Array.ForEach(allSkills, skill => skill.SaveCard());

    public void SaveAllSkillSlots() => Array.ForEach(skillSlots, slot => slot.SaveSkillSlot());

    protected override void OnEnable()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.AfterIncreasingYear, SaveAllSkills);
        EventManager.Instance.SubscribeEvent(GameEventType.AfterIncreasingYear, SaveAllSkillSlots);
        Array.ForEach(allSkills, skill => skill.Initialize());
        Array.ForEach(skillSlots, slot => slot.Initialize());
        EventManager.Instance.SubscribeEvent(GameEventType.GameWon, IncreaseUsedSkillsLevel);
    }

    static bool IsNamed(Skill skill, string typeName) => skill.cardType.ToString() == typeName;

    // Its record goes with it at once: a game that is closed in the same moment, as a drop that a focus loss
    // delivers, must not give it back.
    void EndRewardSkill()
    {
        if (rewardSkill is null)
            return;
        rewardSkill = null;
        LevelRewards.LetSkillGo();
    }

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
