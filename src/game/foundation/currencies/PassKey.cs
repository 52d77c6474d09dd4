namespace GameAssets.Scripts;

/// <summary>The keys that feed the battle pass.</summary>
public sealed class PassKey() : Wallet<PassKey>("passkey", GameEventType.PassKeyChanged)
{
    float currentCurrency;
    float collectedCurrency;

    public float CurrentCurrency => currentCurrency;

    /// <summary>The keys gained during runs since the app started.</summary>
    public float CollectedCurrency => collectedCurrency;

    protected override ref float Balance => ref currentCurrency;

    public void AddCurrency(float amount)
    {
        if (Player.Instance.IsGameStarted)
            collectedCurrency += amount * Multiplier;
        Add(amount);
    }

    public void SetCurrency(float value) => Set(value);

    public void SetMaxCurrency() => Set(MaxBalance);

    public void ResetCollectedCurrency() => collectedCurrency = 0;
}
