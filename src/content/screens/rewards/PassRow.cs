/*
 * Builds one row of the pass list and hands back the container that controls it. The road and its
 * gold fill run behind the cards, and the medal with the tier's number lies on top in the middle.
 * Card makes either side and returns its two state markers through out arguments, which Declare
 * stores in the container with the buttons and rewards.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>One tier of the pass: a stop on the road down the middle, with a reward on either side.</summary>
public static class PassRow
{
    /// <summary>
    /// PassScreen multiplies this height by the row count to work out its scroll position, so a row
    /// must really be this tall.
    /// </summary>
    public const float Height = 250;
    public const float CardOffset = 300;

    const float CardWidth = 372;
    const float CardHeight = 190;

    public static SceneObject Declare(PassTier tier, int number, out BattlePassButtonContainer container)
    {
        var row = container = new BattlePassButtonContainer();
        return Group($"Tier {number.ToText()}", Screen.Width, Height, row,
            Picture("Highlight", Skins.Rounded(48), Screen.Width - 24, Height - 6)
                .Tinted(Color.White.WithAlpha(0.2f)).As(out row.currentLevelHighlighterContainer),
            Road(Palette.Ink, width: 44),
            Road(Palette.Gold, width: 26).As(out row.progressFillBar),
            Card("Free", tier.Free, Palette.Blue, row.OnClickFreeButton,
                    out row.freeClaimIndicator, out row.freeClaimCompleted)
                .Wired(out row.freeButton).Wired(out row.freeReward).At(-CardOffset, 0),
            Card("Premium", tier.Premium, Palette.Orange, row.OnClickPremiumButton,
                    out row.premiumClaimIndicator, out row.preiumClaimCompleted)
                .Wired(out row.passButton).Wired(out row.premiumReward).At(CardOffset, 0),
            Layer("Locked", Medal(Palette.Panel), Padlock(-CardOffset), Padlock(CardOffset))
                .As(out row.progressFillBarBg),
            Medal(Palette.Gold).As(out row.currentLevelBackground),
            Text(out row.levelText, 56, 84).Named("Number").At(0, 8));
    }

    /// <summary>
    /// One unit taller than the row, so that the roads of neighbouring rows, stacked without a gap,
    /// overlap instead of showing a seam.
    /// </summary>
    static SceneObject Road(Color color, float width) => Picture("Road", null, width, Height + 1).Tinted(color);

    static SceneObject Medal(Color color) => Picture("Medal", Skins.Button(color), 116, 124);

    /// <summary>
    /// It has a card's exact size and is placed at the card's own offset, so the veil covers that
    /// card; the two must move together.
    /// </summary>
    static SceneObject Padlock(float x) => Group("Padlock", CardWidth, CardHeight,
        Veil(0.2f), Icon(Icons.Lock, 76).TopRight(20, 14)).At(x, 0);

    static SceneObject Card(
        string name, PassPrize prize, Color color, Action claim, out SceneObject waiting, out SceneObject claimed)
    {
        var card = PushButton(name, color, claim, CardWidth, CardHeight,
            Glow(200).Left(92, -2),
            Icon(prize.Icon, 128).Left(92, -2),
            Text(prize.Amount, 64, 186).Named("Amount").Right(112, 18),
            Text(prize.Caption, 36, 186).Named("Caption").Right(112, -40),
            claimed = OverButton("Claimed", Veil(0.7f), Icon(Icons.Tick, 130).Left(92, 8).PopsIn()),
            waiting = Chip("Claim", Palette.Green, 170, 54, Text("CLAIM", 34, 140)).Bottom(-10).Inactive());
        // A card cannot be pressed when it is built. The container holds the button and can enable
        // it, while NeverGrey keeps the card's colours meanwhile.
        card.Get<Button>().Interactable = false;
        return card.NeverGrey().With(prize.Declare());
    }
}
