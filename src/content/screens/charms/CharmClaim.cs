/*
 * Builds the page on which a new charm is claimed or declined. When it is enabled, Open hides the
 * rest of the result screen, fills in the charm's name and has HangingCharms show it off. The
 * claim button calls the panel, but it is the CharmRewarded event that swaps the choice for the
 * EQUIPPED title and the cheer.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>Offers a charm that has just been revealed, while the camera shows it dangling from the weapon.</summary>
public static class CharmClaim
{
    /// <summary>
    /// Shared by the shade and the cheer, so that both centre on the same point above the middle of
    /// the page.
    /// </summary>
    const float Spotlight = 230;

    /// <param name="result">The rest of the level-won screen, which makes way.</param>
    public static SceneObject Declare(SuccessPanel won, SceneObject result)
    {
        var panel = won.rewardedCharmMainPanel;
        var cheer = Cheer(420, Audio.WeaponEvolve).At(0, Spotlight).Inactive();
        var claimed = Title("EQUIPPED!", Palette.Green, 760).At(0, -640).PopsIn().Inactive();
        // One layer holds both buttons, so that the reward can hide them together. The second
        // starts hidden and is handed to the panel as its button.
        var choice = Layer("Choice",
            RewardButton("CLAIM", panel.OnClickRewardButton, out panel.getButtonRWContainer,
                out panel.getButtonSkipItContainer).At(0, -620).PopsIn(0.45f).Pulsing(),
            QuietButton("No thanks", won.GoToNextLevel).At(0, -800).PopsIn(0.5f).Inactive().As(out panel.button));

        // The order matters to the compiler as well as to the eye: Open reads name, so Comparison
        // must assign it before Open is turned into a delegate, and Curtain must likewise come
        // before curtain.Play.
        return Layer("Charm claim",
            Picture("Shade", Skins.Spotlight, 4600, 4600).Tinted(Palette.Night).At(0, Spotlight).Blocking(),
            Curtain(out var curtain),
            Title("NEW CHARM!").Top(200).PopsIn(),
            Comparison(panel, out var name).At(0, -300).PopsIn(0.25f),
            choice, claimed, cheer,
            new Chime(Audio.EvolveBullet),
            new OnEnableRaiser { onHappened = { Open, curtain.Play } },
            new Cue(GameEventType.CharmRewarded, () =>
            {
                choice.IsActive = false;
                claimed.IsActive = cheer.IsActive = true;
                CharmManager.Instance.CurrentCharm().PlayPunchAnimation();
            }));

        void Open()
        {
            result.IsActive = false;
            // One past CharmIndex, because the first entry of All is not among the charms to be
            // won: index 2 names All[3].
            name.Text = CharmModels.All[panel.CharmIndex + 1].Name.ToUpperInvariant();
            HangingCharms.ShowOff();
        }
    }

    static SceneObject Comparison(RewardedCharmMainPanel panel, out Label name) =>
        Plate("Bonuses", Palette.Panel, 800, 370,
            Text(out name, 66, 440, TextAlign.Left).Named("Name").Tinted(Palette.Yellow).TopLeft(276, 76),
            Chip("Level", Palette.Violet, 220, 66, Text(out panel.levelText, 40, 180)).TopRight(160, 76),
            Bonus("FIRE RATE", Icons.Rate, out panel.fireRateCurrentValueText, out panel.fireRateUnlockedValueText)
                .Top(176),
            Bonus("FIRE RANGE", Icons.Range, out panel.rangeCurrentValueText, out panel.rangeUnlockedValueText)
                .Top(278));

    static SceneObject Bonus(string caption, Sprite icon, out Label now, out Label then) => Well(caption, 710, 90,
        Icon(icon, 72).Left(52),
        Text(caption, 40, 290, TextAlign.Left).Left(248),
        Text(out now, 48, 110).Named("Now").Tinted(Palette.Mist).Right(252),
        Icon(Icons.ArrowRight, 52).Right(168),
        Text(out then, 56, 120).Named("Then").Tinted(Palette.Lime).Right(76));
}
