namespace Zorvane.Game;

/// <summary>A second partner, not in use. Its two buckets add up to one six-bit measure of a player's worth.</summary>
public sealed class TenjinManager : MmpBaseManager, IFocusListener
{
    static readonly int[] InterstitialSteps = [1, 5, 10, 15, 20, 25, 50];
    static readonly int[] RewardedSteps = [1, 2, 3, 5, 10, 15, 20];

    public static string API_KEY => ServiceSettings.Current.SecondPartnerKey;

    public static int GetInters() => InterstitialSteps.Count(step => step <= Hub.DataManager.GetInterstitialsNb());

    public static int GetRewards() => RewardedSteps.Count(step => step <= Hub.DataManager.GetRewardedsNb()) << 3;

    public void OnFocusChanged(bool focused)
    {
        if (focused)
            Init();
    }
}
