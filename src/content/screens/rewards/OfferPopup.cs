/*
 * Builds one window that is reused for the offers, with an OfferPanel whose fields are the
 * window's title, picture, text and icons. The OfferManager beside it receives the full catalog
 * and the rotation. The dim background and the window are separate objects, both inactive at
 * first, so each has to be switched on.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The pop-up that every offer is shown in.</summary>
public static class OfferPopup
{
    public static SceneObject Declare()
    {
        var offer = new OfferPanel();
        var catalog = OfferCatalog.Current;
        offer.background = Dim().Inactive();
        return Layer("Offer", offer,
            new OfferManager { allOfferConfigs = catalog.All, activeOfferConfigs = catalog.Rotation },
            AfterimageOf(offer.background),
            offer.background,
            Window(
                Title(out offer.titleText, Palette.Orange),
                Picture("Backdrop", Skins.Card(Color.White), 760, 480,
                    Layer("Stage", new Clip(), Showcase(Icon(out offer.icon, 340), Palette.Paper))
                        .Stretched(16, 28, 16, 12))
                    .Wired(out offer.smallBackground),
                Body(out offer.descriptionText),
                Claim(offer).Pulsing(),
                QuietButton("No thanks", offer.NoThanksButtonClick)).Inactive().As(out offer.root));
    }

    /// <summary>
    /// Both captions occupy the button and the Mirror shows one of them. The pattern also fails on
    /// a null config, so with no current offer the paid caption is the one shown.
    /// </summary>
    static SceneObject Claim(OfferPanel offer) =>
        RewardButton("CLAIM", offer.ButtonClick, out offer.adPlayIcon, out offer.skipItIcon, 640,
            RewardCaption("CLAIM", 640).As(out var paid),
            Text("LET'S GO", 76, 560).As(out var free),
            Icon(Icons.Spinner, 76).Named("Loading").TopRight(16, 12).Spinning(-300).Inactive().As(out offer.loading),
            new Mirror<bool>(() => offer.currentOfferConfig is { IsFree: true },
                isFree => (free.IsActive, paid.IsActive) = (isFree, !isFree)));
}
