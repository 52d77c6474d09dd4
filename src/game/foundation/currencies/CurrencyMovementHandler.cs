namespace AppAssets.Scripts;

/// <summary>Flies a handful of coin images to a counter.</summary>
public sealed class CurrencyMovementHandler : CoinFlight<CurrencyMovementHandler>, IUpdate
{
    public Template animatedCoinPrefab = null!;

    Vector3 targetPosition;

    /// <summary>Coins beyond those that are free are skipped.</summary>
    public void AddCoins(Vector3 position, int amount)
    {
        for (int i = 0; i < amount && TakeIdle() is { } coin; i++)
            Animate(coin, position);
    }

    // A way to see the flight while tuning it.
    public void Update()
    {
        if (Keyboard.WentDown(ConsoleKey.S))
            AddCoins(Vector3.Zero, 10);
    }

    protected override void OnCreate()
    {
        targetPosition = target.Position;
        Stock(animatedCoinPrefab);
    }

    void Animate(SceneObject coin, Vector3 from)
    {
        coin.IsActive = true;
        coin.Transform.Position = from + Vector3.UnitX * Scatter();
        coin.Transform.MoveTo(targetPosition, FlightSeconds()).Eased(easeType).Then(() => PutBack(coin));
    }
}
