namespace Zorvane.Game;

/// <summary>Covers the first level after the app starts, and no later one.</summary>
public sealed class LoadingPanel : SceneSingleton<LoadingPanel>, IQuitListener
{
    public const string LoadingKey = "loading_key";
    public const float Seconds = 4;

    /// <summary>A level after the first is declared without it.</summary>
    public SceneObject? root;

    public static bool WasShown => App.Store.GetInt(LoadingKey) != 0;

    public void HidePanel()
    {
        root?.IsActive = false;
        App.Store.SetInt(LoadingKey, 1);
    }

    public void HideObjects() { }

    public void OnQuit() => App.Store.SetInt(LoadingKey, 0);

    protected override void OnStart()
    {
        if (WasShown)
            return;
        root?.IsActive = true;
        After(Seconds, HidePanel, Until.Destroyed);
    }
}
