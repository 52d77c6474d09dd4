using System.Globalization;

namespace Zorvane.Game;

// Boosts run on the wall clock. Each level applies those that have time left, and keeps them to its end.
public sealed partial class BattlePassManager
{
    public const string passPowerKey = "Pass-power";
    public const string passReloadSpeedKey = "Pass-reload-speed";
    public const string passDoubleGunKey = "Pass-double-gun";
    public const string passTripleGunKey = "Pass-triple-gun";
    public const string passDoubleShootKey = "Pass-double-shoot";
    public const string passTripleShootKey = "Pass-triple-shoot";

    const string DurationSuffix = "maxTime";

    public void StartPassPower(int minutes) => StartPassReward(passPowerKey, minutes);

    public void StartPassReloadSpeed(int minutes) => StartPassReward(passReloadSpeedKey, minutes);

    public void StartPassDoubleShoot(int minutes) => StartPassReward(passDoubleShootKey, minutes);

    public void StartPassTripleShoot(int minutes) => StartPassReward(passTripleShootKey, minutes);

    public void StartPassDoubleGun(int minutes)
    {
        StartPassReward(passDoubleGunKey, minutes);
        ExtraGuns.BringOutSecond();
    }

    public void StartPassTripleGun(int minutes)
    {
        StartPassReward(passTripleGunKey, minutes);
        ExtraGuns.BringOutThird();
    }

    public void StartPassReward(string rewardKey, int minutes)
    {
        SetStart(rewardKey, Time.LocalNow);
        App.Store.SetString(rewardKey + DurationSuffix, TimeSpan.FromMinutes(minutes).ToString());
        App.Store.Save();
    }

    /// <summary>Forgets a boost whose time is up, or cannot be read.</summary>
    public void CheckPassReward(string rewardKey)
    {
        var (store, culture, now) = (App.Store, CultureInfo.InvariantCulture, Time.LocalNow);
        if (!DateTime.TryParse(store.GetString(rewardKey), culture, out var start)
            || !TimeSpan.TryParse(store.GetString(rewardKey + DurationSuffix), culture, out var duration)
            || now - start >= duration)
        {
            Forget(rewardKey);
            return;
        }

        // A start still to come means the clock went back: the boost runs its time once from now, and no longer.
        if (start > now)
        {
            SetStart(rewardKey, now);
            store.Save();
        }
    }

    // At once, as a boost is written: one that this level found over must not come back with a clock set back.
    static void Forget(string rewardKey)
    {
        if (!App.Store.Has(rewardKey))
            return;
        App.Store.Delete(rewardKey);
        App.Store.Save();
    }

    static void SetStart(string rewardKey, DateTime start) =>
        App.Store.SetString(rewardKey, start.ToString(CultureInfo.InvariantCulture));

    public void CheckAllRewards()
    {
        CheckPassReward(passPowerKey);
        CheckPassReward(passDoubleGunKey);
        CheckPassReward(passTripleGunKey);
    }

    public void ActivateReward(string rewardKey, Action onComplete)
    {
        if (App.Store.Has(rewardKey))
            onComplete();
    }

    public void ActivateAllRewards()
    {
        ActivateReward(passDoubleGunKey, ExtraGuns.BringOutSecond);
        ActivateReward(passTripleGunKey, ExtraGuns.BringOutThird);
        ActivateReward(passPowerKey, PlayerStats.Instance.DoubleFireRate);
    }
}
