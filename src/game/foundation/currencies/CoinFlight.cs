/*
 * Keeps idle coins in a queue that a subclass fills with Stock, draws from with TakeIdle and
 * refills with PutBack once a flight ends.
 */
namespace Zorvane.Game;

/// <summary>A fixed stock of small pictures that fly to a counter, each scattered and timed a little apart.</summary>
public abstract class CoinFlight<T> : SceneSingleton<T> where T : CoinFlight<T>
{
    public Transform target = null!;
    public int maxCoins = 100;
    public float minAnimDuration = 0.65f;
    public float maxAnimDuration = 0.65f;
    public Ease easeType = Ease.InBack;
    public float spread = 50;

    readonly Queue<SceneObject> coinsQueue = [];

    /// <summary>
    /// Right only after Stock has run with the same maxCoins: 100 stocked and 90 queued give 10,
    /// but before stocking it gives 100.
    /// </summary>
    protected int InTheAir => maxCoins - coinsQueue.Count;

    protected void Stock(Template template)
    {
        for (int i = 0; i < maxCoins; i++)
        {
            var coin = template.Declare();
            PutBack(coin);
            Object.With(coin);
        }
    }

    protected SceneObject? TakeIdle() => coinsQueue.TryDequeue(out var coin) ? coin : null;

    protected void PutBack(SceneObject coin) => coinsQueue.Enqueue(coin.Inactive());

    protected float Scatter() => Chance.Between(-spread, spread);

    protected float FlightSeconds() => Chance.Between(minAnimDuration, maxAnimDuration);
}
