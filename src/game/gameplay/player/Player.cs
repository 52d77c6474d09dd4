namespace Zorvane.Game;

/// <summary>The runner's body: it recognises what it touches by tag.</summary>
public sealed class Player : SceneSingleton<Player>, ITriggerEnter, ITriggerExit
{
    public PlayerMovement playerMovement = null!;

    bool isObstacleHit;
    int levelIncome;
    bool secondChanceUsed;
    bool isGameStarted;
    bool awaitsSecondChance;

    /// <summary>How many pickups this level has seen; what they paid is in the collected money.</summary>
    public int LevelIncome => levelIncome;

    public bool IsObstacleHit => isObstacleHit;

    public bool IsGameStarted => isGameStarted;

    /// <summary>The bounce off a closed gate.</summary>
    public void PushBack() => Bounce();

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Obstacle when !isObstacleHit:
                HitObstacle(other.Transform.Position);
                break;
            case Tags.FinishObject:
                HitFinishTarget();
                break;
            case Tags.Minigame:
                other.Enabled = false;
                MinigameManager.Instance.CloseBanner();
                EventManager.Instance.RaiseEvent(GameEventType.MinigameEnter);
                break;
            case Tags.Money:
                PickUp(other.Object);
                break;
            case Tags.SpeedObstacle:
                playerMovement.UpdateSpeed(other.Object.Get<SpeedObstacle>().speed);
                break;
            case Tags.Finish:
                EventManager.Instance.RaiseEvent(GameEventType.ReachedFinish);
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.SpeedObstacle)
            playerMovement.ResetSpeed();
    }

    protected override void OnEnable()
    {
        secondChanceUsed = false;
        EventManager.Instance.SubscribeEvent(GameEventType.GameStart, () => isGameStarted = true);
        EventManager.Instance.SubscribeEvent(GameEventType.SecondChanceClaimed, () => awaitsSecondChance = false);
    }

    Tween Bounce()
    {
        var config = GameConfig.Instance;
        var runner = playerMovement.Transform;
        // The flash is the HUD's, which a result screen or the wheel may have put away while something still slides in.
        ObstacleHitHandler.Find()?.OnObstacleHit();
        return runner.MoveTo(runner.Position - Vector3.UnitZ * config.BounceDistance, config.BounceDuration);
    }

    void HitObstacle(Vector3 position)
    {
        var config = GameConfig.Instance;
        Bounce().Then(() => isObstacleHit = false);
        PoolManager.Instance.GetFromPool(PoolName.TrapFX, position);
        After(config.BounceDuration + config.ObstaclePauseDuration, () => isObstacleHit = false, Until.Destroyed);
        isObstacleHit = true;
    }

    void HitFinishTarget()
    {
        // Between two columns the runner touches both at once, and that is still only its first contact.
        if (awaitsSecondChance)
            return;

        if (secondChanceUsed)
        {
            GameManager.Instance.WinGame();
            return;
        }
        secondChanceUsed = awaitsSecondChance = true;
        EventManager.Instance.RaiseEvent(GameEventType.FinishHit);
    }

    void PickUp(SceneObject pickup)
    {
        pickup.IsActive = false;
        Money.Collect(earnedAt: pickup.Transform.Position, sparkleAt: pickup.Transform.Position);
        levelIncome++;
    }
}
