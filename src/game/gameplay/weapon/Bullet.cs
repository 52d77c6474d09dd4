/*
 * Flies a fired bullet forward frame by frame until its range is used up, and works its skills
 * into its damage, size and look. Enabling it fixes the Z at which it ends and makes the first
 * step; SetContent must come after that, since enabling records the plain size that disabling
 * restores. Update then carries on until that Z is reached and switches the object off.
 * MoveToRicochet hands the flight to a tween, after which the next Update ends it.
 */
namespace Zorvane.Game;

/// <summary>A fired bullet. It flies out the weapon's range, unless a target takes it or sends it on.</summary>
public sealed class Bullet : Component, IUpdate
{
    public Transform root = null!;
    public Collider collider = null!;
    public SceneObject[] skillBullets = [];
    public Trail[] trailRenderers = [];

    /// <summary>The height of a ricochet's flight.</summary>
    public float yPos = 1.5f;

    readonly List<Skill> skills = [];
    float damage = 1;
    Vector3 defaultBulletSize;
    bool isRicochet;
    /// <summary>
    /// Stays set until the next enabling, so a bullet does not fly on after its ricochet: Update
    /// switches it off once the tween has ended.
    /// </summary>
    bool stopMove;
    int ricochetAmount;
    Tween? moveTween;
    float targetZ;
    float recordedZ;
    long flownInFrame;

    public float Damage => damage;

    /// <summary>Where a hit's effect shows: just short of the target, which would hide it.</summary>
    public Vector3 HitPoint => Transform.Position - Vector3.UnitZ;

    static GameConfig Config => GameConfig.Instance;

    public List<Skill> GetSkills() => skills;

    public void DisableCollider() => collider.Enabled = false;

    public void SetContent(int bulletLevel, float bulletDamage, List<Skill> loadedSkills)
    {
        damage = bulletDamage;
        // Copied into the bullet's own list, because a Critical that fails its draw is taken out
        // again and the caller's list must not change with it.
        skills.AddRange(loadedSkills);
        SetSkills();
    }

    public void MoveToRicochet(Transform point)
    {
        if (ricochetAmount <= 0)
            return;
        ricochetAmount--;
        isRicochet = stopMove = true;
        damage += Config.RicochetSkillDamages.AtClamped(ricochetAmount);

        moveTween?.Kill();
        Transform.LookAt(point.Position);
        Transform.Angles = Transform.Angles with { X = 0 };
        moveTween = Transform.MoveTo(point.Position with { Y = yPos }, Config.BulletSpeed)
            .SpeedBased().Eased(Ease.Linear).Then(EndRicochet);
    }

    public void Update()
    {
        // Enabling already makes a step, so the frame mark keeps Update from making a second one
        // in the same frame.
        if (isRicochet || flownInFrame == Time.Frame)
            return;
        if (recordedZ < targetZ && !stopMove)
            Fly();
        else
            Object.IsActive = false;
    }

    protected override void OnEnable()
    {
        Transform.SetParent(null);
        isRicochet = stopMove = false;
        defaultBulletSize = Transform.Scale;
        foreach (var trail in trailRenderers)
            trail.Clear();
        collider.Enabled = true;
        root.LocalScale = new Vector3(0.1f);
        root.ScaleTo(1, Config.BulletScaleUpTime).Eased(Ease.OutCubic);

        targetZ = Transform.Position.Z + PlayerStats.Instance.GetTotalRange();
        Fly();
    }

    protected override void OnDisable()
    {
        // Left running, a ricochet would carry this bullet off when it is next fired.
        moveTween?.Kill();
        isRicochet = false;
        skillBullets.SetAllActive(false);
        skills.Clear();
        Transform.LocalScale = defaultBulletSize;
    }

    void Fly()
    {
        flownInFrame = Time.Frame;
        // This is the Z before the step, so the range check lags by one: with steps of 0.5 along Z
        // and a range of 10, the bullet gets to 10.5 before it is switched off.
        recordedZ = Transform.Position.Z;
        var step = Transform.Forward * (Config.BulletSpeed * Time.Delta);
        Transform.Position += Vector3.Transform(step, Transform.Rotation);
    }

    // The next update hands the bullet back: this frame's stretch, which ends in the target, must still be swept.
    void EndRicochet() => isRicochet = ricochetAmount > 0;

    void SetSkills()
    {
        skillBullets.SetAllActive(false);
        for (int i = 0; i < skills.Count; i++)
        {
            var skill = skills[i];
            LastingDamage.ShowLook(skill.cardType, skillBullets);
            switch (skill.cardType)
            {
                case SkillType.BigBullet:
                    damage += Config.BigBulletDamages.AtClamped(skill.level);
                    Transform.LocalScale = EraWeapon.Current.BigFiredScale(Transform.LocalScale);
                    break;
                case SkillType.Richochet:
                    ricochetAmount = 1;
                    break;
                case SkillType.Critical when Chance.Index(0, 2) == 0:
                    damage += Config.CriticalSkillDamages.AtClamped(skill.level);
                    break;
                case SkillType.Critical:
                    // Without the step back the next skill would be skipped: if Critical at 0
                    // goes, the skill from 1 slides to 0 and the loop must return there.
                    skills.RemoveAt(i--);
                    break;
            }
        }
    }
}
