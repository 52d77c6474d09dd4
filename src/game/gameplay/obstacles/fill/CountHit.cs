namespace Zorvane.Game;

/// <summary>The fill target that adds a bullet model to its holder's stack with every pay-out.</summary>
public sealed class CountHit : FillTarget
{
    /// <summary>How many models the holder starts with.</summary>
    public int bulletCount;
    public Transform spawnPoint = null!;

    readonly List<Transform> spawnedBullets = [];
    PoolName bulletPoolName;
    int spawnAmount;
    bool isFirstBullet = true;

    protected override float MaxValueAtLevel => Step * level;

    protected override float DrainPerLevel => 0.0012f;

    public void SetBulletPoolName() => bulletPoolName = EraWeapon.Current.CountObjectPool;

    public void SliderConfiguration()
    {
        level = bulletCount;
        SetFill(startValue, bulletCount == 1 ? FirstMaxValue : MaxValueAtLevel);
    }

    public void CreateFirstBullets()
    {
        for (int i = 0; i < bulletCount; i++)
        {
            AddModel(i).LocalPosition = PlaceInStack(i);
            spawnAmount++;
        }
    }

    /// <summary>The new model goes in at the bottom and lifts the others.</summary>
    public void CreateBullet()
    {
        AddModel(0);
        for (int i = 1; i < spawnedBullets.Count; i++)
            MoveSpawnedBullets(i);
        if (!isFirstBullet)
            spawnAmount++;
        isFirstBullet = false;
    }

    /// <summary>For scene events that pass a level: the model takes the holder's level anyway.</summary>
    public void CreateBullet(int evolveIndex) => CreateBullet();

    public void MoveSpawnedBullets(int index) => spawnedBullets[index].MoveLocal(PlaceInStack(index), 0.15f);

    public void ResetLevel()
    {
        (level, bulletCount) = (0, 0);
        Empty(Step * spawnAmount);
        fillObject.OnEvolveLevelUp(0, canParticle: false);
    }

    protected override void OnEnable()
    {
        SetBulletPoolName();
        SetParentStartPosition();
        DecreaseValue();
        CreateFirstBullets();
        SliderConfiguration();
    }

    protected override void PlayHitSound() => AudioManager.Instance.Play(Audio.HitFillObj);

    protected override void PayOut()
    {
        // A late hit or a burn can fill the slider after the stack has left, and must not tug at models in flight.
        if (fillObject.IsCollected)
            return;
        AudioManager.Instance.Play(Audio.Magazine);
        CreateBullet();
    }

    static Vector3 PlaceInStack(int index) => Vector3.UnitY * (EraWeapon.Current.StackSpacing * index);

    Transform AddModel(int index)
    {
        var model = PoolManager.Instance.GetFromPool(
            bulletPoolName, spawnPoint.Position, Quaternion.Identity, spawnPoint, 0)!;
        spawnedBullets.Insert(index, model.Transform);
        fillObject.OnCountLevelUp(model.Get<BulletObject>());
        return model.Transform;
    }
}
