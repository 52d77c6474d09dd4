/*
 * Shows ad diagnostics in a pop-up on its own canvas: a row for each format handed in, then the
 * policy read from the remote settings and the ads manager. The values are turned into text once,
 * while the screen is built, so it must be declared again to show newer ones.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The developers' view of the house ads: each format's state, and the policy in force.</summary>
public static class AdDebugger
{
    const float Width = 780;

    public static SceneObject Declare(IEnumerable<(AdFormat Format, string State, int Shows)> formats)
    {
        var remote = MorvyManager.Instance.FirebaseManager;
        var ads = MorvyManager.Instance.AdsManager;
        // A start level of 3 and an interval of 2 read "Level 3, then every 2". It is shown only
        // while interstitials are on.
        string rule = $"Level {remote.Interstitialstartlevel.ToText()}, then every {remote.Showinterperlevel.ToText()}";
        var screen = Canvas.Root("Ad debugger", ServiceLayers.Dialog);
        // The canvas comes first because the pop-up closes by dismissing it. The cooldown is held
        // at zero and rounded up, so 12.3 shows as 13 s and -4 as 0 s.
        return screen.With(Popup("Popup", screen.Dismiss,
        [
            Title("AD DEBUGGER", Palette.Blue),
            .. formats.Select(each => FormatRow(each.Format, each.State, each.Shows)),
            Heading("POLICY"),
            Fact("Interstitials", remote.ShowInterstitial ? rule : "Off"),
            Fact("Cooldown left", MathF.Ceiling(MathF.Max(0, ads.delayInterstitial)).ToText() + " s"),
            Fact("Banner in runs", remote.ShowBanner ? "On" : "Off"),
            Fact("No-ads reward", ads.IsNoAdsActive() ? "Claimed" : "Not claimed"),
        ]));
    }

    /// <summary>
    /// The chip's colour depends on the exact text "Not set up"; a caller that words it differently
    /// gets a green chip.
    /// </summary>
    static SceneObject FormatRow(AdFormat format, string state, int shows) => Well(format.ToString(), Width, 140,
        Text(format.ToString(), 50, 400, TextAlign.Left).Left(236, 22),
        Text("Times shown: " + shows.ToText(), 32, 400, TextAlign.Left).Tinted(Palette.Mist).Left(236, -34),
        Chip("State", state == "Not set up" ? Palette.Grey : Palette.Green, 270, 76, Text(state, 40, 230)).Right(165));

    static SceneObject Fact(string name, string value) => Group(name, Width, 52,
        Text(name, 38, 320, TextAlign.Left).Tinted(Palette.Mist).Left(180),
        Text(value, 38, 420, TextAlign.Right).Named("Value").Right(230));
}
