namespace Zorvane.Game;

/// <summary>Pays the keys that a win has earned: they fly to the pass button, and each counts as it lands.</summary>
public sealed class PassKeyMovementHandler : CoinFlight<PassKeyMovementHandler>
{
    public const string rewardKey = "reward-key";

    /// <summary>How many keys of a batch have not landed yet. They are the player's all the same.</summary>
    public const string keysInTheAirKey = "reward-key-in-the-air";

    public const int FewestKeys = 8;
    public const int MostKeys = 19;

    public Template animatedCoinTemplate = null!;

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
        for (int i = 0; i < amount && TakeIdle() is { } key; i++)
            Fly(key, origin + new Vector3(Scatter(), Scatter(), 0));
        KeepCountInTheAir();

        // Keys on their way are the player's, and must not wait for the disk.
        App.Store.Save();
    }

    // Keys that were in the air when the game was closed, or killed, are paid before anything counts them.
    protected override void OnCreate()
    {
        Stock(animatedCoinTemplate);
        PayKeysInTheAir();
    }

    protected override void OnEnable()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.OfferPanelClosed, AddPassKeyEachLevel);
        bus.SubscribeEvent(GameEventType.GameWon, () => App.Store.SetInt(rewardKey, 1));
        if (LevelManager.Instance.GetVirtualLevelIndex() is 2 or 3)
            AddPassKeyEachLevel();
    }

    protected override void OnDestroy() => PayKeysInTheAir();

    static void PayKeysInTheAir()
    {
        int keys = App.Store.GetInt(keysInTheAirKey);
        if (keys > 0)
            PassKey.Instance.SetCurrency(PassKey.Instance.CurrentCurrency + keys);
        App.Store.Delete(keysInTheAirKey);
    }

    // In the same frame as each key that takes off or lands, so that a kill between frames loses none.
    void KeepCountInTheAir()
    {
        if (InTheAir > 0)
            App.Store.SetInt(keysInTheAirKey, InTheAir);
        else
            App.Store.Delete(keysInTheAirKey);
    }

    // In the canvas's own space, since the canvas travels with the camera.
    void Fly(SceneObject key, Vector3 from)
    {
        key.At(from).Scaled(0).IsActive = true;
        key.Transform.ScaleTo(1, 0.3f);
        key.Transform.MoveLocal(Transform.ToLocal(target.Position), FlightSeconds()).Eased(easeType).Then(() =>
        {
            PutBack(key);
            PassKey.Instance.AddCurrency(1);
            KeepCountInTheAir();
        });
    }
}
