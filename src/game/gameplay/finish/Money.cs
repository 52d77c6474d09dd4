namespace Zorvane.Game;

/// <summary>The coins on a finish target, which pay when they reach the HUD's counter.</summary>
public sealed class Money : Component
{
    /// <summary>The flight ends this far, in the world, from the point that the HUD names.</summary>
    public static readonly Vector3 CounterOffset = new(1, -1, 2);

    public Collider? moneyCollider;

    /// <summary>Shown for the flight, on which the coins themselves shrink to a speck.</summary>
    public SceneObject flightLook = null!;

    IDisposable? disposable;

    /// <summary>What a finish target or a pickup is worth.</summary>
    public static float Value => GameConfig.Instance.FinishMoneyValue + PlayerStats.Instance.GetTotalIncome();

    public Collider? MoneyCollider => moneyCollider;

    /// <summary>Adds one item's worth to the level's money, and lets the player see, hear and feel it.</summary>
    public static void Collect(Vector3 earnedAt, Vector3 sparkleAt)
    {
        var pool = PoolManager.Instance;
        pool.GetFromPool(PoolName.PlusMoneyFX, earnedAt + new Vector3(0, 4, 0))!
            .Get<MoneyParticle>().SetMoneyText(Value);
        Currency.Instance.AddCollectedCurrency(Value);
        pool.GetFromPool(PoolName.MoneyFX, sparkleAt);
        HapticManager.Instance.HapticFeedback(HapticType.Light);
        AudioManager.Instance.Play(Audio.Money);
    }

    public void SetCollider(bool enabled) => moneyCollider?.Enabled = enabled;

    public void MoveToBar(FinishObject source)
    {
        disposable?.Dispose();
        flightLook.IsActive = true;
        Transform.ScaleTo(Transform.LocalScale / 5, 0.5f);
        disposable = EveryFrame(() =>
        {
            if (!HudFlight.Step(Transform, HudFlight.Hud.CurrencyPopup.Position + CounterOffset))
                return;
            OnTakeMoney(source);
            Object.IsActive = false;
        });
    }

    public void OnTakeMoney(FinishObject source) => Collect(source.Transform.Position, Transform.Position);
}
