namespace GameAssets.Scripts;

/// <summary>The keys that feed the battle pass.</summary>
public sealed class PassKey() : Wallet<PassKey>("passkey", GameEventType.PassKeyChanged)
{
    public float CurrentCurrency => Balance;

    /// <summary>The keys gained during runs since the app started.</summary>
    public float CollectedCurrency { get; private set; }

    public void AddCurrency(float amount)
    {
        if (Player.Instance.IsGameStarted)
            CollectedCurrency += amount * Multiplier;
        Add(amount);
    }

    public void SetCurrency(float value) => Balance = value;

    public void SetMaxCurrency() => Balance = MaxBalance;

    public void ResetCollectedCurrency() => CollectedCurrency = 0;
}
