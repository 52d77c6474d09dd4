/*
 * Builds the multiplier row, its sweeping pointer and the two buttons below. RewardMultiplierPanel
 * holds the picker, the amount and the payment marks, while RvRewardMultiplier takes the tap on
 * the reward button. Once the panel reports IsRewarded, the Reaction stops the pointer and shows
 * the cheer.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The foot of the level-won screen: a tap takes the multiplier that the sweeping pointer is on.</summary>
public static class MultiplierBar
{
    /// <summary>
    /// The distance between the middles of neighbouring cells: a box of 5/6 and a gap of 1/6 add up
    /// to one pitch.
    /// </summary>
    const float Pitch = 172;
    const float SweepSeconds = 0.95f;

    static readonly (float Value, Color Color)[] Cells =
        [(1.5f, Palette.Green), (2, Palette.Gold), (3, Palette.Red), (2, Palette.Gold), (1.5f, Palette.Green)];

    public static SceneObject Declare(SuccessPanel won, TweenAnimation fade)
    {
        var panel = new RewardMultiplierPanel();
        // Reads won.rewardedCharmMainPanel now, so the caller must have set it before declaring
        // the bar.
        var claim = new RvRewardMultiplier { fadeAnimation = fade, charmMainPanel = won.rewardedCharmMainPanel };
        var pointer = Pointer(out panel.rewardMultiplierItemPicker);
        // Kept inactive because its sparkles and sound go off whenever it is shown.
        var cheer = Cheer(420, Audio.Money).At(0, -620).Inactive();
        return Layer("Multiplier", panel,
            Well("Cells", Pitch * Cells.Length + 36, 148, Row("Row", Pitch / 6, [.. Cells.Select(Cell)]), pointer)
                .Tinted(Palette.Ink).At(0, -325).FadesIn(0.3f),
            RewardButton("MULTIPLY", claim.GiveReward, out panel.adContainer, out panel.skipItContainer, 680,
                Text(out panel.rewardAmountText, 88, 340).Named("Amount").At(4, 0),
                Icon(Icons.Coin, 108).Right(96)).With(claim).At(0, -620).PopsIn(0.35f).Pulsing(),

            // Every variant of the screen is left by a button of this name.
            QuietButton("No thanks", won.ContinueButtonClicked).Named("CONTINUE").At(0, -800).FadesIn()
                .As(out panel._noThanksButtonGO),
            cheer,
            new Reaction(() => panel.IsRewarded, () =>
            {
                // The sweep is a tween on this transform, so killing it leaves the pointer where
                // it stands.
                pointer.Transform.KillTweens();
                cheer.IsActive = true;
            }));
    }

    // The trigger is narrower than the tile, so that it covers little of its neighbours once it has swollen.
    static SceneObject Cell((float Value, Color Color) cell) => Group($"x{cell.Value.ToText()}", Pitch * 5 / 6, 100,
        new TriggerArea(), new RewardMultiplierItem { multiplierValue = cell.Value },
        Picture("Tile", Skins.Button(cell.Color), Pitch - 4, 128, Text($"x{cell.Value.ToText()}", 58, 130).At(0, 8))
            .At(0, -3));

    static SceneObject Pointer(out RewardMultiplierItemPicker picker)
    {
        // With five cells the whole-number division gives 2, so the reach is 2.2 pitches, or
        // 378.4: past the last tile's middle at 344 but short of its edge at 428. An even count
        // would break this match.
        float reach = Pitch * (Cells.Length / 2 + 0.2f);
        return Group("Pointer", 0, 20, new TriggerArea(), picker = new RewardMultiplierItemPicker(),
            new TweenAnimation(self => self.Transform.MoveLocalX(reach, SweepSeconds).Eased(Ease.InOutSine).Yoyo())
            {
                PlaysOnEnable = true,
            },
            Icon(Icons.Pointer, 96).At(0, -128)).At(-reach, 0);
    }
}
