/*
 * Builds the developer popup and the frame-rate counter. Declare makes an AdminPanel and a
 * YearCheat, ties the tool buttons to them, to the calendar and to the settings, and then attaches
 * both to the popup. FrameRateCounter is separate and returns a switch object that holds the
 * counter's canvas.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The panel behind three taps on the version number, and its frame-rate counter.</summary>
public static class DeveloperPanel
{
    public static SceneObject Declare(SettingsMenu settings, DailyRewardManager calendar)
    {
        var admin = new AdminPanel();
        var cheat = new YearCheat();
        // The closing action reads admin.Object when it is pressed, by which time With has
        // attached admin to this popup. Closing hides the popup and keeps it for the next opening.
        return Popup("Developer", () => admin.Object.IsActive = false,
            Title("DEVELOPER", Palette.Orange),
            Tool("SHOW FPS", "Stays on from now on", Icons.FrameRateOn, Palette.Blue, null)
                .Wired(out admin.activateFPS),
            Tool("AD DEBUGGER", "Each format's state", Icons.Video, Palette.Blue, AdminPanel.MaxDebug),
            Tool("NEXT DAY", "Of the daily rewards", Icons.Gift, Palette.Blue, calendar.AdvanceDay),
            Tool("NEXT AGE", "Resets money and upgrades", Icons.AgeTab, Palette.Red, NextAge),
            Tool("SKIP YEAR", "The same, without the win", Icons.ArrowRight, Palette.Red, cheat.NextYearCheat),
            Tool("RESET YEAR", "From the next level on", Icons.ArrowLeft, Palette.Red, cheat.ResetYearCheat))
            .With(admin, cheat);

        // The win waits for game time, which the open settings hold still.
        void NextAge()
        {
            admin.NextAge();
            settings.CloseSettingsPanel();
        }
    }

    public static SceneObject FrameRateCounter()
    {
        var container = new FPSContainer();
        var display = new FPSDisplay();
        container.root = Canvas.Root("Frame rate", ServiceLayers.FrameRate,
            Pill("Counter", 420, 42, display, Text(out display.textMesh, 28, 390).Tinted(Palette.Lime)).Top(25));
        // The container sits outside the canvas that it switches, so it can stay active while the
        // counter is hidden.
        return new SceneObject("Frame rate switch", container, container.root.Inactive());
    }

    /// <summary>
    /// SHOW FPS passes null for clicked and is handed to AdminPanel as activateFPS instead.
    /// </summary>
    static SceneObject Tool(string name, string text, Sprite icon, Color color, Action? clicked) =>
        PushButton(name, color, clicked, 760, 200,
            Icon(icon, 120).Left(104, -4),
            Text(name, 58, 520, TextAlign.Left).Left(456, 20),
            Text(text, 34, 520, TextAlign.Left).Left(456, -42));
}
