namespace Zorvane.Game;

/// <summary>Knows every offer, and whose turn it is in the pop-up.</summary>
public sealed class OfferManager : SceneSingleton<OfferManager>
{
    public const string _OfferIndexKey = "OfferIndex";

    public OfferConfig[] allOfferConfigs = [];

    /// <summary>The pop-up's rotation.</summary>
    public OfferConfig[] activeOfferConfigs = [];

    public OfferConfig? GetOfferConfig(OfferType type)
    {
        var config = Array.Find(allOfferConfigs, each => each.OfferType == type);
        if (config is null)
            Log.Error($"offertype not found :{type}");
        return config;
    }

    public OfferConfig GetCurrentOfferConfig() => activeOfferConfigs.AtClamped(GetActiveOfferIndex());

    public int GetActiveOfferIndex() => App.Store.GetInt(_OfferIndexKey);

    public void IncreaseActiveOfferIndex()
    {
        int index = Math.Max(0, GetActiveOfferIndex());
        if (index < activeOfferConfigs.Length - 1)
            App.Store.SetInt(_OfferIndexKey, index + 1);
        else
            ResetActiveOfferIndex();
    }

    public void ResetActiveOfferIndex() => App.Store.SetInt(_OfferIndexKey, 0);

    /// <summary>The next offer of the rotation that has something to give. Its turn is over, claimed or not.</summary>
    public OfferConfig? TakeNextOffer()
    {
        for (int left = activeOfferConfigs.Length; left > 0; left--)
        {
            var offer = GetCurrentOfferConfig();
            IncreaseActiveOfferIndex();
            if (offer.IsOfUse)
                return offer;
        }
        return null;
    }
}
