namespace Zorvane.Game;

/// <summary>Knows every offer.</summary>
public sealed class OfferManager : SceneSingleton<OfferManager>
{
    public OfferConfig[] allOfferConfigs = [];

    public OfferConfig? GetOfferConfig(OfferType type)
    {
        var config = Array.Find(allOfferConfigs, each => each.OfferType == type);
        if (config is null)
            Log.Error($"offertype not found :{type}");
        return config;
    }
}
