namespace Zorvane.Game;

/// <summary>A stat that money raises, level by level from 1. Every read goes back to the store.</summary>
public sealed class UpgradePart : Asset
{
    /// <summary>Far beyond what play can reach: it only keeps the figures of a tampered save readable.</summary>
    public const int LastLevel = 999;

    public required GameEventType eventType;
    public float defaultValue;
    public float increaseValue;
    public float defaultPrice = 1.5f;
    public float increasePrice = 2;
    public required string saveKey;
    public string upgradeName = "";
    public Sprite icon = null!;

    float value;
    int currentLevel = 1;
    float currentPrice;

    public string UpgradeName => upgradeName;

    public Sprite Icon => icon;

    public string LevelKey => field ??= saveKey + "level";

    public int CurrentLevel => Loaded().currentLevel;

    public float Value => Loaded().value;

    /// <summary>The price of the next level. The step between two prices grows with every level.</summary>
    public float CurrentPrice => Loaded().currentPrice;

    public bool IsAvailable() => Currency.Instance.CurrentCurrency >= CurrentPrice;

    /// <summary>Pays whether or not the money is there: ask <see cref="IsAvailable"/> first.</summary>
    public void Upgrade()
    {
        Currency.Instance.AddCurrency(-CurrentPrice);
        UpgradeForFree();
    }

    public void UpgradeForFree()
    {
        SetLevel(CurrentLevel + 1);
        SaveValues();
        EventManager.Instance.RaiseEvent(eventType);
        EventManager.Instance.RaiseEvent(GameEventType.UpgradePurchased);
    }

    public void LoadValues() => SetLevel(App.Store.GetInt(LevelKey, 1));

    public void SaveValues() => App.Store.SetInt(LevelKey, currentLevel);

    public void ResetUpgrade() => App.Store.Delete(LevelKey);

    UpgradePart Loaded()
    {
        LoadValues();
        return this;
    }

    void SetLevel(int level)
    {
        currentLevel = Math.Clamp(level, 1, LastLevel);
        value = defaultValue + increaseValue * currentLevel;

        // Rounded, or a step of 0.3 would add up to a price tag of 9.400001.
        currentPrice = Cents.Of(defaultPrice + increasePrice * (currentLevel * (currentLevel - 1) / 2));
    }
}
