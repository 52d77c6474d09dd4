namespace GameAssets.Scripts;

/// <summary>Money. What a level yields is held apart, unsaved, until the player leaves the won level.</summary>
public sealed class Currency() : Wallet<Currency>("currency", GameEventType.CurrencyChanged)
{
    float currentCurrency;

    public float CurrentCurrency => currentCurrency;

    public float CollectedMoneyInLevel { get; set => field = Cents.Of(value); }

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
}
