namespace Zorvane.Playtest;

/// <summary>
/// The ads as one start of the game has them. A process's listeners end with it, so the session lets a dead game's go
/// here, and nothing meant for the next start reaches the one that was killed.
/// </summary>
sealed class AdsOfOneStart : IAdMediation
{
    readonly IAdMediation ads;
    bool isOver;

    public AdsOfOneStart(IAdMediation ads)
    {
        this.ads = ads;
        ads.Happened += Relay;
    }

    public event Action<AdEvent, AdInfo>? Happened;

    /// <summary>The game that these ads belong to has ended, however it did.</summary>
    public void End()
    {
        ads.Happened -= Relay;
        isOver = true;
    }

    public void Initialize(MediationSetup setup, Action<MediationConfiguration> ready) =>
        ads.Initialize(setup, configuration =>
        {
            if (!isOver)
                ready(configuration);
        });

    public void Load(AdFormat format, string adUnitId) => ads.Load(format, adUnitId);

    public bool IsReady(AdFormat format) => ads.IsReady(format);

    public void Show(AdFormat format) => ads.Show(format);

    public void CreateBanner(string adUnitId, string placement) => ads.CreateBanner(adUnitId, placement);

    public void HideBanner() => ads.HideBanner();

    public void ShowDebugger() => ads.ShowDebugger();

    public void ShowConsentFlow() => ads.ShowConsentFlow();

    void Relay(AdEvent what, AdInfo ad) => Happened?.Invoke(what, ad);
}
