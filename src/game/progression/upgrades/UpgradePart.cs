namespace Zorvane.Game;

/// <summary>A stat that money raises, level by level from 1. Every read goes back to the store.</summary>
public sealed class UpgradePart : Asset
{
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
        SetLevel(int.CreateSaturating(CurrentLevel + 1L));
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
        float steps = Math.Max(level, 1) - 1;
        currentLevel = level;
        value = defaultValue + increaseValue * level;
        currentPrice = defaultPrice + increasePrice * (steps * (steps + 1) / 2);
    }
}
