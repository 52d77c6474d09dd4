/*
 * Builds the services that live beyond a scene and the components that reach them from inside one.
 * Start registers the configuration, a template and two named providers with the app's assets; the
 * template's factory, Declare, puts the managers together in one object. Faces looks the two
 * providers up by the same names, so Start has to come first.
 */
namespace Zorvane.Content;

/// <summary>The service layer of this game: what outlasts the scenes, and its faces in each of them.</summary>
public static class ServiceHub
{
    const string ProviderName = "AdProvider";
    const string ReporterName = "Reporter";

    public static void Start(OutsideServices outside)
    {
        var assets = App.Current.Assets;
        var config = assets.Add(Config(outside.Settings));
        assets.Add(new MorvyIDConfig());
        // The template goes in before the bootstrapper runs, under the name that the bootstrapper
        // itself defines. Its factory hands Declare the same config object that was registered
        // above.
        assets.Add(new Template(() => Declare(config, outside)) { AssetName = MorvyBootstrapper.TemplateName });
        MorvyBootstrapper.ExecuteMorvyManager();
        assets.Add(new MorvyAdProvider { AssetName = ProviderName });
        assets.Add(new MorvyReporter { AssetName = ReporterName });
    }

    public static SceneObject Faces() => new("Services",
        new AdsController { adProvider = App.Current.Assets.Find<AdProvider>(ProviderName)! },
        new AnalyticsHandler { reporter = App.Current.Assets.Find<Reporter>(ReporterName)! });

    static MorvyConfig Config(ServiceSettings settings) => new()
    {
        AssetName = MorvyConfig.DataName,
        Name = MorvyConfig.ProductName,
        gameId = settings.GameKey,
        FbAppId = settings.SocialAppId,
        AdjustAndroidToken = settings.AttributionToken,
        AndroidInterstitial = settings.InterstitialUnit,
        AndroidRewarded = settings.RewardedUnit,
        AndroidBanner = settings.BannerUnit,
    };

    static FirebaseManager RemoteValues() => new()
    {
        ShowInterstitial = true,
        Interstitialstartlevel = 6,
        Showinterperlevel = 4,
        ShowBanner = false,
    };

    static SceneObject Declare(MorvyConfig config, OutsideServices outside)
    {
        // House ads are made only where no mediation is supplied. Otherwise this stays null, the
        // fallback on the next line is not evaluated, and null goes into the list of children.
        var houseAds = outside.Mediation is null ? new HouseAds() : null;
        var ads = new AdsManager(outside.Mediation ?? houseAds!);
        var partners = new MmpManager();
        var consent = new GdprManager();
        var connectivity = new NoInternetManager();
        var update = new MandatoryGameUpdateManager();

        // Assignments among the arguments give one instance two roles: the AdjustManager becomes a
        // child here and also the one that partners refers to. The locals above exist for such
        // links.
        return new SceneObject(MorvyBootstrapper.TemplateName,
            new MorvyManager(config, outside),
            new MorvyDataManager(),
            new ABTestingManager(),
            new AnalyticsManager(),
            new RequestManager(),
            new FBManager(),
            RemoteValues(),
            consent,
            partners,
            connectivity,
            ads,
            update,
            new MobileNotificationManager(),
            houseAds,
            new SceneObject("Attribution", partners.AdjustManager = new AdjustManager()).Inactive(),
            new SceneObject("Second attribution", new TenjinManager()).Inactive(),
            BlockingScreens.AdBackings(ads),
            ConsentWindow.Declare(consent, outside.Settings.PrivacyUrl),
            connectivity.canvas = BlockingScreens.NoInternet(connectivity.Check),
            update.canvas = BlockingScreens.Update(outside.Settings.StoreUrl));
    }
}
