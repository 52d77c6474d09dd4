namespace Zorvane.Game;

/// <summary>Pays the keys that a win has earned: they fly to the pass button, and each counts as it lands.</summary>
public sealed class PassKeyMovementHandler : SceneSingleton<PassKeyMovementHandler>
{
    public const string rewardKey = "reward-key";

    const int FewestKeys = 8;
    const int MostKeys = 19;

    public Template animatedCoinTemplate = null!;
    public Transform target = null!;
    public int maxCoins = 100;
    public float minAnimDuration = 0.65f;
    public float maxAnimDuration = 0.65f;
    public Ease easeType = Ease.InBack;
    public float spread = 50;

    readonly Queue<SceneObject> coinsQueue = [];

    /// <summary>Whether a batch is waiting. Several wins still leave only one.</summary>
    public bool IsKeyRewarded() => App.Store.GetInt(rewardKey) == 1;

    public void AddPassKeyEachLevel()
    {
        if (!IsKeyRewarded())
            return;
        Animate(Vector3.Zero, Chance.Index(FewestKeys, MostKeys + 1));
        App.Store.SetInt(rewardKey, 0);
    }

    public void AddPassKeys(Vector3 origin, int amount) => Animate(origin, amount);

    /// <summary>Keys beyond those that are idle are neither flown nor paid.</summary>
    public void Animate(Vector3 origin, int amount)
    {
        for (int i = 0; i < amount && coinsQueue.TryDequeue(out var key); i++)
            Fly(key, origin + new Vector3(Chance.Between(-spread, spread), Chance.Between(-spread, spread), 0));
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < maxCoins; i++)
        {
            var key = animatedCoinTemplate.Declare().Inactive();
            Object.With(key);
            coinsQueue.Enqueue(key);
        }
    }

    protected override void OnEnable()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.OfferPanelClosed, AddPassKeyEachLevel);
        bus.SubscribeEvent(GameEventType.GameWon, () => App.Store.SetInt(rewardKey, 1));
        if (LevelManager.Instance.GetVirtualLevelIndex() is 2 or 3)
            AddPassKeyEachLevel();
    }

    // Keys that are in the air when the player quits are theirs all the same.
    protected override void OnDestroy()
    {
        if (coinsQueue.Count < maxCoins)
            PassKey.Instance.SetCurrency(PassKey.Instance.CurrentCurrency + (maxCoins - coinsQueue.Count));
    }

    // In the canvas's own space, since the canvas travels with the camera.
    void Fly(SceneObject key, Vector3 from)
    {
        key.At(from).Scaled(0).IsActive = true;
        key.Transform.ScaleTo(1, 0.3f);
        key.Transform.MoveLocal(Transform.ToLocal(target.Position), Chance.Between(minAnimDuration, maxAnimDuration))
            .Eased(easeType)
            .Then(() =>
            {
                key.IsActive = false;
                coinsQueue.Enqueue(key);
                PassKey.Instance.AddCurrency(1);
            });
    }
}
