/*
 * Acts on the loaded bullets as they cross the triggers set along the magazine's spline. A bullet
 * first gets its model back, then passes the skill loaders, and at the end of the spline it fires,
 * which also counts towards the lap. Each loader serves a limited number of bullets a lap:
 * LoadSkill uses that quota up, and RefillQuotas restores it once as many bullets have fired as
 * the magazine counts. ActivateLoaders matches the loaders to the active skills and has to run
 * again when those change.
 */
namespace Zorvane.Game;

/// <summary>Where on a magazine's spline, as fractions of its length, a bullet reloads and takes its skills.</summary>
public sealed record MagazineStations(float Reload, params float[] Skills);

// What happens to a bullet on its way round.
public sealed partial class GunManager
{
    public static readonly MagazineStations FirstStations = new(0.3820647f, 0.45f, 0.5f, 0.55f);
    public static readonly MagazineStations SecondStations = new(0.2501495f, 0.3f, 0.35f, 0.4f);

    /// <summary>
    /// How many bullets each slot has served in this lap; what is left is the quota less this.
    /// </summary>
    readonly int[] skillCounters = new int[3];
    readonly Tween?[] loaderEffects = new Tween?[3];
    readonly TurnSequence flipperTween = new(Ease.OutQuad, (new(0, 246, 0), 0.15f), (new(0, 156, 0), 0.15f));
    Tween? loaderPunchTween;
    int fireCount;

    /// <summary>A reward can make a fourth skill active, but only three have a loader to ride from.</summary>
    int LoadedSkillCount => Math.Min(SkillManager.Instance.GetSkillCount(), skillLoaders.Length);

    public void ActivateLoaders()
    {
        for (int i = 0; i < skillLoaders.Length; i++)
            skillLoaders[i].Object.IsActive = i < LoadedSkillCount;

        // Only slots with a skill are filled in: GetSkillByIndex reads the list directly and would
        // throw past its end.
        for (int i = 0; i < LoadedSkillCount; i++)
        {
            loaderIcons[i].Sprite = SkillManager.Instance.GetSkillByIndex(i).icon;
            SetCounterText(i);
        }
    }

    public void SetCounterText(int slot)
    {
        int quota = SkillManager.Instance.GetSkillEffectValueByIndex(slot);
        // With a quota of 4 and one bullet served, the label shows 3 left of 4.
        skillLoadersCounter[slot].Text = $"{(quota - skillCounters[slot]).ToText()}/{quota.ToText()}";
    }

    void SetTriggers(Spline spline, MagazineStations stations) => spline.TriggerGroups[0].Triggers =
    [
        new("ReloadTrigger", stations.Reload, OnReloadTriggerCrossed),
        new("FireTrigger", 1, OnFireTriggerCrossed),
        new("SkillTrigger1", stations.Skills[0], OnSkillTrigger1Crossed),
        new("SkillTrigger2", stations.Skills[1], OnSkillTrigger2Crossed),
        new("SkillTrigger3", stations.Skills[2], OnSkillTrigger3Crossed),
    ];

    void OnReloadTriggerCrossed(SplineFollower follower)
    {
        PlayFlipperAnimation();
        reloadParticle.Play(withChildren: true);
        follower.Object.Get<PathBullet>().ReloadBullet();
        AudioManager.Instance.PlayShoot(Audio.Reload);
    }

    void OnSkillTrigger1Crossed(SplineFollower follower) => LoadSkill(0, follower);

    void OnSkillTrigger2Crossed(SplineFollower follower) => LoadSkill(1, follower);

    void OnSkillTrigger3Crossed(SplineFollower follower) => LoadSkill(2, follower);

    void LoadSkill(int slot, SplineFollower follower)
    {
        var skills = SkillManager.Instance;
        if (slot >= LoadedSkillCount || skillCounters[slot] >= skills.GetSkillEffectValueByIndex(slot))
            return;

        // The quota is spent even if the bullet already holds this skill, as AddSkill ignores a
        // repeat.
        skillCounters[slot]++;
        SetCounterText(slot);
        follower.Object.Get<PathBullet>().AddSkill(skills.GetSkillByIndex(slot));
        skillLoaders[slot].Repunch(ref loaderEffects[slot], 0.15f, 0.25f, vibrato: 1);
    }

    void OnFireTriggerCrossed(SplineFollower follower)
    {
        var bullet = follower.Object.Get<PathBullet>();
        bullet.Fire();
        if (!isOptimize && emptyShellPoolName is { } cartridges)
            Eject(cartridges, bullet.BulletLevel);

        // With five bullets the first four fires return here and the fifth closes the lap: the
        // speed is read afresh from the stats, and quotas and count start over.
        if (++fireCount < currentBullets)
            return;
        ResetSplineSpeed();
        RefillQuotas();
        fireCount = 0;
    }

    void Eject(PoolName cartridges, int bulletLevel)
    {
        var cartridge = PoolManager.Instance.GetFromPool(
            cartridges, shellPoint.Position, Euler.Rotation(300, 270, 90), shellPoint, 0)!;
        cartridge.Get<EmptyBulletHandler>().ActivateModel(bulletLevel);
        cartridge.Transform.LocalPosition = Vector3.Zero;
    }

    void RefillQuotas()
    {
        for (int i = 0; i < LoadedSkillCount; i++)
        {
            skillCounters[i] = 0;
            SetCounterText(i);
        }
    }

    void PlayFlipperAnimation()
    {
        flipperTween.Play(flipper);
        bulletLoader.Repunch(ref loaderPunchTween, 0.15f, 0.25f, vibrato: 1);
    }
}
