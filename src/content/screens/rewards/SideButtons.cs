/*
 * Builds the menu's two button columns and registers each button with an OfferPanelManager, which
 * also gets the layer that holds them all. Left and Right turn a row number into a position, and
 * Place wraps the button in a fixed spot with its afterimage. The pass and daily buttons open
 * screens owned by RewardScreens, while the others are OfferButtons set up from the offer catalog.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The two columns beside the track: what the player has earned on the left, offers on the right.</summary>
public static class SideButtons
{
    const float Size = 156;
    const float Inset = 104;
    const float FirstRow = 384;
    const float RowPitch = 204;

    public static SceneObject Declare(RewardScreens screens)
    {
        var row = new OfferPanelManager();
        return Layer("Offers", row,
            Layer("Buttons",
                Left(0, Pass(screens).As(out row.battlePassButton)),
                Left(1, Daily(screens.Calendar).As(out row.dailyRewardButton)),
                Left(2, Offer("Wheel", OfferType.LuckyWheelRewarded, Palette.Teal).As(out row.luckyWheelButton)),
                Right(0, Offer("Gun", OfferType.DoubleGunRewarded).As(out row.doubleGunButton)),
                Right(1, Offer("Bullets", OfferType.ExtraBulletsRewarded).As(out row.extraBulletsButton)),
                Right(2, Offer("Reload", OfferType.FireRateRewarded).As(out row.reloadSpeedButton)),
                Right(3, Offer("Shot", OfferType.DoubleShootRewarded).As(out row.doubleShootButton)))
                .As(out row.offerButtonsRoot));
    }

    /// <summary>
    /// Rows are counted from the top: row 0 sits at 384 and row 2 at 384 + 2 * 204 = 792. Right
    /// uses the same sum, so the columns stay level.
    /// </summary>
    static SceneObject Left(int row, SceneObject button) =>
        Place(row, button).TopLeft(Inset, FirstRow + row * RowPitch);

    // The button is gone as soon as it is claimed, so it is its place that celebrates.
    static SceneObject Right(int row, SceneObject button) =>
        Place(row, button).TopRight(Inset, FirstRow + row * RowPitch)
            .With(Celebration(button.Get<OfferButton>().offerConfig.RewardEvent, 200, Audio.AddBullet));

    /// <summary>
    /// The pop-in belongs to the place and not to the button, so the button can be switched on and
    /// off inside it. Lower rows start later, row 3 after 0.18.
    /// </summary>
    static SceneObject Place(int row, SceneObject button) =>
        Group("Place", Size, Size + 10, AfterimageOf(button, darkness: 0), button).PopsIn(0.06f * row);

    static SceneObject Pass(RewardScreens screens)
    {
        var pass = new BattlePassBaseButton();
        var button = PushButton("Button", Palette.Violet, screens.OpenPass, Size, Size + 10,
            Icon(Icons.PassKey, 104).At(0, 10).AsTransform(out var key),
            Bar(Palette.Green, Size + 8, 52, out pass.progressBar).Bottom(0),
            Text(out pass.passKeyCountText, 34, Size - 20).Named("Keys").Bottom(1),
            Badge().As(out pass.infoObject));
        // The flying keys head for this icon. The assignment must follow the button's
        // construction, which is what sets key.
        screens.KeyFlight.target = key;

        // Kept outside the cue so that successive key changes share one tween reference, and
        // Repunch can deal with a punch that is still running.
        Tween? punch = null;
        return Layer("Pass", pass, button.As(out pass.root),
            new Cue(GameEventType.PassKeyChanged, () => key.Repunch(ref punch, 0.3f, 0.2f)),
            new Cue(GameEventType.PassKeyChanged, () => AudioManager.Instance.Play(Audio.BulletPlaced)),
            Celebration(GameEventType.PassLevelUp, 200, Audio.EvolveBullet));
    }

    static SceneObject Daily(DailyRewardManager calendar) =>
        IconButton("Daily", Icons.Gift, Palette.Blue, calendar.PanelActivate, "DAILY", Badge().As(out var badge), Size)
            .With(new Mirror<bool>(() => calendar.HasRewardWaiting, waiting => badge.IsActive = waiting));

    /// <summary>
    /// Right reads offerConfig back from the finished button to find its reward event, so the
    /// OfferButton must be attached and configured here.
    /// </summary>
    static SceneObject Offer(string name, OfferType type, Color? color = null)
    {
        var offer = new OfferButton { offerConfig = OfferCatalog.Current[type] };
        // A free offer has no price mark; the null is passed on as a child and adds nothing.
        var price = offer.offerConfig.IsFree ? null : Price();
        return PushButton(name, color ?? Palette.Orange, offer.OnClick, Size, Size + 10,
            Icon(out offer.icon, 116).At(0, 4).Wiggling(8, 3.5f),
            Text(out offer.description, 34, Size + 10).Named("Caption").Bottom(-2),
            price).With(offer);
    }

    /// <summary>
    /// The Mirror watches whether payment is by token and, ignoring the value it is given, lets
    /// ShowPrice choose between the video and ticket marks.
    /// </summary>
    static SceneObject Price() => PaymentMark(out var video, out var ticket, 68).TopLeft(6, 6).Tilted(10)
        .With(new Mirror<bool>(() => RewardPayment.IsByToken, _ => RewardPayment.ShowPrice(video, ticket)));
}
