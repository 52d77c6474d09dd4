namespace Zorvane.Game;

/// <summary>A skill that goes on hurting a target after the hit: three ticks, a period apart.</summary>
sealed record LastingDamage(int Index, float Period, PoolName Effect, Vector3 EffectOffset, bool Clings = false)
{
    public const int Ticks = 3;

    public static readonly LastingDamage Fire = new(0, 0.66f, PoolName.FireFX, new(0, 0, -1), Clings: true);
    public static readonly LastingDamage Electric = new(1, 0.3f, PoolName.LightningFX, new(0, 0, -1));
    public static readonly LastingDamage Poison = new(2, 0.66f, PoolName.PoisonFX, new(0, -1, -1));

    public static LastingDamage? Of(SkillType type) => type switch
    {
        SkillType.Fire => Fire,
        SkillType.Electric => Electric,
        SkillType.Poison => Poison,
        _ => null,
    };

    /// <summary>What one tick of a skill deals; nothing for the skills that do not last.</summary>
    public static float? PerTick(Skill skill) =>
        Of(skill.cardType) is null ? null : GameConfig.Instance.FirePoisonElectricDamages.AtClamped(skill.level);

    /// <summary>Shows a bullet's fire, electric or poison look, if the skill has one.</summary>
    public static void ShowLook(SkillType type, SceneObject[] looks)
    {
        if (Of(type) is { } kind)
            looks[kind.Index].IsActive = true;
    }
}
