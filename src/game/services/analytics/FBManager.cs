namespace Zorvane.Game;

/// <summary>Starts the social platform, if the game has an id there, and tells it that the app was opened.</summary>
public sealed class FBManager : Service
{
    bool _isEnable;

    protected override void OnCreate()
    {
        Hub.FBManager = this;
        _isEnable = Hub.Config.FbAppId != "";
        if (!_isEnable)
            MorvyConfig.LogWarning("[Social] not init");
        else if (Outside.Social.IsInitialized)
            OnInitialized();
        else
            Outside.Social.Initialize(OnInitialized, isGameShown => Time.Hold(this, !isGameShown));
    }

    static void OnInitialized()
    {
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        else
            Log.Info("Failed to initialize the social platform");
    }
}
