/*
 * Stands between the game and HouseAds and lets the dice spoil the traffic both ways. Load and
 * Show may fail or be put off by SoonerOrLater, and events come back through Relay, which repeats
 * some. Initialize must come first, since it creates the house ads that the other calls go to.
 */
namespace Zorvane.Playtest;

/// <summary>The house ads as a bad network would deliver them: late, twice over, or not at all.</summary>
sealed class FlakyAds(Dice dice) : IAdMediation
{
    /// <summary>
    /// Formats whose load was passed on and not yet used by Show, which takes the format out even
    /// if the ad then fails.
    /// </summary>
    readonly HashSet<AdFormat> loaded = [];
    HouseAds house = null!;

    public event Action<AdEvent, AdInfo>? Happened;

    public void Initialize(MediationSetup setup, Action<MediationConfiguration> ready)
    {
        loaded.Clear();
        house = new HouseAds();
        house.Happened += Relay;
        house.Initialize(setup, ready);
        App.Current.Scenes.Lasting.Add(new SceneObject("Flaky ads", house));
    }

    public void Load(AdFormat format, string adUnitId) => SoonerOrLater(() =>
    {
        if (dice.OneIn(5))
        {
            Happened?.Invoke(AdEvent.LoadFailed, new AdInfo(format));
            return;
        }
        loaded.Add(format);
        house.Load(format, adUnitId);
    });

    public bool IsReady(AdFormat format) =>
        (format == AdFormat.Banner || loaded.Contains(format)) && house.IsReady(format);

    public void Show(AdFormat format)
    {
        if (!loaded.Remove(format))
        {
            house.Show(format);
            return;
        }

        // One in twelve is never heard of again.
        if (dice.OneIn(6))
            SoonerOrLater(() => Happened?.Invoke(AdEvent.DisplayFailed, new AdInfo(format)));
        else if (!dice.OneIn(10))
            SoonerOrLater(() => house.Show(format));
    }

    public void CreateBanner(string adUnitId, string placement) => house.CreateBanner(adUnitId, placement);

    public void HideBanner() => house.HideBanner();

    public void ShowDebugger() => house.ShowDebugger();

    public void ShowConsentFlow() => house.ShowConsentFlow();

    void Relay(AdEvent what, AdInfo ad)
    {
        Happened?.Invoke(what, ad);
        // The dice are thrown only for these two events, so one in eight rewards or closings is
        // reported twice.
        if (what is AdEvent.RewardReceived or AdEvent.Hidden && dice.OneIn(8))
            Happened?.Invoke(what, ad);
    }

    /// <summary>
    /// Two times in three the answer comes within the call itself, so callers must be ready for it
    /// before they return.
    /// </summary>
    void SoonerOrLater(Action answer)
    {
        if (dice.OneIn(3))
            Time.Real.After(dice.OneOf(0.05f, 0.5f, 2, 4, 12), answer);
        else
            answer();
    }
}
