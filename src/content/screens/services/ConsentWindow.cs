/*
 * Builds the consent canvas for a GdprManager and fills in the fields that the manager works with,
 * such as its pages, buttons and toggles. The buttons are made without actions, so what a press
 * does is up to the manager. Declare prepares the partner data first, because the height of the
 * list on the second page depends on it. The canvas comes back inactive.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The three pages of the consent window.</summary>
public static class ConsentWindow
{
    const float Width = 780;
    /// <summary>
    /// Two rows and the gap take 2 * 384 + 10 = 778, which just fits the list's width of 780.
    /// </summary>
    const float RowWidth = 384;
    const float RowHeight = 66;
    const float RowGap = 10;

    public static SceneObject Declare(GdprManager gdpr, string privacyUrl)
    {
        gdpr.privacies = [.. Partners().Select(each => new GdprManager.Privacy(each.Name, privacyUrl, each.IsInUse))];
        // The row's index is the number of children in the list at the moment the template runs.
        // The list is created further down, so the template must not run before the second page is
        // built.
        gdpr.pfBPrivacy = new Template(() => PartnerRow(gdpr.gridPrivacies.Transform.Children.Count));
        // Two partners share a row and an odd one gets its own: 16 shown give 17 / 2 = 8 rows, 608
        // high, and 17 would give 9.
        int rows = (gdpr.privacies.Count(each => each.display) + 1) / 2;

        return gdpr.canvas = Canvas.Root("Consent", ServiceLayers.Dialog,
            gdpr.step1 = Popup("Welcome",
                Title("YOUR PRIVACY", Palette.Blue),
                Showcase(Icon(Icons.Shield, 280), Palette.Cyan),
                Words("[GAME] would like to measure how it is played and to fit its ads to you. Is that all right?", 3),
                TextButton("ACCEPT ALL", Palette.Green, null).Wired(out gdpr.bS1Accept),
                QuietButton("No thanks", null).Wired(out gdpr.bS1No)),
            gdpr.step2 = Popup("Partners",
                Title("WHO HELPS US", Palette.Blue),
                Words("These services keep [GAME] free and help us to make it better.", 2),
                gdpr.gridPrivacies = Group("List", Width, rows * (RowHeight + RowGap)),
                TextButton("ACCEPT ALL", Palette.Green, null).Wired(out gdpr.bS2Accept),
                QuietButton("Let me choose", null).Wired(out gdpr.bS2Next)),
            gdpr.step3 = Popup("Choices",
                Title("YOUR CHOICE", Palette.Blue),
                Words("[GAME] plays the same whatever you choose.", 2),
                Choice("Analytics", "Levels played and frame rates", Icons.Trophy, out gdpr.togAnalytics),
                Choice("Ads", "Ads that are picked for you", Icons.Video, out gdpr.togAds),
                TextButton("SAVE", Palette.Green, null).Wired(out gdpr.bS3Accept),
                QuietButton("Back", null).Wired(out gdpr.bS3Back))).Inactive();

        // The wording goes in with [GAME] as it stands; adding the label to gdpr.texts lets the
        // manager reach it later.
        SceneObject Words(string text, int lines)
        {
            var body = Body(text, lines, Width);
            gdpr.texts.Add(body.Get<Label>());
            return body;
        }
    }

    static (string Name, bool IsInUse)[] Partners() =>
    [
        ("Brelt Corp", true), ("Ad mediation", true), ("Ad bidding", false), ("House videos", true),
        ("House ad breaks", true), ("House banner", true), ("Ad revenue", true), ("Attribution", true),
        ("Session reports", true), ("Game analytics", true), ("Event analytics", true), ("A/B tests", true),
        ("Remote settings", true), ("Second ad network", false), ("Second attribution", false),
        ("Crash reports", true), ("Social platform", true), ("Reminders", true), ("Store ratings", true),
    ];

    /// <summary>
    /// Even indexes go left and odd ones right: index 5 lies in row 2, at 2.5 * 76 = 190 from the
    /// top and 0.5 * 394 = 197 to the right.
    /// </summary>
    static SceneObject PartnerRow(int index)
    {
        var button = new Button();
        var arrow = Icon(Icons.ArrowRight, 40).Right(34);
        button.StateChanged.Add(_ => arrow.IsActive = button.Interactable);
        return Well("Partner", RowWidth, RowHeight, button, Text("", 32, 300, TextAlign.Left).Left(174), arrow)
            .Top((index / 2 + 0.5f) * (RowHeight + RowGap), (index % 2 - 0.5f) * (RowWidth + RowGap));
    }

    static SceneObject Choice(string name, string text, Sprite icon, out Toggle toggle)
    {
        // The tick is the toggle's mark and lies over the empty box, so the two offsets from the
        // right must change together.
        var tick = Plate("Ticked", Palette.Paper, 104, 104, Icon(Icons.Tick, 96).At(6, 8)).Right(80).PopsIn();
        return Well(name, Width, 170, toggle = new Toggle { Mark = tick },
            Icon(icon, 110).Left(84),
            Text(name, 54, 470, TextAlign.Left).At(10, 26),
            Text(text, 32, 470, TextAlign.Left).Tinted(Palette.Mist).At(10, -34),
            Plate("Box", Palette.Grey, 104, 104).Right(80),
            tick);
    }
}
