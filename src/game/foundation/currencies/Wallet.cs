namespace GameAssets.Scripts;

/// <summary>A balance that is saved on every change. It has no floor: whoever spends checks first.</summary>
public abstract class Wallet<T>(string saveKey, GameEventType changed) : AssetSingleton<T> where T : Wallet<T>
{
    protected const float MaxBalance = 99999;

    // Beyond this a float no longer notices small change.
    const float MostStored = 9_999_999;

    float multiplier = 1;

    /// <summary>Applies to all that is added, spending included.</summary>
    public float Multiplier { get => multiplier; set => multiplier = value; }

    protected abstract ref float Balance { get; }

    public void ResetCurrency() => Set(0);

    /// <summary>Counted in pieces: half a token would pay for a reward and leave a debt.</summary>
    protected virtual bool IsWhole => true;

    protected override void OnLoad()
    {
        float stored = Stored(saveKey);
        Balance = IsWhole ? MathF.Floor(stored) : Cents.Of(stored);
    }

    /// <summary>What the store holds under the key, kept to what a balance can be.</summary>
    protected static float Stored(string key) => Math.Clamp(App.Store.GetFloat(key), 0, MostStored);

    /// <summary>Saves at once, and announces nothing.</summary>
    protected void Set(float value)
    {
        App.Store.SetFloat(saveKey, Balance = Cents.Of(value));
        App.Store.Save();
    }

    protected void Add(float amount)
    {
        Set(Balance + amount * multiplier);
        Announce();
    }

    protected void Announce() => EventManager.Instance.RaiseEvent(changed);
}
