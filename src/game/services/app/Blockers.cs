using System.Globalization;

namespace Zorvane.Game;

/// <summary>Covers the game for the rest of the app run once the studio names a newer version.</summary>
public sealed class MandatoryGameUpdateManager : Service
{
    public SceneObject canvas = null!;

    public override int ExecutionOrder => 0;

    /// <summary>A version that is no plain number can't be compared, and so is never out of date.</summary>
    public void CheckGameVersion()
    {
        string version = App.Current.Platform.Version;
        if (float.TryParse(version, NumberStyles.Float, CultureInfo.InvariantCulture, out float own)
            && Hub.FirebaseManager.CurrentGameVersion > own)
            canvas.IsActive = true;
    }

    public static void OnClickUpdateButton() => Links.Open(Outside.Settings.StoreUrl);

    protected override void OnCreate()
    {
        Hub.MandatoryGameUpdateManager = this;
        Hub.FirebaseManager.OnFirebaseInitialized += CheckGameVersion;
    }
}

/// <summary>Covers and stops the game while the device is offline, unless ads have been ended.</summary>
public sealed class NoInternetManager : Service
{
    const float SecondsBetweenChecks = 5;

    public SceneObject canvas = null!;

    public void CheckInternet()
    {
        if (!Hub.AdsManager.IsNoAdsActive())
            Check();
    }

    public void Check()
    {
        bool isOffline = !Outside.Device.IsReachable;
        Time.Hold(this, isOffline);
        canvas.IsActive = isOffline;
        Hub.MandatoryGameUpdateManager.CheckGameVersion();
    }

    protected override void OnCreate() => Hub.NoInternetManager = this;

    protected override void OnStart() => Keep(Time.Real.Every(SecondsBetweenChecks, CheckInternet));
}
