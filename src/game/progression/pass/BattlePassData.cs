/*
 * Holds a tier's two claim flags and mirrors them in the store, under keys made from Level: tier 3
 * uses "FreeBattlePass3" and "PremiumBattlePass3". Set Level first, then call Load, since changing
 * Level alone leaves the flags of the former tier in place.
 */
namespace Zorvane.Game;

/// <summary>Which of one tier's two rewards have been claimed.</summary>
public sealed class BattlePassData : Asset
{
    public int Level { get; set; }

    public bool IsFreeClaimed { get; private set; }

    public bool IsPremiumClaimed { get; private set; }

    public string GetFreePassSaveKey() => $"FreeBattlePass{Level.ToText()}";

    public string GetPremiumPassSaveKey() => $"PremiumBattlePass{Level.ToText()}";

    public void Load() =>
        (IsFreeClaimed, IsPremiumClaimed) = (IsSet(GetFreePassSaveKey()), IsSet(GetPremiumPassSaveKey()));

    public void OnFreeClaimed()
    {
        IsFreeClaimed = true;
        App.Store.SetString(GetFreePassSaveKey(), bool.TrueString);
    }

    public void OnPremiumClaimed()
    {
        IsPremiumClaimed = true;
        App.Store.SetString(GetPremiumPassSaveKey(), bool.TrueString);
    }

    protected override void OnLoad() => Load();

    /// <summary>
    /// Missing or unreadable text counts as not claimed.
    /// </summary>
    static bool IsSet(string key) => bool.TryParse(App.Store.GetString(key), out bool isSet) && isSet;
}
