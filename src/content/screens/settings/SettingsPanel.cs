/*
 * Builds the settings that slide between ClosedY and OpenY, the gear that opens them and, beside
 * the slide, the developer panel. SettingsMenu supplies the actions of the buttons, and the
 * objects that it switches are put into its fields here. Most of those fields are filled while
 * Declare runs, so SettingsMenu must not use them earlier.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The settings, and the gear on the menu that brings them down.</summary>
public static class SettingsPanel
{
    const float Width = 780;

    public static SceneObject Gear(SettingsMenu menu) =>
        menu.settingsButton = IconButton("Gear", Icons.Gear, Palette.Blue, menu.OpenSettingsPanel, size: 116);

    /// <summary>
    /// The rating manager is created first, as Panel needs it for its link; RatingDialog steps in
    /// when the outside services offer no prompt. The panel is moved by -OpenY inside the slide, so
    /// it comes to the middle when the slide stands at OpenY. The developer panel is not in the
    /// slide and does not move with it.
    /// </summary>
    public static SceneObject Declare(SettingsMenu menu, DailyRewardManager calendar) => Layer("Settings and tools",
        new AppRatingManager(OutsideServices.Current.RatingPrompt ?? new RatingDialog()).As(out var rating),
        Group("Slide", Screen.Width, Screen.Height, menu,
            menu.settingsRoot = Layer("Settings", new CanvasGroup(), new FadeWithSlide(),
                // Tall enough to cover the screen wherever the slide is.
                Dim().Stretched(0, -SettingsMenu.ClosedY, 0, 0),
                Panel(menu, rating).At(0, -SettingsMenu.OpenY)).Inactive())
            .At(0, SettingsMenu.ClosedY),
        menu.adminPanel = DeveloperPanel.Declare(menu, calendar).Inactive());

    static SceneObject Panel(SettingsMenu menu, AppRatingManager rating) => Window(
        Title("SETTINGS", Palette.Blue),
        Switch("Sound", "Shots, hits and rewards", Icons.SoundOn, Icons.SoundOff,
            menu.ToggleSound, out menu.soundSprites),
        Switch("Haptics", "On devices that can vibrate", Icons.HapticsOn, Icons.HapticsOff,
            menu.ToggleHaptic, out menu.hapticSprites),
        Switch("Performance", "No shadows or cartridges", Icons.PerformanceOn, Icons.PerformanceOff,
            menu.ToggleFPSBoost, out menu.fpsBoost),
        Switch("120 FPS", "Smoother on a fast display", Icons.FrameRateOn, Icons.FrameRateOff,
            menu.ToggleMaxFPS, out menu.maxFPS),
        Community(ServiceSettings.Current, rating),
        Text($"Zorvane v{App.Current.Platform.Version}", 36, 400).Tinted(Palette.Mist).Named("Version")
            .With(menu.adminPanelButton = new Button()))
        .With(CloseButton(menu.CloseSettingsPanel).TopRight(14, -44));

    static SceneObject Switch(
        string name, string text, Sprite iconOn, Sprite iconOff, Action clicked, out SceneObject[] faces)
    {
        // Both faces lie in the same place, ON at index 0 and OFF at index 1. Keep that order, as
        // the menu gets them by position alone.
        faces = [Face("ON", iconOn, Palette.Green, 1), Face("OFF", iconOff, Palette.Grey, -1)];
        return Pressable(name, clicked, Width, 170,
            Well("Well", Width, 170,
                Text(name, 56, 440, TextAlign.Left).Left(260, 26),
                Text(text, 32, 440, TextAlign.Left).Tinted(Palette.Mist).Left(260, -36),
                Group("State", 250, 130, [.. faces]).Right(150)));

        // The side mirrors the face: ON has its word at -54 and its knob at 66, OFF has them at 54
        // and -66.
        static SceneObject Face(string word, Sprite icon, Color color, int side) => Chip(word, color, 240, 96,
            Text(word, 42, 100).At(side * -54, 0),
            Plate("Knob", Palette.Paper, 124, 130, Icon(icon, 88).At(0, 5)).At(side * 66, -2));
    }

    /// <summary>
    /// An address that cannot be opened gives a null link; when all four are null, the heading goes
    /// too.
    /// </summary>
    static SceneObject? Community(ServiceSettings settings, AppRatingManager rating)
    {
        SceneObject?[] links =
        [
            Link("CHAT", Icons.Chat, Palette.Violet, settings.ChatUrl, SettingsMenu.JoinDiscord),
            Link("PHOTOS", Icons.Photo, Palette.Pink, settings.PhotosUrl, SettingsMenu.JoinInstagram),
            Link("CLIPS", Icons.Clip, Palette.Teal, settings.ClipsUrl, SettingsMenu.JoinTiktok),
            Link("RATE US", Icons.Star, Palette.Orange, settings.StoreUrl, rating.RateGame),
        ];
        return links.All(link => link is null)
            ? null
            : Column("Community", 14, Heading("JOIN US"), Row("Links", 30, links));

        static SceneObject? Link(string name, Sprite icon, Color color, string address, Action open) =>
            Links.CanOpen(address) ? IconButton(name, icon, color, open, caption: name, size: 170) : null;
    }

    /// <summary>The panel is taller than its slide, so it fades as it goes rather than vanish on the screen.</summary>
    sealed class FadeWithSlide : Component, ILateUpdate
    {
        /// <summary>
        /// This object is the Settings layer, and its parent is the slide. The alpha is 0 at
        /// ClosedY and 1 at OpenY: if these were 2000 and 0, a slide at 500 would give 1500 / 2000
        /// = 0.75.
        /// </summary>
        public void LateUpdate() => Object.Get<CanvasGroup>().Alpha =
            (SettingsMenu.ClosedY - Transform.Parent!.LocalPosition.Y) / (SettingsMenu.ClosedY - SettingsMenu.OpenY);
    }
}
