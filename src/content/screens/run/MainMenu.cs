/*
 * Assembles the menu layer and gives the MainMenuPanel its upgrade bar, upgrade panel and
 * navigation bar. One TabPanel links the side buttons to the tabs: they are stored in it before
 * TabBar.Declare receives it, so that order must stay. The foot shade starts disabled.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The menu around the waiting runner. Its sides are for the offers, its foot for the tabs.</summary>
public static class MainMenu
{
    public static SceneObject Declare(
        MainMenuPanel menu, SettingsMenu settings, SkillManager skills, RewardScreens rewards)
    {
        var tabs = new TabPanel();
        return Layer("Menu", menu,
            new Image(Skins.FootShade) { Enabled = false },
            SettingsPanel.Gear(settings).TopLeft(100, 92),
            TapToStart().Bottom(618),
            Layer("Upgrades", UpgradeCards.Declare().Bottom(360).As(out menu.upgradeBar))
                .AsTransform(out menu.upgradePanel),
            SideButtons.Declare(rewards).As(out tabs.offerPanels),
            TabBar.Declare(tabs, skills).As(out menu.navBar));
    }

    static SceneObject TapToStart() => Group("Tap to start", 760, 120,
        Text("TAP TO START", 80, 620).Pulsing(0.04f),
        Icon(Icons.Hand, 130).Right(-4, 6).Tilted(24).Pulsing(0.12f));
}
