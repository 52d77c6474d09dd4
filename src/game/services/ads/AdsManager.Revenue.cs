/*
 * Books a paid impression in the session record, with the attribution partner if there is one, and
 * in the remote analytics. The first two get each impression as it comes, the last only sums that
 * reach SmallestReportedRevenue.
 */
namespace Zorvane.Game;

// What becomes of a paid impression.
public sealed partial class AdsManager
{
    const double SmallestReportedRevenue = 0.0001;

    Dictionary<string, double> _tooSmallRevenuesRR = [];

    string CountryCode => _sdkConfiguration?.CountryCode ?? "";

    void OnRevenuePaid(AdInfo ad)
    {
        Hub.AnalyticsManager.GetSession().AdsOf(ad.Format).Add(new AdData(
            (float)ad.Revenue, CountryCode, ad.NetworkName, ad.AdUnitId, ad.NetworkPlacement, ad.Placement,
            ad.CreativeId));
        Hub.AdjustManager?.TrackAdRevenue(ad);
        ReportOrHoldBack(ad);
    }

    /// <summary>The remote analytics would round a tiny revenue away, so those are saved up until they count.</summary>
    void ReportOrHoldBack(AdInfo ad)
    {
        string format = ad.Format.ToString();
        string key = format + ad.NetworkName + CountryCode;
        // Taking the entry out first keeps a reported sum from being counted twice: 0.00006 is
        // held back, then 0.00007 brings it to 0.00013, which is logged and leaves no entry.
        _tooSmallRevenuesRR.Remove(key, out double heldBack);
        double revenue = heldBack + ad.Revenue;
        if (revenue < SmallestReportedRevenue)
        {
            _tooSmallRevenuesRR[key] = revenue;
        }
        else
        {
            Outside.RemoteAnalytics.LogEvent("ad_impression",
                ("ad_platform", "AppLovin"),
                ("ad_source", ad.NetworkName),
                ("ad_unit_name", ad.AdUnitId),
                ("ad_format", format),
                ("value", revenue),
                ("currency", "USD"));
        }
        // InitConsentAndAds reads these sums back, so they are handed over whether an entry was
        // added or removed.
        Hub.DataManager.SetVorkletRevenue(_tooSmallRevenuesRR);
    }
}
