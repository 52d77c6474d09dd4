namespace Zorvane.Content;

/// <summary>How the services' canvases lie on each other. All are above the game's screens.</summary>
public static class ServiceLayers
{
    public const int Banner = 100;
    public const int Dialog = 110;
    public const int Ad = 120;
    public const int NoInternet = 130;
    public const int Update = 140;
    public const int FrameRate = 150;

    /// <summary>Takes away a screen that was declared for one showing.</summary>
    public static void Dismiss(this SceneObject screen)
    {
        screen.IsActive = false;
        screen.Destroy();
    }
}
