using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>A warning that lies over every screen for a while, and takes no tap away from the game.</summary>
public static class NoticeBanner
{
    const float Seconds = 10;

    public static SceneObject Show(string message)
    {
        var banner = Canvas.Root("Notice", sortOrder: int.MaxValue,
            Plate("Plate", Palette.Panel, 1000, 260,
                Icon(Icons.Alert, 120).Left(100),
                Body(message, lines: 3, width: 770).At(75, 6)).Top(460).PopsIn());
        Time.Real.After(Seconds, banner.Destroy);
        return App.Current.Scenes.Lasting.Add(banner);
    }
}
