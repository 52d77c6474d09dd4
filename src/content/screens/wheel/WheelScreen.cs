using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The buttons before the lucky wheel. The wheel itself stands in the world.</summary>
public static class WheelScreen
{
    const float ButtonLine = -690;

    public static SceneObject Declare()
    {
        var panel = new LuckyWheelPanel();
        var collect = ContinueButton(panel.ReturnHomeButton).At(0, ButtonLine - 40).PopsIn();
        var screen = Layer("Wheel screen", panel,
            new Image(Skins.FootShade) { BlocksPointer = true },
            new OnEnableRaiser { onHappened = { () => collect.IsActive = false } },
            new Cue(GameEventType.LuckyWheelSpinAnimationCompleted, () => collect.IsActive = true),

            // The prize is paid as the spin starts, so the counters hide with the buttons and give nothing away.
            Layer("Controls",
                Hud.SkipItCounter().TopLeft(160, 88).PopsIn(),
                Hud.MoneyCounter().TopRight(170, 88).PopsIn(),
                Layer("Choice",
                    RewardButton("SPIN", panel.OnClickSpinButton, out panel.adContainer, out panel.skipItContainer, 560)
                        .At(0, ButtonLine).PopsIn(0.4f).Pulsing(),
                    QuietButton("No thanks", panel.ReturnHomeButton).At(0, -860).PopsIn(0.5f)).As(out panel.spinButton),
                collect).As(out panel.root));
        return Layer("Wheel", AfterimageOf(screen, darkness: 0), screen.Inactive());
    }
}
