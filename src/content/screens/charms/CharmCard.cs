/*
 * Shows how far the player is towards the next charm, as a card or as a short notice. Declare
 * hands its labels and picture layers to the RewardedCharmMainPanel and then watches that panel: a
 * Mirror copies its fill to the bar, and Reactions bring in the final looks. Notice only reads the
 * panel and shows itself once the progress is full.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The next charm on the level-won screen: its shadow takes on colour as the bar fills.</summary>
public static class CharmCard
{
    const float Width = 480;
    const float PictureSize = 230;

    public static SceneObject Declare(RewardedCharmMainPanel panel)
    {
        var bar = Bar(Palette.Cyan, Width - 80, 58, out Slider slider);
        var light = Rays(400, Palette.Cyan).With(Cheer(260, Audio.EvolveBullet));
        // Takes the place of the bar when nothing is left to win: it appears as soon as panel.tip,
        // which is the bar, goes inactive.
        var complete = Layer("Complete",
            Icon(CharmModels.All[^1].Icon, PictureSize).At(0, 44).Bobbing(6),
            Text("ALL CHARMS FOUND!", 40, Width - 60).Bottom(76));

        return Group("Charm", Width, AgeReport.TallHeight,
            Heading("NEXT CHARM", Width).Top(42).As(out panel.nextCharmText),
            Plate("Card", Palette.Panel, Width, AgeReport.TallCardHeight,
                light.At(0, 48).Inactive(),
                Pictures("Shadows", Color.Black.WithAlpha(0.45f))
                    .As(out panel.rewardedCharmBackgroundPanel).AsTransform(out panel.charmShadowParent),
                Pictures("Pictures", Color.White)
                    .As(out panel.rewardedGlowItemParentPanel).AsTransform(out panel.charmParent),
                bar.With(Text(out panel.progressText, 42, 200).Named("Progress")).Bottom(76).As(out panel.tip),
                complete.Inactive()).Bottom(AgeReport.TallCardHeight / 2),
            new Mirror<float>(() => panel.imageFill?.FillAmount ?? 0, fill => slider.Value = fill),
            new Reaction(() => !panel.tip.IsActive, () => complete.IsActive = true),
            new Reaction(() => panel.imageFill?.FillAmount == 1, () =>
            {
                // Runs once, when the fill equals exactly 1. A fill of 0.99, or an imageFill that
                // is still null, keeps the Reaction waiting.
                light.IsActive = true;
                panel.nextCharmText.Get<Label>().Text = "NEW CHARM!";
            }));
    }

    /// <summary>For a win that has no room for the card, and leaves its charm to be claimed later.</summary>
    public static SceneObject Notice(RewardedCharmMainPanel panel)
    {
        var notice = Pill("Charm notice", 680, 84,
            Icon(out var picture, 110).Left(40, 6),
            Text("A new charm is in the shop!", 40, 560).At(36, 0));
        notice.Bottom(72).PopsIn().Inactive();
        return Layer("Charm", notice, new Reaction(() => panel.IsCharmProgressFulled, () =>
        {
            // CharmIndex counts the charms that can be won, which begin at entry 1 of All, so
            // index 0 means All[1].
            picture.Sprite = CharmModels.All[panel.CharmIndex + 1].Icon;
            notice.IsActive = true;
        }));
    }

    /// <summary>
    /// Stacks one layer for each charm after the first, so child 0 is All[1]. Shadows and pictures
    /// both come from here and thus match child by child, in place and in motion.
    /// </summary>
    static SceneObject Pictures(string name, Color tint) => Group(name, PictureSize, PictureSize,
    [
        .. CharmModels.All.Skip(1).Select(charm =>
            Layer(charm.Name, new Image(charm.Icon) { Color = tint, FillDirection = FillDirection.Up })),
    ]).At(0, 48).Bobbing(5);
}
