/*
 * Keeps one skill's settings beside the player's progress in it, and writes each change of
 * progress to the store as it happens. Initialize has to run before the progress fields mean
 * anything. From then on IncreaseCurrentValue adds fill, OnLevelUp spends it on a level, and
 * BuySkill takes the price and hands over to SkillPurcheased. Cards and other listeners learn of
 * these changes through events.
 */
namespace Zorvane.Game;

/// <summary>An effect that rides on loaded bullets: bought once, filled by won levels, levelled up by a tap.</summary>
public sealed class Skill : Asset
{
    // One key for all skills: the one saved last decides what each of them loads.
    const string PlacedKey = "CardPlaced";
    /// <summary>
    /// Caps the fill as it is loaded; fill gained during play is not checked against it.
    /// </summary>
    const float MostFill = 9999;

    public required SkillType cardType;
    public LockType lockType;
    public int lockOpenLevel;
    public int lockOpenYear;
    public float fillAmount = 1;
    public float FillValueMultiplier;
    public Sprite icon = null!;
    public string name = "";
    public float price;

    // The player's progress, loaded by Initialize.
    public int level;
    public float fillValue;
    public int isBuyed;
    public int isPlaced;

    /// <summary>How many loaded bullets carry the skill in each lap of the magazine.</summary>
    public int bulletEffectCount => level + 1;

    /// <summary>
    /// The fill needed to leave the current level, looked up in the table with the level as index.
    /// </summary>
    public float maxFillValue => GameConfig.Instance.SkillRequiredExp.AtClamped(level);

    /// <summary>
    /// Levels count from 0, so a table of 10 entries gives levels 0 to 9, and the last one cannot
    /// be left.
    /// </summary>
    public bool IsAtLastLevel => level >= LastLevel;

    /// <summary>
    /// The enum's name is the root of the skill's own keys: Fire saves under Fire, FireIsBuyed and
    /// FireFillValue. Each key is built on first use and then kept.
    /// </summary>
    public string LevelKey => field ??= cardType.ToString();

    public string OwnedKey => field ??= LevelKey + "IsBuyed";

    public string FillKey => field ??= LevelKey + "FillValue";

    public string ExclamationSeenKey => field ??= LevelKey + "exclamationSeen";

    static int LastLevel => GameConfig.Instance.SkillRequiredExp.Length - 1;

    public void Initialize()
    {
        // A saved level beyond the table is pulled back to the last one. The table needs at least
        // one entry, or the clamp gets a maximum below its minimum and throws.
        level = Math.Clamp(App.Store.GetInt(LevelKey), 0, LastLevel);
        isBuyed = App.Store.GetInt(OwnedKey);
        fillValue = MathF.Round(Math.Clamp(App.Store.GetFloat(FillKey), 0, MostFill), 2);
        isPlaced = App.Store.GetInt(PlacedKey);
        // A skill without a price is owned from the start. The store is written too, because
        // SkillLocked asks the store and not the field.
        if (price <= 0)
            App.Store.SetInt(OwnedKey, isBuyed = 1);
    }

    public float GetFillValue() => fillValue;

    public float GetMaxFillValue() => maxFillValue;

    public void IncreaseCurrentValue()
    {
        App.Store.SetFloat(FillKey, fillValue += fillAmount);
        EventManager.Instance.RaiseEvent(GameEventType.EvolveValueIncreased);
    }

    /// <summary>Fill beyond what the level needs is lost.</summary>
    public void OnLevelUp()
    {
        // Exactly enough fill will do. With 5 needed, a fill of 6 gives the next level and starts
        // again from 0, not from 1.
        if (fillValue < maxFillValue)
        {
            Log.Info("not enough card");
            return;
        }
        if (IsAtLastLevel)
            return;

        Log.Info("level up");
        App.Store.SetFloat(FillKey, fillValue = 0);
        App.Store.SetInt(LevelKey, ++level);
        // Raised after the new level and fill are in place, since cards redraw themselves from
        // them on this event.
        EventManager.Instance.RaiseEvent(GameEventType.WeaponEvolve);
    }

    public bool SkillLocked()
    {
        if (App.Store.GetInt(OwnedKey) == 1)
            return false;
        // Opens on the very number set: with lockOpenLevel at 4, index 3 is locked and index 4 is
        // open.
        return lockType == LockType.Gun
            ? YearManager.Instance.GetYearIndex() < lockOpenYear
            : LevelManager.Instance.GetVirtualLevelIndex() < lockOpenLevel;
    }

    public void BuySkill()
    {
        if (Currency.Instance.CurrentCurrency < price)
            return;
        Currency.Instance.AddCurrency(-price);
        SkillPurcheased();
    }

    /// <summary>
    /// Grants the skill without taking money; BuySkill calls it once the price is paid.
    /// </summary>
    public void SkillPurcheased()
    {
        isBuyed = 1;
        EventManager.Instance.RaiseEvent(GameEventType.UpgradePurchased);
        App.Store.SetInt(OwnedKey, 1);
    }

    public void SaveCard()
    {
        App.Store.SetInt(LevelKey, level);
        App.Store.SetFloat(FillKey, fillValue);
        App.Store.SetInt(OwnedKey, isBuyed);
        App.Store.SetInt(PlacedKey, isPlaced);
    }

    public void Activate() { }
}
