namespace Zorvane.Game;

// Putting bullets into the magazine, and spacing them out.
public sealed partial class GunManager
{
    /// <summary>Spaces the bullets by era, on the second spline if the first is too short for them.</summary>
    public void SetBullets() => After(0.025f, () =>
    {
        distanceBetweenBullets = EraWeapon.Current.MagazineSpacing ?? distanceBetweenBullets;
        SpaceOut();
        if (pathBullets.Count <= FirstSplineCapacity)
            return;

        UseSecondSpline();
        bulletLoader.LocalPosition = secondPathPoints[1].LocalPosition;
        SpaceOutSoon(playFX: false);
    });

    /// <summary>Adds one loaded bullet; the caller counts it into the lap.</summary>
    public void SpawnBullet(int bulletLevel, bool playFX)
    {
        Load(pathBullets[0].Transform.Position, bulletLevel);
        if (pathBullets.Count > FirstSplineCapacity)
        {
            UseSecondSpline();
            bulletLoader.LocalPosition = secondPathPoints[0].LocalPosition;
            for (int i = 0; i < skillLoaders.Length; i++)
                skillLoaders[i].LocalPosition = secondPathPoints[i + 1].LocalPosition;
        }
        SpaceOutSoon(playFX);
    }

    /// <summary>The refill: the magazine stands while the collected models jump in one by one.</summary>
    public void AddBulletToSpline(List<BulletObject> collected)
    {
        isRefilling = true;
        StopSpline();
        SetBullets();
        fireCount = 0;
        Run(Refill(collected));
    }

    IEnumerator<Wait> Refill(List<BulletObject> collected)
    {
        yield return Wait.Seconds(0.3f);
        float pause = collected.Count switch { < 10 => 0.2f, < 20 => 0.1f, _ => 0.07f };

        // By index, and counted one at a time: a model still on the band may join the list meanwhile.
        int sent = 0;
        do
        {
            while (sent < collected.Count)
            {
                currentBullets++;
                collected[sent++].MoveToChamber(pathBullets[0].Transform);
                yield return Wait.Seconds(pause);
            }
            yield return Wait.Seconds(0.3f);
        }
        while (sent < collected.Count);

        isRefilling = false;
        ResetSplineSpeed();
        EventManager.Instance.RaiseEvent(GameEventType.MinigameExit);
    }

    void AddBullets(int count, bool playFX)
    {
        for (int i = 0; i < count; i++)
        {
            currentBullets++;
            SpawnBullet(evolveIndex, playFX);
        }
    }

    void Load(Vector3 position, int bulletLevel)
    {
        var bullet = PoolManager.Instance.GetFromPool(pathBulletPoolName, position)!.Get<PathBullet>();
        bullet.SetContent(splineComputer, bulletLevel);
        pathBullets.Add(bullet);
    }

    void UseSecondSpline()
    {
        if (splineComputer == secondSpline)
            return;

        secondSpline.Object.IsActive = true;
        foreach (var bullet in pathBullets)
            bullet.SetSplineComputer(secondSpline);
        splineComputer.Object.IsActive = false;
        splineComputer = secondSpline;
    }

    void SpaceOutSoon(bool playFX) => After(0.01f, () =>
    {
        SpaceOut();
        ShowModels();
        if (playFX)
            PoolManager.Instance.GetFromPool(PoolName.BulletPurchaseFX, pathBullets[^1].Transform.Position);
    });

    // This runs off timers, which may ring just after the run has begun or a refill has ended.
    void SpaceOut()
    {
        // More bullets than fit at their spacing close up, or the last would lap the first and ride inside them.
        float spacing = MathF.Min(distanceBetweenBullets, splineComputer.Length / pathBullets.Count);
        for (int i = 0; i < pathBullets.Count; i++)
            pathBullets[i].SetDistance(spacing * i);
        SetSpeed(ShouldTurn ? PlayerStats.Instance.GetTotalRate() : 0);
    }
}
