/*
 * Plays the part of an ad network with screens made from the game's tips. Initialize keeps a
 * callback that OnStart later invokes; from then on Load marks a format as loaded, Show puts its
 * screen up and Close takes it down, each reporting through Happened. The slots hold the state of
 * each format: its ad, its open screen and a count of showings.
 */
namespace Zorvane.Content;

/// <summary>The ad mediation that needs no network: the game's own tips. They always load, and pay nothing.</summary>
public sealed class HouseAds : Component, IAdMediation
{
    const string NetworkName = "House";

    readonly Dictionary<AdFormat, Slot> slots = Enum.GetValues<AdFormat>().ToDictionary(each => each, _ => new Slot());
    Action<MediationConfiguration>? whenReady;
    int tipsShown;

    public event Action<AdEvent, AdInfo>? Happened;

    public void Initialize(MediationSetup setup, Action<MediationConfiguration> ready) => whenReady = ready;

    public void Load(AdFormat format, string adUnitId)
    {
        slots[format].Ad = new AdInfo(format, adUnitId, NetworkName);
        Tell(AdEvent.Loaded, format);
    }

    /// <summary>
    /// An ad outlives its showing, so a format is ready again as soon as its screen closes, without
    /// another Load.
    /// </summary>
    public bool IsReady(AdFormat format) => slots[format] is { Ad: not null, Screen: null };

    public void Show(AdFormat format)
    {
        if (!IsReady(format))
            return;

        // The formats share one counter, so the tips go round across all of them: with seven tips,
        // the eighth showing starts over at the first.
        var tip = Tips.All[tipsShown++ % Tips.All.Count];
        var screen = format switch
        {
            AdFormat.Banner => AdScreens.Banner(tip),
            AdFormat.Interstitial => AdScreens.Interstitial(tip, () => Close(format)),
            _ => AdScreens.Rewarded(tip, () => Tell(AdEvent.RewardReceived, format), () => Close(format)),
        };
        slots[format].Shows++;
        slots[format].Screen = screen;
        Object.With(screen);
        Tell(AdEvent.Displayed, format);
    }

    public void CreateBanner(string adUnitId, string placement) => Load(AdFormat.Banner, adUnitId);

    public void HideBanner() => Close(AdFormat.Banner);

    public void ShowDebugger() =>
        Object.With(AdDebugger.Declare(slots.Select(each => (each.Key, each.Value.State, each.Value.Shows))));

    public void ShowConsentFlow() => MorvyManager.Instance.GdprManager.Show(null);

    // After the hub has counted the launch, and before the first scene asks for an ad.
    protected override void OnStart() => whenReady?.Invoke(new MediationConfiguration("", IsInConsentRegion: false));

    void Close(AdFormat format)
    {
        if (slots[format].Screen is not { } screen)
            return;
        // Clearing the slot first makes a second Close do nothing, and by the time Hidden is told
        // the format can be shown again.
        slots[format].Screen = null;
        screen.Dismiss();
        if (format != AdFormat.Banner)
            AdScreens.FadeBackIn(Object);
        Tell(AdEvent.Hidden, format);
    }

    /// <summary>
    /// Ad is set on each path here: Load fills it, Show checks it, and Close needs a screen that
    /// Show put up.
    /// </summary>
    void Tell(AdEvent what, AdFormat format) => Happened?.Invoke(what, slots[format].Ad!);

    sealed class Slot
    {
        public AdInfo? Ad { get; set; }

        public SceneObject? Screen { get; set; }

        public int Shows { get; set; }

        public string State => Screen is not null ? "Showing" : Ad is not null ? "Loaded" : "Not set up";
    }
}
