/*
 * Builds the foot of the menu: the pages, the bar of four tabs and the tutorial hints laid over
 * them. The finished pieces go into the fields of the TabPanel passed in, through out arguments,
 * and each tab's tap calls one of its handlers, so that panel ties buttons to pages. The sizes and
 * offsets here also place the tutorial's hands and covers.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The bar at the foot of the menu, over the pages that it opens.</summary>
public static class TabBar
{
    public const float Height = 170;
    /// <summary>
    /// Four tab centres lie at -1.5, -0.5, 0.5 and 1.5 widths from the middle, so this must follow
    /// the order of the tabs in Bar.
    /// </summary>
    public const float LoadX = -1.5f * TabWidth;
    public const float HomeX = -0.5f * TabWidth;
    public const float TabWidth = Screen.Width / 4;

    /// <summary>How far up the chosen tab reaches.</summary>
    public const float RaisedHeight = 191;

    const float PlateHeight = 250;

    public static SceneObject Declare(TabPanel tabs, SkillManager skills)
    {
        // One instance for all: the guard below watches the same drag hint that the tutorial
        // shows.
        var hints = new HandHints();
        return Layer("Tabs", tabs, hints.Tutorial,
            Dim().Inactive().As(out tabs.homeCover),
            LoadTab.Declare(skills, hints).Wired(out tabs.loadPanel),
            AgeTab.Declare().Wired(out tabs.agePanel),
            ShopTab.Declare().Wired(out tabs.shopPanel),
            TabPage.Sheet(Bar(tabs), hints.OpenLoadTab, hints.SecondTapGuard()));
    }

    static SceneObject Bar(TabPanel tabs) => Group("Tab bar", Screen.Width, Height,
        Layer("Rim", new Image { Color = Palette.Ink }).Stretched(0, -Height, 0, 0).Blocking(),
        Layer("Base", new Image(Skins.Wash(Palette.Panel.Lighter(0.08f)))).Stretched(0, 0, 0, 8),
        Layer("Gloss", new Image { Color = Color.White.WithAlpha(0.14f) }).Stretched(0, Height - 14, 0, 8),
        Row("Buttons", 0,
            Tab("LOAD", Icons.LoadTab, LoadTab.Color, tabs.OnClickLoadButton, out tabs.loadButton,
                badge: Badge().TopRight(-4, 14).As(out tabs.exclamationImage)),
            Tab("HOME", Icons.HomeTab, Palette.Blue, tabs.OnClickHomeButton, out tabs.homeButton, isChosen: true),
            Tab("AGE", Icons.AgeTab, AgeTab.Color, tabs.OnClickAgeButton, out tabs.ageButton),
            Tab("SHOP", Icons.ShopTab, ShopTab.Color, tabs.OnClickShopButton, out tabs.shopButton)))
        .Bottom(Height / 2);

    static SceneObject Tab(string name, Sprite icon, Color color, Action clicked, out TabButton tab,
        bool isChosen = false, SceneObject? badge = null)
    {
        tab = new TabButton();
        // Placed by its centre, 191 - 125 = 66 up, so the top reaches 191 and the lowest 59 hang
        // below the foot.
        tab.highlight = Picture("Highlight", Skins.Button(color), TabWidth - 8, PlateHeight)
            .Blocking().Bottom(RaisedHeight - PlateHeight / 2).PopsIn();
        // Highlight, raised icon and visible name must start out agreeing, and all three follow
        // isChosen.
        tab.highlight.IsActive = isChosen;

        return Pressable(name, clicked + (() => AudioManager.Instance.Play(Audio.Magazine)), TabWidth, Height,
            tab.highlight,
            Icon(icon, 116).With(badge).At(0, isChosen ? TabButton.RaisedY : 0).AsTransform(out tab.icon),
            Text(name, 46, TabWidth - 50).Tinted(Color.White.WithAlpha(isChosen ? 1 : 0)).Bottom(40)
                .Wired(out tab.text)).With(tab);
    }
}
