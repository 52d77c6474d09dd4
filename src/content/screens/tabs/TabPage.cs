using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>What the pages of the tabs have in common.</summary>
public static class TabPage
{
    public const float HeaderHeight = 170;

    /// <summary>A page that waits beside the screen, under a header with its name and the player's means.</summary>
    public static SceneObject Declare(string name, Color color, float awayX, out SceneObject root,
        SceneObject header, params ReadOnlySpan<Node?> body)
    {
        var page = Layer(name, root = Page("Page", color, Sheet([header, .. body])));
        page.Rect().AnchoredPosition = new Vector2(awayX, 0);
        return page;
    }

    public static SceneObject Header(string title, Sprite icon, params SceneObject[] counters)
    {
        var means = counters.Length > 0 ? Row("Means", 44, counters) : null;
        return Group("Header", Screen.Width, HeaderHeight,
            Layer("Band", new Image { Color = Palette.Ink.WithAlpha(0.4f) }).Stretched(0, 0, 0, -HeaderHeight),
            Picture("Edge", null, Screen.Width, 6).Tinted(Color.White.WithAlpha(0.25f)).Bottom(-3),
            Icon(icon, 124).Left(90).Wiggling(6, 4),
            Text(title, 80, 300, TextAlign.Left).Named("Title").Left(318),
            means?.Right(30 + means.Rect().Size.X / 2)).Top(HeaderHeight / 2);
    }

    /// <summary>A full screen of fixed layout, squeezed if need be into the part that no cut-out covers.</summary>
    public static SceneObject Sheet(params ReadOnlySpan<Node?> nodes) =>
        Layer("Safe area", new SafeArea(),
            Group("Sheet", Screen.Width, Screen.Height, new ParentFitter()).With(nodes));
}
