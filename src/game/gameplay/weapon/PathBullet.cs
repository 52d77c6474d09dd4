/*
 * Carries one bullet round the magazine, with its level, its model and the skills it has picked
 * up. In a lap GunManager calls ReloadBullet to show the model, AddSkill at the loaders and Fire
 * at the end, which hides the model, shoots and strips the skills for the next lap. Speed and
 * distance are set from outside and passed to the spline follower.
 */
namespace Zorvane.Game;

/// <summary>A loaded bullet: it rides the magazine, gathers skills on the way, and fires once a lap.</summary>
public sealed class PathBullet : Component
{
    public SceneObject[] bulletModels = [];
    public SplineFollower splineFollower = null!;
    public SceneObject[] skillBullets = [];

    readonly List<Skill> skills = [];
    int bulletLevel;
    Vector3 defaultSize;

    public int BulletLevel => bulletLevel;

    /// <summary>
    /// Level 0 gives 0.1 and level 3 gives 0.4.
    /// </summary>
    public float Damage => (bulletLevel + 1) * 0.1f;

    public void SetContent(Spline spline, int level)
    {
        bulletLevel = level;
        SetSplineComputer(spline);
        bulletModels.ShowOnly(bulletLevel);
    }

    public void SetSplineComputer(Spline spline)
    {
        Transform.SetParent(spline.Transform);
        splineFollower.Spline = spline;
    }

    public void SetSpeed(float speed) => splineFollower.Speed = speed;

    public void SetDistance(float distance) => splineFollower.Distance = distance;

    public List<Skill> GetSkills() => skills;

    public bool CanShoot() => true;

    public void ReloadBullet() => ToggleClampedBulletModel(true);

    public void ResetBullet() { }

    /// <summary>
    /// The level can grow past the last model, and AtClamped then switches that last one.
    /// </summary>
    public void ToggleClampedBulletModel(bool state) => bulletModels.AtClamped(bulletLevel).IsActive = state;

    public void Evolve() => bulletModels.ShowOnly(++bulletLevel);

    public void Fire()
    {
        ToggleClampedBulletModel(false);
        PlayerShootHandler.Instance.Shoot(bulletLevel, Damage, skills);
        // Comes last, because it empties the very list that was handed to Shoot.
        SkillReset();
    }

    public void AddSkill(Skill skill)
    {
        if (skills.Contains(skill))
            return;

        skills.Add(skill);
        LastingDamage.ShowLook(skill.cardType, skillBullets);
        if (skill.cardType == SkillType.BigBullet)
            Transform.LocalScale = EraWeapon.Current.BigLoadedScale;
    }

    public void SkillReset()
    {
        Transform.LocalScale = defaultSize;
        skillBullets.SetAllActive(false);
        skills.Clear();
    }

    /// <summary>
    /// Read before a skill can enlarge the bullet, as SkillReset goes back to this size.
    /// </summary>
    protected override void OnEnable() => defaultSize = Transform.LocalScale;

    protected override void OnStart()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.GameEnd, () => splineFollower.IsFollowing = false);
        bus.SubscribeEvent(GameEventType.FinishHit, () => splineFollower.IsFollowing = false);
        // GunManager also sets the speed to zero when the finish is hit, so a second chance has to
        // undo both.
        bus.SubscribeEvent(GameEventType.SecondChanceClaimed, () => splineFollower.IsFollowing = true);
    }
}
