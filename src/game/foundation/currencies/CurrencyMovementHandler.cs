namespace AppAssets.Scripts;

/// <summary>Flies a handful of coin images to a counter.</summary>
public sealed class CurrencyMovementHandler : SceneSingleton<CurrencyMovementHandler>, IUpdate
{
    public Template animatedCoinPrefab = null!;
    public Transform target = null!;
    public int maxCoins = 100;
    public float minAnimDuration = 0.65f;
    public float maxAnimDuration = 0.65f;
    public Ease easeType = Ease.InBack;
    public float spread = 50;

    readonly Queue<SceneObject> coinsQueue = [];
    Vector3 targetPosition;

    /// <summary>Coins beyond those that are free are skipped.</summary>
    public void AddCoins(Vector3 position, int amount)
    {
        for (int i = 0; i < amount && coinsQueue.TryDequeue(out var coin); i++)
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
        for (int i = 0; i < maxCoins; i++)
        {
            var coin = animatedCoinPrefab.Declare().Inactive();
            Object.With(coin);
            coinsQueue.Enqueue(coin);
        }
    }

    void Animate(SceneObject coin, Vector3 from)
    {
        coin.IsActive = true;
        coin.Transform.Position = from + Vector3.UnitX * Chance.Between(-spread, spread);
        coin.Transform.MoveTo(targetPosition, Chance.Between(minAnimDuration, maxAnimDuration))
            .Eased(easeType)
            .Then(() =>
            {
                coin.IsActive = false;
                coinsQueue.Enqueue(coin);
            });
    }
}
