namespace GameAssets.Scripts;

/// <summary>
/// Money. What a level yields is held apart until the player leaves the won level. Until the win it is only in
/// memory, so a game closed in the middle of a run loses it; from the win on it is owed, and kept in the store.
/// </summary>
public sealed class Currency() : Wallet<Currency>("currency", GameEventType.CurrencyChanged)
{
    /// <summary>The money of a won level that has not been paid yet.</summary>
    public const string OwedKey = "currency-owed";

    float currentCurrency;

    public float CurrentCurrency => currentCurrency;

    public float CollectedMoneyInLevel
    {
        get;
        set
        {
            field = Cents.Of(value);
            if (!IsOwed)
                return;

            // A coin that lands after the win is owed as much as those before it, and must not wait for the disk.
            App.Store.SetFloat(OwedKey, field);
            App.Store.Save();
        }
    }

    /// <summary>The level is won, and what it has collected, or collects yet, is kept until it is paid.</summary>
    public bool IsOwed => App.Store.Has(OwedKey);

    protected override ref float Balance => ref currentCurrency;

    protected override bool IsWhole => false;

    public void AddCurrency(float amount) => Add(amount);

    public void SetCurrency(float value) => Set(value);

    public void SetMaxCurrency() => Set(MaxBalance);

    public void AddCollectedCurrency(float amount)
    {
        CollectedMoneyInLevel += amount;
        Announce();
    }

    public void SaveCollectedMoney()
    {
        // Emptied first: the counter shows the sum of both, and hears of the addition at once.
        float collected = CollectedMoneyInLevel;
        CollectedMoneyInLevel = 0;
        Add(collected);
    }

    public void OweCollectedMoney() => App.Store.SetFloat(OwedKey, CollectedMoneyInLevel);

    /// <summary>Pays whatever the won level still holds, and lets it go.</summary>
    public void SettleCollectedMoney()
    {
        if (CollectedMoneyInLevel != 0)
            SaveCollectedMoney();
        App.Store.Delete(OwedKey);
    }

    protected override void OnLoad()
    {
        base.OnLoad();
        CollectedMoneyInLevel = Stored(OwedKey);
    }
}
