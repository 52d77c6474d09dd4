/*
 * Builds the rewarded, interstitial and banner ads from a Tip, and a curtain for the return to the
 * game. The two full-screen ads share FullScreen for their page and Dial for their countdown: a
 * waiting footer is shown until the countdown finishes, then its handlers swap in the exits. The
 * banner has no countdown. Callers pass in what should happen on reward and on closing.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The three shapes of a house ad.</summary>
public static class AdScreens
{
    public const float BannerHeight = 150;

    const float RewardedSeconds = 5;
    const float InterstitialSeconds = 2;
    const float FooterY = 210;

    static readonly Sprite Disc =
        Svg.Drawing("Disc", new(170), new(100), Svg.Fill(Figures.Circle(50, 50, 49), Color.White));

    public static SceneObject Rewarded(Tip tip, Action earned, Action close)
    {
        // Dial runs inside this call and hands out the countdown, to which the handlers below are
        // added.
        var waiting = Footer(Dial(RewardedSeconds, out var countdown), "Reward after the countdown");
        var collect = Layer("Earned",
            Heading("REWARD EARNED!").Bottom(FooterY - 128).PopsIn(0.1f),
            ContinueButton(close),
            new Chime(Audio.WeaponEvolve)).Inactive();
        // The swap is registered ahead of the reward callback, as a handler of its own, so the
        // screen's change does not depend on what the caller passes as earned.
        countdown.Finished.Add(() => (waiting.IsActive, collect.IsActive) = (false, true));
        countdown.Finished.Add(earned);
        // The cross is there from the start, so close can be called before the countdown has
        // finished and earned has been called. Callers must not take closing as proof of a reward.
        return FullScreen(tip, waiting, collect, Cross(close));
    }

    public static SceneObject Interstitial(Tip tip, Action close)
    {
        var waiting = Footer(Dial(InterstitialSeconds, out var countdown), "Back to the game shortly");
        // Here the cross is part of the inactive exits, so unlike the rewarded ad this one offers
        // no way out until its 2 seconds are over.
        var exits = Layer("Exits", ContinueButton(close), Cross(close).PopsIn()).Inactive();
        countdown.Finished.Add(() => (waiting.IsActive, exits.IsActive) = (false, true));
        return FullScreen(tip, waiting, exits);
    }

    /// <summary>It lies behind the weapon, where nothing is played, and lets a steering finger through.</summary>
    public static SceneObject Banner(Tip tip) => Canvas.Root("Banner", ServiceLayers.Banner,
        Picture("Strip", null, Screen.Width, BannerHeight,
            Plate("Card", tip.Color, Screen.Width - 12, BannerHeight - 12),
            Icon(tip.Picture(), 108).Left(84, 4),
            Text(tip.Headline, 36, 780, TextAlign.Left).Tinted(Palette.Yellow).At(12, 40),
            Group("Tip", 780, 72, new Label(tip.Text, 28) { Wraps = true, Align = TextAlign.Left }).At(12, -14),
            AdMark().Scaled(0.7f).Right(72, 4)).Tinted(Palette.Ink).Bottom(BannerHeight / 2));

    /// <summary>Eases the way back to the game, and keeps a double tap's second half from buying something.</summary>
    public static void FadeBackIn(SceneObject parent)
    {
        // The curtain blocks input while it lifts, and DestroyAfter removes the whole canvas after
        // a second. A lift made longer than that delay would be cut off.
        parent.With(Canvas.Root("After the ad", ServiceLayers.Ad,
            Curtain(out var lift).Blocking(), new DestroyAfter { delay = 1 }));
        lift.Play();
    }

    /// <summary>
    /// The controls are added after the page's own content, so they lie over the picture and the
    /// window. Null entries are allowed.
    /// </summary>
    static SceneObject FullScreen(Tip tip, params ReadOnlySpan<Node?> controls) => Canvas.Root("Ad", ServiceLayers.Ad,
        Page("Page", tip.Color,
            AdMark().TopLeft(110, 92),
            Wordmark(150).Top(280),
            Showcase(Icon(tip.Picture(), 500)).At(0, 200).PopsIn(),
            Window(Title(tip.Headline, Palette.Orange), Body(tip.Text, lines: 3, width: 760)).At(0, -400).PopsIn(0.15f))
        .With(controls));

    static SceneObject AdMark() => Chip("Mark", Palette.Gold, 130, 76, Text("AD", 44, 100));

    static SceneObject Cross(Action close) => CloseButton(close).TopRight(96, 96);

    static SceneObject ContinueButton(Action close) =>
        TextButton("CONTINUE", Palette.Green, close).Bottom(FooterY).PopsIn().Pulsing();

    static SceneObject Footer(SceneObject dial, string text) =>
        Pill("Waiting", 860, 120, dial.Left(50), Text(text, 46, 660).At(60, 0)).Bottom(FooterY);

    /// <summary>
    /// The ring is made of stacked discs: a yellow one of 150 on an ink one of 170, with a
    /// panel-coloured one of 110 on top. That leaves a yellow band 20 wide inside a rim of 10. The
    /// yellow image is the one with a clockwise fill, which the countdown holds as its ring.
    /// </summary>
    static SceneObject Dial(float seconds, out Countdown countdown) => Group("Countdown", 170, 170,
        countdown = new Countdown(seconds),
        Icon(Disc, 170).Tinted(Palette.Ink),
        Group("Ring", 150, 150,
            countdown.ring = new Image(Disc) { Color = Palette.Yellow, FillDirection = FillDirection.Clockwise }),
        Icon(Disc, 110).Tinted(Palette.Panel),
        Text(out countdown.number, 72, 90));
}
