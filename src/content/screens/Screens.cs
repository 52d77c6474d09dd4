/*
 * Builds the canvas of the game scene, with the menu, settings and reward objects made first
 * because several of the screens share them.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>All that the game scene draws over the world, from the back to the front.</summary>
public static class Screens
{
    public static SceneObject Declare(SkillManager skills)
    {
        var menu = new MainMenuPanel();
        var settings = new SettingsMenu();
        var rewards = new RewardScreens();
        // Arguments are evaluated in order, so menu.fadeAnimation gets its curtain only after
        // MainMenu.Declare has returned; that method cannot use it while building.
        return Canvas.Root("Screens", sortOrder: 0,
            new UIManager(),
            Hud.Declare(),
            SteeringHint.Declare(),
            rewards.SkillCountdown(),
            MainMenu.Declare(menu, settings, skills, rewards),
            SettingsPanel.Declare(settings, rewards.Calendar),
            WheelScreen.Declare(),
            LevelWon.Declare().Inactive(),
            NewAge.Declare().Inactive(),
            LevelLost.Declare().Inactive(),
            rewards.Declare(),
            Curtain(out menu.fadeAnimation),
            LoadingCover.Declare());
    }
}
