namespace GameAssets.Scripts;

/// <summary>A balance that is saved on every change. It has no floor: whoever spends checks first.</summary>
public abstract class Wallet<T>(string saveKey, GameEventType changed) : AssetSingleton<T> where T : Wallet<T>
{
    protected const float MaxBalance = 99999;

    float balance;

    /// <summary>Applies to all that is added, spending included.</summary>
    public float Multiplier { get; set; } = 1;

    /// <summary>Setting it saves, and announces nothing.</summary>
    protected float Balance
    {
        get => balance;
        set => App.Store.SetFloat(saveKey, balance = value);
    }

    public void ResetCurrency() => Balance = 0;

    protected override void OnLoad() => balance = App.Store.GetFloat(saveKey);

    protected void Add(float amount)
    {
        Balance += amount * Multiplier;
        Announce();
    }

    protected void Announce() => EventManager.Instance.RaiseEvent(changed);
}
