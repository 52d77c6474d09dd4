/*
 * Builds the shop page: a department sign and, under it, a scrolling window with the charm shelf.
 * The ShopPanel made here gets the root, the scroller, the shelf and the sign's button through its
 * fields, and a click on the sign goes to its OnClickCharmsTabButton.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The shop's frame: the sign of its one department, over a window that scrolls.</summary>
public static class ShopTab
{
    public const float ShelfWidth = 1020;

    /// <summary>
    /// Half of it is added to 420 when the well is placed, so the window's upper edge stays put if
    /// this height changes.
    /// </summary>
    const float WindowHeight = 1270;

    public static Color Color => Palette.Pink;

    public static SceneObject Declare()
    {
        var shop = new ShopPanel();
        var charms = CharmShelf.Declare();
        return TabPage.Declare("Shop tab", Color, PageSlide.Left, out shop.root,
            TabPage.Header("SHOP", Icons.ShopTab, Hud.SkipItCounter(), Hud.MoneyCounter()),
            Well("Shelves", ShelfWidth + 20, WindowHeight + 20,
                Scroller("Window", ShelfWidth, WindowHeight, charms.As(out shop.charmsArea)).Wired(out shop.scrollRect))
                .Top(420 + WindowHeight / 2),
            Department("CHARMS", "Lucky trinkets to hang on your weapon", Icons.Gem, shop.OnClickCharmsTabButton)
                .Wired(out shop.charmsTabButton).Top(292))
            .With(shop);
    }

    /// <summary>
    /// Joined delegates run in order: clicked first, then the punch, which an exception in clicked
    /// would cut off.
    /// </summary>
    static SceneObject Department(string name, string promise, Sprite icon, Action clicked)
    {
        var punch = new ShopButtonPunchEffect();
        return Group(name, 940, 200, punch, new Button(clicked + punch.Punch),
            Icon(Icons.Pointer, 76).Named("Marker").Tilted(180).At(0, ShopPanel.RestingMarkerY),
            Plate("Sign", Palette.Blue, 940, 200,
                Showcase(Icon(icon, 130), Color.White).Left(124, 8),
                Text(name, 72, 640, TextAlign.Left).At(106, 38),
                Text(promise, 36, 640, TextAlign.Left).At(106, -32)));
    }
}
